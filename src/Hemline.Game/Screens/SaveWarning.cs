namespace Hemline.Game.Screens;

/// <summary>Tells the player, in whichever scene, that a save was damaged, or (once in a run) that one did not reach the disk.</summary>
public sealed class SaveWarning : Widget
{
    public const string Text = "Your progress could not be saved. Is the disk full, or the folder read-only?";
    public const string BackupText = "A save was damaged, so the one before it was loaded.";
    public const string LostText = "A save was damaged and had no usable backup, so a new one begins. The damaged file is kept.";

    private const int AboveAds = 500;
    private const float SecondsShown = 8;

    private readonly Widget notice;
    private readonly Label message;
    private bool hasToldOfFailure;

    private SaveWarning()
    {
        notice = this.Panel(1500, 130, Tone.Cherry).Pin(Anchor.Top, 0, -30).Hidden().Animated(Motions.PopIn);
        notice.Image(Icons.Named("alert"), 84, 84).Pin(Anchor.Left, 36, 0);
        message = notice.Text("", 36).At(50, 0).Sized(1310, 80);
        IgnoresPointer = true;
    }

    public static void Install(Node parent)
    {
        var canvas = new Canvas("Save warning", AboveAds);
        canvas.Add(new SaveWarning()).Stretched();
        parent.AddChild(canvas.Node);
    }

    protected override void OnUpdate()
    {
        if (notice.Visible) return;
        var folder = World.Platform.Data;
        if (folder.Damage != SaveDamage.None)
        {
            StartTask(Show(folder.Damage == SaveDamage.BackupUsed ? BackupText : LostText));
            folder.Damage = SaveDamage.None;
        }
        else if (folder.HasSaveFailed && !hasToldOfFailure)
        {
            StartTask(Show(Text));
            hasToldOfFailure = true;
        }
    }

    private Routine Show(string text)
    {
        (message.Text, notice.Visible) = (text, true);
        yield return Wait.RealSeconds(SecondsShown);
        notice.Visible = false;
    }
}
