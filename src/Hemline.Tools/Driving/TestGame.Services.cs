using System.Text.Json;
using Hemline.LocalServices;
using Hemline.LocalServices.Ads;
using Hemline.LocalServices.Events;

namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
    /// <summary>The full-screen ad that is up, if one is.</summary>
    public FullScreenAd? Ad => World.Scenes.Persistent.FindBelow<FullScreenAd>().FirstOrDefault(ad => ad.IsActive);

    public bool IsOffline
    {
        get => Services.Reachability == ReachabilityMode.Offline;
        set => Services.Reachability = value ? ReachabilityMode.Offline : ReachabilityMode.Online;
    }

    /// <summary>Every analytics and attribution call so far, earlier runs on this folder included.</summary>
    public List<SentEvent> Events() => File.Exists(World.Platform.Data.PathOf(EventFile.Name))
        ? [.. Folder.Read(EventFile.Name).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ParseEvent)]
        : [];

    public List<SentEvent> Events(string name) => Events().FindAll(sent => sent.Name == name);

    /// <summary>Waits until a rewarded ad and an interstitial are loaded.</summary>
    public void WaitUntilAdsAreLoaded() => RunUntil(() =>
        AdsManager.IsAdsReady() && AdsManager.Instance is { RewardedAdStatus: AdStatus.None, InterstitialAdStatus: AdStatus.None });

    public bool ShowsAd(AdFormat format) => Ad?.Format == format || Showing<PlacedAd>().Any(ad => ad.Format == format);

    public FullScreenAd WaitForAd()
    {
        RunUntil(() => Ad is not null);
        Step();
        return Ad!;
    }

    /// <summary>Waits for a full-screen ad, watches it to the end, closes it and lets any reward land.</summary>
    public void FinishAd()
    {
        var ad = WaitForAd();
        RunUntil(() => ad.IsFinished);
        CloseAd(ad);
    }

    /// <summary>Presses a button that costs an ad, and watches the ad to its end.</summary>
    public void WatchAdFor(string button)
    {
        WaitUntilAdsAreLoaded();
        Press(button);
        FinishAd();
    }

    /// <summary>Waits for a rewarded ad and closes it at once, which earns nothing.</summary>
    public void CloseAdEarly() => CloseAd(WaitForAd());

    /// <summary>Minimises the window and restores it after a while.</summary>
    public void GoAway(TimeSpan away)
    {
        World.SetPaused(true);
        Clock.Advance(away);
        World.SetPaused(false);
    }

    private static SentEvent ParseEvent(string line) => JsonSerializer.Deserialize<SentEvent>(line, JsonSerializerOptions.Web)!;

    private void CloseAd(FullScreenAd ad)
    {
        Press(FullScreenAd.CloseButton);
        RunUntil(() => !ad.IsActive);

        // One frame for the network's events to pass the main-thread queue, one for the grant.
        Step();
        Step();
    }
}
