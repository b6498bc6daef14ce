/*
 * Sends events by bare name, without parameters, to the name-based attribution service.
 */
namespace Hemline.Game.Services.Analytics;

/// <summary>The events of the name-based attribution service.</summary>
public static class AppsFlyerEvent
{
    /// <summary>
    /// The text is what the service receives, and it differs from the constant's name, so renaming
    /// a constant leaves reports alone while editing its text starts a different event.
    /// </summary>
    public const string inter_call = "af_inters_call_show";
    public const string inter_pass_capping = "af_inters_passed_capping_time";
    public const string inter_available = "af_inters_available";
    public const string inter_displayed = "af_inters_displayed";
    public const string rw_call = "af_rewarded_call_show";
    public const string rw_available = "af_rewarded_available";
    public const string rw_displayed = "af_rewarded_ad_displayed";
    public const string rw_completed = "af_rewarded_ad_completed";
    public const string level_achieved = "af_level_achieved";

    public static void Send(string eventName) => OutsideServices.Current.NamedAttribution.SendEvent(eventName);
}
