/*
 * Serves the mediation interface from the local ad server, with one slot of state for each format.
 * Load fills the slot and raises Loaded or LoadFailed; Show uses the loaded ad up and raises
 * Displayed or DisplayFailed, and on closing RewardReceived, if earned, before Hidden. The banner
 * and the rectangle also have a view in their slot, which is visible while the format is loaded,
 * wanted and not set to fail.
 */
namespace Hemline.LocalServices.Ads;

/// <summary>The mediation service over the game's own ads.</summary>
internal sealed class LocalMediation(AdServer server, ServiceLoop loop) : IAdMediation
{
    private const float PlacedRetrySeconds = 30;

    /// <summary>
    /// Every format gets its slot up front, so the lookups need no check. The stock keeps a closure
    /// that reads the slot's current state, not a copy of it.
    /// </summary>
    private readonly Dictionary<AdFormat, Slot> slots = Enum.GetValues<AdFormat>().ToDictionary(format => format, format =>
    {
        var slot = new Slot();
        server.Stock.HeldByMediation(format, () => slot.IsLoaded);
        return slot;
    });

    public void Initialize(string sdkKey, Action onInitialized) => loop.Post(onInitialized);

    public MediationEvents EventsOf(AdFormat format) => slots[format].Events;

    public void CreateBanner(string unit, BannerPosition position, Color background) => Create(AdFormat.Banner, unit);

    public void CreateRectangle(string unit, Vector2 position) => Create(AdFormat.Rectangle, unit);

    public void SetVisible(AdFormat format, string unit, bool isVisible)
    {
        slots[format].IsWanted = isVisible;
        RefreshPlaced(format, unit);
    }

    public bool IsReady(AdFormat format, string unit) => slots[format].IsLoaded && server.MayServe;

    public void Load(AdFormat format, string unit)
    {
        var slot = slots[format];
        // One load at a time for each format: a second request is dropped and gets no event of its
        // own.
        if (slot.IsLoading) return;

        slot.IsLoading = true;
        server.Load(format, fault =>
        {
            (slot.IsLoading, slot.IsLoaded) = (false, fault is null);
            if (fault is null) slot.Events.Loaded?.Invoke(unit);
            else slot.Events.LoadFailed?.Invoke(unit, ErrorOf(fault, format));

            // Full-screen formats have no view and stop here, so loading them again is left to the
            // caller. A placed ad retries by itself after a fault.
            if (slot.View is null) return;
            if (fault is null) RefreshPlaced(format, unit);
            else loop.After(PlacedRetrySeconds, () => Load(format, unit));
        });
    }

    public void Show(AdFormat format, string unit)
    {
        var slot = slots[format];
        var wasLoaded = IsReady(format, unit);
        // Cleared before the attempt, so a refused show also uses the ad up and a new Load is
        // needed.
        slot.IsLoaded = false;
        if (wasLoaded && server.TryShow(format, onClicked: null, OnClosed))
        {
            slot.Events.Displayed?.Invoke(unit);
            ReportImpression(format, unit);
        }
        else
        {
            slot.Events.DisplayFailed?.Invoke(unit, ErrorOf(wasLoaded ? AdFault.CannotShow : AdFault.NotReady, format));
        }

        void OnClosed(bool hasEarned)
        {
            if (hasEarned) slot.Events.RewardReceived?.Invoke(unit, new MediationReward("reward", 1));
            slot.Events.Hidden?.Invoke(unit);
        }
    }

    private static MediationError ErrorOf(AdFault fault, AdFormat format) => new(fault.Code, fault.Message, $"{format}: {fault.Message}");

    private void Create(AdFormat format, string unit)
    {
        slots[format].View ??= server.Place(format);
        Load(format, unit);
    }

    private void RefreshPlaced(AdFormat format, string unit)
    {
        var slot = slots[format];
        var isShown = slot is { IsLoaded: true, IsWanted: true } && server.CanShow(format);
        // Leaves when nothing changes, so an impression is reported only when the view goes from
        // hidden to shown.
        if (slot.View is not { } view || view.Visible == isShown) return;

        view.Visible = isShown;
        if (isShown) ReportImpression(format, unit);
    }

    private void ReportImpression(AdFormat format, string unit) => slots[format].Events.RevenuePaid?.Invoke(
        unit, new MediationAdInfo(unit, AdServer.NetworkName, format.ToString(), Revenue: 0, Precision: "exact", Placement: ""));

    private sealed class Slot
    {
        public MediationEvents Events { get; } = new();
        public bool IsLoading { get; set; }
        public bool IsLoaded { get; set; }
        public bool IsWanted { get; set; }
        public PlacedAd? View { get; set; }
    }
}
