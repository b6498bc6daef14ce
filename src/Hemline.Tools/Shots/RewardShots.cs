/*
 * Walks through the reward and style screens in one game, on a profile made up by OnThirdDay. The
 * order matters, because claims change what later screens show and Leave clears the way for the
 * next button. The local Take presses a button if given one, waits and takes the picture.
 */
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Shots;

/// <summary>The style and reward screens, as a player finds them on her third day.</summary>
internal sealed class RewardShots : IShotScript
{
    public void Run(Album album)
    {
        using var game = TestGame.InLobby(album.Setup with { Profile = OnThirdDay });
        game.WaitUntilAdsAreLoaded();
        // Nothing is pressed here: the daily screen has to open by itself.
        Take("daily-by-itself");
        game.Leave();

        game.Press("Daily");
        Take("daily", press: "Day 3");
        game.WatchAdFor("Claim day 3");
        Take("daily-claimed");
        game.Leave();

        game.Press("Gift");
        Take("online-ready");
        game.WatchAdFor("Claim");
        Take("online-claimed");
        game.Leave();
        Take("online-waiting", press: "Gift");
        game.Leave();

        Take("stylish", press: "Stylish");
        // The same list is taken at both ends by setting its offset, first to the maximum and then
        // to 0.
        var ladder = game.Showing<ScrollList>().Single();
        ladder.Offset = ladder.MaxOffset;
        Take("stylish-end");
        ladder.Offset = 0;
        Take("stylish-start");
        Take("stylish-claimed", press: "Claim Butterflies");
        Take("customize-default", press: "Customize");
        Take("customize-models", press: "Cherry Pie");
        game.Showing<ScrollList>().Single().Offset = 1050;
        Take("customize-locked");
        game.Press("Effects");
        Take("customize-effects", press: "Sweethearts");
        game.Leave();

        Take("awards", press: "Awards");
        Take("awards-due", press: "Universe");
        Take("awards-claimed", press: "Beach");
        game.Leave();

        Take("christmas", press: "Xmas");
        game.Leave();

        UIManager.ins.OpenCanvas(CanvasID.CanvasSuggest);
        game.WatchAdFor("Unlock");
        Take("suggestions");
        game.Leave();
        Take("start-with-aura");

        // The wait of 2.3 seconds comes after the press, so the picture shows what the press led
        // to.
        void Take(string name, string? press = null)
        {
            if (press is not null) game.Press(press);
            game.Run(seconds: 2.3f);
            album.Take(game, name);
        }
    }

    /// <summary>
    /// Sets up what the script presses later: a third day to claim, an online gift that is ready,
    /// and awards in different states.
    /// </summary>
    private static void OnThirdDay(PlayerData profile)
    {
        (profile.playTime, profile.starEarn, profile.onlineRwCount) = (6, 160, 6);
        // The product is worked out before the division, so this is two and a quarter days; 9 / 4
        // alone would be cut to 2.
        profile.firstTimeLogin -= GameHelper.SecondsPerDay * 9 / 4;
        profile.onlineRwTrack = profile.onlineQuitTrack = profile.firstTimeLogin;
        // The last quit lands a day after the first login, so one and a quarter days before the
        // login time the profile started with.
        profile.onlineQuitTrack += GameHelper.SecondsPerDay;
        (profile.dailyRwCount, profile.listDailyReceived) = (1, [0]);
        profile.listStyleOwned = [22, 23, 2, 4, 37, 39];
        // Universe can be claimed and Beach has been, which gives the due and claimed pictures;
        // Modern stands at 2.
        profile.listWinTrack =
            [new(ThemePool.Modern, 2), new(ThemePool.Universe, WinTrack.Claimable), new(ThemePool.Beach, WinTrack.Claimed)];
        profile.listXmasCount = [new(38, 1), new(39, 2)];
    }
}
