using Hemline.Art.Figure;

namespace Hemline.Game.Runway.Figures;

public abstract partial class Contestant
{
    /// <summary>How far from her shoulder a straight arm reaches, to the fingertips.</summary>
    private const float ArmLength = Rig.UpperArmLength + Rig.ForearmLength + 0.1f;

    /// <summary>The points taken along each rim of a cylinder to find its outline.</summary>
    private const int RimPoints = 24;

    /// <summary>The part of the canvas that she covers now, with all she wears, as a camera shows her.</summary>
    public Rect OnCanvas(Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in Surface())
        {
            var onCanvas = World.Ui.ToCanvas(camera.WorldToScreen(point));
            (min, max) = (Vector2.Min(min, onCanvas), Vector2.Max(max, onCanvas));
        }

        return new Rect(min, max);
    }

    /// <summary>The part of the canvas that she may cover standing at a place, facing any way, in any pose: the upright
    /// cylinder about her that holds all she wears now, and her arms held out to the side or overhead.</summary>
    public Rect OnCanvas(Camera camera, Vector3 place)
    {
        var (radius, low, high) = (Rig.Shoulder.X + ArmLength, 0f, Rig.Shoulder.Y + ArmLength);
        foreach (var point in Surface())
        {
            var offset = point - Node.Position;
            (radius, low, high) = (MathF.Max(radius, new Vector2(offset.X, offset.Z).Length()), MathF.Min(low, offset.Y), MathF.Max(high, offset.Y));
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var step = 0; step < 2 * RimPoints; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / RimPoints);
            var onCanvas = World.Ui.ToCanvas(camera.WorldToScreen(place + new Vector3(radius * cos, step < RimPoints ? low : high, radius * sin)));
            (min, max) = (Vector2.Min(min, onCanvas), Vector2.Max(max, onCanvas));
        }

        return new Rect(min, max);
    }

    /// <summary>The points of her meshes, as she stands, in the world. The coarse version of each mesh is near enough, and
    /// her shadow is left out.</summary>
    private IEnumerable<Vector3> Surface()
    {
        var bending = new Matrix4x4[Skeleton.MaxBones];
        foreach (var renderer in model.FindBelow<MeshRenderer>())
        {
            if (!renderer.Enabled || !renderer.Node.IsActiveInWorld || renderer.Node == Doll.Shadow) continue;
            var skeleton = (renderer as SkinnedMeshRenderer)?.Skeleton;
            var toWorld = renderer.Node.WorldMatrix;
            if (skeleton is not null)
                for (var bone = 0; bone < skeleton.Bones.Count; bone++)
                    bending[bone] = skeleton.InverseBindPose[bone] * skeleton.Bones[bone].WorldMatrix;

            var mesh = renderer.DistantMesh ?? renderer.Mesh;
            for (var index = 0; index < mesh.Vertices.Length; index++)
                yield return skeleton is null ? Vector3.Transform(mesh.Vertices[index].Position, toWorld) : Bent(mesh.Vertices[index], bending);
        }
    }

    private static Vector3 Bent(in Vertex vertex, Matrix4x4[] bending)
    {
        var skin = vertex.Skin;
        return (Vector3.Transform(vertex.Position, bending[skin.Bone0]) * skin.Weight0
            + Vector3.Transform(vertex.Position, bending[skin.Bone1]) * skin.Weight1
            + Vector3.Transform(vertex.Position, bending[skin.Bone2]) * skin.Weight2
            + Vector3.Transform(vertex.Position, bending[skin.Bone3]) * skin.Weight3) / 255f;
    }
}
