namespace Hemline.Engine.Storage;

/// <summary>Another copy of the game is using the folder.</summary>
public sealed class FolderInUseException(string path) : IOException($"The game is already running on {path}.");

/// <summary>What reading the saves has met, from the best case to the worst.</summary>
public enum SaveDamage { None, BackupUsed, NoSoundCopy }

/// <summary>The folder of the player's data, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // The lock is taken: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static readonly int[] lockTakenCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? lockFile;
    private Task writing = Task.CompletedTask;

    /// <exception cref="FolderInUseException">Another copy holds the folder.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            lockFile = new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (lockTakenCodes.Contains(exception.HResult))
        {
            throw new FolderInUseException(Path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A folder that cannot be written can still be played from; the first save reports it.
        }
    }

    public string Path { get; }

    /// <summary>Whether saves reach the disk on another thread, in the order they were made, so that no frame waits for it.</summary>
    public bool WritesInBackground { get; set; }

    /// <summary>Whether any save has failed in this run.</summary>
    public bool HasSaveFailed { get; internal set; }

    /// <summary>The worst that was found since the player was last told.</summary>
    public SaveDamage Damage { get; set; }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        FinishWriting();
        lockFile?.Dispose();
    }

    internal void Write(Action write)
    {
        if (WritesInBackground) writing = writing.ContinueWith(_ => Log.Guard(write), TaskScheduler.Default);
        else write();
    }

    internal void FinishWriting() => writing.Wait();
}
