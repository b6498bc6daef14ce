namespace Hemline.Tests.Scenarios;

public class FairChanceScenario
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    public void APlayerWhoOwnsNothingWinsWithTheBestOfWhatIsFree(int seed)
    {
        using var game = TestGame.InShop(new GameSetup { Seed = seed, Profile = profile => profile.coin = 0 });
        game.Run(seconds: 3);
        foreach (var kind in ItemKind.All.Select(kind => kind.Type).Where(kind => kind != ItemType.FullDress))
        {
            var free = game.Shelves.Where(shelf => shelf.IsFreeOrOwned && shelf.itemPrefab?.itemType == kind);
            if (free.MaxBy(shelf => shelf.isPinkCir) is not { } shelf) continue;

            game.WalkPastPopups(shelf);
            game.RunPastPopups(() => game.Avatar.Worn(kind) == shelf.itemPrefab!.Key);
        }
        var left = UIManager.ins.canvasGameplay.currentTime;

        game.EndShopping();
        foreach (var rival in EnemyManager.ins.enemyList) rival.playerRated = 3;
        game.WatchShow();
        File.AppendAllText("/tmp/playtest/fair.txt", $"{seed} {game.Map.currentTheme.theme} left {left:0} " + string.Join(" ", game.Map.candidateList.Select(c => $"{c.name}:{c.score}")) + "\n");

        Assert.Equal(Candidate.PlayerName, game.Map.candidateList[0].name);
    }
}
