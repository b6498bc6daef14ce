using Hemline.Game.Scenes;
using Hemline.LocalServices;

namespace Hemline.Desktop;

/// <summary>One run of the game on a data folder: the world, with the local services installed and the first scene on its way.</summary>
public sealed class GameSession : IDisposable
{
    private const string NoFont = "No installed font has all the letters that the game shows. Install one, such as Quicksand.";

    /// <summary>Takes over the platform's data folder, and releases it when the run ends or cannot start.</summary>
    /// <exception cref="SettingsException">The folder's settings cannot be used.</exception>
    /// <exception cref="StartException">No installed font can set the game's text.</exception>
    public GameSession(Platform platform)
    {
        World = new World(platform);
        try
        {
            Log.Info($"The text is set in {Typeface.Family ?? throw new StartException(NoFont)}.");
            Services = LocalProvider.Install();
            HemlineGame.Start(World);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Hemline");

    public World World { get; }

    /// <summary>The settings that the local services go on reading.</summary>
    public ServiceSettings Services { get; }

    /// <summary>A player's run: the system's clock, and the log in the data folder.</summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the folder.</exception>
    public static GameSession Open(string? folder, int? seed)
    {
        var data = new DataFolder(folder ?? DefaultFolder) { WritesInBackground = true };
        var clock = TimeProvider.System;
        var (log, chance) = (new FileLog(data, clock), seed ?? Random.Shared.Next());
        return new GameSession(new Platform { Clock = clock, Seed = chance, Data = data, Log = log, Worker = Workers.Run });
    }

    public void Dispose()
    {
        World.Dispose();
        World.Platform.Data.Dispose();
    }
}
