/*
 * Builds the shop card: the icon, a lock overlay, and the owned, event, buy and ad widgets at its
 * foot. SetupUI chooses which of them show.
 */
namespace Hemline.Game.Wardrobe.Shop;

public sealed partial class ShopItem
{
    private readonly Image icon;

    public ShopItem()
    {
        this.Sized(220, 284).Image(Tone.Pink.Card).Stretched();
        icon = this.Image(null, 190, 190).At(0, 36);

        blurImg = this.Image(Skins.Rounded).Stretched().Tinted(Tone.Lilac.Base.WithAlpha(0.11f));
        blurImg.Image(Icons.Lock, 42, 42).At(Anchor.TopRight, -16, -18).Turned(-12);

        ownedImg = OnFoot(this.OwnedMark());
        eventImg = OnFoot(this.Mark(Icons.Gift, "Event", Tone.Lilac));
        buyBtn = OnFoot(this.PillButton("", Tone.Pink, OnClickBuy, Icons.Coin).Named("Buy").Sized(192, 72));
        adBtn = OnFoot(this.AdButton("Free", OnClickAd).Sized(192, 72));
    }

    /// <summary>
    /// The price is the buy button's own caption, which is why that button is created with an empty
    /// one.
    /// </summary>
    public Label priceTxt => buyBtn.Caption;
    public Widget ownedImg { get; }
    public Widget eventImg { get; }
    public KitButton buyBtn { get; }
    public KitButton adBtn { get; }
    public Widget blurImg { get; }

    /// <summary>
    /// All four foot widgets share this one place, so no more than one should be visible at a time.
    /// </summary>
    private static T OnFoot<T>(T widget) where T : Widget => widget.At(Anchor.Bottom, 0, 52);

    private void Celebrate() => icon.Node.ShakeScale(strength: 0.25f, duration: 0.7f, vibrato: 7);
}
