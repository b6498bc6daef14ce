using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Neckwear;

public enum NeckCut
{
    // Necklaces
    Chain, Links, Beads, Choker, Ribbon, Garland, Collar, Rays, Lights, Orbit,

    // Scarves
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

    internal override Zone Takes => HangsLoose ? Zone.Throat : Zone.Throat | Zone.Collar;

    /// <summary>Whether it is a mere string, which can pass under a collar.</summary>
    private bool HangsLoose => Cut is NeckCut.Chain or NeckCut.Links or NeckCut.Beads or NeckCut.Ribbon;

    public override IEnumerable<Piece> Model(float density) => [Piece.Of(density, b =>
    {
        using (b.Skinned(point => Skinning.Trunk(point with { Y = MathF.Min(point.Y, Torso.NeckBase) }))) Add(b);
    }, Fabric.Material) with { IsSkinned = true }];

    public override IEnumerable<Piece> Display(float density) => [Piece.Of(density, b =>
    {
        Bust(b);
        Add(b);
    }, Fabric.Material)];

    /// <summary>A jeweller's bust, padded out to where a top would be, in a velvet against which the item stands out.</summary>
    private void Bust(MeshBuilder b)
    {
        const float Top = 1.3f;
        var bottom = MathF.Min(1.11f, Torso.NeckBase - Drop - 0.075f);
        var isPale = Fabric.Ground.R + 2 * Fabric.Ground.G > 1.7f;
        var velvet = isPale ? Color.Hex(0x6B4A9E) : Palette.Cream;
        var (columns, rows) = (b.Steps(28, 8), b.Steps(12));
        b.Grid(columns, rows, (u, v) => Padded(u, Torso.RowHeight(bottom, Top, v)), velvet);
        b.Grid(columns, 1, (u, v) => Vector3.Lerp(Padded(u, Top), new(0, Top + 0.01f, 0), v), Palette.Gold);
        b.Grid(columns, 1, (u, v) => Padded(u, bottom) + OnCircle(u, 0.008f, -0.014f) * (1 - v), Palette.Gold);

        static Vector3 Padded(float turns, float y) => Torso.At(turns, y, 0.011f);
    }

    private void Add(MeshBuilder b)
    {
        if (Cut < NeckCut.Muffler) new NecklaceModel(b, this).Add();
        else new ScarfModel(b, this).Add();
    }
}
