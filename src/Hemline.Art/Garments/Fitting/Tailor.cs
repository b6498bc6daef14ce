using Hemline.Art.Figure;

namespace Hemline.Art.Garments.Fitting;

/// <summary>Makes any items go together on one figure: each gives way to the others, and her arms give way to them all.</summary>
internal sealed class Tailor(Doll doll) : Component
{
    private readonly ArmClearance arms = new(doll);
    private bool hasChanged;
    private bool isBuilding;

    public void NoteChange() => hasChanged = true;

    public void Refit()
    {
        hasChanged = false;
        var (pieces, taken) = Outfit();
        foreach (var piece in pieces) piece.KeepOutOf(taken);
        arms.Outline = new OutfitOutline(pieces);
    }

    /// <summary>Has what several figures' new outfits lack built off the main thread, and fits each once hers is done.
    /// Until then each wears her new items as they came.</summary>
    public static void FitInBackground(IEnumerable<Tailor> tailors)
    {
        foreach (var tailor in tailors.Where(tailor => tailor.hasChanged && !tailor.isBuilding))
        {
            var (pieces, taken) = tailor.Outfit();
            tailor.isBuilding = true;
            World.Assets.Run(() => pieces.ForEach(piece => piece.Prepare(taken)), tailor, () => tailor.isBuilding = false);
        }
    }

    /// <summary>Corrects the pose that the animator has just set.</summary>
    public void ClearArms() => arms.Apply();

    private (List<WornPiece> Pieces, Zone Taken) Outfit()
    {
        var pieces = Node.FindBelow<WornPiece>().Where(piece => !piece.Node.IsDoomed).ToList();
        return (pieces, pieces.Aggregate(Zone.None, (zones, piece) => zones | piece.Item.Recipe.Takes));
    }

    protected override void OnLateUpdate()
    {
        if (hasChanged && !isBuilding) Refit();
        ClearArms();
    }
}
