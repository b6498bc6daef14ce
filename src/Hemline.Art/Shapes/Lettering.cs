/*
 * Turns a line of text into flat filled shapes. Text fetches each character from a static cache,
 * which calls Trace for missing ones, then sets them side by side in font units under one scale.
 * Trace thickens the glyph, gets simplified outlines from Contours and pierces the outer ones with
 * their holes. Later calls share the cached arrays, so nothing may write to them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Hemline.Art.Shapes;

/// <summary>Words as flat meshes, for signs: sharp at any distance, and in the same draw call as the sign.</summary>
public static class Lettering
{
    private const float FontSize = 100;
    private const float CoarsestTolerance = 3.5f;
    private const float ExtraWeight = 5;
    private const float CapHeight = FontSize * Typeface.CapHeight + ExtraWeight;

    private static readonly ConcurrentDictionary<(char Character, float Tolerance), Letter> Letters = new();

    /// <summary>One centred line that faces +Z, with capitals of a height, or smaller where it would be too wide.</summary>
    public static void Text(this MeshBuilder b, string text, Vector3 center, float height, Paint paint, float maxWidth = float.MaxValue)
    {
        // Measured in font units: density 1 gives 1 and 0.6 gives about 2.8, while densities below
        // about 0.53 stop at 3.5 and so share one cache entry per character.
        var tolerance = MathF.Min(1 / (b.Density * b.Density), CoarsestTolerance);
        var letters = text.Select(character => Letters.GetOrAdd((character, tolerance), Trace)).ToList();
        var width = letters.Sum(letter => letter.Advance);
        using var scope = b.At(center, scale: MathF.Min(height / CapHeight, maxWidth / width));

        // Seen from the front, +X is on the left.
        var pen = width / 2;
        foreach (var letter in letters)
        {
            // The stroke adds 2.5 units below the baseline and 2.5 above the capitals, so half the
            // unthickened height centres them.
            using (b.At(pen, -(CapHeight - ExtraWeight) / 2, 0))
                foreach (var shape in letter.Shapes) b.Flat(shape, paint);
            pen -= letter.Advance;
        }
    }

    private static Letter Trace((char Character, float Tolerance) key)
    {
        var (character, tolerance) = key;
        using var font = Typeface.FontOf(FontSize);
        using var slender = font.GetTextPath([character], SKPoint.Empty);
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = ExtraWeight, StrokeJoin = SKStrokeJoin.Round };
        using var rim = pen.GetFillPath(slender);
        using var bold = slender.Op(rim ?? slender, SKPathOp.Union);

        var contours = Contours(bold ?? slender, tolerance);
        var holes = contours.Where(inner => contours.Any(outer => outer != inner && Polygon.Contains(outer, inner[0]))).ToList();
        var shapes = contours.Except(holes)
            .Select(outer => holes.Where(hole => Polygon.Contains(outer, hole[0])).Aggregate(outer, Polygon.Pierce));
        return new Letter([.. shapes], font.MeasureText([character]) + ExtraWeight);
    }

    private static List<Vector2[]> Contours(SKPath path, float tolerance)
    {
        List<Vector2[]> contours = [];
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            // Skia's y runs down and the line advances towards -X, so both axes are negated; that
            // is a half turn, which keeps the winding.
            var samples = Outlines.Trace((int)measure.Length, t => -(Vector2)measure.GetPosition(t * measure.Length));
            // With about one sample per unit, contours up to 20 units long are dropped. A space
            // has length 0, and the same test keeps samples[0] from being read.
            if (samples.Length > FontSize / 5) contours.Add(Polygon.Tidy([.. Polygon.Simplify([.. samples, samples[0]], tolerance)]));
        }
        while (measure.NextContour());
        return contours;
    }

    private sealed record Letter(Vector2[][] Shapes, float Advance);
}
