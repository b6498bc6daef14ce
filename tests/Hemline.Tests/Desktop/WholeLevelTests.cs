/*
 * Plays one level in the real game process by clicking in its window, then checks the profile that
 * it stored. A headless rehearsal comes first, with the same settings and screen size; it yields
 * the places of the controls and the files that the real game starts from. Each click is repeated
 * until the game's log or its event file shows that it took effect, so no step depends on how fast
 * the machine is.
 */
namespace Hemline.Tests.Desktop;

[Collection(nameof(RealScreen))]
public sealed class WholeLevelTests(RealScreen screen)
{
    /// <summary>
    /// The screen size here must match the --size given to the process, because the rehearsed
    /// places are pixels of this screen.
    /// </summary>
    private static readonly GameSetup shortLevel = new()
    {
        ScreenSize = new Vector2(640, 360),
        Profile = profile => profile.dailyRwCount = 7,
        Files = folder =>
        {
            folder.Write("remote-config.json", """{"enable_inter_rewrad":false,"app_settings":{"gameplay_countdown":4}}""");
            folder.Write("settings.json", """{"ads":{"failToLoad":["interstitial","appOpen","rewardedInterstitial"]}}""");
        },
    };

    [Fact]
    public void A_level_is_played_in_the_real_window_from_the_loading_bar_to_the_next_lobby()
    {
        using var data = new TemporaryFolder();
        // The rehearsal also fills the folder, so it has to come before the process that reads it.
        var places = Rehearse(data);
        using var game = new GameProcess(data, "--size 640x360 --antialias off");

        ClickUntil(places.Play, data, "game.log", "skirttt: ");
        ClickUntil(places.Stick, data, "game.log", "pointer up");
        ClickUntil(places.Skip, data, "events.jsonl", "skip_click");
        ClickUntil(places.NoThanks, data, "events.jsonl", "af_level_achieved");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().ExitCode);

        var stored = TestGame.ProfileIn(data);
        Assert.Equal(5, stored.playTime);
        Assert.InRange(stored.starEarn, 4, 40);
        // What the level paid is the balance less 100, and it must be one of these prizes.
        Assert.Contains(stored.coin - 100, new[] { 150, 120, 90, 70, 50, 30 });
        Assert.DoesNotContain("Exception", data.Read("game.log"));
    }

    /// <summary>Plays the level headless to learn where its controls are, and hands on the files that it started from.</summary>
    private static (Vector2 Play, Vector2 Stick, Vector2 Skip, Vector2 NoThanks) Rehearse(TemporaryFolder data)
    {
        using var game = new TestGame(shortLevel);
        // Copied before the rehearsal plays anything, so that the real game does not start from a
        // level already finished.
        foreach (var file in Directory.GetFiles(game.Folder.Path, "*.json")) File.Copy(file, data.PathOf(Path.GetFileName(file)));
        game.WaitUntilOpen(CanvasID.CanvasStart);
        // Read before the level starts, since the start screen is where Play can be pressed.
        var (play, stick) = (PlaceOf("Play"), game.Avatar.joystick.Background.ScreenCenter);
        game.StartLevel();
        var skip = PlaceOf("Skip");
        return (play, stick, skip, PlaceOf("No Thanks"));

        Vector2 PlaceOf(string name)
        {
            game.RunPastPopups(() => game.CanPress(name));
            return game.Showing<Control>().First(control => control.Node.Name == name).ScreenCenter;
        }
    }

    /// <summary>
    /// The file is looked at before each click, so clicking stops once the text is there and does
    /// not spill onto the next screen.
    /// </summary>
    private void ClickUntil(Vector2 pixel, TemporaryFolder data, string file, string text) => RealScreen.WaitUntil(
        () =>
        {
            if (File.Exists(data.PathOf(file)) && data.Read(file).Contains(text)) return true;
            // Controls count y from the bottom and the click from the top: on a screen 360 high, y
            // 60 becomes 300.
            screen.Click((int)pixel.X, (int)(shortLevel.ScreenSize.Y - pixel.Y));
            Thread.Sleep(300);
            return false;
        },
        $"'{text}' in {file}",
        seconds: 300);
}
