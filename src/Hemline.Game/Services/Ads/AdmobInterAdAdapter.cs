namespace Hemline.Game.Services.Ads;

/// <summary>Supplies the second interstitial. Its failed loads are only logged: the mediation source drives the retries.</summary>
public sealed class AdmobInterAdAdapter() : MobileAdAdapter(
    revenueFormat: "INTER",
    impressionLog: "Interstitial ad recorded an impression.",
    destroyLog: "Destroying interstitial ad.")
{
    private AdEventCallbacks _appInterCallbacks = new();

    protected override AdEventCallbacks Callbacks => _appInterCallbacks;

    private IMobileAd? _interstitialAd => Ad;

    /// <summary>The adapter keeps its own unit, since the one it is offered belongs to the other network.</summary>
    public void Init(string adUnitId, AdEventCallbacks callbacks) => _appInterCallbacks = callbacks;

    public void LoadInterstitialAd()
    {
        DestroyAd();
        Log.Info("Loading the interstitial ad.");
        Request(AdFormat.Interstitial, OnAnswer);
    }

    public void ShowInterstitialAd()
    {
        if (_interstitialAd is not { CanShow: true })
        {
            Log.Error("Interstitial ad is not ready yet.");
            FailToDisplay(AdErrorInfo.Lapsed);
            return;
        }

        Log.Info("Showing interstitial ad.");
        _interstitialAd.Show();
    }

    private void OnAnswer(IMobileAd? ad, MobileAdError? error)
    {
        if (error is not null || ad is null)
        {
            Log.Error($"interstitial ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"Interstitial ad loaded with response : {ad.ResponseInfo}");
        Hold(ad);
    }
}
