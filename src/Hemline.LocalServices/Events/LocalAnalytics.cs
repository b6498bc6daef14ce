/*
 * Writes events and user properties to the events file under one service name. A property becomes
 * an event called user_property with a single parameter for its name and value, and the dependency
 * check reports Available through the loop.
 */
namespace Hemline.LocalServices.Events;

/// <summary>Analytics that go no further than the events file.</summary>
internal sealed class LocalAnalytics(EventFile events, ServiceLoop loop) : IAnalytics
{
    private const string Service = "analytics";

    public void CheckDependencies(Action<DependencyStatus> onAnswer) => loop.Post(() => onAnswer(DependencyStatus.Available));

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => events.Write(Service, name, parameters);

    public void SetUserProperty(string name, string value) => events.Write(Service, "user_property", [new(name, value)]);
}
