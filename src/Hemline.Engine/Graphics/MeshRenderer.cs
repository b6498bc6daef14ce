namespace Hemline.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>A coarser mesh, drawn instead while the object is small on screen.</summary>
    public Mesh? DistantMesh { get; set; }

    /// <summary>The distant mesh takes over once one unit of the mesh fills less than this share of the view's height.</summary>
    public float DistantBelow { get; set; } = 0.15f;

    /// <summary>An upright rectangle, by opposite corners, in which the mesh is solid. What it hides wholly is not drawn.</summary>
    public Bounds? Cover { get; set; }
}

/// <summary>Bones, and the pose in which the meshes that follow them were modelled.</summary>
public sealed class Skeleton(IReadOnlyList<Node> bones, IReadOnlyList<Matrix4x4> inverseBindPose) : Component
{
    public const int MaxBones = 32;

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>For each bone, from the mesh's space into the bone's.</summary>
    public IReadOnlyList<Matrix4x4> InverseBindPose => inverseBindPose;
}

/// <summary>Draws a mesh bent by the nearest <see cref="Graphics.Skeleton"/> above it, or unbent where there is none.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material) : MeshRenderer(mesh, material)
{
    public Skeleton? Skeleton => Node.FindAbove<Skeleton>();
}
