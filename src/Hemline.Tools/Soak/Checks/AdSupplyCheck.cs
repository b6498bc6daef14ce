using Hemline.LocalServices.Ads;

namespace Hemline.Tools.Soak.Checks;

/// <summary>While the network is reachable and consent allows ads, every format that the game has asked for has an ad in hand or a load under way
/// again within a minute of a failure or a show.</summary>
internal sealed class AdSupplyCheck(TestGame game) : ICheck
{
    private const float LongestGap = 60;

    private static readonly AdFormat[] formats = Enum.GetValues<AdFormat>();

    private readonly float[] gaps = new float[formats.Length];
    private AdStock? stock;

    public string? FindFault()
    {
        // A restart brings a network of its own.
        if (stock is not { IsDestroyed: false }) stock = game.World.Scenes.Persistent.FindBelow<AdStock>().FirstOrDefault();
        if (stock is not { MayServe: true } || game.IsOffline)
        {
            Array.Clear(gaps);
            return null;
        }

        foreach (var format in formats)
        {
            var isSupplied = !IsWanted(format) || stock.IsInHand(format) || stock.IsLoading(format) || IsAwaitedByFacade(format);
            gaps[(int)format] = isSupplied ? 0 : gaps[(int)format] + game.World.Time.Delta;
            if (gaps[(int)format] > LongestGap)
                return $"{format} has had no ad in hand and no load under way for {LongestGap} s while online.";
        }

        return null;
    }

    /// <summary>Whether the game has asked for the format and still has what shows it: the rewarded interstitial's holder
    /// belongs to the main scene, and the house neither shows nor loads one.</summary>
    private bool IsWanted(AdFormat format) =>
        stock!.IsAskedFor(format) && (format != AdFormat.RewardedInterstitial || RwInterAdHandler.Exists());

    /// <summary>Whether the game counts a load of the format as pending, or a retry as due, which may lie up to 64 s ahead after
    /// a run of failures, or has the ad on screen.</summary>
    private static bool IsAwaitedByFacade(AdFormat format) => AdsManager.Instance.IsAlive() && (AdsManager.Instance.SupplyOf(format) != AdSupply.None || format switch
    {
        AdFormat.Rewarded => AdsManager.Instance.RewardedAdStatus == AdStatus.Loading,
        AdFormat.Interstitial => AdsManager.Instance.InterstitialAdStatus == AdStatus.Loading,
        AdFormat.AppOpen => AdsManager.Instance.appOpenAdStatus is AdStatus.Loading or AdStatus.Failed or AdStatus.Displayed,
        _ => false,
    });
}
