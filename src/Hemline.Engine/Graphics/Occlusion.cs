using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>The spaces that solid rectangles hide from an eye, each bounded by five planes that face inwards.</summary>
internal sealed class Occlusion
{
    private const int PlanesEach = 5;

    private readonly List<Plane> planes = [];

    public void Clear() => planes.Clear();

    /// <summary>Adds an upright rectangle, given by two opposite corners, as a matrix places it.</summary>
    public void Add(in Bounds rectangle, in Matrix4x4 matrix, Vector3 eye)
    {
        var (min, max) = rectangle;
        Span<Vector3> corners = [min, max with { Y = min.Y }, max, min with { Y = max.Y }];
        foreach (ref var corner in corners) corner = Vector3.Transform(corner, matrix);

        var behind = corners[0] + corners[2] - eye;
        Bound(corners[0], corners[1], corners[2], behind);
        for (var i = 0; i < corners.Length; i++) Bound(eye, corners[i], corners[(i + 1) % corners.Length], behind);
    }

    /// <summary>Whether one rectangle hides the whole of a box.</summary>
    public bool Hides(in Bounds bounds)
    {
        var (center, extent) = (bounds.Center, bounds.Size / 2);
        for (var rest = CollectionsMarshal.AsSpan(planes); !rest.IsEmpty; rest = rest[PlanesEach..])
        {
            var passed = 0;
            while (passed < PlanesEach && Plane.DotCoordinate(rest[passed], center) > Vector3.Dot(Vector3.Abs(rest[passed].Normal), extent))
                passed++;
            if (passed == PlanesEach) return true;
        }

        return false;
    }

    private void Bound(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var normal = Vector3.Cross(b - a, c - a);
        normal *= MathF.Sign(Vector3.Dot(normal, inside - a));
        planes.Add(new Plane(normal, -Vector3.Dot(normal, a)));
    }
}
