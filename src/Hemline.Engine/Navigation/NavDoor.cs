namespace Hemline.Engine.Navigation;

/// <summary>An obstacle at its node that stops agents until the node has risen above their heads.</summary>
public sealed class NavDoor(Vector2 size) : Component
{
    private const float Headroom = 1.8f;

    internal Footprint Footprint => new(Node.Position.OnPlan(), size, Node.Euler.Y);

    internal bool Blocks(NavFloor floor) => Node.Position.Y < floor.Height + Headroom;

    protected internal override void OnActivate() => World.Navigation.Doors.Add(this);

    protected internal override void OnDeactivate() => World.Navigation.Doors.Remove(this);
}
