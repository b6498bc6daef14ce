/*
 * Builds the ladder screen: a panel with the star counter and a horizontal row for the rungs, and
 * a separate reward popup. The row starts empty and is filled by Setup through contentHolder. The
 * popup is built once and hidden; ShowReward puts a style's picture and name into it.
 */
namespace Hemline.Game.Wardrobe.Styles;

public sealed partial class CanvasStylish
{
    private readonly Template styleItemPrefab = new(() => new StylishItem(isLast: false).Node);
    /// <summary>
    /// The last rung needs a template of its own because StylishItem adds the crown in its
    /// constructor, not in Setup.
    /// </summary>
    private readonly Template styleItemEndPrefab = new(() => new StylishItem(isLast: true).Node);
    private readonly Label starTxt;
    private readonly Widget popupRw;
    private readonly Image iconPoup;
    private readonly Label rewardName;

    public CanvasStylish()
    {
        this.Wallpaper();
        var panel = this.Panel(1820, 820).At(0, -15).Animated(Motions.PopIn);
        panel.Headed("Stylish", 680, Tone.Pink, OnClickClose);
        panel.Text("Every star that the judges give you climbs the ladder.", 34).At(Anchor.Top, 0, -104);
        starTxt = panel.Counter(Icons.Star).At(Anchor.TopLeft, 220, -12).Caption();
        // Spacing stays 0 so that the rungs' line pieces join and AdjustContentScroll can count in
        // whole rung widths.
        contentHolder = panel.Well(0, 0).Stretched(44, 140, 44, 44).ScrollRow(spacing: 0).Stretched(8, 0, 8, 4).Content;

        popupRw = this.Group("Reward").Hidden();

        // Raised, so that the second half of a double click on a rung misses its buttons.
        var prize = popupRw.Popup("New style!", 900, 760, tone: Tone.Gold).At(0, 64);
        prize.Sunburst(600).At(0, 50);
        iconPoup = prize.Image(null, 420, 420).At(0, 92).Animated(Motions.Bob);
        iconPoup.Sparkles();
        rewardName = prize.Title("", 56).Sized(700, 70).At(0, -160);
        prize.PillButton("Customize", Tone.Lilac, OnClickCustomize, Icons.Named("wand")).Sized(400, 108).At(Anchor.Bottom, -190, 110);
        prize.PillButton("Yes!", Tone.Mint, OnClickYes).At(Anchor.Bottom, 220, 110);
    }

    public Widget contentHolder { get; }
}
