/*
 * Sews a top and a skirt on one workbench, so that both hang from the bones the skirt chooses.
 * Modelling and display share that path, and display first swaps in the top's display form and
 * adds a torso.
 */
namespace Hemline.Art.Garments.Clothes;

/// <summary>A dress: a top and a skirt, sewn together.</summary>
public sealed record DressRecipe(TopRecipe Top, BottomRecipe Skirt) : Recipe
{
    internal override Zone Takes => Skirt.Cut is BottomCut.Ball or BottomCut.Bell or BottomCut.Tutu ? Zone.Back : Zone.None;
    internal override Zone Yields => Top.Yields;

    public override Wear WornAs() => Wear.Animated;

    public override IEnumerable<Piece> Model(float density) => Sewn(density).Pieces;

    public override IEnumerable<Piece> Display(float density)
    {
        var bench = (this with { Top = Top.ForDisplay }).Sewn(density);
        DressForm.AddTorso(bench.Plain, floor: Skirt.Hem - 0.1f);
        return bench.Pieces;
    }

    private Workbench Sewn(float density)
    {
        var bench = new Workbench(density, [.. Top.Fabrics, .. Skirt.Fabrics], Skirt.Hanging);
        (Top with { Ceded = Ceded }).Sew(bench);
        // Being part of a dress frees the skirt from the limit that leaves room under tops.
        Skirt.Sew(bench, isPartOfDress: true);
        return bench;
    }
}
