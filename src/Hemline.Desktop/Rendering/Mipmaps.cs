namespace Hemline.Desktop.Rendering;

/// <summary>The ever smaller copies of a picture that are sampled where it is seen small, each made from the one before.</summary>
/// <remarks>
/// They are made here, not by the driver: a software rasteriser makes them by drawing, and first waits for all that the
/// frame has drawn so far, which made every new picture a hitch of 20 ms or more.
/// </remarks>
internal static class Mipmaps
{
    /// <summary>Below this many pixels, a level is not worth sharing out among cores.</summary>
    private const int SharedFrom = 64 * 1024;

    /// <summary>How many levels a whole chain has, down to one pixel.</summary>
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    public static (int Width, int Height) SizeBelow(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>Fills the next level down of RGBA pixels as a linear filter reads the level at the middle of each new pixel:
    /// the average of each two by two where a side is even.</summary>
    public static void Halve(byte[] level, int width, int height, byte[] below)
    {
        var (belowWidth, belowHeight) = SizeBelow(width, height);
        if (level.Length < width * height * 4 || below.Length < belowWidth * belowHeight * 4)
            throw new ArgumentException("The levels do not fit their sizes.");

        var columns = new Tap[belowWidth];
        for (var x = 0; x < belowWidth; x++) columns[x] = Tap.At(x, width, belowWidth);
        if (belowWidth * belowHeight < SharedFrom)
        {
            for (var y = 0; y < belowHeight; y++) HalveRow(level, width, height, below, belowHeight, columns, y);
        }
        else
        {
            Parallel.For(0, belowHeight, y => HalveRow(level, width, height, below, belowHeight, columns, y));
        }
    }

    private static void HalveRow(ReadOnlySpan<byte> level, int width, int height, Span<byte> below, int belowHeight, ReadOnlySpan<Tap> columns, int y)
    {
        var row = Tap.At(y, height, belowHeight);
        var upper = level.Slice(row.First * width * 4, width * 4);
        var lower = level.Slice(row.Second * width * 4, width * 4);
        var target = below.Slice(y * columns.Length * 4, columns.Length * 4);
        for (var x = 0; x < columns.Length; x++)
        {
            var column = columns[x];
            var (left, right) = (column.First * 4, column.Second * 4);
            for (var channel = 0; channel < 4; channel++)
            {
                var top = upper[left + channel] * column.FirstWeight + upper[right + channel] * column.SecondWeight;
                var bottom = lower[left + channel] * column.FirstWeight + lower[right + channel] * column.SecondWeight;
                target[x * 4 + channel] = (byte)((top * row.FirstWeight + bottom * row.SecondWeight + Tap.Whole * Tap.Whole / 2) / (Tap.Whole * Tap.Whole));
            }
        }
    }

    /// <summary>The two source pixels that one pixel of the level below reads along one side, weighted in 256ths.</summary>
    private readonly record struct Tap(int First, int Second, int SecondWeight)
    {
        public const int Whole = 256;

        public int FirstWeight => Whole - SecondWeight;

        public static Tap At(int index, int length, int lengthBelow)
        {
            var middle = (index + 0.5f) * length / lengthBelow - 0.5f;
            var first = Math.Max((int)MathF.Floor(middle), 0);
            var weight = (int)MathF.Round((middle - first) * Whole);
            return new Tap(first, Math.Min(first + 1, length - 1), Math.Clamp(weight, 0, Whole));
        }
    }
}
