namespace Hemline.Game.Screens.Loading;

/// <summary>The last stretch of the loading bar, on every entry into the main scene. It leads to the start screen.</summary>
public sealed class CanvasLoading : UICanvas
{
    private const float StartingFill = 0.95f;
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    private static readonly WorldLocal<bool> hasLoadedBefore = new(() => false);

    private readonly Image fillImg;

    public CanvasLoading()
    {
        this.LoadingPicture();
        fillImg = this.LoadingBar();
        fillImg.FillAmount = StartingFill;

        // It also covers the scene's first frames, before the director opens it.
        Visible = true;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        StartTask(ie_FakeLoading());
    }

    public Tween SetPercent(float to, float time) => fillImg.TweenFill(to, time).Eased(Ease.Linear);

    private Routine ie_FakeLoading()
    {
        fillImg.FillAmount = StartingFill;

        // The stamp of leaving is the last run's, so on a return from the house it would restart a wait
        // that the player has been sitting out in this very run.
        if (!hasLoadedBefore.Value) RestartOnlineWait();
        hasLoadedBefore.Value = true;
        yield return Wait.Seconds(0.1f);
        SetPercent(1, 0.5f).Then(EnterLobby);
    }

    /// <summary>A player who left before the online reward was due waits for it from the start again.</summary>
    private static void RestartOnlineWait()
    {
        if (Profile.onlineQuitTrack < Profile.OnlineRewardDueAt()) Profile.onlineRwTrack = GameHelper.CurrentTimeInSecond;
    }

    private void EnterLobby()
    {
        OnClose();
        Registry.OpenCanvas(CanvasID.CanvasStart);
        if (Profile.playTime == 0) GoogleAnalyticsManager.Checkpoint(1);
        if (Profile.isFirstPlay) WelcomeNewPlayer();

        Log.Info("Test AOA 1");
        Log.Info("Test AOA 2");
        Log.Info("Test AOA 3");
        if (!Tunables.open_ad_on_off) return;
        Log.Info("Test AOA 4");
        AdsManager.Instance.RestartAppOpenLoader();
    }

    private static void WelcomeNewPlayer()
    {
        var device = OutsideServices.Current.NotificationPermission;
        if (!device.IsGranted(NotificationPermission)) device.Request(NotificationPermission);
        Registry.OpenCanvas(CanvasID.CanvasTutorial);
        Profile.firstTimeLogin = GameHelper.CurrentTimeInSecond;
        Profile.isFirstPlay = false;
        DataManager.ins.SaveData();
    }
}
