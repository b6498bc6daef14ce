using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Shapes;

/// <summary>Shapes that go round the Y axis: u runs round from the front, and v along the profile.</summary>
public static class RoundShapes
{
    public static void Sphere(this MeshBuilder b, Vector3 center, float radius, Paint paint, int around = 14) =>
        b.Ellipsoid(center, new Vector3(radius), paint, around);

    public static void Ellipsoid(this MeshBuilder b, Vector3 center, Vector3 radii, Paint paint, int around = 16)
    {
        using var closed = b.Closed();
        b.Grid(b.Steps(around, 5), b.Steps(around * 5 / 8), (u, v) => center + OnCircle(u, Sin(v / 2), -Cos(v / 2)) * radii, paint);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public static void Dome(this MeshBuilder b, Vector3 center, Vector3 radii, Paint paint, int around = 16) =>
        b.Surface(around, around / 3, (u, v) => center + OnCircle(u, Cos(v / 4), Sin(v / 4)) * radii, paint);

    /// <summary>A smooth skin through rings, listed upwards or downwards. A ring of radius 0 closes an end.</summary>
    public static void Loft(this MeshBuilder b, Ring[] rings, Paint paint, int around = 20, int along = 0)
    {
        var rise = 0f;
        for (var i = 1; i < rings.Length; i++) rise += (rings[i].RadiusX + rings[i - 1].RadiusX) * (rings[i].Y - rings[i - 1].Y);

        var rows = along > 0 ? b.Steps(along, 2) : (rings.Length - 1) * b.Steps(rings.Length > 2 ? 2 : 1, 1);
        var sections = Enumerable.Range(0, rows + 1).Select(row => Ring.Along(rings, (float)row / rows)).ToArray();
        using var closed = b.Closed(rings[0].IsPoint && rings[^1].IsPoint);
        b.Grid(b.Steps(around, 5), rows, (u, v) => sections[(int)MathF.Round(v * rows)].At(u), paint, flip: rise < 0);
    }

    /// <summary>Spins a smooth profile of (radius, y) points.</summary>
    public static void Lathe(this MeshBuilder b, (float Radius, float Y)[] profile, Paint paint, int around = 20, int along = 0) =>
        b.Loft([.. profile.Select(point => new Ring(point.Y, point.Radius))], paint, around, along);

    /// <summary>Spins a profile of straight pieces with crisp edges between them.</summary>
    public static void SharpLathe(this MeshBuilder b, (float Radius, float Y)[] profile, Paint paint, int around = 20)
    {
        var rise = 0f;
        for (var i = 1; i < profile.Length; i++) rise += (profile[i].Radius + profile[i - 1].Radius) * (profile[i].Y - profile[i - 1].Y);

        var rows = 2 * profile.Length - 3;
        using var closed = b.Closed(profile[0].Radius == 0 && profile[^1].Radius == 0);
        b.Grid(b.Steps(around, 6), rows, (u, v) =>
        {
            var (radius, y) = profile[((int)MathF.Round(v * rows) + 1) / 2];
            return OnCircle(u, radius, y);
        }, paint, flip: rise < 0);
    }

    /// <summary>A closed cylinder that stands on a point.</summary>
    public static void Cylinder(this MeshBuilder b, Vector3 foot, float radius, float height, Paint paint, int around = 16) =>
        b.Cone(foot, radius, height, paint, radius, around);

    /// <summary>A closed cone that stands on a point, cut off where it has a top radius.</summary>
    public static void Cone(this MeshBuilder b, Vector3 foot, float radius, float height, Paint paint, float topRadius = 0, int around = 16)
    {
        using (b.At(foot)) b.SharpLathe([(0, 0), (radius, 0), (topRadius, height), (0, height)], paint, around);
    }

    /// <summary>A level ring; its thickness is the radius of its cross-section.</summary>
    public static void Torus(this MeshBuilder b, Vector3 center, float radius, float thickness, Paint paint, int around = 24,
        int sides = 8)
    {
        using var closed = b.Closed();
        b.Grid(b.Steps(around, 8), b.Steps(sides), (u, v) => center + OnCircle(u, radius - thickness * Cos(v), -thickness * Sin(v)), paint);
    }

    /// <summary>A level disc that faces up, with a hole where it has an inner radius; v runs from the rim inwards.</summary>
    public static void Disc(this MeshBuilder b, Vector3 center, float radius, Paint paint, float innerRadius = 0, int around = 24) =>
        b.Grid(b.Steps(around, 8), 1, (u, v) => center + OnCircle(u, float.Lerp(radius, innerRadius, v)), paint);

    /// <summary>A soft patch of shade on the floor, for a mesh with an alpha-blended material.</summary>
    public static void BlobShadow(this MeshBuilder b, Vector3 center, float radiusX, float radiusZ, float strength = 0.35f)
    {
        var shade = Paint.By((_, v) => Palette.Plum.WithAlpha(strength * SmoothStep(0, 0.8f, v))).Glowing().Outlined(0);
        b.Grid(b.Steps(18, 10), b.Steps(4, 2), (u, v) => center + OnCircle(u, 1 - v) * new Vector3(radiusX, 0, radiusZ), shade);
    }
}
