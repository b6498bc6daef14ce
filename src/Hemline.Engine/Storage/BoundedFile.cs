namespace Hemline.Engine.Storage;

/// <summary>A file in the data folder that lines are appended to, from any thread. When it is full it replaces the one before it, ".old".</summary>
/// <remarks>Nothing is written while this copy of the game does not hold the folder.</remarks>
public sealed class BoundedFile(DataFolder folder, string name, long maxBytes = 1 << 20)
{
    private readonly Lock gate = new();
    private readonly string path = folder.PathOf(name);

    /// <summary>Drops the line if the disk refuses it, and says so: a log is no reason to stop the game.</summary>
    /// <returns>Whether the line reached the file.</returns>
    public bool AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (!folder.HoldsLock()) return false;
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception exception) when (DataFolder.IsDiskFault(exception))
            {
                return false;
            }
        }
    }
}
