/*
 * Plays the shelf whose item is paid for with a rewarded ad, in a shop whose ad service is set up
 * through the text of a settings.json. Two tests walk to the shelf and meet a missing or failing
 * ad. The third calls the purchase directly while another ad holds the screen, and checks that the
 * shelf's ad follows and the item is owned in the end.
 */
namespace Hemline.Tests.Scenarios;

public sealed class AdShelfScenarios
{
    [Fact]
    public void With_no_fill_an_ad_shelf_says_so_and_gives_nothing()
    {
        using var game = InShop("""{"ads": {"failToLoad": ["rewarded"]}}""");
        var owned = game.Profile.listItemOwned.Count;

        game.WalkTo(game.AdShelf());
        game.RunUntil(() => game.Shows("No internet connection"), within: 3);

        Assert.Equal(owned, game.Profile.listItemOwned.Count);
    }

    [Fact]
    public void After_an_ad_that_fails_to_show_the_level_plays_on()
    {
        using var game = InShop("""{"ads": {"failToShow": ["rewarded"]}}""");

        game.WalkTo(game.AdShelf());
        game.RunUntil(() => game.Events(GAEvent.ads_reward_show_fail).Count > 0, within: 3);
        // Read only after the failure was reported. Two seconds later the clock must be two
        // seconds lower, which shows that the level's countdown goes on; the tolerance covers
        // frames that do not add up exactly.
        var clock = UIManager.ins.canvasGameplay.currentTime;
        game.Run(2);

        Assert.Equal(clock - 2, UIManager.ins.canvasGameplay.currentTime, tolerance: 0.1f);
        Assert.Empty(game.Events(AppsFlyerEvent.rw_completed));
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.RewardedInterstitial)]
    public void A_shelf_that_asks_while_another_ad_takes_the_screen_has_its_ad_after_that_one(AdFormat other)
    {
        using var game = InShop("{}");
        game.WaitUntilAdsAreLoaded();
        // The other ad must be in hand too, or it could not take the screen ahead of the shelf's.
        game.RunUntil(() => AdsManager.Instance.SupplyOf(other) == AdSupply.InHand);
        var shelf = game.AdShelf();
        var item = shelf.itemPrefab!.itemId;

        // The stay at the shelf ends in the frame that the other ad takes the screen.
        if (other == AdFormat.Interstitial) Assert.True(AdsManager.ShowInterAd(isAdmob: false));
        else RwInterAdHandler.ins.ShowRewardedInterstitialAd(null, null);
        // A direct call puts the request in the very frame of the other ad, which a walk to the
        // shelf could not time.
        PlayerController.m_Instance.ProcessBuyClothes(shelf);
        Assert.Equal(other, game.WaitForAd().Format);
        game.FinishAd();

        // Having to wait must not be taken for having no ad.
        Assert.False(game.Shows("No internet connection"));
        Assert.Equal(AdFormat.Rewarded, game.WaitForAd().Format);
        game.FinishAd();
        Assert.Contains(item, game.Profile.listItemOwned);
    }

    private static TestGame InShop(string settings) =>
        TestGame.InShop(GameSetup.WithFile("settings.json", settings));
}
