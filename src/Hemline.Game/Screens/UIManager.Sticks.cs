namespace Hemline.Game.Screens;

public sealed partial class UIManager
{
    /// <summary>The popups that stand in for a screen, with the screen that each stands in for.</summary>
    private readonly Dictionary<UICanvas, Widget> standIns = [];

    /// <summary>Whether the level shows the sticks. A popup that stands in for a screen keeps the movement stick away
    /// meanwhile, and its closing gives back only what this says.</summary>
    private bool areSticksShown = true;

    public void ShowJoysticks(bool areShown)
    {
        areSticksShown = areShown;
        ShowSticks();
    }

    /// <summary>Puts a popup in the place of a screen: the screen and the movement stick make way, and the medium rectangle
    /// shows beside the popup.</summary>
    public void StandIn(UICanvas popup, Widget screen)
    {
        standIns[popup] = screen;
        screen.Alpha = 0;
        AdsManager.Instance.ShowMREC(true);
        ShowSticks();
    }

    /// <summary>Gives back what a closing popup stood in for. One that stood in for nothing, such as the settings over the
    /// cabin or the show, gives back nothing: the screen beneath it keeps what it shows.</summary>
    public void StandDown(UICanvas popup)
    {
        if (!standIns.Remove(popup, out var screen)) return;
        if (!standIns.ContainsValue(screen)) screen.Alpha = 1;
        if (standIns.Count == 0) AdsManager.Instance.ShowMREC(false);
        ShowSticks();
    }

    private void ShowSticks()
    {
        moveJoystick.Visible = areSticksShown && standIns.Count == 0;
        rotJoystick.Visible = areSticksShown;
    }
}
