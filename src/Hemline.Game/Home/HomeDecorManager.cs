/*
 * Keeps the user's progress and the play data in two separate records, loaded in OnCreate and
 * saved by whichever method changes them. Other components reach it through instance, chiefly to
 * report tutorial steps, which it passes on only while the tutorial is incomplete. OnStart sets
 * the ad intervals by whether this is the first visit, and OnUpdate counts the time played.
 */
namespace Hemline.Game.Home;

/// <summary>The root of a visit to the house: owns its two saves, paces its ads and relays the player's actions to its tutorial.</summary>
public sealed class HomeDecorManager(CanvasHomeDecor canvasHomeDecor) : Component
{
    public const string userDataKey = "UserDataKey";
    public const string gameDataKey = "GamePlayDataKey";

    private const int timeOffset = 3;

    private static readonly WorldLocal<HomeDecorManager?> registered = new(() => null);

    private readonly RecordFile<UserSaveData> userFile = new(World.Platform.Data, UserSaveData.FileName, userDataKey);
    private readonly RecordFile<GamePlayData> gameFile = new(World.Platform.Data, GamePlayData.FileName, gameDataKey);
    private float timeStart;

    /// <summary>
    /// Holds null until OnCreate has run, despite the non-null type, so it must not be used before
    /// then.
    /// </summary>
    public static HomeDecorManager instance => registered.Value!;

    public UserSaveData userData { get; private set; } = new();
    public GamePlayData gameData { get; private set; } = new();
    public TutorialManager? tutorialManager { get; private set; }

    public void LoadUserData()
    {
        // A load that yields null is replaced by a fresh record, so both properties stay non-null.
        userData = userFile.Load() ?? new UserSaveData();
        gameData = gameFile.Load() ?? new GamePlayData();
    }

    public void SaveUserData()
    {
        userFile.Save(userData);
        Log.Info("Save User Data");
    }

    public void SaveGameData()
    {
        gameFile.Save(gameData);
        Log.Info("Save Game Data");
    }

    /// <summary>Reports a checkpoint, once for each install.</summary>
    public void CheckPoinHome(int path, int checkpoint)
    {
        // Both numbers are padded to two digits: path 1 and checkpoint 12 give checkpoint_01_12.
        // The name is also the key that stops a repeat.
        var name = $"checkpoint_{path:00}_{checkpoint:00}";
        if (userData.checkPoinEvents.Contains(name)) return;

        GoogleAnalyticsManager.LogEvent(name);
        userData.checkPoinEvents.Add(name);
        // Saved at once, so that the checkpoint is still known after a restart.
        SaveUserData();
    }

    public void LogEventHome(string name, string parameter) =>
        GoogleAnalyticsManager.LogEvent(name, new AnalyticsParameter("code_name", parameter));

    public bool HasSeen(int step) => userData.tutorialSteps.Contains(step);

    public void OnCompleteTutorialStep(int step)
    {
        if (!userData.isCompleteTutorial) tutorialManager?.OnCompleteTutorialStep(step);
    }

    /// <summary>For a step that an everyday gesture completes: it counts only after the check was shown, and only once.</summary>
    public void OnCompleteTutorialStep(int tutCheck, int step)
    {
        // The step after this one serves as the sign that it is done. CameraMove passes Slide
        // twice, so a swipe counts once Slide has been seen and until Slide + 1 has.
        if (HasSeen(tutCheck) && !HasSeen(step + 1)) OnCompleteTutorialStep(step);
    }

    public void OnUnlockAllItem()
    {
        canvasHomeDecor.HideButtonBuild();
        gameData.isUnlockAllItem = true;
        SaveGameData();
    }

    protected override void OnCreate()
    {
        // A living manager keeps its place; only an empty or dead entry is replaced.
        if (!registered.Value.IsAlive()) registered.Value = this;
        LoadUserData();
        World.TargetFrameRate = 60;
        tutorialManager = World.Scenes.Root.FindBelow<TutorialManager>().FirstOrDefault();
        timeStart = timeOffset;
    }

    protected override void OnStart()
    {
        // Read before the flag is set below: it is false on the first visit, which therefore runs
        // with interInterval off, and true on later ones.
        var isLaterVisit = userData.firstSessionHomeDecor;
        AdController.ins.interInterval = isLaterVisit ? RemoteConfigData.Shared.ads.long_inter_countdown : AdController.Off;
        AdController.ins.interRewardCD = AdController.Off;
        if (isLaterVisit) return;

        userData.firstSessionHomeDecor = true;
        SaveUserData();
    }

    protected override void OnUpdate()
    {
        // Counts down from timeOffset; on falling below zero it adds 3 to the total, say from 60
        // to 63, and saves. Time since the last such step is not in the record.
        timeStart -= Time.Delta;
        if (timeStart >= 0) return;

        timeStart = timeOffset;
        gameData.timePlayHomeDecor += timeOffset;
        GoogleAnalyticsManager.SetUserProperty("play_time_home_decor", gameData.timePlayHomeDecor);
        SaveGameData();
    }
}
