/*
 * Builds the ranking: a column of six cards, each with a medal, a name, stars and coins, and the
 * Next button. AddRow appends to cards and to the label lists in step, so one index reaches the
 * same row in each of them, and Setup relies on that.
 */
namespace Hemline.Game.Screens.Show;

public sealed partial class CanvasLeaderBoard
{
    /// <summary>
    /// The most candidates the screen can take, since Setup uses a candidate's index to reach its
    /// row.
    /// </summary>
    private const int Rows = 6;

    private readonly List<Image> cards = [];

    public CanvasLeaderBoard()
    {
        this.Dimmer();
        var panel = this.Panel(1000, 810, Tone.Lilac).At(0, -5);
        panel.Ribbon("Ranking", 680).At(Anchor.Top, 0, -16).Sparkles();
        var list = panel.Column(12).Pin(Anchor.Top, 0, -104);
        for (var place = 1; place <= Rows; place++) AddRow(list, place);
        this.PillButton("Next", Tone.Mint, OnClickNext, Icons.Right).Sized(330, 120).At(720, -340).Animated(Motions.Pulse);
    }

    public List<Label> nameList { get; } = [];
    public List<Label> startList { get; } = [];
    public List<Label> coinList { get; } = [];
    public List<Label> placeList { get; } = [];

    /// <summary>
    /// The place counts from 1, so its row's index in the lists is place - 1.
    /// </summary>
    private void AddRow(Widget list, int place)
    {
        var card = list.Card(890, 98);
        cards.Add(card);

        var medal = card.Image(Skins.Disc, 70, 70).At(Anchor.Left, 62, 2).Tinted(MedalColor(place));
        medal.Image(Skins.Ring).Stretched(-2).Tinted(MedalColor(place).Darker(0.18f));
        if (place == 1) medal.Image(Icons.Crown, 60, 60).At(-28, 38).Turned(28);
        placeList.Add(medal.Text($"{place}", 42));
        nameList.Add(card.Text("", 46).Sized(330, 70).Pin(Anchor.Left, 128, 2).Aligned(Anchor.Left));
        startList.Add(AddAmount(card, Icons.Star, x: -350));
        coinList.Add(AddAmount(card, Icons.Coin, x: -170));
    }

    /// <summary>
    /// Measured from the card's right edge, so x is negative inside the card. Only the label is
    /// returned, as the icon does not change.
    /// </summary>
    private static Label AddAmount(Widget card, Picture icon, float x) =>
        card.Image(icon, 62, 62).At(Anchor.Right, x, 3).Text("", 44).Sized(110, 60).At(Anchor.Right, 66).Aligned(Anchor.Left);

    /// <summary>
    /// The scale runs between 1.013 and 1.037, so the card stays slightly enlarged throughout.
    /// </summary>
    private static Look Breathe(float t) => Look.Plain.Scaled(1.025f + 0.012f * MathF.Sin(t * 4));

    private static Color MedalColor(int place) => place switch
    {
        1 => Color.Hex(0xFFD24D),
        2 => Color.Hex(0xCFDAEE),
        3 => Color.Hex(0xF2AE7C),
        _ => Tone.Lilac.Pale,
    };
}
