/*
 * Shows the calendar and swaps it for a congratulation panel once a prize is claimed. Opening runs
 * Setup, which hands each day card its index and selects day 0. A claim passes its body to
 * ClaimByAd, which saves the profile after that body has run. The claim itself does not redraw the
 * day cards; the next Setup does.
 */
namespace Hemline.Game.Wardrobe.Rewards;

/// <summary>The calendar of the player's first seven days.</summary>
public sealed partial class CanvasDailyReward : TimedRewardScreen
{
    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public void Setup()
    {
        (main.Visible, congrat.Visible) = (true, false);
        foreach (var (index, day) in listDayItem.Index()) day.Setup(index);
        ShowDetail(0);
    }

    public void OnClickDetail(int index)
    {
        PlayClick();
        ShowDetail(index);
    }

    public void OnClickClaim(int index) => ClaimByAd("dailyRW_click_ads_reward", () =>
    {
        (main.Visible, congrat.Visible) = (false, true);
        ShowOnly(index, listCongratHold);

        // Marked first, so that no save holds the prize without the claim.
        Profile.dailyRwCount++;
        Profile.listDailyReceived.Add(index);
        GetDayRw(index);
    });

    /// <summary>
    /// An index outside the list grants nothing.
    /// </summary>
    public static void GetDayRw(int day) => Prize.Daily.ElementAtOrDefault(day)?.Grant();

    public void OnClickClose()
    {
        PlayClick();
        if (Profile.playTime == 1 && !Profile.isDoneStyleTuto) Registry.OpenCanvas(CanvasID.CanvasTutorial);
        ReturnToLobby();
    }

    private static void ShowOnly(int index, IEnumerable<Widget> widgets)
    {
        // Hides every widget when none stands at the index.
        foreach (var (place, widget) in widgets.Index()) widget.Visible = place == index;
    }

    private void ShowDetail(int index)
    {
        ShowOnly(index, listRwHold);
        ShowOnly(index, listDayItem.Select(day => day.pointer));
    }
}
