/*
 * Keeps one rewarded interstitial at hand in a loop: LoadAfterConsent waits for consent and starts
 * the network, Load asks for an ad, and OnAnswer either stores it or schedules another Load.
 * ShowRewardedInterstitialAd puts the stored ad in AdsManager's full-screen queue, and its closing
 * or failure to open leads through OnShowEnded back to Load. The success action hangs on the
 * reward, not on the closing.
 */
namespace Hemline.Game.Services.Ads;

/// <summary>Loads and shows the rewarded interstitial that pays out the automatic offer.</summary>
public sealed class RwInterAdHandler : SceneSingleton<RwInterAdHandler>
{
    public int retryAttempt;
    public int maxRetryAttempt = 6;

    private readonly string _adUnitId = OutsideServices.Current.Accounts.RewardedInterstitialUnit;
    private IMobileAd? _rewardedInterstitialAd;
    private bool isLoading, isRetryPending;

    /// <summary>Whether an ad is in hand, on its way, or due to be asked for again after a failure.</summary>
    public AdSupply Supply => AdSupply.Of(_rewardedInterstitialAd is { CanShow: true }, isRetryPending, isLoading);

    /// <summary>Closing the ad before its reward runs neither action.</summary>
    public void ShowRewardedInterstitialAd(Action? successAction, Action? failAction)
    {
        // The pattern keeps the ad in a local, so the queued show uses the very ad checked here.
        // With none showable or the screen taken, failAction runs at once and nothing is queued.
        if (_rewardedInterstitialAd is not { CanShow: true } ad || AdsManager.Instance.IsScreenTaken)
        {
            Log.Info("cancel inter reward");
            failAction?.Invoke();
            return;
        }

        AdController.ins.SpareNextResume();
        AdsManager.Instance.QueueFullScreen(() => ad.Show(MainThread.Queued((MobileAdReward reward) =>
        {
            // Set on the reward alone, so an ad that is closed early or fails to open leaves this
            // value as it was.
            AdController.ins.interRewardCD = RemoteConfigData.Shared.time_open_inter_reward;
            Log.Info($"Rewarded interstitial ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
            successAction?.Invoke();
        })));
    }

    protected override void OnStart() => StartTask(LoadAfterConsent());

    private Routine LoadAfterConsent()
    {
        foreach (var wait in ConsentFlow.WaitConsentFlowComplete()) yield return wait;
        OutsideServices.Current.MobileAds.Initialize(MainThread.Queued((IReadOnlyDictionary<string, string>? _) => Load()));
    }

    private void Load()
    {
        // The old ad goes before the IsDestroyed check, so a retry or a closing that comes after
        // this component's end still releases it but requests nothing new.
        _rewardedInterstitialAd?.Destroy();
        _rewardedInterstitialAd = null;
        isRetryPending = false;
        if (IsDestroyed) return;

        Log.Info("Loading the rewarded interstitial ad.");
        var services = OutsideServices.Current;
        var onAnswer = MainThread.Queued<IMobileAd?, MobileAdError?>(OnAnswer);
        isLoading = true;
        services.MobileAds.Load(AdFormat.RewardedInterstitial, _adUnitId, onAnswer, services.Accounts.TargetingKeyword);
    }

    private void OnAnswer(IMobileAd? ad, MobileAdError? error)
    {
        isLoading = false;
        if (error is not null || ad is null)
        {
            Log.Error($"rewarded interstitial ad failed to load an ad with error : {error}");

            // Without a retry, one failed load (offline as an ad closes) left every later automatic offer without an ad.
            isRetryPending = true;
            // The count rises before it is passed: 1 after the first failure, 2 after the second.
            // A load that succeeds sets it back to 0.
            Invoke(Load, AdsManager.RetryDelay(++retryAttempt, maxRetryAttempt));
            return;
        }

        Log.Info($"Rewarded interstitial ad loaded with response : {ad.ResponseInfo}");
        retryAttempt = 0;
        _rewardedInterstitialAd = ad;
        ad.Paid += MainThread.Queued((PaidValue paid) => Log.Info($"Rewarded interstitial ad paid {paid.Micros} {paid.Currency}."));
        ad.ImpressionRecorded += MainThread.Queued(() => Log.Info("Rewarded interstitial ad recorded an impression."));
        ad.Clicked += MainThread.Queued(() => Log.Info("Rewarded interstitial ad was clicked."));
        ad.Opened += MainThread.Queued(() => Log.Info("Rewarded interstitial ad full screen content opened."));
        ad.Closed += MainThread.Queued(() =>
        {
            Log.Info("Rewarded interstitial ad full screen content closed.");
            OnShowEnded();
        });
        ad.FailedToOpen += MainThread.Queued((MobileAdError failure) =>
        {
            Log.Error($"Rewarded interstitial ad failed to open full screen content with error : {failure}");
            OnShowEnded();
        });
    }

    /// <summary>
    /// Both endings of a show come here. EndFullScreen answers the QueueFullScreen that began the
    /// show, and Load then replaces the used ad.
    /// </summary>
    private void OnShowEnded()
    {
        AdsManager.Instance.EndFullScreen();
        Load();
    }
}
