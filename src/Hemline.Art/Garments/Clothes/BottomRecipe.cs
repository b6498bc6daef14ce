using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Clothes;

/// <summary>The skirts, and from <see cref="Leggings"/> on the trousers.</summary>
public enum BottomCut
{
    Flared, Pleated, Circle, Pencil, Tiered, Tutu, Sarong, Bubble, Petal, Fringe, HighLow, Mermaid, Column, Bell, Ball,
    Leggings, Slim, Straight, Wide, Bootcut, Jogger, Harem, Shorts, Bloomers, Padded,
}

public enum BottomDetail
{
    Belt, Buttons, Drawstring, SideStripe, Pockets, KneePatches, Ornaments, Petticoat, Overskirt, Apron, Panel, Hoops,
}

/// <summary>A skirt or a pair of trousers, and the lower half of a dress.</summary>
/// <param name="Hem">The height at which it ends: 0.68 for a short one, 0.48 at the knee, 0.12 at the ankle.</param>
public sealed record BottomRecipe(BottomCut Cut, float Hem, Fabric Fabric) : Recipe
{
    /// <summary>Trousers that end lower than this go down over the ankles.</summary>
    private const float LowestCrop = 0.29f;

    /// <summary>How much of a skirt's front lies on the lap, by the height at which the front ends. On a seat, one that
    /// reaches the knees must lie level enough to keep them covered, and one that leaves them bare may slope off the lap.</summary>
    private static readonly (float, float)[] onLap = [(0.46f, 0), (0.5f, 0.5f), (0.53f, 0.55f), (0.58f, 1)];

    /// <summary>How much of a skirt's sides lie on the flanks, by the height at which the front ends, or at which an open hem
    /// parts. Those of a longer one hang on down the shins from the side panels, and its tiers would part if the flanks
    /// flattened their upper halves.</summary>
    private static readonly (float, float)[] onFlanks = [(0.44f, 0), (0.5f, 1)];

    public Edge Edge { get; init; }
    public BottomDetail[] Details { get; init; } = [];

    /// <summary>The colour of the edges and stripes.</summary>
    public Fabric Trim { get => field ?? Fabric.Binding; init; }

    /// <summary>The colour of the waistband and the ornaments.</summary>
    public Fabric Accent { get => field ?? Trim; init; }

    /// <summary>The cloth of every other tier, or of an overskirt, apron or panel.</summary>
    public Fabric Layer { get => field ?? Fabric; init; }

    public Ornament Ornament { get; init; } = Ornament.Bow;

    internal override Zone Takes => !IsTrousers || Hem >= Rig.Knee.Y ? Zone.None : Hem < LowestCrop ? Zone.Ankles : Zone.Calves;
    internal override Zone Yields => IsTrousers ? Zone.None : Zone.Hips;

    private bool IsTrousers => Cut >= BottomCut.Leggings;

    /// <summary>Whether its hem opens between petals, strands or layers of tulle.</summary>
    private bool HasOpenHem => Cut is BottomCut.Petal or BottomCut.Tutu or BottomCut.Fringe;

    internal Fabric[] Fabrics => [Fabric, Layer];

    /// <summary>The bones that its cloth hangs from below the hips.</summary>
    internal Func<Vector3, SkinWeights> Hanging
    {
        get
        {
            if (IsTrousers) return Skinning.Skirt;

            var tiers = SkirtTier.Of(this);
            var front = tiers.Min(tier => tier.Hem(0));

            // Between petals or strands a hem is no longer than where they part. One that hugs the thighs has no arch at its
            // sides to flatten, only cloth over the thighs that would sink into them.
            var parting = HasOpenHem ? Enumerable.Range(0, 64).Max(step => tiers[0].Hem(step / 64f)) : front;
            var flare = tiers[0].Flare(tiers[0].Hem(0.25f));
            var flanks = Math.Clamp(Curves.Keyed(onFlanks, MathF.Max(front, parting)), 0, 1) * Curves.SmoothStep(0.025f, 0.045f, flare);

            // Strands part so deep that the shorts show between them on a level lap. Each lies on the thighs on its own, so
            // the lap may slope as for one that ends half way up them, where a broad petal would let the knees through.
            var lap = Cut == BottomCut.Fringe ? (front + parting) / 2 : front;
            return Skinning.SkirtOnLap(Math.Clamp(Curves.Keyed(onLap, lap), 0, 1), flanks);
        }
    }

    public override Wear WornAs() => Cut switch
    {
        BottomCut.Leggings => Wear.Painted,
        > BottomCut.Leggings or BottomCut.Pencil => Wear.Model,
        _ => Wear.Animated,
    };

    public override Material? Painting() => Cut == BottomCut.Leggings ? Paintwork.Bottom(this) : null;

    public override IEnumerable<Piece> Model(float density)
    {
        if (Cut == BottomCut.Leggings) return [];

        var bench = new Workbench(density, Fabrics, HasCeded(Zone.Hips) ? Drape.UnderTails(Hanging) : Hanging);
        Sew(bench, isPartOfDress: false);
        return bench.Pieces;
    }

    public override IEnumerable<Piece> Display(float density)
    {
        var bench = new Workbench(density, Fabrics) { LegSpread = 0.13f };
        Sew(bench, isPartOfDress: false);
        DressForm.AddHips(bench.Plain, floor: Hem - 0.08f);
        return bench.Pieces;
    }

    /// <param name="isPartOfDress">No top goes over a dress, so its skirt may be as full as it likes.</param>
    internal void Sew(Workbench bench, bool isPartOfDress)
    {
        if (IsTrousers) new Trousers(bench, this).Sew();
        else new Skirt(bench, this, isPartOfDress).Sew();
        SewWaistband(bench.Plain);
    }

    private void SewWaistband(MeshBuilder b)
    {
        const float Offset = Drape.BottomOffset, BandHeight = 0.034f;
        new Hemming(b, (turns, y, lift) => Torso.At(turns, y, Offset + lift), _ => Drape.Waistband, -1, Math.Max(12, Bodice.Columns(b)))
            .Band(0, BandHeight, Accent.Plain, bulge: 0.001f);
        if (b.IsRemote) return;

        using var pinned = b.At(0, Torso.Waist, 0);
        b.Warp = point => Torso.Front(point.X, point.Y, Offset + 0.0055f + point.Z);
        if (Details.Contains(BottomDetail.Belt)) b.Buckle(BandHeight, Accent.Plain);
        if (Details.Contains(BottomDetail.Drawstring))
            using (b.Scaled(1, 1, 0.2f)) b.Ornament(Ornament.Bow, new(0, -0.008f, 0), 0.03f, new Paint(Palette.White).Outlined(0));
    }
}
