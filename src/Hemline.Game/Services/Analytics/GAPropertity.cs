/*
 * Names the user properties as constants whose text equals the identifier, so a rename here also
 * changes the property that is sent.
 */
namespace Hemline.Game.Services.Analytics;

/// <summary>Names of analytics user properties.</summary>
public static class GAPropertity
{
    public const string count_character_created = nameof(count_character_created);
    public const string count_save = nameof(count_save);
    public const string count_daily_reward = nameof(count_daily_reward);
    public const string count_online_reward = nameof(count_online_reward);
    public const string count_random = nameof(count_random);
    /// <summary>
    /// Goes out spelled exactly like this; another spelling would be another property.
    /// </summary>
    public const string count_ean_random_by_ad = nameof(count_ean_random_by_ad);
    public const string count_rewarded_ad_viewed = nameof(count_rewarded_ad_viewed);
    public const string user_sound_on = nameof(user_sound_on);
}
