namespace Hemline.Game.Wardrobe.Offers;

/// <summary>Finds what is worth offering: strong items that cost an ad, of the kinds in which the avatar is poorly dressed.</summary>
/// <param name="examined">The offer kind numbers to look at, in order.</param>
public sealed class OfferChoice(params int[] examined)
{
    private const int PoorFit = 1;
    private const int StrongFit = 5;

    /// <summary>The kinds by their offer kind numbers.</summary>
    private static readonly ItemType[] kinds =
    [
        ItemType.FullDress, ItemType.Hat, ItemType.Shoe, ItemType.Hair, ItemType.Bag,
        ItemType.Wing, ItemType.Glass, ItemType.Neck, ItemType.Skirt, ItemType.Shirt,
    ];

    private readonly Dictionary<ItemType, List<ItemData>> candidates = [];
    private int latestChoice;

    /// <summary>The offer kind numbers of the kinds that can be offered now, shuffled.</summary>
    public List<int> possibleType { get; } = [];

    /// <summary>Also starts loading every candidate, so that a granted one can be worn at once.</summary>
    public void ChoosePossibleItem()
    {
        latestChoice++;
        possibleType.Clear();
        foreach (var number in examined)
        {
            var kind = kinds[number];
            candidates[kind] = [.. GameManager.ins.config[kind].Entries.Where(IsCandidate)];
            foreach (var entry in candidates[kind]) entry.LoadAsset();
            if (IsPoorlyDressed(kind) && candidates[kind].Count > 0) possibleType.Add(number);
        }

        GameHelper.Shuffle(possibleType);
    }

    /// <summary>Loads a kind's icons and then draws one of its candidates, unless a newer choice has been made meanwhile.</summary>
    public void Draw(int type, Component owner, Action<ItemKey, Picture> drawn)
    {
        var (kind, choice) = (kinds[type], latestChoice);
        IconCatalogue.Load(kind, owner, icons =>
        {
            if (choice != latestChoice) return;
            var item = World.Current.Dice.Pick(candidates[kind]).Key;
            drawn(item, icons.IconOf(item));
        });
    }

    private static bool IsCandidate(ItemData entry) =>
        entry.currency == Currency.ADS && MapManager.ins.PointsOf(entry.Key) >= StrongFit
        && !DataManager.ins.playerData.OwnsItem(entry.itemId);

    private static bool IsPoorlyDressed(ItemType kind)
    {
        var worn = PlayerController.m_Instance.Worn(kind);
        return worn.IsNone || MapManager.ins.PointsOf(worn) <= PoorFit;
    }
}
