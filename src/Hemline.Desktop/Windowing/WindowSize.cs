using System.Globalization;

namespace Hemline.Desktop.Windowing;

/// <summary>The size of a window or a picture, written as "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Smallest => new(320, 240);
    public static WindowSize Largest => new(7680, 4320);
    public static WindowSize Default => new(1280, 720);

    public Vector2 AsVector() => new(Width, Height);

    /// <summary>The size in a text, if it is one and lies between the smallest and the largest.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Length(first, Smallest.Width, Largest.Width) is { } width
        && Length(second, Smallest.Height, Largest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Length(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max ? value : null;
}
