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

    public static bool Contains(Vector2[] outline, Vector2 point) => outline.Where((from, i) =>
    {
        var to = outline[(i + 1) % outline.Length];
        return from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
    }).Count() % 2 == 1;

    /// <summary>Joins a hole to a tidy outline by a slit of no width, between their two nearest corners.</summary>
    public static Vector2[] Pierce(Vector2[] outline, Vector2[] hole)
    {
        Vector2[] inner = [.. Enumerable.Reverse(hole)];
        var clearOfSlits = Enumerable.Range(0, outline.Length).Where(i => outline.Count(point => point == outline[i]) == 1);
        var (outside, inside) = (from i in clearOfSlits from j in Enumerable.Range(0, inner.Length) select (i, j))
            .MinBy(pair => Vector2.DistanceSquared(outline[pair.i], inner[pair.j]));
        return [.. outline[..(outside + 1)], .. inner[inside..], .. inner[..(inside + 1)], .. outline[outside..]];
    }

    /// <summary>The fewest points of a line, without its last, that keep it within a tolerance.</summary>
    public static IEnumerable<Vector2> Simplify(Vector2[] line, float tolerance)
    {
        var chord = line[^1] - line[0];
        var (farthest, distance) = line
            .Select((point, i) =>
                (i, chord == default ? (point - line[0]).Length() : MathF.Abs(Cross(chord, point - line[0])) / chord.Length()))
            .MaxBy(candidate => candidate.Item2);
        return distance <= tolerance ? [line[0]] : [.. Simplify(line[..(farthest + 1)], tolerance),
            .. Simplify(line[farthest..], tolerance)];
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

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
