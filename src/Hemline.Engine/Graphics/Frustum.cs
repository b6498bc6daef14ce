/*
 * Pulls six inward-facing planes out of a camera's combined matrix, then tests boxes against them;
 * Set must run before Touches means anything.
 */
namespace Hemline.Engine.Graphics;

/// <summary>The six planes around what a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        planes[0] = new Plane(m.W + m.X);
        planes[1] = new Plane(m.W - m.X);
        planes[2] = new Plane(m.W + m.Y);
        planes[3] = new Plane(m.W - m.Y);
        planes[4] = new Plane(m.Z);
        planes[5] = new Plane(m.W - m.Z);
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, extent) = (bounds.Center, bounds.Size / 2);
        // The planes stay unnormalised, since both terms scale alike and only the sign of their
        // sum counts.
        foreach (var plane in planes)
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extent) < 0) return false;
        return true;
    }
}
