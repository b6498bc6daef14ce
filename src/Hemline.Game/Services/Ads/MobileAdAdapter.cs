/*
 * Runs the life of a single ad: Request asks the network for it, Hold takes it over and wires its
 * events to Callbacks under this adapter's unit id, IsAdReady tells whether it can still be shown,
 * and DestroyAd lets it go. Request and Hold are not joined here; the subclass does that in the
 * answer it passes to Request.
 */
namespace Hemline.Game.Services.Ads;

/// <summary>Holds one full-screen ad of the mobile-ads network and passes its events on to a format's callbacks.</summary>
public abstract class MobileAdAdapter(string revenueFormat, string impressionLog, string destroyLog) : Component
{
    /// <summary>
    /// As a double it keeps the fraction: 2,500 micros become 0.0025, where whole-number division
    /// would give 0.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;
    private static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public string androidAdUnitId = "", iosAdUnitId = "";
    public bool _admobReady;

    protected string _adUnitId = "";
    private DateTime _expireTime;

    protected abstract AdEventCallbacks Callbacks { get; }
    protected IMobileAd? Ad { get; private set; }

    /// <summary>
    /// An ad held at 10:00 stops being ready at 14:00, even if the network would still show it. An
    /// empty unit id is never ready.
    /// </summary>
    public bool IsAdReady() => _adUnitId != "" && Ad is { CanShow: true } && Time.LocalNow < _expireTime;

    public void DestroyAd()
    {
        if (Ad is null) return;
        Log.Info(destroyLog);
        Ad.Destroy();
        Ad = null;
    }

    protected override void OnCreate()
    {
        _adUnitId = androidAdUnitId;
        StartTask(AwaitNetwork());
    }

    protected void Request(AdFormat format, Action<IMobileAd?, MobileAdError?> onAnswer) =>
        OutsideServices.Current.MobileAds.Load(format, _adUnitId, MainThread.Queued(onAnswer));

    protected void Hold(IMobileAd ad)
    {
        // Two loads can be under way at once. The ad in hand may be on screen by now, so it is dropped and not destroyed.
        Ad = ad;
        _expireTime = Time.LocalNow + TIMEOUT;
        // A dropped ad keeps these handlers, so its closing is still reported.
        ad.Paid += MainThread.Queued<PaidValue>(OnPaid);
        ad.ImpressionRecorded += MainThread.Queued(() => Log.Info(impressionLog));
        ad.Clicked += MainThread.Queued(() => Callbacks._onAdClickedEvent?.Invoke(_adUnitId));
        ad.Opened += MainThread.Queued(() => Callbacks._onAdDisplayedEvent?.Invoke(_adUnitId));
        ad.Closed += MainThread.Queued(() => Callbacks._onAdHiddenEvent?.Invoke(_adUnitId));
        ad.FailedToOpen += MainThread.Queued((MobileAdError error) => FailToDisplay(error));
        // Raised after the handlers are attached, so a listener that shows the ad at once misses
        // none of its events.
        Callbacks._onAdLoadedEvent?.Invoke(_adUnitId);
    }

    protected void FailToDisplay(AdErrorInfo error) => Callbacks._onAdFailedToDisplayEvent?.Invoke(_adUnitId, error);

    private void OnPaid(PaidValue paid) => Callbacks._onAdRevenuePaidEvent?.Invoke(_adUnitId, new AdRevenueInfo
    {
        AdPlatform = AdRevenueInfo.MobileAdsPlatform,
        AdSource = "ADMOB",
        AdUnitName = _adUnitId,
        AdFormat = revenueFormat,
        Value = paid.Micros / MicrosPerUnit,
        Currency = paid.Currency,
    });

    private Routine AwaitNetwork()
    {
        while (!AdmobAdapterManager.IsInitialized) yield return Wait.RealSeconds(0.5f);
        _admobReady = true;
    }
}
