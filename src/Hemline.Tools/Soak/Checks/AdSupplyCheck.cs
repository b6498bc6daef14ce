using Hemline.LocalServices.Ads;

namespace Hemline.Tools.Soak.Checks;

/// <summary>While the network is reachable and consent allows ads, every format that the game has asked for has an ad in hand or a load under way
/// again within a minute of a failure or a show.</summary>
internal sealed class AdSupplyCheck(TestGame game) : ICheck
{
    private const float LongestGap = 60;

    /// <summary>After a run of failures a retry is put off by 64 s, which the gap may pass while that retry is due.</summary>
    private const float LongestRetry = 70;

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
            var gap = gaps[(int)format] = isSupplied ? 0 : gaps[(int)format] + game.World.Time.Delta;
            if (gap > LongestRetry || (gap > LongestGap && !IsRetryDue(format)))
                return $"{format} has had no ad in hand and no load under way for {MathF.Floor(gap)} s while online.";
        }

        return null;
    }

    /// <summary>Whether the game has asked for the format and still has what shows it: the rewarded interstitial's holder
    /// belongs to the main scene, and the house neither shows nor loads one.</summary>
    private bool IsWanted(AdFormat format) =>
        stock!.IsAskedFor(format) && (format != AdFormat.RewardedInterstitial || RwInterAdHandler.Exists());

    private static bool IsRetryDue(AdFormat format) => AdsManager.Instance.IsAlive() && AdsManager.Instance.SupplyOf(format) == AdSupply.WaitingToRetry;

    /// <summary>Whether the facade counts a load of the format as pending, which it goes on retrying, or has the ad on screen.</summary>
    private static bool IsAwaitedByFacade(AdFormat format) => AdsManager.Instance.IsAlive() && format switch
    {
        AdFormat.Rewarded => AdsManager.Instance.RewardedAdStatus == AdStatus.Loading,
        AdFormat.Interstitial => AdsManager.Instance.InterstitialAdStatus == AdStatus.Loading,
        AdFormat.AppOpen => AdsManager.Instance.appOpenAdStatus is AdStatus.Loading or AdStatus.Failed or AdStatus.Displayed,
        _ => AdsManager.Instance.SupplyOf(format) is AdSupply.InHand or AdSupply.Loading,
    };
}
