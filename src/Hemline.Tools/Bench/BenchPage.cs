/*
 * Renders a finished bench run as one Markdown text; it measures nothing and leaves the writing of
 * the page to its caller. Render appends the parts from top to bottom: an introduction with the
 * machine, a table of places, a paragraph on start-up, memory and item building, and a table of
 * first-play stretches. The small helpers below it format times, ranges and the optional load.
 */
using System.Globalization;
using System.Text;

namespace Hemline.Tools.Bench;

/// <summary>Where the whole bench ran: the day, the window, the graphics driver, the processor and how busy it was.</summary>
/// <param name="Load">The system's load average over the last five minutes as the run ended, where the system tells it.</param>
internal sealed record BenchMachine(DateOnly Day, string Size, string Driver, string Processor, string? Load);

/// <summary>All that a whole run of the bench measured.</summary>
internal sealed record BenchResults(
    double FirstFrameMs, long PeakResidentMb, IReadOnlyList<(string Place, SceneFigures Figures)> Places,
    IReadOnlyDictionary<string, HitchFigures> FirstPlay, GrowthFigures TenLevels, ItemFigures ItemBuild);

/// <summary>The whole bench's figures as a Markdown page, which the README links to, so that nobody types them.</summary>
internal static class BenchPage
{
    /// <summary>
    /// Fixes the decimal point and the thousands comma, so that the page reads the same whatever
    /// the computer's language: 1234567 triangles become 1,234,567.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Render(BenchResults results, BenchMachine machine)
    {
        var page = new StringBuilder();
        // The empty line that ends this literal matters: it gives the table's rule its line break,
        // and without it the first row would join the rule.
        page.Append(Invariant, $"""
            <!-- Written by ./tool bench, whose every whole run replaces this page. -->
            # Measured

            `./tool bench` on {machine.Day:yyyy-MM-dd}, at {machine.Size} in a real window on {machine.Driver}, with
            {machine.Processor}, uncapped and with the swap counted. Each place is timed over a steady stretch, once plain and
            once anti-aliased; the other figures are the plain run's median frame. They move by a few milliseconds from run to
            run with the machine's other load{LoadOf(machine)}.

            | Place | Median | 99th percentile | Slowest | Median, anti-aliased | Game logic | Triangles | Draw calls | Allocated |
            |---|---|---|---|---|---|---|---|---|

            """);
        // One row is built by three appends, and only the last ends the line. The nine cells must
        // keep the order of the header above, as nothing else ties a figure to its column.
        foreach (var (place, figures) in results.Places)
        {
            page.Append(Invariant, $"| {place} | {Ms(figures.MedianMs)} | {Ms(figures.P99Ms)} | {Ms(figures.MaxMs)} | ");
            page.Append(Invariant, $"{Ms(figures.MedianAntialiasedMs)} | {figures.UpdateMs:0.00} ms | {figures.Triangles:N0} | ");
            page.Append(Invariant, $"{figures.DrawCalls:N0} | {figures.BytesPerFrame:N0} B |\n");
        }

        var (growth, build) = (results.TenLevels, results.ItemBuild);
        // The literal opens with an empty line, which ends the table of places; otherwise Markdown
        // would take the paragraph for another row. The heap and resident figures are ranges over
        // the samples taken after each level, not a start and an end.
        page.Append(Invariant, $"""

            The program's first frame was up {results.FirstFrameMs:N0} ms after it started. Over ten levels, with every item built
            beforehand into a cache of {growth.ItemCacheMb} MB, the managed heap stood at {Span(growth.HeapMb)} MB and the resident
            size at {Span(growth.ResidentMb)} MB; the bench's process peaked at {results.PeakResidentMb} MB. An item takes
            {build.MedianMs:0.00} ms to build from its recipe at the median, {build.P99Ms:0.00} ms at the 99th percentile and
            {build.MaxMs:0.00} ms at the most ({build.Slowest}).

            The first run, before any other game has warmed the process up, with anti-aliasing on as in the game and every
            frame paced and drawn; `./tool bench --first-play STRETCH` plays it just that far:

            | Stretch | Slowest frame | Frames over 50 ms | Frames |
            |---|---|---|---|

            """);
        // Rows follow the dictionary's own order and are not sorted by time. The name is set as
        // code because it is also the word that --first-play takes.
        foreach (var (stretch, hitches) in results.FirstPlay)
            page.Append(Invariant, $"| `{stretch}` | {Ms(hitches.MaxMs)} | {hitches.Over50Ms:N0} | {hitches.Frames:N0} |\n");
        return page.ToString();
    }

    /// <summary>
    /// Continues the introduction's last sentence, whose full stop follows the placeholder. With no
    /// load average it adds nothing and the sentence still closes properly.
    /// </summary>
    private static string LoadOf(BenchMachine machine) =>
        machine.Load is null ? "" : $": the five-minute load average, the bench's own threads included, was {machine.Load} as it ended";

    /// <summary>
    /// One decimal is enough for whole frames: 16.67 becomes "16.7 ms". Game logic and item builds
    /// are short, so Render writes those with two decimals itself.
    /// </summary>
    private static string Ms(double milliseconds) => string.Create(Invariant, $"{milliseconds:0.0} ms");

    /// <summary>
    /// The lowest and highest value in any order: 212, 220, 215 gives "212 to 220", and equal
    /// values give just one number. An empty list would throw in Min.
    /// </summary>
    private static string Span(List<long> values) => values.Min() == values.Max() ? $"{values.Min()}" : $"{values.Min()} to {values.Max()}";
}
