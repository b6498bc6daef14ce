/*
 * Builds an icon catalogue for each item type and checks both the lookup of listed items and the
 * fallback to the icon of the kind.
 */
namespace Hemline.Tests.Game.Wardrobe;

public sealed class IconCatalogueTests
{
    public static TheoryData<ItemType> Kinds => [.. Enum.GetValues<ItemType>()];

    [Theory, MemberData(nameof(Kinds))]
    public void Each_item_finds_its_own_icon_and_one_without_an_entry_the_icon_of_its_kind(ItemType type)
    {
        var kind = ItemKind.Of(type);
        // Each item gets a Snapshot of its own, so the comparison by reference catches swapped
        // icons.
        var icons = kind.Items.ToDictionary(item => item, Picture (item) => new Snapshot(() => new Node(item.Name)));
        var catalogue = IconCatalogue.Build(kind, item => icons[item]);

        Assert.All(kind.Items, item => Assert.Same(icons[item], catalogue.IconOf(item)));
        Assert.Same(Icons.Of(type), catalogue.IconOf(new ItemKey(type, Value: 0)));
        // Together with the 0 above, this probes both sides of the list: with five items, the
        // values 0 and 6.
        Assert.Same(Icons.Of(type), catalogue.IconOf(new ItemKey(type, Value: icons.Count + 1)));
    }
}
