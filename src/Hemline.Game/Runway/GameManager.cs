namespace Hemline.Game.Runway;

/// <summary>The level director: starts the game's managers once, loads and reloads the level, and leads to the shared state.</summary>
public sealed class GameManager(GameConfig config, DataManager data) : SceneSingleton<GameManager>
{
    public GameConfig config { get; } = config;
    public DataManager data { get; } = data;

    /// <summary>Puts the level behind the loading screen: on first entry, and on each return from the house.</summary>
    public void LoadLevel()
    {
        // LATER(level): background sound; bind and place the avatar; SetupTitle; SetupPreset; SetupEnemy; OpenCanvas(CanvasLoading).
    }

    /// <summary>Resets a finished level and shows the lobby.</summary>
    public void ReloadLevel()
    {
        // LATER(level): the twelve steps of the reload.
    }

    protected override void OnStart() => StartTask(StartUp());

    // LATER(level): MapManager, UIManager, FeelingManager, EnemyManager before GameLiveData.
    private static bool ManagersExist() => GameLiveData.Exists() && AdsManager.Instance.IsAlive() && AdController.Exists();

    private Routine StartUp()
    {
        World.RunInBackground = false;
        World.TargetFrameRate = 60;
        yield return Wait.Until(ManagersExist);

        GameLiveData.ins.Init();
        config.LoadConfigData();
        data.LoadData();
        AdController.ins.Setup();
        LoadLevel();
    }
}
