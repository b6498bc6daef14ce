namespace Hemline.Engine.Physics;

/// <summary>Marks its node's collider as one that moves: it sets off triggers, and falls unless it is kinematic.</summary>
public sealed class RigidBody : Component
{
    /// <summary>How far a body may have sunk into what carries it and still be lifted out.</summary>
    private const float StepHeight = 0.5f;

    private float fallSpeed;

    /// <summary>Whether code alone moves it. Otherwise it drops, upright, until its origin rests on a solid collider.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>In units a second squared; a scene with more units to the metre needs more.</summary>
    public float Gravity { get; init; } = 9.81f;

    /// <summary>The layers that can carry it.</summary>
    public int GroundLayers { get; init; } = Layers.Default;

    protected internal override void OnActivate() => World.Physics.Bodies.Add(this);

    protected internal override void OnDeactivate() => World.Physics.Bodies.Remove(this);

    internal void Fall()
    {
        fallSpeed = IsKinematic ? 0 : fallSpeed + Gravity * PhysicsWorld.StepTime;
        if (IsKinematic) return;

        var drop = fallSpeed * PhysicsWorld.StepTime;
        var probe = new Ray(Node.Position + Vector3.UnitY * StepHeight, -Vector3.UnitY);
        var ground = World.Physics.FindGround(probe, StepHeight + drop, this);
        Node.Position = ground?.Point ?? Node.Position - Vector3.UnitY * drop;
        if (ground is not null) fallSpeed = 0;
    }
}
