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
public abstract record HatDesign
{
    public required Color Color { get; init; }

    /// <summary>The colour of ribbons, cushions and linings.</summary>
    public Color Trim { get; init; } = Palette.White;

    /// <summary>The colour of the ornament and of small details.</summary>
    public Color Accent { get; init; } = Palette.Honey;

    public Ornament? Ornament { get; init; }
    public Topper Topper { get; init; }

    /// <summary>The room that it leaves for hair.</summary>
    public abstract HairRoom Room { get; }

    private protected Paint Shiny => new Paint(Color).Glossy();
    private protected Paint Bright => new Paint(Accent).Glossy();

    /// <summary>Models it about the head's centre.</summary>
    public abstract void Model(MeshBuilder b);
}
