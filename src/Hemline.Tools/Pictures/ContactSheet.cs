/*
 * Gathers labelled bitmaps and draws them all into one PNG on saving. Add keeps only references,
 * so a picture must stay undisposed until Save has run. Save sizes the cells by the widest and the
 * tallest picture and fills them row by row.
 */
using SkiaSharp;

namespace Hemline.Tools.Pictures;

/// <summary>Pictures in a grid, each with its name under it.</summary>
public sealed class ContactSheet(int columns)
{
    private const int Gap = 6;
    private const int LabelHeight = 24;
    private const float LabelSize = 16;

    private readonly List<(string Label, SKBitmap Picture)> cells = [];

    public void Add(string label, SKBitmap picture) => cells.Add((label, picture));

    public void Save(string path)
    {
        // Max throws on an empty list, so add a picture first.
        var cellWidth = cells.Max(cell => cell.Picture.Width) + Gap;
        var cellHeight = cells.Max(cell => cell.Picture.Height) + LabelHeight + Gap;
        // Rounds up: 7 pictures in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, cells.Count) * cellWidth + Gap, rows * cellHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xFFFFF8F0));
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var corner = new SKPoint(Gap + index % columns * cellWidth, Gap + index / columns * cellHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, corner, SKSamplingOptions.Default);
            DrawLabel(canvas, label, corner + new SKPoint(picture.Width / 2f, picture.Height + LabelSize + 2), picture.Width);
        }

        sheet.Save(path);
    }

    private static void DrawLabel(SKCanvas canvas, string label, SKPoint baseline, float room)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), LabelSize);
        using var ink = new SKPaint { Color = new SKColor(0xFF3D1F4A), IsAntialias = true };
        // Only ever shrinks: a label 200 wide under a picture 100 wide drops from size 16 to 8.
        // The inner Max avoids dividing by zero for an empty label.
        font.Size *= MathF.Min(1, room / MathF.Max(1, font.MeasureText(label)));
        canvas.DrawText(label, baseline, SKTextAlign.Center, font, ink);
    }
}
