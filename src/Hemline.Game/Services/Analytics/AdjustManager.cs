/*
 * Starts the attribution service with the token and secret found in RemoteConfigData.adjust, then
 * posts a ready notification. SeedFrom puts such credentials into a settings object, Loader does
 * the start, and the static tracking methods pass events straight to the service without touching
 * the instance.
 */
using System.Text.Json;

namespace Hemline.Game.Services.Analytics;

/// <summary>Starts the token-based attribution service and sends it events.</summary>
public sealed class AdjustManager : ServiceSingleton<AdjustManager>
{
    public const string OnAdjustManagerReadyEvent = "OnAdjustManagerReadyEvent";

    public RemoteConfigData RemoteConfigData = RemoteConfigData.Shared;
    public bool isLoading;
    public AttributionEnvironment _adjustEnvironment = AttributionEnvironment.Production;
    public LogLevel logLevel = LogLevel.Info;

    private static ITokenAttribution adjust => OutsideServices.Current.TokenAttribution;

    public static void EventTracking(string eventCode, IReadOnlyDictionary<string, object>? eventParams)
    {
        Dictionary<string, string> callbackParameters = [];
        // The parameters travel as one JSON text under a single key: a level of 3 becomes
        // {"level":3}. With null the service gets an empty dictionary.
        if (eventParams is not null) callbackParameters["event_params"] = JsonSerializer.Serialize(eventParams);
        adjust.TrackEvent(eventCode, callbackParameters);
    }

    public static void AdRevenueTracking(AttributedRevenue adRevenue) => adjust.TrackAdRevenue(adRevenue);

    /// <summary>The authored tunables hold no token or secret; those come from the operator's settings.</summary>
    internal static void SeedFrom(Accounts accounts, AdjustRemoteSettings tunables)
    {
        // When tunables is the object that Loader reads, this has to run first, or the service
        // starts without these values.
        var secret = accounts.AttributionSecret;
        (tunables.app_token, tunables.secret_id) = (accounts.AttributionAppToken, secret.Id);
        (tunables.info1, tunables.info2, tunables.info3, tunables.info4) = (secret.Info1, secret.Info2, secret.Info3, secret.Info4);
    }

    protected override void OnStart() => Instantiate(0);

    protected override Routine Loader()
    {
        Log.Warning("Adjust will load in background");
        isLoading = true;

        var keys = RemoteConfigData.adjust;
        var secret = new AppSecret { Id = keys.secret_id, Info1 = keys.info1, Info2 = keys.info2, Info3 = keys.info3, Info4 = keys.info4 };
        adjust.Start(keys.app_token, secret, _adjustEnvironment, logLevel);
        // Follows as soon as Start returns, so it tells that the service was started, not that it
        // has answered.
        NotificationCenter.DefaultCenter.PostNotification(this, OnAdjustManagerReadyEvent);
        yield break;
    }
}

/// <summary>The event tokens of the token-based attribution service.</summary>
public static class AdjustKeyEvent
{
    /// <summary>A shelf item was earned by watching an ad.</summary>
    public static string RewardItem => OutsideServices.Current.Accounts.AttributionItemToken;
}
