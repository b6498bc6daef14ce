namespace Hemline.Engine.Navigation;

/// <summary>A* over a grid, with the staircase of cells pulled straight afterwards. It reuses its tables from search to search.</summary>
/// <remarks>Costs are counted in cells. A shop's floor has tens of thousands, and a level sends every rival off at once.</remarks>
internal sealed class PathFinder(NavGrid grid)
{
    private static readonly float Diagonal = MathF.Sqrt(2);

    /// <summary>Of two cells that promise the same, the one nearer the goal goes first, which spares a search across open
    /// floor from spreading out sideways. It lengthens no path by more than this share.</summary>
    private const float TieBreak = 1e-3f;

    private static readonly (int X, int Y, float Length)[] neighbours =
        [(1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1), (1, 1, Diagonal), (1, -1, Diagonal), (-1, 1, Diagonal), (-1, -1, Diagonal)];

    private readonly float[] cost = new float[grid.Count];
    private readonly int[] cameFrom = new int[grid.Count];
    private readonly bool[] isSettled = new bool[grid.Count];
    private readonly PriorityQueue<int, float> frontier = new();

    public void Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (grid.IsClear(start, goal))
        {
            corners.Add(goal);
            return;
        }

        var (first, wanted) = (grid.NearestOpen(start), grid.NearestOpen(goal));
        var last = Search(first, wanted);
        corners.Add(last == wanted ? goal : grid.CenterOf(last));
        for (var cell = last; cell != first; cell = cameFrom[cell])
            if (!grid.IsClear(corners[^1], grid.CenterOf(cameFrom[cell]))) corners.Add(grid.CenterOf(cell));
        corners.Reverse();
    }

    /// <summary>Returns the goal, or the reachable cell nearest to it.</summary>
    private int Search(int start, int goal)
    {
        Array.Fill(cost, float.MaxValue);
        Array.Clear(isSettled);
        frontier.Clear();
        frontier.Enqueue(start, cost[start] = 0);

        var (nearest, nearestGap) = (start, GapSquared(start, goal));
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (isSettled[cell]) continue;
            isSettled[cell] = true;
            if (GapSquared(cell, goal) is var gap && gap < nearestGap) (nearest, nearestGap) = (cell, gap);
            Expand(cell, goal);
        }

        return nearest;
    }

    private void Expand(int cell, int goal)
    {
        var width = grid.Width;
        foreach (var (x, y, length) in neighbours)
        {
            var next = cell + x + y * width;
            var cutsCorner = !grid.IsOpen(cell + x) || !grid.IsOpen(cell + y * width);
            if (cutsCorner || !grid.IsOpen(next) || isSettled[next]) continue;

            var total = cost[cell] + length * grid.Toll(next);
            if (total >= cost[next]) continue;
            (cost[next], cameFrom[next]) = (total, cell);
            frontier.Enqueue(next, total + Estimate(next, goal) * (1 + TieBreak));
        }
    }

    /// <summary>The length of the shortest way between two cells over open, untolled ground: never more than the true one.</summary>
    private float Estimate(int from, int to)
    {
        var (across, along) = Gap(from, to);
        var (least, most) = (Math.Min(across, along), Math.Max(across, along));
        return most - least + least * Diagonal;
    }

    private int GapSquared(int from, int to) => Gap(from, to) is var (across, along) ? across * across + along * along : 0;

    private (int Across, int Along) Gap(int from, int to)
    {
        var width = grid.Width;
        return (Math.Abs(from % width - to % width), Math.Abs(from / width - to / width));
    }
}
