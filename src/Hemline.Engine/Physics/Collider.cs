namespace Hemline.Engine.Physics;

/// <summary>A volume that moves, turns and scales with its node. Rays hit it, on the node's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume in the node's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger reports the bodies inside it and carries none.</summary>
    public bool IsTrigger { get; init; }

    internal abstract Volume Volume { get; }

    /// <summary>A radius about <see cref="WorldCenter"/> that holds the volume: the cheap first test of every query.</summary>
    internal abstract float Reach { get; }

    internal Vector3 WorldCenter => Node.ToWorld(Center);

    /// <summary>How long the node's three axes are in the world.</summary>
    private protected Vector3 Stretch
    {
        get
        {
            ref readonly var matrix = ref Node.WorldMatrix;
            return new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    protected internal override void OnActivate() => World.Physics.Add(this);

    protected internal override void OnDeactivate() => World.Physics.Remove(this);
}
