/*
 * Shows save trouble as a timed notice at the top of the screen. OnUpdate polls the platform's
 * data folder each time it runs and turns damage and write failures into texts in the waiting
 * list. It then shows the oldest text if no notice is up, and Show hides it after eight seconds.
 * Install puts the widget on a canvas of its own under the given node.
 */
namespace Hemline.Game.Screens;

/// <summary>Tells the player, in whichever scene, that a save was damaged, or (once in a run) that one did not reach the disk.</summary>
public sealed class SaveWarning : Widget
{
    public const string Text = "Your progress could not be saved. Is the disk full, or the folder read-only?";
    public const string DiskFullText = "Your progress could not be saved: the disk is full.";
    public const string ReadOnlyText = "Your progress could not be saved: the game may not write to its folder.";
    public const string InUseText = "Another copy of the game is using this folder, so this one saves nothing.";
    public const string NotLockedText = "The game could not lock its folder, so this copy saves nothing.";
    public const string BackupText = "Your profile's save was damaged, so the one before it was loaded.";
    public const string LostText = "Your profile's save was damaged with no backup, so a new profile begins.";
    public const string HouseBackupText = "The house's save was damaged, so the one before it was loaded.";
    public const string HouseLostText = "The house's save was damaged with no backup, so the house starts over.";

    private const int AboveAds = 500;
    private const float SecondsShown = 8;

    private readonly Widget notice;
    private readonly Label message;
    private readonly List<string> waiting = [];
    /// <summary>
    /// Set when the first failure is queued, after which later ones are ignored. Damage is not held
    /// back by it.
    /// </summary>
    private bool hasToldOfFailure;

    private SaveWarning()
    {
        notice = this.Panel(1500, 130, Tone.Cherry).Pin(Anchor.Top, 0, -30).Hidden().Animated(Motions.PopIn);
        notice.Image(Icons.Named("alert"), 84, 84).Pin(Anchor.Left, 36, 0);
        message = notice.Text("", 36).At(50, 0).Sized(1310, 80);
        IgnoresPointer = true;
    }

    /// <summary>
    /// A method, unlike the constant texts, because it names the file.
    /// </summary>
    public static string InTheWayText(string file) => $"Your progress could not be saved: {file} is in the way.";

    /// <summary>
    /// The constructor is private, so this is how a warning comes into being.
    /// </summary>
    public static void Install(Node parent)
    {
        var canvas = new Canvas("Save warning", AboveAds);
        canvas.Add(new SaveWarning()).Stretched();
        parent.AddChild(canvas.Node);
    }

    /// <summary>What the player is told of a save that did not reach the disk.</summary>
    public static string TextOf(SaveProblem problem) => problem.Failure switch
    {
        SaveFailure.DiskFull => DiskFullText,
        SaveFailure.ReadOnly => ReadOnlyText,
        SaveFailure.InTheWay => InTheWayText(problem.File),
        SaveFailure.FolderInUse => InUseText,
        SaveFailure.NotLocked => NotLockedText,
        _ => Text,
    };

    protected override void OnUpdate()
    {
        var folder = World.Platform.Data;
        // Damage is queued before a failure, so when both turn up together the player reads about
        // the damage first.
        if (folder.TakeDamage() is { Count: > 0 } damage) Queue(damage);

        if (!hasToldOfFailure && folder.Problem is { } problem)
        {
            waiting.Add(TextOf(problem));
            hasToldOfFailure = true;
        }

        // One message at a time: the rest keep their order until the notice is hidden again.
        if (notice.Visible || waiting.Count == 0) return;
        StartTask(Show(waiting[0]));
        waiting.RemoveAt(0);
    }

    private void Queue(IReadOnlyList<(string File, SaveDamage Damage)> damage)
    {
        // Files fall into two groups, the profile and everything else, which counts as the house.
        // Each group yields one message however many files it has: three damaged house files, one
        // of them without a sound copy, give HouseLostText alone.
        foreach (var group in damage.GroupBy(found => IsProfile(found.File)))
        {
            var isLost = group.Any(found => found.Damage == SaveDamage.NoSoundCopy);
            var text = group.Key ? (isLost ? LostText : BackupText) : (isLost ? HouseLostText : HouseBackupText);
            // A loss takes the place of a backup message still waiting for the same group. The
            // check on the next line keeps a text from waiting twice.
            waiting.Remove(group.Key ? BackupText : HouseBackupText);
            if (!waiting.Contains(text)) waiting.Add(text);
        }
    }

    private static bool IsProfile(string file) => file == Preferences.FileName;

    private Routine Show(string text)
    {
        (message.Text, notice.Visible) = (text, true);
        // Counted in real seconds, so that the notice does not depend on the game's time scale.
        yield return Wait.RealSeconds(SecondsShown);
        notice.Visible = false;
    }
}
