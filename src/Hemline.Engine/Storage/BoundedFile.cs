namespace Hemline.Engine.Storage;

/// <summary>A file that lines are appended to, from any thread. When it is full it replaces the one before it, ".old".</summary>
public sealed class BoundedFile(string path, long maxBytes = 1 << 20)
{
    private readonly Lock gate = new();

    /// <summary>Drops the line if the disk refuses it: a log is no reason to stop the game.</summary>
    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
            }
        }
    }
}
