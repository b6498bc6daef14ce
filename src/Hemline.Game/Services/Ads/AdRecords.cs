namespace Hemline.Game.Services.Ads;

/// <summary>The load state of one ad format.</summary>
public enum AdStatus { None, Loading, Failed, Loaded, Displayed, DisplayFailed }

/// <summary>A failure of either ad network.</summary>
public sealed record AdErrorInfo(int Code, string Message, string AdLoadFailureInfo)
{
    /// <summary>The ad was ready when it was asked for, and no longer when its turn came.</summary>
    public static AdErrorInfo Lapsed { get; } =
        new((int)MediationErrorCode.NotReady, "The ad is not ready", "The ad lapsed before its turn");

    public static implicit operator AdErrorInfo(MobileAdError error) => new(error.Code, error.Message, error.ToString());

    public static implicit operator AdErrorInfo(MediationError error) => new((int)error.Code, error.Message, error.LoadFailureInfo);
}

/// <summary>What the network says a rewarded ad earned.</summary>
public readonly record struct AdReward(string Label, double Amount)
{
    public static implicit operator AdReward(MediationReward reward) => new(reward.Label, reward.Amount);
}

/// <summary>What one impression paid, and where.</summary>
public sealed class AdRevenueInfo
{
    public const string MobileAdsPlatform = "admob";

    public string AdPlatform { get; set; } = "";
    public string AdSource { get; set; } = "";
    public string AdUnitName { get; set; } = "";
    public string AdFormat { get; set; } = "";
    public double Value { get; set; }
    public string Currency { get; set; } = "";
    public string Placement { get; set; } = "";
    public string RevenuePrecision { get; set; } = "";

    public static implicit operator AdRevenueInfo(MediationAdInfo info) => new()
    {
        AdPlatform = "AppLovin",
        AdSource = info.Network,
        AdUnitName = info.Unit,
        AdFormat = info.Format,
        Value = info.Revenue,
        RevenuePrecision = info.Precision,
        Placement = info.Placement,
    };
}
