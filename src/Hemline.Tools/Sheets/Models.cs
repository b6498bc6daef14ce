using Hemline.Art.Figure;
using Hemline.Art.Garments;

namespace Hemline.Tools.Sheets;

/// <summary>The figures that pose for the sheets.</summary>
internal static class Models
{
    private static readonly Color[] skinTones =
        [Doll.DefaultSkin, Color.Hex(0xE8B48C), Color.Hex(0xA8694A), Color.Hex(0xFFE6D8), Color.Hex(0x7A4A36)];
    private static readonly (Slot Slot, string Name)[] defaultLook =
        [(Slot.Shirt, "Shirt33"), (Slot.Skirt, "Trouser37"), (Slot.Hair, "Hair25")];

    /// <summary>A bare figure; numbers in a row give different skin tones.</summary>
    public static Doll Number(int number) => new(skinTones[number % skinTones.Length]);

    /// <summary>A view of the whole figure, with room for a hat or a leap; both at once need a higher top.</summary>
    public static Framing FullLength(float yaw, float top = 2.1f) =>
        new(yaw) { Focus = new Bounds(new(-0.1f, -0.12f, 0), new(0.1f, top, 0)), Fill = 1 };

    /// <summary>A figure in one item, and in as much of the default look as leaves that item in view.</summary>
    public static Doll Showing(ItemArt item, int number)
    {
        var doll = Number(number).Wearing(item);
        foreach (var (slot, name) in defaultLook)
            if (!Hides(slot, item.Slot)) doll.Wearing(slot, name);
        return doll;
    }

    private static bool Hides(Slot worn, Slot shown) =>
        worn == shown || (shown == Slot.Dress && worn != Slot.Hair) || (shown == Slot.Shoe && worn == Slot.Skirt);
}
