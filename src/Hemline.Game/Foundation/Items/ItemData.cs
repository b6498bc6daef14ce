namespace Hemline.Game.Foundation.Items;

/// <summary>How an item or a style is obtained.</summary>
public enum Currency { FREE, COIN, ADS, Event, AchievementEvent, XMasEvent }

/// <summary>A catalogue entry: what an item costs, what it scores, and the way to its two templates.</summary>
public abstract class ItemData
{
    public ItemKey Key { get; init; }
    public int itemId { get; init; }
    public Currency currency { get; set; }
    public int price { get; set; }

    /// <summary>For hats and neckwear, which group of shelves stocks the item.</summary>
    public int typeGroup { get; init; }

    public List<ThemeScoreMapping> mappingList { get; set; } = [];
    public Dictionary<ThemePool, int> mappingDict { get; internal set; } = [];

    public string afDeco => field ??= Key.DecoKey;
    public string afItem => field ??= Key.WearableKey;

    public bool IsLoaded => GetItem() is not null && GetDeco() is not null;

    /// <summary>Whether a <see cref="LoadAsset"/> is under way. Wait on this: after a failed load the item never comes.</summary>
    public bool IsLoading => pendingLoads > 0;

    private int pendingLoads;

    /// <summary>Requests the shelf decoration and the wearable; they land in the live cache.</summary>
    public void LoadAsset()
    {
        if (Key.IsNone) return;
        Request(afDeco, (cached, template) => cached.deco = template);
        Request(afItem, (cached, template) => cached.item = Item.Of(template));
    }

    public Template? GetDeco() => GameLiveData.ins.Find(Key)?.deco;

    public Item? GetItem() => GameLiveData.ins.Find(Key)?.item;

    private void Request(string reference, Action<DecoAndItem, Template> store)
    {
        pendingLoads++;
        LoadAssetRefUtility.GetAssetAsync<Template>(reference, template =>
        {
            pendingLoads--;
            if (template is not null) store(GameLiveData.ins.FindOrAdd(Key), template);
        });
    }
}

/// <summary>A catalogue entry of the kind whose items <typeparamref name="TValue"/> lists.</summary>
public abstract class ItemData<TValue> : ItemData where TValue : struct, Enum
{
    public TValue type => Key.As<TValue>();
}
