/*
 * Keeps hasConnection current with a check at the start and another every countdown seconds. A
 * reachable network leads to a GET whose answer OnProbed stores, while an unreachable one sets the
 * flag to false at once.
 */
namespace Hemline.Game.Services.Connectivity;

/// <summary>Probes an address every few seconds while the device has a network, and logs how that went.</summary>
public sealed class InternetConnectionCheck : ServiceSingleton<InternetConnectionCheck>
{
    public float countdown = 5;
    public string uri = OutsideServices.Current.Probe.Address;
    public bool hasConnection;

    protected override Routine Loader()
    {
        yield break;
    }

    protected override void OnStart()
    {
        ConnectionCheck();
        Invoke(ConnectionCheck, countdown, countdown);
    }

    private void ConnectionCheck()
    {
        Log.Info("InternetConnectionCheck: ConnectionCheck");
        // Until the answer comes, hasConnection still holds the earlier result, and it is false
        // before the first one.
        if (Utility.CheckInternetReal()) OutsideServices.Current.Probe.Get(uri, OnProbed);
        else hasConnection = false;
    }

    private void OnProbed(bool succeeded)
    {
        Log.Info(succeeded ? "InternetConnectionCheck: has internet connection" : "InternetConnectionCheck: no internet connection");
        hasConnection = succeeded;
    }
}
