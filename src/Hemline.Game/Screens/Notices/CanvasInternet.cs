/*
 * Builds the offline popup and rechecks the network on each press of its button. While offline, a
 * press opens the Wi-Fi settings and leaves the notice up.
 */
namespace Hemline.Game.Screens.Notices;

/// <summary>The offline notice. It cannot be dismissed until the network is back.</summary>
public sealed class CanvasInternet : UICanvas
{
    private readonly InternetCheck interCheck;

    public CanvasInternet(InternetCheck interCheck)
    {
        this.interCheck = interCheck;

        // No close action is passed here, so the button below is the way out.
        var panel = this.Popup("No internet", 820, 680, tone: Tone.Sky);
        panel.Image(Skins.Disc, 270, 270).Tinted(Tone.Sky.Pale).At(0, 100);
        panel.Image(Icons.Named("wifi-off"), 210, 210).At(0, 100).Animated(Motions.Wiggle);
        panel.Text("Please check your connection, and the show will go on.", 40).Sized(620, 110).At(0, -98).Wrapped();
        panel.PillButton("Try again", Tone.Mint, OnClickClose).Sized(380, 108).At(Anchor.Bottom, 0, 112);
    }

    public void OnClickClose()
    {
        if (!Utility.CheckInternetReal())
        {
            Utility.OpenWiFiSettings();
            return;
        }

        OnClose();
        // Reached only with a network, after the notice has closed.
        interCheck.popupShowing = false;
    }
}
