namespace Hemline.Tests.Game.Screens;

/// <summary>What opens over the shop keeps clear of the clock, at any shape of window.</summary>
public sealed class ClearanceTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_lesson_on_wearing_leaves_the_clock_clear(int width, int height)
    {
        using var game = TestGame.InShop(new GameSetup { ScreenSize = new Vector2(width, height) });
        var screens = UIManager.ins;
        screens.canvasTutorial.Visible = true;
        screens.canvasTutorial.SetupStep7();
        game.Run(seconds: 1);

        var lesson = screens.canvasTutorial.Node.FindBelow<WearLesson>().Single();
        var parts = lesson.Node.FindBelow<Widget>().Where(part => part != lesson && part.IsActive).ToList();
        var clock = screens.canvasGameplay.timerText.Node.Parent!.Find<Widget>()!.CanvasRect;

        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.False(part.CanvasRect.Overlaps(clock), $"{part.Node} at {part.CanvasRect} covers the clock at {clock}."));
    }
}
