namespace Hemline.Game.Services.Ads;

/// <summary>The one place through which the game shows ads. Each format has a file of its own beside this one.</summary>
public sealed partial class AdsManager : ServiceSingleton<AdsManager>
{
    public const string OnAdsManagerReadyEvent = "OnAdsManagerReady";
    public const string OnRewardedAdNotAvailable = "OnRewardedAdNotAvailable";

    public RemoteConfigData remoteConfigData = RemoteConfigData.Shared;
    public float timeOut = 3;
    public bool isLoading;
    public string revenueCurrency = "USD";

    private AdsMediation? _adsMediation;
    private bool _isAdsReady;

    public AdsMediation adsMediation => _adsMediation ??= MaxMediation1.Assemble(Node, OutsideServices.Current.Accounts);

    /// <summary>Whether a full-screen ad of any format is queued or showing; no other starts meanwhile.</summary>
    public bool IsScreenTaken { get; private set; }

    public static bool IsAdsReady() => Instance._isAdsReady;

    /// <summary>Whether a format has an ad in hand, a load under way or a retry to come. Before the network is ready, none has.</summary>
    public AdSupply SupplyOf(AdFormat format) => format switch
    {
        AdFormat.Banner => bannerSupply,
        AdFormat.Rectangle => mrecSupply,
        AdFormat.Interstitial => AdSupply.Of(
            _isAdsReady && adsMediation.IsInterstitialAdReady(), isInterstitialRetryPending, InterstitialAdStatus == AdStatus.Loading),
        AdFormat.Rewarded => AdSupply.Of(
            _isAdsReady && adsMediation.IsRewardedAdReady(), isRewardedRetryPending, RewardedAdStatus == AdStatus.Loading),
        AdFormat.AppOpen => AdSupply.Of(adsMediation.IsAppOpenAdReady(), appOpenBackOffs > 0, appOpenAdStatus == AdStatus.Loading),
        AdFormat.RewardedInterstitial => RwInterAdHandler.Exists() ? RwInterAdHandler.ins.Supply : AdSupply.None,
        _ => AdSupply.None,
    };

    /// <summary>Reports what an impression paid to both attribution services and to analytics.</summary>
    public static void RevenueTracking(AdRevenueInfo info)
    {
        if (string.IsNullOrEmpty(info.Currency)) info.Currency = Instance.revenueCurrency;

        AdjustManager.AdRevenueTracking(new(info.AdPlatform, info.Value, info.Currency, info.AdSource, info.AdUnitName, info.Placement));
        OutsideServices.Current.NamedAttribution.LogAdRevenue(info.AdSource, info.Value, info.Currency);

        // The mobile-ads network tells analytics of its impressions itself.
        if (info.AdPlatform == AdRevenueInfo.MobileAdsPlatform) return;
        GoogleAnalyticsManager.LogEvent(
            "ad_impression",
            new("ad_platform", info.AdPlatform),
            new("ad_source", info.AdSource),
            new("ad_unit_name", info.AdUnitName),
            new("ad_format", info.AdFormat),
            new("value", info.Value),
            new("currency", info.Currency));
    }

    /// <summary>Takes the screen now, and stops game time and shows the ad at the main-thread queue's next turn.</summary>
    internal void QueueFullScreen(Action show)
    {
        IsScreenTaken = true;
        MainThreadDispatcher.Instance.RunOnMainThread(() =>
        {
            // Every format holds game time, the app-open ad too: under any of them the level's clock would run out unseen.
            TimeStop.Hold(this);
            try
            {
                show();
            }
            catch
            {
                EndFullScreen();
                throw;
            }
        });
    }

    internal void EndFullScreen()
    {
        IsScreenTaken = false;
        TimeStop.Release(this);
    }

    protected override Routine Loader()
    {
        foreach (var wait in ConsentFlow.WaitConsentFlowComplete()) yield return wait;
        if (isLoading || _isAdsReady) yield break;

        isLoading = true;
        SubscribeToAppOpen(adsMediation.AppOpenCallbacks);
        SubscribeToBanner(adsMediation.BannerCallbacks);
        SubscribeToInterstitial(adsMediation.InterstitialCallbacks);
        SubscribeToRewarded(adsMediation.RewardedAdCallbacks);
        adsMediation.Initialize(ReadyStep);

        yield return Wait.Seconds(timeOut);
        PostReady();
    }

    /// <summary>Seconds of game time before a failed load is tried again: 2, 4, 8 and so on, up to 2 to the power of the cap.</summary>
    internal static float RetryDelay(int attempts, int maxExponent) => 1 << Math.Min(maxExponent, attempts);

    /// <summary>Frees what the game no longer holds before a full-screen ad takes the memory it needs. The collection is
    /// full and forced, but it runs beside the game where the runtime can: blocking, it held up the frame that asked for an
    /// interstitial on the way back to the lobby by 20 ms and more.</summary>
    private static void CollectBeforeFullScreen() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private static void Warn(string failure, AdErrorInfo error, string? codeName = null)
    {
        Log.Warning($"AdsManager - {failure} with error code: {codeName ?? $"{error.Code}"}");
        Log.Warning($"AdsManager - {failure} with error msg: {error.Message}");
        Log.Warning($"AdsManager - {failure} with error full msg: {error.AdLoadFailureInfo}");
    }

    private static void OnRevenuePaid(string logLine, AdRevenueInfo info)
    {
        Log.Info(logLine);
        RevenueTracking(info);
    }

    private void ReadyStep()
    {
        _isAdsReady = true;
        if (bannerSupply == AdSupply.None) bannerSupply = AdSupply.Loading;
        LoadRewardedAd();
        LoadInterAd();
        if (remoteConfigData.enable_aoa_at_loading) LoadAppOpenAd();
        SetUpMrec();
        MainThreadDispatcher.Instance.RunOnMainThread(PostReady);
    }

    private void PostReady() => NotificationCenter.DefaultCenter.PostNotification(this, OnAdsManagerReadyEvent);
}
