using Hemline.Art.Figure;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Shoes;

/// <summary>The form that a right shoe is made on, about the floor below the ankle. Above the ankle it follows the leg.</summary>
internal sealed class Last(Toe toe, bool hasHeel)
{
    public const float Ankle = 0.125f;

    /// <summary>How far a boot's shaft lies off the leg.</summary>
    public const float Ease = 0.009f;

    // Measurements by height, and the arch's height by the distance forward.
    private static readonly (float, float)[] front =
        [(0.012f, 0.139f), (0.03f, 0.136f), (0.046f, 0.115f), (0.062f, 0.083f), (0.082f, 0.056f), (0.104f, 0.037f), (Ankle, 0.03f)];

    private static readonly (float, float)[] back = [(0.02f, -0.044f), (0.058f, -0.049f), (0.09f, -0.043f), (Ankle, -0.038f)];
    private static readonly (float, float)[] halfWidth = [(0.03f, 0.041f), (0.06f, 0.038f), (0.1f, 0.034f)];
    private static readonly (float, float)[] arch = [(-0.04f, 0.038f), (0, 0.033f), (0.03f, 0.025f), (0.062f, 0.011f), (0.09f, 0.009f)];

    /// <summary>A point at a turn from the toe and a height, so far outside the shoe.</summary>
    public Vector3 At(float turns, float y, float offset = 0)
    {
        if (y >= Ankle) return LegShape.At(turns, y, Ease + offset) - Vector3.UnitX * Rig.Ankle.X;

        var (forward, footness) = (Cos(turns), SmoothStep(0.11f, 0.05f, y));
        var point = toe == Toe.Round ? 0 : SmoothStep(0.6f, 1, forward) * SmoothStep(0.06f, 0.015f, y);
        var squareness = 1 - 0.28f * footness + 0.25f * point;
        var width = (Keyed(halfWidth, y) + offset) * (1 - 0.1f * footness * (1 - forward));
        var z = float.Lerp(Keyed(back, y) - offset, Keyed(front, y) + offset, (1 + forward) / 2) + 0.022f * point * point;
        var overInstep = offset * footness * MathF.Max(0, forward) * SmoothStep(0.025f, 0.05f, y);
        return new Vector3(Across(turns, squareness) * width, y + overInstep, z);
    }

    /// <summary>The height at which the upper meets the sole.</summary>
    public float Welt(float turns) => hasHeel ? Keyed(arch, At(turns, 0.02f).Z) : 0.011f + 0.008f * (1 - Cos(turns));

    private static float Across(float turns, float squareness) =>
        Sin(turns) * MathF.Pow(MathF.Max(MathF.Abs(Sin(turns)), 0.01f), squareness - 1);
}
