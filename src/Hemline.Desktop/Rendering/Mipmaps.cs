using System.Runtime.InteropServices;

namespace Hemline.Desktop.Rendering;

/// <summary>The ever smaller copies of a picture that are sampled where it is seen small, each made from the one before.</summary>
/// <remarks>
/// They are made here, not by the driver: a software rasteriser makes them by drawing, and first waits for all that the
/// frame has drawn so far, which made every new picture a hitch of 20 ms or more.
/// </remarks>
internal static class Mipmaps
{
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

        if (width % 2 == 0 && height % 2 == 0)
        {
            HalveEven(MemoryMarshal.Cast<byte, uint>(level.AsSpan()), width, MemoryMarshal.Cast<byte, uint>(below.AsSpan()), belowWidth, belowHeight);
            return;
        }

        var columns = new Tap[belowWidth];
        for (var x = 0; x < belowWidth; x++) columns[x] = Tap.At(x, width, belowWidth);
        for (var y = 0; y < belowHeight; y++) HalveRow(level, width, height, below, belowHeight, columns, y);
    }

    /// <summary>Averages each two by two, all four channels of a pixel at once: two in the even bytes, two in the odd.</summary>
    private static void HalveEven(ReadOnlySpan<uint> level, int width, Span<uint> below, int belowWidth, int belowHeight)
    {
        const uint everyOtherByte = 0x00FF00FF, half = 0x00020002;
        for (var y = 0; y < belowHeight; y++)
        {
            var upper = level.Slice(2 * y * width, width);
            var lower = level.Slice((2 * y + 1) * width, width);
            var target = below.Slice(y * belowWidth, belowWidth);
            for (var x = 0; x < target.Length; x++)
            {
                uint a = upper[2 * x], b = upper[2 * x + 1], c = lower[2 * x], d = lower[2 * x + 1];
                var even = (a & everyOtherByte) + (b & everyOtherByte) + (c & everyOtherByte) + (d & everyOtherByte) + half;
                var odd = (a >> 8 & everyOtherByte) + (b >> 8 & everyOtherByte) + (c >> 8 & everyOtherByte) + (d >> 8 & everyOtherByte) + half;
                target[x] = (even >> 2 & everyOtherByte) | (odd << 6 & ~everyOtherByte);
            }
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
