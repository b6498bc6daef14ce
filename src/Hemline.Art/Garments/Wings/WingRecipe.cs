using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Wings;

public enum WingCut
{
    Angel, Cherub, Seraph, Falcon, Phoenix, Peacock, Swift,
    Monarch, Swallowtail, Moth, Fairy, Dragonfly, Fin, Dragon,
    Crystal, Jet, Ribbon, Blossom, Leaves, Pencils, Paper, Neon,
}

/// <summary>A pair of wings. The fabric fades from the root to the tips, and the trim colours veins, bones and charms.</summary>
public sealed record WingRecipe(WingCut Cut, Fabric Fabric, Fabric Trim) : Recipe
{
    private const float SweepBack = 19;
    private const float Beat = 17;

    /// <summary>How far behind her back the wings begin.</summary>
    private const float Stalk = 0.065f, LongStalk = 0.125f;

    /// <summary>Wings are mostly seen from behind, away from the light, so they bring a little of their own.</summary>
    private const float LeastGlow = 0.35f;

    /// <summary>What floats off the wing's tips.</summary>
    public Ornament? Charm { get; init; }

    /// <summary>Stretches the cut in span and in height.</summary>
    public Vector2 Size { get; init; } = new(0.94f);

    /// <summary>The degrees by which the tips are raised.</summary>
    public float Tilt { get; init; }

    internal override Zone Takes => Zone.BehindBack;
    internal override Zone Yields => Zone.Back;

    internal Paint Edging => Trim.Plain.Glowing(MathF.Max(Trim.Glow, LeastGlow));

    public override IEnumerable<Piece> Model(float density) =>
        [.. Sides.Both.Select(side => Piece.Of(density, b => Spread(b, side)) with { Flutter = (int)side * Beat })];

    public override IEnumerable<Piece> Display(float density) => [Piece.Of(density, b => b.Mirror(() => Spread(b, Side.Right)))];

    /// <summary>The fabric's colour so far from the root (0) towards the tips (1).</summary>
    internal Color Tint(float outwards) => Curves.Blend(Fabric.Colors, outwards);

    internal Paint Dyed(Func<float, float, Color> shade) => Paint.By(shade).Glossy(Fabric.Gloss).Glowing(MathF.Max(Fabric.Glow, LeastGlow));

    /// <summary>Floats the charm at each place, smaller each time, facing backwards as the player mostly sees it.</summary>
    internal void Sprinkle(MeshBuilder b, params ReadOnlySpan<(float X, float Y)> places)
    {
        if (Charm is not { } charm || !b.IsNear) return;

        using var detail = b.Detail(0.7f);
        for (var i = 0; i < places.Length; i++)
        {
            using (b.At(places[i].X, places[i].Y, -0.015f, yaw: 180, roll: 25 * i - 15))
                b.Ornament(charm, default, 0.058f - 0.011f * i, Trim.Plain.Glowing(0.5f) with { Color = Trim.Colors[^1] });
        }
    }

    private void Spread(MeshBuilder b, Side side)
    {
        using var mirrored = b.Scaled((int)side, 1, 1);
        var root = new Vector3(0.012f, 0, -(HasCeded(Zone.Back) ? LongStalk : Stalk));
        b.Tube([new(0.02f, -0.01f, 0.03f), root], [0.022f, 0.013f], Edging, sides: 6);
        using var swept = b.At(root, new Vector3(0, SweepBack, Tilt), new Vector3(Size, 1));
        Action<MeshBuilder, WingRecipe> model = Cut switch
        {
            WingCut.Angel => FeatheredWings.Angel,
            WingCut.Cherub => FeatheredWings.Cherub,
            WingCut.Seraph => FeatheredWings.Seraph,
            WingCut.Falcon => FeatheredWings.Falcon,
            WingCut.Phoenix => FeatheredWings.Phoenix,
            WingCut.Peacock => FeatheredWings.Peacock,
            WingCut.Swift => FeatheredWings.Swift,
            WingCut.Monarch => VeinedWings.Monarch,
            WingCut.Swallowtail => VeinedWings.Swallowtail,
            WingCut.Moth => VeinedWings.Moth,
            WingCut.Fairy => VeinedWings.Fairy,
            WingCut.Dragonfly => VeinedWings.Dragonfly,
            WingCut.Fin => VeinedWings.Fin,
            WingCut.Dragon => VeinedWings.Dragon,
            WingCut.Crystal => FancyWings.Crystal,
            WingCut.Jet => FancyWings.Jet,
            WingCut.Ribbon => FancyWings.Ribbon,
            WingCut.Blossom => FancyWings.Blossom,
            WingCut.Leaves => FancyWings.Leaves,
            WingCut.Pencils => FancyWings.Pencils,
            WingCut.Paper => FancyWings.Paper,
            _ => FancyWings.Neon,
        };
        model(b, this);
    }
}
