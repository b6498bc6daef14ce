namespace Hemline.Engine.Navigation;

/// <summary>The active floors, doors and agents. Agents walk on game time and never block each other.</summary>
public sealed class NavigationWorld(GameTime time)
{
    internal List<NavFloor> Floors { get; } = [];
    internal List<NavDoor> Doors { get; } = [];
    internal Roster<NavAgent> Agents { get; } = new();

    /// <summary>Agents waiting for a way, searched one a frame: a level sends all its rivals off at once, across a shop.</summary>
    internal Queue<NavAgent> Seeking { get; } = new();

    public NavFloor? FloorNearest(Vector3 point)
    {
        var (nearest, least) = (default(NavFloor), float.MaxValue);
        foreach (var floor in Floors)
        {
            var distance = Vector3.Distance(floor.NearestInAreas(point.OnPlan()).AtHeight(floor.Height), point);
            if (distance < least) (nearest, least) = (floor, distance);
        }

        return nearest;
    }

    internal void Step()
    {
        if (time.Delta <= 0) return;
        while (Seeking.TryDequeue(out var agent))
        {
            if (!agent.IsSeeking) continue;
            agent.FindPath();
            break;
        }

        Agents.ForEach(static agent => agent.Step());
    }
}
