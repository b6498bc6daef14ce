/*
 * Keeps a texture's copy on the GPU and brings it up to date from the source's pixels. The
 * constructor only reserves memory for each level. Refresh fills it when the source's version
 * differs from the one last fetched, and LoadMipmaps makes the smaller levels from the full-size
 * pixels. The GL calls act on the bound texture, so both the constructor and Refresh bind it
 * first.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Hemline.Engine.Graphics.Texture;

namespace Hemline.Desktop.Rendering;

/// <summary>An image in the GPU's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Only one mipmap is read, which halves the cost; leaning to the larger keeps faces and fabrics crisp.</summary>
    private const float MipmapBias = -0.5f;

    private readonly GL gl;
    /// <summary>
    /// Null until the first Refresh, which therefore uploads all the rows.
    /// </summary>
    private int? version;

    public GpuTexture(GL gl, Texture source)
    {
        var (width, height) = (source.Width, source.Height);
        var (repeats, hasMipmaps) = source is PixelTexture pixels ? (pixels.Repeats, pixels.HasMipmaps) : default;
        (this.gl, Handle) = (gl, gl.GenTexture());
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Bind();
        var levels = hasMipmaps ? Mipmaps.Levels(width, height) : 1;
        for (var level = 0; level < levels; level++)
        {
            // Null reserves the level without filling it; TexSubImage2D can write only to a level
            // that has been reserved.
            gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            (width, height) = Mipmaps.SizeBelow(width, height);
        }

        // With a mipmap filter, a texture of one level would be incomplete and could not be
        // sampled.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        if (hasMipmaps) gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipmapBias);
    }

    public uint Handle { get; }

    public void Bind() => gl.BindTexture(Flat, Handle);

    /// <summary>Fetches the rows of the source that have changed since the last time.</summary>
    public void Refresh(PixelTexture source)
    {
        if (version == source.Version) return;
        // A changed range of 64..96 gives top 64 and 32 rows, and the upload then starts 64 rows
        // into the pixels.
        var (top, rows) = (version is { } known ? source.RowsChangedSince(known) : ..).GetOffsetAndLength(source.Height);
        // What Unpack returns goes back to the pool below, so it has to be the array rented here,
        // which may be longer than the picture needs.
        var unpacked = source.IsCompressed ? source.Unpack(ArrayPool<byte>.Shared.Rent(source.Width * source.Height * 4)) : null;
        var pixels = unpacked ?? source.Pixels;
        version = source.Version;
        Bind();
        gl.TexSubImage2D<byte>(Flat, 0, 0, top, (uint)source.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
            pixels.AsSpan(top * source.Width * 4));
        // The smaller levels are made again in full, even when few rows changed.
        if (source.HasMipmaps) LoadMipmaps(pixels, source.Width, source.Height);
        if (unpacked is not null) ArrayPool<byte>.Shared.Return(unpacked);
    }

    private void LoadMipmaps(byte[] pixels, int width, int height)
    {
        var levels = Mipmaps.Levels(width, height);
        var (belowWidth, belowHeight) = Mipmaps.SizeBelow(width, height);
        var pool = ArrayPool<byte>.Shared;
        // Each level is halved from the one above, so source and target must differ: level 1 goes
        // into one, level 2 from there into other, level 3 back into one. Both are sized for level
        // 1, the largest.
        byte[] one = pool.Rent(belowWidth * belowHeight * 4), other = pool.Rent(belowWidth * belowHeight * 4);
        var above = pixels;
        for (var level = 1; level < levels; level++)
        {
            var below = above == one ? other : one;
            Mipmaps.Halve(above, width, height, below);
            (width, height) = Mipmaps.SizeBelow(width, height);
            gl.TexSubImage2D<byte>(Flat, level, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
                below.AsSpan(0, width * height * 4));
            above = below;
        }

        pool.Return(one);
        pool.Return(other);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
