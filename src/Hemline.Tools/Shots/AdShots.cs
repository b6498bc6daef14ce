/*
 * Shows the ad formats one after another in a game started in the lobby, and takes a picture of
 * each. The full-screen ads go through Take, which finishes each one before the next is asked for.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>Every ad format.</summary>
internal sealed class AdShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup);
        // The app-open ad is waited for separately, by its own status.
        game.WaitUntilAdsAreLoaded();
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
        // No ad is finished here, so this picture bypasses the local Take.
        album.Take(game, "ad-banner-and-rectangle");

        void Take(string name, float after)
        {
            game.Run(after);
            album.Take(game, name);
            game.FinishAd();
        }
    }
}
