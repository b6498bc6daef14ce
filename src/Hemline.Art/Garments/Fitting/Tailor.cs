using Hemline.Art.Figure;

namespace Hemline.Art.Garments.Fitting;

/// <summary>Makes any items go together on one figure: each gives way to the others, and her arms give way to them all.</summary>
internal sealed class Tailor(Doll doll) : Component
{
    private readonly ArmClearance arms = new(doll);
    private bool hasChanged;

    public void NoteChange() => hasChanged = true;

    public void Refit()
    {
        hasChanged = false;
        var pieces = Node.FindBelow<WornPiece>().Where(piece => !piece.Node.IsDoomed).ToList();
        var taken = pieces.Aggregate(Zone.None, (zones, piece) => zones | piece.Item.Recipe.Takes);
        foreach (var piece in pieces) piece.KeepOutOf(taken);
        arms.Outline = new OutfitOutline(pieces);
    }

    /// <summary>Corrects the pose that the animator has just set.</summary>
    public void ClearArms() => arms.Apply();

    protected override void OnLateUpdate()
    {
        if (hasChanged) Refit();
        ClearArms();
    }
}
