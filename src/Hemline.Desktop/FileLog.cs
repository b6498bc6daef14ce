namespace Hemline.Desktop;

/// <summary>Writes the log to game.log, and what went wrong to the terminal too.</summary>
/// <param name="terminal">Where exceptions go, and warnings and errors while game.log cannot be written. The standard error by default.</param>
public sealed class FileLog(DataFolder folder, TimeProvider clock, TextWriter? terminal = null) : ILogSink
{
    private readonly BoundedFile file = new(folder, "game.log");

    public void Write(LogLevel level, string message)
    {
        var isWritten = file.AppendLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}");
        if (level == LogLevel.Exception || (!isWritten && level != LogLevel.Info)) (terminal ?? Console.Error).WriteLine(message);
    }
}
