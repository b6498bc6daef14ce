namespace Hemline.Art.Shapes;

public sealed partial class MeshBuilder
{
    /// <summary>A surface over u and v from 0 to 1, in segments scaled by the density. It faces along Cross(d/du, d/dv).</summary>
    public void Surface(int around, int along, Func<float, float, Vector3> point, Paint paint, bool flip = false) =>
        Grid(Steps(around, 5), Steps(along, 2), point, paint, flip);

    /// <summary>A surface in exactly so many segments. Seams and poles are found by themselves, and a repeated row is a crease.</summary>
    /// <param name="bonesAt">Where each point takes its bones from, if not where it lies: a trim raised off a garment moves
    /// with the cloth under it, or the cloth would come through it where the figure bends.</param>
    public void Grid(
        int columns,
        int rows,
        Func<float, float, Vector3> point,
        Paint paint,
        bool flip = false,
        Func<float, float, Vector3>? bonesAt = null)
    {
        var grid = new PointGrid(columns, rows);
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
                grid[column, row] = Place(point((float)column / columns, (float)row / rows));

        var first = vertices.Count;
        var outwards = flip == placement.IsMirrored ? 1 : -1;
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var skin = bonesAt is null ? null : Skin?.Invoke(Place(bonesAt(u, v)));
                Emit(grid[column, row], grid.NormalAt(column, row) * outwards, paint, u, v, skin);
            }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                var above = corner + columns + 1;
                Face(corner, flip ? above + 1 : corner + 1, flip ? corner + 1 : above + 1);
                Face(corner, flip ? above : above + 1, flip ? above + 1 : above);
            }
        }
    }

    private void Face(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (!PointGrid.Coincide(p, q) && !PointGrid.Coincide(q, r) && !PointGrid.Coincide(r, p)) Triangle(a, b, c);
    }
}
