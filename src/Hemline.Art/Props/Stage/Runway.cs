/*
 * Draws the fixed runway scene into a MeshBuilder, with the walking surface near height 0 and the
 * front at -Z. Model draws the tip, walk, main stage and arch in turn; they join at the limits
 * that StagePlan sets, and the first three share Footlight. Beam is apart from them, because
 * StageArt builds it as a mesh of its own that can swing.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.Stage.StagePlan;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Stage;

/// <summary>The lit runway, the main stage behind it and the arch that the walkers come through.</summary>
internal static class Runway
{
    private const float TipRadius = 1.45f;
    /// <summary>
    /// The step in height between flat surfaces that overlap, which would flicker in a shared
    /// plane. The tip uses steps 1 to 3 and the walk step 4, so the tip covers the walk's end.
    /// </summary>
    private const float Layer = 0.003f;
    private const float StageHalfWidth = 4.8f;
    private const float StageBack = 11.6f;

    private static readonly Paint Skirt = Paint.Gradient(Color.Hex(0x6B3FB8), Color.Hex(0xB98AF5)).Glowing(0.7f);
    private static readonly Paint Neon = Color.Hex(0xFF6FC0).Glowing();

    public static void Model(MeshBuilder b)
    {
        Tip(b);
        Walk(b);
        MainStage(b);
        using (b.At(0, 0, WingFront - 0.25f, yaw: 180)) Arch(b);
    }

    /// <summary>A shaft of light along +Y that fades as it widens; for <see cref="Scenery.Light"/>.</summary>
    public static void Beam(MeshBuilder b)
    {
        var light = Paint.By((u, v) => Palette.Cream.WithAlpha(0.42f * (1 - v) * (1 - MathF.Abs(2 * u - 1)))).Glowing();
        // Two columns put points at u = 0.5, where alpha peaks at 0.42 for v = 0; it is 0 at both
        // side edges and at the top. x falls as u rises, which makes the beam face -Z.
        b.Grid(2, 3, (u, v) => new((1 - 2 * u) * (0.14f + 0.9f * v), 6.5f * v, 0), light);
    }

    private static void Tip(MeshBuilder b)
    {
        b.Inlay(new(0, -Layer, 0), Outlines.Star(0.95f, 8, 0.6f), Palette.White.Glowing());
        b.Disc(new(0, -2 * Layer, 0), TipRadius - 0.2f, Paint.Gradient(Color.Hex(0xFFB5DA), Color.Hex(0xFFE9F4)).Glowing(), around: 48);
        b.Disc(new(0, -3 * Layer, 0), TipRadius, Neon, TipRadius - 0.21f, 48);
        b.SharpLathe([(TipRadius, Ground), (TipRadius, -3 * Layer)], Skirt, 48);
        // Turn 0 is at +Z, where the walk joins, so the lights leave out 0.13 of a turn on either
        // side of it.
        foreach (var (_, turn) in Scenery.Spread(16, 0.13f, 0.87f)) Footlight(b, OnCircle(turn, TipRadius - 0.1f));
    }

    private static void Walk(MeshBuilder b)
    {
        const float Edge = RunwayWidth / 2;
        foreach (var (i, z) in Scenery.Spread(8, 0.6f, RunwayLength))
        {
            var glass = i % 2 == 0 ? Color.Hex(0xFFF6FB) : Color.Hex(0xF3DCFF);
            b.Tile(new(0, -4 * Layer, z), RunwayWidth - 0.36f, (RunwayLength - 0.6f) / 8, glass.Glowing());
        }

        b.Mirror(() =>
        {
            b.Tile(new(Edge - 0.09f, -4 * Layer, RunwayLength / 2), 0.18f, RunwayLength, Neon);
            // Ground is negative, so -Ground is the skirt's height of 0.6. The extra 4 layers
            // bring its top edge level with the neon strip.
            using (b.At(Edge, Ground / 2 - 4 * Layer, RunwayLength / 2, yaw: 90)) b.Panel(default, RunwayLength, -Ground, Skirt);
            foreach (var (_, z) in Scenery.Spread(11, 1.2f, RunwayLength)) Footlight(b, new(Edge - 0.09f, 0, z));
        });
    }

    private static void MainStage(MeshBuilder b)
    {
        var (middle, depth) = ((RunwayLength + StageBack) / 2, StageBack - RunwayLength);
        b.Tile(new(0, -Layer, middle), 2 * StageHalfWidth, depth, Color.Hex(0xFFEAF5).Glowing());
        b.Box(new(0, Ground / 2 - 0.02f, middle), new(2 * StageHalfWidth, -Ground, depth), Skirt);
        b.Mirror(() =>
        {
            // The strip runs from x = 1.1 to 4.8, which leaves the runway's mouth open.
            b.Box(new((StageHalfWidth + RunwayWidth / 2) / 2, -0.04f, RunwayLength), new(StageHalfWidth - RunwayWidth / 2, 0.1f, 0.1f),
                Neon);
            foreach (var (_, x) in Scenery.Spread(6, RunwayWidth / 2, StageHalfWidth)) Footlight(b, new(x, 0, RunwayLength + 0.1f));
        });
    }

    private static void Arch(MeshBuilder b)
    {
        const float Width = 2.9f, Height = 3.7f, Band = 0.34f;
        var (outer, inner) = (Outlines.Arch(Width + Band, Height + Band / 2, 16), Outlines.Arch(Width - Band, Height - Band / 2, 16));
        // The outer arch forwards and the inner one backwards make a single closed outline, a band
        // 0.34 wide, so no hole has to be cut.
        b.Extrude([.. outer, .. Enumerable.Reverse(inner)], 0.24f, Paint.Gradient(Palette.Violet, Color.Hex(0xFF6FC0)).Glowing(0.8f),
            Scenery.Gilt);
        b.Bulbs(Outlines.Arch(Width, Height, 12)[1..^1], 0.085f, 0.13f);
        b.Mirror(() =>
            b.Bulbs(Scenery.Spread(5, 0.2f, Height - Width / 2 - 0.2f).Select(bulb => new Vector2(Width / 2, bulb.At)), 0.085f, 0.13f));
        b.Ornament(Ornament.Star, new(0, Height + 0.25f, 0.2f), 0.48f, Scenery.Gilt);
    }

    private static void Footlight(MeshBuilder b, Vector3 place) =>
        b.Dome(place with { Y = -0.01f }, new(0.06f, 0.07f, 0.06f), Scenery.Bulb, place.Z < 2 ? 14 : 8);
}
