using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Shapes;

/// <summary>Ready closed outlines in the XY plane, about the origin unless they say otherwise.</summary>
public static class Outlines
{
    public static Vector2[] Of(params ReadOnlySpan<(float X, float Y)> points) => [.. points.ToArray().Select(p => new Vector2(p.X, p.Y))];

    /// <summary>Samples a closed curve over one turn.</summary>
    public static Vector2[] Trace(int count, Func<float, Vector2> point) =>
        [.. Enumerable.Range(0, count).Select(i => point((float)i / count))];

    /// <summary>An outline by its radius at each turn, starting at the top.</summary>
    public static Vector2[] Polar(int count, Func<float, float> radius) => Trace(count, t => new Vector2(-Sin(t), Cos(t)) * radius(t));

    public static Vector2[] Circle(float radius, int count = 20) => Polar(count, _ => radius);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int count = 20) => Circle(1, count).Scaled(radiusX, radiusY);

    public static Vector2[] Star(float radius, int points = 5, float inner = 0.5f) =>
        Polar(2 * points, t => radius * float.Lerp(1, inner, Zigzag(t, points)));

    /// <summary>A round of rounded lobes: a daisy, a doily, a rosette.</summary>
    public static Vector2[] Scalloped(float radius, int lobes, float depth = 0.2f, int perLobe = 4) =>
        Polar(lobes * perLobe, t => radius * (1 - depth + depth * Scallop(t, lobes)));

    public static Vector2[] Heart(float radius, int count = 24) => Trace(count, t => radius / 16 * new Vector2(
        -16 * (0.8f * MathF.Pow(Sin(t), 3) + 0.2f * Sin(t)), 13 * Cos(t) - 5 * Cos(2 * t) - 2 * Cos(3 * t) - 0.5f * Cos(4 * t) + 2));

    /// <summary>Pointed at both ends, from the origin up.</summary>
    public static Vector2[] Leaf(float length, float width, int count = 12) =>
        Trace(count, t => new Vector2(Sin(t) * width / 2 * (1 + 0.25f * Cos(t / 2) * MathF.Sign(0.5f - t)), Zigzag(t, 1) * length));

    /// <summary>Pointed at the origin and round at the top.</summary>
    public static Vector2[] Petal(float length, float width, int count = 12) =>
        Trace(count, t => new Vector2(Sin(t) * Sin(t / 2) * width * 0.65f, (1 - Cos(t)) / 2 * length));

    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 4) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let turn = (quarter + (float)step / steps) / 4
           let corner = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1)
           select corner * new Vector2(width / 2 - radius, height / 2 - radius) + new Vector2(Cos(turn), Sin(turn)) * radius,
    ];

    /// <summary>A round-headed doorway that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 10) =>
    [
        new(width / 2, 0),
        .. Enumerable.Range(0, steps + 1)
            .Select(i => new Vector2(Cos(0.5f * i / steps), Sin(0.5f * i / steps) - 1) * width / 2 + new Vector2(0, height)),
        new(-width / 2, 0),
    ];

    /// <summary>The smooth closed curve through the points.</summary>
    public static Vector2[] Smooth(this Vector2[] points, int perPoint = 4)
    {
        var path = points.InSpace();
        return Trace(points.Length * perPoint, t => Spline(path, t, closed: true).AsVector2());
    }

    /// <summary>Completes the half of an outline on one side of X = 0 with its mirror image.</summary>
    public static Vector2[] Symmetric(this Vector2[] half) =>
        [.. half, .. half.Where(p => p.X != 0).Reverse().Select(p => p with { X = -p.X })];

    public static Vector2[] Scaled(this Vector2[] points, float x, float y) => [.. points.Select(p => p * new Vector2(x, y))];

    public static Vector2[] Moved(this Vector2[] points, float x, float y) => [.. points.Select(p => p + new Vector2(x, y))];

    /// <summary>The points as a path, for a tube or a loop.</summary>
    public static Vector3[] InSpace(this Vector2[] points, float z = 0) => [.. points.Select(p => new Vector3(p, z))];
}
