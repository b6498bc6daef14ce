/*
 * Runs the house's HUD once its widgets are built. OnCreate records the resting places for the
 * slides, OnStart restores build mode from the save, and from then on the click handlers drive it.
 * Build mode lives in isOpenIconDecor, which SetStateGrupCanvasBuildItem carries over to the tick
 * and the unlock icons. Handlers that matter to the tutorial report their step to
 * HomeDecorManager, and SetStateTutorial shows the buttons that the seen steps allow.
 */
namespace Hemline.Game.Home.Hud;

/// <summary>The house's HUD: coins, build mode, the line-up, the time of day, photos, settings and the way back.</summary>
public sealed partial class CanvasHomeDecor : UICanvas
{
    /// <summary>The share of the day's gradients that the slider covers: morning to night.</summary>
    private const float SliderReach = 0.5f;

    private const float SlideTime = 0.5f;
    private const float ButtonShift = 100;
    private const float PanelShift = 300;

    private readonly GroupCanvas grupCanvasIcon;
    private readonly GroupCharacter groupCharacter;
    private readonly LightingManager lightingManager;
    private Vector2 panelCharacterPosStart;
    /// <summary>
    /// The closed place, 300 to the right of panelCharacterPosStart, which is the open one.
    /// </summary>
    private Vector2 panelCharacterPosOrigin;
    private Vector2 btnCharacterPosOrigin;

    public bool isOpenTimeSlider { get; private set; }
    public bool isOpenIconDecor { get; private set; }
    public bool isOpenPanelCharacter { get; private set; }

    private static HomeDecorManager Home => HomeDecorManager.instance;

    public void SetStateTutorial()
    {
        // After the tutorial this leaves both buttons as they are, so hiding Build for good is up
        // to HideButtonBuild.
        if (Home.userData.isCompleteTutorial) return;
        btnCharacter.Visible = Home.HasSeen(HomeStep.Unlock);
        btnBuildHome.Visible = Home.HasSeen(HomeStep.MoveCharacter) && !Home.gameData.isUnlockAllItem;
    }

    public void HideButtonBuild() => btnBuildHome.Visible = false;

    public void SetStateGrupCanvasBuildItem()
    {
        buildMark.Visible = isOpenIconDecor;
        // The tick needs only build mode, but the icons also wait until the Unlock hint has been
        // seen.
        grupCanvasIcon.Node.Active = isOpenIconDecor && Home.HasSeen(HomeStep.Unlock);
        if (grupCanvasIcon.Node.Active) grupCanvasIcon.ShowCanvasStart();
    }

    public void MoveUpPanelCharacter() => MovePanelCharacter(isOpen: true);

    public void MoveDownPanelCharacter() => MovePanelCharacter(isOpen: false);

    public void MoveDownIsDragItem() => MoveDownPanelCharacter();

    public void OnBackToPanelHome() => panelHome.Visible = true;

    public void CheckWifi() => wifi.Visible = Tunables.offline_play_on_off && !Utility.CheckInternetReal();

    protected override void OnCreate()
    {
        (panelCharacterPosStart, btnCharacterPosOrigin) = (panelCharacter.AnchoredPosition, btnCharacter.AnchoredPosition);
        panelCharacter.AnchoredPosition = panelCharacterPosOrigin = panelCharacterPosStart + Vector2.UnitX * PanelShift;
    }

    protected override void OnActivate()
    {
        if (GameManager.Exists()) textGold.SetNumber(Profile.coin);
        // Lets presses through to the HUD; PlayFadeOutLoader blocks them again when the runway
        // loads.
        fadeLoader.bgImage.BlocksPointer = false;
        Invoke(CheckWifi, 2);
    }

    protected override void OnStart()
    {
        SetStateTutorial();
        if (Home.gameData.isUnlockAllItem) HideButtonBuild();
        isOpenIconDecor = Home.gameData.isOpenBuild;
        SetStateGrupCanvasBuildItem();
    }

    private void MovePanelCharacter(bool isOpen)
    {
        // A call for the state the panel is already in, such as a drag while it is closed, must
        // not lock the buttons or restart the slide.
        if (isOpenPanelCharacter == isOpen) return;
        isOpenPanelCharacter = isOpen;
        // Both buttons are locked for the half second of the slide. The panel's tween frees the
        // one that opens, the button's tween the one that closes.
        btnCharacter.Interactable = btnClosePanelCharacter.Interactable = false;
        panelCharacter.TweenAnchoredPosition(isOpen ? panelCharacterPosStart : panelCharacterPosOrigin, SlideTime)
            .Then(() => btnCharacter.Interactable = true);
        btnCharacter.TweenAnchoredPosition(btnCharacterPosOrigin + Vector2.UnitX * (isOpen ? ButtonShift : 0), SlideTime)
            .Then(() => btnClosePanelCharacter.Interactable = true);
    }

    private void OnClickSetting()
    {
        canvasSetting.Visible = true;
        Log.Info("Show Setting");
        AdsManager.Instance.ShowMREC(true);
    }

    private void OnClickBuild()
    {
        isOpenIconDecor = !isOpenIconDecor;
        SetStateGrupCanvasBuildItem();
        if (isOpenIconDecor)
        {
            MoveDownPanelCharacter();
            groupCharacter.FadeOutGroup();
        }

        // Saved so that OnStart can bring build mode back on the next visit.
        Home.gameData.isOpenBuild = isOpenIconDecor;
        Home.SaveGameData();
        Home.OnCompleteTutorialStep(HomeStep.Build);
    }

    /// <summary>
    /// One assignment sets both, so the flag and the panel cannot disagree.
    /// </summary>
    private void OnClickTime() => timePanel.Visible = isOpenTimeSlider = !isOpenTimeSlider;

    private void OnClickPhoto()
    {
        panelHome.Visible = false;
        panelScreenShot.AffterShowPanelScreenShot();
    }

    private void OnClickCharacter()
    {
        MoveUpPanelCharacter();
        Home.OnCompleteTutorialStep(HomeStep.OpenLineUp);
    }

    private void OnClickShirt()
    {
        SceneSwitcher.ins.LoadMainScene();
        fadeLoader.PlayFadeOutLoader();
        groupCharacter.FadeOutGroup();
    }

    private void OnClickClosePanelCharacter()
    {
        AdController.ins.ShowInter(0.1f);
        MoveDownPanelCharacter();
    }

    private void OnSlideTime(float value)
    {
        HomeClick.Play();
        // UpdateLighting takes a share of the whole day, so the slider's far end, 1, becomes 0.5.
        lightingManager.UpdateLighting(value * SliderReach);
    }
}
