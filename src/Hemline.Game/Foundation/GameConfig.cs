/*
 * Holds the materials, pictures and icon lookup that an object initializer supplies once, beside
 * the shared remote settings; the class's item lookups and map loading work on the same instance.
 */
namespace Hemline.Game.Foundation;

/// <summary>The locator of content: the catalogues, the tunables, and the materials and pictures that every figure shares.</summary>
public sealed partial class GameConfig : CatalogueHolder<GameConfig>
{
    public RemoteConfigData rmtConfig { get; } = RemoteConfigData.Shared;

    public required Material baseTop { get; init; }
    public required Material baseBot { get; init; }
    public required Material baseHead { get; init; }
    /// <summary>
    /// EnumToItem copies this for HairType.Hair2 without asking the catalogue, so that hair does
    /// not wait for a load.
    /// </summary>
    public required Item hair2Sample { get; init; }
    /// <summary>
    /// Not required, unlike its neighbours: an initializer that omits it leaves an empty list.
    /// </summary>
    public List<Material> listSkinMat { get; init; } = [];

    public required Func<ItemType, Picture> KindIcon { get; init; }
    public required Picture perBg { get; init; }
    public required Picture nbBg { get; init; }

    /// <summary>
    /// Each icon property calls KindIcon anew on every read; nothing is cached here.
    /// </summary>
    public Picture hatIcon => KindIcon(ItemType.Hat);
    public Picture hairIcon => KindIcon(ItemType.Hair);
    public Picture dressIcon => KindIcon(ItemType.FullDress);
    public Picture shirtIcon => KindIcon(ItemType.Shirt);
    public Picture neckIcon => KindIcon(ItemType.Neck);
    public Picture skirtIcon => KindIcon(ItemType.Skirt);
    public Picture glassIcon => KindIcon(ItemType.Glass);
    public Picture wingIcon => KindIcon(ItemType.Wing);
    public Picture bagIcon => KindIcon(ItemType.Bag);
    public Picture shoeIcon => KindIcon(ItemType.Shoe);
    public Picture emoIcon => KindIcon(ItemType.Emotion);
}
