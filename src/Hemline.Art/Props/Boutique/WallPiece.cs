namespace Hemline.Art.Props.Boutique;

/// <summary>A wall that can come between the camera and the avatar, with the boxes in which the camera's ray finds it.</summary>
public sealed record WallPiece(string Name, Mesh Mesh, IReadOnlyList<Bounds> Boxes)
{
    private const float SlabSpacing = 1.35f;
    private const float SlabThickness = 0.05f;
    private const float SlabHeight = 4;

    /// <summary>
    /// The ray is shorter than the way to the avatar, so thin slabs stand ahead of the wall on both sides: a ray that heads through
    /// the wall meets one of them, and a ray that runs along it meets none.
    /// </summary>
    internal static WallPiece Across(string name, Mesh mesh, Vector3 foot, Vector3 normal, float length, int slabsEachSide)
    {
        var size = normal * SlabThickness + new Vector3(normal.Z * length, SlabHeight, normal.X * length);
        var slabs = Enumerable.Range(-slabsEachSide, 2 * slabsEachSide + 1)
            .Select(i => Bounds.Around(foot + normal * (i * SlabSpacing) + Vector3.UnitY * (SlabHeight / 2), size));
        return new WallPiece(name, mesh, [.. slabs]);
    }
}
