/*
 * Sells or unlocks one item and keeps its card in step with the profile. Setup stores the item's
 * terms, and SetupUI chooses the card's foot from the currency and ownership. Coins go through Buy
 * and ads through Unlock, and both paths end in SetupUI so that the card shows the new ownership.
 */
namespace Hemline.Game.Wardrobe.Shop;

/// <summary>One item's card in the wardrobe shop.</summary>
public sealed partial class ShopItem : Widget
{
    public int price { get; private set; }
    public int itemId { get; private set; }
    public Currency cur { get; private set; }

    private static DataManager Data => GameManager.ins.data;

    /// <summary>
    /// A free item counts as owned without an entry in the profile.
    /// </summary>
    private bool IsOwned => cur == Currency.FREE || Data.playerData.OwnsItem(itemId);

    public void Setup(Currency cu, int price, Picture icon, int itemId)
    {
        (this.icon.Picture, this.price, this.itemId, cur) = (icon, price, itemId, cu);
        SetupUI();
    }

    public void SetupUI()
    {
        DisableAll();
        // With the remote switch off, items priced in ads look owned, though nothing is added to
        // the profile.
        var isAdWaived = cur == Currency.ADS && !RemoteConfigData.Shared.enable_reward_item;
        if (IsOwned || isAdWaived)
        {
            (ownedImg.Visible, blurImg.Visible) = (true, false);
            return;
        }

        (buyBtn.Visible, adBtn.Visible, eventImg.Visible) = (cur == Currency.COIN, cur == Currency.ADS, cur == Currency.Event);
        if (buyBtn.Visible) priceTxt.SetNumber(price);
    }

    /// <summary>
    /// The lock overlay is the default and goes on here; only the owned state takes it off again.
    /// </summary>
    public void DisableAll()
    {
        ownedImg.Visible = eventImg.Visible = buyBtn.Visible = adBtn.Visible = false;
        blurImg.Visible = true;
    }

    public void OnClickBuy()
    {
        // A reward may have brought the item since the card was last refreshed.
        if (!IsOwned) Buy();
        // Runs even when nothing was bought, so a card that was out of date turns to owned.
        SetupUI();
    }

    public void OnClickAd() => LobbyPage.ShowAdIfOnline(Unlock);

    private void Buy()
    {
        // Coins equal to the price are enough: 150 buys an item at 150.
        if (Data.playerData.coin < price)
        {
            LobbyPage.Refuse("Not enough coin");
            return;
        }

        UICanvas.PlayClick();
        Data.BuyItem(itemId, price);
        Celebrate();
        // The lobby stays open under the shop and is not set up again when the shop closes.
        UIManager.ins.canvasStart.goldTxt.SetNumber(Data.playerData.coin);
    }

    /// <summary>
    /// Runs as the callback of ShowAdIfOnline, and takes no coins.
    /// </summary>
    private void Unlock()
    {
        UICanvas.PlayClick();
        Data.GrantItem(itemId);
        Celebrate();
        GoogleAnalyticsManager.LogEvent("unlock_item", new AnalyticsParameter("name", $"{itemId}"));
        AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
        SetupUI();
    }
}
