namespace Hemline.Engine.Ui.Text;

/// <summary>A text broken into lines, at the largest size up to a wanted one that fits a box.</summary>
public sealed class TextLayout
{
    private const float SmallestSize = 6;
    private const float ShrinkStep = 0.95f;
    private const float SplitWordsBelow = 0.7f;

    private readonly List<Line> lines = [];

    /// <summary>A stretch of the text, and its width in shares of the font size.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    public IReadOnlyList<Line> Lines => lines;
    public float FontSize { get; private set; }
    public float Height => ((lines.Count - 1) * Typeface.LineHeight + 1) * FontSize;

    /// <summary>The width of a text on one line, in shares of the font size.</summary>
    public static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text) width += Typeface.Advance(letter);
        return width;
    }

    /// <summary>Lays a text out anew. A side of the box that is 0 sets no limit.</summary>
    public void Fit(string text, float wantedSize, Vector2 box, bool wraps)
    {
        for (FontSize = wantedSize; ; FontSize *= ShrinkStep)
        {
            var maxWidth = box.X > 0 ? box.X / FontSize : float.MaxValue;
            var widest = Break(text, wraps ? maxWidth : float.MaxValue, splitsWords: FontSize < wantedSize * SplitWordsBelow);
            if (FontSize <= SmallestSize || (widest <= maxWidth && (box.Y <= 0 || Height <= box.Y))) return;
        }
    }

    private float Break(string text, float maxWidth, bool splitsWords)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var end = EndOfWord(text, start);
            while (end < text.Length && text[end] == ' ' && Measure(text.AsSpan(start..EndOfWord(text, end + 1))) <= maxWidth)
                end = EndOfWord(text, end + 1);
            while (splitsWords && end > start + 1 && Measure(text.AsSpan(start..end)) > maxWidth) end--;

            lines.Add(new Line(start, end, Measure(text.AsSpan(start..end))));
            widest = MathF.Max(widest, lines[^1].Width);
            start = end == EndOfWord(text, end) ? end + 1 : end;
        }

        return widest;
    }

    private static int EndOfWord(string text, int start) =>
        text.AsSpan(start).IndexOfAny(' ', '\n') is var length and >= 0 ? start + length : text.Length;
}
