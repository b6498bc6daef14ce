namespace Hemline.Game.Runway;

/// <summary>A judged contestant.</summary>
public sealed record Candidate(string name, int score)
{
    public const string PlayerName = "You";
}

public sealed partial class MapManager
{
    private const int BackdropCount = 5;

    /// <summary>The turn, counted as <see cref="zoneCount"/> is, of the latest show.</summary>
    private int? shownZone;

    public Node? beach { get; set { field = value; ShowBackdrop(); } }
    public Node? noel { get; set { field = value; ShowBackdrop(); } }
    public Node? classRoom { get; set { field = value; ShowBackdrop(); } }
    public Node? dreamWorld { get; set { field = value; ShowBackdrop(); } }
    public Node? city { get; set { field = value; ShowBackdrop(); } }

    /// <summary>Which backdrop the next show uses: they take turns in the order above.</summary>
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
        if (zoneCount is < 0 or >= BackdropCount) return;
        shownZone = zoneCount;
        zoneCount = (zoneCount + 1) % BackdropCount;
        ShowBackdrop();
    }

    // Also run when a backdrop arrives: a short level can end before its own has been loaded.
    private void ShowBackdrop()
    {
        Node?[] backdrops = [beach, noel, classRoom, dreamWorld, city];
        foreach (var (turn, backdrop) in backdrops.Index()) backdrop?.Active = turn == shownZone;
    }
}
