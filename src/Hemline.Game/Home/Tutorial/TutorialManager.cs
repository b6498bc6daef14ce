/*
 * Drives the house's hints from the list of seen steps in the save. Begin waits a frame and,
 * unless the tutorial is complete, InitTutorial shows the first unseen hint.
 * OnCompleteTutorialStep then marks everything up to the finished step, hides the hints and lets
 * PlayNextStep show the one after it. A step counts as seen as soon as its hint is shown, not when
 * the player has done it. Completing the last step sets isCompleteTutorial, which stops the rest.
 */
namespace Hemline.Game.Home.Tutorial;

/// <summary>The steps of the house's tutorial, which go on from those of the runway's.</summary>
public static class HomeStep
{
    /// <summary>
    /// The numbers must stay consecutive, because the manager loops from Unlock to Slide and finds
    /// the next step by adding one.
    /// </summary>
    public const int Unlock = 8;
    public const int OpenLineUp = 9;
    public const int MoveCharacter = 10;
    public const int Build = 11;
    public const int Slide = 12;
}

/// <summary>Leads a first-time visitor through five hints, and remembers which were shown.</summary>
public sealed class TutorialManager(TutorialStep[] tutorialSteps, CanvasHomeDecor canvasHomeDecor) : Component
{
    private const int stepFirst = HomeStep.Unlock;
    private const int stepLass = HomeStep.Slide;
    private const int CheckpointPath = 2;
    private const int FirstCheckpoint = 2;

    private static readonly string[] direptions =
        ["Tap To Unlock Item", "Tap to open Character", "Hold to move Character", "Tap to On Building", "Slide to see your house"];

    private static HomeDecorManager Home => HomeDecorManager.instance;
    private static UserSaveData userData => Home.userData;

    public void InitTutorial()
    {
        Node.Active = true;
        CloseAllTutorial();

        // The hint on moving a character makes sense only once the line-up has been opened.
        if (GetTutorialCurrent() is var step and not (-1 or HomeStep.MoveCharacter)) ShowTutorialStep(step);
    }

    /// <summary>The first step not yet seen, or -1.</summary>
    public int GetTutorialCurrent()
    {
        for (var step = stepFirst; step <= stepLass; step++)
            if (!Home.HasSeen(step)) return step;
        return -1;
    }

    public void ShowTutorialStep(int step)
    {
        foreach (var (position, overlay) in tutorialSteps.Index())
        {
            overlay.Visible = overlay.step == step;
            if (!overlay.Visible) continue;
            overlay.PlayTutorial(direptions[position]);
            // The checkpoint follows the hint's place in the array, not its step number: the first
            // reports 2, the fifth 6.
            Home.CheckPoinHome(CheckpointPath, FirstCheckpoint + position);
        }

        SaveTutorial(step);
        canvasHomeDecor.SetStateTutorial();
    }

    public void SaveTutorial(int step)
    {
        if (Home.HasSeen(step)) return;
        userData.tutorialSteps.Add(step);
        Home.SaveUserData();
    }

    public void OnCompleteTutorialStep(int stepCurrent)
    {
        // Marks skipped steps too: building first, step 11, also records 8, 9 and 10, so their
        // hints do not come up later.
        for (var step = stepFirst; step <= stepCurrent; step++) SaveTutorial(step);
        // Comes before PlayNextStep, since SetStateTutorial does nothing once the last step has
        // completed the tutorial.
        canvasHomeDecor.SetStateTutorial();
        CloseAllTutorial();
        PlayNextStep(stepCurrent);
    }

    public void PlayNextStep(int stepCurrent)
    {
        var next = stepCurrent + 1;
        if (next > stepLass)
        {
            userData.isCompleteTutorial = true;
            AdController.ins.RestartCountdowns();
            Home.SaveUserData();
            return;
        }

        // OnUpdate takes the last entry for the latest hint, so the list has to be in order before
        // the next step is appended.
        userData.tutorialSteps.Sort();
        if (OverlayOf(next) is not null && !Home.HasSeen(next)) ShowTutorialStep(next);
    }

    public void CloseAllTutorial()
    {
        foreach (var overlay in tutorialSteps) overlay.Visible = false;
    }

    protected override void OnStart() => StartTask(Begin());

    protected override void OnUpdate()
    {
        // Any press hides the latest hint, unless that hint is set to stay up.
        if (!World.Input.WasPointerPressed || userData.isCompleteTutorial || userData.tutorialSteps is not [.., var latest]) return;
        if (OverlayOf(latest) is { isTutConst: false } overlay) overlay.Visible = false;
    }

    private Routine Begin()
    {
        yield return Wait.Frame;
        if (!userData.isCompleteTutorial) InitTutorial();
        // With the tutorial complete, the node is turned off and needs no further updates.
        Node.Active = !userData.isCompleteTutorial;
    }

    private TutorialStep? OverlayOf(int step) => Array.Find(tutorialSteps, overlay => overlay.step == step);
}
