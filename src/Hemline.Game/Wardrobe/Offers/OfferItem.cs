/*
 * Shows one item with a button that plays an ad for it. Setup fills the card and resets it to
 * unowned; once the ad pays, the item is granted and the owned mark takes the button's place.
 */
namespace Hemline.Game.Wardrobe.Offers;

/// <summary>One card of the offer-item screen.</summary>
public sealed class OfferItem : Widget
{
    private readonly Image icon;

    public OfferItem()
    {
        this.Sized(234, 390).Image(Tone.Gold.Card).Stretched();
        this.Sunburst(228).At(0, 44);
        icon = this.Image(null, 206, 206).At(0, 44).Animated(Motions.Bob);
        // Fans three stars out: star -1 sits at x -54, 10 lower than the middle one and turned by
        // 14, and star 1 mirrors it.
        for (var star = -1; star <= 1; star++)
            this.Image(Icons.Star, 58, 58).At(Anchor.Top, 54 * star, -10 * Math.Abs(star)).Turned(-14 * star);
        rwBtn = this.AdButton("Free", OnClickReward).Sized(204, 84).At(Anchor.Bottom, 0, 64);
        ownedImg = this.OwnedMark().At(Anchor.Bottom, 0, 64);
    }

    public ItemKey Item { get; private set; }
    public ItemType itemType => Item.Type;
    public Button rwBtn { get; }
    public Widget ownedImg { get; }

    public void Setup(Picture spr, ItemKey item)
    {
        (icon.Picture, Item) = (spr, item);
        (rwBtn.Visible, ownedImg.Visible) = (true, false);
    }

    public void OnClickReward() => AdsManager.ShowRewardedAd(() =>
    {
        OfferedItem.Grant(Item);
        (rwBtn.Visible, ownedImg.Visible) = (false, true);
    });
}
