namespace Hemline.Game.Services.Ads;

/// <summary>Where a format stands for its next showing: what a check from outside reads to see that no format is left without
/// an ad, a load or a retry.</summary>
public enum AdSupply
{
    /// <summary>No ad in hand and nothing asked for: the format waits until something asks for it.</summary>
    None,
    InHand,
    Loading,
    WaitingToRetry,
}

/// <summary>Reads the three facts that the holders of ads keep.</summary>
public static class AdSupplies
{
    extension(AdSupply)
    {
        /// <summary>A load that failed may still read as under way until its retry, so the retry is told first.</summary>
        public static AdSupply Of(bool isInHand, bool isRetryPending, bool isLoading) =>
            isInHand ? AdSupply.InHand : isRetryPending ? AdSupply.WaitingToRetry : isLoading ? AdSupply.Loading : AdSupply.None;
    }
}
