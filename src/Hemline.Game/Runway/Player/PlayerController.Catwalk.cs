namespace Hemline.Game.Runway.Player;

public sealed partial class PlayerController
{
    private bool hasWalked;

    private static CanvasRatePerformance RatingScreen => UIManager.ins.canvasRatePerformance;

    /// <summary>Takes the avatar from wherever the clock caught it to the runway's start.</summary>
    public void MoveToStage()
    {
        (isPerforming, hasWalked) = (true, false);
        Node.KillTweens();
        model.KillTweens();
        RestartDwell(showRings: false);
        PlaceAt(MapManager.ins.startCatwalkPos);
        anim.SetTrigger("StandTrigger");
        anim.Speed = 0;
    }

    public override void DoCatwalk()
    {
        // The camera's arrival and the skip button can both get here; only the first starts the walk.
        if (hasWalked) return;
        hasWalked = true;
        StartTask(ie_DoCatwalk());
    }

    /// <summary>The avatar's walk among the flashes. The curtain closes when it ends.</summary>
    public Routine ie_DoCatwalk()
    {
        RefreshAnim("");
        Timer.Schedule(this, 2, () =>
        {
            RatingScreen.photoCou?.Stop();
            RatingScreen.photoCou = StartTask(RatingScreen.ie_TakePhoto());
        });
        Timer.Schedule(this, 6, () =>
        {
            RatingScreen.photoCou?.Stop();
            RatingScreen.whitePanel.Visible = false;
        });
        return WalkRunway(arrived: () =>
        {
            UIManager.ins.CloseCanvas(CanvasID.CanvasRatePerformance);
            UIManager.ins.OpenCanvas(CanvasID.CanvasCurtain);
        });
    }

    protected override void Pose(Timer.Task walkOn)
    {
        foreach (var button in RatingScreen.listAnim) button.isClickable = false;
        if (RatingScreen.chosenAnim is "") Timer.Schedule(this, 1, walkOn);
        else HoldPose(RatingScreen.chosenAnim, walkOn);
    }
}
