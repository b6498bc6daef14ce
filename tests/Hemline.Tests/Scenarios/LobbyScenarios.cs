/*
 * Covers what the lobby shows and when: menu buttons, popups, the countdown to a level, toasts,
 * the fade and the shaking awards button. Most tests prepare a profile first, because the lobby
 * decides on its popups and buttons from stored progress. The two theme switch tests begin from a
 * shared helper that stops in the middle of the countdown. Timing is checked by running the game
 * to just before and just after the expected moment.
 */
namespace Hemline.Tests.Scenarios;

public sealed class LobbyScenarios
{
    [Theory]
    [InlineData(0, "Wardrobe")]
    [InlineData(1, "Wardrobe Stylish Customize Xmas")]
    [InlineData(4, "Wardrobe Stylish Customize Xmas Awards House")]
    public void The_menu_grows_with_the_levels_played(int playTime, string buttons)
    {
        using var game = TestGame.InLobby(new GameSetup { Profile = p => p.playTime = playTime });
        // Filtering the full list keeps its order and compares both ways, so a button that appears
        // too early fails just like one that is missing.
        Assert.Equal(buttons.Split(), "Wardrobe Stylish Customize Xmas Awards House".Split().Where(game.CanPress));
    }

    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(6, 9, false)]
    [InlineData(7, 0, false)]
    public void The_daily_popup_opens_once_a_day_until_all_seven_are_claimed(int claimed, int lastShownDay, bool opens)
    {
        // Moving the first login back nine days makes today day 9. A last shown day of 9 therefore
        // means that the popup has been seen today, and 0 that it has not.
        using var game = TestGame.InLobby(new GameSetup
        {
            Profile = p => (p.dailyRwCount, p.loginDay, p.firstTimeLogin) =
                (claimed, lastShownDay, p.firstTimeLogin - 9 * GameHelper.SecondsPerDay),
        });
        Assert.Equal(opens, game.IsOpen(CanvasID.CanvasDailyReward));
    }

    /// <summary>
    /// With an interval of 4 the popup opens at 3 levels and not at 4. The 19 stands at the same
    /// place in its interval as 3 (both leave 3 when divided by 4) and still opens nothing, so the
    /// interval is not the only condition. An interval of 0 turns the popup off.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(4, 4, false)]
    [InlineData(19, 4, false)]
    [InlineData(3, 0, false)]
    public void The_Christmas_popup_opens_on_its_levels(int playTime, int interval, bool opens)
    {
        using var game = TestGame.InLobby(new GameSetup
        {
            Profile = p => p.playTime = playTime,
            Tunables = t => t.show_xmas_interval = interval,
        });
        Assert.Equal(opens, game.IsOpen(CanvasID.CanvasXMas));
    }

    [Fact]
    public void Switching_the_theme_runs_the_roulette_and_the_count_again()
    {
        using var game = InCountDown();
        game.Press("Switch theme");
        game.FinishAd();
        game.Run(seconds: 6);
        Assert.True(game.Shows(game.Map.currentTheme.theme.ToString()) && game.Shows("GO"));
        game.WaitUntilOpen(CanvasID.CanvasGameplay, within: 2);
        // The count ran twice but the level may be counted and reported only once, which Single
        // checks for the event.
        Assert.Equal(5, game.StoredProfile().playTime);
        Assert.Equal("100", game.Events("level_start").Single()["curent_gold"]?.ToString());
    }

    [Fact]
    public void A_switch_that_is_earned_after_the_level_has_started_is_ignored()
    {
        using var game = InCountDown();
        var lobby = UIManager.ins.canvasStart;
        // Stops with less than one frame left, so that the single step below starts the level and
        // the stock noted here is the one it starts with.
        game.RunUntil(() => lobby.countDown < TestWorld.FrameTime);
        var stock = game.Shelves.Select(shelf => shelf.itemPrefab?.Key).ToList();
        game.Step();
        // Called directly, without a press, because the level has begun by now and the lobby's
        // button need not be within reach.
        lobby.OnClickSwitchTheme();
        game.FinishAd();
        game.Run(seconds: 4);
        Assert.True(game.IsOpen(CanvasID.CanvasGameplay));
        Assert.Equal(stock, game.Shelves.Select(shelf => shelf.itemPrefab?.Key));
    }

    [Fact]
    public void A_toast_replaces_the_last_and_stays_its_own_time()
    {
        using var game = TestGame.InLobby();
        UIManager.ins.ShowMsg("First");
        game.Run(seconds: 0.5f);
        UIManager.ins.ShowRightMsg("Second");
        // Second is 1.7 seconds old here and 1.9 at the last check, so it lasts some time in
        // between. A timer left over from First, which began 0.5 seconds earlier, would hide it
        // too soon.
        game.Run(seconds: 1.7f);
        Assert.True(game.Shows("Second"));
        game.Run(seconds: 0.2f);
        Assert.False(game.Shows("Second"));
    }

    [Fact]
    public void The_fade_blocks_the_pointer_throughout_and_drops_a_second_request()
    {
        using var game = TestGame.InLobby();
        List<int> ran = [];
        ScreenSwitch.ins.ShowOn(() => ran.Add(1));
        Assert.False(game.CanPress("Play"));
        game.Run(seconds: 2.9f);
        // At 2.9 seconds the fade is still running, so this action must be dropped and not queued;
        // the list would otherwise end as 1, 2.
        ScreenSwitch.ins.ShowOn(() => ran.Add(2));
        Assert.False(game.CanPress("Play"));
        game.Run(seconds: 1);
        Assert.True(game.CanPress("Play"));
        Assert.Equal([1], ran);
    }

    [Theory]
    [InlineData(WinTrack.Claimable, true)]
    [InlineData(WinTrack.Claimed, false)]
    public void The_awards_button_shakes_while_an_award_waits(int wins, bool shakes)
    {
        using var game = TestGame.InLobby(new GameSetup
        {
            Profile = profile => (profile.playTime, profile.listWinTrack) = (4, [new WinTrack(ThemePool.Sport, wins)]),
        });
        var button = UIManager.ins.canvasStart.achieBtn.Node;
        var hasMoved = false;
        // The flag latches: a shake that has swung back to rest before the check still counts. The
        // first shake is due between 2.5 and 3.5 seconds.
        game.Stepped += () => hasMoved |= button.LocalRotation != Quaternion.Identity;

        game.Run(seconds: 2.5f);
        Assert.False(hasMoved);
        game.Run(seconds: 1);
        Assert.Equal(shakes, hasMoved);
    }

    /// <summary>
    /// Returns a game whose countdown shows 2; the caller disposes it. Ads are awaited before Play
    /// is pressed, because waiting afterwards would use up the countdown.
    /// </summary>
    private static TestGame InCountDown()
    {
        var game = TestGame.InLobby();
        game.WaitUntilAdsAreLoaded();
        game.Press("Play");
        game.RunUntil(() => game.Shows("2"));
        return game;
    }
}
