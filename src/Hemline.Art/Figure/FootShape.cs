using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>A bare foot about the point of the floor below its ankle. It is arched like a doll's, which leaves room for any sole.</summary>
public static class FootShape
{
    public const float Heel = -0.04f;
    public const float Toe = 0.128f;

    private static readonly float[] length = [Heel, -0.033f, -0.01f, 0.025f, 0.06f, 0.09f, 0.117f, Toe];
    private static readonly float[] halfWidth = [0, 0.017f, 0.025f, 0.027f, 0.031f, 0.033f, 0.025f, 0];
    private static readonly float[] sole = [0.058f, 0.04f, 0.034f, 0.029f, 0.016f, 0.012f, 0.013f, 0.022f];
    private static readonly float[] instep = [0.058f, 0.085f, 0.118f, 0.098f, 0.066f, 0.046f, 0.035f, 0.022f];

    /// <summary>A point from the heel (0) to the toe (1), so far off the skin. Turn 0 is the top; the surface faces outwards.</summary>
    public static Vector3 At(float turns, float along, float offset = 0)
    {
        var (low, high) = (Profile(sole, along), Profile(instep, along));
        var girth = offset * MathF.Sqrt(MathF.Max(0, Sin(along / 2)));
        return new Vector3(
            -Sin(turns) * (Profile(halfWidth, along) + girth),
            (low + high) / 2 + Cos(turns) * ((high - low) / 2 + girth),
            Profile(length, along) - Cos(along / 2) * offset);
    }
}
