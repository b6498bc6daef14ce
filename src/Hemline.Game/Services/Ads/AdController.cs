namespace Hemline.Game.Services.Ads;

/// <summary>Paces the ads that the player did not ask for: interstitials, the automatic offer and the ad on a resume.</summary>
public sealed class AdController : SceneSingleton<AdController>
{
    /// <summary>The value that switches a countdown off until somebody sets it again.</summary>
    public const float Off = 100000;

    private const int QuietSecondsAfterSetup = 15;
    private const int FarAhead = 10000;

    public float interInterval = 40;
    public float interRewardCD = 30;
    public int aoaStopTime;
    public int gameTime;
    public bool isJustShowAd;
    public bool isInterReady;

    private bool isSetUp;

    /// <summary>Whether the start screen or the shopping HUD is open, with nothing over it.</summary>
    public bool CanShowInterReward
    {
        get
        {
            if (!UIManager.Exists()) return false;

            var screens = UIManager.ins;
            UICanvas? only = null;
            foreach (var screen in screens.iCanvas)
            {
                if (!screen.Node.Active) continue;
                if (only is not null) return false;
                only = screen;
            }

            return only is not null && (only == screens.canvasStart || only == screens.canvasGameplay);
        }
    }

    private static RemoteConfigData Tunables => RemoteConfigData.Shared;

    public void Setup()
    {
        interInterval = Off;
        gameTime = aoaStopTime = GameHelper.CurrentTimeInSecond;
        interRewardCD = Tunables.time_open_inter_reward;
        isSetUp = true;
    }

    /// <summary>Shows an interstitial after a delay, if one is due.</summary>
    public void ShowInter(float delay)
    {
        if (interInterval >= 0) return;
        RestartCountdowns();
        SpareNextResume();
        Invoke(InvokeInter, delay);
    }

    public void InvokeInter() => AdsManager.ShowInterAd(false);

    internal void RestartCountdowns()
    {
        interInterval = Tunables.ads.long_inter_countdown;
        interRewardCD = Tunables.time_open_inter_reward;
    }

    /// <summary>The end of a full-screen ad looks like a resume, which must not bring up an app-open ad.</summary>
    internal void SpareNextResume()
    {
        isJustShowAd = true;
        aoaStopTime = GameHelper.CurrentTimeInSecond + FarAhead;
    }

    protected override void OnUpdate()
    {
        interInterval -= Time.Delta;
        if (interInterval < 0 && !isInterReady) ReportFirstRunOut();
        if (Tunables.enable_inter_rewrad) CountDownToOffer();
    }

    protected override void OnAppPause(bool paused)
    {
        var now = GameHelper.CurrentTimeInSecond;
        if (paused || !isSetUp || now - gameTime < QuietSecondsAfterSetup) return;

        Log.Info($"pause 1: {now} / {aoaStopTime}");
        if (now - aoaStopTime > Tunables.open_ad_capping_time)
        {
            Log.Info("pause 2");
            AdsManager.Instance.ShowDisplayedAOA();
            aoaStopTime = now;
            RestartCountdowns();
        }

        if (!isJustShowAd) return;
        isJustShowAd = false;
        aoaStopTime = now;
    }

    private void ReportFirstRunOut()
    {
        isInterReady = true;
        AppsFlyerEvent.Send(AppsFlyerEvent.inter_pass_capping);
        if (AdsManager.Instance.adsMediation.IsInterstitialAdReady()) AppsFlyerEvent.Send(AppsFlyerEvent.inter_available);
    }

    private void CountDownToOffer()
    {
        if (!isSetUp || !UIManager.Exists()) return;
        if (CanShowInterReward) interRewardCD -= Time.Delta;
        if (interRewardCD >= 0 || GameManager.ins.data.playerData.playTime <= 1) return;

        UIManager.ins.OpenCanvas(CanvasID.CanvasAutoOffer);
        interRewardCD = Off;
    }
}
