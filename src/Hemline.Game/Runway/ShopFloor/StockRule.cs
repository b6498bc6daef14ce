using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Runway.ShopFloor;

/// <summary>What one group of shelves sells, and how much of it.</summary>
/// <param name="Filter">Chooses a number of entries for the level's theme.</param>
public sealed record StockRule(ShelfGroup Group, ItemType Kind, int Count, Func<int, IReadOnlyList<ItemData>> Filter)
{
    /// <summary>The groups in the order that they are stocked.</summary>
    public static IReadOnlyList<StockRule> All { get; } =
    [
        new(ShelfGroup.Skirt, ItemType.Skirt, 12, MapManager.FilterSkirt),
        new(ShelfGroup.Shoe, ItemType.Shoe, 8, MapManager.FilterShoe),
        new(ShelfGroup.Shirt, ItemType.Shirt, 11, MapManager.FilterShirt),
        new(ShelfGroup.Headphone, ItemType.Hat, 5, MapManager.FilterHeadphone),
        new(ShelfGroup.Hat, ItemType.Hat, 6, MapManager.FilterMu),
        new(ShelfGroup.HairBow, ItemType.Hat, 5, MapManager.FilterNo),
        new(ShelfGroup.Hair, ItemType.Hair, 11, MapManager.FilterHair),
        new(ShelfGroup.Face, ItemType.Emotion, 10, MapManager.FilterEmotion),
        new(ShelfGroup.Dress, ItemType.FullDress, 16, MapManager.FilterDress),
        new(ShelfGroup.Bag, ItemType.Bag, 9, MapManager.FilterBag),
        new(ShelfGroup.Wing, ItemType.Wing, 5, MapManager.FilterWing),
        new(ShelfGroup.Glasses, ItemType.Glass, 8, MapManager.FilterGlass),
        new(ShelfGroup.Necklace, ItemType.Neck, 5, MapManager.FilterNecklace),
        new(ShelfGroup.Scarf, ItemType.Neck, 5, MapManager.FilterScarf),
    ];
}
