/*
 * Furnishes the scene through the game's own controls, then measures only the swipes; all that
 * comes before Measure stays out of the figures.
 */
namespace Hemline.Tools.Bench;

/// <summary>Sliding along the furnished house at night, with every lamp on and two figures seated.</summary>
internal sealed class HomeBench : IBenchScene
{
    public string Place => "house, furnished, at night";

    public void Run(FrameRecorder recorder)
    {
        using var game = TestGame.InFurnishedHouse(recorder.Setup);
        game.OpenLineUp();
        foreach (var seat in game.Seats().Take(2))
        {
            game.CarryToSeat(game.LineUp.characterGroups[0], seat);
            game.PutDown();
        }

        game.Press("Hide dolls");
        foreach (var lamp in game.Lamps()) game.Tap(lamp);
        game.SetTimeOfDay(1);
        game.SlideViewTo(-100);

        // Swipes are given as shares of the screen, so each covers half its width at any window
        // size: from 1200 to 400 on a width of 1600. Four swipes of 75 frames ask for 300.
        var size = game.World.ScreenSize;
        recorder.Measure(game, () =>
        {
            for (var swipe = 0; swipe < 4; swipe++)
                game.Drag(size * new Vector2(0.75f, 0.07f), size * new Vector2(0.25f, 0.07f), frames: 75);
        });
    }
}
