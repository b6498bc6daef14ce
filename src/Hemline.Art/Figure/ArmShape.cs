using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>The right arm in the figure's space, measured along its length from the shoulder joint.</summary>
public static class ArmShape
{
    /// <summary>Where the ball of the shoulder ends, behind its joint.</summary>
    public const float Top = -0.036f;

    public const float Elbow = Rig.UpperArmLength;
    public const float Wrist = Elbow + Rig.ForearmLength;

    private static readonly Vector3 outwards = new(-Rig.ArmDirection.Y, Rig.ArmDirection.X, 0);
    private static readonly (float, float)[] radius =
        [(0, -Top), (0.09f, 0.033f), (Elbow, 0.026f), (0.25f, 0.028f), (0.33f, 0.021f), (Wrist, 0.018f)];
    private static readonly float[] rows = [-0.031f, -0.018f, 0, 0.05f, 0.11f, 0.17f, Elbow, 0.23f, 0.3f];
    private static readonly float[] coarseRows = [-0.018f, 0.05f, Elbow];

    /// <summary>A point so far along the arm and so far off its skin. Turn 0 is the front and a quarter turn the underside.</summary>
    public static Vector3 At(float turns, float along, float offset = 0)
    {
        var around = Vector3.UnitZ * Cos(turns) - outwards * Sin(turns);
        if (along >= 0) return Rig.Shoulder + Rig.ArmDirection * along + around * (Keyed(radius, along) + offset);

        var overBall = MathF.Min(1, along / Top);
        return Rig.Shoulder + (around * MathF.Sqrt(1 - overBall * overBall) - Rig.ArmDirection * overBall) * (offset - Top);
    }

    /// <summary>How far along the arm a point of either half lies.</summary>
    public static float Along(Vector3 point) => Vector3.Dot(point with { X = MathF.Abs(point.X) } - Rig.Shoulder, Rig.ArmDirection);

    /// <summary>How far round the arm a point of either half lies, from the middle of its front or back.</summary>
    public static float Across(Vector3 point) =>
        0.042f * MathF.Atan2(Vector3.Dot(point with { X = MathF.Abs(point.X) } - Rig.Shoulder, outwards), MathF.Abs(point.Z));

    /// <summary>Where a surface's rows go between two places on the arm.</summary>
    public static float[] Rows(float from, float to, float density) =>
        [from, .. (MeshBuilder.IsNearAt(density) ? rows : coarseRows).Where(along => along > from && along < to - 0.01f), to];
}
