namespace Hemline.Tools.Soak;

internal enum Stage { Loading, Lobby, Level, House }

/// <summary>Where the player is in the game's round, and for how long.</summary>
internal sealed class Progress(TestGame game)
{
    public Stage Stage { get; private set; }

    /// <summary>The stage of the frame before.</summary>
    public Stage Previous { get; private set; }

    public float SecondsInStage { get; private set; }

    /// <summary>How long game time has stood still without a break.</summary>
    public float SecondsStopped { get; private set; }

    public bool HasJustFinishedLevel => Previous == Stage.Level && Stage == Stage.Lobby;

    public bool HasJustEntered(Stage stage) => Stage == stage && Previous != stage;

    public void Update()
    {
        var time = game.World.Time;
        (Previous, Stage) = (Stage, StageNow());
        SecondsInStage = Stage == Previous ? SecondsInStage + time.RealDelta : 0;
        SecondsStopped = time.Scale == 0 ? SecondsStopped + time.RealDelta : 0;
    }

    private Stage StageNow() => game.World.Scenes.CurrentIndex switch
    {
        SceneIndex.HomeDecor => Stage.House,
        SceneIndex.Main when game.IsOpen(CanvasID.CanvasStart) => Stage.Lobby,
        SceneIndex.Main when !game.IsOpen(CanvasID.CanvasLoading) => Stage.Level,
        _ => Stage.Loading,
    };
}
