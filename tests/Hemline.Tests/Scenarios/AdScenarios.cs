/*
 * Plays ads of the different formats against a simulated ad service, whose failures and loading
 * time are set through game.Services.Ads. The usual path is Start to boot and load, Show or
 * ShowRewarded to ask for an ad, and then WaitForAd, FinishAd or CloseAdEarly to play it. Results
 * are read from the grants counter, the time scale, the sent events and the log. Tests about
 * failed loads set the failure before booting, so that the first load already meets it.
 */
namespace Hemline.Tests.Scenarios;

public sealed class AdScenarios : IDisposable
{
    private readonly TestGame game = new(new GameSetup { Tunables = tunables => tunables.enable_inter_rewrad = false });
    /// <summary>
    /// Counts the calls of the reward callbacks that ShowRewarded and Show hand over. Each test
    /// case has its own instance, so it starts at zero.
    /// </summary>
    private int grants;

    private float TimeScale => game.World.Time.Scale;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_rewarded_ad_freezes_the_game_and_pays_once_and_only_when_watched_to_the_end()
    {
        Start();
        Assert.True(ShowRewarded());
        game.WaitForAd();
        Assert.Equal(0, TimeScale);
        game.CloseAdEarly();
        // Closing early pays nothing but still sets time running again.
        Assert.Equal((0, 1), (grants, TimeScale));

        // The closed ad is used up, so another has to load before the next request.
        game.WaitUntilAdsAreLoaded();
        ShowRewarded();
        game.FinishAd();
        // The extra seconds give a second payment the chance to show itself.
        game.Run(2);

        Assert.Equal((1, 1), (grants, TimeScale));
        Assert.Single(game.Events(GAEvent.ads_reward_complete));
        var impression = game.Events("ad_impression").Last(sent => sent["ad_format"] == "Rewarded");
        Assert.Equal(("0", "USD"), (impression["value"], impression["currency"]));
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, 5)]
    [InlineData(AdFormat.Interstitial, 2)]
    public void An_ad_counts_down_on_the_clock_however_slow_the_frames(AdFormat format, float seconds)
    {
        Start();
        Show(format);
        var ad = game.WaitForAd();
        const float slowFrame = 0.25f;
        var frames = (int)(seconds / slowFrame);
        // Stops two frames short of the end. For 5 seconds at 0.25 a frame that is 18 of 20
        // frames, or 4.5 seconds; for 2 seconds it is 6 of 8. The two frames after the check must
        // finish the ad.
        game.Step(frames - 2, slowFrame);
        Assert.False(ad.IsFinished);

        game.Step(2, slowFrame);
        Assert.True(ad.IsFinished);
    }

    [Fact]
    public void With_no_fill_the_loads_back_off_and_recover()
    {
        game.Services.Ads.FailToLoad.Add(AdFormat.Rewarded);
        // Loads that take no time leave only the waiting between two failures, so the gaps
        // measured below are the back-off itself.
        game.Services.Ads.LoadSeconds = 0;
        List<double> failures = [];
        while (failures.Count < 5)
        {
            // The attempt counter must pass the number of failures noted so far, so each failure
            // is recorded once. Five of them give the four gaps 2, 4, 8 and 16.
            game.RunUntil(() => AdsManager.IsAdsReady() && AdsManager.Instance.rewardedAdRetryAttempt > failures.Count);
            failures.Add(game.World.Time.Elapsed);
        }

        Assert.Equal([2, 4, 8, 16], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));
        // With nothing in hand the request is turned down at once and the game is told through the
        // notification.
        Assert.False(ShowRewarded());
        Assert.Contains("PostNotification: OnRewardedAdNotAvailable", game.Log.Lines);

        game.Services.Ads.FailToLoad.Clear();
        game.WaitUntilAdsAreLoaded();
        Assert.True(ShowRewarded());
    }

    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Rectangle)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.AppOpen)]
    [InlineData(AdFormat.RewardedInterstitial)]
    public void Every_format_that_fails_to_load_keeps_trying_and_recovers(AdFormat format)
    {
        var ads = game.Services.Ads;
        ads.FailToLoad.Add(format);
        game.WaitUntilBooted();
        game.Run(40);
        // After 40 seconds the format may be in the middle of a load or between two, depending on
        // its back-off. Either state shows that it has not given up.
        Assert.Contains(AdsManager.Instance.SupplyOf(format), (AdSupply[])[AdSupply.Loading, AdSupply.WaitingToRetry]);

        ads.FailToLoad.Clear();
        game.RunUntil(() => AdsManager.Instance.SupplyOf(format) == AdSupply.InHand, within: 65);
    }

    [Fact]
    public void An_automatic_offer_has_its_ad_again_after_one_failed_to_load_offline()
    {
        Start();
        game.RunUntil(() => RwInterAdHandler.ins.Supply == AdSupply.InHand);
        game.IsOffline = true;
        // The ad was loaded before the connection went, so it still plays and pays. What fails is
        // the load of its successor, which the next assertion finds waiting to retry.
        Show(AdFormat.RewardedInterstitial);
        game.FinishAd();
        game.Run(1);
        Assert.Equal((1, AdSupply.WaitingToRetry), (grants, RwInterAdHandler.ins.Supply));

        game.IsOffline = false;
        game.Run(5);
        Show(AdFormat.RewardedInterstitial);
        game.FinishAd();
        Assert.Equal(2, grants);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    [InlineData(AdFormat.RewardedInterstitial)]
    public void An_ad_that_fails_to_show_pays_nothing_and_leaves_time_running(AdFormat format)
    {
        game.Services.Ads.FailToShow.Add(format);
        Start();

        Show(format);
        // The screen counts as taken from the request on, before it is known that the ad will
        // fail. A second later it must be free again, or later ads would be kept out.
        Assert.True(AdsManager.Instance.IsScreenTaken);
        game.Run(1);

        Assert.Equal((0, 1, false), (grants, TimeScale, AdsManager.Instance.IsScreenTaken));
        Assert.Contains(game.Log.Lines, line => line.Contains("The ad could not be shown"));
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    [InlineData(AdFormat.RewardedInterstitial)]
    public void No_ad_starts_beside_another_or_because_it_closed_and_a_rewarded_one_asked_for_meanwhile_waits_its_turn(AdFormat format)
    {
        Start();
        game.Run(16);
        Show(format);
        // Asks for each format again while the first ad holds the screen, including the same
        // format a second time. Only the rewarded request is kept for later.
        foreach (var other in Enum.GetValues<AdFormat>()) Show(other);

        Assert.Equal((format, 0), (game.WaitForAd().Format, TimeScale));
        // A long absence would otherwise be a reason for an app open ad. Coming back to an ad that
        // is still on screen must not add one.
        game.GoAway(TimeSpan.FromMinutes(5));
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.FinishAd();
        Assert.Equal(AdFormat.Rewarded, game.WaitForAd().Format);
        game.FinishAd();
        game.Run(3);

        Assert.Null(game.Ad);
        Assert.Equal(1, TimeScale);
        // The rewarded ad that waited pays once in every case. The first ad adds a second payment
        // only if its own format pays, so a first interstitial gives 1 and a first rewarded
        // interstitial gives 2.
        Assert.Equal(format is AdFormat.Rewarded or AdFormat.RewardedInterstitial ? 2 : 1, grants);
        Assert.DoesNotContain("PostNotification: OnRewardedAdNotAvailable", game.Log.Lines);
    }

    [Fact]
    public void An_ad_that_lapses_before_its_turn_counts_as_failed()
    {
        Start();
        // True means only that the request was accepted. The ad is destroyed before the next
        // frame, so it is gone when its turn comes, and the show must be reported as failed.
        Assert.True(AdsManager.ShowInterAd(isAdmob: true));
        ((MaxMediation1)AdsManager.Instance.adsMediation).interAdAdapter.DestroyAd();
        game.Services.Ads.FailToLoad.Add(AdFormat.Interstitial);
        game.Run(1);

        Assert.Equal(1, TimeScale);
        Assert.Single(game.Events(GAEvent.ad_inter_show_fail));

        // The second source's reload failed without an event, which must not leave the first one waiting.
        Assert.True(AdsManager.ShowInterAd(isAdmob: false));
    }

    [Fact]
    public void Time_stays_stopped_after_an_ad_for_as_long_as_a_popup_holds_it()
    {
        Start();
        var popup = game.Spawn(new Popup());
        // Two holders now stop time, the popup and the ad. The end of the ad may release only its
        // own hold.
        TimeStop.Hold(popup);
        ShowRewarded();
        game.CloseAdEarly();
        Assert.Equal(0, TimeScale);

        // Deactivating the popup's node is enough to end its hold by the next step; no release is
        // called.
        popup.Node.Active = false;
        game.Step();
        Assert.Equal(1, TimeScale);
    }

    [Fact]
    public void An_interstitial_comes_only_when_its_countdown_has_run_out()
    {
        Start();
        // One second is left on the countdown, so the request below is refused. The run then goes
        // past that second without an ad, which shows that a refused request is dropped and not
        // kept.
        AdController.ins.interInterval = 1;
        AdController.ins.ShowInter(0);
        game.Run(1.5f);
        Assert.Null(game.Ad);

        AdController.ins.ShowInter(0.1f);
        game.FinishAd();

        // The shown ad has restarted the countdown at about 35 seconds; the range allows for the
        // time that has passed since.
        Assert.InRange(AdController.ins.interInterval, 34, 35);
        Assert.Single(game.Events(AppsFlyerEvent.inter_pass_capping));
    }

    [Fact]
    public void Restoring_the_window_shows_an_app_open_ad_only_after_a_long_absence()
    {
        Start();
        game.Run(16);
        game.GoAway(TimeSpan.FromSeconds(1));
        game.GoAway(TimeSpan.FromSeconds(45));
        game.Run(1);
        Assert.Null(game.Ad);

        // This return brings the ad although the 45 second absence before it did not, so the
        // length of the latest absence does not decide alone.
        game.GoAway(TimeSpan.FromSeconds(10));
        Assert.Equal(AdFormat.AppOpen, game.WaitForAd().Format);
        game.FinishAd();
        Assert.Equal(1, TimeScale);
    }

    [Fact]
    public void An_event_from_a_foreign_thread_waits_for_the_main_one()
    {
        Start();
        var events = OutsideServices.Current.Mediation.EventsOf(AdFormat.Rewarded);
        var thread = new Thread(() => events.LoadFailed!("rewarded", new MediationError(MediationErrorCode.NoFill, "", "")));
        // UnsafeStart does not pass on the execution context, so the callback runs without the
        // test's AsyncLocal values.
        thread.UnsafeStart();
        // The callback has finished once Join returns. The 0 below therefore means that the event
        // is queued for the next step, not that it is still on its way.
        thread.Join();

        Assert.Equal(0, AdsManager.Instance.rewardedAdRetryAttempt);
        game.Step();
        Assert.Equal(1, AdsManager.Instance.rewardedAdRetryAttempt);
    }

    [Fact]
    public void App_open_loads_back_off_on_real_time_up_to_half_a_minute()
    {
        game.Services.Ads.FailToLoad.Add(AdFormat.AppOpen);
        game.Services.Ads.LoadSeconds = 0;
        List<double> failures = [];
        while (failures.Count < 7)
        {
            game.RunUntil(() => AdsManager.IsAdsReady() && AdsManager.Instance.appOpenAdStatus == AdStatus.Failed);
            failures.Add(game.World.Time.RealElapsed);
            // Game time is frozen here, so a retry that counted on it would never come. Real time
            // goes on and is what the gaps are measured in.
            game.World.Time.Scale = 0;
            // Waits for the status to leave Failed, or the loop would record the same failure
            // twice. Seven failures give six gaps, the last two held at 32.
            game.RunUntil(() => AdsManager.Instance.appOpenAdStatus == AdStatus.Loading);
        }

        Assert.Equal([2, 4, 8, 16, 32, 32], failures.Zip(failures.Skip(1), (earlier, later) => Math.Round(later - earlier)));
    }

    [Fact]
    public void A_mobile_ad_lapses_after_four_hours_and_its_revenue_is_kept_from_analytics()
    {
        Start();
        var backend = AdsManager.Instance.adsMediation;
        game.RunUntil(backend.IsAdmobInterstitialAdReady);
        // The ad was ready a moment ago, so only its age can make the next request fail.
        game.Clock.Advance(TimeSpan.FromHours(4));
        Assert.False(AdsManager.ShowInterAd(isAdmob: true));

        game.RunUntil(backend.IsAdmobInterstitialAdReady);
        Assert.True(AdsManager.ShowInterAd(isAdmob: true));
        game.FinishAd();

        Assert.Equal(2, game.Events("ad_revenue").Count(sent => sent["network"] == "ADMOB"));
        Assert.DoesNotContain(game.Events("ad_impression"), sent => sent["ad_source"] == "ADMOB");
    }

    private void Start()
    {
        game.WaitUntilBooted();
        game.WaitUntilAdsAreLoaded();
        // App open ads have a status of their own, which is waited for separately.
        game.RunUntil(() => AdsManager.Instance.appOpenAdStatus == AdStatus.Loaded);
    }

    private bool ShowRewarded() => AdsManager.ShowRewardedAd(() => grants++);

    /// <summary>
    /// Banner and Rectangle match no branch, so a loop over all formats asks only for those that
    /// take the whole screen. Only the two rewarded formats raise grants; the request's own result
    /// is ignored here.
    /// </summary>
    private void Show(AdFormat format)
    {
        if (format == AdFormat.Rewarded) ShowRewarded();
        if (format == AdFormat.Interstitial) AdsManager.ShowInterAd(isAdmob: false);
        if (format == AdFormat.AppOpen) AdsManager.Instance.ShowDisplayedAOA();
        if (format == AdFormat.RewardedInterstitial) RwInterAdHandler.ins.ShowRewardedInterstitialAd(() => grants++, null);
    }

    private sealed class Popup : Component;
}
