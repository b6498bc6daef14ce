namespace Hemline.Engine.Physics;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    internal override Volume Volume => new(WorldCenter, Node.Rotation, Size * Stretch / 2, Radius: 0);
    internal override float Reach => (Size * Stretch).Length() / 2;

    /// <summary>The box that fills bounds in the node's space, such as a mesh's.</summary>
    public static BoxCollider Filling(Bounds bounds, bool isTrigger = false) =>
        new(bounds.Size) { Center = bounds.Center, IsTrigger = isTrigger };
}
