using System.Collections.Concurrent;
using Hemline.Art.Figure;

namespace Hemline.Art.Garments.Hair;

/// <summary>Marks a worn hat, and tells the hair beside it how much room is left.</summary>
public sealed class Headwear(HairRoom room) : Component
{
    public HairRoom Room => room;
}

/// <summary>Restyles worn hair to fit under whatever is on the same head. Only meshes are swapped, so a dye stays.</summary>
public sealed class TuckedHair(HairRecipe recipe, MeshRenderer hair, MeshRenderer trims) : Component
{
    private static readonly ConcurrentDictionary<(HairRecipe, HairRoom), (HairMeshes Near, HairMeshes Far)> styles = new();

    private HairRoom room;

    public void Refit()
    {
        var left = RoomLeft();
        if (left == room) return;

        room = left;
        var (near, far) = styles.GetOrAdd((recipe, room), Model);
        (hair.Mesh, hair.DistantMesh, trims.Mesh, trims.DistantMesh) = (near.Hair, far.Hair, near.Trims, far.Trims);
    }

    protected override void OnActivate() => Refit();

    protected override void OnLateUpdate() => Refit();

    private static (HairMeshes, HairMeshes) Model((HairRecipe Recipe, HairRoom Room) style) =>
        (HairMeshes.Build(style.Recipe, style.Room, DetailedMesh.Fine), HairMeshes.Build(style.Recipe, style.Room, DetailedMesh.Coarse));

    private HairRoom RoomLeft()
    {
        if (Node.Parent?.Parent is not { } head) return HairRoom.Free;

        foreach (var holder in head.Children)
            foreach (var worn in holder.Children)
                if (worn.Find<Headwear>() is { } hat && !worn.IsDoomed) return hat.Room;
        return HairRoom.Free;
    }
}
