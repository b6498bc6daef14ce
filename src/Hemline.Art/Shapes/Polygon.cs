namespace Hemline.Art.Shapes;

/// <summary>Cuts simple polygons, concave ones too, into triangles.</summary>
internal static class Polygon
{
    /// <summary>Positive where the outline runs from +X towards +Y.</summary>
    public static float Area(IReadOnlyList<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Count; i++) twice += Cross(outline[i], outline[(i + 1) % outline.Count]);
        return twice / 2;
    }

    /// <summary>The outline with a positive area, and no point twice in a row.</summary>
    public static Vector2[] Tidy(Vector2[] outline)
    {
        var points = outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Length]) > 1e-12f).ToArray();
        if (Area(points) < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Clips ears off a tidy outline.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int at = 0, misses = 0; left.Count >= 3 && misses <= left.Count; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            misses++;
            if (!IsEar(points[a], points[b], points[c], points, left)) continue;

            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool IsEar(Vector2 a, Vector2 b, Vector2 c, Vector2[] points, List<int> left)
    {
        if (Cross(b - a, c - a) <= 0) return false;
        foreach (var index in left)
        {
            var p = points[index];
            if (p == a || p == b || p == c) continue;
            if (Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0) return false;
        }

        return true;
    }
}
