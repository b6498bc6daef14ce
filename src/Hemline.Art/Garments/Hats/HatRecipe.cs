using System.Text.Json.Serialization;
using Hemline.Art.Garments.Hair;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Hats;

/// <summary>What stands on top of a hat, a band or headphones.</summary>
public enum Topper { None, CatEars, BearEars, BunnyEars, FrogEyes, Antlers, Antennae, Horn, Wings, Halo, Crown, Rays, Ornament, Garland }

/// <summary>What all headwear has: three colours, and perhaps an ornament and a topper.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "make")]
[JsonDerivedType(typeof(Hat), "hat"), JsonDerivedType(typeof(Band), "band")]
[JsonDerivedType(typeof(HairBow), "bow"), JsonDerivedType(typeof(Headphones), "headphones")]
public abstract record HatRecipe : Recipe
{
    public required Fabric Fabric { get; init; }

    /// <summary>The colour of ribbons, cushions and linings.</summary>
    public Color Trim { get; init; } = Palette.White;

    /// <summary>The colour of the ornament and of small details.</summary>
    public Color Accent { get; init; } = Palette.Honey;

    public Ornament? Ornament { get; init; }
    public Topper Topper { get; init; }

    internal Color Color => Fabric.Ground;

    /// <summary>The fabric, laid on from above as if draped, so that its pattern does not pinch at the top.</summary>
    private protected Paint Cloth => Fabric.Pattern is null ? Fabric.Plain : Fabric.Over(1, 1).Projected(Draped);

    private protected Paint Shiny => new Paint(Color).Glossy();
    private protected Paint Polished => new Paint(Trim).Glossy();
    private protected Paint Bright => new Paint(Accent).Glossy();

    public override IEnumerable<Piece> Model(float density) => [Piece.Of(density, Add, Fabric.Material)];

    // Headwear is light enough to be shown finer than other kinds.
    public override IEnumerable<Piece> Display(float density) =>
        [Piece.Of(MeshBuilder.IsNearAt(density) ? density * 1.35f : density, AddForShow, Fabric.Material)];

    /// <summary>Models it about the head's centre.</summary>
    private protected abstract void Add(MeshBuilder b);

    /// <summary>Models it turned to show its best side without a head in it.</summary>
    private protected virtual void AddForShow(MeshBuilder b)
    {
        using (b.Turned(pitch: Takes == Zone.Ears ? 0 : 17)) Add(b);
    }

    private Vector2 Draped(Vector3 point) =>
        new Vector2(point.X, point.Z + 0.26f * point.Y) * (1.7f - 2.6f * Vector3.Dot(point, Tucking.HatAxis)) / Fabric.Repeat;
}
