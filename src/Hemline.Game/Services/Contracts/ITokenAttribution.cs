/*
 * Sets out attribution by token: Start takes the app's token, secret, environment and log level,
 * events carry text parameters, and ad revenue travels as a single AttributedRevenue record.
 */
namespace Hemline.Game.Services.Contracts;

/// <summary>The attribution service that knows events by their tokens.</summary>
public interface ITokenAttribution
{
    void Start(string appToken, AppSecret secret, AttributionEnvironment environment, LogLevel logLevel);

    void TrackEvent(string token, IReadOnlyDictionary<string, string> callbackParameters);

    void TrackAdRevenue(AttributedRevenue revenue);
}

public enum AttributionEnvironment { Sandbox, Production }

public sealed record AttributedRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
