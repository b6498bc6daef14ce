using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Runway;

/// <summary>What one group of shelves sells, and how much of it.</summary>
/// <param name="TypeGroup">For hats and neckwear, the part of the catalogue that the group draws on.</param>
public sealed record StockRule(ShelfGroup Group, ItemType Kind, int Count, int? TypeGroup = null)
{
    /// <summary>The groups in the order that they are stocked.</summary>
    public static IReadOnlyList<StockRule> All { get; } =
    [
        new(ShelfGroup.Skirt, ItemType.Skirt, 12),
        new(ShelfGroup.Shoe, ItemType.Shoe, 8),
        new(ShelfGroup.Shirt, ItemType.Shirt, 11),
        new(ShelfGroup.Headphone, ItemType.Hat, 5, TypeGroup: 1),
        new(ShelfGroup.Hat, ItemType.Hat, 6, TypeGroup: 2),
        new(ShelfGroup.HairBow, ItemType.Hat, 5, TypeGroup: 3),
        new(ShelfGroup.Hair, ItemType.Hair, 11),
        new(ShelfGroup.Face, ItemType.Emotion, 10),
        new(ShelfGroup.Dress, ItemType.FullDress, 16),
        new(ShelfGroup.Bag, ItemType.Bag, 9),
        new(ShelfGroup.Wing, ItemType.Wing, 5),
        new(ShelfGroup.Glasses, ItemType.Glass, 8),
        new(ShelfGroup.Necklace, ItemType.Neck, 5, TypeGroup: 1),
        new(ShelfGroup.Scarf, ItemType.Neck, 5, TypeGroup: 2),
    ];

    /// <summary>A random choice of the entries that score in a theme. Except among hair, the first free one leads it.</summary>
    public List<ItemData> Filter(Catalogue catalogue, ThemePool theme, PlayerData player, Dice dice)
    {
        var stock = catalogue.Entries.Skip(1).Where(entry => IsSold(entry, player) && entry.mappingDict[theme] != 0).ToList();
        var keepsFirst = Kind != ItemType.Hair;
        if (keepsFirst && stock.Find(entry => entry.currency == Currency.FREE) is { } free)
        {
            stock.Remove(free);
            stock.Insert(0, free);
            if (free is SkirtData skirt) Log.Info($"skirttt: {catalogue.Entries.ToList().IndexOf(skirt)}  {skirt.type}{theme}");
        }

        while (stock.Count > Count) stock.RemoveAt(dice.Between(keepsFirst ? 1 : 0, stock.Count - 1));
        return stock;
    }

    private bool IsSold(ItemData entry, PlayerData player) =>
        entry.Key != ItemKey.Of(HairType.Hair2)
        && (TypeGroup is null || entry.typeGroup == TypeGroup)
        && (entry.currency != Currency.Event || player.OwnsItem(entry.itemId));
}
