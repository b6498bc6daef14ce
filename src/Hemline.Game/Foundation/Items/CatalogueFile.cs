using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hemline.Game.Foundation.Items;

/// <summary>A line of a catalogue file. A theme that <paramref name="points"/> leaves out scores 0.</summary>
internal sealed record CatalogueRow(
    string type,
    int itemId,
    Currency currency,
    int price,
    [property: JsonPropertyOrder(1)] Dictionary<ThemePool, int> points,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? typeGroup = null);

/// <summary>Reads and writes the catalogue files of the content folder.</summary>
public static class CatalogueFile
{
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static Catalogue Read(ContentFolder content, ItemKind kind)
    {
        var catalogue = kind.NewCatalogue();
        foreach (var row in content.ReadJson<CatalogueRow?[]>(kind.CatalogueFile))
        {
            if (row is null || !Enum.IsDefined(kind.Values, row.type))
                throw new ContentException(kind.CatalogueFile, $"'{row?.type}' is not a {kind.Values.Name}");
            catalogue.Add(new ItemKey(kind.Type, (int)Enum.Parse(kind.Values, row.type)), row);
        }

        return catalogue.Entries is [{ Key.IsNone: true }, ..]
            ? catalogue
            : throw new ContentException(kind.CatalogueFile, "the first entry must be None");
    }

    /// <summary>The file's text, an entry on each line.</summary>
    public static string Write(Catalogue catalogue)
    {
        var lines = catalogue.Entries.Select(entry => "  " + JsonSerializer.Serialize(RowOf(entry), ContentFolder.JsonOptions));
        return $"[\n{string.Join(",\n", lines)}\n]\n";
    }

    private static CatalogueRow RowOf(ItemData entry)
    {
        var points = entry.mappingList.Where(row => row.score != 0).ToDictionary(row => row.theme, row => row.score);
        int? group = entry.typeGroup == 0 ? null : entry.typeGroup;
        return new CatalogueRow(entry.Key.Name, entry.itemId, entry.currency, entry.price, points, group);
    }
}
