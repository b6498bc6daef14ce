using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>The right leg and its half of the pelvis, from the ankle to the waist, in the figure's space.</summary>
public static class LegShape
{
    private const float Crotch = 0.77f;

    // The pelvis's seams fall on these turns, which any multiple of eight columns hits exactly.
    private const float FrontSeam = -0.125f;
    private const float BackSeam = 0.625f;

    private static readonly (float, float)[] radius =
    [
        (0.1f, 0.024f), (0.16f, 0.026f), (0.26f, 0.036f), (0.36f, 0.046f), (0.44f, 0.042f), (0.49f, 0.043f), (0.56f, 0.049f),
        (0.68f, 0.061f), (0.79f, 0.067f),
    ];

    private static readonly (float, float)[] lean = [(0.1f, -0.004f), (0.35f, -0.008f), (0.49f, 0.004f), (0.7f, 0.003f), (0.8f, -0.002f)];

    /// <summary>The heights at which the leg's curve needs a row, from the ankle to the waist.</summary>
    private static readonly float[] rows = [0.09f, 0.16f, 0.26f, 0.36f, 0.44f, 0.48f, 0.53f, 0.66f, 0.77f, 0.82f, 0.87f, 0.93f, 1];
    private static readonly float[] coarseRows = [0.36f, 0.48f, 0.77f, 0.87f, 0.93f];

    /// <summary>A point at a height, so far off the skin. Turn 0 is the front and a quarter turn the outer side.</summary>
    public static Vector3 At(float turns, float y, float offset = 0)
    {
        var onLeg = new Vector3(Rig.Hip.X, y, Keyed(lean, y)) + OnCircle(turns, RadiusAt(y) + offset);
        return y <= Crotch ? onLeg : Vector3.Lerp(onLeg, OnPelvis(turns, y, offset), SmoothStep(Crotch, Torso.Hips, y));
    }

    public static float RadiusAt(float y) => Keyed(radius, y);

    /// <summary>How far round the leg a point of either half lies, from the middle of its front or back.</summary>
    public static float Across(Vector3 point) => 0.066f * MathF.Atan2(MathF.Abs(point.X) - Rig.Hip.X, MathF.Abs(point.Z));

    /// <summary>The heights of a surface's rows between two heights. Layers that share their rows bend alike and cannot cross.</summary>
    public static float[] Rows(float bottom, float top, float density) =>
        [bottom, .. (MeshBuilder.IsNearAt(density) ? rows : coarseRows).Where(y => y > bottom + 0.012f && y < top - 0.012f), top];

    public static int Columns(float density) => MeshBuilder.IsNearAt(density) ? 16 : 8;

    private static Vector3 OnPelvis(float turns, float y, float offset)
    {
        var fromFront = turns - FrontSeam - MathF.Floor(turns - FrontSeam);
        const float Outside = BackSeam - FrontSeam;
        return fromFront <= Outside
            ? Torso.At(fromFront / Outside / 2, y, offset)
            : Vector3.Lerp(Torso.At(0.5f, y, offset), Torso.At(0, y, offset), (fromFront - Outside) / (1 - Outside));
    }
}
