namespace Hemline.Game.Foundation;

/// <summary>The tunables. There is one record in a run: the fetch overwrites it in place, so read a field when it is needed.</summary>
public sealed class RemoteConfigData
{
    public const string File = "tunables.json";

    private static readonly WorldLocal<RemoteConfigData> shared =
        new(() => World.Current.Platform.Content.ReadJson<RemoteConfigData>(File));

    public AdjustRemoteSettings adjust = new();
    public float conf_ad_rev_threshold = 0.01f;
    public AdsRemoteSettings ads = new();
    public int top6_reward;
    public int top5_reward;
    public int top4_reward;
    public int top3_reward;
    public int top2_reward;
    public int top1_reward;
    public int gameplay_countdown;
    public bool enable_native_ad = true;
    public bool enable_popup_reward = true;
    public int popup_reward_interval = 5;
    public int player_default_gold = 100;
    public int open_ad_capping_time = 50;
    public bool open_ad_on_off = true;
    public int level_show_rate = 3;
    public bool show_rate_off_country = true;
    public bool offline_play_on_off = true;
    public string native_ad_unit_id = "";
    public bool enable_banner_ad = true;
    public bool enable_new_default_model = true;
    public bool enable_offer_item = true;
    public int offer_item_first_delay = 55;
    public int offer_item_second_delay = 50;
    public int offer_gold_reward = 100;
    public bool enable_reward_item = true;
    public bool enable_aoa_at_loading;
    public bool enable_xmas_event = true;
    public int level_show_xmas = 4;
    public int show_xmas_interval = 4;
    public int level_show_btn_xmas = 2;
    public bool enable_mrec = true;
    public bool enable_inter_rewrad = true;
    public int time_open_inter_reward = 30;
    public int time_duration_open_inter_reward = 3;
    public string doll_game = "";

    /// <summary>The run's record: the built-in values under those of the content file.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static RemoteConfigData Shared => shared.Value;
}

/// <summary>The pacing of ads, in seconds.</summary>
public sealed class AdsRemoteSettings
{
    public int ads_open_app_delay = 5;
    public int interstitial_ads_countdown = 35;
    public int long_inter_countdown = 35;
    public int long_first_inter_delay = 35;
}
