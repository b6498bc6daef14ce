/*
 * Funnels game events and user properties into the analytics library. The ad methods take the
 * event name from GAEvent and mostly go through LogAd or LogAdFailure, which give the parameters
 * one set of keys; these and the currency methods end in LogEvent. The calls are static and reach
 * the library through OutsideServices.Current, so they do not use the singleton instance.
 */
using System.Globalization;

namespace Hemline.Game.Services.Analytics;

/// <summary>The analytics calls that the whole game uses.</summary>
public sealed class GoogleAnalyticsManager : ServiceSingleton<GoogleAnalyticsManager>
{
    private const string CurrencyName = "virtual_currency_name";

    private static IAnalytics Sdk => OutsideServices.Current.Analytics;

    public static void LogEvent(string eventName, params IReadOnlyList<AnalyticsParameter> parameters) =>
        Sdk.LogEvent(eventName, parameters);

    /// <summary>
    /// Pads to two digits: 3 gives checkpoint_03, 12 gives checkpoint_12, and 123 keeps its three
    /// digits.
    /// </summary>
    public static void Checkpoint(int checkpoint) => LogEvent($"checkpoint_{checkpoint:00}");

    public static void SetUserProperty(string name, string text) => Sdk.SetUserProperty(name, text);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's language, for example in
    /// the minus sign.
    /// </summary>
    public static void SetUserProperty(string name, long value) => SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Sends True or False with a capital, as bool.ToString writes them.
    /// </summary>
    public static void SetUserProperty(string name, bool value) => SetUserProperty(name, value.ToString());

    public static void VirtualCurrencyEarn(string currency, double value, string source) =>
        LogEvent("earn_virtual_currency", new(CurrencyName, currency), new("value", value), new("source", source));

    /// <summary>
    /// Shares the currency and value keys with the earn event, but names its target under item_name
    /// where earning uses source.
    /// </summary>
    public static void VirtualCurrencySpent(string currency, double value, string itemName) =>
        LogEvent("spend_virtual_currency", new(CurrencyName, currency), new("value", value), new("item_name", itemName));

    public static void OnInterAdLoadSuccess(string placement) => LogAd(GAEvent.ad_inter_load_success, placement);

    public static void OnInterAdLoadFailed(string placement, int errorCode, string errorMessage) =>
        LogAdFailure(GAEvent.ad_inter_load_fail, placement, errorCode, errorMessage);

    public static void OnInterAdShowSuccess(string placement) => LogAd(GAEvent.ad_inter_show_success, placement);

    public static void OnInterAdShowFailed(string placement, int errorCode, string errorMessage) =>
        LogAdFailure(GAEvent.ad_inter_show_fail, placement, errorCode, errorMessage);

    public static void OnInterAdClicked(string placement) => LogAd(GAEvent.ad_inter_click, placement);

    public static void OnRewardedAdLoadSuccess(string placement) => LogAd(GAEvent.ads_reward_load_success, placement);

    public static void OnRewardedAdLoadFailed(string placement, int errorCode, string errorMessage) =>
        LogAdFailure(GAEvent.ads_reward_load_fail, placement, errorCode, errorMessage);

    public static void OnRewardedAdShowSuccess(string placement) => LogAd(GAEvent.ads_reward_show_success, placement);

    public static void OnRewardedAdShowFailed(string placement, int errorCode, string errorMessage) =>
        LogAdFailure(GAEvent.ads_reward_show_fail, placement, errorCode, errorMessage);

    public static void OnRewardedAdClicked(string placement) => LogAd(GAEvent.ads_reward_click, placement);

    public static void OnRewardedAdComplete(string placement, string item) =>
        LogEvent(GAEvent.ads_reward_complete, new("placement", placement), new("item", item));

    public static void OnNativeAdLoadSuccess(string placement) => LogAd(GAEvent.ad_native_load_success, placement);

    public static void OnNativeAdLoadFailed(string placement, int errorCode, string errorMessage) =>
        LogAdFailure(GAEvent.ad_native_load_fail, placement, errorCode, errorMessage);

    /// <summary>
    /// Has nothing to wait for; the yield break is what makes the body a valid empty routine.
    /// </summary>
    protected override Routine Loader()
    {
        yield break;
    }

    /// <summary>
    /// The type is written out because a lone new(...) would be matched to the parameter list
    /// itself, an interface that cannot be created.
    /// </summary>
    private static void LogAd(string eventName, string placement) => LogEvent(eventName, new AnalyticsParameter("placement", placement));

    private static void LogAdFailure(string eventName, string placement, int errorCode, string errorMessage) =>
        LogEvent(eventName, new("placement", placement), new("errorcode", errorCode), new("errormsg", errorMessage));
}
