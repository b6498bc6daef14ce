using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments;

/// <summary>Lays a pattern on the figure as a tailor would: upright, at its true size, and mirrored at the side seams.</summary>
internal static class Grain
{
    public static Paint RoundBody(this Fabric fabric, float radius = 0.1f) =>
        fabric.Laid(point => new(radius * MathF.Atan2(point.X, MathF.Abs(point.Z)), Torso.Waist - point.Y));

    public static Paint RoundLeg(this Fabric fabric) => fabric.Laid(point => new(LegShape.Across(point), Torso.Waist - point.Y));

    public static Paint RoundArm(this Fabric fabric) => fabric.Laid(point => new(ArmShape.Across(point), ArmShape.Along(point)));

    /// <summary>As seen from the front, for small things whose own coordinates would stretch the pattern.</summary>
    public static Paint FromFront(this Fabric fabric) => fabric.Laid(point => new(-point.X, -point.Y));

    /// <summary>Darkens a paint where the cloth lies in a fold, by a depth from 0 to 1.</summary>
    public static Paint Creased(this Paint paint, Func<float, float, float> depth) =>
        paint with { Shade = (u, v) => paint.At(u, v) * Color.Lerp(Color.White, Color.Hex(0xBFA8D0), depth(u, v)) };

    private static Paint Laid(this Fabric fabric, Func<Vector3, Vector2> place) =>
        fabric.Pattern is null
            ? fabric.Over(1, 1)
            : fabric.Over(1, 1).Projected(point => place(point) / fabric.Repeat + new Vector2(0.5f, 0));
}
