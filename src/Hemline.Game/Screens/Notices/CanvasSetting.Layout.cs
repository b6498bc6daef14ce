/*
 * Lays out the settings popup: four switch rows, each wired to its click handler, and a privacy
 * button that starts hidden. OnStart decides through ShowPrivacyButton whether that button
 * appears. The click handlers change the stored settings, and ShowSwitches then copies these to
 * the toggles.
 */
namespace Hemline.Game.Screens.Notices;

public sealed partial class CanvasSetting
{
    /// <summary>
    /// PrivacyRoom is added to the height only while the privacy button shows: 690 without it, 810
    /// with it.
    /// </summary>
    private const float Width = 780, Height = 690, PrivacyRoom = 120;

    private readonly Image panel;
    private readonly Toggle haptic, music, sound, light;
    private readonly Button _privacyButton;

    public CanvasSetting()
    {
        panel = this.Popup("Settings", Width, Height, OnClickClose, Tone.Lilac);
        var rows = panel.Column(spacing: 18).Pin(Anchor.Top, 0, -112);
        music = rows.SwitchRow("Music", "music", OnClickMusic);
        sound = rows.SwitchRow("Sound", "sound", OnClickSound);
        haptic = rows.SwitchRow("Haptics", "vibrate", OnClickHaptic);
        light = rows.SwitchRow("Photo flashes", "camera", OnClickFlashLigh);
        _privacyButton = panel.PillButton("Privacy", Tone.Sky, ShowPrivacyOptionsForm, Icons.Named("shield"))
            .Sized(340, 96).At(Anchor.Bottom, 0, 108).Hidden();
    }

    /// <summary>
    /// These expose the inner widgets of the toggles, which themselves stay private.
    /// </summary>
    public Widget hapticOffBg => haptic.OffBackground;
    public Widget musicOffBg => music.OffBackground;
    public Widget soundOffBg => sound.OffBackground;
    public Widget lightOffBg => light.OffBackground;
    public Widget hapticCircle => haptic.Knob;
    public Widget musicCircle => music.Knob;
    public Widget soundCircle => sound.Knob;
    public Widget lightCircle => light.Knob;

    private void ShowPrivacyButton(bool isShown)
    {
        _privacyButton.Visible = isShown;
        panel.Sized(Width, isShown ? Height + PrivacyRoom : Height);
    }
}
