/*
 * Checks that ads wait for the player's answer to the consent form, and what a refusal, a
 * withdrawal or a failing consent service does to them. The mode comes from a settings.json
 * written before the game boots. Restart begins a new run on the same stored data, which shows
 * whether an answer was kept.
 */
namespace Hemline.Tests.Scenarios;

public sealed class ConsentScenarios
{
    [Fact]
    public void No_ad_loads_before_the_form_is_answered_and_the_answer_is_kept()
    {
        using var game = TestGame.InLobby(WithConsent("required"));
        game.Run(5);
        Assert.False(HasRequestedAnAd(game));

        game.Press("Allow ads");
        game.WaitUntilAdsAreLoaded();
        game.RunUntil(() => game.Log.Lines.Contains("Loading the rewarded interstitial ad."));

        game.Restart();
        game.WaitUntilBooted();
        Assert.False(game.CanPress("Allow ads"));
        game.WaitUntilAdsAreLoaded();
    }

    [Fact]
    public void A_refusal_leaves_ads_off_for_the_run_and_can_be_taken_back_for_the_next()
    {
        using var game = new TestGame(WithConsent("required"));
        game.PressWhenShown("No ads");
        game.WaitUntilOpen(CanvasID.CanvasStart);
        game.Press("Settings");
        game.Press("Privacy");
        // Consent given after a refusal counts from the next run: in this one no ad may load, and
        // only after Restart are ads awaited.
        game.Press("Allow ads");
        game.Run(5);

        Assert.False(HasRequestedAnAd(game));
        Assert.False(AdsManager.ShowRewardedAd(null));

        game.Restart();
        game.WaitUntilBooted();
        game.WaitUntilAdsAreLoaded();
    }

    [Fact]
    public void Withdrawing_consent_ends_the_ads_at_once()
    {
        using var game = new TestGame(WithConsent("required"));
        game.PressWhenShown("Allow ads");
        game.PressWhenShown("Settings");
        game.RunUntil(() => game.ShowsAd(AdFormat.Banner) && game.ShowsAd(AdFormat.Rectangle));

        game.Press("Privacy");
        game.Press("No ads");

        // Read straight after the press, with no further run, so both ads have to vanish at once.
        Assert.False(game.ShowsAd(AdFormat.Banner) || game.ShowsAd(AdFormat.Rectangle));
        Assert.False(AdsManager.ShowRewardedAd(null));
    }

    [Fact]
    public void A_failing_consent_service_is_logged_and_lets_ads_start()
    {
        using var game = TestGame.Booted(WithConsent("failing"));
        game.WaitUntilAdsAreLoaded();
        Assert.StartsWith("ConsentFlow:OnConsentInfoUpdated: ", Assert.Single(game.Log.Errors, line => line.Contains("Consent")));
    }

    /// <summary>
    /// In a $$ string single braces are plain text and double ones insert, so "failing" gives
    /// {"consent": "failing"}.
    /// </summary>
    private static GameSetup WithConsent(string mode) =>
        GameSetup.WithFile("settings.json", $$"""{"consent": "{{mode}}"}""");

    /// <summary>
    /// Ready ads alone would miss a load that has begun but not ended, so the log is searched for
    /// its first message too.
    /// </summary>
    private static bool HasRequestedAnAd(TestGame game) =>
        AdsManager.IsAdsReady() || game.Log.Lines.Any(line => line.Contains("Loading the"));
}
