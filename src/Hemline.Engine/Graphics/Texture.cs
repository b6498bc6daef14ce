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
    private int[]? rowVersions;

    /// <summary>The pixels themselves, or a fresh copy if they are kept compressed.</summary>
    public byte[] Pixels => IsCompressed ? Unpack(new byte[Width * Height * 4]) : pixels;

    public bool IsCompressed { get; private init; }

    /// <summary>Whether it tiles, as fabrics and floors do.</summary>
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }

    /// <summary>Goes up whenever the pixels were changed, so that the renderer fetches them again.</summary>
    public int Version { get; private set; }

    /// <summary>A texture with mipmaps that never changes. It is read only when a renderer fetches it, so it is kept compressed.</summary>
    public static PixelTexture Compressed(int width, int height, ReadOnlySpan<byte> pixels, bool repeats)
    {
        var room = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(pixels.Length));
        BrotliEncoder.TryCompress(pixels, room, out var length, quality: 1, window: 16);
        var texture = new PixelTexture(width, height, room[..length]) { IsCompressed = true, HasMipmaps = true, Repeats = repeats };
        ArrayPool<byte>.Shared.Return(room);
        return texture;
    }

    /// <summary>Fills a buffer with the pixels of a compressed texture.</summary>
    public byte[] Unpack(byte[] buffer) =>
        BrotliDecoder.TryDecompress(pixels, buffer, out _) ? buffer : throw new ArgumentException("The pixels do not fit.", nameof(buffer));

    public void MarkChanged(int top, int rows) => (rowVersions ??= new int[Height]).AsSpan(top, rows).Fill(++Version);

    /// <summary>The band that holds every row changed after an earlier version.</summary>
    public Range RowsChangedSince(int version) =>
        rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version)..(rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1);
}

/// <summary>A texture that a camera draws into every frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
