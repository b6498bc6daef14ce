using System.Text.Json;

namespace Hemline.Tests.Game.Services;

public sealed class RemoteKeysTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly RemoteConfigData tunables = new() { gameplay_countdown = 60 };

    public void Dispose() => world.Dispose();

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
        Assert.Equal((7, 100), (tunables.offer_gold_reward, tunables.player_default_gold));
    }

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
    public void A_bad_value_changes_nothing_and_is_logged(string json, string key)
    {
        var before = SaveJson.Write(tunables);
        Fetch(json);
        Assert.Equal(before, SaveJson.Write(tunables));
        Assert.Contains($"\"{key}\"", Assert.Single(world.Log.Lines));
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
        var values = RemoteKeys.DefaultsOf(tunables);
        foreach (var member in JsonSerializer.Deserialize<JsonElement>(json).EnumerateObject()) values[member.Name] = member.Value;
        RemoteKeys.Apply(values, tunables);
    }
}
