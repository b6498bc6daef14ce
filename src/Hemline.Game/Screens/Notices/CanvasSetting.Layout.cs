namespace Hemline.Game.Screens.Notices;

public sealed partial class CanvasSetting
{
    private const float Width = 780, Height = 690, PrivacyRoom = 120;

    private readonly Image panel;
    private readonly Toggle haptic, music, sound, light;
    private readonly Button _privacyButton;

    public CanvasSetting()
    {
        panel = this.Popup("Settings", Width, Height, OnClickClose, Tone.Lilac);
        var rows = panel.Column(spacing: 18).Pin(Anchor.Top, 0, -112);
        music = SwitchRow(rows, "Music", "music", OnClickMusic);
        sound = SwitchRow(rows, "Sound", "sound", OnClickSound);
        haptic = SwitchRow(rows, "Haptics", "vibrate", OnClickHaptic);
        light = SwitchRow(rows, "Flash light", "sun", OnClickFlashLigh);
        _privacyButton = panel.PillButton("Privacy", Tone.Sky, ShowPrivacyOptionsForm, Icons.Named("shield"))
            .Sized(340, 96).At(Anchor.Bottom, 0, 108).Hidden();
    }

    private static Toggle SwitchRow(Widget rows, string name, string icon, Action clicked)
    {
        var row = rows.Well(640, 114);
        row.Image(Icons.Named(icon), 84, 84).At(Anchor.Left, 70);
        row.Text(name, 48).Sized(300, 70).Pin(Anchor.Left, 136).Aligned(Anchor.Left);
        return row.Toggle(name, clicked).At(Anchor.Right, -104);
    }

    private void ShowPrivacyButton(bool isShown)
    {
        _privacyButton.Visible = isShown;
        panel.Sized(Width, isShown ? Height + PrivacyRoom : Height);
    }
}
