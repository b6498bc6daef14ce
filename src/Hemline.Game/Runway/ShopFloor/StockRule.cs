using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Runway.ShopFloor;

/// <summary>What one group of shelves sells, and how much of it. The floor plan stands as many shelves in its department.</summary>
/// <param name="TypeGroup">The catalogue group (<see cref="ItemData.typeGroup"/>) that it sells; none where its kind has no groups.</param>
/// <param name="Filter">Chooses a number of entries for the level's theme.</param>
public sealed record StockRule(ShelfGroup Group, ItemType Kind, int? TypeGroup, int Count, Func<int, IReadOnlyList<ItemData>> Filter)
{
    /// <summary>The groups in the order that they are stocked.</summary>
    public static IReadOnlyList<StockRule> All { get; } =
    [
        new(ShelfGroup.Skirt, ItemType.Skirt, null, 12, MapManager.FilterSkirt),
        new(ShelfGroup.Shoe, ItemType.Shoe, null, 8, MapManager.FilterShoe),
        new(ShelfGroup.Shirt, ItemType.Shirt, null, 11, MapManager.FilterShirt),
        new(ShelfGroup.Headphone, ItemType.Hat, 1, 5, MapManager.FilterHeadphone),
        new(ShelfGroup.Hat, ItemType.Hat, 2, 6, MapManager.FilterMu),
        new(ShelfGroup.HairBow, ItemType.Hat, 3, 5, MapManager.FilterNo),
        new(ShelfGroup.Hair, ItemType.Hair, null, 11, MapManager.FilterHair),
        new(ShelfGroup.Face, ItemType.Emotion, null, 10, MapManager.FilterEmotion),
        new(ShelfGroup.Dress, ItemType.FullDress, null, 16, MapManager.FilterDress),
        new(ShelfGroup.Bag, ItemType.Bag, null, 9, MapManager.FilterBag),
        new(ShelfGroup.Wing, ItemType.Wing, null, 5, MapManager.FilterWing),
        new(ShelfGroup.Glasses, ItemType.Glass, null, 8, MapManager.FilterGlass),
        new(ShelfGroup.Necklace, ItemType.Neck, 1, 5, MapManager.FilterNecklace),
        new(ShelfGroup.Scarf, ItemType.Neck, 2, 5, MapManager.FilterScarf),
    ];

    public static StockRule Of(ShelfGroup group) => All.First(rule => rule.Group == group);

    /// <summary>Whether an entry of the kind's catalogue may stand on these shelves, theme and ownership aside.</summary>
    public bool Takes(ItemData entry) => TypeGroup is not { } typeGroup || entry.typeGroup == typeGroup;
}
