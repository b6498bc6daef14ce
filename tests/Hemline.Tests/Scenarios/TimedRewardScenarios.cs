/*
 * Checks the daily and online rewards inside a running game held by a TestGame. The rewards hang
 * on stamps in seconds kept in the profile, so a test puts a stamp at a chosen distance from
 * GameHelper.CurrentTimeInSecond, or moves the clock, and then reads the buttons and labels on
 * show. A stamp is set before its canvas opens or before the next Step, so that the screen is
 * drawn from it. What has to outlast the session is read from StoredProfile, and ShownWait turns
 * countdown labels back into a time.
 */
namespace Hemline.Tests.Scenarios;

public sealed class TimedRewardScenarios
{
    private const int Day = GameHelper.SecondsPerDay;

    /// <summary>
    /// The days due are sinceFirstLaunch / Day + 1: 3 * Day + 3600 gives 4, with 86400 - 3600 =
    /// 82800 seconds, or 23:00:00, left. On an exact multiple of Day the next reward is a whole day
    /// off, so no countdown shows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(1, 1, "23:59:59")]
    [InlineData(Day - 1, 1, "00:00:01")]
    [InlineData(Day, 2, null)]
    [InlineData(Day + 1, 2, "23:59:59")]
    [InlineData(3 * Day + 3600, 4, "23:00:00")]
    public void The_days_gone_by_are_due_and_only_the_next_counts_down_once_it_is_less_than_a_day_off(
        int sinceFirstLaunch, int due, string? countdown)
    {
        using var game = TestGame.InLobby();
        game.Profile.firstTimeLogin = GameHelper.CurrentTimeInSecond - sinceFirstLaunch;
        UIManager.ins.OpenCanvas(CanvasID.CanvasDailyReward);
        Assert.Equal(due, game.Showing<Button>().Count(button => button.Node.Name.StartsWith("Claim day")));
        var waiting = game.Showing<Label>().Where(label => label.Text == "Claim in");
        if (countdown is null) Assert.Empty(waiting);
        else
        {
            Assert.Single(waiting);
            Assert.True(game.Shows(countdown));
        }
    }

    [Fact]
    public void Due_days_are_claimed_in_any_order_and_closing_gives_the_lobby_back()
    {
        // Owning 702 beforehand shows that a reward is added even if the player has it: day 3
        // appends 311, 702 and 121.
        using var game = TestGame.InLobby(new GameSetup { Profile = p => p.listItemOwned = [702] });
        game.Profile.firstTimeLogin -= 3 * Day;
        game.Press("Daily");
        game.WatchAdFor("Claim day 3");
        var stored = game.StoredProfile();
        Assert.Equal([702, 311, 702, 121], stored.listItemOwned);
        // Received days are stored as indexes from zero, so day 3 appears as 2.
        Assert.Equal((2, 1, 250), (Assert.Single(stored.listDailyReceived), stored.dailyRwCount, stored.coin));

        game.Leave();
        Assert.Equal((1, true, false), (UIManager.ins.canvasStart.Alpha, game.Avatar.joystick.Visible, game.ShowsAd(AdFormat.Rectangle)));
        game.Press("Daily");
        game.Step();
        // Going back three days made days 1 to 4 due; day 3 is taken by now and day 5 is still to
        // come.
        Assert.Equal([true, true, false, true, false], Enumerable.Range(1, 5).Select(day => game.CanPress($"Claim day {day}")));
    }

    /// <summary>
    /// The wait must exceed minutes * 60: for 2, 120 seconds are too few and 121 are enough. At 22
    /// nothing is offered, although 9999 is far beyond 1320.
    /// </summary>
    [Theory]
    [InlineData(2, 120, false)]
    [InlineData(2, 121, true)]
    [InlineData(20, 1201, true)]
    [InlineData(22, 9999, false)]
    public void An_online_gift_is_offered_once_its_minutes_are_over_and_never_after_the_tenth(int minutes, int waited, bool isOffered)
    {
        using var game = TestGame.InLobby();
        (game.Profile.onlineRwCount, game.Profile.onlineRwTrack) = (minutes, GameHelper.CurrentTimeInSecond - waited);
        UIManager.ins.OpenCanvas(CanvasID.CanvasOnlineReward);
        Assert.Equal(isOffered, game.Shows("Claim"));
    }

    /// <summary>
    /// The first gift takes 120 seconds. After a stay of 90 it is not ready, and the two hours away
    /// must not make it so; after 130 it is, and coming back must not reset it.
    /// </summary>
    [Theory]
    [InlineData(90, false, false)]
    [InlineData(130, false, true)]
    [InlineData(130, true, true)]
    public void A_gift_that_was_ready_on_leaving_stays_ready_and_any_other_starts_over(int stayed, bool leftFromHouse, bool isReady)
    {
        using var game = TestGame.InLobby();
        if (leftFromHouse)
        {
            game.Press("House");
            // The lobby's UI has to be gone before the clock moves, so that the leaving happens
            // from the house.
            game.RunUntil(() => !UIManager.Exists());
        }

        game.Clock.Advance(TimeSpan.FromSeconds(stayed));
        game.ComeBack(away: TimeSpan.FromHours(2));
        game.Press("Gift");
        Assert.Equal(isReady, game.Shows("Claim"));
    }

    [Fact]
    public void Times_stamped_while_the_clock_was_a_year_ahead_count_from_now_and_grant_nothing_twice()
    {
        const int Year = 365 * Day;
        // The quit stamp lies 600 seconds after the start stamp, more than the 240 that a count of
        // 4 asks for. The gift would pass as ready on leaving if stamps from the future were taken
        // at their word.
        using var game = TestGame.InLobby(new GameSetup
        {
            Profile = p =>
            {
                (p.firstTimeLogin, p.listDailyReceived, p.dailyRwCount, p.loginDay) = (p.firstTimeLogin + Year, [0], 1, 365);
                (p.onlineRwCount, p.onlineRwTrack, p.onlineQuitTrack) = (4, p.onlineRwTrack + Year, p.onlineRwTrack + Year + 600);
            },
        });

        game.Press("Daily");
        game.Step();
        // Day 1 stays claimed through index 0, and day 2 is a day away again because the count
        // restarts from now.
        Assert.Equal([false, false], Enumerable.Range(1, 2).Select(day => game.CanPress($"Claim day {day}")));
        Assert.InRange(ShownWait(game, "hh:mm:ss"), TimeSpan.FromHours(23), TimeSpan.FromHours(24));
        Assert.Equal(0, game.Profile.loginDay);
        game.Press("Close");

        game.Press("Gift");
        Assert.InRange(ShownWait(game, "mm:ss"), TimeSpan.FromMinutes(3), TimeSpan.FromMinutes(4));
        Assert.Contains(game.Log.Lines, line => line.Contains("ahead of the clock"));
    }

    [Fact]
    public void A_clock_put_back_while_the_game_runs_shortens_the_wait_to_its_own_length()
    {
        using var game = TestGame.InLobby();
        game.Press("Gift");
        // Left unbounded, the wait would be 3600 + 120 seconds and show as 62:00, which still has
        // two parts and so would fail the range below.
        game.Profile.onlineRwTrack = GameHelper.CurrentTimeInSecond + 3600;
        game.Step();
        Assert.InRange(ShownWait(game, "mm:ss"), TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(2));
    }

    [Fact]
    public void Minimising_is_stamped_as_leaving_and_restoring_is_not()
    {
        using var game = TestGame.InLobby();
        var left = GameHelper.CurrentTimeInSecond;
        game.GoAway(TimeSpan.FromMinutes(5));
        // Had restoring written the stamp too, it would be 300 seconds later than the time noted
        // before going away.
        Assert.Equal(left, game.StoredProfile().onlineQuitTrack);
    }

    /// <summary>The longest countdown that shows with this many parts, such as "hh:mm:ss"; the first part does not wrap.</summary>
    private static TimeSpan ShownWait(TestGame game, string format)
    {
        var parts = format.Split(':').Length;
        // Only labels made wholly of digit groups pass, which keeps long.Parse from meeting other
        // text. The fold goes from left to right: 23:59:59 becomes 23, then 1439, then 86399
        // seconds.
        var waits = game.Showing<Label>().Select(label => label.Text.Split(':'))
            .Where(shown => shown.Length == parts && shown.All(part => part.Length >= 2 && part.All(char.IsAsciiDigit)))
            .Select(shown => TimeSpan.FromSeconds(shown.Aggregate(0L, (seconds, part) => seconds * 60 + long.Parse(part))));
        // Max throws on an empty sequence, so a test also fails when no countdown is on show.
        return waits.Max();
    }
}
