namespace Hemline.Game.Services.Ads;

/// <summary>The events of one ad format, raised on the main thread with the ad unit first.</summary>
public sealed class AdEventCallbacks
{
    public Action<string>? _onAdLoadedEvent;
    public Action<string, AdErrorInfo>? _onAdLoadFailedEvent;
    public Action<string>? _onAdDisplayedEvent;
    public Action<string, AdErrorInfo>? _onAdFailedToDisplayEvent;
    public Action<string>? _onAdClickedEvent;
    public Action<string, AdRevenueInfo>? _onAdRevenuePaidEvent;
    public Action<string>? _onAdHiddenEvent;
    public Action<string, AdReward>? _onAdReceivedRewardEvent;
}
