namespace Hemline.Art.Shapes;

/// <summary>The sampled points of a surface, and their normals by differences between neighbours.</summary>
internal readonly struct PointGrid(int columns, int rows)
{
    private readonly Vector3[] points = new Vector3[(columns + 1) * (rows + 1)];

    public ref Vector3 this[int column, int row] => ref points[row * (columns + 1) + column];

    public static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 4e-10f;

    public Vector3 NormalAt(int column, int row)
    {
        var (across, along) = (Across(column, row), Along(column, row));

        // At a pole a whole row or column is one point, and its neighbour lends the missing direction.
        if (across == Vector3.Zero) across = Across(column, row > 0 ? row - 1 : 1);
        if (along == Vector3.Zero) along = Along(column > 0 ? column - 1 : 1, row);

        var normal = Vector3.Cross(across, along).Normalized();
        return normal == Vector3.Zero ? Vector3.UnitY : normal;
    }

    private Vector3 Across(int column, int row) => Tangent(row * (columns + 1), 1, columns, column);

    private Vector3 Along(int column, int row) => Tangent(column, columns + 1, rows, row);

    private Vector3 Tangent(int start, int stride, int segments, int index)
    {
        var line = points;
        if (index > 0 && index < segments) return Segment(index - 1) + Segment(index);
        if (segments == 1) return Segment(0);
        if (Coincide(line[start], line[start + segments * stride])) return Segment(0) + Segment(segments - 1);

        // An open end carries on the bend of the two segments next to it.
        return index == 0 ? 3 * Segment(0) - Segment(1) : 3 * Segment(segments - 1) - Segment(segments - 2);

        Vector3 Segment(int i)
        {
            var (from, to) = (line[start + i * stride], line[start + (i + 1) * stride]);
            return Coincide(from, to) ? Vector3.Zero : Vector3.Normalize(to - from);
        }
    }
}
