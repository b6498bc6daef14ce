/*
 * Shows and hides the banner and the medium rectangle, and records the supply of each for
 * SupplyOf. The banner goes through adsMediation and its callbacks, while the rectangle speaks to
 * the mediation network directly. ReadyStep calls SetUpMrec once the network is ready. Neither
 * format takes the screen or holds game time, and the handlers start no loads of their own.
 */
namespace Hemline.Game.Services.Ads;

public sealed partial class AdsManager
{
    private static readonly Vector2 MrecPosition = new(50, 0);

    public bool isBannerShowing;
    public string AndroidMrecAdUnitId = OutsideServices.Current.Accounts.RectangleUnit;
    public string IosMrecAdUnitId = "";
    public string mrecAdUnitId = OutsideServices.Current.Accounts.RectangleUnit;

    // The network loads its banner and rectangle when they are made, and tries again by itself after a failure.
    private AdSupply bannerSupply, mrecSupply;

    public static void ShowBanner(bool isShow)
    {
        Log.Info($"AdsManager - ShowBanner: {isShow}");
        var ads = Instance;
        // A request made before the network is ready is dropped and not remembered, so the caller
        // has to ask again. isBannerShowing stays unchanged then, and the later call is not
        // mistaken for a repeat.
        if (!ads._isAdsReady || ads.isBannerShowing == isShow) return;

        ads.adsMediation.ShowBanner(isShow);
        ads.isBannerShowing = isShow;
    }

    /// <summary>Shows or hides the medium rectangle.</summary>
    public void ShowMREC(bool b) =>
        OutsideServices.Current.Mediation.SetVisible(AdFormat.Rectangle, mrecAdUnitId, b && remoteConfigData.enable_mrec);

    private void SubscribeToBanner(AdEventCallbacks events)
    {
        events._onAdLoadedEvent += _ =>
        {
            Log.Info("AdsManager - Banner ad loaded");
            bannerSupply = AdSupply.InHand;
        };
        events._onAdLoadFailedEvent += (_, error) =>
        {
            Warn("Banner ad failed to load", error);
            bannerSupply = AdSupply.WaitingToRetry;
        };
        events._onAdDisplayedEvent += _ => Log.Info("AdsManager - Banner ad displayed");
        events._onAdFailedToDisplayEvent += (_, error) => Warn("Banner ad failed to display", error);
        events._onAdRevenuePaidEvent += (_, info) => OnRevenuePaid("AdsManager - Banner ad revenue paid", info);
    }

    private void SetUpMrec()
    {
        var mediation = OutsideServices.Current.Mediation;
        mrecAdUnitId = AndroidMrecAdUnitId;
        mediation.CreateRectangle(mrecAdUnitId, MrecPosition);
        Log.Info("created mrec");
        // Set before the handlers are attached, so that Loading can never overwrite an answer.
        mrecSupply = AdSupply.Loading;

        var events = mediation.EventsOf(AdFormat.Rectangle);
        // These events come straight from the network, so each handler is queued to the main
        // thread before it touches the manager's state.
        events.Loaded += MainThread.Queued((string _) =>
        {
            Log.Info("AdsManager - Mrec ad loaded");
            mrecSupply = AdSupply.InHand;
        });
        events.LoadFailed += MainThread.Queued((string _, MediationError error) =>
        {
            // The error converts itself to AdErrorInfo, whose code is a bare number; the extra
            // argument logs the code's name instead.
            Warn("Mrec ad failed to load", error, $"{error.Code}");
            mrecSupply = AdSupply.WaitingToRetry;
        });
        events.RevenuePaid += MainThread.Queued((string _, MediationAdInfo info) => OnRevenuePaid("MREC revenue paid", info));
    }
}
