/*
 * Wraps a framebuffer with its size and row order, so that painters need not know whether they
 * draw to the window, a texture or a multisampled buffer. Onto and Multisampled make a framebuffer
 * and attach its storage; the plain constructor wraps an existing one. Bind must come before
 * drawing, and ToClip flips the projection for a top-down surface. What was drawn multisampled
 * reaches its destination through CopyTo.
 */
using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, a texture, or a multisampled buffer on the way to either.</summary>
internal sealed class Surface(GL gl, uint framebuffer, int width, int height) : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;
    private const int Samples = 4;

    /// <summary>
    /// The renderbuffers made by AttachBuffer, which this surface owns and Dispose deletes.
    /// </summary>
    private readonly List<uint> buffers = [];

    /// <summary>
    /// Can be set because the window changes size; attached buffers keep the size they were made
    /// with.
    /// </summary>
    public int Width { get; set; } = width;
    public int Height { get; set; } = height;

    /// <summary>Whether the top row comes first, as in a texture. The window has it last.</summary>
    public bool IsTopDown { get; set; }

    public bool IsMultisampled { get; private set; }

    private uint Framebuffer => framebuffer;

    /// <summary>
    /// The texture is only borrowed: Dispose leaves it alone. It must already have storage of this
    /// size.
    /// </summary>
    public static Surface Onto(GL gl, GpuTexture texture, int width, int height)
    {
        var surface = Create(gl, width, height);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        surface.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);
        return surface;
    }

    public static Surface Multisampled(GL gl, int width, int height)
    {
        var surface = Create(gl, width, height);
        surface.IsMultisampled = true;
        surface.AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        surface.AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        return surface;
    }

    public void Bind()
    {
        gl.BindFramebuffer(Both, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Adapts a projection with depth from 0 to 1 to OpenGL's clip space and to this surface's row order.</summary>
    public Matrix4x4 ToClip(in Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1, IsTopDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// Resolves the samples when this surface is multisampled, which OpenGL allows only between
    /// areas of equal size. Rows are copied as they lie, so both surfaces need the same row order.
    /// Depth stays behind.
    /// </summary>
    public void CopyTo(Surface other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public PixelTexture ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Bind();
        // OpenGL returns the framebuffer's first row first, which is the top one on a top-down
        // surface. Four bytes a pixel fit the default row alignment, so no padding creeps in.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new PixelTexture(Width, Height, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        foreach (var buffer in buffers) gl.DeleteRenderbuffer(buffer);
    }

    private static Surface Create(GL gl, int width, int height)
    {
        var surface = new Surface(gl, gl.GenFramebuffer(), width, height) { IsTopDown = true };
        // Stays bound on return, because the attachments that follow go to whichever framebuffer
        // is bound.
        surface.Bind();
        return surface;
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds of surface.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
