/*
 * Runs a rival's turn: her walk and the rating screen go side by side, and her arrival signals the
 * next contestant.
 */
namespace Hemline.Game.Runway.Figures;

public sealed partial class Enemy
{
    private TaskHandle? catwalkRou;

    public override void DoCatwalk()
    {
        var screen = UIManager.ins.canvasRatePerformance;
        Timer.Schedule(this, 2, () =>
        {
            screen.rateTable.Visible = true;
            screen.Setup();
            screen.photoCou = StartTask(screen.ie_TakePhoto());
        });
        // Counted from the same start as the 2 above, so rating lasts 5.5 seconds wherever she is.
        Timer.Schedule(this, 7.5f, () =>
        {
            screen.rateTable.Visible = screen.whitePanel.Visible = false;
            screen.photoCou?.Stop();
        });
        catwalkRou = StartTask(WalkRunway(arrived: EnemyManager.ins.PerformSignal));
    }

    /// <summary>Ends her walk at the runway's end, if she has ever begun one.</summary>
    public void StopCatwalk()
    {
        if (catwalkRou is null) return;
        // Stops only the walk; SkipAllCatwalk ends the timers by switching her node off.
        catwalkRou.Stop();
        agent.Warp(MapManager.ins.endCatwalkPos);
    }

    protected override void Pose(Timer.Task walkOn) => HoldPose(ChooseFunAnim(), walkOn);
}
