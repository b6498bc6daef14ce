using System.Text;
using System.Text.Json;

namespace Hemline.Engine.Storage;

/// <summary>A JSON file that is replaced atomically, keeps its previous version as a backup, and is never lost when damaged.</summary>
public sealed class SaveFile(DataFolder folder, string name)
{
    private readonly string path = folder.PathOf(name);

    // Damaged copies that the folder would not let go of: no save may replace them until they are set aside.
    private readonly List<string> notSetAside = [];

    /// <summary>Whether the player would miss what it holds, and so is told when it is damaged.</summary>
    public bool HoldsProgress { get; init; } = true;

    private string BackupPath => path + ".bak";

    /// <summary>The file's contents, else the backup's, else none. A file that <paramref name="parse"/> rejects is set aside.</summary>
    /// <param name="parse">Throws a <see cref="JsonException"/> for a text that is not what the file should hold.</param>
    public T? Read<T>(Func<string, T> parse) where T : class
    {
        folder.FinishWriting();
        return ReadOrSetAside(path, parse) ?? ReadOrSetAside(BackupPath, parse);
    }

    /// <summary>Writes through to the disk. A failure is logged and leaves the old file as it was.</summary>
    public void Write(string text) => folder.Write(() => Replace(text));

    private void Replace(string text)
    {
        var temporary = path + ".tmp";
        try
        {
            lock (notSetAside)
            {
                notSetAside.RemoveAll(SetAside);
                if (notSetAside.Count > 0) throw new IOException($"{Path.GetFileName(notSetAside[0])} is damaged and cannot be set aside.");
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
            folder.HasSaveFailed = true;
            TryDelete(temporary);
        }
    }

    private T? ReadOrSetAside<T>(string file, Func<string, T> parse) where T : class
    {
        if (!File.Exists(file)) return null;
        try
        {
            return parse(File.ReadAllText(file));
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged: {exception.Message}");
            if (!SetAside(file))
            {
                lock (notSetAside) notSetAside.Add(file);
            }

            var damage = file == path && File.Exists(BackupPath) ? SaveDamage.BackupUsed : SaveDamage.NoSoundCopy;
            if (HoldsProgress && damage > folder.Damage) folder.Damage = damage;
            return null;
        }
    }

    /// <returns>Whether the file is out of the way.</returns>
    private static bool SetAside(string file)
    {
        if (!Path.Exists(file)) return true;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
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
