namespace Hemline.Game.Screens.Kit;

/// <summary>The places kept free for the ads that show beside the game.</summary>
public static class AdRoom
{
    public static Vector2 BannerSize => new(730, 90);
    public static Vector2 RectangleSize => new(450, 375);

    /// <summary>At the middle of the bottom edge.</summary>
    public static T InBannerRoom<T>(this T widget) where T : Widget => widget.Sized(BannerSize.X, BannerSize.Y).Pin(Anchor.Bottom);

    /// <summary>At the middle of the left edge.</summary>
    public static T InRectangleRoom<T>(this T widget) where T : Widget =>
        widget.Sized(RectangleSize.X, RectangleSize.Y).Pin(Anchor.Left, 20);
}
