/*
 * Draws a text in up to four passes, from back to front: drop, outline, letters and caret. Paint
 * first has the layout break and shrink the text, but only if an input has changed, and the passes
 * then read lines and font size from that layout. Widths come from it in shares of the font size
 * and glyphs in pixels, so both are scaled to units here.
 */
using System.Globalization;

namespace Hemline.Engine.Ui.Text;

/// <summary>Text that shrinks to fit its rectangle. Without a size it runs as wide as it likes.</summary>
public class Label(string text, TextStyle style) : Widget
{
    private readonly TextLayout layout = new();
    /// <summary>
    /// The inputs of the last fit. Its text starts as null, which forces a layout before the first
    /// drawing; anything else that affects the layout must join this tuple.
    /// </summary>
    private (string? Text, float Size, Vector2 Box, bool Wraps) laidOut;
    private (long Value, string? Text) number;

    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>The letters' colour; it starts as the style's.</summary>
    public Color Color
    {
        get => Style.Color;
        // The shade has to go too, or the letters' feet would keep the old colour.
        set => Style = Style with { Color = value, Shade = null };
    }

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>The letter that a caret stands before, if one shows.</summary>
    internal int? Caret { get; set; }

    /// <summary>Shows a whole number in decimal. Setting the same one again costs nothing.</summary>
    public void SetNumber(long value)
    {
        // The null check matters for 0, which equals the field's default value before any text
        // exists.
        if (number.Text is null || number.Value != value) number = (value, value.ToString(CultureInfo.InvariantCulture));
        Text = number.Text;
    }

    protected override void Paint(Painter painter)
    {
        var wanted = (Text, Style.Size, Size, Wraps);
        if (laidOut != wanted) layout.Fit(Text, Style.Size, Size, Wraps);
        laidOut = wanted;

        var outline = Style.Outline * layout.FontSize;
        if (Style.Drop > 0) PaintLetters(painter, outline, Style.Drop * layout.FontSize, Style.OutlineColor, Style.OutlineColor);
        if (outline > 0) PaintLetters(painter, outline, 0, Style.OutlineColor, Style.OutlineColor);
        PaintLetters(painter, 0, 0, Style.Color, Style.Shade ?? Style.Color);
        if (Caret is { } caret) PaintCaret(painter, caret);
    }

    private void PaintLetters(Painter painter, float outline, float drop, Color top, Color bottom)
    {
        // Glyphs come in whole pixel sizes, and unitsPerPixel undoes the rounding: size 20.5 at
        // density 1.5 gives 31 pixels of about 0.66 units.
        var pixelSize = Math.Max(4, (int)MathF.Round(layout.FontSize * painter.Density));
        var unitsPerPixel = layout.FontSize / pixelSize;
        var outlineQuarters = (int)MathF.Round(outline / unitsPerPixel * 4);
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var pen = StartOf(row) - new Vector2(0, drop);
            foreach (var letter in Text.AsSpan(line.Start..line.End))
            {
                if (letter != ' ')
                {
                    var (region, box) = Typeface.GlyphOf(painter.Atlas, letter, pixelSize, outlineQuarters);
                    painter.Quad(new Rect(pen + box.Min * unitsPerPixel, pen + box.Max * unitsPerPixel), region, top, bottom);
                }

                pen.X += Typeface.Advance(letter) * layout.FontSize;
            }
        }
    }

    private void PaintCaret(Painter painter, int caret)
    {
        // On "ab cd" broken at the space, caret 2 ends the first line and caret 3 starts the
        // second.
        var row = layout.Lines.Count - 1;
        while (layout.Lines[row].Start > caret) row--;
        var across = TextLayout.Measure(Text.AsSpan(layout.Lines[row].Start..Math.Min(caret, Text.Length)));
        var middle = StartOf(row) + new Vector2(across, Typeface.CapHeight / 2) * layout.FontSize;
        painter.Quad(Rect.Around(middle, new Vector2(3, layout.FontSize)), null, Style.Color);
    }

    /// <summary>Where a line's baseline begins.</summary>
    private Vector2 StartOf(int row)
    {
        // The width is this line's own but the height is the whole block's, so lines align singly
        // across and together down.
        var block = new Vector2(layout.Lines[row].Width * layout.FontSize, layout.Height);
        var topLeft = Rect.At(Alignment) + block * (Anchor.TopLeft - Alignment);
        // The first baseline lies 0.85 of the font size below the top, which centres the capitals
        // in their line.
        return topLeft - new Vector2(0, ((1 + Typeface.CapHeight) / 2 + row * Typeface.LineHeight) * layout.FontSize);
    }
}
