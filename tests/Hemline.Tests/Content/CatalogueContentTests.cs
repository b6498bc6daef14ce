/*
 * Checks the shipped item catalogues against the rules of the game: ids and groups, rewards,
 * prices, shelf stock, ad offers and the balance of free outfits. The catalogues are read once
 * into a shared dictionary, and the tests filter its entries by currency and by theme score.
 * StockRule and Prize supply the shelf and reward rules that the entries are held to. Outfit adds
 * up what a whole set of clothes scores, and AssertNone turns offending entries into readable
 * failures.
 */
using Hemline.Art.Props.Boutique;

namespace Hemline.Tests.Content;

/// <summary>The rules that keep every level stocked, winnable and fairly priced.</summary>
public sealed class CatalogueContentTests
{
    /// <summary>
    /// Tests share these entries, so none of them may change one.
    /// </summary>
    private static readonly Dictionary<ItemType, IReadOnlyList<ItemData>> shipped =
        Enum.GetValues<ItemType>().ToDictionary(kind => kind, Read);

    private static readonly int[] rewardIds = [.. Prize.Daily.Concat(Prize.Online).SelectMany(prize => prize.ItemIds)];

    public static TheoryData<ItemType> Kinds => [.. Enum.GetValues<ItemType>()];
    /// <summary>
    /// Emotion is left out, so it needs no item offered for an ad.
    /// </summary>
    public static TheoryData<ItemType> OfferedKinds => [.. Enum.GetValues<ItemType>().Except([ItemType.Emotion])];
    public static TheoryData<ShelfGroup> ShelfGroups => [.. StockRule.All.Select(rule => rule.Group)];

    [Theory, MemberData(nameof(Kinds))]
    public void Every_item_is_listed_once_with_its_id_group_and_points_in_range(ItemType kind)
    {
        var entries = Entries(kind);
        // The comparison is in order, so entries must follow the order of the kind's items. The
        // first entry is extra: it is free, and the next assertion holds its best score to zero.
        Assert.Equal(ItemKind.Of(kind).Items, entries.Skip(1).Select(entry => entry.Key));
        Assert.Equal((Currency.FREE, 0), (entries[0].currency, Best(entries[0])));

        AssertNone(entries, "has the wrong id", entry => entry.itemId != entry.Key.Id);
        AssertNone(entries, "is in the wrong group", entry => entry.typeGroup != GroupOf(entry.Key));
        AssertNone(entries, "scores out of range", entry => entry.mappingDict.Values.Any(score => score < 0 || score > TopScore(kind)));
        AssertNone(entries.Skip(1), "suits no theme", entry => Best(entry) == 0);
        // The two sides must agree, so this catches both an Event item that no prize grants and a
        // prize item that is not marked Event.
        AssertNone(entries, "is Event but no reward, or the reverse", entry => IsEvent(entry) != rewardIds.Contains(entry.itemId));
        AssertNone(entries, "can never be granted", entry => entry.currency is Currency.AchievementEvent or Currency.XMasEvent);
    }

    [Fact]
    public void Every_prize_is_an_item_that_some_catalogue_lists()
    {
        var listed = Enum.GetValues<ItemType>().SelectMany(Entries).Select(entry => entry.itemId).ToHashSet();
        // The exact count makes a change to the prizes show up here, and it has to be updated
        // along with them.
        Assert.Equal(33, rewardIds.Distinct().Count());
        Assert.Subset(listed, rewardIds.ToHashSet());
    }

    [Theory, MemberData(nameof(Kinds))]
    public void About_a_third_is_free_and_prices_follow_the_points(ItemType kind)
    {
        var items = Entries(kind).Skip(1).ToList();
        var sold = items.Where(entry => entry.currency == Currency.COIN).ToList();

        Assert.InRange((float)items.Count(entry => entry.currency == Currency.FREE) / items.Count, 0.25f, 0.45f);
        AssertNone(sold, "is priced out of range", entry => entry.price is < 30 or > 200);
        // Sold items are grouped by their best score and each group's average price is taken, from
        // low score to high. Averages of 40, 60 and 60 pass, while 60 followed by 50 fails,
        // because sorting would change the order.
        var pricesByPoints = sold.GroupBy(Best).OrderBy(group => group.Key).Select(group => group.Average(entry => entry.price)).ToList();
        Assert.Equal(pricesByPoints.Order(), pricesByPoints);
    }

    [Theory, MemberData(nameof(ShelfGroups))]
    public void Every_theme_fills_every_shelf_group_with_something_free(ShelfGroup group)
    {
        var rule = StockRule.Of(group);
        // Event items come as prizes and do not count as stock, and Hair2 is left out by name. The
        // empty first entry passes this filter but drops out below, as its scores are zero.
        var onSale = Entries(rule.Kind).Where(entry => rule.Takes(entry) && !IsEvent(entry) && entry.Key.Name != "Hair2").ToList();
        Assert.All(Enum.GetValues<ThemePool>(), theme =>
        {
            var stock = onSale.FindAll(entry => entry.mappingDict[theme] > 0);
            // A theme needs at least as many suitable items as the rule puts on the shelf, or the
            // shelf could not be filled without repeats.
            Assert.True(stock.Count >= rule.Count, $"{theme} has only {stock.Count} items");
            Assert.True(stock.Exists(entry => entry.currency == Currency.FREE), $"{theme} has nothing free");
        });
    }

    [Theory, MemberData(nameof(OfferedKinds))]
    public void Every_theme_has_a_top_item_to_offer_for_an_ad(ItemType kind)
    {
        var offers = Entries(kind).Where(entry => entry.currency == Currency.ADS).ToList();
        // Dresses score up to 10 and the other kinds up to 5, so a top item means 8 or more for a
        // dress and full marks elsewhere.
        var threshold = kind == ItemType.FullDress ? 8 : 5;
        Assert.DoesNotContain(Enum.GetValues<ThemePool>(), theme => !offers.Exists(entry => entry.mappingDict[theme] >= threshold));
    }

    [Fact]
    public void In_every_theme_the_best_free_things_beat_an_outfit_of_average_stock_by_two_stars() =>
        Assert.All(Enum.GetValues<ThemePool>(), theme =>
        {
            // A kind with nothing free counts as zero here. The average below has no such fallback
            // and throws if a kind has no item that suits the theme.
            var free = Outfit(theme, scores => scores.Free.DefaultIfEmpty(0).Max());
            var average = Outfit(theme, scores => scores.All.Average());
            Assert.True(free - average >= 5, $"{theme}: free things score {free}, average ones {average:0.#}");
        });

    /// <summary>What one thing of each kind scores, a dress standing for a top and a bottom where it does better.</summary>
    private static double Outfit(ThemePool theme, Func<(IEnumerable<int> Free, IEnumerable<int> All), double> pick)
    {
        var scores = Enum.GetValues<ItemType>().ToDictionary(kind => kind, kind =>
        {
            var stock = Entries(kind).Where(entry => !IsEvent(entry) && entry.Key.Name != "Hair2" && entry.mappingDict[theme] > 0).ToList();
            return pick((stock.Where(entry => entry.currency == Currency.FREE).Select(entry => entry.mappingDict[theme]),
                stock.Select(entry => entry.mappingDict[theme])));
        });
        var halves = scores[ItemType.Shirt] + scores[ItemType.Skirt];
        // The sum holds top, bottom and dress together, so all three come out and the better
        // choice goes back. With a top of 4, a bottom of 5, a dress of 8 and 12 for the rest, 29 -
        // 9 - 8 + 9 gives 21.
        return scores.Values.Sum() - halves - scores[ItemType.FullDress] + Math.Max(halves, scores[ItemType.FullDress]);
    }

    private static IReadOnlyList<ItemData> Entries(ItemType kind) => shipped[kind];

    private static IReadOnlyList<ItemData> Read(ItemType kind)
    {
        var catalogue = CatalogueFile.Read(ContentFolder.Shipped, ItemKind.Of(kind));
        // Init has to run before the entries are handed out, as the tests go straight to their
        // keys and scores.
        catalogue.Init();
        return catalogue.Entries;
    }

    private static bool IsEvent(ItemData entry) => entry.currency == Currency.Event;

    private static int Best(ItemData entry) => entry.mappingDict.Values.Max();

    private static int TopScore(ItemType kind) => kind == ItemType.FullDress ? 10 : 5;

    /// <summary>
    /// Trailing digits are dropped before the match, so Hat12 becomes Hat and belongs to group 2. A
    /// name not listed here falls into group 0.
    /// </summary>
    private static int GroupOf(ItemKey item) => item.Name.TrimEnd("0123456789".ToCharArray()) switch
    {
        "HeadPhone" or "Necklace" => 1,
        "Hat" or "Scarf" => 2,
        "Band" or "Bow" => 3,
        _ => 0,
    };

    /// <summary>
    /// Compares a list of messages with an empty one, so a failure names the catalogue, the item
    /// and the fault instead of only saying false.
    /// </summary>
    private static void AssertNone(IEnumerable<ItemData> entries, string fault, Func<ItemData, bool> hasFault) =>
        Assert.Empty(entries.Where(hasFault).Select(entry => $"{entry.Key.Kind.CatalogueFile}: {entry.Key.Name} {fault}"));
}
