namespace Hemline.Game.Wardrobe.Offers;

/// <summary>Shows a reward, counts down, and then plays the ad that pays it, unless the player closes it first.</summary>
public sealed partial class CanvasAutoOffer : UICanvas
{
    private TaskHandle? c_interReward;
    private int goldReward;

    // What the popup shows is what the ad pays: the item, or else the style, or else the coins.
    public ItemKey? offeredItem { get; private set; }
    public StyleData? styleData { get; private set; }

    public bool IsStartGame => Registry.canvasGameplay.Visible;

    public override void OnOpen()
    {
        // The shortcut can open it while it is open; closing ends the tasks of that opening.
        OnClose();
        base.OnOpen();
        Setup();
        AutoReceiveReward(Tunables.time_duration_open_inter_reward);
    }

    public void OnClickClose()
    {
        PlayClick();
        c_interReward?.Stop();
        Registry.canvasGameplay.goldTxt.SetNumber(Profile.coin);
        OnClose();
        AdController.ins.interRewardCD = Tunables.time_open_inter_reward;
        AdController.ins.ShowInter(0.1f);
    }

    private void AutoReceiveReward(int duration) => c_interReward = StartTask(ReceiveRewardSync(duration));

    private void Setup()
    {
        (goldReward, offeredItem, styleData) = (Tunables.offer_gold_reward, null, null);
        textGold.SetNumber(goldReward);
        var randIndex = Dice.Below(2);
        if (!IsStartGame) OfferStyle(randIndex == 1 ? StyleType.Effect : StyleType.OutfitPack);
        else if (randIndex == 0) ShowCoins(withAmount: true);
        else StartTask(OfferAnItem());
    }

    private Routine OfferAnItem()
    {
        var offers = OfferItemManager.ins;
        offers.GetItemOffer();
        ShowLoading();
        yield return Wait.Until(() => offers.isRewardAll || offers.iconItem is not null);

        if (offers.isRewardAll)
        {
            ShowCoins(withAmount: false);
            yield break;
        }

        offeredItem = offers.Item;
        ShowPrize($"Made for the {MapManager.ins.currentTheme.theme} theme!", offers.iconItem);
    }

    private void OfferStyle(StyleType type)
    {
        var unowned = DataManager.ins.Styles.styleList.Where(style => style.type == type && !Profile.OwnsStyle(style.styleId)).ToList();
        styleData = unowned.Count > 0 ? Dice.Pick(unowned) : null;
        if (styleData is null) ShowCoins(withAmount: true);
        else ShowPrize($"New {(type == StyleType.Effect ? "effect" : "outfit")}: {styleData.name}", styleData.icon);
    }

    private Routine ReceiveRewardSync(int duration)
    {
        ShowCount(duration);
        for (var count = duration; count > 0;)
        {
            yield return Wait.Seconds(1);
            ShowCount(--count);
        }

        yield return Wait.Frame;
        RwInterAdHandler.ins.ShowRewardedInterstitialAd(ReceiveRw, OnClose);
        OnClose();
    }

    private void ShowCount(int count) => textCD.Text = $"Video starting in {count}...";

    private void ReceiveRw()
    {
        if (offeredItem is { } item) OnRewardItemOffer(item);
        else if (styleData is { } style) OnRewardStyle(style);
        else OnRewardGold();
    }

    private void OnRewardGold()
    {
        FeelingManager.ins.GetGoldFx(iconReward.Node.Position, goldPoint.Node.Position);
        Registry.ie_GetGoldSync(goldReward);
    }

    private static void OnRewardItemOffer(ItemKey item)
    {
        Play(FeelingManager.ins.circleSound);
        OfferedItem.Grant(item);
    }

    private static void OnRewardStyle(StyleData style)
    {
        Play(FeelingManager.ins.circleSound);
        StyleChoice.Grant(style);
    }
}
