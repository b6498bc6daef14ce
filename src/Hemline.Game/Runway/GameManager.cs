namespace Hemline.Game.Runway;

/// <summary>The level director: starts the game's managers once, loads and reloads the level, and leads to the shared state.</summary>
public sealed class GameManager(GameConfig config, DataManager data) : SceneSingleton<GameManager>
{
    public GameConfig config { get; } = config;
    public DataManager data { get; } = data;

    /// <summary>Puts the level behind the loading screen: on first entry, and on each return from the house.</summary>
    public void LoadLevel()
    {
        FeelingManager.ins.PlayBackgroundSound(FeelingManager.ins.bgSound, loop: true);
        var avatar = PlayerController.m_Instance;
        avatar.EnterLevel();
        avatar.SetupTitle();
        avatar.SetupPreset();
        EnemyManager.ins.SetupEnemy();
        UIManager.ins.OpenCanvas(CanvasID.CanvasLoading);
    }

    /// <summary>Resets a finished level and shows the lobby.</summary>
    public void ReloadLevel()
    {
        FeelingManager.ins.PlayBackgroundSound(FeelingManager.ins.bgSound, loop: true);
        MapManager.ins.StartTask(MapManager.ins.Setup());
        PlayerController.m_Instance.ResetPlayer();
        PlayerController.m_Instance.SetupTitle();
        CameraController.ins.SetCamMainPos();
        EnemyManager.ins.ResetAllEnemy();

        var screens = UIManager.ins;
        screens.CloseCanvas(CanvasID.CanvasEnd);
        screens.OpenCanvas(CanvasID.CanvasStart);
        if (data.playerData.playTime == 1) screens.OpenCanvas(CanvasID.CanvasDailyReward);
        screens.canvasInventory.ResetupUI();
        screens.ShowJoysticks(true);
        AppsFlyerEvent.Send(AppsFlyerEvent.level_achieved);
    }

    protected override void OnStart() => StartTask(StartUp());

    private static bool ManagersExist() =>
        MapManager.Exists() && UIManager.Exists() && FeelingManager.Exists() && EnemyManager.Exists()
        && GameLiveData.Exists() && AdsManager.Instance.IsAlive() && AdController.Exists();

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
