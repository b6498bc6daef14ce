/*
 * Draws one calendar day in one of four states, chosen from the profile's list of claimed days and
 * the time left until the day falls due. The constructor creates the widgets for all the states,
 * and Setup must then supply the index and due time before SetupUI can choose among them. After
 * that, updates only refresh the countdown text. Clicks are passed to the two actions given by the
 * creator.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>One day of the calendar: claimed, due, next with its countdown, or still far off.</summary>
public sealed class DayItem : Button
{
    private const float Width = 174;
    private const float Height = 372;

    private readonly Widget bgRed;
    private readonly Widget check;
    private readonly Widget glow;
    private readonly Button rwBtn;
    private readonly Widget claimin;
    private readonly Label countDownTxt;
    private readonly Widget blur;
    /// <summary>
    /// The wait last written to the label, so that the text is formatted again only when the second
    /// changes.
    /// </summary>
    private int? shownWait;

    /// <summary>
    /// A click on the card runs showDetail, while the inner button runs claim. The index must be a
    /// valid place in Prize.Daily, which is read here without a check.
    /// </summary>
    public DayItem(int index, Action showDetail, Action claim) : base($"Day {index + 1}", showDetail)
    {
        pointer = this.Sized(Width, Height).Image(Skins.Named("notch"), 64, 40).At(Anchor.Bottom, 0, -22);
        this.Card(Width, Height, Tone.Sky);
        bgRed = this.Card(Width, Height, Tone.Cherry);
        glow = this.Image(Tone.Gold.Tile).Stretched(-2);
        this.Title(Node.Name, 38, Tone.Sky).At(Anchor.Top, 0, -38);
        this.PrizeHeap(Prize.Daily[index], 154, 168).At(0, 38);
        this.PrizeCoins(Prize.Daily[index]).At(0, -72);

        check = this.TickBadge(72).At(Anchor.Bottom, 0, 52);
        rwBtn = this.PillButton("Claim", Tone.Mint, claim, Icons.Video).Named($"Claim day {index + 1}").Sized(164, 68);
        rwBtn.At(Anchor.Bottom, 0, 50).Animated(Motions.Pulse);
        claimin = this.Text("Claim in", 28).At(Anchor.Bottom, 0, 72);
        countDownTxt = claimin.Text("", 34).Sized(Width - 20, 40).At(0, -34).With(time => time.Color = Tone.Pink.Dark);
        blur = this.Image(Skins.Rounded).Stretched(3).Tinted(Color.White.WithAlpha(0.2f));
        blur.Image(Icons.Lock, 62, 62).At(Anchor.Bottom, 0, 50);
    }

    public int dayIndex { get; private set; }

    /// <summary>Points from the day to the details below, while they are this day's.</summary>
    public Widget pointer { get; }

    /// <summary>The moment when the day falls due.</summary>
    public int rwTime { get; private set; }

    private static PlayerData Profile => DataManager.ins.playerData;

    private int SecondsLeft => rwTime - GameHelper.CurrentTimeInSecond;

    /// <summary>
    /// Day 0 is due at the first login itself, and day 3 three times SecondsPerDay later. Both
    /// values must be set before SetupUI, which reads them.
    /// </summary>
    public void Setup(int index)
    {
        (dayIndex, rwTime) = (index, Profile.firstTimeLogin + index * GameHelper.SecondsPerDay);
        SetupUI();
    }

    /// <summary>
    /// A claimed day is tested first, so it stays ticked although its due time has passed. For the
    /// rest the wait decides: 0 or less can be claimed, under a day shows the countdown, and
    /// exactly one day or more is locked.
    /// </summary>
    public void SetupUI()
    {
        // The branches below only switch widgets on, so the last state must be cleared first.
        DisableAll();
        var wait = SecondsLeft;
        if (Profile.listDailyReceived.Contains(dayIndex)) check.Visible = bgRed.Visible = true;
        else if (wait <= 0) rwBtn.Visible = glow.Visible = true;
        else if (wait < GameHelper.SecondsPerDay) claimin.Visible = true;
        else blur.Visible = true;
        ShowWait();
    }

    /// <summary>
    /// Leaves the pointer alone, since that follows the selected day and not this card's state.
    /// </summary>
    public void DisableAll() => bgRed.Visible = check.Visible = glow.Visible = rwBtn.Visible = claimin.Visible = blur.Visible = false;

    protected override void OnUpdate() => ShowWait();

    private void ShowWait()
    {
        var wait = SecondsLeft;
        if (claimin.Visible && wait != shownWait) (countDownTxt.Text, shownWait) = (GameHelper.FormatTimeHHMMSS(wait), wait);
    }
}
