/*
 * Holds one kind's entries in the order they were added and finds them by enum value.
 * CatalogueFile.Read fills it through Add; Init must run afterwards, as each mappingDict is empty
 * until then. The generic class creates the typed entries and exposes the same list as Entries.
 */
namespace Hemline.Game.Foundation.Items;

/// <summary>The entries of one kind; the first is the empty one.</summary>
public abstract class Catalogue
{
    public abstract IReadOnlyList<ItemData> Entries { get; }

    /// <summary>Builds every entry's table of theme points.</summary>
    public void Init()
    {
        // ToDictionary throws if a theme occurs twice; the lists that Add builds hold each theme
        // once.
        foreach (var entry in Entries) entry.mappingDict = entry.mappingList.ToDictionary(row => row.theme, row => row.score);
    }

    /// <summary>
    /// Scans from the front, so a duplicated value yields its first entry and an unlisted one
    /// yields null.
    /// </summary>
    public ItemData? Find(int value) => Entries.FirstOrDefault(entry => entry.Key.Value == value);

    internal abstract void Add(ItemKey key, CatalogueRow row);
}

/// <inheritdoc/>
public abstract class Catalogue<TValue, TData> : Catalogue where TValue : struct, Enum where TData : ItemData<TValue>, new()
{
    public override IReadOnlyList<ItemData> Entries => List;

    protected List<TData> List { get; } = [];

    /// <summary>
    /// The cast holds because List can contain only TData.
    /// </summary>
    public TData? Find(TValue type) => (TData?)Find(ItemKey.Of(type).Value);

    internal override void Add(ItemKey key, CatalogueRow row) => List.Add(new TData
    {
        Key = key,
        itemId = row.itemId,
        currency = row.currency,
        price = row.price,
        typeGroup = row.typeGroup ?? 0,
        mappingList = ThemeScoreMapping.ForEveryTheme(row.points.GetValueOrDefault),
    });
}
