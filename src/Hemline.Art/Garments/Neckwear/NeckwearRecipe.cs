using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Neckwear;

public enum NeckCut
{
    Chain, Links, Beads, Choker, Ribbon, Garland, Collar, Rays, Lights, Orbit,
    Muffler, Cowl, Bandana, Neckerchief, Tie, BowTie, Sailor, Stole, Boa, Ruff, Capelet,
}

/// <summary>Pendants that are not among the common ornaments.</summary>
public enum Pendant { Medal, Whistle, Planet, Ankh, Bell, Pass }

/// <summary>A necklace or a scarf. The trim colours its pendant, fringe or edging.</summary>
public sealed record NeckwearRecipe(NeckCut Cut, Fabric Fabric, Fabric Trim) : Recipe
{
    /// <summary>How far below the neck it hangs.</summary>
    public float Drop { get; init; } = 0.06f;

    public int Strands { get; init; } = 1;
    public Ornament? Charm { get; init; }

    /// <summary>How many charms hang side by side.</summary>
    public int Charms { get; init; } = 1;

    public Pendant? Pendant { get; init; }

    public override IEnumerable<Piece> Model(float density) => [Piece.Of(density, b =>
    {
        using (b.Skinned(point => Skinning.Trunk(point with { Y = MathF.Min(point.Y, Torso.NeckBase) }))) Add(b);
    }, Fabric.Material) with { IsSkinned = true }];

    public override IEnumerable<Piece> Display(float density) => [Piece.Of(density, b =>
    {
        var bottom = MathF.Min(1.13f, Torso.NeckBase - Drop - 0.05f);
        DressForm.Add(b, bottom, top: 1.3f, floor: bottom - 0.035f);
        Add(b);
    }, Fabric.Material)];

    private void Add(MeshBuilder b)
    {
        if (Cut < NeckCut.Muffler) new NecklaceModel(b, this).Add();
        else new ScarfModel(b, this).Add();
    }
}
