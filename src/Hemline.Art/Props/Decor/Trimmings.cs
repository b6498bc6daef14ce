using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Decor;

/// <summary>Cloth, lights and party things. What has a front faces +Z.</summary>
internal static class Trimmings
{
    public static readonly Color[] Candy = [Palette.Pink, Palette.Lemon, Palette.Mint, Palette.Lilac, Palette.Sky];

    /// <summary>Velvet in so many folds, deep in the creases.</summary>
    public static Paint Velvet(Color color, int folds) =>
        Paint.By((u, v) => Color.Lerp(color.Deeper(0.28f), color.Lighter(0.12f), 0.5f + 0.5f * Cos(u * folds)).Deeper(0.12f * v))
            .Glowing(0.6f);

    /// <summary>A curtain that hangs from X = 0 to its width, tied back towards X = 0.</summary>
    public static void Drape(this MeshBuilder b, float width, float height, Color color, int folds = 3)
    {
        const float TieHeight = 0.33f;
        b.Grid(2 * folds, b.Steps(6), (u, v) => new(
            u * width * Keyed([(0, 0.45f), (TieHeight, 0.3f), (0.7f, 0.8f), (1, 1)],
                v), v * height, 0.1f + 0.06f * Cos(u * folds)), Velvet(color, folds));
        b.Panel(new(width * 0.15f, height * TieHeight, 0.18f), width * 0.34f, height * 0.025f, Scenery.Gilt);
    }

    /// <summary>A striped canopy that slopes forward from the origin, with a scalloped edge.</summary>
    public static void Awning(this MeshBuilder b, float width, float reach, Color stripe, int stripes = 9)
    {
        var half = width / stripes / 2;
        var lobe = Outlines.Arch(2 * half, half * 1.4f, 4).Scaled(1, -1);
        foreach (var (i, x) in Scenery.Spread(stripes, -width / 2, width / 2))
        {
            var cloth = i % 2 == 0 ? stripe : Palette.White;
            b.Grid(1, 3, (u, v) => new(x + (2 * u - 1) * half, reach * 0.7f * (Sin(v / 4) - 1), reach * Cos(v / 4)), cloth.Glowing(0.3f));
            b.Flat(lobe.Moved(x, -reach * 0.7f), cloth.Deeper(0.05f), reach);
        }
    }

    /// <summary>The line in which a string sags between two points.</summary>
    public static Func<float, Vector3> Sagging(Vector3 from, Vector3 to, float sag) =>
        t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (sag * 4 * t * (1 - t));

    public static void Bunting(this MeshBuilder b, Func<float, Vector3> line, int flags, Color[] colors)
    {
        b.Sweep(line, _ => 0.015f, Scenery.Ivory, sides: 3, along: 8);
        foreach (var (i, t) in Scenery.Spread(flags, 0, 1))
        {
            var (left, right) = (line(t - 0.42f / flags), line(t + 0.42f / flags));
            var tip = line(t) - Vector3.UnitY * Vector3.Distance(left, right) * 1.15f;
            b.Quad(left, right, tip, tip, colors.Cycle(i).Glowing(0.7f));
            b.Quad(right, left, tip, tip, colors.Cycle(i).Glowing(0.7f));
        }
    }

    public static void FairyLights(this MeshBuilder b, Func<float, Vector3> line, int count, Color[] colors)
    {
        b.Sweep(line, _ => 0.012f, Palette.Plum, sides: 3, along: 8);
        foreach (var (i, t) in Scenery.Spread(count, 0, 1))
            b.Sphere(line(t) - new Vector3(0, 0.06f, 0), 0.08f, colors.Cycle(i).Lighter(0.3f).Glowing(), 6);
    }

    /// <summary>Flat round bulbs on the corners of an outline, as round a dressing-room mirror.</summary>
    public static void Bulbs(this MeshBuilder b, IEnumerable<Vector2> places, float radius, float z)
    {
        var bulb = Outlines.Circle(radius, b.Steps(10, 5));
        foreach (var place in places) b.Flat(bulb.Moved(place.X, place.Y), Scenery.Bulb, z);
    }

    /// <summary>A bunch tied to the origin, 2.4 tall.</summary>
    public static void Balloons(this MeshBuilder b, Color[] colors)
    {
        b.Cone(default, 0.12f, 0.14f, Scenery.Gilt, 0.04f, 6);
        for (var i = 0; i < 5; i++)
        {
            var knot = OnCircle(i * 0.4f, i == 4 ? 0.05f : 0.32f, 1.25f + 0.15f * i);
            b.Rod(default, knot, 0.007f, Scenery.Ivory, 3);
            using (b.At(knot)) b.Balloon(colors.Cycle(i));
        }
    }

    /// <summary>An egg that stands on its point, with a painted gleam towards either side that it is seen from.</summary>
    private static void Balloon(this MeshBuilder b, Color color)
    {
        var rubber = Paint.By((u, v) =>
            color.Deeper(0.22f * (1 - v)).Lighter(0.75f * Bump(0.7f, 0.16f, v) * Bump(0.4f, 0.12f, u % 0.5f))).Glowing(0.55f);
        b.Surface(16, 10, (u, v) => OnCircle(u, Sin(v / 2) * (0.19f + 0.09f * v), 0.29f * (1 - Cos(v / 2))), rubber);
    }

    public static void Gift(this MeshBuilder b, Vector3 size, Color paper, Color ribbon)
    {
        var middle = new Vector3(0, size.Y / 2, 0);
        b.Box(middle, size, paper.Shaded());
        b.Box(middle, size * new Vector3(0.18f, 1.02f, 1.02f), ribbon);
        b.Box(middle, size * new Vector3(1.02f, 1.02f, 0.18f), ribbon);
        using (b.Detail(0.5f)) b.Ornament(Ornament.Bow, new(0, size.Y + size.X * 0.12f, 0), size.X * 0.36f, ribbon);
    }

    /// <summary>A heap of puffs, 2 wide.</summary>
    public static void Cloud(this MeshBuilder b, Color underside)
    {
        var paint = Paint.Gradient(underside, Palette.White, Palette.White).Glowing(0.8f);
        ReadOnlySpan<(float X, float Y, float Radius)> puffs =
            [(-0.7f, 0, 0.3f), (-0.3f, 0.16f, 0.42f), (0.22f, 0.22f, 0.48f), (0.68f, 0.02f, 0.32f)];
        foreach (var (x, y, radius) in puffs) b.Ellipsoid(new(x, y, 0), new(radius * 1.15f, radius * 0.9f, radius), paint, 11);
    }

    /// <summary>A rounded plaque with a gilt rim and a word in white.</summary>
    public static void Sign(this MeshBuilder b, string text, float width, float height, Color color)
    {
        b.Extrude(Outlines.RoundedRect(width, height, height * 0.48f, b.Steps(5, 2)), 0.1f, Scenery.Gilt);
        b.SignFace(text, width, height, color);
    }

    /// <summary>The painted side of a sign, for giving it a second one.</summary>
    public static void SignFace(this MeshBuilder b, string text, float width, float height, Color color)
    {
        var face = Outlines.RoundedRect(width - height * 0.14f, height * 0.86f, height * 0.41f, b.Steps(5, 2));
        b.Flat(face, Paint.Gradient(color.Deeper(0.6f), color.Deeper(0.3f)).Glowing(), 0.06f);
        b.Text(text, new(0, 0, 0.075f), height * 0.5f, Palette.White.Glowing(), width - height * 0.75f);
    }
}
