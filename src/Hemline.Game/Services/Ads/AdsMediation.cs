namespace Hemline.Game.Services.Ads;

/// <summary>The backend behind the ad facade. Every full-screen show ends in its format's hidden or failed-to-display event.</summary>
public abstract class AdsMediation : Component
{
    public string sdkKey = "";
    public string iosAppOpenAdUnitId = "", iosBannerAdUnitId = "", iosInterAdUnitId = "", iosRewardedAdUnitId = "";
    public string androidAppOpenAdUnitId = "", androidBannerAdUnitId = "", androidInterAdUnitId = "", androidRewardedAdUnitId = "";
    public string AppOpenAdUnitId = "", BannerAdUnitId = "", InterAdUnitId = "", RewardedAdUnitId = "";
    public bool isFinishSetId;

    public AdEventCallbacks AppOpenCallbacks { get; } = new();
    public AdEventCallbacks BannerCallbacks { get; } = new();
    public AdEventCallbacks InterstitialCallbacks { get; } = new();
    public AdEventCallbacks RewardedAdCallbacks { get; } = new();

    public abstract string AdjustRevenueSource { get; }

    public virtual void Start()
    {
        AppOpenAdUnitId = androidAppOpenAdUnitId;
        BannerAdUnitId = androidBannerAdUnitId;
        InterAdUnitId = androidInterAdUnitId;
        RewardedAdUnitId = androidRewardedAdUnitId;
    }

    /// <summary>Starts the network, and calls back on the main thread once it is ready.</summary>
    public abstract void Initialize(Action callback);

    public abstract bool IsAppOpenAdReady();

    /// <summary>Returns false, with no event to follow, for a player who is still spared app-open ads.</summary>
    public abstract bool ShowAppOpenAd();

    public abstract void ShowSpamAOA();
    public abstract void LoadAppOpenAd();
    public abstract void ShowBanner(bool isShow);
    public abstract bool IsInterstitialAdReady();
    public abstract bool IsAdmobInterstitialAdReady();
    public abstract void ShowInterstitialAd();
    public abstract void ShowAdmobInterstitialAd();
    public abstract void LoadInterstitialAd();
    public abstract bool IsRewardedAdReady();
    public abstract void ShowRewardedAd();
    public abstract void LoadRewardedAd();

    protected override void OnCreate() => Start();
}

/// <summary>A place kept for a backend over the mobile-ads network alone.</summary>
public sealed class AdmobMediation : Component;

/// <summary>A place kept for a backend over another mediation network.</summary>
public sealed class LevelPlayMediation : Component;
