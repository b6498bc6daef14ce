using Hemline.LocalServices.Ads;

namespace Hemline.Tools.Soak.Checks;

/// <summary>A full-screen ad counts its seconds on the platform's clock: however slow the frames, its countdown ends within its
/// length and one frame more.</summary>
internal sealed class AdCountdownCheck(TestGame game) : ICheck
{
    /// <summary>What rounding leaves of a countdown that has run its length.</summary>
    private const double Slack = 1e-3;

    private FullScreenAd? ad;
    private long shownSince;
    private double secondsBefore;

    public string? FindFault()
    {
        var now = game.Clock.GetTimestamp();
        var up = game.World.Scenes.Persistent.FindBelow<FullScreenAd>().FirstOrDefault(shown => !shown.IsDestroyed);
        if (up != ad) (ad, shownSince, secondsBefore) = (up, now, 0);
        if (ad is null || ad.IsFinished) return null;

        // By the end of the frame before, it had had its length; this frame was its last.
        var (seconds, settings) = (game.Clock.GetElapsedTime(shownSince, now).TotalSeconds, game.Services.Ads);
        var length = ad.Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial ? settings.RewardedSeconds : settings.CloseAfterSeconds;
        var isOverdue = secondsBefore >= length + Slack;
        secondsBefore = seconds;
        return isOverdue ? $"The {ad.Format} ad still counts down {seconds:0.00} s by the clock after it came up, where it lasts {length} s." : null;
    }
}
