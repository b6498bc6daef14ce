/*
 * Gathers the source names as compile-time strings, usable in constant patterns and switch cases;
 * an assembly that uses one keeps its own copy, so a changed value reaches it only when it is
 * rebuilt.
 */
namespace Hemline.Game.Services.Ads;

/// <summary>The names under which a mediation account lists its sources of ads.</summary>
public static class AdMediationNetworkList
{
    public const string House = "house";
    public const string Mediation = "mediation";
    public const string MobileAds = "mobile-ads";
    public const string Bidding = "bidding";
    public const string Exchange = "exchange";
    public const string Direct = "direct";
    public const string CrossPromotion = "cross-promotion";
    public const string Video = "video";
    public const string Playable = "playable";
    public const string Native = "native";
    public const string Backfill = "backfill";
}
