namespace Hemline.Game.Foundation;

/// <summary>What the attribution service starts with. None of it is built in, and none of it may be logged.</summary>
public sealed class AdjustRemoteSettings
{
    public string app_token = "";
    public long secret_id;
    public long info1;
    public long info2;
    public long info3;
    public long info4;
    public AdjustEvents events = new();
}

/// <summary>The attribution service's token for each ad event.</summary>
public sealed class AdjustEvents
{
    public string BannerAdLoad = "";
    public string BannerAdShow = "";
    public string BannerAdLoadFailure = "";
    public string BannerAdShowFailure = "";
    public string InterAdLoad = "";
    public string InterAdShow = "";
    public string InterAdLoadFailure = "";
    public string InterAdShowFailure = "";
    public string AppOpenAdLoad = "";
    public string AppOpenAdShow = "";
    public string AppOpenAdLoadFailure = "";
    public string AppOpenAdShowFailure = "";
    public string RewardedAdLoad = "";
    public string RewardedAdShow = "";
    public string RewardedAdLoadFailure = "";
    public string RewardedAdShowFailure = "";
}
