/*
 * Turns each event into one JSON object with its time, service, name and parameters, and hands it
 * to a bounded file as a line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.LocalServices.Events;

/// <summary>Appends one line of JSON for each reported event, to a file of bounded size.</summary>
public sealed class EventFile(DataFolder folder, TimeProvider clock)
{
    public const string Name = "events.jsonl";

    /// <summary>
    /// Copies the save options and lets NaN and the infinities be written as strings, where the
    /// serializer would otherwise throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(SaveJson.Options)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly BoundedFile file = new(folder, Name);

    public void Write(string service, string name, IEnumerable<AnalyticsParameter> values)
    {
        var parameters = new OrderedDictionary<string, object>();
        // When a name comes twice, setting by key keeps the first position and the last value,
        // where Add would throw.
        foreach (var value in values) parameters[value.Name] = value.Value;
        file.AppendLine(JsonSerializer.Serialize(new Line(clock.GetLocalNow(), service, name, parameters), Options));
    }

    private sealed record Line(DateTimeOffset time, string service, string name, OrderedDictionary<string, object> parameters);
}
