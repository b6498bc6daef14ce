using Hemline.Art.Figure;

namespace Hemline.Art.Props.Boutique;

/// <summary>A wall that can come between the camera and the avatar, with the boxes in which the camera's ray finds it.</summary>
/// <param name="Cover">The upright rectangle within which it is solid.</param>
public sealed record WallPiece(string Name, DetailedMesh Mesh, Bounds Cover, IReadOnlyList<Bounds> Boxes)
{
    /// <summary>A cover reaches below the floor, as the bounds of things that stand on it do.</summary>
    private const float Underground = -4;

    private const float SlabSpacing = 1.35f;
    private const float SlabThickness = 0.05f;
    private const float SlabHeight = 4;

    /// <summary>
    /// The ray is shorter than the way to the avatar, so thin slabs stand ahead of the wall on both sides: a ray that heads through
    /// the wall meets one of them, and a ray that runs along it meets none.
    /// </summary>
    internal static WallPiece Between(string name, DetailedMesh mesh, Vector2 from, Vector2 to, float solidHeight, int slabsEachSide)
    {
        var along = Vector2.Abs(to - from).AtHeight(0);
        var normal = Vector3.Normalize(new Vector3(along.Z, 0, along.X));
        var (middle, size) = (((from + to) / 2).AtHeight(SlabHeight / 2), along with { Y = SlabHeight } + normal * SlabThickness);
        var slabs =
            Enumerable.Range(-slabsEachSide, 2 * slabsEachSide + 1).Select(i => Bounds.Around(middle + normal * (i * SlabSpacing), size));
        return new WallPiece(name, mesh, new Bounds(from.AtHeight(Underground), to.AtHeight(solidHeight)), [.. slabs]);
    }
}
