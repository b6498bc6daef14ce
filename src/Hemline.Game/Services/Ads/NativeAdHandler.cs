namespace Hemline.Game.Services.Ads;

/// <summary>Owns the holder of the start screen's native ad. No native ad is ever requested, so the holder stays empty.</summary>
public sealed class NativeAdHandler : SceneSingleton<NativeAdHandler>
{
    public string AndroidNativeAdUnitId = OutsideServices.Current.Accounts.NativeUnit;
    public string IOSNativeAdUnitId = "";
    public string NativeAdUnitId = "";
    public bool isInitSdk;
    public bool isShowNative;
    public bool isFinishRmtcf;
    public int retryDelay = 2;

    public Node nativeAdParentObject { get; } = new("Native ad holder");
    public Node nativeAdObject { get; } = new("Native ad");
    public Node AdLoaded { get; } = new("Loaded");
    public Node AdLoading { get; } = new("Loading");

    public void RemoteConfigUpdatedHandler(Notification? notification)
    {
        Log.Info("RemoteConfigUpdatedHandler zz");
        if (RemoteConfigData.Shared.native_ad_unit_id is { Length: > 0 } unit) (AndroidNativeAdUnitId, isFinishRmtcf) = (unit, true);
        NativeAdUnitId = AndroidNativeAdUnitId;
    }

    /// <summary>Does nothing: native ads are switched off in this game.</summary>
    public void RequestNativeAd() { }

    protected override void OnStart()
    {
        Node.AddChild(nativeAdParentObject);
        foreach (var part in (Node[])[nativeAdObject, AdLoaded, AdLoading]) nativeAdParentObject.AddChild(part);
        StartTask(StartUp());
    }

    private Routine StartUp()
    {
        var mobileAds = OutsideServices.Current.MobileAds;
        mobileAds.RaisesEventsOnMainThread = true;
        NotificationCenter.DefaultCenter.AddObserver(this, RemoteConfigManager.OnRemoteConfigUpdatedEvent);
        Log.Info("RemoteConfigUpdatedHandler");
        RemoteConfigUpdatedHandler(null);

        (nativeAdObject.Active, AdLoaded.Active, AdLoading.Active) = (false, false, true);
        mobileAds.Initialize(MainThread.Queued((IReadOnlyDictionary<string, string>? _) =>
        {
            Log.Info("init native lalala");
            isInitSdk = true;
        }));

        yield return Wait.Until(() => isFinishRmtcf);
        if (!RemoteConfigData.Shared.enable_native_ad) yield break;

        yield return Wait.Until(() => isInitSdk);
        Log.Info("finish waiting now init");
    }
}
