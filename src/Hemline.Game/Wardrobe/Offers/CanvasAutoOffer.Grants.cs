namespace Hemline.Game.Wardrobe.Offers;

// The popup has closed by the time its ad pays.
public sealed partial class CanvasAutoOffer
{
    private void ReceiveRw()
    {
        if ((offeredItem ?? ItemChosenSince()) is { } item) OnRewardItemOffer(item);
        else if (modelId is { } pack) OnRewardModel(pack);
        else if (effectId is { } effect) OnRewardEffect(effect);
        else OnRewardGold();
    }

    /// <summary>The item whose choice arrived after the popup had closed, if it has arrived; an item never chosen pays coins.</summary>
    private ItemKey? ItemChosenSince() =>
        isItemOffered && OfferItemManager.Exists() && OfferItemManager.ins is { isRewardAll: false, iconItem: not null } offers
            ? offers.Item
            : null;

    private void OnRewardGold()
    {
        // In the layer of the screen that it was shown over, under whatever opens over that screen during the flight.
        var beneath = Registry.canvasStart.Visible ? Registry.canvasStart.effects : Registry.canvasGameplay.effects;
        FeelingManager.ins.GetGoldFx(iconReward.Node.Position, goldPoint.Node.Position, beneath.Node);
        Registry.ie_GetGoldSync(goldReward);
    }

    private static void OnRewardItemOffer(ItemKey item)
    {
        Play(FeelingManager.ins.circleSound);
        OfferedItem.Grant(item);
    }

    private static void OnRewardModel(int id) => GrantStyle(id);

    private static void OnRewardEffect(int id) => GrantStyle(id);

    private static void GrantStyle(int id)
    {
        Play(FeelingManager.ins.circleSound);
        StyleChoice.Grant(cus.GetStyleData(id)!);
    }
}
