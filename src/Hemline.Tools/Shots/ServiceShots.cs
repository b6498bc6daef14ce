/*
 * Two scripts each drive a game of their own and hand its pictures to the album through a local
 * Take function. The ad script brings up one full-screen ad at a time and finishes it after its
 * picture, so the next request starts from a clear screen. The settings script is one continuous
 * walk, in which each press depends on the screen that the step before left open.
 */
using Hemline.LocalServices;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Every ad format.</summary>
internal sealed class AdShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup);
        game.WaitUntilAdsAreLoaded();
        // The app-open ad has a status of its own, so it is waited for separately before the first
        // picture.
        game.RunUntil(() => AdsManager.Instance.appOpenAdStatus == AdStatus.Loaded);

        AdsManager.ShowRewardedAd(null);
        Take("ad-rewarded", after: 1.5f);
        AdsManager.ShowInterAd(isAdmob: false);
        Take("ad-interstitial", after: 2.5f);
        AdsManager.Instance.ShowAppOpenAd();
        Take("ad-app-open", after: 0.8f);
        RwInterAdHandler.ins.ShowRewardedInterstitialAd(null, null);
        Take("ad-rewarded-interstitial", after: 5.5f);

        game.Press("Settings");
        game.Run(1);
        album.Take(game, "ad-banner-and-rectangle");

        void Take(string name, float after)
        {
            game.Run(after);
            album.Take(game, name);
            // Without this the ad just pictured would still be up when the next one is requested.
            game.FinishAd();
        }
    }
}

/// <summary>The consent forms, the settings, the rating popup and the offline notice.</summary>
internal sealed class SettingsShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = new TestGame(album.Setup with { Profile = profile => profile.isRated = false });
        // Set before Take runs the game for a second, so that the form is there for the first
        // picture.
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

        UIManager.ins.OpenCanvas(CanvasID.CanvasAppRating);
        Take("rating");
        game.Press("Star 3");
        game.Press("Feedback");
        game.Send(new InputEvent.TextTyped("More hats with feathers, please!"));
        Take("rating-feedback");
        game.Press("Cancel");

        // Here the script only cuts the network and waits for the notice, whereas it opens the
        // rating popup itself.
        game.IsOffline = true;
        game.WaitUntilOpen(CanvasID.CanvasInternet);
        Take("offline");

        void Take(string name)
        {
            game.Run(1);
            album.Take(game, name);
        }
    }
}
