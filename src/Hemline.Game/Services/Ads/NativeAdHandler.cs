/*
 * Builds the native ad's widgets and runs the start-up around them without asking for an ad.
 * OnStart attaches the holder and starts StartUp, which marks the loading part visible, starts the
 * mobile-ads network and then waits on two flags: isFinishRmtcf, set by
 * RemoteConfigUpdatedHandler, and isInitSdk, set by the network's answer.
 */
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
    public IMobileAd? nativeAd;
    public IMobileAds? adLoader;

    public readonly Node nativeAdParentObject = new("Native ad holder");
    public readonly Widget nativeAdObject = new("Native ad"), AdLoaded = new("Loaded"), AdLoading = new("Loading");
    public readonly Image AdIconTexture, AdChoice, AdverRaw, CtaRaw;
    public readonly Label AdHeadline, AdAdvertiser, ctaTxt;

    public NativeAdHandler()
    {
        foreach (var part in (Widget[])[nativeAdObject, AdLoaded, AdLoading]) nativeAdParentObject.AddChild(part.Node);

        // The images come first because two of the labels are created on AdverRaw and CtaRaw.
        var panel = nativeAdObject;
        (AdIconTexture, AdChoice, AdverRaw, CtaRaw) = (panel.Image(null), panel.Image(null), panel.Image(null), panel.Image(null));
        (AdHeadline, AdAdvertiser, ctaTxt) = (panel.Text("", 36), AdverRaw.Text("", 28), CtaRaw.Text("", 28));
    }

    public void RemoteConfigUpdatedHandler(Notification? notification)
    {
        Log.Info("RemoteConfigUpdatedHandler zz");
        // A null or empty remote id changes nothing, so the id from the accounts stays in use and
        // the flag stays as it was.
        if (RemoteConfigData.Shared.native_ad_unit_id is { Length: > 0 } unit) (AndroidNativeAdUnitId, isFinishRmtcf) = (unit, true);
        NativeAdUnitId = AndroidNativeAdUnitId;
    }

    /// <summary>Does nothing: native ads are switched off in this game.</summary>
    public void RequestNativeAd() { }

    protected override void OnStart()
    {
        Node.AddChild(nativeAdParentObject);
        StartTask(StartUp());
    }

    private Routine StartUp()
    {
        var mobileAds = OutsideServices.Current.MobileAds;
        mobileAds.RaisesEventsOnMainThread = true;
        NotificationCenter.DefaultCenter.AddObserver(this, RemoteConfigManager.OnRemoteConfigUpdatedEvent);
        Log.Info("RemoteConfigUpdatedHandler");
        // Run once by hand, because a config that arrived before the observer was added would
        // otherwise go unnoticed.
        RemoteConfigUpdatedHandler(null);

        (nativeAdObject.Visible, AdLoaded.Visible, AdLoading.Visible) = (false, false, true);
        mobileAds.Initialize(MainThread.Queued((IReadOnlyDictionary<string, string>? _) =>
        {
            Log.Info("init native lalala");
            isInitSdk = true;
        }));

        // Holds here until a non-empty remote id has come; the switch is read after that, so that
        // it reflects the received config.
        yield return Wait.Until(() => isFinishRmtcf);
        if (!RemoteConfigData.Shared.enable_native_ad) yield break;

        yield return Wait.Until(() => isInitSdk);
        Log.Info("finish waiting now init");
    }
}
