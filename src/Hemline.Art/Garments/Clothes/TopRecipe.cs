using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Clothes;

/// <summary>The cuts from <see cref="Strapless"/> on bare the vest's straps, so only dresses and painted tops may have them.</summary>
public enum Neckline { Crew, Scoop, Vee, Square, Straps, Strapless, Halter, OneShoulder }

public enum Sleeve { None, Cap, Short, Puff, Flutter, Dropped, Half, Long, Baggy, Bishop, Bell, Juliet, Kimono, Padded }

public enum Collar { None, Round, Pointed, Sailor, Stand, Roll, Ruffle, Fur, Hood, Broad, Ring }

/// <summary>Where a top ends; from <see cref="Peplum"/> on it has tails that swing.</summary>
public enum TopLength { Tucked, Waist, Padded, Hip, Peplum, Tunic, Coat, Tails }

public enum TopDetail
{
    Buttons, DoubleButtons, Toggles, Zip, Lacing, Tie, Bow, Knot, Lapels, Open, Wrap, Sash, Braces, Stripe, Pouch, Pockets, Belt, Obi,
    Badge, Emblem, Garland, Epaulettes, Pauldrons, Gloves, Armlets,
}

/// <summary>A shirt, swim top or coat, and the upper half of a dress.</summary>
public sealed record TopRecipe(Fabric Fabric) : Recipe
{
    private static readonly TopDetail[] atThroat = [TopDetail.Tie, TopDetail.Bow, TopDetail.Garland];

    public Neckline Neck { get; init; }
    public Sleeve Sleeve { get; init; }
    public Collar Collar { get; init; }
    public TopLength Length { get; init; }
    public Edge Cuff { get; init; } = Edge.Piping;
    public Edge Hem { get; init; } = Edge.Piping;
    public TopDetail[] Details { get; init; } = [];

    /// <summary>The cloth of the sleeves, where it is not the body's.</summary>
    public Fabric Sleeves { get => field ?? Fabric; init; }

    /// <summary>The cloth of the collar and the edges.</summary>
    public Fabric Trim { get => field ?? Fabric.Binding; init; }

    /// <summary>The colour of ties, buttons and ornaments.</summary>
    public Fabric Accent { get => field ?? Trim; init; }

    /// <summary>The shirt that shows under an open front.</summary>
    public Fabric Inner { get => field ?? new Fabric(null, [Palette.White]); init; }

    public Ornament Ornament { get; init; } = Ornament.Heart;

    /// <summary>A few letters or a number across the chest.</summary>
    public string? Text { get; init; }

    /// <summary>Whether it is skin-tight, and so painted on the cloth layer.</summary>
    public bool Painted { get; init; }

    internal override Zone Takes => Length >= TopLength.Hip ? Zone.Hips : Zone.None;

    internal override Zone Yields =>
        (Details.Intersect(atThroat).Any() || Collar == Collar.Hood ? Zone.Throat : Zone.None) | (HasBulkyCollar ? Zone.Collar : Zone.None);

    /// <summary>The details that there is room for.</summary>
    internal IEnumerable<TopDetail> Fitted => HasCeded(Zone.Throat) ? Details.Except(atThroat) : Details;

    private bool HasBulkyCollar => Collar is Collar.Roll or Collar.Ruffle or Collar.Fur or Collar.Hood or Collar.Ring;

    internal Fabric[] Fabrics => [Fabric, Sleeves, Inner];

    /// <summary>The top without what is worn on bare arms, which a dress form has none of.</summary>
    internal TopRecipe ForDisplay => this with { Details = [.. Details.Except([TopDetail.Gloves, TopDetail.Armlets])] };

    public override Wear WornAs() => Painted ? Wear.Painted : Length >= TopLength.Peplum ? Wear.Animated : Wear.Model;

    public override Material? Painting() => Painted ? Paintwork.Top(this) : null;

    public override IEnumerable<Piece> Model(float density) => Painted ? [] : Sewn(density).Pieces;

    public override IEnumerable<Piece> Display(float density)
    {
        var bench = ForDisplay.Sewn(density);
        DressForm.AddTorso(bench.Plain, floor: MathF.Min(0.88f, new Bodice(this).Hem - 0.06f));
        return bench.Pieces;
    }

    internal void Sew(Workbench bench)
    {
        if (HasBulkyCollar && HasCeded(Zone.Collar))
        {
            (this with { Collar = Collar.None }).Sew(bench);
            return;
        }

        var bodice = new Bodice(this);
        bodice.Sew(bench);
        SleeveCut.Sew(bench, this);
        new Collars(bench.Plain, bodice, this).Sew();
        new TopDetails(bench, bodice, this).Sew();
    }

    private Workbench Sewn(float density)
    {
        var bench = new Workbench(density, Fabrics);
        Sew(bench);
        return bench;
    }
}
