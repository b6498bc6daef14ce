/*
 * Covers the notices that come between the player and the game: the offline notice, the music
 * switch in the settings and the rating popup. Tests press the buttons a player would press and
 * then look at the open canvases, the stored profile and the log. Those about rating start from a
 * profile that has not rated yet and open the popup directly.
 */
namespace Hemline.Tests.Scenarios;

public sealed class NoticeScenarios
{
    /// <summary>
    /// Needed because a player who has rated does not get to see the popup: opening it leaves it
    /// closed.
    /// </summary>
    private static readonly GameSetup Unrated = new() { Profile = profile => profile.isRated = false };

    [Fact]
    public void The_offline_notice_stays_until_the_network_is_back()
    {
        using var game = TestGame.InLobby();
        game.IsOffline = true;
        game.WaitUntilOpen(CanvasID.CanvasInternet, within: 6);
        game.Press("Try again");
        // Trying again while still offline must keep the notice open. The second round below
        // presses nothing, as the notice also has to close by itself.
        Assert.True(game.IsOpen(CanvasID.CanvasInternet));
        Assert.Contains(game.Log.Lines, line => line.Contains("Wi-Fi"));

        game.IsOffline = false;
        game.Press("Try again");
        Assert.False(game.IsOpen(CanvasID.CanvasInternet));

        game.IsOffline = true;
        game.WaitUntilOpen(CanvasID.CanvasInternet, within: 6);
        game.IsOffline = false;
        game.RunUntil(() => !game.IsOpen(CanvasID.CanvasInternet), within: 6);
    }

    [Fact]
    public void The_tunables_can_switch_the_offline_notice_off()
    {
        const string NoNotice = """{"offline_play_on_off": false}""";
        using var game = TestGame.InLobby(GameSetup.WithFile("remote-config.json", NoNotice));
        game.IsOffline = true;
        // Well beyond the 6 seconds within which the notice appears when it is switched on.
        game.Run(11);
        Assert.False(game.IsOpen(CanvasID.CanvasInternet));
    }

    [Fact]
    public void Music_that_is_switched_off_stays_off_through_a_level_and_a_visit_to_the_house()
    {
        using var game = TestGame.InLobby();
        Assert.True(FeelingManager.ins.BackgroundSound.IsPlaying);
        game.Press("Settings");
        Assert.False(game.CanPress("Privacy"));
        game.Press("Music");
        game.Press("Close");
        // From here each step checks for silence, so even a moment of music during a scene change
        // fails. The handler has to come off before the music is switched on again below.
        game.Stepped += AssertSilent;

        game.PlayLevel();
        SceneSwitcher.ins.LoadHomeDecorScene();
        game.RunUntil(() => !UIManager.Exists());
        AdController.ins.interRewardCD = -1;
        game.Run(2);
        SceneSwitcher.ins.LoadMainScene();
        game.WaitUntilOpen(CanvasID.CanvasStart);
        game.RunPastPopups(() => game.CanPress("Settings"));
        game.Press("Settings");
        game.Step();

        Assert.Equal("Music", Assert.Single(game.Showing<Toggle>(), toggle => !toggle.IsOn).Node.Name);
        game.Stepped -= AssertSilent;
        game.Press("Music");
        Assert.True(FeelingManager.ins.BackgroundSound.IsPlaying);

        // No manager may exist between two scenes, and that counts as silence; asking for its
        // sound without the check would be unsound then.
        static void AssertSilent() => Assert.False(FeelingManager.Exists() && FeelingManager.ins.BackgroundSound.IsPlaying);
    }

    [Fact]
    public void Fewer_than_five_stars_ask_for_feedback_and_only_submitting_counts_as_rated()
    {
        using var game = TestGame.InLobby(Unrated);
        UIManager.ins.OpenCanvas(CanvasID.CanvasAppRating);
        game.Press("Star 3");
        game.Press("Feedback");
        game.Send(new InputEvent.TextTyped("hats"));
        // This key opens the automatic offer elsewhere. While a text field is being typed in, it
        // must not.
        game.HoldKey(Key.A);
        Assert.True(game.Shows("hats"));
        Assert.False(game.IsOpen(CanvasID.CanvasAutoOffer));

        game.Press("Cancel");
        Assert.False(game.StoredProfile().isRated);

        UIManager.ins.OpenCanvas(CanvasID.CanvasAppRating);
        game.Press("Submit");
        // Opened a third time to show that submitting, unlike cancelling, keeps the popup from
        // coming back.
        UIManager.ins.OpenCanvas(CanvasID.CanvasAppRating);
        Assert.True(game.StoredProfile().isRated);
        Assert.False(game.IsOpen(CanvasID.CanvasAppRating));
    }

    [Fact]
    public void Five_stars_go_on_to_the_store_and_close_the_popup()
    {
        using var game = TestGame.InLobby(Unrated);
        UIManager.ins.OpenCanvas(CanvasID.CanvasAppRating);
        game.Press("Star 5");
        // A second star after the fifth must change nothing: the choice is final and leads to the
        // store without Submit.
        game.Press("Star 1");
        Assert.False(game.CanPress("Submit"));
        game.Run(0.6f);

        Assert.True(game.StoredProfile().isRated);
        Assert.False(game.IsOpen(CanvasID.CanvasAppRating));
        // The store cannot be found here, yet the player still counts as rated and the popup still
        // closes.
        Assert.Contains(nameof(ReviewError.StoreNotFound), game.Log.Lines);
    }
}
