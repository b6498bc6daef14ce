/*
 * Holds the toolbox helpers to literal inputs and outputs: countdown text, deep cloning, JSON
 * converters, the frame-rate window, BigNumber, the table reader and the catalogue importer. The
 * tests of pure functions call them directly. The two that show the frame-rate window first build
 * a TestWorld or a lobby, then step frames before reading it, and dispose the world at the end.
 * The class has no fields, so each test prepares its own data.
 */
using System.Text.Json;
using Hemline.Game.Foundation.Toolbox;

namespace Hemline.Tests.Game.Foundation;

public sealed class ToolboxTests
{
    /// <summary>
    /// The largest unit grows instead of wrapping: 90061 seconds are 1501 minutes and 1 second, or
    /// 25 hours, 1 minute and 1 second. Anything below zero reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00", "00:00:00")]
    [InlineData(599, "09:59", "00:09:59")]
    [InlineData(6000, "100:00", "01:40:00")]
    [InlineData(90061, "1501:01", "25:01:01")]
    public void Countdowns_do_not_wrap_or_go_negative(int seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (GameHelper.FormatTimeMMSS(seconds), GameHelper.FormatTimeHHMMSS(seconds)));

    [Fact]
    public void A_deep_clone_shares_nothing_and_the_converters_read_what_they_write()
    {
        var profile = new PlayerData { listWinTrack = [new(ThemePool.Beach, 2)] };
        var clone = GameHelper.DeepClone(profile);
        // The original changes only after the clone is made, so a row shared between the two would
        // show 3 in the clone.
        profile.listWinTrack[0].count = 3;
        Assert.Equal(2, clone.listWinTrack[0].count);

        var options = new JsonSerializerOptions { Converters = { new ColorJsonConverter(), new Vector3JsonConverter() } };
        // The colour goes from text to value and back, so digits, case and the leading # must all
        // survive. The point below goes the other way round.
        Assert.Equal("\"#FF800080\"", JsonSerializer.Serialize(JsonSerializer.Deserialize<Color>("\"#FF800080\"", options), options));
        var point = new Vector3(1, 2, -3);
        Assert.Equal(point, JsonSerializer.Deserialize<Vector3>(JsonSerializer.Serialize(point, options), options));
    }

    [Fact]
    public void The_frame_rate_window_measures_frames_and_follows_a_drag()
    {
        using var test = new TestWorld();
        var window = HUDFPS.Show();
        // Forty frames of a twentieth of a second make two seconds of game time, and the rate over
        // them is 20.
        test.Step(frames: 40, elapsed: 1f / 20);
        Assert.Equal((20f, new Color(1, 0, 0)), (float.Parse(window.sFPS), window.color));

        var start = window.startRect;
        test.Drag(window.ScreenCenter, window.ScreenCenter + new Vector2(200, -100), frames: 2);
        // The pointer moves by -100 in Y while the rectangle's Y grows by 100, because the two
        // count height in opposite directions.
        Assert.Equal(start + new Vector4(200, 100, 0, 0), window.startRect);
    }

    [Fact]
    public void The_frame_rate_window_starts_clear_of_the_coin_counter()
    {
        using var game = TestGame.InLobby();
        var window = HUDFPS.Show();
        game.Step();
        Assert.False(window.CanvasRect.Overlaps(UIManager.ins.canvasStart.goldTxt.Parent!.CanvasRect));
    }

    [Fact]
    public void Big_numbers_align_normalise_and_compare_by_field()
    {
        // The second field is a power of a thousand: 999 + 2 = 1001 is carried to 1.001 with
        // exponent 1, and 1000 - 2 falls back to 998 with exponent 0.
        Assert.Equal(new BigNumber(1.001, 1), new BigNumber(999) + 2);
        Assert.Equal(new BigNumber(998, 0), new BigNumber(1, 1) - 2);
        Assert.Equal(new BigNumber(3, 2), new BigNumber(6, 3) / new BigNumber(2, 1));
        Assert.Equal(new BigNumber(8, 3), new BigNumber(2, 1).pow(3));
        Assert.Equal(new BigNumber(4, 1), new BigNumber(16, 2).sqrt());
        Assert.Equal(new BigNumber(2.5, 5), new BigNumber("2.5aa"));
        // Both sides are worth a thousand, yet this is false: the fields are compared as they
        // stand, and 1000 given as a plain number is not turned into (1, 1).
        Assert.False(new BigNumber(1000) >= new BigNumber(1, 1));
        Assert.False(new BigNumber(1).Equals((object)"1"));
        Assert.Equal("Negative exponent", Assert.Throws<ArithmeticException>(() => new BigNumber(2).pow(-1)).Message);
    }

    /// <summary>
    /// The value is v times 1000 to the power m, so 0.5 with m = 1 prints as 500. 999.9999 rounds
    /// up to 1000M without moving to the next suffix, and m = 31 is written as e93, since 31 × 3 =
    /// 93.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "5.0", "5", "5 ")]
    [InlineData(1234, 0, "1.2K", "1234", "1.23 K")]
    [InlineData(0.5, 1, "500", "500", "500 ")]
    [InlineData(12.345678, 2, "12M", "12.34M", "12.3 M")]
    [InlineData(123.456789, 2, "123M", "123M", "123 M")]
    [InlineData(999.9999, 2, "1,000M", "1000M", "1000 M")]
    [InlineData(0, 3, "0.0", "0", "0 ")]
    [InlineData(2, 31, "2.0e93", "2e93", "2 e93")]
    [InlineData(double.PositiveInfinity, 0, "Infinity", "Infinity", "Infinity ")]
    [InlineData(double.NaN, 2, "NaN", "NaN", "NaN ")]
    public void Big_numbers_have_three_text_forms(double v, int m, string brief, string full, string spaced)
    {
        var number = new BigNumber(v, m);
        Assert.Equal((brief, full, spaced), (number.ToString(), number.ToString2(), number.ToCharacterFormat()));
    }

    [Fact]
    public void Tables_skip_empty_and_lone_cells_and_unescape_spaces()
    {
        // Quotes are stripped, | becomes a space, and the third cell is dropped for want of a
        // header. The row whose first cell is empty yields no row at all.
        var row = Assert.Single(CSVReader.ReadStringDataType("a;b\r\n\"x|y\";2;extra\n;3"));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "x y", ["b"] = "2" }, row);
        Assert.Equal(2, CSVReader.ReadStringData("a 1 2").Count);
        // The header line is skipped, a line without a value is ignored, and the later of two
        // equal keys wins.
        Assert.Equal(new Dictionary<string, string> { ["k"] = "2" }, CSVReader.ReadKeyValue("key;value\nk;1\nlone\nk;2"));
        Assert.Empty(CSVReader.ReadKeyValue(null));
    }

    [Fact]
    public void The_importer_rewrites_named_entries_and_warns_of_the_rest()
    {
        // Theme names match in any case, as "school" shows, but item and currency names do not.
        // The four warnings match the four bad inputs: the name bag4 and the currencies coin, 99
        // and "COIN, ADS". The number 1 is accepted as COIN.
        const string Table = """
            [{"name":"Bag3","currency":"COIN","cost":150,"Modern":5,"school":1,"Beach":2},{"name":"bag4"},{"name":"Bag5","currency":"coin"},
             {"name":"Bag6","currency":"1"},{"name":"Bag7","currency":"99"},{"name":"Bag8","currency":"COIN, ADS"}]
            """;
        var bags = CatalogueFile.Read(ContentFolder.Shipped, ItemKind.Of(ItemType.Bag));
        List<string> warnings = [];
        new DataConvert(_ => Table, _ => bags, warnings.Add).ImportBagData();

        Assert.Equal([5, 0, 1, 0, 0, 0, 0, 2], bags.Entries[3].mappingList.Select(row => row.score));
        Currency[] currencies = [Currency.FREE, Currency.COIN, Currency.FREE, Currency.FREE];
        Assert.Equal(currencies, bags.Entries.Skip(5).Take(4).Select(entry => entry.currency));
        Assert.Equal(4, warnings.Count);
        // Of the eight scores in the mapping list, the zeros are left out of the written points.
        Assert.Contains(
            """{"type":"Bag3","itemId":1003,"currency":"COIN","price":150,"points":{"Modern":5,"School":1,"Beach":2}}""",
            CatalogueFile.Write(bags));
    }
}
