using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Shoes;

/// <summary>How much of the foot a shoe covers.</summary>
public enum Upper { Open, Pump, Loafer, Trainer, Boot }

public enum Sole { Flat, Sport, Tread, Cleats, Stiletto, Block, Wedge, Wheels, Flipper }

public enum Toe { Round, Pointed, Curled }

public enum ShoeDetail { Laces, ToeCap, Stripes, Bar, AnkleStrap, Thong, Slide, Cross, Gladiator, Buckles, Fur, Cuff, Rings, Wings, Ears }

/// <summary>A pair of shoes. The trim colours the details and the charm.</summary>
public sealed record ShoeRecipe(Upper Upper, Sole Sole, Fabric Fabric, Fabric Trim) : Recipe
{
    /// <summary>The highest that a boot reaches under long trousers, and below cropped ones.</summary>
    private const float UnderTrousers = 0.15f, BelowCrop = 0.255f;

    private static readonly ShoeDetail[] bulky =
        [ShoeDetail.Gladiator, ShoeDetail.Buckles, ShoeDetail.Fur, ShoeDetail.Cuff, ShoeDetail.Rings, ShoeDetail.Wings];

    public Toe Toe { get; init; }

    /// <summary>How high a boot, or a sandal's lacing, reaches.</summary>
    public float Height { get; init; } = 0.16f;

    public ShoeDetail[] Details { get; init; } = [];
    public Fabric? SoleFabric { get; init; }

    /// <summary>What sits on the toe, or on the side of a boot.</summary>
    public Ornament? Charm { get; init; }

    /// <summary>How high its white socks reach; 0 for none.</summary>
    public float Socks { get; init; }

    internal override Zone Yields => Height > BelowCrop ? Zone.Ankles | Zone.Calves : Zone.Ankles;

    /// <summary>The pair cut down to what the trousers leave room for.</summary>
    private ShoeRecipe Fitted => Ceded switch
    {
        Zone.Ankles => this with
        {
            Height = UnderTrousers,
            Details = [.. Details.Except(bulky)],
            Charm = Upper == Upper.Boot ? null : Charm,
        },
        Zone.Calves => this with { Height = BelowCrop },
        _ => this,
    };

    public override IEnumerable<Piece> Model(float density) => [.. Sides.Both.Select(side => Piece.Of(density, b =>
    {
        using (b.On(side, Skinning.Leg))
        using (b.At(Rig.Ankle with { Y = 0 })) new ShoeModel(b, Fitted).Add(isWorn: true);
    }, Fabric.Material) with { IsSkinned = true })];

    /// <summary>A shelf magnifies shoes more than anything else, so from near they get most of their detail.</summary>
    public override IEnumerable<Piece> Display(float density) => [Piece.Of(MeshBuilder.IsNearAt(density) ? 0.8f : density, b =>
    {
        using (b.At(0.05f, 0, -0.06f, yaw: 42)) new ShoeModel(b, this).Add(isWorn: false);
        using (b.At(new(-0.04f, 0, 0.01f), new(0, 42, 0), new Vector3(-1, 1, 1))) new ShoeModel(b, this).Add(isWorn: false);
    }, Fabric.Material)];
}
