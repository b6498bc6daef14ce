using Hemline.Art.Figure;

namespace Hemline.Art.Garments.Hair;

/// <summary>Lets any hat go on any hair: hats stay outside the envelope, and the hair under them is tucked inside it.</summary>
public static class Tucking
{
    /// <summary>The degrees by which the hat line is tipped back.</summary>
    public const float HatTilt = 15;

    /// <summary>The height of the hat line above the head's centre, along <see cref="HatAxis"/>.</summary>
    public const float HatLine = 0.075f;

    public static Vector3 HatAxis { get; } = HeadShape.Direction(0.5f, HatTilt);

    /// <summary>Draws a point in until it lies at least the margin inside what is left, in shares of the envelope.</summary>
    public static Vector3 Tuck(this Zone taken, Vector3 point, float margin = 0)
    {
        // A little of the excess is kept, or overlapping locks would land in one surface and flicker.
        const float Give = 0.02f;
        if (taken == Zone.None) return point;

        var reach = (point / HeadShape.HairEnvelope).Length();

        // Drawing a point in can bring it to where the room is tighter, so the limit is taken from where it would land.
        var limit = Limit(taken, point * MathF.Min(1, Limit(taken, point) / reach)) - margin;
        return reach <= limit ? point : point * float.Lerp(limit, reach, Give) / reach;
    }

    private static float Limit(Zone taken, Vector3 point)
    {
        const float BehindEars = -0.055f, BelowEars = -0.11f;
        var aboveHatLine = Vector3.Dot(point, HatAxis) - HatLine;
        var underHat = Widening(-0.02f - aboveHatLine, 0.13f);
        var pastEars = Widening(BehindEars - point.Z, 0.11f) + Widening(BelowEars - point.Y, 0.08f);
        return 1 + taken switch
        {
            Zone.Ears => pastEars,
            Zone.Crown => underHat,
            Zone.Brow => underHat + Widening(aboveHatLine - 0.06f, 0.05f),
            _ => MathF.Min(underHat, pastEars),
        };
    }

    private static float Widening(float distance, float scale) => distance > 0 ? distance * distance / (scale * scale) : 0;
}
