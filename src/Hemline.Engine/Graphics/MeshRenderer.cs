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

/// <summary>Draws a mesh bent by the nearest <see cref="Graphics.Skeleton"/> above it, or unbent where there is none.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material) : MeshRenderer(mesh, material)
{
    public Skeleton? Skeleton => Node.FindAbove<Skeleton>();
}
