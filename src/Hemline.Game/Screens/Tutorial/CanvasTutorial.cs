/*
 * Opens and closes the overlay and decides what a tap does in each step. OnOpen picks the first
 * step, the other parts of the class set up the rest through Darken and PointOut, and OnClickPanel
 * reads currentStep to end a step or start the next. Closing has to undo the hints, the dark panel
 * and the hold on the time, since the same widgets serve the next opening.
 */
namespace Hemline.Game.Screens.Tutorial;

/// <summary>The overlay that teaches the first levels in numbered steps, each started by another screen or by the avatar.</summary>
public sealed partial class CanvasTutorial : UICanvas
{
    /// <summary>
    /// The numbers are labels, not an order: 31 and 62 are steps of their own, and ending a step
    /// leaves its number in place.
    /// </summary>
    public int currentStep { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        if (Profile.playTime == 1) SetupSecondTime();
        else Setup();
    }

    /// <summary>Leaves nothing behind for the next opening, whichever step was cut short.</summary>
    public override void OnClose()
    {
        base.OnClose();
        CloseStep2();
        EndPause();
        // Neither CloseStep2 nor EndPause touches these two.
        emphasizeLeft.Visible = achieEff.Visible = false;
    }

    public void OnClickPanel()
    {
        // Also runs in steps that hold no time, such as 5 and 6.
        TimeStop.Release(this);
        switch (currentStep)
        {
            case 3 or 31 or 4 or 7: EndPause(); break;
            case 5: SetupStep6(); break;
            case 6: SetupStep62(); break;
            case 62 or 8: OnClose(); break;
            default: blackPanel.Visible = false; break;
        }
    }

    public void HideAllHand() => handLeftBotAnim.Visible = handAnim.Visible = handRightAnim.Visible = handLeftAnim.Visible = false;

    public void HideAlBtnImg()
    {
        stylishImg.Visible = customImg.Visible = cabinImg.Visible = showcaseImg.Visible = false;
        exitImg.Visible = homeDecorBtn.Visible = achievementBtn.Visible = false;
    }

    /// <summary>
    /// The state has to be a name that Gestures.Named knows, or it throws. Callers hide the old
    /// hints beforehand.
    /// </summary>
    private static void PointOut(Button real, ButtonCopy copy, Gesture hand, string state, SpeechBubble bubble)
    {
        copy.ShowAt(real);
        hand.Play(state, real);
        bubble.ShowBy(real);
    }

    /// <summary>Starts a step that darkens the screen until it is tapped.</summary>
    private void Darken(int step)
    {
        currentStep = step;
        HideHints();
        // Taps are turned on here each time, because step 62 turns them off and may be cut short.
        blackPanel.Visible = blackPanel.Interactable = true;
    }

    private void EndPause()
    {
        TimeStop.Release(this);
        HideHints();
        blackPanel.Visible = wearTutoObject.Visible = false;
    }

    private void HideHints()
    {
        HideAllHand();
        HideAlBtnImg();
        chatZone.Visible = chatZoneTop.Visible = chatZoneLeft.Visible = chatZoneRight.Visible = false;
    }

    private void OnClickCopy(ButtonCopy copy)
    {
        if (!blackPanel.Interactable) return;
        // The step ends first, so the time runs again before the real button acts. In step 3, a
        // tap on the cabin's copy ends the pause and then presses cabinBtn. The copy still knows
        // its button after being hidden.
        OnClickPanel();
        copy.PressOriginal();
    }
}
