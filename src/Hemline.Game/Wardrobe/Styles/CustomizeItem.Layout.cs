/*
 * Builds the card of one style with all its marks at once: frame, tick, lock, ad button and three
 * hints. The constructor knows no style; Show fills in the icon and texts, and SetupUI then
 * decides which marks are visible. The ad button and the hints share the bottom of the card, so at
 * most one of them may show.
 */
namespace Hemline.Game.Wardrobe.Styles;

public sealed partial class CustomizeItem
{
    private const float Width = 248;
    private const float Height = 330;

    private readonly StyleIcon icon;
    private readonly Label nameTxt;
    private readonly Widget tick;
    private readonly Widget lockIcon;
    private readonly Widget unlockTxt;
    private readonly Widget unlockAchieTxt;
    private readonly Widget unlockXMasTxt;
    private readonly Button rwBtn;

    public CustomizeItem() : base("Style")
    {
        this.Sized(Width, Height).Card(Width, Height);
        // The negative margin lets the gold tile stand out 3 units on each side of the card, as a
        // frame.
        checkBg = this.Image(Tone.Gold.Tile).Stretched(-3);
        icon = Add(new StyleIcon(220, 276));
        nameTxt = this.Text("", 30).Sized(Width - 30, 40).At(Anchor.Top, 0, -30);
        tick = this.TickBadge(68).At(Anchor.BottomRight, -44, 48);
        lockIcon = this.Image(Icons.Lock, 52, 52).At(Anchor.TopRight, -36, -78);

        rwBtn = this.AdButton("Unlock", OnClickReward).Sized(216, 68).At(Anchor.Bottom, 0, 46);
        unlockTxt = Hint("", Icons.Star);
        unlockAchieTxt = Hint("Awards", Icons.Trophy);
        unlockXMasTxt = Hint("Xmas", Icons.Tree);
    }

    public Widget checkBg { get; }

    private void Show(StyleData style)
    {
        // A pack's picture is as tall as the icon area, a medallion only as wide, so each has its
        // own offset.
        icon.At(0, IsPack ? -18 : 2).Show(style);
        Node.Name = nameTxt.Text = style.name;
        rwBtn.Named($"Unlock {style.name}");
        unlockTxt.Caption().Text = $"{style.starRequired} stars";
    }

    /// <summary>Says where a locked style is won.</summary>
    private Image Hint(string text, Picture emblem)
    {
        var plate = this.Plate(200, 52).At(Anchor.Bottom, 6, 44);
        plate.Title(text, 29).Stretched(48, 0, 16, 2);
        plate.Image(emblem, 62, 62).At(Anchor.Left, 16, 2);
        return plate;
    }
}
