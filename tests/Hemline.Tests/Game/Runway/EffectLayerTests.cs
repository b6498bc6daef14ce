/*
 * Plays a first level to its end, then watches the star effects for four seconds while the daily
 * rewards are open. In each frame the list of shown widgets serves as the drawing order: a star
 * listed before the popup is drawn beneath it.
 */
namespace Hemline.Tests.Game.Runway;

/// <summary>An effect flies in the layer of the screen that started it, so a popup over that screen covers it.</summary>
public sealed class EffectLayerTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_stars_of_a_first_level_fly_under_the_daily_rewards_that_open_over_the_next_lobby(int width, int height)
    {
        using var game = TestGame.InLobby(new GameSetup { ScreenSize = new Vector2(width, height), Profile = p => p.playTime = 0 });
        game.PlayLevel();
        // Without an open popup and at least one earned star, the loop below would have nothing to
        // compare.
        Assert.True(game.IsOpen(CanvasID.CanvasDailyReward) && game.Avatar.starGet > 0);

        var (daily, days) = (UIManager.ins.canvasDailyRw, UIManager.ins.canvasDailyRw.listDayItem);
        var (seen, acrossTheDays) = (0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Run(seconds: 1 / 30f);
            var drawn = game.Showing<Widget>().ToList();
            foreach (var star in drawn.OfType<Image>().Where(image => image.Node.Parent?.Name == "Effects"))
            {
                seen++;
                if (days.Any(day => day.CanvasRect.Overlaps(star.CanvasRect))) acrossTheDays++;
                Assert.True(drawn.IndexOf(star) < drawn.IndexOf(daily), $"A star at {star.CanvasRect} is drawn over the daily rewards.");
            }
        }

        // Order matters only where the two overlap, so some star must have passed over a day.
        Assert.True(acrossTheDays > 0, $"None of {seen} sightings of stars crossed the days.");
    }
}
