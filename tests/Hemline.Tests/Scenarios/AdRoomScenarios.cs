/*
 * Measures where the banner and the rectangle ad would lie in a window of a given size, then shows
 * screen after screen and checks each button against those areas and the window's edge. No ad has
 * to load for this, since only rectangles are compared.
 */
namespace Hemline.Tests.Scenarios;

public sealed class AdRoomScenarios
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void No_button_leaves_the_window_or_lies_where_an_ad_shows(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = new Vector2(width, height) });
        var screens = UIManager.ins;
        var canvas = screens.canvasStart.Parent!;
        // Empty widgets placed in the two ad rooms supply the rectangles to compare with.
        var banner = canvas.Add(new Widget()).InBannerRoom().CanvasRect;
        var rectangle = canvas.Add(new Widget()).InRectangleRoom().CanvasRect;
        // Buttons on these screens must clear the rectangle as well as the banner; those on the
        // others only have to clear the banner.
        UICanvas[] besideRectangle =
            [screens.canvasRatePerformance, screens.canvasEnd, screens.canvasSetting, screens.canvasDailyRw, screens.canvasOnlineRw];
        UICanvas[] others =
        [
            screens.canvasStart, screens.canvasGameplay, screens.canvasCabin, screens.canvasHairSalon, screens.canvasLeaderBoard,
            screens.canvasAchievement, screens.canvasXmas, screens.canvasCustomize, screens.canvasStylish,
        ];
        screens.canvasStart.cvGroup.Alpha = 0;

        foreach (var screen in besideRectangle.Concat(others))
        {
            // Widgets that are hidden in this state are shown too, so their buttons are also
            // measured. The list is copied first because the loop changes the widgets it runs
            // over, and the step that follows comes before any rectangle is read.
            foreach (var widget in screen.Node.FindBelow<Widget>().ToList()) widget.Visible = true;
            game.Step();
            foreach (var button in screen.Node.FindBelow<Button>())
            {
                var area = button.CanvasRect;
                // Limiting the area to the canvas leaves it unchanged only if no part of it sticks
                // out.
                Assert.True(area.Within(canvas.Rect) == area, $"{button.Node} leaves the window");
                var isCovered = area.Overlaps(banner) || (besideRectangle.Contains(screen) && area.Overlaps(rectangle));
                Assert.False(isCovered, $"{button.Node} is under an ad");
            }

            screen.Visible = false;
        }
    }
}
