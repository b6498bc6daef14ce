namespace Hemline.Game.Services.Contracts;

/// <summary>The analytics service: events with typed parameters, and user properties.</summary>
public interface IAnalytics
{
    /// <summary>Checks the library that analytics, messaging and remote configuration share. Answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> onAnswer);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus { Available, Unavailable }
