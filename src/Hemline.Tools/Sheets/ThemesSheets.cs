/*
 * Dresses a figure for each theme and rank from the shipped catalogues, by the items' scores for
 * that theme. KindsOf chooses which kinds a row wears, and Best finds the item at a given rank.
 */
using Hemline.Art.Garments;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Sheets;

/// <summary>Each theme's best-scoring outfits, a column to a theme.</summary>
internal sealed class ThemesSheets : ISheetScript
{
    public void Run(Album album)
    {
        var themes = Enum.GetValues<ThemePool>();
        var catalogues = ItemKind.All.ToDictionary(kind => kind.Type, kind => CatalogueFile.Read(ContentFolder.Shipped, kind));
        foreach (var catalogue in catalogues.Values) catalogue.Init();

        var sheet = new ContactSheet(themes.Length);
        // Ranks are the outer loop because the sheet has one column to a theme, so each pass fills
        // one row.
        for (var rank = 0; rank < 4; rank++)
        {
            foreach (var theme in themes)
            {
                // Row 2 wears the third-best shirt, but row 3 the second-best dress, since dresses
                // come up in every other row.
                var items = KindsOf(rank).Select(kind => Best(catalogues[kind], theme, kind == ItemType.FullDress ? rank / 2 : rank));
                var model = Models.Number(rank + (int)theme).Wearing(items).Hold();
                sheet.Add(theme.ToString(), album.Studio.Render(model, Models.FullLength(-8), 330, 420));
            }
        }

        album.Add(sheet, "themes");
    }

    /// <summary>The rows take turns at separates and dresses, and share out the accessories that would hide them.</summary>
    private static ItemType[] KindsOf(int rank) =>
    [
        .. rank % 2 == 0 ? (ItemType[])[ItemType.Shirt, ItemType.Skirt, ItemType.Bag] : [ItemType.FullDress, ItemType.Neck],
        .. rank switch { 1 => (ItemType[])[ItemType.Wing], 2 => [ItemType.Glass], _ => [] },
        ItemType.Hair, ItemType.Emotion, ItemType.Hat, ItemType.Shoe,
    ];

    /// <summary>
    /// The entry's key leads to the art through ItemTemplates. The catalogue is sorted again on
    /// each call.
    /// </summary>
    private static ItemArt Best(Catalogue catalogue, ThemePool theme, int rank) =>
        ItemTemplates.ArtOf(catalogue.Entries.OrderByDescending(entry => entry.mappingDict[theme]).ElementAt(rank).Key);
}
