using Hemline.Art.Garments;

namespace Hemline.Game.Foundation.Items;

/// <summary>All that tells one kind of item from another.</summary>
/// <param name="Title">The kind's word in asset keys; in lower case it names the content files.</param>
/// <param name="Art">The kind's recipes in the art's book.</param>
/// <param name="Values">The enum of the kind's items.</param>
/// <param name="IdBlock">An item's id is 100 times this plus its value.</param>
public sealed record ItemKind(ItemType Type, string Title, Slot Art, Type Values, int IdBlock, Func<Catalogue> NewCatalogue)
{
    /// <summary>The kinds in the order that their catalogues load.</summary>
    public static IReadOnlyList<ItemKind> All { get; } =
    [
        new(ItemType.Hat, "Hat", Slot.Hat, typeof(HatType), 9, () => new ScriptableHat()),
        new(ItemType.Shirt, "Shirt", Slot.Shirt, typeof(ShirtType), 7, () => new ScriptableShirt()),
        new(ItemType.Shoe, "Shoe", Slot.Shoe, typeof(ShoeType), 4, () => new ScriptableShoe()),
        new(ItemType.Skirt, "Skirt", Slot.Skirt, typeof(SkirtType), 5, () => new ScriptableSkirt()),
        new(ItemType.Hair, "Hair", Slot.Hair, typeof(HairType), 6, () => new ScriptableHair()),
        new(ItemType.Emotion, "Emotion", Slot.Emotion, typeof(EmotionType), 2, () => new ScriptableEmotion()),
        new(ItemType.FullDress, "Dress", Slot.Dress, typeof(FullDressType), 1, () => new ScriptableDress()),
        new(ItemType.Wing, "Wing", Slot.Wing, typeof(WingType), 3, () => new ScriptableWing()),
        new(ItemType.Neck, "Neck", Slot.Neck, typeof(NeckType), 11, () => new ScriptableNeck()),
        new(ItemType.Glass, "Glass", Slot.Glass, typeof(GlassType), 8, () => new ScriptableGlass()),
        new(ItemType.Bag, "Bag", Slot.Bag, typeof(BagType), 10, () => new ScriptableBag()),
    ];

    private static readonly Dictionary<ItemType, ItemKind> byType = All.ToDictionary(kind => kind.Type);
    private static readonly Dictionary<Type, ItemKind> byValues = All.ToDictionary(kind => kind.Values);

    public string Name { get; } = Title.ToLowerInvariant();
    public string CatalogueKey => $"Assets/_Gameplay/Data/Scriptable/{Title}Data.asset";
    public string CatalogueFile => $"catalogue/{Name}.json";

    /// <summary>Every item of the kind, without the empty one.</summary>
    public IEnumerable<ItemKey> Items => Enumerable.Range(1, Enum.GetNames(Values).Length - 1).Select(value => new ItemKey(Type, value));

    public static ItemKind Of(ItemType type) => byType[type];

    public static ItemKind Of<TValue>() where TValue : struct, Enum => byValues[typeof(TValue)];
}
