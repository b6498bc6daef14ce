using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

/// <summary>The pieces that hats and bands share, modelled on the hat line.</summary>
internal static class HatParts
{
    /// <summary>A crown that rises from the rim through the profile, lined underneath as far as the skull.</summary>
    public static void Crown(this MeshBuilder b, Paint paint, params (float Radius, float Y)[] profile)
    {
        b.Lathe([(Perch.Rim + 0.004f, -0.006f), .. profile], paint, 24, Math.Max(8, profile.Length * 2));
        b.SharpLathe([(0.15f, 0.004f), (Perch.Rim + 0.004f, -0.006f)], paint.Darker(0.2f), 24);
    }

    /// <summary>The closest crown that holds the hair, or a taller one.</summary>
    public static void RoundCrown(this MeshBuilder b, Paint paint, float height = 0.17f) =>
        b.Crown(paint, (0.203f, height * 0.32f), (0.166f, height * 0.64f), (0.098f, height * 0.9f), (0, height));

    /// <summary>A brim whose edge is raised or lowered by the turn from the front.</summary>
    public static void Brim(this MeshBuilder b, float width, Func<float, float> edgeHeight, Paint paint, Paint binding)
    {
        var columns = b.Steps(32, 12);
        b.Grid(columns, 2 * b.Steps(3, 1), (u, v) => At(u, 1 - MathF.Abs(2 * v - 1)) + Vector3.UnitY * 0.03f * (v - 0.5f), paint);
        if (b.IsFine) b.Sweep(t => At(t, 1), _ => 0.007f, binding, sides: 4, along: 32);

        Vector3 At(float turns, float share) =>
            OnCircle(turns, Perch.Rim - 0.01f + width * share, edgeHeight(turns) * share * (0.4f + 0.6f * share));
    }

    /// <summary>A cap's peak.</summary>
    public static void Peak(this MeshBuilder b, float length, Paint paint) => b.Grid(b.Steps(12, 6), 4, (u, v) =>
    {
        var (side, share) = (2 * u - 1, 1 - MathF.Abs(2 * v - 1));
        var reach = length * share * MathF.Sqrt(1 - side * side * side * side) * (1 - 0.35f * side * side);
        var droop = reach * (0.34f + 0.25f * side * side);
        return OnCircle(side * 0.19f, Perch.Rim - 0.006f) + new Vector3(0, 0.018f * (v - 0.5f) - droop, reach);
    }, paint);

    /// <summary>A ribbon round the foot of a crown.</summary>
    public static void Ribbon(this MeshBuilder b, float height, Paint paint, float slope = 0.15f) =>
        b.SharpLathe(
            [(Perch.Rim, -0.008f), (Perch.Rim + 0.011f, -0.004f), (Perch.Rim + 0.011f - slope * height, height), (0.18f, height)], paint,
            24);

    /// <summary>A thick roll round the rim: ribbed wool, or fur where it is lumpy.</summary>
    public static void Cuff(this MeshBuilder b, float thickness, Paint paint, bool isFur = false) => b.Surface(isFur ? 36 : 48, 6, (u, v) =>
    {
        var swell = !b.IsFine ? 1 : isFur ? 1 + 0.13f * Cos(12 * u) * Cos(3 * v) : 0.7f + 0.08f * Cos(24 * u);
        return OnCircle(u, Perch.Rim - thickness * swell * Cos(v), 0.018f - thickness * 1.15f * Sin(v));
    }, paint);

    /// <summary>A rearing cobra over the brow.</summary>
    public static void Cobra(this MeshBuilder b, Paint metal, Paint stone)
    {
        using var scope = b.At(0, 0, Perch.Rim + 0.01f);
        b.Tube(
            [default, new(0, 0.04f, 0.014f), new(0, 0.085f, 0.004f), new(0, 0.105f, 0.03f)], [0.012f, 0.02f, 0.034f, 0.012f], metal, 0.45f);
        b.Ellipsoid(new(0, 0.066f, 0.018f), new(0.013f, 0.022f, 0.01f), stone, 8);
    }
}
