/*
 * Chooses which catalogue entries stand on the shop's shelves for the current theme. Each public
 * filter pairs a catalogue with a shelf group; Eligible copies out the entries that pass its
 * tests, and Trim removes random ones until the requested count is met. In between, Filter moves a
 * free entry to the front, where Trim cannot draw it. Theme and ownership are read on each call,
 * so the theme must be set before stocking.
 */
using Hemline.Art.Props.Boutique;

namespace Hemline.Game.Runway;

public sealed partial class MapManager
{
    private static GameConfig Config => GameManager.ins.config;

    public static List<SkirtData> FilterSkirt(int count) => Filter(Config.scriptableSkirt.listSkirt, count, ShelfGroup.Skirt, LogFreeSkirt);
    public static List<ShoeData> FilterShoe(int count) => Filter(Config.scriptableShoe.listShoe, count, ShelfGroup.Shoe);
    public static List<ShirtData> FilterShirt(int count) => Filter(Config.scriptableShirt.listShirt, count, ShelfGroup.Shirt);
    /// <summary>
    /// Headphones, hats and hair bows come from one catalogue; only the group's rule in Eligible
    /// tells them apart.
    /// </summary>
    public static List<HatData> FilterHeadphone(int count) => Filter(Config.scriptableHat.listHat, count, ShelfGroup.Headphone);
    public static List<HatData> FilterMu(int count) => Filter(Config.scriptableHat.listHat, count, ShelfGroup.Hat);
    public static List<HatData> FilterNo(int count) => Filter(Config.scriptableHat.listHat, count, ShelfGroup.HairBow);
    public static List<EmotionData> FilterEmotion(int count) => Filter(Config.scriptableEmotion.listEmotion, count, ShelfGroup.Face);
    public static List<DressData> FilterDress(int count) => Filter(Config.scriptableFullDress.listDress, count, ShelfGroup.Dress);
    public static List<BagData> FilterBag(int count) => Filter(Config.scriptableBag.listBag, count, ShelfGroup.Bag);
    public static List<WingData> FilterWing(int count) => Filter(Config.scriptableWing.listWing, count, ShelfGroup.Wing);
    public static List<GlassData> FilterGlass(int count) => Filter(Config.scriptableGlass.listGlass, count, ShelfGroup.Glasses);
    public static List<NeckData> FilterNecklace(int count) => Filter(Config.scriptableNeck.listNeck, count, ShelfGroup.Necklace);
    public static List<NeckData> FilterScarf(int count) => Filter(Config.scriptableNeck.listNeck, count, ShelfGroup.Scarf);

    /// <summary>Among hair alone, no entry is sure of a shelf.</summary>
    public static List<HairData> FilterHair(int count) =>
        Trim(Eligible(Config.scriptableHair.listHair, ShelfGroup.Hair, hair => hair.type != HairType.Hair2), count, spared: 0);

    /// <summary>A random choice of the entries that score in the theme, led by the first free one.</summary>
    private static List<T> Filter<T>(List<T> catalogue, int count, ShelfGroup group, Action<T>? onProtected = null) where T : ItemData
    {
        var stock = Eligible(catalogue, group);
        if (stock.Find(entry => entry.currency == Currency.FREE) is { } free)
        {
            stock.Remove(free);
            stock.Insert(0, free);
            onProtected?.Invoke(free);
        }

        // One entry is spared even when none is free: it is then the first eligible one in
        // catalogue order.
        return Trim(stock, count, spared: 1);
    }

    /// <summary>
    /// Leaves out the catalogue's first entry, and event items that the player does not own. The
    /// result is a new list, so later moves and removals do not touch the catalogue.
    /// </summary>
    private static List<T> Eligible<T>(List<T> catalogue, ShelfGroup group, Func<T, bool>? belongs = null) where T : ItemData =>
    [
        .. catalogue.Skip(1)
            .Where(StockRule.Of(group).Takes)
            .Where(entry => belongs is null || belongs(entry))
            .Where(entry => entry.currency != Currency.Event || GameManager.ins.data.playerData.OwnsItem(entry.itemId))
            .Where(entry => entry.mappingDict[ins.currentTheme.theme] != 0),
    ];

    /// <param name="spared">How many entries at the front are never drawn for removal.</param>
    private static List<T> Trim<T>(List<T> stock, int count, int spared)
    {
        while (stock.Count > Math.Max(count, spared)) stock.RemoveAt(Dice.Between(spared, stock.Count - 1));
        // With 6 entries, a count of 4 and 1 spared, two are removed from behind the first. A
        // count of 0 would still leave the spared one.
        return stock;
    }

    /// <summary>
    /// The logged index is the skirt's place in the full catalogue, not in the stock.
    /// </summary>
    private static void LogFreeSkirt(SkirtData skirt) =>
        Log.Info($"skirttt: {Config.scriptableSkirt.listSkirt.IndexOf(skirt)}  {skirt.type}{ins.currentTheme.theme}");
}
