/*
 * Sends ad requests to one of two networks: banners, rewarded ads and the first interstitial go to
 * the mediation SDK by unit id, app-open ads and the second interstitial to an adapter each.
 * Assemble wires the component up, the inherited Start picks the unit ids, and Initialize then
 * hooks up the events and starts the SDK. A show call does not report how the ad ended; that
 * arrives through the format's callback set. InterstitialCallbacks is shared, so a listener there
 * can hear from both interstitial sources.
 */
namespace Hemline.Game.Services.Ads;

/// <summary>The game's backend: the mediation network, with the mobile-ads network for app-open ads and a second interstitial.</summary>
public sealed class MaxMediation1 : AdsMediation
{
    public BannerPosition bannerPosition = BannerPosition.BottomCenter;
    public required AdmobAppOpenAdAdapter appOpenAdAdapter;
    public required AdmobInterAdAdapter interAdAdapter;

    public override string AdjustRevenueSource => "mediation_sdk";

    private static IAdMediation Sdk => OutsideServices.Current.Mediation;

    /// <summary>Builds the backend below a node, with its adapters switched off until it is initialised.</summary>
    public static MaxMediation1 Assemble(Node parent, Accounts accounts)
    {
        var node = new Node(nameof(MaxMediation1));
        var backend = node.Add(new MaxMediation1
        {
            sdkKey = accounts.MediationKey,
            androidAppOpenAdUnitId = accounts.AppOpenUnit,
            androidBannerAdUnitId = accounts.BannerUnit,
            androidInterAdUnitId = accounts.InterstitialUnit,
            androidRewardedAdUnitId = accounts.RewardedUnit,
            appOpenAdAdapter = Dormant(new AdmobAppOpenAdAdapter { androidAdUnitId = accounts.AppOpenUnit }),
            interAdAdapter = Dormant(new AdmobInterAdAdapter { androidAdUnitId = accounts.SecondInterstitialUnit }),
        });
        parent.AddChild(node);
        return backend;

        // Each adapter gets a child node of its own, created inactive before the adapter is added,
        // so Initialize can switch it on separately.
        T Dormant<T>(T adapter) where T : Component => node.AddChild(new Node(typeof(T).Name) { Active = false }).Add(adapter);
    }

    /// <summary>
    /// Call this once, after Start has filled in the unit ids: Forward adds handlers with +=, so a
    /// second call would add another set and listeners could hear one event twice.
    /// </summary>
    public override void Initialize(Action callback)
    {
        appOpenAdAdapter.Node.Active = true;
        appOpenAdAdapter.Init(AppOpenAdUnitId, AppOpenCallbacks);

        Forward(Sdk.EventsOf(AdFormat.Interstitial), InterstitialCallbacks);
        interAdAdapter.Node.Active = true;
        interAdAdapter.Init(InterAdUnitId, InterstitialCallbacks);
        isFinishSetId = true;

        Sdk.Initialize(sdkKey, MainThread.Queued(() =>
        {
            Log.Info("MaxMediation1: the mediation network is initialised");
            Forward(Sdk.EventsOf(AdFormat.Rewarded), RewardedAdCallbacks);
            SetUpBanner();
            // Comes last, so that rewarded events are already forwarded and the banner requested
            // when the caller starts to load ads.
            callback();
        }));
    }

    public override bool IsAppOpenAdReady() => appOpenAdAdapter.IsAdReady();

    public override bool ShowAppOpenAd()
    {
        // A missing manager, data not yet loaded or a play time of 0 refuses the ad; a play time
        // of 1 is enough to pass. True means that the adapter was asked to show, not that an ad
        // appeared.
        if (!GameManager.Exists() || GameManager.ins.data is not { IsLoaded: true, playerData.playTime: not 0 }) return false;
        appOpenAdAdapter.ShowAd();
        return true;
    }

    public override void ShowSpamAOA() => appOpenAdAdapter.ShowAd();

    public override void LoadAppOpenAd()
    {
        if (!IsAppOpenAdReady()) appOpenAdAdapter.LoadAd();
    }

    public override void ShowBanner(bool isShow) => Sdk.SetVisible(AdFormat.Banner, BannerAdUnitId, isShow);

    public override bool IsInterstitialAdReady() => Sdk.IsReady(AdFormat.Interstitial, InterAdUnitId);

    public override bool IsAdmobInterstitialAdReady() => interAdAdapter.IsAdReady();

    public override void ShowInterstitialAd() => Show(AdFormat.Interstitial, InterAdUnitId, InterstitialCallbacks);

    public override void ShowAdmobInterstitialAd() => interAdAdapter.ShowInterstitialAd();

    public override void LoadInterstitialAd()
    {
        // The two sources are checked apart: with a mediation ad ready and the adapter empty, just
        // the adapter loads.
        if (!IsInterstitialAdReady()) Sdk.Load(AdFormat.Interstitial, InterAdUnitId);
        if (!IsAdmobInterstitialAdReady()) interAdAdapter.LoadInterstitialAd();
    }

    public override bool IsRewardedAdReady() => Sdk.IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    public override void ShowRewardedAd() => Show(AdFormat.Rewarded, RewardedAdUnitId, RewardedAdCallbacks);

    public override void LoadRewardedAd()
    {
        if (!IsRewardedAdReady()) Sdk.Load(AdFormat.Rewarded, RewardedAdUnitId);
    }

    protected override void OnAppQuit()
    {
        Log.Info("MaxMediation1: destroying the held ads");
        appOpenAdAdapter.DestroyAd();
        interAdAdapter.DestroyAd();
    }

    /// <summary>
    /// Asks for readiness again at the moment of showing, since an ad can lapse after the caller's
    /// check. With nothing ready, the failure event is raised inside this call, before it returns,
    /// so the show still has an ending for whoever waits on it.
    /// </summary>
    private static void Show(AdFormat format, string adUnitId, AdEventCallbacks callbacks)
    {
        if (Sdk.IsReady(format, adUnitId)) Sdk.Show(format, adUnitId);
        else callbacks._onAdFailedToDisplayEvent?.Invoke(adUnitId, AdErrorInfo.Lapsed);
    }

    /// <summary>
    /// Looks each callback up when the event arrives, so listeners added to the set after this call
    /// are reached too.
    /// </summary>
    private static void Forward(MediationEvents from, AdEventCallbacks to)
    {
        from.Loaded += MainThread.Queued((string unit) => to._onAdLoadedEvent?.Invoke(unit));
        from.LoadFailed += MainThread.Queued((string unit, MediationError error) => to._onAdLoadFailedEvent?.Invoke(unit, error));
        from.Displayed += MainThread.Queued((string unit) => to._onAdDisplayedEvent?.Invoke(unit));
        from.DisplayFailed += MainThread.Queued((string unit, MediationError error) => to._onAdFailedToDisplayEvent?.Invoke(unit, error));
        from.Hidden += MainThread.Queued((string unit) => to._onAdHiddenEvent?.Invoke(unit));
        from.RewardReceived += MainThread.Queued((string unit, MediationReward won) => to._onAdReceivedRewardEvent?.Invoke(unit, won));
        from.RevenuePaid += MainThread.Queued((string unit, MediationAdInfo info) => to._onAdRevenuePaidEvent?.Invoke(unit, info));
    }

    private void SetUpBanner()
    {
        var (from, to) = (Sdk.EventsOf(AdFormat.Banner), BannerCallbacks);

        // The network has no display events for a banner, so its load stands for both.
        from.Loaded += MainThread.Queued((string unit) =>
        {
            to._onAdLoadedEvent?.Invoke(unit);
            to._onAdDisplayedEvent?.Invoke(unit);
        });
        from.LoadFailed += MainThread.Queued((string unit, MediationError error) =>
        {
            to._onAdLoadFailedEvent?.Invoke(unit, error);
            to._onAdFailedToDisplayEvent?.Invoke(unit, error);
        });
        from.RevenuePaid += MainThread.Queued((string unit, MediationAdInfo info) => to._onAdRevenuePaidEvent?.Invoke(unit, info));
        // Comes after the handlers are attached, so the outcome of the first load is not missed.
        Sdk.CreateBanner(BannerAdUnitId, bannerPosition, background: default);
    }
}
