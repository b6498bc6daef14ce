/*
 * Holds the event names as constants so that callers share one spelling. GoogleAnalyticsManager
 * pairs the ad names with a placement, and for failures also with an error code and message; the
 * other names have no such helper there.
 */
namespace Hemline.Game.Services.Analytics;

/// <summary>Names of analytics events.</summary>
public static class GAEvent
{
    /// <summary>
    /// Built with nameof, the sent text is the identifier itself: renaming ads_reward_load_success
    /// would also rename the event, and its counts would go on under the new name.
    /// </summary>
    public const string ads_reward_load_success = nameof(ads_reward_load_success);
    public const string ads_reward_load_fail = nameof(ads_reward_load_fail);
    public const string ads_reward_click = nameof(ads_reward_click);
    public const string ads_reward_show_success = nameof(ads_reward_show_success);
    public const string ads_reward_show_fail = nameof(ads_reward_show_fail);
    /// <summary>
    /// Sent with an item besides the placement, unlike the load, show and click events above it.
    /// </summary>
    public const string ads_reward_complete = nameof(ads_reward_complete);
    /// <summary>
    /// Interstitial names start with ad_, rewarded ones with ads_, so a filter on one prefix misses
    /// the other.
    /// </summary>
    public const string ad_inter_load_fail = nameof(ad_inter_load_fail);
    public const string ad_inter_load_success = nameof(ad_inter_load_success);
    public const string ad_inter_show_success = nameof(ad_inter_show_success);
    public const string ad_inter_show_fail = nameof(ad_inter_show_fail);
    public const string ad_inter_click = nameof(ad_inter_click);
    public const string dress_random = nameof(dress_random);
    public const string dress_earn_random_by_ad = nameof(dress_earn_random_by_ad);
    public const string unlock_category = nameof(unlock_category);
    public const string unlock_item = nameof(unlock_item);
    public const string share_open = nameof(share_open);
    public const string share_save = nameof(share_save);
    public const string share_social = nameof(share_social);
    public const string online_reward_open = nameof(online_reward_open);
    public const string online_reward_claim_free = nameof(online_reward_claim_free);
    public const string online_reward_claim_ad = nameof(online_reward_claim_ad);
    public const string online_reward_tryit = nameof(online_reward_tryit);
    public const string daily_reward_open = nameof(daily_reward_open);
    public const string daily_reward_claim_ad = nameof(daily_reward_claim_ad);
    public const string daily_reward_claim_free = nameof(daily_reward_claim_free);
    public const string shop_open = nameof(shop_open);
    public const string ad_native_load_success = nameof(ad_native_load_success);
    public const string ad_native_load_fail = nameof(ad_native_load_fail);
}
