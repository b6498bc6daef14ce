/*
 * Lays out real game screens in windows from 4:3 to roughly 21:9 and compares canvas rectangles,
 * so that no lesson part or control overlaps the clock or a joystick. The first test measures the
 * parts of the wearing lesson. The second takes one game through the shop floor, the cabin and the
 * two salons in that order, and calls the local function Look at each stop. Look adds what it
 * finds to a shared list, which is judged once the walk is over.
 */
namespace Hemline.Tests.Game.Screens;

/// <summary>The screens of the shop, and what opens over them, keep clear of the clock and the sticks at any shape of window.</summary>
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
        // The clock is measured by the widget on the text's parent node, so the lesson has to
        // clear that whole area and not just the digits.
        var clock = screens.canvasGameplay.timerText.Node.Parent!.Find<Widget>()!.CanvasRect;

        // Assert.All passes on an empty list, so a lesson that showed nothing would go unnoticed
        // without this.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.False(part.CanvasRect.Overlaps(clock), $"{part.Node} at {part.CanvasRect} covers the clock at {clock}."));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void No_control_of_the_shop_floor_the_cabin_or_the_salons_covers_the_clock_or_a_stick(int width, int height)
    {
        using var game = TestGame.InShop(new GameSetup { ScreenSize = new Vector2(width, height) });
        // Overlaps are gathered instead of asserted on the spot, so a single failure lists those
        // of all the places visited.
        var covered = new List<string>();
        Look("the shop floor");
        game.Press("Cabin");
        game.Run(seconds: 1.5f);
        Look("the cabin");
        game.Leave("Exit");
        game.Run(seconds: 1);
        game.WalkTo(game.Salon<HairSalon>());
        game.RunUntil(() => game.IsOpen(CanvasID.CanvasHairSalon));
        game.Run(seconds: 1);
        Look("the hair salon");
        game.Leave("Done");
        game.Run(seconds: 1);
        game.WalkTo(game.Salon<SkinSalon>());
        game.RunUntil(() => game.IsOpen(CanvasID.CanvasSkinSalon));
        game.Run(seconds: 1);
        Look("the skin salon");
        Assert.True(covered.Count == 0, string.Join("\n", covered));

        void Look(string place)
        {
            var screens = UIManager.ins;
            List<(string Name, Widget Widget)> kept =
            [
                .. game.Showing<ShoppingScreen>().Select(screen => ("the clock", screen.timerText.Node.Parent!.Find<Widget>()!)),
                .. new[] { screens.moveJoystick, screens.rotJoystick }.Where(stick => stick.IsActive && stick.Background.Visible)
                    .Select(stick => ("a stick", (Widget)stick.Background)),
            ];
            // Joysticks are controls too, and would be reported for covering their own
            // backgrounds.
            var controls = game.Showing<Control>().Where(control => control is not Joystick).ToList();
            Assert.NotEmpty(kept);
            Assert.NotEmpty(controls);
            covered.AddRange(
                from control in controls
                from pair in kept
                where control.CanvasRect.Overlaps(pair.Widget.CanvasRect)
                select $"In {place}, {control.Node} at {control.CanvasRect} covers {pair.Name} at {pair.Widget.CanvasRect}.");
        }
    }
}
