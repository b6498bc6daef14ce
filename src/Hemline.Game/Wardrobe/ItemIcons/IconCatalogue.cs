namespace Hemline.Game.Wardrobe.ItemIcons;

/// <summary>The icons of one kind of item, loaded by key when a screen first needs them.</summary>
public abstract class IconCatalogue
{
    public static string KeyOf(ItemType kind) => $"Assets/_Gameplay/Data/ImageData/ScriptableOB/{ItemKind.Of(kind).Title}IconData.asset";

    public static IconCatalogue Build(ItemKind kind, Func<ItemKey, Picture> iconOf)
    {
        var catalogue = Empty(kind.Type);
        foreach (var item in kind.Items) catalogue.Add(item, iconOf(item));
        return catalogue;
    }

    /// <summary>Calls back in a later frame. A failed load gives a catalogue without entries, so the screen still works.</summary>
    public static void Load(ItemType kind, Component owner, Action<IconCatalogue> completed) =>
        World.Current.Assets.Load(KeyOf(kind), owner, completed, _ => completed(Empty(kind)));

    /// <summary>An item that has no entry shows the icon of its kind.</summary>
    public Picture IconOf(ItemKey item) => Find(item) ?? Icons.Of(item.Type);

    protected abstract Picture? Find(ItemKey item);

    protected abstract void Add(ItemKey item, Picture icon);

    private static IconCatalogue Empty(ItemType kind) => kind switch
    {
        ItemType.Hat => new ScriptableHatIcon(),
        ItemType.Hair => new ScriptableHairIcon(),
        ItemType.Shirt => new ScriptableShirtIcon(),
        ItemType.Skirt => new ScriptableSkirtIcon(),
        ItemType.FullDress => new ScriptableDressIcon(),
        ItemType.Shoe => new ScriptableShoeIcon(),
        ItemType.Wing => new ScriptableWingIcon(),
        ItemType.Glass => new ScriptableGlassIcon(),
        ItemType.Neck => new ScriptableNeckIcon(),
        ItemType.Bag => new ScriptableBagIcon(),
        ItemType.Emotion => new ScriptableEmotionIcon(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}

/// <inheritdoc/>
public abstract class IconCatalogue<TValue, TData> : IconCatalogue where TValue : struct, Enum where TData : IconData<TValue>, new()
{
    private readonly List<TData> list = [];
    private readonly Dictionary<ItemKey, Picture?> iconOf = [];

    protected IReadOnlyList<TData> List => list;

    protected override Picture? Find(ItemKey item) => iconOf.GetValueOrDefault(item);

    protected override void Add(ItemKey item, Picture icon)
    {
        var entry = new TData { type = item.As<TValue>(), icon = icon };
        list.Add(entry);
        // Where two entries name one item, the first one's icon holds.
        iconOf.TryAdd(ItemKey.Of(entry.type), entry.icon);
    }
}
