/*
 * Shows the settings over the house and passes the music and sound switches on to AudioManager.
 * CanvasHomeDecor opens it by making it visible and showing the MREC ad; OnClickClose undoes both.
 * The doll group is told to hide its panel on activation and to enable it again on closing, so a
 * new way of closing must do the same.
 */
namespace Hemline.Game.Home.Hud;

/// <summary>The house's settings popup. Its two switches start on at every visit.</summary>
public sealed class CanvasSettingHome : Widget
{
    private readonly GroupCharacter groupCharacter;

    public CanvasSettingHome(GroupCharacter groupCharacter)
    {
        this.groupCharacter = groupCharacter;
        var panel = this.Stretched().Hidden().Popup("Settings", 780, 430, tone: Tone.Lilac);
        btnClose = panel.CloseButton(HomeClick.Then(OnClickClose));
        var rows = panel.Column(spacing: 18).Pin(Anchor.Top, 0, -112);
        btnMusic = rows.SwitchRow("Music", "music", HomeClick.Then(OnClickMusic));
        btnSound = rows.SwitchRow("Sound", "sound", HomeClick.Then(OnClickSound));
    }

    public Button btnClose { get; }
    public Toggle btnMusic { get; }
    public Toggle btnSound { get; }
    public Widget musicOffBg => btnMusic.OffBackground;
    public Widget soundOffBg => btnSound.OffBackground;
    public Widget musicCircle => btnMusic.Knob;
    public Widget soundCircle => btnSound.Knob;

    public bool isMusic => btnMusic.IsOn;
    public bool isSound => btnSound.IsOn;

    protected override void OnActivate() => groupCharacter.OnHidePanelCharacter();

    /// <summary>
    /// The toggle itself holds the state: the new value is stored in IsOn first, and the same value
    /// then goes to the volume call.
    /// </summary>
    private void OnClickMusic() => AudioManager.instance.SetVolumeMusic(btnMusic.IsOn = !isMusic);

    private void OnClickSound() => AudioManager.instance.SetVolumeSound(btnSound.IsOn = !isSound);

    private void OnClickClose()
    {
        AdController.ins.ShowInter(0.1f);
        Visible = false;
        groupCharacter.OnEnablePanelCharacter();
        AdsManager.Instance.ShowMREC(false);
    }
}
