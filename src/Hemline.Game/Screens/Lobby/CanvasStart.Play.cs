/*
 * Takes the lobby from the play button to the start of a level. OnClickStart rolls a theme, which
 * starts the roulette and the map's setup side by side. When the roulette ends it sets
 * isChoseTheme and a count of 4 seconds, which RunCountDown, called on each update, takes down.
 * Below zero the lobby closes, the gameplay screen opens and the door rises. Until then a rewarded
 * ad can throw the theme away and roll again.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hemline.Game.Screens.Lobby;

public sealed partial class CanvasStart
{
    private const float NoCountDown = 9999;
    private const int RouletteFlashes = 50;
    private const float OpenDoorHeight = 4;

    /// <summary>
    /// The figures last 3.9 seconds in all, just under the 4 that RunCountDown counts, so "GO" is
    /// over as the level starts.
    /// </summary>
    private static readonly (string Text, float Seconds)[] count = [("3", 0.9f), ("2", 1), ("1", 1), ("GO", 1)];

    /// <summary>
    /// Keyed by playTime as it stands before OnClose raises it. Values not listed send no
    /// checkpoint.
    /// </summary>
    private static readonly Dictionary<int, int> checkpointsByPlayTime =
        new() { [1] = 12, [3] = 13, [5] = 14, [10] = 15, [15] = 16, [20] = 17 };

    /// <summary>
    /// Both handles are kept so that a switch of theme can stop the figures and the map's setup for
    /// the old theme.
    /// </summary>
    private TaskHandle? countDownCou;
    private TaskHandle? startCou;

    /// <summary>The seconds left before the level starts.</summary>
    public float countDown { get; private set; } = NoCountDown;

    /// <summary>
    /// True once the roulette has settled. It lets the count run, and a finished ad may switch the
    /// theme only while it is set.
    /// </summary>
    public bool isChoseTheme { get; private set; }

    /// <summary>The theme's picture on the shop's door.</summary>
    public WorldSprite themeIcon => MapManager.ins.themeSign;

    public void OnClickStart()
    {
        PlayClick();
        PaceInterstitials();
        if (Profile.playTime == 0) GoogleAnalyticsManager.Checkpoint(2);
        (startBtn.Visible, switchThemeBtn.Visible, homeDecorBtn.Visible) = (false, true, false);
        RollTheme();
        Registry.canvasTutorial.handAnim.Visible = false;

        PlayerController.m_Instance.PlaceAtStart();
        Registry.ShowJoysticks(false);
        CameraController.ins.SetCamMainPos();
    }

    public void OnClickSwitchTheme()
    {
        PlayClick();
        GoogleAnalyticsManager.LogEvent("switch_theme_ads_reward");
        AdsManager.ShowRewardedAd(() =>
        {
            // The count may have run out before the ad stopped time.
            if (!Visible || !isChoseTheme) return;
            // The old count and setup must stop before the new roll, or they would run beside it.
            // Clearing isChoseTheme holds RunCountDown until the roulette sets the count to 4
            // again.
            countDownCou?.Stop();
            (countDownTxt.Text, countDownTxt.Motion, isChoseTheme) = ("", null, false);
            startCou?.Stop();
            RollTheme();
            AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
        });
    }

    /// <summary>Closing the lobby is what counts a level as started.</summary>
    public override void OnClose()
    {
        base.OnClose();
        NativeAdHandler.ins.nativeAdParentObject.Active = false;
        countDownTxt.Text = "";
        if (checkpointsByPlayTime.TryGetValue(Profile.playTime, out var checkpoint)) GoogleAnalyticsManager.Checkpoint(checkpoint);
        Profile.playTime++;
        DataManager.ins.SaveData();
        var coins = Profile.coin.ToString(CultureInfo.InvariantCulture);
        GoogleAnalyticsManager.LogEvent("level_start", new AnalyticsParameter("curent_gold", coins));
    }

    /// <summary>
    /// isChoseTheme is still true after a level has started, so it has to be cleared here before
    /// the lobby is used again.
    /// </summary>
    private void ResetPlay()
    {
        (countDown, isChoseTheme) = (NoCountDown, false);
        ShowTheme("THEME", MapManager.ins.randomThemeImg);
        (countDownTxt.Visible, startBtn.Visible, switchThemeBtn.Visible) = (false, true, false);
        theme.Motion = null;
    }

    private static void PaceInterstitials()
    {
        var pacer = AdController.ins;
        if (Profile.playTime > 0)
        {
            // After the first level the interval is only ever lowered: 90 with a setting of 40
            // becomes 40, while 10 stays 10.
            pacer.interInterval = MathF.Min(pacer.interInterval, Tunables.ads.long_inter_countdown);
            pacer.interRewardCD = Tunables.time_open_inter_reward;
        }
        else
        {
            pacer.interInterval = Tunables.ads.long_first_inter_delay;
        }
    }

    // The roulette draws the theme in its first step, so the stocking that follows is for the new one.
    private void RollTheme()
    {
        switchThemeBtn.Interactable = false;
        StartTask(ie_SwitchTheme());
        startCou = MapManager.ins.StartTask(MapManager.ins.Setup());
    }

    private Routine ie_SwitchTheme()
    {
        var map = MapManager.ins;
        map.currentTheme = Dice.Pick(map.listTheme);
        theme.Motion = Rattle;
        // The theme is already drawn, and these flashes are only for show: 50 of 0.05 seconds,
        // about 2.5 seconds in all.
        for (var flash = 0; flash < RouletteFlashes; flash++)
        {
            ShowTheme(Dice.Pick(map.listTheme));
            yield return Wait.Seconds(0.05f);
        }

        ShowTheme(map.currentTheme);
        theme.Motion = Reveal;
        countDownCou = StartTask(ie_CountDown());
        (isChoseTheme, countDown, switchThemeBtn.Interactable) = (true, 4, true);
    }

    private Routine ie_CountDown()
    {
        countDownTxt.Visible = true;
        foreach (var (text, seconds) in count)
        {
            (countDownTxt.Text, countDownTxt.Motion) = (text, anim);
            yield return Wait.Seconds(seconds);
        }

        (countDownTxt.Text, countDownTxt.Motion) = ("", null);
    }

    /// <summary>
    /// Decides when the level starts. The figures on screen come from ie_CountDown, which runs
    /// separately.
    /// </summary>
    private void RunCountDown()
    {
        if (!isChoseTheme) return;
        countDown -= Time.Delta;
        if (countDown >= 0) return;

        OnClose();
        Registry.ShowJoysticks(true);
        Registry.OpenCanvas(CanvasID.CanvasGameplay);
        // The circles are checked and the enemies activated only when the door is fully up, a
        // second after the gameplay screen opens.
        MapManager.ins.door.TweenPosition(Axis.Y, OpenDoorHeight, 1).Then(() =>
        {
            MapManager.ins.CheckAllCircle();
            EnemyManager.ins.ActivateEnemy();
        });
        // OnClose has already raised playTime, so 2 here means the second level, not the third.
        if (Registry.canvasTutorial.Visible && Profile.playTime != 2) Registry.canvasTutorial.SetupStep1();
    }

    /// <summary>
    /// Puts a space where a small letter meets a capital, so a theme called RedCarpet would show as
    /// "Red Carpet".
    /// </summary>
    private void ShowTheme(ThemeData shown) => ShowTheme(WordStart().Replace(shown.theme.ToString(), "$1 $2"), shown.sprite);

    private void ShowTheme(string name, Picture picture)
    {
        theme.Show(name, picture);
        themeIcon.Picture = picture;
    }

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordStart();
}
