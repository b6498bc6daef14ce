using System.Collections.Concurrent;

namespace Hemline.Art.Shapes;

/// <summary>Textures drawn from the SVG files in the content folder, each made once for the process.</summary>
public static class SvgTextures
{
    private static readonly ConcurrentDictionary<(string File, int Size, bool Repeats, string Colors), Lazy<PixelTexture>> Cache = new();

    /// <summary>A square texture. The colours stand in for "{0}", "{1}" and so on in the file.</summary>
    public static PixelTexture Get(string file, int size = 256, bool repeats = true, params Color[] colors)
    {
        var key = (file, size, repeats, string.Concat(colors.Select(color => color.ToHex())));
        return Cache.GetOrAdd(key, _ => new(() => SvgRaster.Render(Colored(file, colors), size, size, repeats))).Value;
    }

    /// <summary>A file's text with the colours filled in.</summary>
    public static string Colored(string file, Color[] colors)
    {
        var text = ContentFolder.Shipped.ReadText(file);
        for (var i = 0; i < colors.Length; i++) text = text.Replace($"{{{i}}}", colors[i].ToHex());
        return text;
    }
}
