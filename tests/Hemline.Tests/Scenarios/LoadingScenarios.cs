/*
 * Checks how the game starts and how it returns to the lobby: the birth year panel, a launch
 * without a network, the online wait, a key pressed too early and the polling for ads. Each test
 * builds its own game, either bare, to watch the loading itself, or already in the lobby. It then
 * runs game time forward and compares the profile, the open canvases or the log with what they
 * were before.
 */
namespace Hemline.Tests.Scenarios;

public sealed class LoadingScenarios
{
    private static readonly GameSetup newPlayer = new() { IsNewPlayer = true };

    /// <summary>
    /// The expected times fit the later of two limits, 21 seconds after opening and 11 seconds
    /// after the press. A press at 3 gives 14, so 21 holds; presses at 12 and 17 give 23 and 28.
    /// </summary>
    [Theory]
    [InlineData(null, 21)]
    [InlineData(3f, 21)]
    [InlineData(12f, 23)]
    [InlineData(17f, 28)]
    public void The_birth_year_panel_closes_by_itself(float? agreesAt, float closesAt)
    {
        using var game = new TestGame(newPlayer);
        game.RunUntil(() => game.CanPress("Agree"));
        var opened = game.World.Time.Elapsed;
        Assert.Equal(17.5, opened, tolerance: 0.2);
        if (agreesAt is { } seconds)
        {
            // The press moves the choice on to later years but does not close the panel; null in
            // the data means that nobody touches it.
            game.Run(seconds);
            game.Press("Later");
            Assert.True(game.Shows("2001") && game.Shows("2002") && !game.Shows("1999"));
        }

        game.RunUntil(() => !game.CanPress("Agree"));
        Assert.Equal(closesAt, game.World.Time.Elapsed - opened, tolerance: 0.2);
    }

    [Fact]
    public void A_first_launch_without_a_network_leaves_the_long_welcome_for_the_next()
    {
        using var game = new TestGame(newPlayer) { IsOffline = true };
        game.WaitUntilOpen(CanvasID.CanvasStart, within: 6);
        Assert.True(game.IsOpen(CanvasID.CanvasTutorial));
        // The stored profile no longer counts as a first play, yet the restart must still show the
        // long welcome, so that flag alone cannot decide it.
        Assert.False(game.StoredProfile().isFirstPlay);
        Assert.Single(game.Events("checkpoint_01"));

        game.Restart();
        game.RunUntil(() => game.Shows("Checking ATT"), within: 2);
    }

    /// <summary>
    /// The wait is due 120 seconds after it began. Quitting at 1000 + 120 + 0 = 1120 keeps the
    /// start at 1000, while quitting one second earlier, at 1119, gives it a new one.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void The_online_wait_restarts_for_a_player_who_left_before_it_was_due(int leftAfterDue, bool restarts)
    {
        const int Began = 1000;
        using var game = TestGame.InLobby(new GameSetup
        {
            Profile = p => (p.onlineRwTrack, p.onlineQuitTrack) = (Began, Began + 120 + leftAfterDue),
        });
        Assert.Equal(restarts, game.Profile.onlineRwTrack != Began);
    }

    [Fact]
    public void Coming_back_from_the_house_neither_restarts_the_online_wait_nor_counts_a_level()
    {
        using var game = TestGame.InLobby();
        // Captured once the lobby is open, so that whatever the first start did to these values is
        // already included.
        var before = (game.Profile.onlineRwTrack, game.Profile.playTime);
        game.Press("House");
        game.RunUntil(() => game.World.Scenes.CurrentIndex == SceneIndex.HomeDecor);
        game.Run(seconds: 5);
        SceneSwitcher.ins.LoadMainScene();
        game.WaitUntilOpen(CanvasID.CanvasStart);
        Assert.Equal(before, (game.Profile.onlineRwTrack, game.Profile.playTime));
    }

    [Fact]
    public void The_offer_key_does_nothing_until_the_profile_is_loaded()
    {
        using var game = new TestGame();
        // Stops as soon as the UI exists, which is early enough for the key to arrive before the
        // profile.
        game.RunUntil(UIManager.Exists);

        game.HoldKey(Key.A);

        Assert.False(game.IsOpen(CanvasID.CanvasAutoOffer));
    }

    [Fact]
    public void Repeated_loading_screens_leave_one_task_polling_for_the_app_open_ad()
    {
        using var game = TestGame.InLobby();
        game.RunUntil(AdsManager.Instance.adsMediation.IsAppOpenAdReady);
        for (var visit = 0; visit < 3; visit++)
        {
            UIManager.ins.OpenCanvas(CanvasID.CanvasLoading);
            game.Run(seconds: 1);
        }

        var before = game.Log.Lines.Count();
        game.Run(seconds: 5);

        // One task logs about once a second, hence 4 to 6 lines in five seconds; a second one left
        // running would give about ten. Skipping the earlier lines keeps the loading visits
        // themselves out of the count.
        Assert.InRange(game.Log.Lines.Skip(before).Count(line => line == "AdsManager - OpenAds started to load"), 4, 6);
    }
}
