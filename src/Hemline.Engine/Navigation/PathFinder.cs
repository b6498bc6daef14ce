namespace Hemline.Engine.Navigation;

/// <summary>A* over a grid, with the staircase of cells pulled straight afterwards. It reuses its tables from search to search.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    private static readonly (int X, int Y)[] neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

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

        var nearest = start;
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (isSettled[cell]) continue;
            isSettled[cell] = true;
            if (Distance(cell, goal) < Distance(nearest, goal)) nearest = cell;
            Expand(cell, goal);
        }

        return nearest;
    }

    private void Expand(int cell, int goal)
    {
        foreach (var (x, y) in neighbours)
        {
            var next = cell + x + y * grid.Width;
            var cutsCorner = !grid.IsOpen(cell + x) || !grid.IsOpen(cell + y * grid.Width);
            if (cutsCorner || !grid.IsOpen(next) || isSettled[next]) continue;

            var total = cost[cell] + Distance(cell, next) * grid.Toll(next);
            if (total >= cost[next]) continue;
            (cost[next], cameFrom[next]) = (total, cell);
            frontier.Enqueue(next, total + Distance(next, goal));
        }
    }

    private float Distance(int from, int to) => Vector2.Distance(grid.CenterOf(from), grid.CenterOf(to));
}
