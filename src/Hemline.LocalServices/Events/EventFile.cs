using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.LocalServices.Events;

/// <summary>Appends one line of JSON for each reported event. A full file replaces the one before it, so two bound the size.</summary>
public sealed class EventFile(string path, TimeProvider clock, long maxBytes = 1 << 20)
{
    public const string Name = "events.jsonl";

    private static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly Lock writing = new();
    private bool isFailing;

    public void Write(string service, string name, IEnumerable<AnalyticsParameter> values)
    {
        var parameters = new OrderedDictionary<string, object>();
        foreach (var value in values) parameters[value.Name] = value.Value;
        var line = JsonSerializer.Serialize(new { time = clock.GetLocalNow(), service, name, parameters }, Options) + "\n";
        lock (writing) Append(line);
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
            isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing) Log.Warning($"Events are being dropped: {exception.Message}");
            isFailing = true;
        }
    }
}
