/*
 * Makes a uniquely named folder in the system's temporary place on construction and deletes it on
 * disposal; names given to its methods are relative to it.
 */
namespace Hemline.Tools.Driving;

/// <summary>A folder that goes, with all in it, when its user is done.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hemline-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// True for a folder as well as a file.
    /// </summary>
    public bool Exists(string name) => System.IO.Path.Exists(PathOf(name));

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        var file = new FileInfo(PathOf(name));
        // Makes missing folders on the way, so a name such as "saves/one.json" works.
        file.Directory?.Create();
        File.WriteAllText(file.FullName, text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
