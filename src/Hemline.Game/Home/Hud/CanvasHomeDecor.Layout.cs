/*
 * Builds the house's HUD: corner buttons, time slider, doll panel and full-window layers. The
 * order of adding decides what covers what, so the scene's tags go into panelHome first, and the
 * photo panel, the settings and the fade are added after it. Those three hang on the canvas and
 * not on panelHome, because OnClickPhoto hides panelHome while the viewfinder is up. The positions
 * set here are also data for later: OnCreate reads where panelCharacter and btnCharacter stand and
 * slides them from there.
 */
namespace Hemline.Game.Home.Hud;

public sealed partial class CanvasHomeDecor
{
    /// <summary>From the window's sides to the middle of a button, which keeps it out of the bands that scroll the view.</summary>
    internal const float Inset = 176;

    /// <summary>Each change of the time clicks, so its slider moves in steps, like a ratchet.</summary>
    private const int HalfHours = 24;

    /// <summary>
    /// Height of the lowest row of buttons. One RowStep more, 124 + 176 = 300, is where Build
    /// stands above Photo.
    /// </summary>
    private const float BottomRow = 124;
    private const float RowStep = 176;

    public readonly Button btnSetting, btnBuildHome, btnTime, btnPhoto, btnCharacter, btnShirt, btnClosePanelCharacter;
    public readonly Slider timeSlider;

    private readonly Widget panelHome, panelCharacter, timePanel, buildMark, wifi;
    private readonly Label textGold;
    private readonly CanvasSettingHome canvasSetting;
    private readonly PanelScreenShot panelScreenShot;
    private readonly FadeLoader fadeLoader;

    /// <param name="tags">The buttons that follow things in the scene; they lie under the HUD's own.</param>
    public CanvasHomeDecor(GroupCanvas grupCanvasIcon, GroupCharacter groupCharacter, LightingManager lightingManager, Widget tags)
    {
        (this.grupCanvasIcon, this.groupCharacter, this.lightingManager) = (grupCanvasIcon, groupCharacter, lightingManager);
        panelHome = this.Group("Home");
        panelHome.Add(tags).Stretched();
        textGold = panelHome.CoinCounter();
        wifi = panelHome.Image(Icons.Named("wifi-off"), 84, 84).Named("Offline").At(Anchor.TopLeft, Inset, -190)
            .Animated(Motions.Pulse).Hidden();
        btnSetting = panelHome.SettingsButton(HomeClick.Then(OnClickSetting)).At(Anchor.TopRight, -Inset, -78);

        btnShirt = Menu("Runway", "kind-shirt", Tone.Pink, OnClickShirt).At(Anchor.BottomLeft, Inset, BottomRow);
        btnCharacter = Menu("Dolls", "doll", Tone.Lilac, OnClickCharacter).At(Anchor.BottomLeft, Inset + RowStep, BottomRow);
        btnBuildHome = Menu("Build", "hammer", Tone.Mint, OnClickBuild).At(Anchor.BottomRight, -Inset, BottomRow + RowStep);
        buildMark = btnBuildHome.Image(Tone.Gold.Pill, 60, 60).At(Anchor.TopRight, -10, -10).Animated(Motions.PopIn);
        buildMark.Image(Icons.Tick, 40, 40).At(0, 2);
        btnPhoto = Menu("Photo", "camera", Tone.Gold, OnClickPhoto).At(Anchor.BottomRight, -Inset, BottomRow);
        btnTime = Menu("Time", "sun", Tone.Sky, OnClickTime).At(Anchor.BottomRight, -Inset - RowStep, BottomRow);

        timePanel = panelHome.Plate(720, 104).Blocking().At(Anchor.Bottom, 0, 166).Animated(Motions.PopIn).Hidden();
        timePanel.Image(Icons.Named("sun"), 84, 84).At(Anchor.Left, 58);
        timePanel.Image(Icons.Named("moon"), 76, 76).At(Anchor.Right, -58);
        timeSlider = timePanel.Slider("Time of day", 440);
        // The slider's whole length is half of the 24 hours, so 24 notches make steps of half an
        // hour.
        timeSlider.Notches = HalfHours;
        // Turns the opening time into the slider's own scale: 3 / 24 / 0.5 = 0.25, which
        // OnSlideTime would turn back into 0.125 of the day. It is set before Changed is bound, so
        // OnSlideTime does not run for it.
        timeSlider.Value = lightingManager.TimeOfDay / LightingManager.DayLength / SliderReach;
        timeSlider.Changed += OnSlideTime;

        // This is the panel's open place; OnCreate moves it aside from here.
        panelCharacter = panelHome.Group("Characters").Sized(120, 120).At(Anchor.TopRight, -Inset, -220);
        btnClosePanelCharacter = panelCharacter
            .RoundButton("Hide dolls", Icons.Right, Tone.Cherry, HomeClick.Then(OnClickClosePanelCharacter));

        Hints = panelHome.Group("Hints");
        panelScreenShot = this.Add(new PanelScreenShot(this));
        canvasSetting = this.Add(new CanvasSettingHome(groupCharacter));
        fadeLoader = this.Add(new FadeLoader());
        Visible = true;
    }

    /// <summary>The layer for the tutorial's hints: over the buttons, under the popups.</summary>
    public Widget Hints { get; }

    private Button Menu(string caption, string icon, Tone tone, Action clicked) =>
        panelHome.MenuButton(caption, Icons.Named(icon), tone, HomeClick.Then(clicked));
}
