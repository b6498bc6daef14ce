namespace Hemline.Engine.Navigation;

/// <summary>Keeps its node on the nearest floor, however it is moved, and walks it to a destination.</summary>
public sealed class NavAgent : Component
{
    public const float Radius = 0.25f;

    private const float Acceleration = 12;
    private const float Braking = Acceleration / 2;
    private const float TurnSpeed = 540;

    /// <summary>This near a corner it heads for the next, which rounds the path; this near the end it stops turning.</summary>
    private const float Nearby = 0.3f;

    /// <summary>A move by hand longer than this in one frame is a placing, and is not stopped by walls.</summary>
    private const float LongestStride = 1;

    private readonly List<Vector2> corners = new(capacity: 32);
    private NavFloor? floor;
    private Vector2 position;
    private Vector2 velocity;
    private Vector3? destination;

    /// <summary>The top speed, in units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>While set, it stands and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How fast it walks along its path; moves by hand do not count.</summary>
    public Vector3 Velocity => velocity.AtHeight(0);

    /// <summary>Sets off for a point, or for as near it as the floor allows. An agent that is switched off stays put.</summary>
    /// <remarks>The way is found when the agents next step, and keeps to the old one until then if others asked first.</remarks>
    public void SetDestination(Vector3 point)
    {
        if (!IsActive || (point == destination && (corners.Count > 0 || IsSeeking))) return;
        destination = point;
        if (!IsSeeking) World.Navigation.Seeking.Enqueue(this);
        IsSeeking = true;
    }

    /// <summary>Whether its destination waits for a way to be found.</summary>
    internal bool IsSeeking { get; private set; }

    /// <summary>Puts the node somewhere else at once, without a path.</summary>
    public void Warp(Vector3 point)
    {
        Enabled = false;
        Node.Position = point;
        Enabled = true;
    }

    protected internal override void OnActivate()
    {
        World.Navigation.Agents.Add(this);
        SnapToFloor();
    }

    protected internal override void OnDeactivate()
    {
        World.Navigation.Agents.Remove(this);
        IsSeeking = false;
        corners.Clear();
        velocity = Vector2.Zero;
    }

    internal void FindPath()
    {
        IsSeeking = false;
        FollowNode();
        if (destination is { } point) floor?.FindPath(position, point.OnPlan(), corners);
    }

    internal void Step()
    {
        FollowNode();
        if (floor is null) return;

        if (corners.Count == 0 || IsStopped) velocity = Vector2.Zero;
        else Walk(floor, Time.Delta);
        Node.Position = position.AtHeight(floor.Height);
    }

    private void FollowNode()
    {
        var move = Node.Position.OnPlan() - position;
        if (floor is { IsActive: true } && move.Length() <= LongestStride) position = floor.Slide(position, move);
        else SnapToFloor();
    }

    private void SnapToFloor()
    {
        floor = World.Navigation.FloorNearest(Node.Position);
        if (floor is null) return;
        position = floor.Snap(Node.Position.OnPlan());
        Node.Position = position.AtHeight(floor.Height);
    }

    private void Walk(NavFloor ground, float delta)
    {
        while (corners.Count > 1 && Vector2.Distance(position, corners[0]) < Nearby) corners.RemoveAt(0);
        var distance = Vector2.Distance(position, corners[0]);
        var isLastLeg = corners.Count == 1;
        if (isLastLeg && distance <= MathF.Max(velocity.Length() * delta, 0.01f))
        {
            position = ground.Slide(position, corners[0] - position);
            corners.Clear();
            return;
        }

        var pace = isLastLeg ? MathF.Min(Speed, MathF.Sqrt(2 * Braking * distance)) : Speed;
        var correction = (corners[0] - position) / distance * pace - velocity;
        if (correction != Vector2.Zero) velocity += correction * MathF.Min(1, Acceleration * delta / correction.Length());
        position = ground.Slide(position, velocity * delta);
        if (distance > Nearby) Node.Rotation = Rotations.TurnTowards(Node.Rotation, Rotations.Looking(Velocity), TurnSpeed * delta);
    }
}
