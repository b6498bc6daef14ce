using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hair;

/// <summary>The shapes that a length of hair takes along a path.</summary>
internal static class Locks
{
    private static readonly Color Crease = Color.Hex(0xBDB0C0);

    /// <summary>The width along a lock that swells from its root and ends in a point.</summary>
    public static float Pointed(float t) => Keyed([(0, 0.3f), (0.3f, 0.95f), (0.66f, 1), (0.88f, 0.66f), (1, 0)], t);

    /// <summary>The width along a lock that is cut straight across.</summary>
    public static float Blunt(float t) => Keyed([(0, 0.3f), (0.35f, 0.95f), (0.92f, 1), (1, 0.7f)], t);

    /// <summary>A flat lock, darker at its edges. Without a side to face, it faces away from the head. It is a solid, shut
    /// at its root and at a blunt end.</summary>
    public static void Lock(
        this MeshBuilder b, Func<float, Vector3> path, Func<float, float> halfWidth, Paint paint, int rows,
        float thickness = 0.27f, Func<float, Vector3>? facing = null)
    {
        var (columns, steps) = (b.IsFine ? 5 : 3, b.Steps(rows, 3));
        var sections = new (Vector3 Middle, Vector3 Side, Vector3 Front)[steps + 1];
        for (var row = 0; row <= steps; row++)
        {
            var t = (float)row / steps;
            var (middle, heading) = (path(t), Heading(path, t));
            var side = Vector3.Cross(heading, facing?.Invoke(t) ?? middle with { Y = MathF.Max(middle.Y, 0) }).Normalized() * halfWidth(t);
            sections[row] = (middle, side, Vector3.Cross(side, heading) * thickness);
        }

        // Most of the columns go over the front; the back is one flat strip.
        using var solid = b.Closed();
        b.Grid(columns, steps, (u, v) => Around(sections[(int)MathF.Round(v * steps)], u), paint with
        {
            Shade = (u, _) => paint.Color * Color.Lerp(Crease, Color.White, MathF.Min(1.3f * Sin(Across(u)), 1)),
        });

        var (root, end) = (sections[0], sections[^1]);
        b.Grid(columns, 1, (u, v) => Vector3.Lerp(root.Middle + root.Front * 0.2f, Around(root, u), v), paint);
        // A blunt end is cut across the grain, where the hair shows the shade of its creases.
        var cut = paint with { Shade = (_, _) => paint.Color * Crease };
        if (halfWidth(1) > 0) b.Grid(columns, 1, (u, v) => Vector3.Lerp(end.Middle + end.Front * 0.2f, Around(end, u), v), cut, flip: true);

        Vector3 Around((Vector3 Middle, Vector3 Side, Vector3 Front) section, float u) =>
            section.Middle - section.Side * Cos(Across(u)) + section.Front * (1.3f * Sin(Across(u)) - 0.3f);

        float Across(float u) => u % 1 * columns / (columns - 1) / 2;
    }

    /// <summary>A plait: lobes that lean to either side in turn.</summary>
    public static void Braid(this MeshBuilder b, Func<float, Vector3> path, float radius, Paint paint)
    {
        var lobes = (int)(LengthOf(path) / (radius * (b.IsFine ? 0.85f : 1.5f)));
        for (var i = 0; i < lobes; i++)
        {
            var (from, to) = ((float)i / lobes, MathF.Min((i + 2.7f) / lobes, 1));
            var lean = Vector3.Cross(Heading(path, from), path(from) with { Y = 0 }).Normalized() * radius * (i % 2 == 0 ? 1 : -1);
            var (start, end) = (path(from) + lean * 0.8f, path(to) - lean * 0.25f);
            var shaded = paint with { Shade = (_, v) => Color.Lerp(Color.White, Crease, SmoothStep(0.4f, 1, v)) };
            b.Sweep(t => Vector3.Lerp(start, end, t), t => radius * 0.72f * Round(t), shaded, sides: 6, along: 4);
        }
    }

    /// <summary>A corkscrew curl.</summary>
    public static void Ringlet(this MeshBuilder b, Func<float, Vector3> path, float radius, Paint paint)
    {
        var coils = LengthOf(path) / (radius * (b.IsFine ? 1.75f : 2));
        var stepsPerCoil = Math.Max(6.5f, radius * 150);
        b.Sweep(
            t => path(t) + OnCircle(t * coils, radius * (b.IsNear ? 0.42f : 0.2f) * SmoothStep(0.05f, 0.3f, t)),
            t => radius * Keyed([(0, 0.35f), (0.2f, 0.72f), (0.88f, 0.5f), (1, 0.1f)], t),
            paint, sides: radius > 0.06f ? 8 : 5, along: (int)(coils * stepsPerCoil));
    }

    /// <summary>A loc or a fine braid: a thin rope with a knobbly rhythm of light and shade.</summary>
    public static void Rope(this MeshBuilder b, Func<float, Vector3> path, float radius, Paint paint, int rows = 14)
    {
        var shaded = paint with { Shade = (_, v) => Color.Lerp(Color.White, Crease, Zigzag(v, rows / 2f)) };
        b.Sweep(path, t => radius * (1 - 0.18f * Zigzag(t, rows / 2f)), shaded, sides: 4, along: rows);
    }

    /// <summary>One tight curl of many: a ball without the side that faces the origin, which would be hidden.</summary>
    public static void Coil(this MeshBuilder b, Vector3 center, float radius, Paint paint)
    {
        var shaded = paint.Outlined(0.7f) with { Shade = (_, v) => Color.Lerp(Crease, Color.White, Sin(v / 4)) };
        using (b.Facing(center, center, radius))
        using (b.Turned(pitch: 90))
            b.Grid(b.Steps(8, 6), b.Steps(3, 2), (u, v) => OnCircle(u, Cos(0.29f * v - 0.04f), 0.85f * Sin(0.29f * v - 0.04f)), shaded);
    }

    public static Vector3 Heading(Func<float, Vector3> path, float t) =>
        (path(MathF.Min(t + 0.02f, 1)) - path(MathF.Max(t - 0.02f, 0))).Normalized();

    private static float Round(float t) => MathF.Sqrt(4 * t * (1 - t));

    private static float LengthOf(Func<float, Vector3> path) =>
        Enumerable.Range(0, 8).Sum(i => Vector3.Distance(path(i / 8f), path((i + 1) / 8f)));
}
