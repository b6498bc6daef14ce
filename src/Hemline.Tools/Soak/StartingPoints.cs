using Hemline.LocalServices;

namespace Hemline.Tools.Soak;

/// <summary>Who sits down to play. Seeds take turns, so that a few of them cover the tutorial, want and plenty.</summary>
internal static class StartingPoints
{
    /// <summary>Shorter than the HUD's own waits, so that they are still running when the level ends.</summary>
    private const string ShortLevel = """{"app_settings":{"gameplay_countdown":20}}""";

    public static GameSetup For(int seed)
    {
        var setup = Player(seed);
        if (seed / 4 % 3 != 2) return setup;

        var files = setup.Files;
        return setup with
        {
            Files = folder =>
            {
                files?.Invoke(folder);
                folder.Write("remote-config.json", ShortLevel);
            },
        };
    }

    private static GameSetup Player(int seed) => (seed & 3) switch
    {
        1 => new GameSetup { IsNewPlayer = true },
        2 => new GameSetup { Profile = profile => profile.coin = 0 },
        3 => new GameSetup { IsNewPlayer = true, Files = folder => folder.Write(SettingsFile.Name, """{"consent": "required"}""") },
        _ => new GameSetup { Profile = MakeVeteran, Files = TestGame.FurnishHouse },
    };

    private static void MakeVeteran(PlayerData profile)
    {
        (profile.coin, profile.starEarn, profile.playTime) = (20_000, 5_000, 18);
        profile.listWinTrack = [.. Enum.GetValues<ThemePool>().Select(theme => new WinTrack(theme, WinTrack.Claimable))];
    }
}
