/*
 * Serves the mobile-ads interface from the local ad server. A good load yields a new Ad object,
 * which adds itself to the stock's count and takes itself out once, when shown or destroyed, so
 * each object can be shown only one time.
 */
namespace Hemline.LocalServices.Ads;

/// <summary>The mobile-ads service over the game's own ads. Its events always come on the main thread.</summary>
internal sealed class LocalMobileAds(AdServer server, ServiceLoop loop) : IMobileAds
{
    public bool RaisesEventsOnMainThread { get; set; }

    public void Initialize(Action<IReadOnlyDictionary<string, string>?> onInitialized) =>
        loop.Post(() => onInitialized(new Dictionary<string, string> { [AdServer.NetworkName] = "Ready" }));

    public void Load(AdFormat format, string unit, Action<IMobileAd?, MobileAdError?> onAnswer, string? keyword = null) =>
        server.Load(format, fault =>
        {
            if (fault is null) onAnswer(new Ad(server, format), null);
            else onAnswer(null, ErrorOf(fault));
        });

    private static MobileAdError ErrorOf(AdFault fault) => new((int)fault.Code, fault.Message);

    /// <summary>
    /// Books the change in the stock and returns whether the ad is now in hand, so the caller's
    /// flag and the count move together: 1 gives true, -1 gives false.
    /// </summary>
    private static bool Held(AdServer server, AdFormat format, int change)
    {
        server.Stock.MobileAdHeld(format, change);
        return change > 0;
    }

    private sealed class Ad(AdServer server, AdFormat format) : IMobileAd
    {
        public event Action<PaidValue>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? Clicked;
        public event Action? Opened;
        public event Action? Closed;
        public event Action<MobileAdError>? FailedToOpen;

        public string ResponseInfo => $"{AdServer.NetworkName} {format}";
        private bool isInHand = Held(server, format, 1);

        public bool CanShow => isInHand && server.MayServe;

        public void Destroy()
        {
            // The flag guards the count, so a second Destroy, or one after Show, takes nothing
            // off.
            if (isInHand) isInHand = Held(server, format, -1);
        }

        public void Show(Action<MobileAdReward>? onReward = null)
        {
            if (!CanShow || !server.TryShow(format, () => Clicked?.Invoke(), OnClosed))
            {
                // CanShow is read again to tell the causes apart: still true means that the server
                // refused, false that the ad was used up, destroyed or without consent.
                FailedToOpen?.Invoke(ErrorOf(CanShow ? AdFault.CannotShow : AdFault.NotReady));
                return;
            }

            // Gives up the hold on the ad, not the poster on screen.
            Destroy();
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(new PaidValue(0, "USD"));

            void OnClosed(bool hasEarned)
            {
                if (hasEarned) onReward?.Invoke(new MobileAdReward("reward", 1));
                Closed?.Invoke();
            }
        }
    }
}
