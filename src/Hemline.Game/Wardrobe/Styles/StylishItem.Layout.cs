/*
 * Builds one rung of the star ladder: a card above, a piece of the progress line with a star on
 * it, and a claim button, status text or tick below. There are two cards in the same place, one
 * for packs and effects and one for titles, so only one may be visible. The constructor leaves
 * texts and pictures empty; ShowPrize fills the first card and ShowTitle the second.
 */
namespace Hemline.Game.Wardrobe.Styles;

public sealed partial class StylishItem
{
    /// <summary>
    /// Also the step by which CanvasStylish scrolls, and the length of the line piece. The cards
    /// are 220 wide, which leaves 24 between neighbours.
    /// </summary>
    public const float Width = 244;

    private const float LineHeight = 26;
    private const float LineY = -132;

    private readonly Widget bgDark;

    private readonly Widget bgIcon;
    private readonly StyleIcon icon;
    private readonly Label nameTxt;
    private readonly Widget iconShadow;

    private readonly Widget titBg;
    private readonly Image rosette;
    private readonly Label titTxt;
    private readonly Widget titShadow;

    private readonly Image lineLight;
    private readonly Label starTxt;
    private readonly Widget starShadow;
    private readonly Button claimBtn;
    private readonly Label statusTxt;
    private readonly Widget check;

    public StylishItem(bool isLast)
    {
        bgDark = this.Sized(Width, 592).Image(Skins.Rounded).Stretched().Tinted(Tone.Lilac.Light.WithAlpha(0.3f));

        bgIcon = Card(Tone.Pink);
        icon = bgIcon.Add(new StyleIcon(212, 292)).At(0, 24);
        nameTxt = bgIcon.Text("", 29).Sized(196, 40).At(Anchor.Bottom, 0, 36);
        // The shade holds the lock as its child, so hiding the shade hides both.
        iconShadow = LockedShade(bgIcon);

        titBg = Card(Tone.Gold);
        titBg.Text("Title", 29).At(Anchor.Top, 0, -38);
        rosette = titBg.Image(null, 190, 190).At(0, 14);
        titTxt = titBg.Plate(200, 62).At(Anchor.Bottom, 0, 52).Title("", 34).Stretched(18, 0, 18, 2);
        titShadow = LockedShade(titBg);

        // Ten units higher than the line, so 5 show above and 5 below it as a border. Both are a
        // full rung wide and meet those of the next rung without a gap.
        this.Block(Tone.Lilac.Deep).Sized(Width, LineHeight + 10).At(0, LineY);
        lineLight = this.Image(Skins.Named("ladder-line"), Width, LineHeight).At(0, LineY).With(line => line.Fit = ImageFit.Stretch);
        if (isLast) this.Image(Icons.Crown, 76, 76).At(Anchor.Right, -22, LineY + 6);
        var star = this.Image(Icons.Star, 124, 124).At(0, LineY + 4);
        // Covers the whole star with the empty one; hiding it lights the star.
        starShadow = star.Image(Icons.StarEmpty).Stretched();
        starTxt = star.Title("", 34).At(0, -6);

        // The button, the status text and the tick stand on the same spot, so they must take
        // turns.
        claimBtn = this.PillButton("Claim", Tone.Mint, OnClickClaim).Sized(204, 80).At(Anchor.Bottom, 0, 54).Animated(Motions.Pulse);
        statusTxt = this.Text("", 32).Sized(Width - 30, 44).At(Anchor.Bottom, 0, 54);
        check = this.TickBadge(76).At(Anchor.Bottom, 0, 54);
    }

    private static Image LockedShade(Widget card) => card.Image(Skins.Rounded).Stretched(2).Tinted(Tone.Lilac.Base.WithAlpha(0.14f))
        .With(shade => shade.Image(Icons.Lock, 60, 60).At(Anchor.TopRight, -28, -30));

    private Image Card(Tone tone) => this.Card(220, 348, tone).At(0, 108);

    private void ShowPrize(StyleData style)
    {
        icon.Show(style);
        nameTxt.Text = style.name;
        // Gives the button a name of its own on each rung, where the caption is the same on all.
        claimBtn.Named($"Claim {style.name}");
    }

    private void ShowTitle(StyleData style)
    {
        (rosette.Picture, titTxt.Text) = (style.icon, style.titTxt);
        // Looks for a title with exactly this number of stars, and takes the colour of the last
        // title when there is none.
        titTxt.Color = (Title.All.FirstOrDefault(title => title.Stars == style.starRequired) ?? Title.All[^1]).Color;
    }
}
