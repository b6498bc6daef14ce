using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>The skin from the hips to the top of the neck, in the figure's space. Garments are this surface plus an offset.</summary>
public static class Torso
{
    public const float Hips = 0.87f;
    public const float Waist = 1;
    public const float Chest = 1.12f;
    public const float Shoulders = 1.2f;
    public const float NeckBase = 1.25f;

    private static readonly (float, float)[] halfWidth =
    [
        (0.8f, 0.136f), (Hips, 0.137f), (0.93f, 0.12f), (Waist, 0.088f), (1.06f, 0.094f), (Chest, 0.106f), (1.16f, 0.112f),
        (1.195f, 0.118f), (1.222f, 0.098f), (1.24f, 0.055f), (1.262f, 0.037f), (1.36f, 0.036f),
    ];

    private static readonly (float, float)[] halfDepth =
    [
        (0.8f, 0.084f), (Hips, 0.094f), (0.93f, 0.085f), (Waist, 0.067f), (1.06f, 0.072f), (Chest, 0.085f), (1.16f, 0.08f),
        (1.195f, 0.066f), (1.222f, 0.052f), (1.24f, 0.042f), (1.262f, 0.036f), (1.36f, 0.036f),
    ];

    private static readonly (float, float)[] lean = [(Hips, -0.006f), (Waist, 0.002f), (Chest, 0.008f), (1.24f, -0.004f), (1.36f, -0.006f)];

    /// <summary>A point at a height, so far off the skin. Turn 0 is the front and a quarter turn her right.</summary>
    public static Vector3 At(float turns, float y, float offset = 0) =>
        offset == 0 ? Skin(turns, y) : Skin(turns, y) + NormalAt(turns, y) * offset;

    public static Vector3 NormalAt(float turns, float y)
    {
        const float Step = 0.008f;
        var around = new Vector3(Cos(turns) * Keyed(halfWidth, y), 0, -Sin(turns) * Keyed(halfDepth, y));
        return Vector3.Normalize(Vector3.Cross(around, Skin(turns, y + Step) - Skin(turns, y - Step)));
    }

    /// <summary>The turn at which the front is so far to her right of the middle.</summary>
    public static float TurnsAt(float x, float y) => MathF.Asin(Math.Clamp(x / Keyed(halfWidth, y), -1, 1)) / MathF.Tau;

    /// <summary>The height of the top of the shoulder, so far from the middle.</summary>
    public static float ShoulderTopAt(float x)
    {
        var y = NeckBase;
        while (y > Shoulders && Keyed(halfWidth, y) < x) y -= 0.0005f;
        return y;
    }

    /// <summary>The point on the front that is seen at (x, y).</summary>
    public static Vector3 Front(float x, float y, float offset = 0) => At(TurnsAt(x, y), y, offset);

    /// <summary>Spreads a surface's rows between two heights, closer together over the shoulders, where the curve is tightest.</summary>
    public static float RowHeight(float bottom, float top, float v) => float.Lerp(bottom, top, float.Lerp(v, Sin(v / 4), 0.7f));

    private static Vector3 Skin(float turns, float y) =>
        new(Sin(turns) * Keyed(halfWidth, y), y, Cos(turns) * Keyed(halfDepth, y) + Keyed(lean, y));
}
