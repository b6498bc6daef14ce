namespace Hemline.LocalServices.Ads;

/// <summary>The game's own ad network, which both ad services draw on.</summary>
/// <param name="placed">The layer for the banner and the rectangle.</param>
/// <param name="screen">The layer for full-screen ads.</param>
internal sealed class AdServer(
    AdSettings settings, ServiceLoop loop, IReachability network, LocalConsent consent, Widget placed, Widget screen, AdStock stock)
{
    public const string NetworkName = "Hemline";

    private readonly BoutiqueRota rota = new();
    private FullScreenAd? onScreen;

    /// <summary>Consent can be withdrawn in mid-run, and then even the ads in hand lapse.</summary>
    public bool MayServe => !consent.IsRefused;

    public AdStock Stock => stock;

    /// <summary>Answers after the loading time, with a fault or with none.</summary>
    public void Load(AdFormat format, Action<AdFault?> onAnswer)
    {
        stock.LoadBegan(format);
        loop.After(settings.LoadSeconds, () =>
        {
            stock.LoadAnswered(format);
            if (!network.IsReachable) onAnswer(AdFault.Offline);
            else onAnswer(!MayServe || settings.FailToLoad.Contains(format) ? AdFault.NoFill : null);
        });
    }

    public bool CanShow(AdFormat format) => !settings.FailToShow.Contains(format);

    /// <summary>Puts a full-screen ad up, unless it is set to fail or another is up. Its closing says whether it earned a reward.</summary>
    public bool TryShow(AdFormat format, Action? onClicked, Action<bool> onClosed)
    {
        if (!CanShow(format) || onScreen is { IsActive: true }) return false;

        var seconds = format.IsRewarded() ? settings.RewardedSeconds : settings.CloseAfterSeconds;
        onScreen = screen.Add(new FullScreenAd(format, rota.Next(), seconds) { Clicked = onClicked, Closed = onClosed });
        return true;
    }

    /// <summary>Makes the banner or the rectangle, hidden.</summary>
    public PlacedAd Place(AdFormat format) => placed.Add(new PlacedAd(format, rota));
}
