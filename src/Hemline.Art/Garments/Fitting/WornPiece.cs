namespace Hemline.Art.Garments.Fitting;

/// <summary>Marks one piece of a worn item, so that the figure's tailor can find it and alter it.</summary>
internal sealed class WornPiece(ItemArt item, int index, MeshRenderer renderer) : Component
{
    private Tailor? tailor;

    public ItemArt Item => item;
    public Mesh Mesh => renderer.Mesh;

    /// <summary>Only the meshes are swapped, so a dye stays.</summary>
    public void KeepOutOf(Zone taken) => (renderer.Mesh, renderer.DistantMesh) = item.MeshOf(index, taken);

    /// <summary>Builds, on any thread, the shape that <see cref="KeepOutOf"/> will take.</summary>
    public void Prepare(Zone taken) => item.MeshOf(index, taken);

    protected override void OnActivate()
    {
        tailor = Node.FindAbove<Tailor>();
        tailor?.NoteChange();
    }

    protected override void OnDeactivate() => tailor?.NoteChange();
}
