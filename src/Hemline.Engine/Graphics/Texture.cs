using System.Buffers;
using System.IO.Compression;

namespace Hemline.Engine.Graphics;

/// <summary>An image that the renderer can sample, with premultiplied alpha and (0, 0) at its top left.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A texture made of pixels in memory: RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[] pixels) : Texture(width, height)
{
    /// <summary>Rows are packed in bands of about this many bytes, so that as many cores can unpack them at once.</summary>
    private const int BandBytes = 256 * 1024;

    private byte[][] bands = [];
    private int[]? rowVersions;

    /// <summary>The pixels themselves, or a fresh copy if they are kept compressed.</summary>
    public byte[] Pixels => IsCompressed ? Unpack(new byte[Width * Height * 4]) : pixels;

    public bool IsCompressed => bands.Length > 0;

    /// <summary>Whether it tiles, as fabrics and floors do.</summary>
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }

    /// <summary>Goes up whenever the pixels were changed, so that the renderer fetches them again.</summary>
    public int Version { get; private set; }

    private int BandRows => Math.Max(BandBytes / Math.Max(Width * 4, 1), 1);

    /// <summary>A texture with mipmaps that never changes. It is read only when a renderer fetches it, so it is kept compressed.</summary>
    public static PixelTexture Compressed(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
        var texture = new PixelTexture(width, height, []) { HasMipmaps = true, Repeats = repeats };
        var (rowBytes, bandRows) = (width * 4, texture.BandRows);
        var room = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(Math.Min(bandRows * rowBytes, pixels.Length)));
        texture.bands = new byte[(height + bandRows - 1) / bandRows][];
        for (var band = 0; band < texture.bands.Length; band++)
        {
            var rows = pixels[(band * bandRows * rowBytes)..Math.Min((band + 1) * bandRows * rowBytes, pixels.Length)];
            BrotliEncoder.TryCompress(rows, room, out var length, quality: 1, window: 16);
            texture.bands[band] = room[..length];
        }

        ArrayPool<byte>.Shared.Return(room);
        return texture;
    }

    /// <summary>Fills a buffer with the pixels of a compressed texture, a band on each core.</summary>
    public byte[] Unpack(byte[] buffer)
    {
        var (rowBytes, bandRows) = (Width * 4, BandRows);
        if (buffer.Length < Height * rowBytes) throw new ArgumentException("The pixels do not fit.", nameof(buffer));

        Parallel.For(0, bands.Length, band =>
        {
            var rows = buffer.AsSpan((band * bandRows * rowBytes)..Math.Min((band + 1) * bandRows * rowBytes, Height * rowBytes));
            if (!BrotliDecoder.TryDecompress(bands[band], rows, out var written) || written != rows.Length)
                throw new InvalidDataException("A band of pixels does not unpack to its size.");
        });
        return buffer;
    }

    public void MarkChanged(int top, int rows) => (rowVersions ??= new int[Height]).AsSpan(top, rows).Fill(++Version);

    /// <summary>The band that holds every row changed after an earlier version.</summary>
    public Range RowsChangedSince(int version) =>
        rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version)..(rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1);
}

/// <summary>A texture that a camera draws into every frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
