using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Hemline.Engine.Graphics;

/// <summary>Picks the triangles of a pass that can colour a pixel: not turned away, off the picture, or between its samples.</summary>
/// <remarks>About half cannot, and a software rasteriser takes longer to find that out.</remarks>
public sealed class TriangleSieve
{
    /// <summary>How far, in pixels, the rasteriser's rounding may move a corner.</summary>
    private const float Rounding = 1f / 64;

    /// <summary>Four samples to a pixel each have a row and a column of their own.</summary>
    private const int MultisampledLines = 4;

    /// <summary>Each vertex on the picture as (x, y, -x, -y), so that the least of several is their box. NaN before the near plane.</summary>
    private Vector4[] corners = [];

    private int[] indices = [];
    private int count;
    private CameraPass pass = null!;
    private Matrix4x4 toSamples;
    private Vector4 picture;
    private float margin;

    /// <summary>The corners of every triangle that was picked since the pass began.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, count);

    public void Begin(CameraPass nextPass, Vector2 pixels, bool isMultisampled)
    {
        // In this space the samples lie on whole numbers, from zero up.
        var lines = isMultisampled ? MultisampledLines : 1;
        var size = pixels * lines;
        toSamples = nextPass.ViewProjection * Matrix4x4.CreateScale(size.X / 2, size.Y / 2, 1)
            * Matrix4x4.CreateTranslation((size.X - 1) / 2, (size.Y - 1) / 2, 0);
        (pass, count, margin, picture) = (nextPass, 0, Rounding * lines, new Vector4(0, 0, 1 - size.X, 1 - size.Y));
    }

    /// <summary>Picks from a mesh, and returns their part of <see cref="Indices"/>.</summary>
    public Range Sift(in MeshDraw draw)
    {
        Project(draw, swell: 0);
        var all = draw.Mesh.Indices;
        if (!draw.Material.TwoSided) return Pick(all, Front(draw));

        // The backs of a two-sided mesh's solids are hidden by their fronts, so only its sheets keep both sides.
        var closed = 3 * draw.Mesh.ClosedTriangles;
        var first = Pick(all[..closed], Front(draw)).Start;
        return first..Pick(all[closed..], side: 0).End;
    }

    /// <summary>Picks from the back of the swollen copy that is a mesh's outline.</summary>
    public Range SiftOutline(in MeshDraw draw)
    {
        Project(draw, swell: draw.Material.Outline / byte.MaxValue);
        return Pick(draw.Mesh.Indices, -Front(draw));
    }

    /// <summary>The sign of the area that a triangle has on the picture when it faces the eye.</summary>
    private static int Front(in MeshDraw draw) => draw.IsMirrored ? 1 : -1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Skinned(Vector4 local, in SkinWeights skin, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 model)
    {
        var sum = Vector4.Transform(local, bones[skin.Bone0]) * skin.Weight0;
        if (skin.Weight0 == byte.MaxValue) return sum.AsVector3() / byte.MaxValue;

        sum += Vector4.Transform(local, bones[skin.Bone1]) * skin.Weight1;
        var rest = byte.MaxValue - skin.Weight0 - skin.Weight1;
        if (rest == 0) return sum.AsVector3() / byte.MaxValue;

        sum += Vector4.Transform(local, bones[skin.Bone2]) * skin.Weight2 + Vector4.Transform(local, bones[skin.Bone3]) * skin.Weight3;
        return (sum + Vector4.Transform(local, model) * (rest - skin.Weight2 - skin.Weight3)).AsVector3() / byte.MaxValue;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(in MeshDraw draw, float swell)
    {
        var vertices = draw.Mesh.Vertices;
        if (corners.Length < vertices.Length) corners = new Vector4[2 * vertices.Length];

        var bones = pass.Bones[draw.Bones];
        var model = draw.Node.WorldMatrix;
        if (bones.IsEmpty && swell == 0)
        {
            var matrix = model * toSamples;
            for (var i = 0; i < vertices.Length; i++) corners[i] = CornerAt(Vector4.Transform(vertices[i].Position, matrix));
            return;
        }

        var forNormals = draw.NormalMatrix;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var place = bones.IsEmpty
                ? Vector3.Transform(vertex.Position, model)
                : Skinned(new Vector4(vertex.Position, 1), vertex.Skin, bones, model);
            if (swell > 0)
            {
                var facing = bones.IsEmpty
                    ? Vector3.TransformNormal(vertex.Normal, forNormals)
                    : Skinned(vertex.Normal.AsVector4(), vertex.Skin, bones, model);
                place += facing * (swell * vertex.Finish.Outline / MathF.Max(facing.Length(), 1e-10f));
            }

            corners[i] = CornerAt(Vector4.Transform(place, toSamples));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 CornerAt(Vector4 clip) =>
        clip.Z < 0 ? Vector4.NaN : Vector4.Shuffle(clip, 0, 1, 0, 1) * new Vector4(1, 1, -1, -1) / clip.W;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Range Pick(ReadOnlySpan<int> all, float side)
    {
        if (indices.Length < count + all.Length) Array.Resize(ref indices, 2 * (count + all.Length));

        var (first, next, picked, points) = (count, count, indices, corners);
        for (var i = 0; i + 2 < all.Length; i += 3)
        {
            var (a, b, c) = (points[all[i]], points[all[i + 1]], points[all[i + 2]]);

            // Written either way and kept by moving on, since a branch here would be mispredicted half the time.
            (picked[next], picked[next + 1], picked[next + 2]) = (all[i], all[i + 1], all[i + 2]);

            var (ab, ac) = (b - a, c - a);
            var area = ab.X * ac.Y - ab.Y * ac.X;
            var box = Vector4.MinNative(a, Vector4.MinNative(b, c)) - new Vector4(margin);
            var samples = Vector4.MaxNative(Vector128.Ceiling(box.AsVector128()).AsVector4(), picture);
            var holdsSample = Vector4.LessThanOrEqualAll(samples + Vector4.Shuffle(samples, 2, 3, 0, 1), Vector4.Zero);
            if (float.IsNaN(area)) next += float.IsNaN(a.X) && float.IsNaN(b.X) && float.IsNaN(c.X) ? 0 : 3;
            else next += 3 * (holdsSample & area * side >= 0 ? 1 : 0);
        }

        return first..(count = next);
    }
}
