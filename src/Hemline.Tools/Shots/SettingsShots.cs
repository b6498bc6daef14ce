/*
 * Walks one game through consent, settings, privacy options, rating and the offline notice, with a
 * picture at each. The order matters, because a button can be pressed only once the step before
 * has brought up its screen.
 */
using Hemline.LocalServices;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The consent forms, the settings, the rating popup and the offline notice.</summary>
internal sealed class SettingsShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = new TestGame(album.Setup with { Profile = profile => profile.isRated = false });
        game.Services.Consent = ConsentMode.Required;
        Take("consent");
        game.Press("Allow ads");

        game.WaitUntilOpen(CanvasID.CanvasStart);
        game.Press("Settings");
        game.Press("Haptics");
        Take("settings");
        game.Press("Privacy");
        Take("privacy-options");
        game.Press("Allow ads");
        game.Press("Close");

        // The popup is opened directly, over a profile whose isRated was cleared at the start.
        UIManager.ins.OpenCanvas(CanvasID.CanvasAppRating);
        Take("rating");
        game.Press("Star 3");
        game.Press("Feedback");
        game.Send(new InputEvent.TextTyped("More hats with feathers, please!"));
        Take("rating-feedback");
        game.Press("Cancel");

        game.IsOffline = true;
        game.WaitUntilOpen(CanvasID.CanvasInternet);
        Take("offline");

        void Take(string name)
        {
            // One second of play lets the last press take effect before the picture.
            game.Run(1);
            album.Take(game, name);
        }
    }
}
