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
    private int? version;

    public GpuTexture(GL gl, Texture source)
    {
        var (width, height) = (source.Width, source.Height);
        var (repeats, hasMipmaps) = source is PixelTexture pixels ? (pixels.Repeats, pixels.HasMipmaps) : default;
        (this.gl, Handle) = (gl, gl.GenTexture());
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Bind();
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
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
        var (top, rows) = (version is { } known ? source.RowsChangedSince(known) : ..).GetOffsetAndLength(source.Height);
        var unpacked = source.IsCompressed ? source.Unpack(ArrayPool<byte>.Shared.Rent(source.Width * source.Height * 4)) : null;
        var band = (unpacked ?? source.Pixels).AsSpan(top * source.Width * 4);
        version = source.Version;
        Bind();
        gl.TexSubImage2D<byte>(Flat, 0, 0, top, (uint)source.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, band);
        if (source.HasMipmaps) gl.GenerateMipmap(Flat);
        if (unpacked is not null) ArrayPool<byte>.Shared.Return(unpacked);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
