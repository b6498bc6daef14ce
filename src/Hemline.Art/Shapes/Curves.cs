namespace Hemline.Art.Shapes;

/// <summary>Interpolation for modelling. A parameter t runs from 0 to 1, and so does a full turn.</summary>
public static class Curves
{
    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>A point on a level circle: turn 0 is at +Z (the front) and a quarter turn at +X.</summary>
    public static Vector3 OnCircle(float turns, float radius = 1, float y = 0) => new(Sin(turns) * radius, y, Cos(turns) * radius);

    /// <summary>Eases from 0 at one edge to 1 at the other; the edges may come in either order.</summary>
    public static float SmoothStep(float from, float to, float x) => Ease.Smooth.At(Math.Clamp((x - from) / (to - from), 0, 1));

    /// <summary>A smooth hill: 1 at its centre and 0 from a half width away.</summary>
    public static float Bump(float center, float halfWidth, float x) => SmoothStep(halfWidth, 0, MathF.Abs(x - center));

    /// <summary>Rounded arches, so many to a turn: 0 at the cusps and 1 between them.</summary>
    public static float Scallop(float turns, float count) => MathF.Abs(Sin(turns * count / 2));

    /// <summary>Straight teeth, so many to a turn, between 0 and 1.</summary>
    public static float Zigzag(float turns, float count) => 2 * MathF.Abs(turns * count - MathF.Round(turns * count));

    /// <summary>A repeatable number from 0 to 1 that looks random, for scattering things.</summary>
    public static float Scatter(int index, int salt = 0)
    {
        var bits = (uint)(index * 374761393 + salt * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }

    /// <summary>The smooth curve through evenly spaced values.</summary>
    public static float Profile(ReadOnlySpan<float> values, float t)
    {
        var (i, share) = Locate(values.Length, t);
        var (from, to) = (values[i], values[Math.Min(i + 1, values.Length - 1)]);
        var before = i > 0 ? values[i - 1] : 2 * from - to;
        var after = i + 2 < values.Length ? values[i + 2] : 2 * to - from;
        return Vector4.Dot(Weights(share), new Vector4(before, from, to, after));
    }

    /// <summary>The smooth curve through (x, value) keys in rising x. It never overshoots, and is level beyond the ends.</summary>
    public static float Keyed(ReadOnlySpan<(float X, float Value)> keys, float x)
    {
        if (x <= keys[0].X) return keys[0].Value;
        if (x >= keys[^1].X) return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].X < x) i++;
        var width = keys[i + 1].X - keys[i].X;
        var t = (x - keys[i].X) / width;
        var bend = (Tangent(keys, i) * (1 - t) - Tangent(keys, i + 1) * t) * t * (1 - t) * width;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, SmoothStep(0, 1, t)) + bend;
    }

    /// <summary>The Catmull-Rom path through the points.</summary>
    public static Vector3 Spline(ReadOnlySpan<Vector3> points, float t, bool closed = false)
    {
        var count = points.Length;
        var (i, share) = Locate(closed ? count + 1 : count, t);
        var (from, to) = (points[i], points[(i + 1) % count]);
        var before = closed || i > 0 ? points[(i + count - 1) % count] : 2 * from - to;
        var after = closed || i + 2 < count ? points[(i + 2) % count] : 2 * to - from;
        var weights = Weights(share);
        return before * weights.X + from * weights.Y + to * weights.Z + after * weights.W;
    }

    /// <summary>The colour part of the way through evenly spaced ones.</summary>
    public static Color Blend(ReadOnlySpan<Color> colors, float t)
    {
        var (i, share) = Locate(colors.Length, t);
        return Color.Lerp(colors[i], colors[Math.Min(i + 1, colors.Length - 1)], share);
    }

    internal static (int Index, float Share) Locate(int count, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        var index = Math.Max(0, Math.Min((int)place, count - 2));
        return (index, place - index);
    }

    private static Vector4 Weights(float t) =>
        new Vector4(((2 - t) * t - 1) * t, (3 * t - 5) * t * t + 2, ((4 - 3 * t) * t + 1) * t, (t - 1) * t * t) / 2;

    private static float Tangent(ReadOnlySpan<(float X, float Value)> keys, int i)
    {
        var (before, after) = (Slope(keys, Math.Max(i - 1, 0)), Slope(keys, Math.Min(i, keys.Length - 2)));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Slope(ReadOnlySpan<(float X, float Value)> keys, int i) =>
        (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].X - keys[i].X);
}
