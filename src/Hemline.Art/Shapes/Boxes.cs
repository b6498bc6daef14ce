/*
 * Adds box-like shapes to a MeshBuilder. The flat-faced ones map (u, v) to points and leave the
 * triangles to Grid, whose face looks along the cross product of the u and v directions, so the
 * order of corners and axes decides which side is visible. RoundedBox makes its own points and
 * triangles, and counts on its points being numbered in sequence.
 */
namespace Hemline.Art.Shapes;

/// <summary>Shapes with flat faces.</summary>
public static class Boxes
{
    /// <summary>
    /// Cross(Across, Up) is the outward normal: X and Y give the front at +Z, X and -Z the top. Up
    /// is +Y on the four sides, so v climbs there.
    /// </summary>
    private static readonly (Vector3 Across, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, -Vector3.UnitZ), (Vector3.UnitX, Vector3.UnitZ),
    ];

    /// <summary>Four corners in order; it faces along Cross(second - first, third - first).</summary>
    public static void Quad(this MeshBuilder b, Vector3 first, Vector3 second, Vector3 third, Vector3 fourth, Paint paint) =>
        b.Grid(1, 1, (u, v) => Vector3.Lerp(Vector3.Lerp(first, second, u), Vector3.Lerp(fourth, third, u), v), paint);

    /// <summary>An upright rectangle that faces +Z. A texture reads the right way round on it.</summary>
    public static void Panel(this MeshBuilder b, Vector3 center, float width, float height, Paint paint, int rows = 1) =>
        b.Grid(1, rows, (u, v) => center + new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0), paint);

    /// <summary>A level rectangle that faces up.</summary>
    public static void Tile(this MeshBuilder b, Vector3 center, float width, float depth, Paint paint) =>
        b.Grid(1, 1, (u, v) => center + new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth), paint);

    /// <summary>Twelve triangles; v runs upwards.</summary>
    public static void Box(this MeshBuilder b, Vector3 center, Vector3 size, Paint paint)
    {
        using var closed = b.Closed();
        foreach (var (across, up) in Faces)
        {
            var normal = Vector3.Cross(across, up);
            // A side shows the whole gradient, but the top and bottom take the single colour at
            // its upper or lower end.
            var facePaint = normal.Y == 0 ? paint : paint with { Color = paint.At(0.5f, normal.Y > 0 ? 1 : 0), Shade = null };
            b.Grid(1, 1, (u, v) => center + (normal / 2 + across * (u - 0.5f) + up * (v - 0.5f)) * size, facePaint);
        }
    }

    /// <summary>A box with rounded edges: 44 triangles with one step to a corner, 108 with two, 204 with three.</summary>
    public static void RoundedBox(this MeshBuilder b, Vector3 center, Vector3 size, float radius, Paint paint, int steps = 3)
    {
        using var closed = b.Closed();
        // A radius above half the shortest side would make core negative and push the corners past
        // each other.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        steps = b.Steps(steps, 1);
        var core = size / 2 - new Vector3(radius);
        var (columns, rows) = (4 * (steps + 1), 2 * steps + 1);
        var first = -1;
        for (var row = 0; row <= rows; row++)
        {
            // Rows steps and steps + 1 both lie at the equator, one on the lower corners and one
            // on the upper; the strip between them is the flat wall. Columns double up at each
            // quarter likewise.
            var half = row / (steps + 1);
            var latitude = (row - half) / (4f * steps);
            for (var column = 0; column <= columns; column++)
            {
                var quarter = column / (steps + 1);
                var normal = Curves.OnCircle((column - quarter) / (4f * steps), Curves.Sin(latitude), -Curves.Cos(latitude));
                var corner = new Vector3(quarter % 4 < 2 ? 1 : -1, half * 2 - 1, quarter is 1 or 2 ? -1 : 1);
                var offset = corner * core + normal * radius;
                var index = b.Point(center + offset, normal, paint, (float)column / columns, offset.Y / size.Y + 0.5f);
                if (first < 0) first = index;
                if (row == 0 || column == 0) continue;

                var (below, isCorner) = (index - columns - 1, column % (steps + 1) != 0);
                // In the first and last rows the points of one corner coincide, so one triangle of
                // each pair would be empty there. With three steps that leaves 2 * 16 * 7 - 24 =
                // 200, and the caps add 4.
                if (row > 1 || !isCorner) b.Triangle(below - 1, below, index);
                if (row < rows || !isCorner) b.Triangle(below - 1, index, index - 1);
            }
        }

        var (side, top) = (steps + 1, first + rows * (columns + 1));
        // Each step of side reaches the next corner. The bottom goes round in the opposite order
        // to the top, so that it faces down.
        b.Triangle(first, first + 2 * side, first + side);
        b.Triangle(first, first + 3 * side, first + 2 * side);
        b.Triangle(top, top + side, top + 2 * side);
        b.Triangle(top, top + 2 * side, top + 3 * side);
    }
}
