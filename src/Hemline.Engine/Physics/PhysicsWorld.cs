/*
 * Advances bodies and trigger contacts in fixed slices of game time, and finds the nearest
 * collider along a ray. For each slice, Step lets every body fall and gathers its overlaps, then
 * reports the contacts together. A falling body comes back through FindGround, which shares Cast
 * with the public ray query. Colliders join and leave the list these scans read as they activate
 * and deactivate.
 */
namespace Hemline.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>The active colliders: answers rays, and steps bodies and trigger contacts at a fixed rate of game time.</summary>
public sealed class PhysicsWorld(GameTime time)
{
    public const float StepTime = 0.02f;

    private readonly List<Collider> colliders = [];
    private readonly Contacts contacts = new();
    /// <summary>
    /// Game time not yet stepped, carried over to the next frame: a delta of 0.05 runs two steps
    /// and leaves 0.01.
    /// </summary>
    private float unspent;

    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>The nearest collider on a ray, triggers included. One that holds the ray's origin is not hit.</summary>
    public RayHit? Raycast(Ray ray, int layerMask = Layers.Default, float maxDistance = float.PositiveInfinity) =>
        Cast(ray, layerMask, maxDistance, falling: null);

    internal RayHit? FindGround(Ray ray, float maxDistance, RigidBody falling) => Cast(ray, falling.GroundLayers, maxDistance, falling);

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        contacts.Forget(collider);
    }

    internal void Step()
    {
        // A listener may stop time, and the frame's remaining steps must then wait too.
        for (unspent += time.Delta; unspent >= StepTime && time.Scale > 0; unspent -= StepTime)
        {
            foreach (var body in Bodies)
            {
                body.Fall();
                if (body.Node.Find<Collider>() is { IsActive: true } collider) FindContacts(collider);
            }

            // Listeners run here, after the loops over bodies and colliders have ended, because
            // switching a component on or off changes those lists.
            contacts.Report();
        }
    }

    private void FindContacts(Collider moving)
    {
        var (volume, reach) = (moving.Volume, moving.Reach);
        foreach (var other in colliders)
        {
            if (other.Node == moving.Node || !(other.IsTrigger || moving.IsTrigger)) continue;
            var isNear = Vector3.Distance(volume.Center, other.WorldCenter) <= reach + other.Reach;
            if (isNear && volume.Overlaps(other.Volume)) contacts.Found(moving, other);
        }
    }

    private RayHit? Cast(Ray ray, int layerMask, float maxDistance, RigidBody? falling)
    {
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if ((Layers.Mask(collider.Node.Layer) & layerMask) == 0 || !MayHit(ray, maxDistance, collider)) continue;
            if (falling is not null && (collider.IsTrigger || collider.Node == falling.Node)) continue;
            if (collider.Volume.Entry(ray) is not { } distance || distance > maxDistance) continue;
            nearest = new RayHit(collider, ray.At(distance), distance);
            // Shrinking the range means a later collider must be at least as near to replace this
            // hit.
            maxDistance = distance;
        }

        return nearest;
    }

    private static bool MayHit(Ray ray, float maxDistance, Collider collider)
    {
        var center = collider.WorldCenter;
        // The clamp keeps the closest point from falling behind the origin or beyond maxDistance.
        // The dot product is a distance only if the ray's direction has unit length.
        var closest = ray.At(Math.Clamp(Vector3.Dot(center - ray.Origin, ray.Direction), 0, maxDistance));
        return Vector3.Distance(closest, center) <= collider.Reach;
    }
}
