namespace Hemline.Game.Foundation.Items;

/// <summary>The two loaded templates of an item; either is absent while its load is pending.</summary>
public sealed class DecoAndItem(Template? deco, Item? item)
{
    public Template? deco { get; set; } = deco;
    public Item? item { get; set; } = item;
}

/// <summary>The templates of every item that has been loaded in this run.</summary>
public sealed class GameLiveData : SceneSingleton<GameLiveData>
{
    private readonly Dictionary<ItemKey, DecoAndItem> liveData = [];

    public void Init() => liveData.Clear();

    public DecoAndItem? Find(ItemKey item) => liveData.GetValueOrDefault(item);

    internal DecoAndItem FindOrAdd(ItemKey item) => Find(item) ?? (liveData[item] = new DecoAndItem(null, null));
}
