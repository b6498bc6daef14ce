using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hair;

/// <summary>Places on the skull where hair grows.</summary>
internal static class Scalp
{
    /// <summary>The lift at which the middle of a lock lies, so that its top stays inside the hair envelope.</summary>
    public const float LockLift = 0.019f;

    private static readonly (float, float)[] Hairline =
        [(0, 51), (0.07f, 55), (0.15f, 71), (0.205f, 96), (0.25f, 90), (0.3f, 108), (0.38f, 130), (0.5f, 138)];

    /// <summary>The degrees down from the crown at which the hair ends, at a turn from the front.</summary>
    public static float Edge(float turns) => Keyed(Hairline, MathF.Abs(turns - MathF.Round(turns)));

    public static Vector3 At(float turns, float degreesDown, float lift) => Toward(HeadShape.Direction(turns, degreesDown), lift);

    public static Vector3 Toward(Vector3 direction, float lift)
    {
        direction = Vector3.Normalize(direction);
        return HeadShape.At(MathF.Atan2(direction.X, direction.Z) / MathF.Tau, direction.Y * HeadShape.Radii.Y) + direction * lift;
    }

    /// <summary>A path that rises out of the skin and runs over it through the directions.</summary>
    public static Func<float, Vector3> Path(Vector3[] directions, float endLift, float lift = LockLift) =>
        t => Toward(Spline(directions, t), Keyed([(0, 0.002f), (0.25f, lift), (0.7f, lift), (1, endLift)], t));

    /// <summary>The layer of hair under all the locks.</summary>
    public static void Cap(MeshBuilder b, Paint paint) => b.Grid(b.Steps(32, 12), b.Steps(7, 4), (u, v) =>
    {
        var down = Sin(v / 4);
        return At(u, Edge(u) * down, 0.013f * SmoothStep(1, 0.6f, v));
    }, paint.Darker(0.14f).Outlined(0.5f), flip: true);
}
