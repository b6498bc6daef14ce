namespace Hemline.Game.Wardrobe.Styles;

public sealed partial class CustomizeItem
{
    private const float Width = 248;
    private const float Height = 330;

    private readonly Widget tick;
    private readonly Widget lockIcon;
    private readonly Widget unlockTxt;
    private readonly Widget unlockAchieTxt;
    private readonly Widget unlockXMasTxt;
    private readonly Button rwBtn;

    public CustomizeItem(CanvasCustomize screen, StyleData style) : base(style.name)
    {
        (this.screen, thisStyle) = (screen, style);
        Clicked += !IsDefault ? OnClickIcon : IsPack ? OnClickDefaultPreset : OnClickDefaultEffect;
        this.Sized(Width, Height).Card(Width, Height);
        checkBg = this.Image(Tone.Gold.Tile).Stretched(-3);
        if (IsPack) this.Image(Skins.Glow, Width, Width).At(0, -18).Tinted(Tone.Pink.Light);
        this.StyleIcon(style, 220, 276).At(0, IsPack ? -18 : 2);
        this.Text(style.name, 30).Sized(Width - 30, 40).At(Anchor.Top, 0, -30);
        tick = this.TickBadge(68).At(Anchor.BottomRight, -44, 48);
        lockIcon = this.Image(Icons.Lock, 52, 52).At(Anchor.TopRight, -36, -78);

        rwBtn = this.AdButton("Unlock", OnClickReward).Named($"Unlock {style.name}").Sized(216, 68).At(Anchor.Bottom, 0, 46);
        unlockTxt = Hint($"{style.starRequired} stars", Icons.Star);
        unlockAchieTxt = Hint("Awards", Icons.Trophy);
        unlockXMasTxt = Hint("Xmas", Icons.Tree);
    }

    public Widget checkBg { get; }

    /// <summary>Says where a locked style is won.</summary>
    private Image Hint(string text, Picture icon)
    {
        var plate = this.Plate(200, 52).At(Anchor.Bottom, 6, 44);
        plate.Title(text, 29).Stretched(48, 0, 16, 2);
        plate.Image(icon, 62, 62).At(Anchor.Left, 16, 2);
        return plate;
    }
}
