/*
 * Runs one timed sequence from OnOpen: the curtain shuts, the waiting message appears, the ranking
 * opens while the stage is covered, then the message goes, the curtain parts and this screen
 * closes itself.
 */
namespace Hemline.Game.Screens.Show;

/// <summary>Closes over the stage while everyone is judged, and opens again on the ranking.</summary>
public sealed class CanvasCurtain : UICanvas
{
    private readonly CurtainView sklAnim;
    private readonly Widget waitTxt;

    public CanvasCurtain()
    {
        sklAnim = Add(new CurtainView()).Stretched();
        waitTxt = this.Group("Waiting").Animated(Motions.PopIn);
        waitTxt.Sunburst(620).At(0, 80);
        waitTxt.Image(Icons.Trophy, 260, 260).At(0, 80).Animated(Motions.Wiggle);
        waitTxt.Golden("And the winner is...", 92).At(0, -160).Animated(Motions.Pulse);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Play(FeelingManager.ins.drumSound);
        AdsManager.ShowBanner(true);
        AdsManager.Instance.ShowMREC(false);
        StartTask(JudgeAndReveal());
        sklAnim.Play(CurtainView.Closing);
        waitTxt.Visible = false;
        // Closing takes one second, so the message appears as the folds meet.
        Timer.Schedule(this, 1, () => waitTxt.Visible = true);
    }

    private Routine JudgeAndReveal()
    {
        // The ranking fills its rows from candidateList as it opens, so the judging has to come
        // first.
        MapManager.ins.JudgeAll();
        yield return Wait.Seconds(1.5f);
        Registry.OpenCanvas(CanvasID.CanvasLeaderBoard);
        yield return Wait.Seconds(1.5f);
        waitTxt.Visible = false;
        sklAnim.Play(CurtainView.Opening);
        // Opening takes 1.6 seconds; two let the folds clear the window before the screen closes.
        yield return Wait.Seconds(2);
        OnClose();
    }
}
