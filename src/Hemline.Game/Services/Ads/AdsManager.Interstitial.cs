/*
 * Loads, queues and retries interstitials, with InterstitialAdStatus as the gate: None means idle
 * or ready, and Loading makes ShowInterAd refuse. A showing ends in the hidden or the
 * failed-to-display event, and both free the screen and load the next ad. A failed load is tried
 * again after a growing delay.
 */
namespace Hemline.Game.Services.Ads;

public sealed partial class AdsManager
{
    public AdStatus InterstitialAdStatus;
    public int interstitialRetryAttempt;
    /// <summary>
    /// Caps the delay and not the number of tries: the first failure waits 2 seconds, the sixth and
    /// all later ones 64, without end.
    /// </summary>
    public int interstitialAdMaxRetryAttempt = 6;

    private bool isInterstitialRetryPending;

    /// <summary>Queues an interstitial of the mobile-ads network or of the mediation network, if that one has any.</summary>
    public static bool ShowInterAd(bool isAdmob)
    {
        // Sent before any check, so refused requests are counted too.
        AppsFlyerEvent.Send(AppsFlyerEvent.inter_call);
        CollectBeforeFullScreen();

        var ads = Instance;
        if (ads.IsScreenTaken || ads.InterstitialAdStatus is not (AdStatus.Loaded or AdStatus.None)) return false;

        var backend = ads.adsMediation;
        if (!(isAdmob ? backend.IsAdmobInterstitialAdReady() : backend.IsInterstitialAdReady()))
        {
            // The chosen network has no ad, so a load is started for a later request. This one is
            // not kept, and the caller learns so from the false.
            ads.LoadInterAd();
            return false;
        }

        // True means that the ad is queued; it can still fail to display at its turn.
        ads.QueueFullScreen(isAdmob ? backend.ShowAdmobInterstitialAd : backend.ShowInterstitialAd);
        return true;
    }

    public void LoadInterAd()
    {
        // Cleared first, even if the network is not ready, because the retry that led here is used
        // up.
        isInterstitialRetryPending = false;
        if (!_isAdsReady) return;
        Log.Info("AdsManager LoadInterAd");

        // Only the mediation source is waited for: the second one fails without an event, which would never end the wait.
        InterstitialAdStatus = adsMediation.IsInterstitialAdReady() ? AdStatus.None : AdStatus.Loading;
        adsMediation.LoadInterstitialAd();
    }

    private void SubscribeToInterstitial(AdEventCallbacks events)
    {
        events._onAdLoadedEvent += unit =>
        {
            Log.Info("AdsManager - Interstitial loaded");
            InterstitialAdStatus = AdStatus.None;
            interstitialRetryAttempt = 0;
            GoogleAnalyticsManager.OnInterAdLoadSuccess(unit);
        };
        events._onAdLoadFailedEvent += (unit, error) =>
        {
            Warn("Interstitial failed to load", error);
            // The status stays at Loading until the retry, so requests are refused meanwhile; this
            // flag lets SupplyOf tell the wait from a real load.
            isInterstitialRetryPending = true;
            Invoke(LoadInterAd, RetryDelay(++interstitialRetryAttempt, interstitialAdMaxRetryAttempt));
            GoogleAnalyticsManager.OnInterAdLoadFailed(unit, error.Code, error.Message);
        };
        events._onAdDisplayedEvent += unit =>
        {
            Log.Warning("Interstitial displayed");
            GoogleAnalyticsManager.OnInterAdShowSuccess(unit);
            AppsFlyerEvent.Send(AppsFlyerEvent.inter_displayed);
        };
        events._onAdClickedEvent += unit =>
        {
            Log.Warning($"AdsManager - Interstitial clicked: {unit}");
            GoogleAnalyticsManager.OnInterAdClicked(unit);
        };
        events._onAdFailedToDisplayEvent += (unit, error) =>
        {
            Warn("Interstitial failed to display", error);
            EndFullScreen();
            LoadInterAd();
            GoogleAnalyticsManager.OnInterAdShowFailed(unit, error.Code, error.Message);
        };
        events._onAdHiddenEvent += _ =>
        {
            Log.Info("AdsManager - Interstitial dismissed");
            EndFullScreen();
            LoadInterAd();
        };
        events._onAdRevenuePaidEvent += (_, info) => OnRevenuePaid("Interstitial revenue paid", info);
    }
}
