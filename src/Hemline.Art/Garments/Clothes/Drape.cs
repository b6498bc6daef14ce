using Hemline.Art.Figure;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Cloth that hangs from the waist, and the room that tops and bottoms leave each other there.</summary>
/// <remarks>
/// From the skin outwards come a tucked top, a bottom, its belt, and a top that is worn over it. Down to the longest
/// top's hem no bottom flares more than <see cref="Room"/> and no top less, so any two can be worn together.
/// </remarks>
internal static class Drape
{
    public const float TuckedOffset = 0.008f;
    public const float BottomOffset = 0.012f;
    public const float UntuckedOffset = 0.023f;

    public const float Waistband = 1.015f;
    public const float FlareStart = 0.95f;
    public const float LongestTop = 0.75f;

    /// <summary>A point so far off the body, which below the hips runs straight down, and then flared outwards.</summary>
    public static Vector3 At(float turns, float y, float offset, float flare)
    {
        var onBody = Torso.At(turns, MathF.Max(y, Torso.Hips), offset);
        return (y < Torso.Hips ? onBody with { Y = y } : onBody) + OnCircle(turns, flare);
    }

    public static float Room(float y) => 0.4f * MathF.Max(0, FlareStart - y) + 0.9f * MathF.Max(0, LongestTop - y);
}
