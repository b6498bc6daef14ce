using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>A corner of a flat, unlit quad. Its colour is <see cref="Graphics.Color.Packed"/>, with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>What quads must share to be drawn in one call.</summary>
/// <param name="Texture">With none, the quads are plain colour.</param>
/// <param name="Blend"><see cref="Blend.Opaque"/> is much cheaper for a full-screen backdrop.</param>
/// <param name="Clip">On the overlay, the pixels outside of which nothing shows: left, bottom, right, top.</param>
/// <param name="OnTop">In the world, whether the quads show through whatever stands in front.</param>
public readonly record struct QuadState(Texture? Texture, Blend Blend = Blend.Alpha, Vector4? Clip = null, bool OnTop = false);

/// <summary>Quads in painting order, in runs that share their state.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<(QuadState State, int Quads)> runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<(QuadState State, int Quads)> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds a quad by its corners in order around it; a triangle repeats its last.</summary>
    public void Add(in QuadState state, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (runs.Count > 0 && runs[^1].State == state) CollectionsMarshal.AsSpan(runs)[^1].Quads++;
        else runs.Add((state, 1));
        ReadOnlySpan<QuadVertex> corners = [a, b, c, d];
        vertices.AddRange(corners);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}
