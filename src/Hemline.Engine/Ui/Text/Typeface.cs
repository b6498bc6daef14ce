using System.Collections.Concurrent;
using SkiaSharp;

namespace Hemline.Engine.Ui.Text;

/// <summary>A rasterised letter, and where it lies from the pen's place on the baseline, in pixels.</summary>
internal readonly record struct Glyph(TextureRegion Region, Rect Rect);

/// <summary>The one typeface. Measures are in shares of the font size, and can be taken on any thread.</summary>
public static class Typeface
{
    public const float CapHeight = 0.7f;
    public const float LineHeight = 1.18f;

    private const float MeasuringSize = 256;

    // Even the bold cut is slender for a game, so every letter is stroked a little and spaced to match.
    private const float ExtraWeight = 0.034f;

    /// <summary>Every letter that the game's texts use. The face must have them all.</summary>
    public const string Letters = " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~";

    private static readonly string[] preferred = ["Quicksand", "Arial Rounded MT Bold", "Segoe UI", "sans-serif"];
    private static readonly Lazy<SKTypeface?> face = new(Choose);
    private static readonly ConcurrentDictionary<char, float> advances = new();

    public static float Advance(char letter) => advances.GetOrAdd(letter, static letter =>
    {
        using var font = FontOf(MeasuringSize);
        return font.MeasureText([letter]) / MeasuringSize + ExtraWeight / 2;
    });

    /// <summary>A white letter, grown by an outline of so many quarter pixels.</summary>
    internal static Glyph GlyphOf(Atlas atlas, char letter, int size, int outlineQuarters)
    {
        if (atlas.Glyphs.TryGetValue((letter, size, outlineQuarters), out var glyph)) return glyph;

        using var font = FontOf(size);
        using var path = font.GetTextPath([letter], SKPoint.Empty);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = size * ExtraWeight + outlineQuarters / 2f;
        var margin = paint.StrokeWidth / 2 + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);
        var region = atlas.Rasterise(box.Width, box.Height, (path, paint, box), static (canvas, letter) =>
        {
            canvas.Translate(-letter.box.Left, -letter.box.Top);
            canvas.DrawPath(letter.path, letter.paint);
            letter.paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(letter.path, letter.paint);
        });
        var fromPen = new Rect(new(box.Left, -box.Bottom), new(box.Right, -box.Top));
        return atlas.Glyphs[(letter, size, outlineQuarters)] = new Glyph(region, fromPen);
    }

    /// <summary>The family that sets the text, or none where no installed face has all the letters.</summary>
    public static string? Family => face.Value?.FamilyName;

    public static SKFont FontOf(float size) =>
        new(face.Value ?? throw new InvalidOperationException("No installed font has the letters that the game shows."), size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>The bold face of the first family that has all the letters, or none.</summary>
    public static SKTypeface? Find(SKFontManager fonts, IEnumerable<string> families, string letters)
    {
        foreach (var family in families)
        {
            if (fonts.MatchFamily(family, SKFontStyle.Bold) is not { } found) continue;
            using var font = new SKFont(found);
            if (font.ContainsGlyphs(letters)) return found;
        }

        return null;
    }

    // A system without the preferred families may not answer to "sans-serif" either, and then its default face is empty.
    private static SKTypeface? Choose() =>
        Find(SKFontManager.Default, preferred.Concat(SKFontManager.Default.FontFamilies.Order(StringComparer.Ordinal)), Letters);
}
