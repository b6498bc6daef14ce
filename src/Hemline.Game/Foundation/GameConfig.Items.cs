namespace Hemline.Game.Foundation;

public sealed partial class GameConfig
{
    /// <summary>Takes over the catalogues that the first scene loaded.</summary>
    public void LoadConfigData()
    {
        foreach (var kind in ItemKind.All)
        {
            Catalogues[kind.Type] = ScriptableData.ins[kind.Type];
            Catalogues[kind.Type].Init();
        }
    }

    public ItemData? GetData(ItemKey item) => this[item.Type].Find(item.Value);

    public HatData? GetHatData(HatType type) => scriptableHat.Find(type);
    public ShirtData? GetShirtData(ShirtType type) => scriptableShirt.Find(type);
    public ShoeData? GetShoeData(ShoeType type) => scriptableShoe.Find(type);
    public SkirtData? GetSkirtData(SkirtType type) => scriptableSkirt.Find(type);
    public HairData? GetHairData(HairType type) => scriptableHair.Find(type);
    public EmotionData? GetEmotionData(EmotionType type) => scriptableEmotion.Find(type);
    public DressData? GetDressData(FullDressType type) => scriptableFullDress.Find(type);
    public WingData? GetWingData(WingType type) => scriptableWing.Find(type);
    public NeckData? GetNeckData(NeckType type) => scriptableNeck.Find(type);
    public GlassData? GetGlassData(GlassType type) => scriptableGlass.Find(type);
    public BagData? GetBagData(BagType type) => scriptableBag.Find(type);

    /// <summary>A new, detached copy of a wearable; none for the empty value, or while the item is not loaded.</summary>
    public Node? EnumToItem(ItemKey item) => (item == ItemKey.Of(HairType.Hair2) ? hair2Sample : LoadedItem(item))?.Copy();

    /// <inheritdoc cref="EnumToItem(ItemKey)"/>
    public Node? EnumToItem<TValue>(TValue value) where TValue : struct, Enum => EnumToItem(ItemKey.Of(value));

    /// <summary>The shared material of a painted top, bottom or face; none for the empty value, or while it is not loaded.</summary>
    public Material? EnumToMaterial(ItemKey item) => LoadedItem(item)?.mate;

    /// <inheritdoc cref="EnumToMaterial(ItemKey)"/>
    public Material? EnumToMaterial<TValue>(TValue value) where TValue : struct, Enum => EnumToMaterial(ItemKey.Of(value));

    private Item? LoadedItem(ItemKey item) => item.IsNone ? null : GetData(item)?.GetItem();
}
