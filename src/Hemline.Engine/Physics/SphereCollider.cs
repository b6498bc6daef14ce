namespace Hemline.Engine.Physics;

/// <summary>A ball; it grows with its node's longest axis.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    internal override Volume Volume => new(WorldCenter, Quaternion.Identity, HalfSize: Vector3.Zero, Reach);

    internal override float Reach
    {
        get
        {
            var stretch = Stretch;
            return radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z));
        }
    }
}
