namespace Hemline.Game.Services.Connectivity;

/// <summary>The device's network, as the offline notice needs it.</summary>
public static class Utility
{
    public static void OpenWiFiSettings() => OutsideServices.Current.WiFiPage.Open("android.settings.WIFI_SETTINGS");

    /// <summary>Whether a network is there, with or without the internet behind it.</summary>
    public static bool CheckInternetReal() => OutsideServices.Current.Reachability.IsReachable;
}
