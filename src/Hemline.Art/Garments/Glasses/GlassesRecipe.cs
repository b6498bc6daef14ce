using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Glasses;

public enum GlassesCut
{
    Round, Oval, Square, Browline, CatEye, Aviator, Hexagon, Heart, Star, Flower, Sun, Butterfly, Mask, Kohl, Visor, Goggles,
}

public enum GlassesDetail { TopBar, Slats, Strap, Snorkel, Chain, Antennae, Antlers, Plumes, Monocle, Studs }

/// <summary>A pair of glasses. The lens fades from the top down, and its colours' alpha is how much it hides.</summary>
public sealed record GlassesRecipe(GlassesCut Cut, Fabric Frame, Fabric Lens) : Recipe
{
    private static readonly Material glass = new() { Blend = Blend.Alpha, TwoSided = true };
    private static readonly GlassesDetail[] tall = [GlassesDetail.Antennae, GlassesDetail.Antlers, GlassesDetail.Plumes];

    /// <summary>The width of the rims, as a multiple of the usual one.</summary>
    public float Weight { get; init; } = 1;

    public GlassesDetail[] Details { get; init; } = [];

    /// <summary>What sits on the outer corners.</summary>
    public Ornament? Charm { get; init; }

    public Fabric? Trim { get; init; }

    internal override Zone Yields => Details.Intersect(tall).Any() ? Zone.Crown | Zone.Brow : Zone.None;

    /// <summary>The details that there is room for.</summary>
    internal IEnumerable<GlassesDetail> Fitted => HasCeded(Zone.Crown | Zone.Brow) ? Details.Except(tall) : Details;

    public override IEnumerable<Piece> Model(float density) =>
    [
        Piece.Of(density, b => new GlassesModel(b, this).AddFrame(), Frame.Material),
        Piece.Of(density, b => new GlassesModel(b, this).AddLenses(), glass),
    ];
}
