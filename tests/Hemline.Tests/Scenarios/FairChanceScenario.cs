/*
 * Checks for two seeds that a player without coins can win by wearing the best free item of each
 * kind, even when the rivals are rated 3.
 */
namespace Hemline.Tests.Scenarios;

public sealed class FairChanceScenario
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_who_owns_nothing_wins_with_the_best_of_what_is_free(int seed)
    {
        using var game = TestGame.InShop(new GameSetup { Seed = seed, Profile = profile => profile.coin = 0 });
        game.Run(seconds: 3);
        foreach (var kind in ItemKind.All.Select(kind => kind.Type).Where(kind => kind != ItemType.FullDress))
        {
            var free = game.Shelves.Where(shelf => shelf.IsFreeOrOwned && shelf.itemPrefab?.itemType == kind);
            // True sorts above false, so MaxBy prefers a shelf with isPinkCir set and otherwise
            // takes another free one; with no free shelf it gives null and the kind is skipped.
            if (free.MaxBy(shelf => shelf.isPinkCir) is not { } shelf) continue;

            game.WalkPastPopups(shelf);
            game.RunPastPopups(() => game.Avatar.Worn(kind) == shelf.itemPrefab!.Key);
        }

        game.EndShopping();
        foreach (var rival in EnemyManager.ins.enemyList) rival.playerRated = 3;
        game.WatchShow();

        Assert.Equal(Candidate.PlayerName, game.Map.candidateList[0].name);
    }
}
