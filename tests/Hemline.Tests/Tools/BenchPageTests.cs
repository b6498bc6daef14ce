/*
 * Checks the text of the bench page against fixed results for a fixed machine, so that no
 * measuring is involved. RenderIn produces the page under a chosen culture; one test compares
 * whole phrases and table rows, the other the shape of the tables.
 */
using System.Globalization;
using Hemline.Tools.Bench;

namespace Hemline.Tests.Tools;

public sealed class BenchPageTests
{
    private static readonly BenchMachine Machine = new(new DateOnly(2027, 1, 4), "1280 × 720", "llvmpipe, OpenGL 4.5", "15 cores", Load: "26.39");

    /// <summary>
    /// The values are picked to show formatting: 2.04 must become 2.0, 11.26 become 11.3, and 24863
    /// gain a thousands separator.
    /// </summary>
    private static readonly BenchResults Results = new(
        FirstFrameMs: 512, PeakResidentMb: 640,
        Places:
        [
            ("a lit floor", new SceneFigures(1.7, 2.04, 3.5, 4, 0, 2, 1, 0)),
            ("lobby", new SceneFigures(11.26, 18.7, 25.01, 19.4, 0.24, 24863, 78, 96)),
        ],
        FirstPlay: new Dictionary<string, HitchFigures> { ["loading"] = new(131.4, 1, 240), ["lobby"] = new(24, 0, 1250) },
        TenLevels: new GrowthFigures(47, [167, 159, 160], [579, 643, 600]),
        ItemBuild: new ItemFigures(3.1, 12.25, 20.5, "ball gown"));

    /// <summary>
    /// German swaps the decimal point and the thousands comma, so a figure formatted by the current
    /// culture would fail the second row.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void The_page_gives_each_figure_as_measured_in_any_culture(string culture)
    {
        var page = RenderIn(culture);

        Assert.StartsWith($"<!-- Written by ./tool bench", page);
        Assert.Contains("on 2027-01-04, at 1280 × 720 in a real window on llvmpipe, OpenGL 4.5, with\n15 cores,", page);
        Assert.Contains("load average, the bench's own threads included, was 26.39 as it ended.\n", page);
        Assert.Contains("| a lit floor | 1.7 ms | 2.0 ms | 3.5 ms | 4.0 ms | 0.00 ms | 2 | 1 | 0 B |\n", page);
        Assert.Contains("| lobby | 11.3 ms | 18.7 ms | 25.0 ms | 19.4 ms | 0.24 ms | 24,863 | 78 | 96 B |\n", page);
        Assert.Contains("first frame was up 512 ms", page);
        // Growth is given from the smallest to the largest value, not from first to last: 167,
        // 159, 160 reads as 159 to 167.
        Assert.Contains("a cache of 47 MB, the managed heap stood at 159 to 167 MB and the resident\nsize at 579 to 643 MB", page);
        Assert.Contains("peaked at 640 MB", page);
        Assert.Contains("3.10 ms to build from its recipe at the median, 12.25 ms at the 99th percentile and\n20.50 ms at the most (ball gown)", page);
        Assert.Contains("| `loading` | 131.4 ms | 1 | 240 |\n| `lobby` | 24.0 ms | 0 | 1,250 |\n", page);
    }

    [Fact]
    public void Every_row_of_a_table_has_as_many_cells_as_its_heading()
    {
        // A blank line ends a block, so a block that begins with a bar is a whole table.
        var tables = RenderIn("en-US").Split("\n\n").Where(block => block.StartsWith('|')).ToList();

        Assert.Equal(2, tables.Count);
        foreach (var rows in tables.Select(table => table.TrimEnd('\n').Split('\n')))
        {
            Assert.Equal(rows.Length, rows.Count(row => row.StartsWith("| ") || row.StartsWith("|---")));
            // Cells are counted by their bars, so a bar inside a name would also fail here.
            Assert.All(rows, row => Assert.Equal(rows[0].Count(letter => letter == '|'), row.Count(letter => letter == '|')));
        }
    }

    private static string RenderIn(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return BenchPage.Render(Results, Machine);
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even if rendering
            // throws, or later tests would inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }
}
