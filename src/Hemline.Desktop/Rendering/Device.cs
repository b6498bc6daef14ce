using Silk.NET.OpenGL;
using Texture = Hemline.Engine.Graphics.Texture;

namespace Hemline.Desktop.Rendering;

/// <summary>How much a frame drew.</summary>
public readonly record struct FrameStatistics(int Triangles, int DrawCalls);

/// <summary>The GPU as the painters see it: engine objects go in, and their copies there are made and freed as needed.</summary>
internal sealed class Device(GL gl)
{
    private const double Seconds = 1;
    private const double Minute = 60 * Seconds;

    /// <summary>A flush sets a software rasteriser's other cores filling pixels, while this one goes on with vertices.</summary>
    private const int TrianglesPerFlush = 20_000;

    /// <summary>Into four samples a pixel, each flush costs those cores more than their early start wins back.</summary>
    private const int MultisampledTrianglesPerFlush = 30_000;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(idleSeconds: 5 * Seconds);

    // A fetched picture comes back whole, mipmaps and all, in one frame, so it outlasts a level played elsewhere. One
    // fetched only for snapshots, such as the fabric of an icon, is let go once they are done, unless the window shows it
    // too: the icons keep their own pictures. What was drawn here comes back a few pictures a frame.
    private readonly GpuCache<Texture, GpuTexture> images = new(idleSeconds: 5 * Minute);
    private readonly GpuCache<Texture, GpuTexture> glimpsed = new(idleSeconds: 2 * Seconds);
    private readonly GpuCache<Texture, GpuTexture> drawings = new(idleSeconds: 30 * Seconds);
    private readonly GpuCache<Texture, Surface> targets = new(idleSeconds: Seconds);

    // The window's multisampled buffer goes unused while a screen covers the world. Made again, it costs a frame some
    // 20 ms, and the first frame drawn into its fresh memory as much again, so it waits out a wardrobe visit or a fade.
    // Snapshots are drawn once each, a run of them at a time, so a buffer of their size goes once the run is done.
    private readonly GpuCache<(int Width, int Height), Surface> multisampled = new(idleSeconds: Minute);
    private readonly GpuCache<(int Width, int Height), Surface> multisampledForSnapshots = new(idleSeconds: Seconds);
    private readonly Dictionary<(string Name, ShaderFeatures Features, int Lamps), ShaderProgram> programs = [];
    private readonly uint indexBuffer = gl.GenBuffer();
    private ShaderProgram? currentProgram;

    public GL Gl => gl;
    public FrameStatistics Statistics { get; set; }

    /// <summary>Whether the triangles go to a multisampled buffer.</summary>
    public bool IsMultisampling { get; set; }

    /// <summary>Whether a snapshot is being drawn, which may be the only time that its pictures are fetched.</summary>
    public bool IsSnapshotting { get; set; }

    public void CountDraw(int triangles)
    {
        var total = Statistics.Triangles + triangles;
        var perFlush = IsMultisampling ? MultisampledTrianglesPerFlush : TrianglesPerFlush;
        if (total / perFlush != Statistics.Triangles / perFlush) gl.Flush();
        Statistics = new FrameStatistics(total, Statistics.DrawCalls + 1);
    }

    public ShaderProgram Use(string name, ShaderFeatures features, int lamps = 0)
    {
        if (!programs.TryGetValue((name, features, lamps), out var program))
            programs[(name, features, lamps)] = program = new ShaderProgram(gl, name, features, lamps);
        if (program != currentProgram) gl.UseProgram(program.Handle);
        return currentProgram = program;
    }

    public GpuMesh Load(Mesh mesh) => meshes.TryGet(mesh, out var copy) ? copy : meshes.Add(mesh, new GpuMesh(gl, mesh, indexBuffer));

    /// <summary>Replaces the indices that all meshes are drawn by.</summary>
    public void LoadIndices(ReadOnlySpan<int> indices)
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Fetches again the changed pictures that a frame's quads show, before anything is drawn: once a picture has
    /// been drawn with, changing it waits until the driver has finished those triangles.</summary>
    public void RefreshPictures(DrawList frame)
    {
        Refresh(frame.Overlay);
        foreach (var pass in frame.Passes) Refresh(pass.Quads);
    }

    /// <summary>Whether a texture that is drawn here, not fetched, has been drawn.</summary>
    public bool Holds(Texture texture) => drawings.TryGet(texture, out _);

    /// <summary>Binds a texture, unless it is one that has yet to be drawn into.</summary>
    public bool TryBind(Texture texture)
    {
        if (texture is not PixelTexture && !Holds(texture))
            return texture is SnapshotTexture { StandIn: { } standIn } && TryBind(standIn);

        Load(texture).Bind();
        return true;
    }

    public Surface SurfaceOnto(Texture texture)
    {
        var copy = Load(texture);
        if (targets.TryGet(texture, out var surface)) return surface;
        return targets.Add(texture, Surface.Onto(gl, copy, texture.Width, texture.Height));
    }

    /// <summary>Frees the means of drawing into a texture, which keeps what was drawn.</summary>
    public void FinishDrawingOnto(Texture texture) => targets.Remove(texture);

    public Surface MultisampledLike(Surface other)
    {
        var size = (other.Width, other.Height);
        var cache = IsSnapshotting && !multisampled.TryGet(size, out _) ? multisampledForSnapshots : multisampled;
        if (!cache.TryGet(size, out var surface)) surface = cache.Add(size, Surface.Multisampled(gl, size.Width, size.Height));
        surface.IsTopDown = other.IsTopDown;
        return surface;
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }

    /// <summary>Colours are premultiplied, so one blend function serves: adding light is covering nothing.</summary>
    public void SetBlend(ShaderProgram program, Blend blend)
    {
        var isSeeThrough = blend is Blend.Alpha or Blend.Additive;
        Switch(EnableCap.Blend, isSeeThrough);
        Switch(EnableCap.SampleAlphaToCoverage, blend == Blend.Cutout);
        Switch(EnableCap.SampleAlphaToOne, blend == Blend.Cutout);
        program.Set("blending", new Vector2(isSeeThrough ? 1 : 0, blend == Blend.Additive ? 0 : 1));
    }

    /// <summary>Ends a frame drawn at a time, in seconds of play.</summary>
    public void EndFrame(double time)
    {
        meshes.EndFrame(time);
        targets.EndFrame(time);
        images.EndFrame(time);
        glimpsed.EndFrame(time);
        drawings.EndFrame(time);
        multisampled.EndFrame(time);
        multisampledForSnapshots.EndFrame(time);
    }

    private void Refresh(QuadBatch batch)
    {
        foreach (var (state, _) in batch.Runs)
            if (state.Texture is PixelTexture texture && images.TryGet(texture, out var copy)) copy.Refresh(texture);
    }

    private GpuTexture Load(Texture texture)
    {
        if (texture is PixelTexture pixels) return Load(pixels);
        return drawings.TryGet(texture, out var copy) ? copy : drawings.Add(texture, new GpuTexture(gl, texture));
    }

    private GpuTexture Load(PixelTexture texture)
    {
        if (!images.TryGet(texture, out var copy))
        {
            if (IsSnapshotting) copy = glimpsed.TryGet(texture, out var seen) ? seen : glimpsed.Add(texture, new GpuTexture(gl, texture));
            else copy = images.Add(texture, glimpsed.TryTake(texture, out var seen) ? seen : new GpuTexture(gl, texture));
        }

        copy.Refresh(texture);
        return copy;
    }
}
