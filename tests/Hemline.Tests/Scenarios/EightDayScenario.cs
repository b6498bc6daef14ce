/*
 * Plays one profile through seven days of rewards and checks on the eighth that the winnings add
 * up. Each day claims the daily reward and, on set days, gifts, a rung, an achievement or the
 * Christmas style, then moves the clock a day on and compares the winnings before and after the
 * return. Because the days build on one another, an early claim that goes wrong also upsets the
 * totals at the end.
 */
namespace Hemline.Tests.Scenarios;

public sealed class EightDayScenario
{
    private static readonly int[] dailyItems = [308, 421, 734, 311, 702, 121, 422, 705, 739, 938, 116, 1115, 525, 1019, 903, 807];
    private static readonly int[] onlineItems = [526, 712, 815, 122, 423, 1009, 748, 909, 1106, 540, 424, 304, 1118, 714, 905, 946, 539];

    [Fact]
    public void A_week_of_visits_collects_every_reward_and_the_eighth_day_finds_them_all()
    {
        using var game = TestGame.InLobby(new GameSetup
        {
            Profile = p => (p.coin, p.playTime, p.starEarn, p.listWinTrack) = (0, 6, 30, [new(ThemePool.Sport, 3)]),
        });

        for (var day = 1; day <= 7; day++)
        {
            // From the second day on the reward canvas opens by itself; on the first it has to be
            // opened with the button.
            Assert.Equal(day > 1, game.IsOpen(CanvasID.CanvasDailyReward));
            if (day == 1) game.Press("Daily");
            Assert.False(game.CanPress($"Claim day {day + 1}"));
            game.WatchAdFor($"Claim day {day}");
            game.Leave("Great!");
            if (day <= 5) ClaimTwoGifts(game);
            if (day == 1) ClaimRung(game);
            if (day == 2) ClaimAchievement(game);
            if (day is 3 or 4) WatchForChristmas(game, isUnlocked: day == 4);

            var before = game.Profile;
            game.ComeBack(away: TimeSpan.FromDays(1));
            Assert.Equal(Winnings(before), Winnings(game.Profile));
        }

        Assert.False(game.IsOpen(CanvasID.CanvasDailyReward) || game.CanPress("Daily") || game.CanPress("Gift"));
        // Both sides are sorted, so the order of claims is free, but a missing, extra or doubled
        // item fails.
        Assert.Equal(dailyItems.Concat(onlineItems).Order(), game.Profile.listItemOwned.Order());
        Assert.Equal([22, 23, 2, 35, 39], game.Profile.listStyleOwned);
        Assert.Equal(1700 + 1400, game.Profile.coin);

        var elf = DataManager.ins.Styles.GetStyleData(39)!;
        Assert.Equal((elf.shirtType, elf.hairType), (game.Avatar.shirtType, game.Avatar.hairType));
        Assert.Same(elf.icon, game.Profile.curOutfit.icon);
        Assert.Same(DataManager.ins.Styles.GetStyleData(2)!.effectPrefab, game.Profile.curEffect.effectPrefab);
        Assert.Contains(game.Avatar.effectBackHold.FindBelow<ParticleEmitter>(), emitter => emitter.Count > 0);
    }

    /// <summary>
    /// Written as JSON, lists and the outfit are compared by content, so a profile read back from
    /// its save can equal the one before it.
    /// </summary>
    private static string Winnings(PlayerData p) => SaveJson.Write<object[]>(
        [p.coin, p.listItemOwned, p.listStyleOwned, p.listDailyReceived, p.onlineRwCount, p.listWinTrack, p.listXmasCount, p.curOutfit]);

    private static void ClaimTwoGifts(TestGame game)
    {
        game.Press("Gift");
        for (var gift = 0; gift < 2; gift++)
        {
            game.Step();
            Assert.False(game.CanPress("Claim"));
            // The wait grows with the gifts already taken: after 3 of them it is 3 minutes, and
            // the extra second gets past the limit. Moving the clock avoids playing those minutes.
            game.Clock.Advance(TimeSpan.FromMinutes(game.Profile.onlineRwCount) + TimeSpan.FromSeconds(1));
            game.WatchAdFor("Claim");
        }

        game.Leave();
    }

    private static void ClaimRung(TestGame game)
    {
        game.Press("Stylish");
        game.Run(seconds: 1);
        game.Press("Claim Sweethearts");
        game.Leave("Yes!");
    }

    private static void ClaimAchievement(TestGame game)
    {
        game.Press("Awards");
        game.Press("Sport");
        game.Leave("Claim");
    }

    private static void WatchForChristmas(TestGame game, bool isUnlocked)
    {
        game.Press("Xmas");
        game.WatchAdFor("Watch Jolly Elf");
        // The style takes two ads on two days: the first leaves 1/2 on show, the second unlocks
        // it.
        Assert.Equal((isUnlocked, !isUnlocked), (game.Profile.OwnsStyle(39), game.Shows("1/2")));
        game.Leave(isUnlocked ? "Try Jolly Elf" : "Close");
    }
}
