using Hemline.LocalServices.Ads;

namespace Hemline.Tools.Soak.Checks;

/// <summary>The toast that says there is no internet connection comes up only while the network is down or no rewarded ad is in
/// hand: with both there, a request that ends in it was refused for some other reason, and what it would have paid is lost.</summary>
internal sealed class NoConnectionCheck(TestGame game) : ICheck
{
    private const string NoConnection = "No internet connection";

    private AdStock? stock;
    private bool wasShown, couldShowBefore;

    public string? FindFault()
    {
        // A restart brings a network of its own.
        if (stock is not { IsDestroyed: false }) stock = game.World.Scenes.Persistent.FindBelow<AdStock>().FirstOrDefault();
        var isShown = UIManager.Exists() && UIManager.ins.msg is { Visible: true, popupTxt.Text: NoConnection };
        var couldShow = !game.IsOffline && IsRewardedInHand();

        // Both at the end of the frame before and at the end of this one, so that the toast came up while they held.
        var hasComeUpNeedlessly = isShown && !wasShown && couldShow && couldShowBefore;
        (wasShown, couldShowBefore) = (isShown, couldShow);
        return hasComeUpNeedlessly ? $"\"{NoConnection}\" came up while the network was reachable and a rewarded ad was in hand." : null;
    }

    /// <summary>As the local network and the facade both see it; the facade hears of a load a few frames after the network.</summary>
    private bool IsRewardedInHand() =>
        stock is { MayServe: true } && stock.IsInHand(AdFormat.Rewarded) && UIManager.Exists() && AdsManager.Instance.IsAlive()
        && AdsManager.Instance is { RewardedAdStatus: not AdStatus.Loading } ads && ads.SupplyOf(AdFormat.Rewarded) == AdSupply.InHand;
}
