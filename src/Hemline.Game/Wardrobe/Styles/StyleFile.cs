/*
 * Loads the style list and completes it for use in the game. Read joins each style with its aura
 * or title, sets its icon, and throws a ContentException that names the style when something is
 * lacking, so one bad entry stops the whole load. Shipped does this once, on first use, while the
 * two default packs are made in code and kept apart from the list.
 */
using Hemline.Art.Auras;
using Hemline.Art.Figure;

namespace Hemline.Game.Wardrobe.Styles;

/// <summary>Reads the style list, and gives each style its icon and each effect the aura of its name.</summary>
public static class StyleFile
{
    public const string File = "styles.json";

    /// <summary>
    /// Lazy keeps a failure as well: if the first read throws, each later access throws the same
    /// exception.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<StyleData>> shipped = new(() => Read(ContentFolder.Shipped));
    private static readonly StyleData oldDefault = DefaultPack(ShirtType.None, SkirtType.None, HairType.None);
    private static readonly StyleData newDefault = DefaultPack(ShirtType.Shirt33, SkirtType.Trouser37, HairType.Hair25);

    public static IReadOnlyList<StyleData> Shipped => shipped.Value;

    /// <summary>The look of a player who has chosen no pack, as a pack that is not on the list.</summary>
    public static StyleData DefaultLook(bool isNew = true) => isNew ? newDefault : oldDefault;

    public static IReadOnlyList<StyleData> Read(ContentFolder content)
    {
        var auras = content.ReadJson<Dictionary<string, Aura>>(Aura.File);
        var styles = content.ReadJson<List<StyleData>>(File);
        // The styles are completed in place, so the returned list holds the same objects that were
        // read from JSON.
        foreach (var style in styles)
        {
            switch (style.type)
            {
                case StyleType.Title:
                    style.icon = StyleIcons.Badge(Title.EarnedWith(style.starRequired) ?? throw Fault(style, "has too few stars"));
                    break;
                case StyleType.OutfitPack:
                    // Checked here because Dressed parses the code only when the portrait is
                    // taken, where the error would no longer name the style.
                    if (!Color.TryParse(style.skinColorCode, out _)) throw Fault(style, "has no skin colour");
                    style.icon = StyleIcons.Portrait(style);
                    break;
                case StyleType.Effect:
                    // The style's name is the key, so renaming an effect in just one of the two
                    // files makes the load fail.
                    var aura = auras.GetValueOrDefault(style.name) ?? throw Fault(style, $"has no aura in {Aura.File}");
                    (style.icon, style.effectPrefab) = (StyleIcons.Medallion(aura), TemplateOf(aura));
                    break;
            }
        }

        return styles;
    }

    private static ContentException Fault(StyleData style, string problem) => new(File, $"style {style.styleId} ({style.name}) {problem}");

    /// <summary>
    /// PlayerEffect carries IsTop along with the node, and Showcase reads it there to place the
    /// aura.
    /// </summary>
    private static Template TemplateOf(Aura aura) => new(() => aura.Assemble().Add(new PlayerEffect { isTop = aura.IsTop }).Node);

    /// <summary>
    /// The right side of the tuple is evaluated first, so Portrait is called before the garments
    /// are set. Its delegate reads the pack when it runs, and must therefore not run before this
    /// assignment is done.
    /// </summary>
    private static StyleData DefaultPack(ShirtType shirt, SkirtType skirt, HairType hair)
    {
        var pack = new StyleData { type = StyleType.OutfitPack, name = "Default", skinColorCode = Doll.DefaultSkin.ToHex() };
        (pack.shirtType, pack.skirtType, pack.hairType, pack.icon) = (shirt, skirt, hair, StyleIcons.Portrait(pack));
        return pack;
    }
}
