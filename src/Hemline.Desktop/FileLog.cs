namespace Hemline.Desktop;

/// <summary>Writes the log to game.log, and what went wrong to the terminal too.</summary>
public sealed class FileLog(DataFolder folder, TimeProvider clock) : ILogSink
{
    private readonly BoundedFile file = new(folder.PathOf("game.log"));

    public void Write(LogLevel level, string message)
    {
        file.AppendLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
        if (level == LogLevel.Exception) Console.Error.WriteLine(message);
    }
}
