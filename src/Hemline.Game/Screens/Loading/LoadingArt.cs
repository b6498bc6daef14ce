namespace Hemline.Game.Screens.Loading;

/// <summary>The picture that both loading screens share, so that one runs into the other unnoticed.</summary>
public static class LoadingArt
{
    private static readonly (ItemType Kind, float X, float Y, float Size)[] floating =
    [
        (ItemType.Hat, -400, 420, 150), (ItemType.Shoe, -1110, 260, 170),
        (ItemType.Glass, 400, 430, 140), (ItemType.Bag, 1130, -160, 170),
    ];

    /// <summary>Lays out the logo between two dolls.</summary>
    public static void LoadingPicture(this Widget screen)
    {
        screen.Wallpaper();
        foreach (var (kind, x, y, size) in floating)
            screen.Image(Icons.Of(kind), size, size).At(x, y).Animated(Drift(phase: x + y));
        foreach (var (portrait, x) in new[] { (CoverGirls.Left, -680), (CoverGirls.Right, 680) })
        {
            screen.Image(Skins.Glow, 620, 620).At(x, 0);
            screen.Image(portrait, 830, 830).At(x, -30);
        }

        screen.Image(Skins.Named("logo"), 1000, 474).At(0, 120);
    }

    /// <summary>Lays out the bar, and returns the image whose fill amount is the progress.</summary>
    public static Image LoadingBar(this Widget screen) => screen.ProgressBar(860, 62, Tone.Gold).At(0, -310).Bar;

    // On the world's clock rather than the widget's own, so that nothing jumps when the scene changes.
    private static WidgetMotion Drift(float phase) => _ =>
    {
        var (sin, cos) = MathF.SinCos((float)World.Current.Time.RealElapsed * 1.3f + phase);
        return Look.Plain.Moved(0, 16 * sin).Turned(7 * cos);
    };
}
