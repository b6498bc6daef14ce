using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>A point of a mesh. Colour and finish ride on the vertex, so that a whole prop is one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    private PackedNormal normal;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv;

    /// <summary>A <see cref="Graphics.Color.Packed"/> colour.</summary>
    public uint Color;

    public Finish Finish;
    public SkinWeights Skin;

    /// <summary>Of length 1, and kept to within half a degree.</summary>
    public Vector3 Normal
    {
        readonly get => new Vector3(normal.X, normal.Y, normal.Z).Normalized();
        set
        {
            var steps = Vector3.Round(value * sbyte.MaxValue);
            normal = new PackedNormal((sbyte)steps.X, (sbyte)steps.Y, (sbyte)steps.Z);
        }
    }

    [StructLayout(LayoutKind.Sequential, Size = 4)]
    private readonly record struct PackedNormal(sbyte X, sbyte Y, sbyte Z);
}

/// <summary>How a surface takes light, each from 0 to 255.</summary>
/// <param name="Gloss">The strength of the highlight: satin, hair, gold.</param>
/// <param name="Glow">How far the surface ignores the light: lamps, neon, the sky.</param>
/// <param name="Textured">How far the material's texture applies; plain trims on patterned cloth leave it at 0.</param>
/// <param name="Outline">The share of the material's outline width that this vertex gets.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Finish(byte Gloss = 0, byte Glow = 0, byte Textured = 0, byte Outline = 255);

/// <summary>Up to four bones that move a vertex, with weights that add up to 255.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SkinWeights(
    byte Bone0, byte Bone1, byte Bone2, byte Bone3, byte Weight0, byte Weight1, byte Weight2, byte Weight3);

/// <summary>Triangles that never change once built, shared freely between nodes, threads and worlds.</summary>
/// <remarks>A triangle a, b, c faces the way that Cross(b - a, c - a) points.</remarks>
/// <param name="closedTriangles">How many of the first triangles wrap solids, whose backs never show even where the
/// material shows both sides: the rest are sheets that may be seen from behind.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, int closedTriangles = 0)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public int ClosedTriangles { get; } = closedTriangles;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
