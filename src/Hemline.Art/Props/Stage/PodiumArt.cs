/*
 * Builds the podium scene's meshes once and puts them on new nodes for each caller. Reading Shared
 * creates the instance, whose field initialisers run the drawing methods; Assemble then only makes
 * nodes for the finished meshes. Set draws what stands still, while confetti and curtain wing have
 * meshes of their own so that they can move. Viewers look from -Z, so shapes drawn to face +Z are
 * turned by 180 degrees.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Stage;

/// <summary>The podium and its curtain, built once for the process.</summary>
public sealed class PodiumArt
{
    private const float RailRadius = 5.6f;
    private const float CurtainHeight = 7;
    private const int Folds = 20;
    private const float SideCurtainEdge = 4;
    private const float BackWall = 3;

    /// <summary>
    /// The factory runs at the first read of Value, when Velvet and Carpet below are already set.
    /// Creating the instance right here would read them while they still held their defaults.
    /// </summary>
    private static readonly Lazy<PodiumArt> Built = new(() => new PodiumArt());
    private static readonly Color Velvet = Color.Hex(0xFA70AA);
    private static readonly Color Carpet = Color.Hex(0xFFB0D6);

    private readonly Mesh set = MeshBuilder.Build(Set);
    private readonly Mesh wing = MeshBuilder.Build(RightWing);
    private readonly Mesh[] confetti = [.. Enumerable.Range(0, 3).Select(layer => MeshBuilder.Build(b => Confetti(b, layer)))];

    public static PodiumArt Shared => Built.Value;

    public (Node Podium, Node CurtainLeft, Node CurtainRight) Assemble()
    {
        var podium = new Node("Podium");
        podium.Show("Set", set);
        foreach (var (i, layer) in confetti.Index())
            podium.Show("Confetti", layer)
                .Add(new Sway(period: 3.1f + i, phase: i / 3f) { Travel = new(0.05f, 0.16f, 0), Swing = new(0, 5, 0) });
        StageArt.Shared.AddBeams(podium, new Vector3(2.6f, 0, BackWall - 1));
        return (podium, Hang("Left curtain", -1), Hang("Right curtain", 1));

        // The wing is drawn about the rail's centre, so turning the returned pivot about Y slides
        // the cloth along the rail. One mesh serves both sides: a scale of -1 in X mirrors it for
        // the left.
        Node Hang(string name, int side)
        {
            var pivot = podium.AddChild(name, PodiumPlan.CurtainPivot);
            pivot.Show("Cloth", wing).LocalScale = new Vector3(side, 1, 1);
            return pivot;
        }
    }

    private static void Set(MeshBuilder b)
    {
        // The plan gives world positions, but the mesh is local to the podium's node.
        foreach (var (place, top) in PodiumPlan.Stands.Index()) Stand(b, top - PodiumPlan.Origin, place);
        b.Mirror(() =>
        {
            using (b.At(2.85f, 0, 1.2f, scale: 1.15f)) using (b.Detail(1.5f))
                b.Balloons([Palette.Pink, Palette.Honey, Palette.White, Palette.Mint]);
            using (b.At(2.45f, 0, 0.1f, yaw: 160)) b.Gift(new(0.45f, 0.4f, 0.45f), Palette.Mint, Palette.Rose);
            Pleats(b, (u, y) => new(SideCurtainEdge + 9 * u, y, 1.4f + 0.08f * Cos(u * Folds)));
        });
        using (b.At(0, 0, BackWall, yaw: 180)) Sunburst(b);

        // Each larger disc lies 0.003 below the one before, so only its rim shows and no two share
        // a plane.
        b.Disc(new(0, -0.003f, 0), 2.7f, Carpet.Glowing(), around: 56);
        b.Inlay(new(0, -0.006f, 0), Outlines.Scalloped(2.9f, 28, 0.035f, 12), Palette.Lemon.Glowing());
        b.Disc(new(0, -0.009f, 0), 20, Paint.Gradient(Palette.Plum, Color.Hex(0xB98AF5)).Glowing());
    }

    private static void Stand(MeshBuilder b, Vector3 top, int place)
    {
        const float Radius = 0.58f;
        Color[] colors = [Palette.Rose, Palette.Violet, Palette.Teal];
        Color[] medals = [Palette.Honey, Color.Hex(0xDDE2F2), Color.Hex(0xEDA574)];
        using var foot = b.At(top with { Y = 0 }, new Vector3(0, 180, 0));
        b.Disc(new(0, top.Y - 0.003f, 0), Radius + 0.03f, Scenery.Ivory, around: 32);
        // First place's ring reaches 0.8 and overlaps those of its neighbours, about 1.23 away;
        // 0.002 of height per place keeps them out of one plane.
        b.Disc(new(0, 0.002f * place, 0), Radius + 0.22f, Paint.Gradient(Carpet, Carpet.Deeper(0.55f)).Glowing(), Radius - 0.05f, 32);
        b.SharpLathe([(Radius, 0), (Radius, top.Y - 0.02f)], colors[place].Lighter(0.2f).Shaded(0.2f), 32);
        foreach (var y in (float[])[0.03f, top.Y - 0.035f]) b.Torus(new(0, y, 0), Radius + 0.01f, 0.035f, Scenery.Gilt, 32, 6);

        // The medal shrinks with its stand: a height of 0.54 gives a radius of 0.189, and 0.26
        // gives 0.127, which still fits the side.
        var radius = 0.07f + 0.22f * top.Y;
        using var medal = b.At(0, top.Y / 2, Radius + 0.04f);
        b.Extrude(Outlines.Scalloped(radius, 12, 0.1f, 6), 0.04f, medals[place].Shaded());
        b.Text($"{place + 1}", new(0, 0, 0.025f), radius * 1.05f, Palette.Plum);
    }

    private static void Sunburst(MeshBuilder b)
    {
        const int Rays = 32;
        using var center = b.At(0, 1.4f, 0);
        b.Bulbs(Outlines.Circle(2.08f, 32), 0.065f, 0.06f);
        b.Flat(Outlines.Star(1.85f, 5, 0.55f), Paint.Gradient(Color.Hex(0xFFE08A), Color.Hex(0xFFF6D8)).Glowing(), 0.06f);
        b.Flat(Outlines.Circle(1.94f, 48), Paint.Gradient(Color.Hex(0xFFD0E8), Color.Hex(0xFF9ED0)).Glowing(), 0.04f);
        b.Flat(Outlines.Circle(2.22f, 48), Color.Hex(0xF2AE3C).Glowing(), 0.02f);
        b.Radial(Rays, i =>
        {
            var ray = Color.Hex(i % 2 == 0 ? 0xD9B5FFu : 0xB78AF7u);
            // A ray spans 1/32 of a turn across u. Squaring v puts its three rows of points at
            // radii 2, 5.5 and 16, and the inner end hides behind the disc of radius 2.22.
            b.Grid(1, 2, (u, v) => new Vector3(Sin((u - 0.5f) / Rays), Cos((u - 0.5f) / Rays), 0) * (2 + 14 * v * v),
                Paint.Gradient(ray, ray.Deeper(0.35f), Palette.Plum).Glowing());
        });
    }

    private static void RightWing(MeshBuilder b)
    {
        const float Span = 0.16f;
        // Turn 0.5 is the middle of the front. At u = 1 the wing ends at turn 0.34, about x = 4.8
        // and z = 1.46 from the podium's origin, past the side curtain's edge at x = 4.
        Pleats(b, (u, y) => OnCircle(0.5f - Span * u, RailRadius + 0.08f * Cos(u * Folds), y));
    }

    /// <summary>A gold-hemmed curtain, by its points from the inner edge outwards at each height.</summary>
    private static void Pleats(MeshBuilder b, Func<float, float, Vector3> cloth)
    {
        const float Hem = 0.16f;
        // Six columns to a fold trace the cosine. Cloth that runs towards +X and up would face +Z,
        // so flip turns it to the viewer.
        b.Grid(6 * Folds, 2, (u, v) => cloth(u, Hem + v * CurtainHeight), Trimmings.Velvet(Velvet, Folds), flip: true);
        b.Grid(6 * Folds, 1, (u, v) => cloth(u, v * Hem), Trimmings.Velvet(Palette.Honey, Folds), flip: true);
        b.Rod(cloth(0, 0), cloth(0, CurtainHeight), 0.035f, Scenery.Gilt, 6);
    }

    private static void Confetti(MeshBuilder b, int layer)
    {
        for (var i = 0; i < 45; i++)
        {
            // Different salts keep x, height and angles from following one another. The layers
            // stand at z = 0.9, 1.4 and 1.9, in front of the back wall.
            var place = new Vector3(9 * Scatter(i, layer) - 4.5f, 0.8f + 3.4f * Scatter(i, layer + 10), 0.9f + 0.5f * layer);
            using (b.At(place, new Vector3(80 * Scatter(i, 20) - 40, 180, 360 * Scatter(i, 30))))
                b.Flat(i % 3 == 0 ? Outlines.Star(0.08f) : Outlines.Ellipse(0.06f, 0.035f, 4), Trimmings.Candy.Cycle(i).Glowing());
        }
    }
}
