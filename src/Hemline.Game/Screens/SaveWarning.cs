namespace Hemline.Game.Screens;

/// <summary>Tells the player, once in a run and in whichever scene, that a save did not reach the disk.</summary>
public sealed class SaveWarning : Widget
{
    public const string Text = "Your progress could not be saved. Is the disk full, or the folder read-only?";

    private const int AboveAds = 500;
    private const float SecondsShown = 8;

    private readonly Widget notice;

    private SaveWarning()
    {
        notice = this.Panel(1500, 130, Tone.Cherry).Pin(Anchor.Top, 0, -30).Hidden().Animated(Motions.PopIn);
        notice.Image(Icons.Named("alert"), 84, 84).Pin(Anchor.Left, 36, 0);
        notice.Text(Text, 36).At(50, 0).Sized(1310, 80);
        IgnoresPointer = true;
    }

    public static void Install(Node parent)
    {
        var canvas = new Canvas("Save warning", AboveAds);
        canvas.Add(new SaveWarning()).Stretched();
        parent.AddChild(canvas.Node);
    }

    protected override void OnStart() => StartTask(WarnOnce());

    private Routine WarnOnce()
    {
        yield return Wait.Until(() => World.Platform.Data.HasSaveFailed);
        notice.Visible = true;
        yield return Wait.RealSeconds(SecondsShown);
        notice.Visible = false;
    }
}
