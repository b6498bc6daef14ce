/*
 * Runs the playtime ladder from the profile's onlineRwCount, from which the current step is
 * derived. Setup draws the ladder on opening, and ShowWait then runs on each update to swap the
 * countdown for the claim button. A claim grants the current step's prize, ticks its card and
 * moves the count on to the next step.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>The ladder of gifts for time spent in the game. Each waits two minutes longer than the one before.</summary>
public sealed partial class CanvasOnlineRw : TimedRewardScreen
{
    private const int MinutesPerStep = 2;

    private int? shownWait;

    private IEnumerable<Widget> rwList => steps.Select(step => step.Highlight);
    private IEnumerable<Widget> checkList => steps.Select(step => step.Check);

    /// <summary>The step that is waited for, counted from 0.</summary>
    private static int index => Profile.onlineRwCount / MinutesPerStep - 1;

    /// <summary>
    /// A count of 2 gives step 0 and a count of 20 gives step 9. At 22 the index is 10, one past
    /// the ten prizes, and the ladder is finished.
    /// </summary>
    private static bool IsFinished => index >= Prize.Online.Count;
    private static int SecondsLeft => Profile.OnlineRewardDueAt() - GameHelper.CurrentTimeInSecond;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public void Setup()
    {
        DisableAll();
        // On a finished ladder no card is at the index, so none is highlighted.
        rwList.ElementAtOrDefault(index)?.Visible = true;
        foreach (var (step, card) in steps.Index()) card.IsPast = step < index;
        claimIn.Visible = !IsFinished;
        ShowWait();
    }

    public void DisableAll()
    {
        rewardBtn.Visible = claimIn.Visible = receive.Visible = false;
        foreach (var mark in rwList.Concat(checkList)) mark.Visible = false;
    }

    public void OnClickReward() => ClaimByAd("onlineRW_click_ads_reward", () =>
    {
        // The prize and the tick both depend on index, which is derived from onlineRwCount. They
        // must come before the count is raised, or they would go to the next step.
        GetDayRw();
        checkList.ElementAtOrDefault(index)?.Visible = true;
        Profile.onlineRwTrack = GameHelper.CurrentTimeInSecond;
        Profile.onlineRwCount += MinutesPerStep;
        (rewardBtn.Visible, receive.Visible) = (false, true);
    });

    public static void GetDayRw()
    {
        // Only a whole multiple of MinutesPerStep pays out.
        if (Profile.onlineRwCount % MinutesPerStep == 0) Prize.Online.ElementAtOrDefault(index)?.Grant();
    }

    public void OnClickClose()
    {
        PlayClick();
        ReturnToLobby();
    }

    protected override void OnUpdate() => ShowWait();

    private void ShowWait()
    {
        var wait = SecondsLeft;
        // At exactly 0 seconds the clock still shows; the button takes over from -1.
        clock.Visible = !IsFinished && wait >= 0;
        // The text is formatted only when the second has changed, since this runs on each update.
        if (clock.Visible && wait != shownWait) (countDownTxt.Text, shownWait) = (GameHelper.FormatTimeMMSS(wait), wait);
        if (!IsFinished && wait < 0) (claimIn.Visible, rewardBtn.Visible) = (false, true);
    }
}
