/*
 * Plays the tutorial in one game and pictures each step as it comes up. Take waits for a step
 * number, and TakeAndTap also presses Continue to move on. The numbers are not in playing order: 7
 * comes before 2, and 62 before 8.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Every step of the tutorial, as a new player meets them.</summary>
internal sealed class TutorialShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup with { IsNewPlayer = true });
        game.Run(seconds: 3);
        Take(step: 0);
        game.Press("Play");
        Take(step: 1, after: 1.8f);
        // Only the shelf's height is kept, so she stops at the middle of the floor.
        game.WalkTo(game.Tutorial.tutoShelf.Position with { X = 0, Z = 0 });
        album.Take(game, "tutorial-arrows");
        // Steering ends when step 7 begins, not on arrival.
        game.SteerWithKeys(game.Tutorial.tutoShelf.Position, until: () => game.Tutorial.currentStep == 7);
        TakeAndTap(step: 7);
        Take(step: 2);
        TakeAndTap(step: 3);

        // No level leads to this step.
        game.Press("Cabin");
        game.Tutorial.SetupStep31();
        Take(step: 31);
        game.Press("Exit");

        TakeAndTap(step: 4);
        game.EndShopping();
        game.WatchShow();
        game.LeavePodium();
        TakeAndTap(step: 5, after: 4);
        TakeAndTap(step: 6);
        // Caught between Continue on step 6 and the settled picture of step 62.
        game.Run(seconds: 0.9f);
        album.Take(game, "tutorial-62-reveal");
        TakeAndTap(step: 62, after: 2.6f);
        game.PlayLevel();
        TakeAndTap(step: 8, after: 4);

        void Take(int step, float after = 0.9f)
        {
            game.RunPastPopups(() => game.Tutorial.currentStep == step);
            game.Run(after);
            // Popups are cleared a second time, since an ad or a closable screen may have come up
            // during the wait.
            game.RunPastPopups(() => game.Ad is null && !game.CanPress("Close"));
            album.Take(game, $"tutorial-{step}");
        }

        void TakeAndTap(int step, float after = 0.9f)
        {
            Take(step, after);
            game.Press("Continue");
        }
    }
}
