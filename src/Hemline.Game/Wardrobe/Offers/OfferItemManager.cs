namespace Hemline.Game.Wardrobe.Offers;

/// <summary>Picks the item that the automatic offer proposes in the shop.</summary>
public sealed class OfferItemManager : SceneSingleton<OfferItemManager>
{
    private readonly OfferChoice choice = new(1, 2, 3, 4, 5, 6, 7, 8, 9, 0);

    /// <summary>None while a choice is loading.</summary>
    public Picture? iconItem { get; private set; }

    public ItemKey Item { get; private set; }
    public ItemType itemType => Item.Type;
    public string itemRef => Item.Name;

    /// <summary>Set for good by the first choice that finds nothing to offer.</summary>
    public bool isRewardAll { get; private set; }

    public List<int> possibleType => choice.possibleType;

    /// <summary>Starts a choice. In a later frame <see cref="iconItem"/> is set, unless there is nothing to offer.</summary>
    public void GetItemOffer()
    {
        if (isRewardAll) return;
        ChoosePossibleItem();
        iconItem = null;
        if (possibleType.Count > 0) SetupOffer(Dice.Pick(possibleType));
        else isRewardAll = true;
    }

    public void ChoosePossibleItem() => choice.ChoosePossibleItem();

    private void SetupOffer(int type) => choice.Draw(type, this, (item, icon) => (Item, iconItem) = (item, icon));
}
