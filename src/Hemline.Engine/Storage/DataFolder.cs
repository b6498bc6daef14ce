using System.Security.Cryptography;

namespace Hemline.Engine.Storage;

/// <summary>Another copy of the game is using the folder.</summary>
public sealed class FolderInUseException(string path) : IOException($"The game is already running on {path}.");

/// <summary>What reading the saves has met, from the best case to the worst.</summary>
public enum SaveDamage { None, BackupUsed, NoSoundCopy }

/// <summary>Why a save did not reach the disk.</summary>
public enum SaveFailure { Refused, DiskFull, ReadOnly, InTheWay, FolderInUse, NotLocked }

/// <summary>A save that did not reach the disk: why, and the file that stood in the way.</summary>
public sealed record SaveProblem(SaveFailure Failure, string File);

/// <summary>The folder of the player's data, held by one copy of the game at a time. A copy that does not hold it writes nothing there.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "game.lock";

    // The lock is taken: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.
    private static readonly int[] lockTakenCodes = [11, 35, unchecked((int)0x80070020)];

    // ENOSPC and EDQUOT on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] diskFullCodes = [28, 122, 69, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    private readonly Lock gate = new();
    private readonly List<(string File, SaveDamage Damage)> damaged = [];
    private FileStream? lockFile;
    private bool hasHeldLock;
    private Task writing = Task.CompletedTask;

    /// <exception cref="FolderInUseException">Another copy holds the folder.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        if (!TryLock(FileMode.OpenOrCreate) && LockFailure == SaveFailure.FolderInUse) throw new FolderInUseException(Path);
    }

    public string Path { get; }

    /// <summary>Whether saves reach the disk on another thread, in the order they were made, so that no frame waits for it.</summary>
    public bool WritesInBackground { get; set; }

    /// <summary>The first save of this run that did not reach the disk, if any.</summary>
    public SaveProblem? Problem { get; private set; }

    public bool HasSaveFailed => Problem is not null;

    /// <summary>Why this copy does not hold the folder, or none while it does.</summary>
    public SaveFailure? LockFailure { get; private set; }

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static SaveFailure FailureOf(Exception exception) => exception switch
    {
        UnauthorizedAccessException => SaveFailure.ReadOnly,
        IOException { HResult: 30 } => SaveFailure.ReadOnly,
        IOException io when diskFullCodes.Contains(io.HResult) => SaveFailure.DiskFull,
        _ => SaveFailure.Refused,
    };

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Whether this copy holds the folder at this moment. A folder deleted or made anew under it is taken again only while no
    /// other copy has left its lock there: that copy's saves are newer than this one's.</summary>
    public bool HoldsLock()
    {
        lock (gate)
        {
            if (lockFile is not null && IsInPlace(lockFile)) return true;
            lockFile?.Dispose();
            lockFile = null;
            return TryLock(FileMode.CreateNew);
        }
    }

    /// <summary>The damage found since the last call, in the order it was found.</summary>
    /// <remarks>Asked on every frame, which must allocate nothing while there is none.</remarks>
    public IReadOnlyList<(string File, SaveDamage Damage)> TakeDamage()
    {
        lock (gate)
        {
            if (damaged.Count == 0) return [];
            List<(string File, SaveDamage Damage)> found = [.. damaged];
            damaged.Clear();
            return found;
        }
    }

    public void Dispose()
    {
        FinishWriting();
        lock (gate) lockFile?.Dispose();
    }

    internal void ReportDamage(string file, SaveDamage damage)
    {
        lock (gate) damaged.Add((file, damage));
    }

    internal void ReportFailure(SaveFailure failure, string file)
    {
        lock (gate) Problem ??= new SaveProblem(failure, file);
    }

    internal void Write(Action write)
    {
        if (WritesInBackground) writing = writing.ContinueWith(_ => Log.Guard(write), TaskScheduler.Default);
        else write();
    }

    internal void FinishWriting() => writing.Wait();

    // The lock file gets a time of its own, by which the open file is told from one made in a new folder of the same name:
    // the old file's lock says nothing about the new one.
    private static void Stamp(FileStream file)
    {
        try
        {
            var stamp = DateTime.UnixEpoch.AddSeconds(RandomNumberGenerator.GetInt32(1 << 30)).AddTicks(RandomNumberGenerator.GetInt32(10_000_000));
            File.SetLastWriteTimeUtc(file.SafeFileHandle, stamp);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // Where the time cannot be set, the folder cannot be deleted under an open file either.
        }
    }

    private bool IsInPlace(FileStream file)
    {
        try
        {
            return File.GetLastWriteTimeUtc(PathOf(LockName)) == File.GetLastWriteTimeUtc(file.SafeFileHandle);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return true;
        }
    }

    private bool TryLock(FileMode mode)
    {
        try
        {
            Directory.CreateDirectory(Path);
            lockFile = new FileStream(PathOf(LockName), mode, mode == FileMode.CreateNew ? FileAccess.ReadWrite : FileAccess.Read, FileShare.None);
            Stamp(lockFile);
            (LockFailure, hasHeldLock) = (null, true);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            // A lock file where this copy's was can only be another copy's.
            var isTaken = exception is IOException && (lockTakenCodes.Contains(exception.HResult) || (hasHeldLock && File.Exists(PathOf(LockName))));
            LockFailure = isTaken ? SaveFailure.FolderInUse : SaveFailure.NotLocked;
            return false;
        }
    }
}
