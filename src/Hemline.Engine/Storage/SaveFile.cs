using System.Text;
using System.Text.Json;

namespace Hemline.Engine.Storage;

/// <summary>A JSON file that is replaced atomically, keeps its previous version as a backup, and is never lost when damaged.</summary>
public sealed class SaveFile(DataFolder folder, string name)
{
    /// <summary>The largest save that is read: far above what play can store, far below what would stall a save.</summary>
    public const int MaxBytes = 1 << 20;

    private readonly string path = folder.PathOf(name);

    // Damaged copies, and what is not a file, that the folder would not let go of: no save may replace them until they are set aside.
    private readonly List<string> notSetAside = [];
    private bool hasLoggedNoLock;

    /// <summary>Whether the player would miss what it holds, and so is told when it is damaged.</summary>
    public bool HoldsProgress { get; init; } = true;

    private string BackupPath => path + ".bak";

    /// <summary>The file's contents, else the backup's, else none. A file that <paramref name="parse"/> rejects is set aside.</summary>
    /// <param name="parse">Throws a <see cref="JsonException"/> for a text that is not what the file should hold.</param>
    /// <param name="isWhole">Whether what was read holds the file's main record. A file without it is taken only when the backup has none either,
    /// as after a first run that ended before its first save of that record; otherwise it is damage.</param>
    public T? Read<T>(Func<string, T> parse, Func<T, bool>? isWhole = null) where T : class
    {
        folder.FinishWriting();
        var wasThere = Path.Exists(path);
        var main = ReadOrSetAside(path, parse);
        if (main is null)
        {
            // A damaged file whose backup lacks the record too has lost it.
            var older = ReadOrSetAside(BackupPath, parse);
            if (wasThere && older is not null && isWhole?.Invoke(older) == false && HoldsProgress) folder.ReportDamage(name, SaveDamage.NoSoundCopy);
            return older;
        }

        if (isWhole is null || isWhole(main) || !File.Exists(BackupPath)) return main;

        if (ReadOrSetAside(BackupPath, parse) is not { } backup || !isWhole(backup)) return main;
        SetAsideDamaged(path, "It has lost the record that its backup holds.");
        return backup;
    }

    /// <summary>Writes through to the disk. A failure is logged and leaves the old file as it was.</summary>
    public void Write(string text) => folder.Write(() => Replace(text));

    private static string ReadText(string file)
    {
        if (Directory.Exists(file)) throw new IOException("It is a folder, not a file.");
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.CanSeek && stream.Length > MaxBytes) throw TooLarge();

        // A device or a file that grows as it is read is cut off as well.
        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var text = new char[MaxBytes + 1];
        var length = reader.ReadBlock(text, 0, text.Length);
        return length > MaxBytes ? throw TooLarge() : new string(text, 0, length);
    }

    private static IOException TooLarge() => new($"It is larger than {MaxBytes >> 10} KiB, which no save comes near.");

    private void Replace(string text)
    {
        var temporary = path + ".tmp";
        try
        {
            if (!folder.HoldsLock())
            {
                RefuseUnlocked();
                return;
            }

            hasLoggedNoLock = false;
            lock (notSetAside)
            {
                // A folder where the file or its backup should be can be neither replaced nor kept.
                foreach (var file in new[] { path, BackupPath })
                    if (Directory.Exists(file) && !notSetAside.Contains(file)) notSetAside.Add(file);
                notSetAside.RemoveAll(SetAside);
                if (notSetAside.Count > 0)
                {
                    RefuseInTheWay(notSetAside[0], "cannot be moved aside");
                    return;
                }
            }

            // Not a save, so not set aside: it may be somebody's.
            if (Directory.Exists(temporary))
            {
                RefuseInTheWay(temporary, "is a folder, not a file");
                return;
            }

            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path)) File.Replace(temporary, path, BackupPath);
            else File.Move(temporary, path);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"Could not save {name}: {exception.Message}");
            folder.ReportFailure(DataFolder.FailureOf(exception), name);
            TryDelete(temporary);
        }
    }

    private void RefuseInTheWay(string file, string why)
    {
        Log.Error($"Could not save {name}: {Path.GetFileName(file)} is in the way and {why}.");
        folder.ReportFailure(SaveFailure.InTheWay, Path.GetFileName(file));
    }

    private void RefuseUnlocked()
    {
        var failure = folder.LockFailure ?? SaveFailure.NotLocked;
        folder.ReportFailure(failure, DataFolder.LockName);
        if (hasLoggedNoLock) return;
        hasLoggedNoLock = true;
        Log.Error(failure == SaveFailure.FolderInUse
            ? $"{name} is not saved: another copy of the game holds the folder."
            : $"{name} is not saved: this copy could not lock the folder.");
    }

    private T? ReadOrSetAside<T>(string file, Func<string, T> parse) where T : class
    {
        if (!Path.Exists(file)) return null;
        try
        {
            return parse(ReadText(file));
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsDiskFault(exception))
        {
            SetAsideDamaged(file, exception.Message);
            return null;
        }
    }

    private void SetAsideDamaged(string file, string reason)
    {
        Log.Warning($"{Path.GetFileName(file)} is damaged: {reason}");
        if (!SetAside(file))
        {
            lock (notSetAside) notSetAside.Add(file);
        }

        var damage = file == path && File.Exists(BackupPath) ? SaveDamage.BackupUsed : SaveDamage.NoSoundCopy;
        if (HoldsProgress) folder.ReportDamage(name, damage);
    }

    /// <returns>Whether the file is out of the way.</returns>
    private static bool SetAside(string file)
    {
        if (!Path.Exists(file)) return true;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(file)) Directory.Move(file, aside);
            else File.Move(file, aside);
            Log.Warning($"{Path.GetFileName(file)} was set aside as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"{Path.GetFileName(file)} could not be set aside: {exception.Message}");
            return false;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // What is left is overwritten by the next save.
        }
    }
}
