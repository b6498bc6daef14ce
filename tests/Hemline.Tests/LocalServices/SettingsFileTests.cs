/*
 * Writes a settings.json into a temporary folder and reads it back through SettingsFile.Read. A
 * bad file must raise a SettingsException that says where the trouble is without quoting the
 * value, and a partial file must keep the defaults for the rest.
 */
using Hemline.LocalServices;

namespace Hemline.Tests.LocalServices;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData("""{"ads": {"rewardedSeconds": "hunter2"}}""", "\"ads.rewardedSeconds\"")]
    [InlineData("""{"ads": {"rewardedSeconds": -1}}""", "\"ads.rewardedSeconds\"")]
    [InlineData("""{"ads": {"failToLoad": ["hunter2"]}}""", "\"ads.failToLoad[0]\"")]
    [InlineData("""{"ads": null}""", "\"ads\"")]
    [InlineData("""{"consnet": "required"}""", "\"consnet\"")]
    [InlineData("""{"consent": 1}""", "\"consent\"")]
    [InlineData("""{"consent": "required, failing"}""", "\"consent\"")]
    [InlineData("""{"probeUrl": "file:///hunter2"}""", "\"probeUrl\"")]
    [InlineData("""{"accounts": {"mediationKey": hunter2}}""", "malformed JSON on line 1, near \"accounts.mediationKey\"")]
    [InlineData("{\n\"consent\": \"required\",\n}", "malformed JSON on line 3")]
    [InlineData("[]", "one JSON object")]
    [InlineData("null", "one JSON object")]
    public void A_bad_file_is_reported_in_one_line_that_names_the_key_and_no_value(string json, string expected)
    {
        using var folder = new TemporaryFolder();
        folder.Write(SettingsFile.Name, json);

        var message = Assert.Throws<SettingsException>(() => SettingsFile.Read(folder.Path)).Message;

        // The name is spelt out here, so a change to SettingsFile.Name makes the test fail.
        Assert.StartsWith(folder.PathOf("settings.json"), message);
        Assert.Contains(expected, message);
        Assert.DoesNotContain("hunter2", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Keys_that_are_left_out_keep_their_defaults()
    {
        using var folder = new TemporaryFolder();
        folder.Write(SettingsFile.Name, """{"reachability": "system", "ads": {"failToShow": ["appOpen"]}}""");

        var settings = SettingsFile.Read(folder.Path);

        // The file has an ads object without rewardedSeconds, so the 5 shows that defaults also
        // survive inside a nested object that is only partly given.
        Assert.Equal((ReachabilityMode.System, 5), (settings.Reachability, settings.Ads.RewardedSeconds));
        Assert.Equal([AdFormat.AppOpen], settings.Ads.FailToShow);
    }
}
