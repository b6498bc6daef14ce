/*
 * Loads rewarded ads, queues them and runs the player's reward. ShowRewardedAd either queues an ad
 * at once or, if another holds the screen, parks the request for OnUpdate. The reward event only
 * sets needDoRewardAction; OnUpdate runs the action on a later frame. The hidden and
 * failed-to-display events free the screen and load the next ad, and a failed load is retried
 * after a growing delay.
 */
namespace Hemline.Game.Services.Ads;

public sealed partial class AdsManager
{
    public AdStatus RewardedAdStatus;
    public int rewardedAdRetryAttempt;
    public int rewardedAdMaxRetryAttempt = 6;

    private Action? RewardAdsAction;
    private bool needDoRewardAction;
    private bool isRewardedRetryPending;

    // A request made while another full-screen ad holds the screen: no ad is missing then, so none is said to be.
    private Action? waitingReward;
    /// <summary>
    /// Kept apart from the action because a request may carry a null action, which would otherwise
    /// look like no request.
    /// </summary>
    private bool isRewardWaiting;

    /// <summary>Queues a rewarded ad, if there is one. The action runs only once the player has earned the reward.</summary>
    public static bool ShowRewardedAd(Action? action)
    {
        AppsFlyerEvent.Send(AppsFlyerEvent.rw_call);
        CollectBeforeFullScreen();

        var ads = Instance;
        if (ads.IsScreenTaken)
        {
            // One request can wait: a newer one replaces it, and the older action is dropped. The
            // true returned here promises a turn and not an ad.
            Log.Info("AdsManager - Rewarded ad waits for the screen");
            (ads.waitingReward, ads.isRewardWaiting) = (action, true);
            return true;
        }

        return ads.TryQueueRewardedOrSaySo(action);
    }

    public void LoadRewardedAd()
    {
        isRewardedRetryPending = false;
        if (!_isAdsReady) return;
        Log.Info("AdsManager LoadRewardedAd");

        // With an ad in hand the backend starts no load, and no event would ever end the wait.
        RewardedAdStatus = adsMediation.IsRewardedAdReady() ? AdStatus.None : AdStatus.Loading;
        adsMediation.LoadRewardedAd();
    }

    protected override void OnUpdate()
    {
        // Both fields are cleared before the action runs, so an action that throws is not
        // repeated, and one that asks for another ad does not have its new action wiped.
        if (needDoRewardAction && RewardAdsAction is { } grant)
        {
            (needDoRewardAction, RewardAdsAction) = (false, null);
            grant();
        }

        // A waiting request has its turn once the screen is free and a load under way has answered.
        if (!isRewardWaiting || IsScreenTaken || SupplyOf(AdFormat.Rewarded) == AdSupply.Loading) return;
        // Taken out before the try, so that a request gets one turn and not one on each frame. A
        // format waiting to retry is not waited for: its status still reads Loading, so the
        // request ends in the not-available notice.
        var action = waitingReward;
        (waitingReward, isRewardWaiting) = (null, false);
        TryQueueRewardedOrSaySo(action);
    }

    private bool TryQueueRewardedOrSaySo(Action? action)
    {
        if (TryQueueRewarded(action)) return true;
        // The refused action goes along as the notice's data. For a parked request this is the
        // only sign of refusal, since its caller was already told true.
        NotificationCenter.DefaultCenter.PostNotification(this, OnRewardedAdNotAvailable, action);
        return false;
    }

    private bool TryQueueRewarded(Action? action)
    {
        // After a failed load the status stays at Loading until the retry, so a request in between
        // is refused without starting another load.
        if (IsScreenTaken || RewardedAdStatus is not (AdStatus.Loaded or AdStatus.None)) return false;
        if (!adsMediation.IsRewardedAdReady())
        {
            LoadRewardedAd();
            return false;
        }

        (needDoRewardAction, RewardAdsAction) = (false, action);
        if (AdController.Exists())
        {
            // Done before the ad is queued, so that the resume at its end finds the mark already
            // set. Restarting the countdowns keeps an interstitial or the automatic offer from
            // following at once.
            AdController.ins.SpareNextResume();
            AdController.ins.RestartCountdowns();
        }

        QueueFullScreen(adsMediation.ShowRewardedAd);
        return true;
    }

    private void SubscribeToRewarded(AdEventCallbacks events)
    {
        events._onAdLoadedEvent += unit =>
        {
            Log.Info("AdsManager - Rewarded ad loaded");
            rewardedAdRetryAttempt = 0;
            RewardedAdStatus = AdStatus.None;
            GoogleAnalyticsManager.OnRewardedAdLoadSuccess(unit);
            AppsFlyerEvent.Send(AppsFlyerEvent.rw_available);
        };
        events._onAdLoadFailedEvent += (unit, error) =>
        {
            Warn("Rewarded ad failed to load", error);
            isRewardedRetryPending = true;
            // The delay doubles with each failure in a row: the first waits 2 seconds, the third
            // 8, and from the sixth on 64.
            Invoke(LoadRewardedAd, RetryDelay(++rewardedAdRetryAttempt, rewardedAdMaxRetryAttempt));
            GoogleAnalyticsManager.OnRewardedAdLoadFailed(unit, error.Code, error.Message);
        };
        events._onAdDisplayedEvent += unit =>
        {
            Log.Info("AdsManager - Rewarded ad displayed");
            GoogleAnalyticsManager.OnRewardedAdShowSuccess(unit);
            AppsFlyerEvent.Send(AppsFlyerEvent.rw_displayed);
        };
        events._onAdClickedEvent += unit =>
        {
            Log.Info($"AdsManager - OnRewardedAdClickedEvent: {unit}");
            GoogleAnalyticsManager.OnRewardedAdClicked(unit);
        };
        events._onAdFailedToDisplayEvent += (unit, error) =>
        {
            Warn("Rewarded ad failed to display", error);
            EndFullScreen();
            LoadRewardedAd();
            GoogleAnalyticsManager.OnRewardedAdShowFailed(unit, error.Code, error.Message);
        };
        // The action is left in place, so a reward event that arrives after the closing still
        // pays. An unearned action stays until the next queued ad replaces it.
        events._onAdHiddenEvent += _ =>
        {
            Log.Info("Rewarded ad dismissed");
            EndFullScreen();
            LoadRewardedAd();
        };
        events._onAdReceivedRewardEvent += (unit, _) =>
        {
            Log.Info("Rewarded ad received reward");
            // False if the request had no action or the action has already run, so a late second
            // event pays nothing.
            needDoRewardAction = RewardAdsAction is not null;
            GoogleAnalyticsManager.OnRewardedAdComplete(unit, "");
        };
        events._onAdRevenuePaidEvent += (_, info) => OnRevenuePaid("Rewarded ad revenue paid", info);
    }
}
