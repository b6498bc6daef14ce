/*
 * Poses a doll's skinned meshes in plain arithmetic so that a test can ask whether cloth lies
 * between two points. The constructor takes the bone matrices once, puts the vertices through Bend
 * and stores the resulting triangles, which LiesBetween then searches. Nothing is refreshed
 * afterwards, so a doll that has moved needs a new PosedMesh. WornMeshes finds the meshes to pass
 * in, by the name of their node.
 */
using Hemline.Art.Figure;

namespace Hemline.Tests.Art;

/// <summary>What a doll's skinned meshes come to in her present pose, worked out as the renderer does.</summary>
internal sealed class PosedMesh
{
    private readonly Matrix4x4[] bones;
    private readonly List<(Vector3 Corner, Vector3 First, Vector3 Second, float Low, float High)> triangles = [];

    public PosedMesh(Doll doll, IEnumerable<Mesh> meshes)
    {
        var skeleton = doll.Animator.Node.Get<Skeleton>();
        // The inverse bind pose comes first because vectors multiply from the left: a point goes
        // into the bone's own space, then out to where the bone is now.
        bones = [.. skeleton.Bones.Select((bone, i) => skeleton.InverseBindPose[i] * bone.WorldMatrix)];
        foreach (var mesh in meshes)
        {
            var points = mesh.Vertices.ToArray().Select(vertex => Bend(vertex.Position, vertex.Skin)).ToArray();
            foreach (var corners in mesh.Indices.ToArray().Chunk(3))
            {
                var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
                triangles.Add((a, b - a, c - a, MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
            }
        }
    }

    /// <summary>
    /// The weights are whole numbers that sum to 255, hence the division. Weights of 204 and 51
    /// blend two bones as 0.8 and 0.2.
    /// </summary>
    public Vector3 Bend(Vector3 point, SkinWeights skin) =>
        (Vector3.Transform(point, bones[skin.Bone0]) * skin.Weight0 + Vector3.Transform(point, bones[skin.Bone1]) * skin.Weight1
            + Vector3.Transform(point, bones[skin.Bone2]) * skin.Weight2
            + Vector3.Transform(point, bones[skin.Bone3]) * skin.Weight3) / 255;

    /// <summary>Whether the straight line between two points passes through the cloth.</summary>
    public bool LiesBetween(Vector3 from, Vector3 to)
    {
        var (line, low, high) = (to - from, MathF.Min(from.Y, to.Y), MathF.Max(from.Y, to.Y));
        foreach (var triangle in triangles)
        {
            // A cheap test on height alone spares the full intersection for triangles wholly above
            // or below the line.
            if (triangle.High < low || triangle.Low > high) continue;

            var (across, start) = (Vector3.Cross(line, triangle.Second), from - triangle.Corner);
            var (scale, turned) = (1 / Vector3.Dot(triangle.First, across), Vector3.Cross(start, triangle.First));
            // Here u and v place the hit along the triangle's two edges and along is the fraction
            // of the way between the points. A line parallel to the triangle makes scale infinite,
            // and the infinite or NaN results fail the test below.
            var (u, v, along) =
                (Vector3.Dot(start, across) * scale, Vector3.Dot(line, turned) * scale, Vector3.Dot(triangle.Second, turned) * scale);
            if (u >= 0 && v >= 0 && u + v <= 1 && along is > 0 and < 1) return true;
        }

        return false;
    }
}

internal static class WornMeshes
{
    /// <summary>An item's meshes as they are fitted on this doll.</summary>
    public static Mesh[] MeshesOf(this Doll doll, string item) =>
        [.. doll.Root.FindBelow<MeshRenderer>().Where(piece => piece.Node.Name == item).Select(piece => piece.Mesh)];

    /// <summary>The plain vest and shorts under the cloth layer.</summary>
    public static Mesh LiningOf(this Doll doll) => doll.MeshesOf("Lining").Single();
}
