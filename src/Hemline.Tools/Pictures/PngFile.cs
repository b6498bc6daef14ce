using SkiaSharp;

namespace Hemline.Tools.Pictures;

/// <summary>Writes pictures to disk.</summary>
public static class PngFile
{
    /// <summary>Saves a PNG, making its folder if need be.</summary>
    public static void Save(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4)))
            throw new IOException($"Could not write {path}.");
    }
}
