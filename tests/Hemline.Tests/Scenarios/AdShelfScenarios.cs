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
        var clock = UIManager.ins.canvasGameplay.currentTime;
        game.Run(2);

        Assert.Equal(clock - 2, UIManager.ins.canvasGameplay.currentTime, tolerance: 0.1f);
        Assert.Empty(game.Events(AppsFlyerEvent.rw_completed));
    }

    private static TestGame InShop(string settings) =>
        TestGame.InShop(GameSetup.WithFile("settings.json", settings));
}
