using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>The measurements that hair, hats and glasses fit to, about the head's centre. The face looks along +Z.</summary>
public static class HeadShape
{
    public const float EyeLine = -0.024f;

    /// <summary>From the middle of the face to the middle of an eye.</summary>
    public const float EyeOffset = 0.073f;

    public static Vector3 Radii => new(0.18f, 0.19f, 0.17f);

    /// <summary>The ellipsoid that hair keeps within wherever a hat touches it, and that hats rest on.</summary>
    public static Vector3 HairEnvelope => new(0.212f, 0.222f, 0.204f);

    /// <summary>The middle of the ear on the +X side.</summary>
    public static Vector3 Ear => new(0.178f, -0.042f, 0);

    /// <summary>The skin at a turn from the front and a height.</summary>
    public static Vector3 At(float turns, float y)
    {
        var (radii, forward) = Section(y);
        return OnCircle(turns) * radii + new Vector3(0, y, forward);
    }

    /// <summary>The skin of the face, by its place as seen from the front.</summary>
    public static Vector3 Front(float x, float y) => At(MathF.Asin(Math.Clamp(x / Section(y).Radii.X, -1, 1)) / MathF.Tau, y);

    /// <summary>The unit direction at a turn from the front and so many degrees down from the crown.</summary>
    public static Vector3 Direction(float turns, float degreesDown) => OnCircle(turns, Sin(degreesDown / 360), Cos(degreesDown / 360));

    // Above the ears the skull is the ellipsoid; below them it keeps full cheeks, then draws in and forward to the chin.
    private static (Vector3 Radii, float Forward) Section(float y)
    {
        var share = MathF.Min(MathF.Abs(y) / Radii.Y, 1);
        if (y >= 0) return (Radii * MathF.Sqrt(1 - share * share), 0);

        var jaw = 1 - MathF.Pow(share, 2.2f);
        return (new Vector3(Radii.X * MathF.Pow(jaw, 0.63f), 0, Radii.Z * MathF.Pow(jaw, 0.56f)), 0.07f * MathF.Pow(share, 3));
    }
}
