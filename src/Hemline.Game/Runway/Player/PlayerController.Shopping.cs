/*
 * Turns standing at a shelf into taking its item. Entering a stocked shelf's trigger restarts the
 * dwell, each physics step there adds to it, and once it passes DwellTime, ProcessBuyClothes takes
 * the free, coin or ad path. Those paths end in PutOn, or in Refuse when coins or connection are
 * lacking. The time and the ring's fill belong to the avatar, not to a shelf, so they are reset
 * together.
 */
namespace Hemline.Game.Runway.Player;

public sealed partial class PlayerController : ITriggerListener
{
    private const float DwellTime = 1.4f;
    private const string NoConnection = "No internet connection";

    /// <summary>What the stay's time is set to by a purchase, so that there is only one in a stay.</summary>
    private const float Served = -99999;

    /// <summary>The ring above the avatar that fills at a shelf.</summary>
    public required Image mainCircle { get; init; }

    /// <summary>The track behind it.</summary>
    public required Image backupCircle { get; init; }

    /// <summary>Seconds spent at the current shelf.</summary>
    public float stayTime { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (StockedShelf(other) is not null) RestartDwell(showRings: true);
    }

    public void OnTriggerStay(Collider other)
    {
        if (StockedShelf(other) is not { } shelf) return;
        stayTime += PhysicsWorld.StepTime;
        var tutorial = UIManager.ins.canvasTutorial;
        if (!Profile.isDoneWearTuto && tutorial.Node.Active) tutorial.SetupStep7();
        // Grows in step with stayTime: 0.7 of the 1.4 seconds fills half the ring.
        mainCircle.FillAmount += PhysicsWorld.StepTime / DwellTime;
        if (stayTime <= DwellTime) return;

        // Set before the purchase, so that the following steps count up from far below DwellTime
        // and do not buy again; entering or leaving a shelf sets it back to 0.
        stayTime = Served;
        ShowRings(false);
        ProcessBuyClothes(shelf);
    }

    public void OnTriggerExit(Collider other)
    {
        // Asks only for the tag, so the rings also go when the shelf has lost its item during the
        // stay.
        if (other.Node.Tag == Tags.Shelf) RestartDwell(showRings: false);
    }

    /// <summary>Takes a shelf's item: for nothing, for coins or for an ad.</summary>
    public void ProcessBuyClothes(Shelf shelf)
    {
        if (shelf.itemPrefab is not { } item) return;
        var adsAreWaived = shelf.currency == Currency.ADS && !Config.rmtConfig.enable_reward_item;
        // Ownership is tested before currency, so an owned item is not charged for again. A
        // currency that matches no branch does nothing.
        if (shelf.IsFreeOrOwned || adsAreWaived) TakeFree(item);
        else if (shelf.currency == Currency.COIN) BuyWithCoins(item, shelf.price);
        else if (shelf.currency == Currency.ADS) BuyWithAd(item);
    }

    public void OnRewardedAdNotAvailable(Notification notification)
    {
        // The house asks for ads too, and has no toasts.
        if (UIManager.Exists()) UIManager.ins.ShowMsg(NoConnection);
    }

    /// <summary>
    /// Null for another tag, a missing Shelf or an empty one, so callers need a single test.
    /// </summary>
    private static Shelf? StockedShelf(Collider other) =>
        other.Node.Tag == Tags.Shelf && other.Node.Find<Shelf>() is { itemPrefab: not null } shelf ? shelf : null;

    private static void PlayTakeSound() => FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.circleSound);

    private static void Refuse(Item item)
    {
        FeelingManager.ins.PlaySoundOneShot(FeelingManager.ins.wearFailSound);
        MapManager.ins.CheckShelfCircle(item.itemType);
    }

    private static void ReportAdReward(Item item)
    {
        var (group, name) = ($"{item.itemType}", $"{item.itemId}");
        GoogleAnalyticsManager.LogEvent("unlock_item", new AnalyticsParameter("name", name));
        GoogleAnalyticsManager.LogEvent("get_RW_item_ads_reward", new("group_type", group), new("name", name));
        AppsFlyerEvent.Send(AppsFlyerEvent.rw_completed);
        AdjustManager.EventTracking(AdjustKeyEvent.RewardItem, new Dictionary<string, object> { ["group_type"] = group, ["name"] = name });
    }

    private void TakeFree(Item item)
    {
        PlayTakeSound();
        PutOn(item);
    }

    private void BuyWithCoins(Item item, int price)
    {
        // Having exactly the price is enough: 50 coins buy an item that costs 50.
        if (Profile.coin < price)
        {
            Refuse(item);
            UIManager.ins.OpenCanvas(CanvasID.CanvasOfferGold);
            return;
        }

        PlayTakeSound();
        Data.BuyItem(item.itemId, price);
        PutOn(item);
        UIManager.ins.canvasGameplay.goldTxt.SetNumber(Profile.coin);
    }

    private void BuyWithAd(Item item)
    {
        if (!Utility.CheckInternetReal())
        {
            Refuse(item);
            UIManager.ins.ShowMsg(NoConnection);
            return;
        }

        // The item is granted and worn only when this callback runs, not when the ad is requested.
        AdsManager.ShowRewardedAd(() =>
        {
            PlayTakeSound();
            Data.GrantItem(item.itemId);
            PutOn(item);
            ReportAdReward(item);
        });
    }

    /// <summary>
    /// The item must be worn first, because both the bubble and the stepping stones look up what
    /// the avatar is wearing.
    /// </summary>
    private void PutOn(Item item)
    {
        ChooseClothesType(item);
        InstantJudge(item);
        MapManager.ins.CheckShelfCircle(item.itemType);
    }

    private void RestartDwell(bool showRings)
    {
        (stayTime, mainCircle.FillAmount) = (0, 0);
        ShowRings(showRings);
    }

    private void ShowRings(bool areShown) => backupCircle.Visible = mainCircle.Visible = areShown;
}
