/*
 * Plays three levels in a row and keeps its own books beside the game: coins, stars and the items
 * bought. Buy, Decline, TakeTheBonus and ReachPodium update these fields as they act, so they must
 * run in the order of play. Each level takes another route: purchases and ratings, then salons and
 * the bonus, then a shop left to its clock. At the end the books are compared with the stored
 * profile, and the events sent are compared with the expected story.
 */
namespace Hemline.Tests.Scenarios;

/// <summary>An evening's play, by pointer and keys alone, with the player's own account of coins, stars and purchases.</summary>
public sealed class ThreeLevelsScenario : IDisposable
{
    private const int StartingCoins = 400;

    private readonly TestGame game =
        TestGame.InLobby(new GameSetup { Profile = profile => (profile.coin, profile.playTime) = (StartingCoins, 0) });

    private readonly List<int> bought = [];
    private int coins = StartingCoins;
    private int stars;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_levels_leave_the_profile_and_the_events_that_the_player_would_expect()
    {
        game.StartLevel();
        // The order counts: the paid item becomes bought[0], the free one is not recorded, and the
        // one paid by an ad becomes bought[1], which the check of unlock_item uses.
        Buy(game.ShelfCosting(atMost: coins));
        Buy(game.FreeShelf());
        Buy(game.AdShelf());
        game.EndShopping();
        RateEveryRival();
        Decline();

        game.StartLevel();
        VisitBothSalonsAndTheCabin();
        game.EndShopping();
        PoseAfterSkipping();
        TakeTheBonus();

        game.StartLevel();
        game.HoldKey(Key.Up, seconds: 3);
        Buy(game.ShelfCosting(atMost: coins));
        // EndShopping is not called here. The countdown runs out by itself, so the third level has
        // no podium_click in the story.
        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasRatePerformance));
        Decline();

        var stored = game.StoredProfile();
        Assert.Equal((3, coins, stars), (stored.playTime, stored.coin, stored.starEarn));
        Assert.Equal(bought, stored.listItemOwned);
        Assert.Equal($"{bought[1]}", Assert.Single(game.Events("unlock_item"))["name"]);

        string[] story =
        [
            "level_start", "buy_item", "unlock_item", "podium_click", "level_podium", "level_complete", "af_level_achieved",
            "level_start", "cabin_click", "podium_click", "level_podium", "skip_click", "level_complete", "bonus_coin_ads_reward",
            "af_level_achieved",
            "level_start", "buy_item", "level_podium", "skip_click", "level_complete", "af_level_achieved",
        ];
        // Events that the story does not name are dropped, but those it names must match in order
        // and number.
        Assert.Equal(story, game.Events().Select(sent => sent.Name).Where(story.Contains));
    }

    private void Buy(Shelf shelf)
    {
        var item = shelf.itemPrefab!;
        game.WalkTo(shelf);
        if (shelf.currency == Currency.ADS) game.FinishAd();
        // The item is put on a little after the purchase, so the avatar is watched for up to 2
        // seconds.
        game.RunUntil(() => game.Avatar.Worn(item.itemType) == item.Key, within: 2);

        coins -= shelf.price;
        // Free items are worn but not owned, so they must not appear in the stored list.
        if (shelf.currency != Currency.FREE) bought.Add(item.itemId);
        Assert.True(game.Shows($"{coins}"));
    }

    private void VisitBothSalonsAndTheCabin()
    {
        game.WalkTo(game.Salon<HairSalon>());
        game.PressWhenShown("#FF4F9F");
        Assert.Equal(("Sit", "#FF4F9F"), (game.Avatar.anim.State, game.Avatar.currentHair!.Material.Color.ToHex()));
        Leave("Done");

        game.WalkTo(game.Salon<SkinSalon>());
        game.PressWhenShown("#96603F");
        Assert.All(game.Avatar.Doll.Skin.All, skin => Assert.Equal("#96603F", skin.Material.Color.ToHex()));
        Leave("Done");

        game.Press("Cabin");
        game.Run(seconds: 1);
        Assert.True(game.IsOpen(CanvasID.CanvasCabin));
        Leave("Exit");
    }

    private void Leave(string button)
    {
        game.Press(button);
        game.Run(seconds: 1.5f);
        // The Cabin button can be pressed again only once the player is back in the shop.
        game.RunPastPopups(() => game.CanPress("Cabin"));
    }

    private void RateEveryRival()
    {
        Assert.False(game.CanPress("Skip"));
        foreach (var (index, rival) in EnemyManager.ins.enemyList.Index())
        {
            game.RunPastPopups(() => game.Shows($"Next up is {rival.candidateName}"));
            // Each rival gets a different number of stars, so a rating given to the wrong one
            // would show.
            game.PressWhenShown($"Star {index + 1}");
            Assert.Equal(index + 1, rival.playerRated);
        }
    }

    private void PoseAfterSkipping()
    {
        game.Press("Pose");
        game.Press(AnimUtility.DANCE);
        game.Press("Skip");
        // The pose was chosen before the skip and must still be performed, at the spot meant for
        // it.
        game.RunPastPopups(() => game.Avatar.anim.State == AnimUtility.DANCE);
        Assert.InRange(Vector3.Distance(game.Avatar.Node.Position, game.Map.performPos), 0, 0.2f);
    }

    private void Decline()
    {
        // C# reads coins before it calls ReachPodium, so a change that ReachPodium made to coins
        // would be lost. It changes only stars.
        coins += ReachPodium();
        game.LeavePodium();
        Assert.Equal(coins, game.StoredProfile().coin);
    }

    private void TakeTheBonus()
    {
        var reward = ReachPodium();
        game.Press("Bonus");
        game.FinishAd();
        game.RunPastPopups(() => game.CanPress("Play"));

        var paid = game.StoredProfile().coin - coins;
        // The arrow is not waited for, so any of its three multipliers may apply. The rewards are
        // all even, which keeps the half exact: 90 gives 135.
        Assert.Contains(paid, new[] { reward * 3 / 2, reward * 2, reward * 3 });
        coins += paid;
    }

    /// <summary>Returns the coins that the player's place is worth.</summary>
    private int ReachPodium()
    {
        game.WatchShow();
        // The index in the list is the place, counted from 0, so the first earns 150 and the sixth
        // 30.
        var place = game.Map.candidateList.FindIndex(candidate => candidate.name == "You");
        stars += game.Map.candidateList[place].score;
        int[] rewards = [150, 120, 90, 70, 50, 30];
        return rewards[place];
    }
}
