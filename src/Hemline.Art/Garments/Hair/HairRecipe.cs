using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Hair;

/// <summary>How the hair lies on the forehead.</summary>
public enum Fringe { None, Blunt, Wispy, Swept, Parted, Curls }

/// <summary>How the hair that is not tied up hangs or stands.</summary>
public enum HairCut { Combed, Cornrows, Pixie, Bob, Flick, Flared, Long, Layered, Afro }

/// <summary>What a length of hair is made into.</summary>
public enum Strand { Straight, Wavy, Ringlets, Braid, Locs, Bubbles, Coils }

/// <summary>Where the hair is gathered, and into what.</summary>
public enum Updo
{
    None, Pony, LowPony, SidePony, Pigtails, LowPigtails, OverShoulder, TopBun, LowBun, TwinBuns, BunTails, Loops, Knots, Halo,
}

/// <summary>A hairstyle. Lengths are measured down from the head's centre; the chin is at 0.19 and the waist at 0.47.</summary>
public sealed record HairRecipe : Recipe
{
    /// <summary>Anything longer than this reaches the shoulders.</summary>
    internal const float ShoulderLength = 0.24f;

    private const Zone OnHead = Zone.Ears | Zone.Crown | Zone.Brow;
    private const float PuffVolume = 1.75f;

    public required Color Color { get; init; }

    /// <summary>The colour that the ends fade into.</summary>
    public Color? Tips { get; init; }

    public Fringe Fringe { get; init; }
    public HairCut Cut { get; init; }
    public Strand Strand { get; init; }
    public Updo Updo { get; init; }
    public float Length { get; init; } = 0.2f;

    /// <summary>The length of the two locks that frame the face; 0 for none.</summary>
    public float SideLocks { get; init; }

    /// <summary>Scales tails, buns and afros.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Worn on the ties, or as a clip where there are none.</summary>
    public Ornament? Ornament { get; init; }

    /// <summary>The colour of ties, beads and the ornament.</summary>
    public Color Trim { get; init; } = Palette.Pink;

    internal Material Material => new() { Texture = HairDye.Of(this), TwoSided = true, Outline = Doll.OutlineWidth };

    internal override Zone Takes => HangsBehind ? Zone.Back : Zone.None;
    internal override Zone Yields => OnHead | (IsLong && Updo != Updo.None ? Zone.BehindBack : Zone.None);

    /// <summary>The part of the head that it keeps out of. Tails would have to cross a wreath, so they treat it as a hat.</summary>
    internal Zone Headwear => HasCeded(Zone.Brow) && Updo != Updo.TopBun ? Zone.Crown : Ceded & OnHead;

    private bool IsLong => MathF.Max(Length, SideLocks) > ShoulderLength;

    private bool HangsBehind =>
        IsBushy || Cut is >= HairCut.Bob and <= HairCut.Layered || (IsLong && Updo is not (Updo.OverShoulder or Updo.LowPigtails));

    private bool IsBushy => Cut == HairCut.Afro && Volume > 0.5f;

    /// <summary>The ties and clips are a piece apart, so that dye leaves them alone.</summary>
    public override IEnumerable<Piece> Model(float density)
    {
        // A band would flatten an afro, so it is drawn back into a puff instead.
        var style = IsBushy && Ceded is Zone.Ears or Zone.Brow
            ? this with { Cut = HairCut.Cornrows, Updo = Updo.TopBun, Volume = PuffVolume }
            : this;
        var (hair, trims) = (new MeshBuilder(density), new MeshBuilder(density));
        new HairModel(style, hair, trims).Build();
        return [Hung(hair.ToMesh(), Material), Hung(trims.ToMesh(), Piece.Plain)];
    }

    public override IEnumerable<Piece> Display(float density) => [Piece.Of(density, AddOnStand, Material)];

    /// <summary>The ends of long hair stay with the shoulders, or every nod would swing them through her back.</summary>
    private Piece Hung(Mesh mesh, Material material)
    {
        if (!IsLong) return new Piece(mesh, material);

        var hung = new MeshBuilder { Skin = Skinning.LongHair };
        using (hung.At(Rig.HeadCentre)) hung.Add(mesh);
        return new Piece(hung.ToMesh(), material) { IsSkinned = true };
    }

    private void AddOnStand(MeshBuilder b)
    {
        // What is tied at the back would not show from the front.
        using var turned = b.Turned(yaw: Updo is Updo.Pony or Updo.LowPony or Updo.LowBun ? 42 : 0);
        WigStand.Add(b, MathF.Max(Length, 0.28f));
        WigStand.AddFeatures(b);
        new HairModel(this, b, b).Build();
    }
}
