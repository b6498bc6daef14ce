using System.Text.Json.Nodes;

namespace Hemline.Tools.Driving;

/// <summary>One line of the events file.</summary>
public sealed record SentEvent(string Service, string Name, JsonObject Parameters)
{
    public string? this[string parameter] => Parameters[parameter]?.ToString();
}
