using System.Globalization;
using System.Text.Json;

namespace Hemline.Game.Foundation.Toolbox;

/// <summary>An authoring tool: copies currencies, prices and theme points from JSON tables into the catalogues.</summary>
/// <param name="table">The text of a kind's table.</param>
/// <param name="catalogue">A kind's catalogue, which is changed in place.</param>
/// <param name="warn">Hears of rows that name nothing and of currencies that do not parse.</param>
public sealed class DataConvert(Func<ItemType, string> table, Func<ItemType, Catalogue> catalogue, Action<string> warn)
{
    public void ImportBagData() => Import(ItemType.Bag);
    public void ImportHatData() => Import(ItemType.Hat);
    public void ImportSkirtData() => Import(ItemType.Skirt);
    public void ImportShirtData() => Import(ItemType.Shirt);
    public void ImportDressData() => Import(ItemType.FullDress);
    public void ImportWingData() => Import(ItemType.Wing);
    public void ImportHairData() => Import(ItemType.Hair);
    public void ImportNeckData() => Import(ItemType.Neck);
    public void ImportGlassData() => Import(ItemType.Glass);
    public void ImportShoeData() => Import(ItemType.Shoe);
    public void ImportEmoData() => Import(ItemType.Emotion);

    /// <exception cref="JsonException">The table cannot be read; no entry has changed.</exception>
    public void Import(ItemType kind)
    {
        foreach (var row in SaveJson.Read<ItemJSON?[]>(table(kind)).OfType<ItemJSON>())
        {
            var matches = catalogue(kind).Entries.Where(entry => entry.Key.Name == row.name).ToList();
            if (matches.Count == 0) warn($"The row '{row.name}' matches no entry.");
            foreach (var entry in matches) Apply(row, entry);
        }
    }

    private void Apply(ItemJSON row, ItemData entry)
    {
        var currency = CurrencyOf(row.currency);
        if (currency is null) warn($"'{row.currency}' is not a currency; {row.name} becomes FREE.");
        entry.currency = currency ?? Currency.FREE;
        entry.price = row.cost;
        entry.mappingList = ThemeScoreMapping.ForEveryTheme(row.Score);
    }

    // A member's exact name, or its number. The enum parser alone would also take a number that names no member, or a
    // list of members, and the catalogue would keep a currency that nothing knows.
    private static Currency? CurrencyOf(string? text)
    {
        text = text?.Trim();
        if (Enum.GetNames<Currency>().Contains(text)) return Enum.Parse<Currency>(text!);
        var isNumber = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value);
        return isNumber && Enum.IsDefined((Currency)value) ? (Currency)value : null;
    }

    /// <summary>A row of a table; the keys are spelt as the designers' sheets spell them.</summary>
    public sealed record ItemJSON(
        string? name, string? currency, int cost,
        int Modern, int school, int universe, int Ancient, int summer, int Sport, int Holiday, int Beach)
    {
        public int Score(ThemePool theme) => theme switch
        {
            ThemePool.Modern => Modern,
            ThemePool.School => school,
            ThemePool.Universe => universe,
            ThemePool.Ancient => Ancient,
            ThemePool.Summer => summer,
            ThemePool.Sport => Sport,
            ThemePool.Holiday => Holiday,
            _ => Beach,
        };
    }
}
