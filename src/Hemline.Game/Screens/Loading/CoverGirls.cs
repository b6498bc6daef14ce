/*
 * Defines two dressed and posed dolls as snapshots for the loading picture. Both go through
 * Portrait, so they share one framing and differ only in outfit, pose and a yaw of 14 one way or
 * the other.
 */
using Hemline.Art.Figure;
using Hemline.Art.Garments;

namespace Hemline.Game.Screens.Loading;

/// <summary>The portraits of the two dolls on the loading screens.</summary>
public static class CoverGirls
{
    public static Picture Left { get; } = Portrait(
        () => new Doll(Color.Hex(0xFFE2D2))
            .Wearing(Slot.Dress, "Dress3").Wearing(Slot.Hair, "Hair4").Wearing(Slot.Emotion, "Emotion4").Wearing(Slot.Shoe, "Shoe4")
            .Wearing(Slot.Bag, "Bag3").Hold("Move", 0),
        yaw: 14);

    public static Picture Right { get; } = Portrait(
        () => new Doll(Color.Hex(0xA8694A))
            .Wearing(Slot.Dress, "Dress2").Wearing(Slot.Hair, "Hair8").Wearing(Slot.Emotion, "Emotion1").Wearing(Slot.Shoe, "Shoe10")
            .Wearing(Slot.Wing, "Wing3").Hold(AnimUtility.CUTE, 0.8f),
        yaw: -14);

    /// <summary>
    /// Takes a function that builds the doll rather than a doll, and passes it on to the snapshot.
    /// </summary>
    private static Snapshot Portrait(Func<Node> doll, float yaw) =>
        new(doll, new Framing(yaw) { Focus = Bounds.Around(new Vector3(0, 0.88f, 0), new Vector3(1, 1.8f, 0)), Fill = 0.87f });
}
