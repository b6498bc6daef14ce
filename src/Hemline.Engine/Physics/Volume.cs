/*
 * Answers two questions about placed shapes: whether two overlap, and where a ray enters one.
 * Tests with a sphere reduce to the distance from its centre to the other shape, while two boxes
 * are compared by their shadows on a set of axes. Box calculations first turn vectors into the
 * box's own axes, which needs a unit Rotation.
 */
namespace Hemline.Engine.Physics;

/// <summary>A collider as it stands in the world: a turned box, or a sphere, which has a radius and no size.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tiny = 1e-8f;

    private bool IsSphere => Radius > 0;

    public bool Overlaps(in Volume other)
    {
        if (other.IsSphere) return DistanceTo(other.Center) <= other.Radius;
        if (IsSphere) return other.DistanceTo(Center) <= Radius;

        // Two boxes are apart exactly when a gap shows along one of 15 axes: three from each box
        // and nine cross products.
        for (var i = 0; i < 3; i++)
        {
            if (IsPartedAlong(Axis(i), other) || IsPartedAlong(other.Axis(i), other)) return false;
            for (var j = 0; j < 3; j++)
                if (IsPartedAlong(Vector3.Cross(Axis(i), other.Axis(j)), other)) return false;
        }

        return true;
    }

    /// <summary>How far along a ray the surface lies; none if the ray misses or starts inside.</summary>
    public float? Entry(Ray ray)
    {
        var distance = IsSphere ? SphereEntry(ray) : BoxEntry(ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        // A negative entry means the shape surrounds the origin or lies behind it; a null fails
        // the comparison too.
        return distance > 0 ? distance : null;
    }

    private float? SphereEntry(Ray ray)
    {
        var toNearest = Vector3.Dot(Center - ray.Origin, ray.Direction);
        // With radius 1 and a centre 5 ahead and 0.6 aside, this is 0.64, so the ray enters at 5 -
        // 0.8 = 4.2.
        var halfChordSquared = Radius * Radius - Vector3.DistanceSquared(ray.At(toNearest), Center);
        return halfChordSquared < 0 ? null : toNearest - MathF.Sqrt(halfChordSquared);
    }

    private float? BoxEntry(Vector3 origin, Vector3 direction)
    {
        var (entry, exit) = (float.MinValue, float.MaxValue);
        for (var i = 0; i < 3; i++)
        {
            // A ray parallel to these two faces never crosses them, and dividing by its near-zero
            // component would be meaningless.
            if (MathF.Abs(direction[i]) < Tiny)
            {
                if (MathF.Abs(origin[i]) > HalfSize[i]) return null;
                continue;
            }

            var toMiddle = -origin[i] / direction[i];
            var toFace = HalfSize[i] / MathF.Abs(direction[i]);
            (entry, exit) = (MathF.Max(entry, toMiddle - toFace), MathF.Min(exit, toMiddle + toFace));
        }

        return entry <= exit ? entry : null;
    }

    private float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - HalfSize, Vector3.Zero).Length() - Radius;

    /// <summary>
    /// Parallel edges give a cross product near zero, which separates nothing and is skipped. Other
    /// axes need no normalizing, since both sides grow with their length.
    /// </summary>
    private bool IsPartedAlong(Vector3 axis, in Volume other) =>
        axis.LengthSquared() > Tiny && MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ExtentAlong(axis) + other.ExtentAlong(axis);

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);

    private Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
