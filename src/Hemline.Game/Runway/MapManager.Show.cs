namespace Hemline.Game.Runway;

public sealed partial class MapManager
{
    /// <summary>The parked copies, by <see cref="StageMap.Slot"/>; null where a backdrop is not loaded.</summary>
    private readonly Node?[] backdrops = new Node?[StageMap.All.Count];

    /// <summary>The turn, counted as <see cref="zoneCount"/> is, of the latest show.</summary>
    private int? shownZone;

    public Node? beach { get => Backdrop(StageMap.Beach); set => SetBackdrop(StageMap.Beach, value); }
    public Node? noel { get => Backdrop(StageMap.Noel); set => SetBackdrop(StageMap.Noel, value); }
    public Node? classRoom { get => Backdrop(StageMap.Classroom); set => SetBackdrop(StageMap.Classroom, value); }
    public Node? dreamWorld { get => Backdrop(StageMap.DreamWorld); set => SetBackdrop(StageMap.DreamWorld, value); }
    public Node? city { get => Backdrop(StageMap.City); set => SetBackdrop(StageMap.City, value); }

    /// <summary>Which backdrop the next show uses: they take turns in the order of <see cref="StageMap.All"/>.</summary>
    public int zoneCount { get; set; }

    /// <summary>The last judging's ranking, best first.</summary>
    public List<Candidate> candidateList { get; private set; } = [];

    /// <summary>Ends the shopping; the show begins a second later.</summary>
    public void StopShopping()
    {
        Timer.Schedule(this, 1, MoveToStage);
        if (GameManager.ins.data.playerData.playTime == 1) GoogleAnalyticsManager.Checkpoint(9);
        GoogleAnalyticsManager.LogEvent("level_podium");
    }

    /// <summary>Scores and ranks everyone. The player is listed last, and so loses every tie.</summary>
    public void JudgeAll()
    {
        var player = PlayerController.m_Instance;
        EnemyManager.ins.CalculateScoreAll();
        player.CalculateScore();
        candidateList =
        [
            .. EnemyManager.ins.enemyList
                .Select(rival => new Candidate(rival.candidateName, rival.totalScore))
                .Append(new Candidate(Candidate.PlayerName, player.totalScore))
                .OrderByDescending(candidate => candidate.score),
        ];
        foreach (var (name, score) in candidateList) Log.Info($"{name}  {score}");
    }

    private void MoveToStage()
    {
        CameraController.ins.SetCamStage();
        PlayerController.m_Instance.MoveToStage();
        EnemyManager.ins.WearAllClothes();
        EnemyManager.ins.MoveEnemyToStage();

        var screens = UIManager.ins;
        screens.CloseCanvas(CanvasID.CanvasGameplay);
        screens.CloseCanvas(CanvasID.CanvasCabin);
        screens.CloseCanvas(CanvasID.CanvasHairSalon);
        screens.CloseCanvas(CanvasID.CanvasSkinSalon);
        screens.CloseCanvas(CanvasID.CanvasTutorial);
        screens.OpenCanvas(CanvasID.CanvasRatePerformance);
        screens.ShowJoysticks(false);

        ShowZone(stageZone);
        NextBackdrop();
    }

    private void NextBackdrop()
    {
        if (zoneCount < 0 || zoneCount >= backdrops.Length) return;
        var turn = zoneCount;
        (shownZone, zoneCount) = (turn, (turn + 1) % backdrops.Length);
        foreach (var backdrop in backdrops) backdrop?.Active = backdrop == backdrops[turn];

        // A short level ends before the shopping screen has asked for the backdrops.
        if (backdrops[turn] is null) Config.LoadMap(StageMap.All[turn]);
    }

    /// <summary>A backdrop's parked copy, or null while it is not loaded.</summary>
    public Node? Backdrop(StageMap map) => backdrops[map.Slot];

    /// <summary>Stores a backdrop that has arrived, and shows it at once if its show has begun without it.</summary>
    public void SetBackdrop(StageMap map, Node? backdrop)
    {
        var turn = map.Slot;
        backdrops[turn]?.Active = false;
        backdrops[turn] = backdrop;
        backdrop?.Active = turn == shownZone;
    }
}
