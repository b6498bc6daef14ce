namespace Hemline.Game.Wardrobe.Offers;

/// <summary>Shows a reward, counts down, and then plays the ad that pays it, unless the player closes it first.</summary>
public sealed partial class CanvasAutoOffer : UICanvas
{
    private TaskHandle? c_interReward;
    private int randIndex;
    private int goldReward;
    private bool isItemOffered;

    // What the popup shows is what the ad pays: the item, or else the style, or else the coins. An item still loading when
    // the countdown ends is the one that the choice has delivered by the time the ad pays.
    public ItemKey? offeredItem { get; private set; }
    public StyleData? styleData { get; private set; }

    public bool IsStartGame => Registry.canvasGameplay.Visible;

    private static RwInterAdHandler ad => RwInterAdHandler.ins;
    private static CustomStyleManager cus => DataManager.ins.Styles;
    private static List<int> modelStyleId => UnownedIds(StyleType.OutfitPack);
    private static List<int> effectStyleId => UnownedIds(StyleType.Effect);

    private int? modelId => styleData is { type: StyleType.OutfitPack } ? styleData.styleId : null;
    private int? effectId => styleData is { type: StyleType.Effect } ? styleData.styleId : null;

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

    private static List<int> UnownedIds(StyleType type) =>
        [.. cus.styleList.Where(style => style.type == type && !Profile.OwnsStyle(style.styleId)).Select(style => style.styleId)];

    private void AutoReceiveReward(int duration) => c_interReward = StartTask(ReceiveRewardSync(duration));

    private void Setup()
    {
        (goldReward, offeredItem, styleData) = (Tunables.offer_gold_reward, null, null);
        textGold.SetNumber(goldReward);
        randIndex = Dice.Below(2);
        isItemOffered = IsStartGame && randIndex == 1;
        if (!IsStartGame) OfferStyle(randIndex == 1 ? effectStyleId : modelStyleId);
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

    private void OfferStyle(List<int> ids)
    {
        styleData = ids.Count > 0 ? cus.GetStyleData(Dice.Pick(ids)) : null;
        if (styleData is null) ShowCoins(withAmount: true);
        else ShowPrize($"New {(effectId is null ? "outfit" : "effect")}: {styleData.name}", styleData.icon);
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
        ad.ShowRewardedInterstitialAd(ReceiveRw, OnClose);
        OnClose();
    }

    private void ShowCount(int count) => textCD.Text = $"Video starting in {count}...";
}
