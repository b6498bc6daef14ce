using System.Diagnostics;
using Hemline.Art.Garments;

namespace Hemline.Tools.Bench;

/// <summary>How long an item takes to build from its recipe: the form that is worn, near and far, and the one on its shelf.</summary>
internal sealed record ItemFigures(double MedianMs, double P99Ms, double MaxMs, string Slowest)
{
    public static ItemFigures Measure()
    {
        // The shipped book would answer from its cache.
        var book = new RecipeBook(ContentFolder.Shipped);
        var builds = Enum.GetValues<Slot>().SelectMany(slot => book[slot]).Select(item => (item.Name, Ms: TimeToBuild(item))).ToList();
        var times = builds.ConvertAll(build => build.Ms);
        return new ItemFigures(times.Median(), times.Percentile(0.99), times.Percentile(1), builds.MaxBy(build => build.Ms).Name);
    }

    private static double TimeToBuild(ItemArt item)
    {
        var start = Stopwatch.GetTimestamp();
        _ = (item.Worn(), item.Painting, item.Shelved());
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
