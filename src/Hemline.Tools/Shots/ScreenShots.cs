/*
 * Plays one level from the lobby to its end and takes each screen as it comes up. Waits are tied
 * to what the game shows, such as an open canvas or a button that can be pressed, with short timed
 * runs on top. Popups and ads may cut in at many points, so the local Take and Leave run past
 * them. The steps must stay in the order of play.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Every screen of a level, from the lobby to the fade.</summary>
internal sealed class ScreenShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup with
        {
            Profile = profile => (profile.coin, profile.starEarn) = (1250, 40),
            // The automatic offer would cover the stick on the way to a salon.
            Tunables = tunables => tunables.enable_inter_rewrad = false,
        });
        Take("start", after: 4);
        game.Press("Play");
        Take("start-count-down", after: 3.8f);

        game.WaitUntilOpen(CanvasID.CanvasGameplay);
        game.Run(seconds: 2);
        // The shelf must show its gold icon and hold a full dress; the nearest such shelf is used.
        game.WalkTo(game.NearestShelf(shelf => shelf.goldIcon.Visible && shelf.itemPrefab!.itemType == ItemType.FullDress));
        Take("hud", after: 2);
        game.PressPastPopups("Cabin");
        Take("cabin", after: 1.5f);
        Leave("Exit");
        game.WalkPastPopups(game.Salon<HairSalon>());
        Take("hair-salon", after: 3.5f);
        Leave("Done");
        game.WalkPastPopups(game.Salon<SkinSalon>());
        Take("skin-salon", after: 3.5f);
        Leave("Done");
        game.PressPastPopups("Showcase");
        Take("showcase", after: 1);
        game.Press("Yes");

        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasRatePerformance));
        Take("show-welcome", after: 1);
        // The stars can't be pressed as soon as the rating screen opens, so the script waits for
        // the fourth.
        game.RunPastPopups(() => game.CanPress("Star 4"));
        game.Press("Star 4");
        game.Press("Pose");
        game.Press(AnimUtility.CHEER);
        Take("show-rating", after: 1.5f);
        game.Press("Close");
        game.Press("Skip");

        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasCurtain));
        // These three waits add up: the pictures come at least 0.55, 1.75 and 5.25 seconds after
        // the curtain canvas is seen open.
        Take("curtain-closing", after: 0.55f);
        Take("curtain", after: 1.2f);
        Take("leaderboard", after: 3.5f);
        game.RunPastPopups(() => game.CanPress("No Thanks"));
        Take("end", after: 0.5f);
        game.Press("No Thanks");
        game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasStart));
        // The wait is kept to 0.2 seconds to catch the fade before it is over.
        Take("fade", after: 0.2f);

        // The given time is a minimum: if something interrupts, the game runs on until it has
        // gone, and the picture is taken after that.
        void Take(string name, float after)
        {
            game.Run(after);
            game.RunPastPopups(() => !game.IsInterrupted);
            album.Take(game, name);
        }

        // Leaving a screen may bring up an ad, so the game runs for two seconds and then until no
        // ad is left, before the next walk or press.
        void Leave(string button)
        {
            game.PressPastPopups(button);
            game.Run(seconds: 2);
            game.RunPastPopups(() => game.Ad is null);
        }
    }
}
