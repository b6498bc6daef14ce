using Silk.NET.OpenGL;
using Texture = Hemline.Engine.Graphics.Texture;

namespace Hemline.Desktop.Rendering;

/// <summary>Turns draw lists into pixels with OpenGL 3.3. What it holds on the GPU goes with the context.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly Device device;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly SnapshotQueue snapshots;
    private readonly Surface window;
    private readonly Queue<Node> shaderSamples = new(ShaderSamples.All());

    // Snapshots are always multisampled, and their sides are not powers of two, so the driver compiles apart for them.
    private readonly RenderTexture rehearsalSnapshot = new(12, 12);
    private bool hasDrawn;

    /// <summary>Seconds of play, by which what goes undrawn for a while is let go. A world that starts again from nothing
    /// carries on from where the last one stopped.</summary>
    private double clock, worldTime;

    public Renderer(GL gl)
    {
        this.gl = gl;
        device = new Device(gl);
        meshes = new MeshPainter(device);
        quads = new QuadPainter(device);
        snapshots = new SnapshotQueue(device, (pass, texture) => DrawScene([pass], device.SurfaceOnto(texture), antialias: true));
        window = new Surface(gl, framebuffer: 0, 0, 0);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1, -2);
    }

    public bool Antialias { get; set; } = true;

    /// <summary>Whether some ways of drawing have yet to be tried out on the driver, as one is in each frame.</summary>
    public bool IsRehearsing => shaderSamples.Count > 0;

    /// <summary>What the latest frame drew.</summary>
    public FrameStatistics Statistics => device.Statistics;

    /// <summary>Draws a frame into the window at a time, in seconds that the game has run.</summary>
    public void DrawToWindow(DrawList frame, Vector2 size, double time)
    {
        clock += Math.Max(time - worldTime, 0);
        worldTime = time;
        (window.Width, window.Height) = ((int)size.X, (int)size.Y);
        device.RefreshPictures(frame);
        if (hasDrawn && shaderSamples.TryDequeue(out var sample)) Rehearse(sample);
        snapshots.Advance(frame);
        Draw(frame, window, asWindow: null);
        hasDrawn = true;

        // Sets a software rasteriser's other cores on the last of the frame while this one goes on with the next.
        gl.Flush();
    }

    /// <summary>Draws a frame with every snapshot finished. Cameras aimed at the picture count as the window's. Each such
    /// picture counts as a frame at sixty a second.</summary>
    public PixelTexture DrawToPixels(DrawList frame, RenderTexture picture)
    {
        clock += 1.0 / 60;
        snapshots.Complete(frame);
        var surface = device.SurfaceOnto(picture);
        Draw(frame, surface, picture);
        return surface.ReadPixels();
    }

    // Into the window itself, since a driver compiles for each kind of surface. The real frame is then drawn over it.
    private void Rehearse(Node sample)
    {
        var list = new DrawList();
        list.Fill(sample);
        Draw(list, window, asWindow: null);
        DrawScene(list.Passes, device.SurfaceOnto(rehearsalSnapshot), antialias: true);
    }

    private void Draw(DrawList frame, Surface surface, Texture? asWindow)
    {
        device.Statistics = default;
        var passes = frame.Passes;
        for (; passes is [{ Camera.Target: { } target }, ..] && target != asWindow; passes = passes[1..])
            DrawScene(passes[..1], device.SurfaceOnto(target), Antialias);
        DrawScene(passes, surface, Antialias && !passes.IsEmpty);

        // The overlay's edges are smooth already, so it is spared the cost of multisampling.
        surface.Bind();
        var inPixels = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, surface.Width, 0, surface.Height, -1, 1);
        quads.Begin(frame.Overlay, surface, inPixels, inWorld: false);
        quads.Finish();
        device.EndFrame(clock);
    }

    private void DrawScene(ReadOnlySpan<CameraPass> passes, Surface target, bool antialias)
    {
        var surface = antialias ? device.MultisampledLike(target) : target;
        surface.Bind();
        device.IsMultisampling = antialias;
        if (passes is not [{ Camera.Background: not null }, ..]) Clear(Color.Clear);
        foreach (var pass in passes) DrawPass(pass, surface);
        device.IsMultisampling = false;
        if (antialias) surface.CopyTo(target);
    }

    private void DrawPass(CameraPass pass, Surface surface)
    {
        Clear(pass.Camera.Background);
        meshes.Begin(pass, surface);
        meshes.DrawSolids();

        // The offset lets a face or a shadow lie right on the surface under it.
        gl.DepthMask(false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        quads.Begin(pass.Quads, surface, pass.ViewProjection, inWorld: true);
        for (var i = 0; i < pass.SeeThrough.Length; i++)
        {
            quads.PaintUpTo(pass.SeeThrough[i].QuadsBehind);
            meshes.DrawSeeThrough(i);
        }

        quads.Finish();
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
    }

    private void Clear(Color? background)
    {
        if (background is { } color) gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
