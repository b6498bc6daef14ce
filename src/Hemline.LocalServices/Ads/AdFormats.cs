namespace Hemline.LocalServices.Ads;

/// <summary>What the local network knows about each format.</summary>
internal static class AdFormats
{
    public static bool IsRewarded(this AdFormat format) => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
}
