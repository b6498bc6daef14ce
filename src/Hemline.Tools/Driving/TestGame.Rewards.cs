namespace Hemline.Tools.Driving;

public sealed partial class TestGame
{
    /// <summary>Presses a button that costs an ad, and watches the ad to its end.</summary>
    public void WatchAdFor(string button)
    {
        WaitUntilAdsAreLoaded();
        Press(button);
        FinishAd();
    }

    /// <summary>Presses a button that leaves a screen, and sits through the interstitial that may follow.</summary>
    public void Leave(string button = "Close")
    {
        Press(button);
        Run(seconds: 0.5f);
        if (Ad is not null) FinishAd();
    }

    /// <summary>Quits, and plays again after a while, as far as the lobby.</summary>
    public void ComeBack(TimeSpan away = default)
    {
        Restart(away);
        WaitUntilOpen(CanvasID.CanvasStart);
        Run(seconds: 3);
        if (Ad is not null) FinishAd();
    }
}
