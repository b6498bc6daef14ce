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

    public byte[] Pixels => pixels;

    /// <summary>Whether it tiles, as fabrics and floors do.</summary>
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }

    /// <summary>Goes up whenever the pixels were changed, so that the renderer fetches them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged(int top, int rows) => (rowVersions ??= new int[Height]).AsSpan(top, rows).Fill(++Version);

    /// <summary>The band that holds every row changed after an earlier version.</summary>
    public Range RowsChangedSince(int version) =>
        rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version)..(rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version) + 1);
}

/// <summary>A texture that a camera draws into every frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
