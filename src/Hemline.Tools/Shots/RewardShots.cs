using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The style and reward screens, as a player finds them on her third day.</summary>
internal sealed class RewardShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup with { Profile = OnThirdDay });
        game.WaitUntilAdsAreLoaded();
        Take("daily-by-itself");
        Leave("Close");

        game.Press("Daily");
        Take("daily", press: "Day 3");
        Watch("Claim day 3");
        Take("daily-claimed");
        Leave("Close");

        game.Press("Gift");
        Take("online-ready");
        Watch("Claim");
        Take("online-claimed");
        Leave("Close");
        Take("online-waiting", press: "Gift");
        Leave("Close");

        Take("stylish", press: "Stylish");
        Take("stylish-claimed", press: "Claim Butterflies");
        Take("customize-default", press: "Customize");
        Take("customize-models", press: "Cherry Pie");
        game.Press("Effects");
        Take("customize-effects", press: "Sweethearts");
        Leave("Close");

        Take("awards", press: "Awards");
        Take("awards-due", press: "Universe");
        Take("awards-claimed", press: "Beach");
        Leave("Close");

        Take("christmas", press: "Xmas");
        Leave("Close");

        UIManager.ins.OpenCanvas(CanvasID.CanvasSuggest);
        Watch("Unlock");
        Take("suggestions");
        Leave("Close");
        Take("start-with-aura");

        void Take(string name, string? press = null)
        {
            if (press is not null) game.Press(press);
            game.Run(seconds: 2.3f);
            album.Take(game, name);
        }

        void Watch(string button)
        {
            game.WaitUntilAdsAreLoaded();
            game.Press(button);
            game.FinishAd();
        }

        void Leave(string button)
        {
            game.Press(button);
            game.Run(seconds: 0.5f);
            if (game.Ad is not null) game.FinishAd();
        }
    }

    private static void OnThirdDay(PlayerData profile)
    {
        (profile.playTime, profile.starEarn, profile.onlineRwCount) = (6, 160, 6);
        profile.firstTimeLogin -= GameHelper.SecondsPerDay * 9 / 4;
        profile.onlineRwTrack = profile.onlineQuitTrack = profile.firstTimeLogin;
        profile.onlineQuitTrack += GameHelper.SecondsPerDay;
        (profile.dailyRwCount, profile.listDailyReceived) = (1, [0]);
        profile.listStyleOwned = [22, 23, 2, 4, 37, 39];
        profile.listWinTrack = [new(ThemePool.Modern, 2), new(ThemePool.Universe, WinTrack.Claimable), new(ThemePool.Beach, WinTrack.Claimed)];
        profile.listXmasCount = [new(38, 1), new(39, 2)];
    }
}
