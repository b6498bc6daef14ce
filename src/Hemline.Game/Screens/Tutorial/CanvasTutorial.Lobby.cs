/*
 * Runs the steps about styles, looks, achievements and the house, which point at buttons of the
 * start screen. SetupSecondTime begins step 5, and taps then lead through OnClickPanel to 6, to 62
 * and to closing. Step 8 stands apart and closes on its tap. Flags in the profile keep steps 5 and
 * 8 from showing twice.
 */
namespace Hemline.Game.Screens.Tutorial;

// The steps of the second and the third lobby.
public sealed partial class CanvasTutorial
{
    /// <summary>
    /// Shared by the shrinking and the flight, which also start after the same delay, so the copy
    /// reaches its size and its place together.
    /// </summary>
    private const float FlightTime = 1.5f;

    private static Button originAchieBtn => Registry.canvasStart.achieBtn;

    public void SetupSecondTime()
    {
        HideAllHand();
        HideAlBtnImg();
        SetupStep5();
    }

    public void SetupStep5()
    {
        // When the step was done before, the overlay stays open with its hints cleared and the
        // step number as it was.
        if (Profile.isDoneStyleTuto) return;
        Profile.isDoneStyleTuto = true;
        Darken(5);
        contentLeftTxt.Text = "Your stars unlock new styles!";
        PointOut(Registry.canvasStart.stylishBtn, stylishImg, handLeftAnim, "HandLeft1", chatZoneLeft);
        GoogleAnalyticsManager.Checkpoint(10);
    }

    public void SetupStep6()
    {
        Darken(6);
        PointOut(Registry.canvasStart.customBtn, customImg, handRightAnim, "HandRight2", chatZoneRight);
        GoogleAnalyticsManager.Checkpoint(11);
    }

    public void SetupStep62()
    {
        Darken(62);
        // Has to follow Darken, which turns taps on. Until LandAchievements turns them on again, a
        // tap can't close the overlay in the middle of the flight.
        blackPanel.Interactable = false;
        StartTask(RevealAchievements());
    }

    public void SetupStep8()
    {
        if (Profile.isDoneHomeDecTuto) return;
        Profile.isDoneHomeDecTuto = true;
        DataManager.ins.SaveData();
        GoogleAnalyticsManager.LogEvent("checkpoint_02_01");
        Darken(8);
        contentTopTxt.Text = "Visit your house!";
        PointOut(Registry.canvasStart.homeDecorBtn, homeDecorBtn, handLeftAnim, "HandLeft2", chatZoneTop);
    }

    private Routine RevealAchievements()
    {
        // The tap that ended step 6 may have opened a screen, under which nobody would see this.
        yield return Wait.Until(static () => !Registry.canvasCustomize.Visible);

        // Shown loose, or LayOut would pull the copy back over the real button and undo the tween.
        achievementBtn.ShowLooseAt(originAchieBtn, new Vector3(0, 200, 0));
        var copy = achievementBtn.Node;
        copy.LocalScale = Vector3.Zero;
        copy.TweenScale(1.5f, 0.7f).Then(() =>
        {
            copy.TweenScale(1, FlightTime).After(0.3f).Eased(Ease.Linear);
            // The target is read after the first growth ends. With 0.7 seconds of growth, 0.3 of
            // delay and 1.5 of flight, the landing comes about 2.5 seconds after the start.
            copy.TweenPosition(originAchieBtn.Node.Position, FlightTime).After(0.3f).Then(LandAchievements);
        });
    }

    private void LandAchievements()
    {
        originAchieBtn.Visible = achieEff.Visible = blackPanel.Interactable = true;
        // Ties the copy to the real button again, so it follows when the layout moves that.
        achievementBtn.ShowAt(originAchieBtn);
        handLeftAnim.Play("HandLeft3", originAchieBtn);
        contentLeftTxt.Text = "Collect your achievement";
        // A fixed place replaces the one beside the control: at a width of 760, the bubble spans
        // 270 to 1030 from the window's left edge.
        chatZoneLeft.ShowBy(originAchieBtn, place: new Vector2(650, -328));
    }
}
