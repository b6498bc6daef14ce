namespace Hemline.Art.Shapes;

/// <summary>A level ellipse at a height, about (X, Z): one cross-section of a loft.</summary>
public readonly record struct Ring(float Y, float RadiusX, float RadiusZ, float X = 0, float Z = 0)
{
    public Ring(float y, float radius) : this(y, radius, radius) { }

    /// <summary>Turn 0 is at +Z and a quarter turn at +X.</summary>
    public Vector3 At(float turns) => new(X + Curves.Sin(turns) * RadiusX, Y, Z + Curves.Cos(turns) * RadiusZ);

    public bool IsPoint => RadiusX == 0 && RadiusZ == 0;

    public Ring Grown(float offset) => this with { RadiusX = RadiusX + offset, RadiusZ = RadiusZ + offset };

    /// <summary>The ring part of the way along the smooth loft through several.</summary>
    public static Ring Along(ReadOnlySpan<Ring> rings, float t)
    {
        Span<Vector3> centers = stackalloc Vector3[rings.Length];
        Span<Vector3> radii = stackalloc Vector3[rings.Length];
        for (var i = 0; i < rings.Length; i++)
            (centers[i], radii[i]) = (new(rings[i].X, rings[i].Y, rings[i].Z), new(rings[i].RadiusX, 0, rings[i].RadiusZ));

        var (center, radius) = (Curves.Spline(centers, t), Vector3.Max(Curves.Spline(radii, t), Vector3.Zero));
        return new Ring(center.Y, radius.X, radius.Z, center.X, center.Z);
    }
}
