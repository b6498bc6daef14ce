using System.Collections.Concurrent;

namespace Hemline.Tools.Driving;

/// <summary>Keeps a run's log lines, and its exceptions until someone takes them.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> lines = new();
    private readonly ConcurrentQueue<string> exceptions = new();

    public IEnumerable<string> Lines => lines.Select(line => line.Message);
    public IEnumerable<string> Errors => lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Write(LogLevel level, string message)
    {
        lines.Enqueue((level, message));
        if (level == LogLevel.Exception) exceptions.Enqueue(message);
    }

    /// <summary>The oldest exception that has not been taken yet.</summary>
    public string? TakeException() => exceptions.TryDequeue(out var exception) ? exception : null;
}
