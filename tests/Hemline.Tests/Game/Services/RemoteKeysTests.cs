/*
 * Checks how fetched remote values are laid over a RemoteConfigData. Each test passes JSON to
 * Fetch, which starts from the defaults, replaces those the JSON names and applies the result to
 * the shared tunables; the test then reads the changed fields or the log of the test world. xUnit
 * builds a new instance of the class for each case, so neither the tunables nor the log carries
 * over.
 */
using System.Text.Json;

namespace Hemline.Tests.Game.Services;

public sealed class RemoteKeysTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// The countdown starts at 60, the value that the cases with a rejected or missing countdown
    /// expect to find again.
    /// </summary>
    private readonly RemoteConfigData tunables = new() { gameplay_countdown = 60 };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The settings may come as an object or as a string that holds JSON, and an unknown name
    /// inside is passed over. The 35 is the default of a neighbouring field in ads, which shows
    /// that the nested object is merged and not replaced.
    /// </summary>
    [Theory]
    [InlineData("""{"app_settings": {"gameplay_countdown": 20, "ads": {"long_inter_countdown": 9}}}""")]
    [InlineData("""{"app_settings": "{\"gameplay_countdown\": 20, \"ads\": {\"long_inter_countdown\": 9}, \"unknown\": 1}"}""")]
    public void App_settings_changes_only_the_fields_it_names(string json)
    {
        Fetch(json);
        Assert.Equal((20, 9, 35), (tunables.gameplay_countdown, tunables.ads.long_inter_countdown, tunables.ads.long_first_inter_delay));
    }

    [Fact]
    public void Single_keys_and_their_defaults_are_applied_after_app_settings()
    {
        Fetch("""{"offer_gold_reward": 7, "app_settings": {"offer_gold_reward": 8, "player_default_gold": 9}}""");
        // The single key's 7 beats the 8 from app_settings. The 9 for player_default_gold is
        // overwritten too, though no single key was fetched for it, because its default of 100 is
        // applied as a single key afterwards.
        Assert.Equal((7, 100), (tunables.offer_gold_reward, tunables.player_default_gold));
    }

    /// <summary>
    /// One bad value discards the whole fetch: the valid offer_gold_reward of 7 beside a broken
    /// app_settings is not applied either. The largest numbers lie just past a multiple of 2^32, so
    /// a cast that wraps would turn them into believable values: 4294967303 would become 7, and
    /// -4294967266 would become 30.
    /// </summary>
    [Theory]
    [InlineData("""{"offer_gold_reward": 7, "app_settings": "{\"gameplay_countdown\": 20, oops"}""", "app_settings")]
    [InlineData("""{"offer_gold_reward": 7, "app_settings": 5}""", "app_settings")]
    [InlineData("""{"offer_gold_reward": -5}""", "offer_gold_reward")]
    [InlineData("""{"offer_gold_reward": 2147483648}""", "offer_gold_reward")]
    [InlineData("""{"offer_gold_reward": 1.5}""", "offer_gold_reward")]
    [InlineData("""{"enable_mrec": "no"}""", "enable_mrec")]
    [InlineData("""{"native_ad_unit_id": null}""", "native_ad_unit_id")]
    [InlineData("""{"conf_ad_rev_threshold": 1e99}""", "conf_ad_rev_threshold")]
    [InlineData("""{"app_settings": {"gameplay_countdown": -1}}""", "app_settings.gameplay_countdown")]
    [InlineData("""{"app_settings": {"ads": null}}""", "app_settings.ads")]
    [InlineData("""{"player_default_gold": 4294967303}""", "player_default_gold")]
    [InlineData("""{"time_open_inter_reward": -4294967266}""", "time_open_inter_reward")]
    [InlineData("""{"app_settings": {"gameplay_countdown": 4294967396}}""", "app_settings.gameplay_countdown")]
    [InlineData("""{"app_settings": {"ads": {"long_inter_countdown": 4294967331}}}""", "app_settings.ads.long_inter_countdown")]
    [InlineData("""{"app_settings": {"level_show_rate": 4294967299}}""", "app_settings.level_show_rate")]
    [InlineData("""{"app_settings": {"gameplay_countdown": 0}}""", "app_settings.gameplay_countdown")]
    [InlineData("""{"app_settings": {"gameplay_countdown": 1000000000}}""", "app_settings.gameplay_countdown")]
    public void A_bad_value_changes_nothing_and_is_logged(string json, string key)
    {
        var before = SaveJson.Write(tunables);
        Fetch(json);
        Assert.Equal(before, SaveJson.Write(tunables));
        // Assert.Single also limits the log to one line per rejected fetch. The quoted key is the
        // full path, such as "app_settings.ads.long_inter_countdown".
        Assert.Contains($"\"{key}\"", Assert.Single(world.Log.Lines));
    }

    /// <summary>
    /// Both ends of the range are accepted. A value above it is rejected and not clamped, so
    /// 2147483647 leaves the 60 in place instead of giving 3600.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("3600", 3600)]
    [InlineData("2147483647", 60)]
    public void A_level_lasts_from_a_second_to_an_hour(string fetched, int expected)
    {
        Fetch($$$"""{"app_settings": {"gameplay_countdown": {{{fetched}}}}}""");
        Assert.Equal(expected, tunables.gameplay_countdown);
    }

    /// <summary>
    /// Null and empty text count as having no settings, not as an error: nothing is logged and the
    /// other keys still apply. A number in the same place, such as 5, is rejected.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    public void App_settings_without_text_still_lets_the_single_keys_through(string appSettings)
    {
        Fetch($$"""{"app_settings": {{appSettings}}, "offer_gold_reward": 7, "enable_mrec": false}""");
        Assert.Equal((7, false, 60), (tunables.offer_gold_reward, tunables.enable_mrec, tunables.gameplay_countdown));
        Assert.Empty(world.Log.Lines);
    }

    [Fact]
    public void The_log_shows_the_start_of_a_long_value_and_its_length()
    {
        var unit = new string('u', 250_000);
        var shown = RemoteKeys.Describe("native_ad_unit_id", JsonSerializer.SerializeToElement(unit));
        // The length counts the JSON text with its two quotes, hence 250002 for 250000 letters.
        // The opening quote also takes one of the ShownLength characters, which leaves room for
        // ShownLength - 1 letters.
        Assert.Equal($"\"{unit[..(RemoteKeys.ShownLength - 1)]}... (250002 characters)", shown);
        Assert.Equal("1234", RemoteKeys.Describe("offer_gold_reward", JsonSerializer.SerializeToElement(1234)));
    }

    [Theory]
    [InlineData("0", 0.01f)]
    [InlineData("-1", 0.01f)]
    [InlineData("0.02", 0.02f)]
    public void The_revenue_threshold_is_taken_only_above_zero(string fetched, float expected)
    {
        Fetch($$"""{"conf_ad_rev_threshold": {{fetched}}}""");
        Assert.Equal(expected, tunables.conf_ad_rev_threshold);
    }

    private void Fetch(string json)
    {
        // The defaults are read from the tunables before anything changes, so a key that the JSON
        // leaves out is applied with its present value.
        var values = RemoteKeys.DefaultsOf(tunables);
        foreach (var member in JsonSerializer.Deserialize<JsonElement>(json).EnumerateObject()) values[member.Name] = member.Value;
        RemoteKeys.Apply(values, tunables);
    }
}
