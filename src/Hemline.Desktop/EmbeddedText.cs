namespace Hemline.Desktop;

/// <summary>The text files that are built into the program: its shaders and its icon.</summary>
internal static class EmbeddedText
{
    public static string Read(string file)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
