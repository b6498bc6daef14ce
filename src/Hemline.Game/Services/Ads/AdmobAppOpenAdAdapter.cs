/*
 * Loads and shows one app-open ad at a time and passes the outcome to the callbacks given to Init.
 * Init has to come before LoadAd, because a failed answer is reported with that unit to those
 * callbacks. LoadAd drops the ad in hand before it asks for another, and OnAnswer then keeps the
 * new ad or raises the failure.
 */
namespace Hemline.Game.Services.Ads;

/// <summary>Supplies the app-open ad.</summary>
public sealed class AdmobAppOpenAdAdapter() : MobileAdAdapter(
    revenueFormat: "APPOPEN",
    impressionLog: "AdmobAppOpenAdAdapter: App open ad recorded an impression.",
    destroyLog: "AdmobAppOpenAdAdapter: Destroying app open ad.")
{
    private const string UnknownError = "Admob AppOpen Ad unknown error";

    private AdEventCallbacks _appOpenCallbacks = new();

    protected override AdEventCallbacks Callbacks => _appOpenCallbacks;

    private IMobileAd? _appOpenAd => Ad;

    public void Init(string adUnitId, AdEventCallbacks callbacks) => (_adUnitId, _appOpenCallbacks) = (adUnitId, callbacks);

    public void LoadAd()
    {
        DestroyAd();
        Log.Info("AdmobAppOpenAdAdapter: Loading app open ad.");
        Request(AdFormat.AppOpen, OnAnswer);
    }

    public void ShowAd()
    {
        Log.Info("AdmobAppOpenAdAdapter: Showing app open ad.");
        if (IsAdReady()) _appOpenAd?.Show();
        else FailToDisplay(AdErrorInfo.Lapsed);
    }

    private void OnAnswer(IMobileAd? ad, MobileAdError? error)
    {
        if (error is not null) Callbacks._onAdLoadFailedEvent?.Invoke(_adUnitId, error);
        else if (ad is not null) Hold(ad);
        else
        {
            Log.Error("AdmobAppOpenAdAdapter: Unexpected error: App open ad load event fired with  null ad and null error.");
            // With no network error to convert, one is made up with code 0: the manager's next try
            // hangs on this event.
            Callbacks._onAdLoadFailedEvent?.Invoke(_adUnitId, new AdErrorInfo(0, UnknownError, UnknownError));
        }
    }
}
