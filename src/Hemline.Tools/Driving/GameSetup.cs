namespace Hemline.Tools.Driving;

/// <summary>What a scripted game finds when it starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    /// <summary>Whether the game was never run before. Otherwise the tutorials are done, and nothing is due to pop up.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>Changes the returning player's stored profile.</summary>
    public Action<PlayerData>? Profile { get; init; }

    /// <summary>Changes the tunables before any scene reads them.</summary>
    public Action<RemoteConfigData>? Tunables { get; init; }

    /// <summary>Writes files into the data folder before the first start.</summary>
    public Action<TemporaryFolder>? Files { get; init; }

    /// <summary>Changes what the world is given, such as its content or its worker.</summary>
    public Func<Platform, Platform> Platform { get; init; } = platform => platform;

    /// <summary>A returning player whose data folder holds one more file.</summary>
    public static GameSetup WithFile(string name, string text) => new() { Files = folder => folder.Write(name, text) };
}
