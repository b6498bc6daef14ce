using System.Text.Json.Nodes;
using Hemline.Desktop;
using Hemline.LocalServices;

namespace Hemline.Tools.Driving;

/// <summary>The real game, headless, on a temporary data folder. The player's steps are in the files beside this one.</summary>
public sealed partial class TestGame : TestWorld
{
    private readonly GameSetup setup;
    private GameSession session;

    /// <summary>The game before its first frame.</summary>
    public TestGame(GameSetup? setup = null)
    {
        this.setup = setup ??= new GameSetup();
        if (!setup.IsNewPlayer) StoreReturningPlayer();
        setup.Files?.Invoke(Folder);
        session = Launch();
    }

    public TemporaryFolder Folder { get; } = new();

    /// <summary>The local services' live settings.</summary>
    public ServiceSettings Services => session.Services;

    /// <summary>The profile in memory.</summary>
    public PlayerData Profile => GameManager.ins.data.playerData;

    /// <summary>The game once the main scene has loaded the profile.</summary>
    public static TestGame Booted(GameSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.WaitUntilBooted();
        return game;
    }

    /// <summary>Waits for the profile to be loaded, sitting through the ad of a first launch.</summary>
    public void WaitUntilBooted()
    {
        static bool IsBooted() => DataManager.Exists() && DataManager.ins.IsLoaded;
        while (!IsBooted())
        {
            RunUntil(() => IsBooted() || Ad is not null);
            if (Ad is not null) FinishAd();
        }
    }

    /// <summary>The profile as the disk holds it.</summary>
    public PlayerData StoredProfile() => ProfileIn(Folder);

    public static PlayerData ProfileIn(TemporaryFolder folder) =>
        SaveJson.Read<PlayerData>(JsonNode.Parse(folder.Read(Preferences.FileName))![DataManager.Key]!.GetValue<string>());

    /// <summary>Makes the profile's saves fail, even for root, until the returned obstacle is deleted.</summary>
    public DirectoryInfo BreakSaving() => Directory.CreateDirectory(Folder.PathOf(Preferences.FileName + ".tmp"));

    /// <summary>Quits, lets time pass, and starts the game again on the same folder, up to before its first frame.</summary>
    public void Restart(TimeSpan away = default)
    {
        World.Quit();
        RestartAfterCrash(away);
    }

    /// <summary>Restarts without the game hearing that it ends.</summary>
    public void RestartAfterCrash(TimeSpan away = default)
    {
        session.Dispose();
        Clock.Advance(away);
        session = Launch();
    }

    /// <summary>Quits, and plays again after a while, as far as the lobby.</summary>
    public void ComeBack(TimeSpan away = default)
    {
        Restart(away);
        WaitUntilOpen(CanvasID.CanvasStart);
        Run(seconds: 3);
        if (Ad is not null) FinishAd();
    }

    public override void Dispose()
    {
        session.Dispose();
        Folder.Dispose();
        base.Dispose();
    }

    private GameSession Launch()
    {
        var launched = new GameSession(setup.Platform(NewPlatform(setup.Seed) with { Data = new DataFolder(Folder.Path) }));
        World = launched.World;
        World.ScreenSize = setup.ScreenSize;
        setup.Tunables?.Invoke(RemoteConfigData.Shared);
        return launched;
    }

    private void StoreReturningPlayer()
    {
        var now = GameHelper.CurrentTimeInSecond;
        var profile = new PlayerData { coin = 100, playTime = 4, listStyleOwned = [22, 23], isFirstPlay = false, isRated = true };
        profile.firstTimeLogin = profile.onlineRwTrack = now;
        profile.isDoneWearTuto = profile.isDoneStyleTuto = profile.isDoneHomeDecTuto = true;
        setup.Profile?.Invoke(profile);
        var preferences = new JsonObject { [FirstLoading.FirstTimeKey] = 0, [DataManager.Key] = SaveJson.Write(profile) };
        Folder.Write(Preferences.FileName, preferences.ToJsonString());
    }
}
