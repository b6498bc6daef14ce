/*
 * Runs the steps of the first level, which teach moving, turning the camera, changing clothes and
 * performing. Steps 1 and 2 leave the game running, and OnUpdate compares the avatar or the camera
 * with the values stored at their start. Steps 3, 4 and 7 darken the screen and hold the time
 * until OnClickPanel releases it. A step has to darken first and show its hints afterwards, since
 * Darken hides the earlier ones.
 */
namespace Hemline.Game.Screens.Tutorial;

// The steps of the first level.
public sealed partial class CanvasTutorial
{
    private const int Arrows = 40;
    /// <summary>
    /// In the holder's own scale: times its scale of 20, this puts the arrows 1 unit apart, and the
    /// last of the 40 stands 39 units out.
    /// </summary>
    private const float ArrowPitch = 0.05f;
    /// <summary>
    /// Compared with squared distances, so it stands for a change of 0.00001.
    /// </summary>
    private const float SmallestChange = 1e-10f;

    private static readonly ItemType[] kinds = Enum.GetValues<ItemType>();

    private Vector3 oldCamRot;
    private Vector3 oldPos;
    /// <summary>
    /// Nothing here sets it back, so step 31 shows once in the overlay's lifetime, even if the
    /// cabin is opened again.
    /// </summary>
    private bool isSetup31;

    private static PlayerController Avatar => PlayerController.m_Instance;

    public void Setup()
    {
        currentStep = 0;
        handAnim.Play("Hand0", Registry.canvasStart.startBtn);
        emphasizeAnim.Visible = chatZone.Visible = false;
    }

    /// <summary>
    /// Stores where the avatar stands, which WatchFirstSteps needs to tell that the player has
    /// moved.
    /// </summary>
    public void SetupStep1()
    {
        (currentStep, oldPos) = (1, Avatar.Node.Position);
        var stick = Registry.moveJoystick.Background;
        handLeftBotAnim.Play("Hand1", stick);
        emphasizeLeft.Play("Emphasize1", stick);
        contentTxt.Text = "Drag hand to move";
        chatZone.ShowBy(stick, footnote: "or use the arrow keys");
        InitArrow();
        GoogleAnalyticsManager.Checkpoint(3);
    }

    public void SetupStep2()
    {
        (currentStep, oldCamRot) = (2, CameraController.ins.camHolder.Euler);
        var stick = Registry.rotJoystick.Background;
        handAnim.Play("Hand2", stick);
        emphasizeAnim.Play("Emphasize2", stick);
        contentTxt.Text = "Drag hand to rotate camera";
        chatZone.ShowBy(stick, footnote: "or press Q and E");
        camZone.ShowAt(stick);
        tutoShelf.Active = false;
        GoogleAnalyticsManager.Checkpoint(4);
    }

    /// <summary>
    /// The step number stays 2 after closing, so while the camera is turned away from its stored
    /// angles this closes again each frame. A hint shown without a new step number would vanish at
    /// once.
    /// </summary>
    public void CheckDoneStep2()
    {
        if (Vector3.DistanceSquared(CameraController.ins.camHolder.Euler, oldCamRot) >= SmallestChange) CloseStep2();
    }

    /// <summary>
    /// Pause and OnClose call this too, whatever the step, because HideHints leaves the ring, the
    /// camera arrows and the shelf's line alone.
    /// </summary>
    public void CloseStep2()
    {
        HideAllHand();
        chatZone.Visible = emphasizeAnim.Visible = camZone.Visible = tutoShelf.Active = false;
    }

    /// <summary>The two steps that come by the clock. Closing the overlay drops them.</summary>
    public void SetupFuture()
    {
        // Both delays count from this call, so step 4 is not timed from the end of step 3.
        Timer.Schedule(this, 30, SetupStep3);
        Timer.Schedule(this, 60, SetupStep4);
    }

    public void SetupStep3()
    {
        // Has to come before PointOut, because it hides all hands, copies and bubbles.
        Pause(3);
        contentTopTxt.Text = "Check your outfit";
        PointOut(Registry.canvasGameplay.cabinBtn, cabinImg, handRightAnim, "HandRight1", chatZoneTop);
        GoogleAnalyticsManager.Checkpoint(5);
    }

    public void SetupStep31()
    {
        if (isSetup31) return;
        isSetup31 = true;
        Darken(31);
        exitImg.ShowAt(Registry.canvasCabin.exitBtn);
        contentTxt.Text = "You look great,find other outfit!";
        chatZone.ShowBy(Registry.canvasCabin.exitBtn);
    }

    public void SetupStep4()
    {
        // With the cabin open the step is dropped, not put off: nothing here schedules it again.
        if (Registry.canvasCabin.Visible) return;
        Pause(4);
        contentTopTxt.Text = "Perform now!";
        PointOut(Registry.canvasGameplay.showcaseBtn, showcaseImg, handRightAnim, "HandRight2", chatZoneTop);
        GoogleAnalyticsManager.Checkpoint(7);
    }

    /// <summary>
    /// Uses Darken instead of Pause, so the line of arrows stays up behind the lesson. The profile
    /// is marked and saved on showing, so cutting the lesson short does not undo it.
    /// </summary>
    public void SetupStep7()
    {
        Darken(7);
        TimeStop.Hold(this);
        wearTutoObject.Visible = true;
        Profile.isDoneWearTuto = true;
        DataManager.ins.SaveData();
        GoogleAnalyticsManager.LogEvent("checkpoint_01_01");
    }

    protected override void OnUpdate()
    {
        // The arrows lie along the holder's Z axis, so turning the holder swings the whole line
        // after the avatar.
        tutoShelf.LookAt(Avatar.Node.Position);
        // Step 7 can interrupt step 1 and its number remains after the tap, so the watch for a new
        // outfit has to go on under both.
        if (currentStep is 1 or 7) WatchFirstSteps();
        if (currentStep == 2) CheckDoneStep2();
    }

    private static bool HasChangedOutfit()
    {
        // These three together count as unchanged, whatever else is worn. With another shirt, say,
        // the test falls through to the next line, which is true as soon as any kind is worn and
        // false for an avatar with nothing on.
        if (Avatar is { hairType: HairType.Hair25, skirtType: SkirtType.Trouser37, shirtType: ShirtType.Shirt33 }) return false;
        return Array.Exists(kinds, static kind => !Avatar.Worn(kind).IsNone);
    }

    private void InitArrow()
    {
        tutoShelf.Active = true;
        for (var i = 0; i < Arrows; i++) arrowPrefab.Spawn(tutoShelf).LocalPosition = Vector3.UnitZ * ArrowPitch * i;
    }

    private void WatchFirstSteps()
    {
        if (Vector3.DistanceSquared(Avatar.Node.Position, oldPos) >= SmallestChange)
            chatZone.Visible = handLeftBotAnim.Visible = emphasizeLeft.Visible = false;

        // Step 2 would hide the lesson that holds the time.
        if (!wearTutoObject.Visible && HasChangedOutfit()) SetupStep2();
    }

    /// <summary>Starts a step that stops the time, in place of any hint about the sticks that is still up.</summary>
    private void Pause(int step)
    {
        // Clears what Darken does not: the second step's ring, the camera arrows and the shelf's
        // line.
        CloseStep2();
        emphasizeLeft.Visible = wearTutoObject.Visible = false;
        Darken(step);
        TimeStop.Hold(this);
    }
}
