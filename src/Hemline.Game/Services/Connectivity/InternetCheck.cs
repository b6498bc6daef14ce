/*
 * Asks for the device's network one second after the start and then every countdown seconds, and
 * opens or closes the offline notice to match. Ping does the same from the answer to a real
 * request when something runs it. Both end in OpenNotice or CloseNotice, which share popupShowing.
 */
namespace Hemline.Game.Services.Connectivity;

/// <summary>Keeps the offline notice up while the device has no network.</summary>
public sealed class InternetCheck : Component
{
    public float countdown = 5;
    public string uri = OutsideServices.Current.Probe.Address;
    public bool hasConnection;
    public bool popupShowing;

    /// <summary>Lets a real request decide about the notice, in place of the reachability.</summary>
    public Routine Ping()
    {
        bool? answer = null;
        OutsideServices.Current.Probe.Get(uri, succeeded => answer = succeeded);
        // Null means no answer yet, so the routine waits; a failed request gives false and goes on
        // to open the notice.
        yield return Wait.Until(() => answer is not null);

        hasConnection = answer == true;
        if (!hasConnection) OpenNotice();
        else if (popupShowing) CloseNotice();
    }

    protected override void OnStart() => Invoke(ConnectionCheck, 1, countdown);

    private void ConnectionCheck()
    {
        if (Utility.CheckInternetReal())
        {
            CloseNotice();
            return;
        }

        Log.Info("InternetConnectionCheck: no internet connection");
        hasConnection = false;
        OpenNotice();
    }

    private void OpenNotice()
    {
        // popupShowing stops the repeated checks from opening the canvas again, and with
        // offline_play_on_off false it does not open at all.
        if (!UIManager.Exists() || popupShowing || !RemoteConfigData.Shared.offline_play_on_off) return;
        UIManager.ins.OpenCanvas(CanvasID.CanvasInternet);
        AdsManager.Instance.ShowMREC(false);
        popupShowing = true;
    }

    private void CloseNotice()
    {
        if (UIManager.Exists()) UIManager.ins.CloseCanvas(CanvasID.CanvasInternet);
        popupShowing = false;
    }
}
