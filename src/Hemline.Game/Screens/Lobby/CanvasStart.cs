/*
 * Refreshes the lobby each time it opens and keeps its reminders current while it is shown. Setup
 * decides from the saved profile and the tunables which buttons appear, resets the play button and
 * the count, and may open the daily, Christmas or rating popup. Each update then checks the timed
 * rewards and moves the count to the level start. Throughout, playTime is the number of levels
 * started so far, so the coming level is playTime + 1.
 */
namespace Hemline.Game.Screens.Lobby;

/// <summary>The lobby between levels: the menu, the rewards that are due, and the play button.</summary>
public sealed partial class CanvasStart : UICanvas
{
    private const int LastOnlineWait = 20;

    private TaskHandle? achievementCou;
    private Tween? shakeTw;
    private int? shownOnlineWait;

    /// <summary>
    /// Each claim moves the due time one day on from the first login: with two claimed, the third
    /// is due once two days have passed. The cast makes the product a long, so it cannot overflow
    /// an int.
    /// </summary>
    private static bool IsDailyDue =>
        Profile.firstTimeLogin + (long)Profile.dailyRwCount * GameHelper.SecondsPerDay < GameHelper.CurrentTimeInSecond;

    public override void OnOpen()
    {
        base.OnOpen();
        Setup();
    }

    public void Setup()
    {
        NativeAdHandler.ins.nativeAdParentObject.Active = true;
        ShowEarnedButtons();
        ResetPlay();
        goldTxt.SetNumber(Profile.coin);
        dailyBtn.Visible = Profile.dailyRwCount < Prize.Daily.Count;
        onlineBtn.Visible = Profile.onlineRwCount <= LastOnlineWait;
        if (PlayerController.m_Instance.starGet > 0) Timer.Schedule(this, 3, FlyStars);

        OfferDailyReward();
        OfferChristmas();
        OfferRating();
        CheckStylishClaim();
        Registry.canvasInventory.Init();
    }

    public void CheckReward()
    {
        dailyDot.Visible = IsDailyDue;
        // At exactly 0 the label still shows, and the dot replaces it a second later. The text is
        // formatted only when the second has changed, as this runs on each update.
        var onlineWait = Profile.OnlineRewardDueAt() - GameHelper.CurrentTimeInSecond;
        (onlineDot.Visible, onlineCdTxt.Visible) = (onlineWait < 0, onlineWait >= 0);
        if (onlineWait >= 0 && onlineWait != shownOnlineWait) onlineCdTxt.Text = GameHelper.FormatTimeMMSS(onlineWait);
        shownOnlineWait = onlineWait;
    }

    /// <summary>
    /// Lights the dot when at least one event style, titles aside, is not owned yet and the stars
    /// earned reach what it requires.
    /// </summary>
    public void CheckStylishClaim() => stylishDot.Visible = Registry.canvasStylish.styleData.styleList.Any(style =>
        style is { currency: Currency.Event, type: not StyleType.Title }
        && !Profile.OwnsStyle(style.styleId) && style.starRequired <= Profile.starEarn);

    public Routine ie_GetGold(int value) => CoinCountUp.Pay(value, goldTxt);

    protected override void OnUpdate()
    {
        CheckReward();
        RunCountDown();
    }

    private void ShowEarnedButtons()
    {
        var playTime = Profile.playTime;
        stylishBtn.Visible = customBtn.Visible = playTime != 0;
        if (playTime == 0) achieBtn.Visible = homeDecorBtn.Visible = xmasBtn.Visible = false;
        // With a setting of 3 the button appears from playTime 2, before the third level. It comes
        // after the line that hides it, so a setting of 1 shows it even before the first level.
        if (playTime >= Tunables.level_show_btn_xmas - 1 && Tunables.enable_xmas_event) xmasEff.Visible = xmasBtn.Visible = true;
        if (playTime > 1) achieBtn.Visible = homeDecorBtn.Visible = true;
        if (playTime == 2 && !Profile.isDoneHomeDecTuto)
        {
            Registry.canvasTutorial.Visible = true;
            Registry.canvasTutorial.SetupStep8();
        }

        if (playTime <= 3) return;
        // Setup can run many times, and without the stop each run would add another endless
        // reminder loop.
        achievementCou?.Stop();
        achievementCou = StartTask(RemindOfAchievements());
    }

    private void FlyStars() =>
        FeelingManager.ins.GetStarFx(Node.Position + Node.Up * 150, stylishBtn.Node.Position, PlayerController.m_Instance.starGet, effects.Node);

    private static void OfferDailyReward()
    {
        // After the seventh claim no day is left, and the calendar would open by itself with nothing to give.
        if (Profile.playTime <= 0 || Profile.dailyRwCount >= Prize.Daily.Count || !IsDailyDue) return;
        // Whole days since the first login. Storing the number means the calendar opens by itself
        // at most once for each day, and not on day 0 if loginDay is 0.
        var day = (GameHelper.CurrentTimeInSecond - Profile.firstTimeLogin) / GameHelper.SecondsPerDay;
        if (day <= Profile.loginDay) return;

        Log.Info("fuuture: " + Profile.loginDay);
        Profile.loginDay = day;
        DataManager.ins.SaveData();
        Registry.OpenCanvas(CanvasID.CanvasDailyReward);
    }

    private static void OfferChristmas()
    {
        // An interval of 0 turns the offer off, and must be caught here because the remainders
        // below would divide by zero.
        if (!Tunables.enable_xmas_event || Tunables.show_xmas_interval == 0 || Tunables.popup_reward_interval == 0) return;
        var level = Profile.playTime + 1;
        // With a Christmas interval of 3 and a reward interval of 2, level 3 gets the offer but
        // level 6 does not, since it is a multiple of both.
        var isItsTurn = level >= Tunables.level_show_xmas
            && level % Tunables.show_xmas_interval == 0 && level % Tunables.popup_reward_interval != 0;
        if (!isItsTurn || CanvasXMas.StyleIds.All(Profile.OwnsStyle)) return;

        Registry.OpenCanvas(CanvasID.CanvasXMas);
        GoogleAnalyticsManager.LogEvent("xmasEvent_auto_show");
    }

    private static void OfferRating()
    {
        // With level_show_rate at 3, playTime 2 gives 0 and the popup comes before the third
        // level, while playTime 1 gives -1 and does not.
        var isItsTurn = (Profile.playTime - Tunables.level_show_rate + 1) % 5 == 0 && Profile.playTime <= 2;
        if (isItsTurn && Tunables.show_rate_off_country) Registry.OpenCanvas(CanvasID.CanvasAppRating);
    }

    private Routine RemindOfAchievements()
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            achieEff.Visible = Profile.listWinTrack.Exists(static track => track.count == WinTrack.Claimable);
            if (!achieEff.Visible) continue;

            shakeTw?.Kill();
            // A shake killed halfway leaves the button tilted, so it is set upright before the
            // next one starts.
            achieBtn.Node.LocalRotation = Quaternion.Identity;
            shakeTw = achieBtn.Node.ShakeRotation(new Vector3(0, 0, 5), 1.5f, vibrato: 10).Looping(Loop.Restart, rest: 3);
        }
    }
}
