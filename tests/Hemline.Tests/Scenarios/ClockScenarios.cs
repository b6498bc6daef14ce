/*
 * Checks how the countdown in Hud.currentTime ends the shopping, alone or alongside the showcase
 * button and the cabin, and how it is shown and carried over between canvases and levels. A test
 * starts a game in the shop, shortens the clock through Hud or the gameplay_countdown tunable
 * where it needs to, moves simulated time on and then reads canvases, labels or logged events. Hud
 * goes through the static UIManager.ins, so the game has to be created before Hud is read.
 */
namespace Hemline.Tests.Scenarios;

public sealed class ClockScenarios
{
    private static CanvasGameplay Hud => UIManager.ins.canvasGameplay;

    [Fact]
    public void A_clock_that_lands_exactly_on_zero_ends_the_shopping()
    {
        using var game = TestGame.InShop();
        // With one frame of time left, a single Step brings the clock to exactly 0, so an end that
        // waited for a negative clock would not yet show the toast on the next line.
        Hud.currentTime = TestWorld.FrameTime;
        game.Step();
        Assert.True(game.Shows("TIMES UP!"));
        game.WaitUntilOpen(CanvasID.CanvasRatePerformance, within: 2);
    }

    [Fact]
    public void Time_up_in_the_cabin_ends_the_shopping_without_the_toast()
    {
        using var game = TestGame.InShop();
        game.Press("Cabin");
        // The clock runs out 0.1 s into a run of 0.5 s, while the cabin is still open; the last
        // assertion then expects the cabin to have closed by itself.
        Hud.currentTime = 0.1f;
        game.Run(seconds: 0.5f);
        Assert.False(game.Shows("TIMES UP!"));
        game.WaitUntilOpen(CanvasID.CanvasRatePerformance, within: 2);
        Assert.False(game.IsOpen(CanvasID.CanvasCabin));
    }

    [Fact]
    public void Confirming_the_showcase_after_time_up_does_not_end_the_shopping_again()
    {
        // The showcase button appears 60 s into a level, so a countdown of 63 leaves about 3 s, in
        // which the question it opens is still unanswered when time runs out.
        using var game = TestGame.InShop(new GameSetup { Tunables = t => t.gameplay_countdown = 63 });
        game.RunPastPopups(() => game.CanPress("Showcase"));
        game.Press("Showcase");
        game.RunUntil(() => game.Shows("TIMES UP!"));
        game.Press("Yes");
        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasRatePerformance));
        Assert.Single(game.Events("level_podium"));
    }

    [Fact]
    public void A_level_without_a_clock_ends_through_the_showcase()
    {
        using var game = TestGame.InShop(new GameSetup { Tunables = t => t.gameplay_countdown = 0 });
        game.EndShopping();
        Assert.Single(game.Events("podium_click"));
    }

    [Fact]
    public void The_cabin_grades_the_outfit_while_the_same_clock_runs_on()
    {
        using var game = TestGame.InShop(coins: 900);
        var shelf = game.NearestShelf(shelf => shelf.goldIcon.Visible && shelf.itemPrefab!.itemType == ItemType.FullDress);
        // The expected mark comes from the map's own points, 8 or more being Perfect, so the test
        // holds whichever full dress is nearest.
        var isPerfect = game.Map.PointsOf(shelf.itemPrefab!.Key) >= 8;
        game.WalkTo(shelf);
        game.Run(seconds: 2);

        var entered = Hud.currentTime;
        game.Press("Cabin");
        game.Run(seconds: 10);
        var cabin = UIManager.ins.canvasCabin;
        Assert.Equal(isPerfect ? CabinMark.Perfect : CabinMark.NotBad, cabin.groupDress.Mark);
        Assert.Equal(CabinMark.Empty, cabin.groupBag.Mark);
        // A full dress takes the place of shirt and skirt, so just those two slots are hidden, and
        // in this order, since sequences are compared.
        Assert.Equal([cabin.groupShirt, cabin.groupSkirt], cabin.Node.FindBelow<CabinSlot>().Where(group => !group.Visible));

        game.Press("Exit");
        Assert.Equal(entered - 10, Hud.currentTime, tolerance: 0.2f);
    }

    [Fact]
    public void The_cabin_and_the_hud_show_the_running_clock_from_the_frame_that_they_open()
    {
        using var game = TestGame.InShop();
        game.Run(seconds: 5);
        game.Press("Cabin");
        var cabin = UIManager.ins.canvasCabin;
        Assert.Equal($"{(int)Hud.currentTime}", cabin.timerText.Text);

        game.Run(seconds: 5);
        game.Press("Exit");
        Assert.Equal($"{(int)Hud.currentTime}", Hud.timerText.Text);
    }

    [Fact]
    public void A_short_level_leaves_no_button_to_show_itself_in_the_next()
    {
        using var game = TestGame.InShop(new GameSetup { Tunables = t => t.gameplay_countdown = 5 });
        var firstLevel = game.World.Time.Elapsed;
        game.EndShopping();
        Assert.False(Hud.HasLevelTimers);
        game.WatchShow();
        game.LeavePodium();
        RemoteConfigData.Shared.gameplay_countdown = 120;

        game.StartLevel();
        // A button timer left over from the first level would fire 60 s after that level began.
        // With 20 to 50 s gone, that falls 10 to 40 s into this level, where shownAt would catch
        // it.
        Assert.InRange(game.World.Time.Elapsed - firstLevel, 20, 50);
        float? shownAt = null;
        // Records the level time at which the button is first active: ??= keeps the first value,
        // and null stands for not shown yet.
        game.Stepped += () => shownAt ??= Hud.showcaseBtn.IsActive ? Hud.startTime - Hud.currentTime : null;
        game.RunPastPopups(() => Hud.currentTime < 120 - 59);
        Assert.Null(shownAt);
        game.RunPastPopups(() => shownAt is not null);
        Assert.Equal(60, shownAt!.Value, tolerance: 0.1f);
    }
}
