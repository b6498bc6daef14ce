namespace Hemline.Game.Services;

/// <summary>The identifiers and tokens by which the services know this game. The ad units' defaults are mere labels.</summary>
/// <remarks>A class and not a record, so that printing it can never spell out a secret.</remarks>
public sealed class Accounts
{
    public string MediationKey { get; init; } = "";
    public string BannerUnit { get; init; } = "banner";
    public string RectangleUnit { get; init; } = "rectangle";
    public string InterstitialUnit { get; init; } = "interstitial";
    public string RewardedUnit { get; init; } = "rewarded";
    public string AppOpenUnit { get; init; } = "app-open";
    public string SecondInterstitialUnit { get; init; } = "second-interstitial";
    public string RewardedInterstitialUnit { get; init; } = "rewarded-interstitial";
    public string NativeUnit { get; init; } = "native";
    public string TargetingKeyword { get; init; } = "fashion";
    public string PrivacyPolicyUrl { get; init; } = "";
    public string AttributionAppToken { get; init; } = "";
    public string AttributionItemToken { get; init; } = "";
    public AppSecret AttributionSecret { get; init; } = new();
}

/// <summary>The attribution account's secret: an identifier and four parts.</summary>
public sealed class AppSecret
{
    public long Id { get; init; }
    public long Info1 { get; init; }
    public long Info2 { get; init; }
    public long Info3 { get; init; }
    public long Info4 { get; init; }
}
