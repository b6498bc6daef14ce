/*
 * Keeps the four settings in static state and lets the popup flip them. A click goes through Flip,
 * which changes the stored value and redraws the toggles from it, so the toggles never hold a
 * setting of their own. Music also has to be stopped or continued at once.
 */
namespace Hemline.Game.Screens.Notices;

/// <summary>The settings popup: four switches, and the privacy options where the consent service requires them.</summary>
public sealed partial class CanvasSetting : UICanvas
{
    // The switches last for the run, while this screen goes with its scene on every visit to the house.
    private static readonly WorldLocal<(bool Haptic, bool Music, bool Sound, bool Light)> switches = new(() => (true, true, true, true));

    /// <summary>
    /// Returned by reference, so that Flip, or a caller, writes into the stored tuple and not into
    /// a copy.
    /// </summary>
    public static ref bool isHaptic => ref switches.Value.Haptic;
    public static ref bool isMusic => ref switches.Value.Music;
    public static ref bool isSound => ref switches.Value.Sound;
    public static ref bool isLight => ref switches.Value.Light;

    private static IConsent Consent => OutsideServices.Current.Consent;

    public void OnClickHaptic() => Flip(ref isHaptic);

    public void OnClickSound() => Flip(ref isSound);

    public void OnClickFlashLigh() => Flip(ref isLight);

    public void OnClickMusic()
    {
        Flip(ref isMusic);
        // Read after the flip, so this is the new setting.
        if (isMusic) FeelingManager.ins.ContinueBgMusic();
        else FeelingManager.ins.StopBgMusic();
    }

    public void ShowPrivacyOptionsForm()
    {
        PlayClick();
        // The requirement is asked for again once the form reports back; the button may go dead,
        // but it stays visible.
        Consent.ShowPrivacyOptions(MainThread.Queued((string? _) => _privacyButton.Interactable = Consent.ArePrivacyOptionsRequired));
    }

    public void OnClickClose()
    {
        PlayClick();
        OnClose();
        AdController.ins.ShowInter(0.1f);
    }

    public override void OnClose()
    {
        base.OnClose();
        StandDown();
    }

    protected override void OnStart()
    {
        // The settings outlive the screen, so a newly built one has to draw them before any click.
        ShowSwitches();
        ShowPrivacyButton(Consent.ArePrivacyOptionsRequired);
    }

    private void Flip(ref bool setting)
    {
        PlayClick();
        setting = !setting;
        ShowSwitches();
    }

    private void ShowSwitches() => (haptic.IsOn, music.IsOn, sound.IsOn, light.IsOn) = (isHaptic, isMusic, isSound, isLight);
}
