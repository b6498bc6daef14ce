/*
 * Picks percentiles by nearest rank, so a result is one of the measured values, rounded, and never
 * a blend of two.
 */
namespace Hemline.Tools.Bench;

/// <summary>Sums up measurements, to two decimal places.</summary>
internal static class Percentiles
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Of ten values, 0.5 gives index 4, the lower middle one, and 1 gives the largest. An
        // empty list or a share of 0 gives index -1 and throws.
        return Math.Round(sorted[(int)Math.Ceiling(share * sorted.Count) - 1], digits: 2);
    }
}
