using System.Text.Json;

namespace Hemline.Game.Services.Contracts;

/// <summary>The remote-configuration service. Every callback comes on the main thread.</summary>
public interface IRemoteConfig
{
    /// <summary>The defaults, overlaid with the fetched values once those are activated.</summary>
    IReadOnlyDictionary<string, JsonElement> Values { get; }

    void SetDefaults(IReadOnlyDictionary<string, JsonElement> defaults, Action onDone);

    void Fetch(TimeSpan cacheExpiry, Action<FetchResult> onAnswer);

    void Activate(Action onDone);
}

public enum FetchStatus { Success, Error, Throttled, Canceled, Pending }

/// <summary>How a fetch ended, and when; for a throttled one, when the throttling ends.</summary>
public readonly record struct FetchResult(FetchStatus Status, DateTime LocalTime);
