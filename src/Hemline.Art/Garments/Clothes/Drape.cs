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

    /// <summary>The least flare of a top's tails, as a multiple of <see cref="Room"/>.</summary>
    public const float TailFlare = 1.15f;

    /// <summary>A point so far off the body, which below the hips runs straight down, and then flared outwards.</summary>
    public static Vector3 At(float turns, float y, float offset, float flare)
    {
        var onBody = Torso.At(turns, MathF.Max(y, Torso.Hips), offset);
        return (y < Torso.Hips ? onBody with { Y = y } : onBody) + OnCircle(turns, flare);
    }

    /// <summary>A skirt under the tails of a top takes the bones of the cloth above it, so that the two fold as one.</summary>
    public static Func<Vector3, SkinWeights> UnderTails(Func<Vector3, SkinWeights> hanging) => point =>
    {
        var reach = Torso.At(0.25f, MathF.Max(point.Y, Torso.Hips)).X + UntuckedOffset + Room(point.Y) * TailFlare;
        var level = point with { Y = 0 };
        var depth = reach - Torso.At(0.25f, Torso.Hips).X + Torso.At(0, Torso.Hips).Z;
        var onTails = level / (level / new Vector3(reach, 1, depth)).Length() + Vector3.UnitY * point.Y;
        return hanging(Vector3.Lerp(point, onTails, SmoothStep(LongestTop - 0.2f, LongestTop, point.Y)));
    };

    public static float Room(float y) => 0.4f * MathF.Max(0, FlareStart - y) + 0.9f * MathF.Max(0, LongestTop - y);
}
