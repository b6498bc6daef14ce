/*
 * Passes the calls of two attribution services to the events file, each under its own service name
 * so that their lines can be told apart. Neither class keeps state of its own. Start and revenue
 * calls get fixed event names, while SendEvent writes under the name it was given.
 */
namespace Hemline.LocalServices.Events;

/// <summary>Records the calls to the token-based attribution service, without its tokens or its secret.</summary>
internal sealed class LocalTokenAttribution(EventFile events) : ITokenAttribution
{
    private const string Service = "token-attribution";

    public void Start(string appToken, AppSecret secret, AttributionEnvironment environment, LogLevel logLevel) =>
        events.Write(Service, "start", [new("environment", environment.ToString()), new("log_level", logLevel.ToString())]);

    /// <summary>
    /// Tracked events share the name "event" and their token is left out, so the callback
    /// parameters are what tells one kind from another.
    /// </summary>
    public void TrackEvent(string token, IReadOnlyDictionary<string, string> callbackParameters) =>
        events.Write(Service, "event", callbackParameters.Select(pair => new AnalyticsParameter(pair.Key, pair.Value)));

    public void TrackAdRevenue(AttributedRevenue revenue) => events.Write(Service, "ad_revenue",
    [
        new("source", revenue.Source),
        new("revenue", revenue.Revenue),
        new("currency", revenue.Currency),
        new("network", revenue.Network),
        new("unit", revenue.Unit),
        new("placement", revenue.Placement),
    ]);
}

/// <summary>Records the calls to the name-based attribution service.</summary>
internal sealed class LocalNamedAttribution(EventFile events) : INamedAttribution
{
    private const string Service = "named-attribution";

    /// <summary>
    /// The list is empty because the name is all that there is to record.
    /// </summary>
    public void SendEvent(string name) => events.Write(Service, name, []);

    public void LogAdRevenue(string monetizationNetwork, double revenue, string currency) =>
        events.Write(Service, "ad_revenue", [new("network", monetizationNetwork), new("revenue", revenue), new("currency", currency)]);
}
