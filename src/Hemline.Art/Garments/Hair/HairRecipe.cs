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

    public override IEnumerable<Piece> Model(float density)
    {
        var (hair, trims) = HairMeshes.Build(this, HairRoom.Free, density);
        return [new Piece(hair, Material), new Piece(trims, Piece.Plain)];
    }

    public override IEnumerable<Piece> Display(float density) => [Piece.Of(density, AddOnStand, Material)];

    public override void Equip(Node worn)
    {
        var renderers = worn.FindBelow<MeshRenderer>().ToArray();
        worn.Add(new TuckedHair(this, renderers[0], renderers[1]));
    }

    private void AddOnStand(MeshBuilder b)
    {
        // What is tied at the back would not show from the front.
        using var turned = b.Turned(yaw: Updo is Updo.Pony or Updo.LowPony or Updo.LowBun ? 42 : 0);
        WigStand.Add(b, MathF.Max(Length, 0.28f));
        WigStand.AddFeatures(b);
        new HairModel(this, HairRoom.Free, b, b).Build();
    }
}
