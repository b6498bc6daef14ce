/*
 * Loads, shows and renews the app-open ad for the manager. appOpenAdStatus ties the steps
 * together: LoadAppOpenAd sets it to Loading, and the handlers in SubscribeToAppOpen move it on. A
 * failed load and a closed ad both lead through the back-off to another load. Each showing goes
 * through QueueFullScreen, and the hidden or failed-to-display event gives the screen back.
 */
using System.Globalization;

namespace Hemline.Game.Services.Ads;

public sealed partial class AdsManager
{
    public const string appOpenAdsFirstSessionKey = "FIRST_SESSION";

    private const float FirstAoaRetry = 2, LongestAoaRetry = 32;

    public AdStatus appOpenAdStatus;
    public float aoaRetryTimeCount = FirstAoaRetry;

    private TaskHandle? appOpenLoader;
    /// <summary>
    /// A count and not a flag, since a second back-off can start before the first has ended. Above
    /// zero, SupplyOf answers WaitingToRetry.
    /// </summary>
    private int appOpenBackOffs;

    private bool IsAppOpenBlocked => IsScreenTaken || appOpenAdStatus == AdStatus.Displayed;

    public static void LoadAppOpenAd()
    {
        // Written before the readiness check and only while the key is missing, so the time of the
        // first call stands.
        if (!World.Preferences.Has(appOpenAdsFirstSessionKey))
            World.Preferences.Set(appOpenAdsFirstSessionKey, Time.LocalNow.ToString(CultureInfo.InvariantCulture));

        var ads = Instance;
        if (!ads._isAdsReady) return;
        Log.Info("AdsManager - OpenAds started to load");
        if (ads.adsMediation.IsAppOpenAdReady()) return;

        ads.appOpenAdStatus = AdStatus.Loading;
        ads.adsMediation.LoadAppOpenAd();
    }

    /// <summary>Keeps asking for a load until one is under way, then spares the next resume its ad.</summary>
    public static Routine ie_LoadAOA()
    {
        while (true)
        {
            if (!Instance.adsMediation.isFinishSetId) yield return Wait.Seconds(1);
            LoadAppOpenAd();
            // With an ad in hand LoadAppOpenAd returns before it sets Loading, so the poll goes on
            // until some later load begins.
            if (Instance.appOpenAdStatus == AdStatus.Loading) break;
            yield return Wait.Seconds(1);
        }

        if (!AdController.Exists()) yield break;
        // With a stop time of 5000 moved to 6000, a resume at 5100 counts as -900 seconds, below
        // any cap of zero or more. The flag then makes that resume set the stop time to 5100.
        AdController.ins.aoaStopTime += 1000;
        AdController.ins.isJustShowAd = true;
    }

    /// <summary>The task can poll for the whole run and every return from the house starts it, so a new one replaces the last.</summary>
    public void RestartAppOpenLoader()
    {
        appOpenLoader?.Stop();
        appOpenLoader = StartTask(ie_LoadAOA());
    }

    public void ShowAppOpenAd()
    {
        if (IsAppOpenBlocked || !adsMediation.IsAppOpenAdReady()) return;
        QueueFullScreen(() =>
        {
            // The ad was ready when it was queued but may not be at its turn; a refusal must free
            // the screen and game time here.
            if (!adsMediation.ShowAppOpenAd()) EndFullScreen();
        });
    }

    /// <summary>Shows the app-open ad during the first loading, before any level has been played.</summary>
    public void ShowSpamAOA()
    {
        Log.Info("spam 1");
        if (IsAppOpenBlocked) return;
        Log.Info("spam 2");
        if (!adsMediation.IsAppOpenAdReady()) return;
        Log.Info("spam 3");
        QueueFullScreen(adsMediation.ShowSpamAOA);
    }

    /// <summary>Shows the app-open ad on a resume, even if its state was left at displayed.</summary>
    public void ShowDisplayedAOA()
    {
        if (!remoteConfigData.open_ad_on_off || IsScreenTaken) return;
        // The screen is free, so no ad is up and Displayed is stale; left alone, it would make
        // ShowAppOpenAd refuse.
        if (appOpenAdStatus == AdStatus.Displayed) appOpenAdStatus = AdStatus.None;
        ShowAppOpenAd();
    }

    private void SubscribeToAppOpen(AdEventCallbacks events)
    {
        events._onAdLoadedEvent += _ =>
        {
            Log.Info("AdsManager - OpenAds loaded");
            appOpenAdStatus = AdStatus.Loaded;
            aoaRetryTimeCount = FirstAoaRetry;
        };
        events._onAdLoadFailedEvent += (_, error) =>
        {
            Warn("OpenAds failed to load", error);
            appOpenAdStatus = AdStatus.Failed;
            StartTask(LoadAppOpenAdAfterBackOff());
        };
        events._onAdDisplayedEvent += _ =>
        {
            Log.Info("AdsManager - OpenAds displayed");
            appOpenAdStatus = AdStatus.Displayed;
        };
        events._onAdFailedToDisplayEvent += (_, error) =>
        {
            Warn("OpenAds failed to display", error);
            appOpenAdStatus = AdStatus.DisplayFailed;
            EndFullScreen();
        };
        events._onAdHiddenEvent += _ =>
        {
            Log.Warning("AdsManager - OpenAds closed");
            // Leaving Displayed lifts the block on the next showing, though the load itself starts
            // only after the back-off.
            appOpenAdStatus = AdStatus.Loading;
            EndFullScreen();
            StartTask(LoadAppOpenAdAfterBackOff());
        };
        events._onAdRevenuePaidEvent += (_, info) => OnRevenuePaid("AdsManager - OpenAds revenue paid", info);
    }

    /// <summary>
    /// Waits 2, 4, 8, 16 and then 32 seconds on successive failures and stays at 32; a loaded ad
    /// sets it back to 2. Real seconds are used, so a hold on game time does not stretch the wait.
    /// </summary>
    private Routine LoadAppOpenAdAfterBackOff()
    {
        var delay = aoaRetryTimeCount;
        if (aoaRetryTimeCount < LongestAoaRetry) aoaRetryTimeCount *= 2;
        appOpenBackOffs++;
        yield return Wait.RealSeconds(delay);
        appOpenBackOffs--;
        LoadAppOpenAd();
    }
}
