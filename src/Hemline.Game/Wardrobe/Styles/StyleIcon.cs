namespace Hemline.Game.Wardrobe.Styles;

/// <summary>A style's icon in a glow. A pack's figure is slim, so she may be taller than a medallion is wide.</summary>
public sealed class StyleIcon : Widget
{
    private readonly Image picture;

    public StyleIcon(float width, float height)
    {
        this.Sized(width, height).Image(Skins.Glow, 1.08f * width, 1.08f * width).Tinted(Tone.Pink.Light);
        picture = this.Image(null);
    }

    public void Show(StyleData style)
    {
        var side = style.type == StyleType.OutfitPack ? OwnSize.Y : MathF.Min(OwnSize.X, OwnSize.Y);
        picture.Sized(side, side).Picture = style.icon;
    }
}
