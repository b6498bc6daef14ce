/*
 * Condenses two recordings of the same scene into one row of the bench's page, using the
 * extensions in Percentiles; both recordings must hold at least one frame.
 */
namespace Hemline.Tools.Bench;

/// <summary>What the bench reports of one scene. Where the name does not say otherwise, a figure is the median frame's.</summary>
internal sealed record SceneFigures(
    double MedianMs, double P99Ms, double MaxMs, double MedianAntialiasedMs,
    double UpdateMs, double Triangles, double DrawCalls, double BytesPerFrame)
{
    /// <summary>
    /// Each figure is sorted on its own, so the median time and the median draw calls may come from
    /// different frames. The anti-aliased run gives only its median time. Counts are cast because
    /// Percentiles works on doubles.
    /// </summary>
    public static SceneFigures From(IReadOnlyList<FrameSample> plain, IReadOnlyList<FrameSample> antialiased) => new(
        MedianMs: plain.Select(Milliseconds).Median(),
        P99Ms: plain.Select(Milliseconds).Percentile(0.99),
        MaxMs: plain.Select(Milliseconds).Percentile(1),
        MedianAntialiasedMs: antialiased.Select(Milliseconds).Median(),
        UpdateMs: plain.Select(frame => frame.UpdateTime.TotalMilliseconds).Median(),
        Triangles: plain.Select(frame => (double)frame.Drawn.Triangles).Median(),
        DrawCalls: plain.Select(frame => (double)frame.Drawn.DrawCalls).Median(),
        BytesPerFrame: plain.Select(frame => (double)frame.Bytes).Median());

    private static double Milliseconds(FrameSample frame) => frame.Time.TotalMilliseconds;
}
