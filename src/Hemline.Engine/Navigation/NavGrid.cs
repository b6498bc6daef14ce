/*
 * Marks which cells of a floor are open and which are shunned, and answers a path search's
 * questions about them. The constructor paints the footprints into two flat arrays, and nothing
 * writes to them afterwards. A cell is known by its index, row times Width plus column, which
 * CellAt derives from a point and CenterOf turns back into a position.
 */
namespace Hemline.Engine.Navigation;

/// <summary>A floor cut into square cells, each open or not, over which paths are searched. Its rim is closed.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.2f;

    /// <summary>A straight line may cross this much shunned ground.</summary>
    private const float LongestTrespass = 1.1f;

    private readonly Vector2 origin;
    private readonly bool[] open;
    private readonly bool[] shunned;

    public NavGrid(Footprint[] areas, Footprint[] obstacles, IEnumerable<Footprint> shunnedAreas)
    {
        var rim = new Vector2(2 * CellSize);
        // With no areas, the unseeded Aggregate throws. The rim keeps open cells off the edge, so
        // the index of a neighbouring cell cannot wrap into another row.
        origin = areas.Select(area => area.Center - new Vector2(area.Reach)).Aggregate(Vector2.Min) - rim;
        var end = areas.Select(area => area.Center + new Vector2(area.Reach)).Aggregate(Vector2.Max) + rim;
        Width = (int)((end.X - origin.X) / CellSize) + 1;
        open = new bool[Width * ((int)((end.Y - origin.Y) / CellSize) + 1)];

        // The last paint wins, so obstacles must come after the areas they cut into.
        foreach (var area in areas) Paint(open, area, true);
        // The margin keeps paths from grazing corners, and thin obstacles from falling between cells.
        foreach (var obstacle in obstacles) Paint(open, obstacle.Grown(CellSize / 2), false);

        shunned = new bool[open.Length];
        foreach (var area in shunnedAreas) Paint(shunned, area, true);
    }

    public int Width { get; }
    public int Count => open.Length;

    public bool IsOpen(int cell) => open[cell];

    /// <summary>How many times its length a step onto a cell counts.</summary>
    public float Toll(int cell) => shunned[cell] ? 4 : 1;

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>
    /// Scans the whole grid if the point's own cell is closed; if none is open, that closed cell is
    /// returned.
    /// </summary>
    public int NearestOpen(Vector2 point)
    {
        var (nearest, least) = (CellAt(point), float.MaxValue);
        if (open[nearest]) return nearest;

        for (var cell = 0; cell < Count; cell++)
            if (open[cell] && Vector2.DistanceSquared(CenterOf(cell), point) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        return nearest;
    }

    public bool IsClear(Vector2 from, Vector2 to)
    {
        // Keeps samples under half a cell apart: 0.95 units make 10 steps of 0.095. The two ends
        // are not tested.
        var samples = (int)(2 * Vector2.Distance(from, to) / CellSize) + 1;
        var trespass = 0f;
        for (var i = 1; i < samples; i++)
        {
            var cell = CellAt(Vector2.Lerp(from, to, (float)i / samples));
            // Each shunned sample adds 0.1, so a twelfth fails the line.
            if (shunned[cell]) trespass += CellSize / 2;
            if (!open[cell] || trespass > LongestTrespass) return false;
        }

        return true;
    }

    private int CellAt(Vector2 point)
    {
        var place = (point - origin) / CellSize;
        // Points off the grid count as its nearest edge cell.
        return Math.Clamp((int)place.Y, 0, Count / Width - 1) * Width + Math.Clamp((int)place.X, 0, Width - 1);
    }

    private void Paint(bool[] cells, Footprint shape, bool value)
    {
        var (first, last) = (CellAt(shape.Center - new Vector2(shape.Reach)), CellAt(shape.Center + new Vector2(shape.Reach)));
        // With Width 10, first 23 and last 45, this is 2: columns 3 to 5 of rows 2 to 4 are
        // tested.
        var columns = last % Width - first % Width;
        for (var rowStart = first; rowStart <= last; rowStart += Width)
            for (var cell = rowStart; cell <= rowStart + columns; cell++)
                if (shape.DistanceTo(CenterOf(cell)) <= 0) cells[cell] = value;
    }
}
