namespace Hemline.Engine.Navigation;

/// <summary>A flat floor: agents stand anywhere in its areas, and keep their own width away from its obstacles.</summary>
public sealed class NavFloor(float height, IEnumerable<Footprint> areas, IEnumerable<Footprint> obstacles) : Component
{
    private const float Tolerance = 0.002f;
    private const float SlideStep = NavAgent.Radius / 2;
    private const int PushRounds = 4;

    private readonly Footprint[] areas = [.. areas];
    private readonly Footprint[] obstacles = [.. obstacles.Select(obstacle => obstacle.Grown(NavAgent.Radius))];

    public float Height => height;

    /// <summary>Walkable ground that paths keep off where they can.</summary>
    public IReadOnlyList<Footprint> Shunned { get; init; } = [];

    private NavGrid Grid => field ??= new NavGrid(areas, obstacles, Shunned);
    private PathFinder Finder => field ??= new PathFinder(Grid);

    /// <summary>Whether an agent can stand at a point while the doors are open.</summary>
    public bool IsWalkable(Vector2 point)
    {
        foreach (var obstacle in obstacles)
            if (Holds(obstacle, point)) return false;
        return Vector2.Distance(NearestInAreas(point), point) <= Tolerance;
    }

    /// <summary>Fills in the corners of a short way to the goal, or to as near it as can be reached. Doors count as open.</summary>
    public void FindPath(Vector2 start, Vector2 goal, List<Vector2> corners) => Finder.Find(start, Snap(goal), corners);

    internal Vector2 Snap(Vector2 point) => Settle(point) ?? Grid.CenterOf(Grid.NearestOpen(point));

    /// <summary>Where a move ends that glances off whatever is in its way.</summary>
    internal Vector2 Slide(Vector2 from, Vector2 move)
    {
        // Short steps, or a slow frame would carry an agent through a thin wall.
        var steps = (int)MathF.Ceiling(move.Length() / SlideStep);
        for (var i = 0; i < steps; i++) from = Settle(from + move / steps) ?? from;
        return from;
    }

    internal Vector2 NearestInAreas(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        foreach (var area in areas)
        {
            var distance = area.DistanceTo(point);
            if (distance <= 0) return point;
            if (distance < least) (nearest, least) = (area.NearestOnOutline(point), distance);
        }

        return nearest;
    }

    protected internal override void OnActivate() => World.Navigation.Floors.Add(this);

    protected internal override void OnDeactivate() => World.Navigation.Floors.Remove(this);

    /// <summary>Pushes a point out of all that holds it; none where it is wedged.</summary>
    private Vector2? Settle(Vector2 point)
    {
        for (var round = 0; round < PushRounds; round++)
        {
            var before = point = NearestInAreas(point);
            foreach (var obstacle in obstacles) point = PushedOut(obstacle, point);
            foreach (var door in World.Navigation.Doors)
                if (door.Blocks(this)) point = PushedOut(door.Footprint.Grown(NavAgent.Radius), point);
            if (point == before) return point;
        }

        return null;
    }

    private static Vector2 PushedOut(in Footprint obstacle, Vector2 point) =>
        Holds(obstacle, point) ? obstacle.NearestOnOutline(point) : point;

    private static bool Holds(in Footprint obstacle, Vector2 point) =>
        Vector2.Distance(obstacle.Center, point) < obstacle.Reach && obstacle.DistanceTo(point) < -Tolerance;
}
