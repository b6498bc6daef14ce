/*
 * Paints a batch of textured or plain quads strictly in batch order. Begin uploads the vertices
 * and resets the cursor; PaintUpTo then moves the cursor forward through the batch's runs, each of
 * which shares one state, and Finish paints what is left. A caller can thus stop between quads,
 * draw a mesh and go on. Paint sets the state for one stretch and draws it from an index buffer
 * that outlives the batch.
 */
using Silk.NET.OpenGL;

namespace Hemline.Desktop.Rendering;

/// <summary>Draws a batch of quads in order, in one go or in stretches between meshes.</summary>
internal sealed unsafe class QuadPainter
{
    private readonly Device device;
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private int capacity;
    private QuadBatch batch = null!;
    private Surface surface = null!;
    private Matrix4x4 toClip;
    private bool isInWorld;
    /// <summary>
    /// The cursor: run is the current entry of batch.Runs, runStart its first quad, and painted the
    /// number of quads already passed.
    /// </summary>
    private int run;
    private int runStart;
    private int painted;

    public QuadPainter(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this index buffer, so binding the array is enough for Reserve
        // and Paint to reach it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        VertexLayout.Describe(gl, sizeof(QuadVertex), [VertexField.Float3, VertexField.Float2, VertexField.Shares]);
    }

    private int QuadCount => batch.QuadCount;

    public void Begin(QuadBatch quads, Surface target, in Matrix4x4 projection, bool inWorld)
    {
        (batch, surface, toClip, isInWorld) = (quads, target, target.ToClip(projection), inWorld);
        (run, runStart, painted) = (0, 0, 0);
        if (QuadCount == 0) return;

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        // Reserving double the need keeps slowly growing batches from rebuilding the indices each
        // time.
        if (QuadCount > capacity) Reserve(2 * QuadCount);
    }

    public void Finish() => PaintUpTo(QuadCount);

    public void PaintUpTo(int end)
    {
        if (painted >= end) return;
        gl.BindVertexArray(vertexArray);
        gl.Disable(EnableCap.CullFace);
        // With runs of 4 and 6 quads, PaintUpTo(6) paints 4 and then 2, leaving run 1 open at
        // runStart 4; PaintUpTo(10) paints its other 4.
        while (painted < end)
        {
            var (state, length) = batch.Runs[run];
            var stop = Math.Min(end, runStart + length);
            Paint(state, stop - painted);
            painted = stop;
            if (stop == runStart + length) (run, runStart) = (run + 1, stop);
        }

        // A scissor left on would also limit the next clear, and the meshes that follow need the
        // depth test.
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
    }

    private void Paint(in QuadState state, int count)
    {
        // The quads are skipped, but PaintUpTo still moves past them.
        if (state.Texture is { } texture && !device.TryBind(texture)) return;

        var program = device.Use("quad", state.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured);
        program.Set("viewProjection", toClip);
        device.SetBlend(program, state.Blend == Blend.Cutout ? Blend.Alpha : state.Blend);
        device.Switch(EnableCap.DepthTest, isInWorld && !state.OnTop);
        device.Switch(EnableCap.ScissorTest, state.Clip is not null);
        if (state.Clip is { } clip) Scissor(Vector4.Round(clip));
        gl.DrawElements(PrimitiveType.Triangles, (uint)(6 * count), DrawElementsType.UnsignedInt, (void*)(6 * painted * sizeof(int)));
        device.CountDraw(2 * count);
    }

    private void Scissor(Vector4 clip)
    {
        var (left, bottom, right, top) = ((int)clip.X, (int)clip.Y, (int)clip.Z, (int)clip.W);
        // OpenGL counts rows from the framebuffer's first. On a top-down surface 100 high, a clip
        // from 10 to 30 starts at row 70.
        var firstRow = surface.IsTopDown ? surface.Height - top : bottom;
        // OpenGL rejects negative sizes, so an inverted clip becomes an empty one.
        gl.Scissor(left, firstRow, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
    }

    private void Reserve(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[6 * quads];
        // Quad 1 gets 4, 5, 6, 4, 6, 7. The pattern depends on no batch, so it is rebuilt only to
        // grow.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + corners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        capacity = quads;
    }
}
