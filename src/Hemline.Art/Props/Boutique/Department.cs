using Hemline.Art.Shapes;

namespace Hemline.Art.Props.Boutique;

/// <summary>The fourteen groups of shelves.</summary>
public enum ShelfGroup { Skirt, Shoe, Shirt, Headphone, Hat, HairBow, Hair, Face, Dress, Bag, Wing, Glasses, Necklace, Scarf }

/// <summary>A signed stretch of one aisle, with shelves along both sides and, in the back half of the shop, across its end.</summary>
/// <param name="Aisle">Counted from the middle aisle, which the door opens on.</param>
/// <param name="Slots">One letter for each place, from the entrance on: the left side, the right side and the end, parted by '|'.</param>
public sealed record Department(string Name, Color Color, Ornament Emblem, int Aisle, bool IsAtBack, string Slots)
{
    /// <summary>The slot that holds a piece of furniture instead of a shelf.</summary>
    internal const char Furniture = '.';

    internal static IReadOnlyDictionary<char, ShelfGroup> Letters { get; } = new Dictionary<char, ShelfGroup>
    {
        ['k'] = ShelfGroup.Skirt,
        ['s'] = ShelfGroup.Shoe,
        ['t'] = ShelfGroup.Shirt,
        ['p'] = ShelfGroup.Headphone,
        ['h'] = ShelfGroup.Hat,
        ['o'] = ShelfGroup.HairBow,
        ['r'] = ShelfGroup.Hair,
        ['f'] = ShelfGroup.Face,
        ['d'] = ShelfGroup.Dress,
        ['b'] = ShelfGroup.Bag,
        ['w'] = ShelfGroup.Wing,
        ['g'] = ShelfGroup.Glasses,
        ['n'] = ShelfGroup.Necklace,
        ['c'] = ShelfGroup.Scarf,
    };

    public static Department Hair { get; } = new("HAIR", Color.Hex(0xFF9E8A), Ornament.Rose, -1, true, "rrrrrr|rrrrr.|");
    public static Department Faces { get; } = new("MAKE-UP", Color.Hex(0x7FDCE0), Ornament.Heart, -2, true, "fffff.|fffff.|");

    public static IReadOnlyList<Department> All { get; } =
    [
        new("BAGS", Color.Hex(0xFFB570), Ornament.Flower, -2, false, "bbbbb.|.bbbb.|"),
        new("BOTTOMS", Color.Hex(0x8FB8FF), Ornament.Star, -1, false, "kkkkkk|kkkkkk|"),
        new("TOPS", Color.Hex(0xFF92C6), Ornament.Heart, 0, false, "tttttt|ttttt.|"),
        new("SHOES", Color.Hex(0x7ADDB4), Ornament.Bow, 1, false, ".ssss.|.ssss.|"),
        new("NECKWEAR", Color.Hex(0xE39BF0), Ornament.Gem, 2, false, "nnnnn.|ccccc.|"),
        Faces,
        Hair,
        new("DRESSES", Color.Hex(0xB394F5), Ornament.Bow, 0, true, "dddddd|dddddd|dddd"),
        new("HATS", Color.Hex(0xFFD566), Ornament.Flower, 1, true, "hhhhhh|pppppo|oooo"),
        new("GLASSES & WINGS", Color.Hex(0x8ACFFF), Ornament.Butterfly, 2, true, "gggg.w|gggg.w|www"),
    ];

    /// <summary>The middle of its entrance, on the floor.</summary>
    public Vector3 Entrance => new(Aisle * ShopPlan.AisleWidth, 0, IsAtBack ? ShopPlan.BackRowsStart : ShopPlan.FrontRowsStart);

    /// <summary>The middle of its sign: level with the camera, so that it stays below what the screen shows along its top.</summary>
    public Vector3 SignPosition => Entrance with { Y = 2.82f };

    internal float Length => ShopPlan.RowLength + (IsAtBack ? ShopPlan.EndBayDepth : 0);

    /// <summary>How many niches stand across its end; a salon has four behind it.</summary>
    internal int EndSlots => Slots.Split('|')[2].Length is var count and > 0 ? count : 4;

    /// <summary>Every place for a shelf or a piece of furniture, with the way that it faces.</summary>
    internal IEnumerable<(char Letter, Vector3 Position, float Yaw)> Places()
    {
        var rows = Slots.Split('|');
        for (var i = 0; i < rows[0].Length; i++)
        {
            var along = Entrance + new Vector3(0, 0, (i + 0.5f) * ShopPlan.ShelfPitch);
            var toSide = new Vector3(ShopPlan.AisleWidth / 2 - ShopPlan.StandInset, 0, 0);
            yield return (rows[0][i], along - toSide, 90);
            yield return (rows[1][i], along + toSide, -90);
        }

        for (var i = 0; i < rows[2].Length; i++)
        {
            var across = (i + 0.5f - rows[2].Length / 2f) * (ShopPlan.AisleWidth - ShopPlan.EndRowInset) / rows[2].Length;
            yield return (rows[2][i], Entrance + new Vector3(across, 0, Length - ShopPlan.StandInset), 180);
        }
    }
}
