using Hemline.Art.Figure;

namespace Hemline.Art.Garments.Hair;

/// <summary>The room that headwear leaves for hair.</summary>
public enum HairRoom
{
    Free,

    /// <summary>The ears and the front of the crown are taken, as by a band or headphones.</summary>
    Behind,

    /// <summary>All above the hat line is taken.</summary>
    Below,
}

/// <summary>Lets any hat go on any hair: hats stay outside the envelope, and the hair under them is tucked inside it.</summary>
public static class HairRooms
{
    /// <summary>The degrees by which the hat line is tipped back.</summary>
    public const float HatTilt = 15;

    /// <summary>The height of the hat line above the head's centre, along <see cref="HatAxis"/>.</summary>
    public const float HatLine = 0.075f;

    public static Vector3 HatAxis { get; } = HeadShape.Direction(0.5f, HatTilt);

    /// <summary>Draws a point in until it lies at least the margin inside the room, in shares of the envelope.</summary>
    public static Vector3 Tuck(this HairRoom room, Vector3 point, float margin = 0)
    {
        // A little of the excess is kept, or overlapping locks would land in one surface and flicker.
        const float Give = 0.02f;
        if (room == HairRoom.Free) return point;

        var reach = (point / HeadShape.HairEnvelope).Length();

        // Drawing a point in can bring it to where the room is tighter, so the limit is taken from where it would land.
        var limit = Limit(room, point * MathF.Min(1, Limit(room, point) / reach)) - margin;
        return reach <= limit ? point : point * float.Lerp(limit, reach, Give) / reach;
    }

    private static float Limit(HairRoom room, Vector3 point) => 1 + (room == HairRoom.Below
        ? Widening(HatLine - 0.02f - Vector3.Dot(point, HatAxis), 0.13f)
        : Widening(-0.055f - point.Z, 0.11f) + Widening(-0.11f - point.Y, 0.08f));

    private static float Widening(float distance, float scale) => distance > 0 ? distance * distance / (scale * scale) : 0;
}
