namespace Hemline.Tools.Bench;

/// <summary>What the bench reports of one scene. Where the name does not say otherwise, a figure is the median frame's.</summary>
internal sealed record SceneFigures(
    double MedianMs, double P99Ms, double MaxMs, double MedianAntialiasedMs,
    double UpdateMs, double Triangles, double DrawCalls, double BytesPerFrame)
{
    private const double Median = 0.5;

    public static SceneFigures From(IReadOnlyList<FrameSample> plain, IReadOnlyList<FrameSample> antialiased) => new(
        MedianMs: Percentile(plain, Median, Milliseconds),
        P99Ms: Percentile(plain, 0.99, Milliseconds),
        MaxMs: Percentile(plain, 1, Milliseconds),
        MedianAntialiasedMs: Percentile(antialiased, Median, Milliseconds),
        UpdateMs: Percentile(plain, Median, frame => frame.UpdateTime.TotalMilliseconds),
        Triangles: Percentile(plain, Median, frame => frame.Drawn.Triangles),
        DrawCalls: Percentile(plain, Median, frame => frame.Drawn.DrawCalls),
        BytesPerFrame: Percentile(plain, Median, frame => frame.Bytes));

    private static double Milliseconds(FrameSample frame) => frame.Time.TotalMilliseconds;

    private static double Percentile(IReadOnlyList<FrameSample> frames, double share, Func<FrameSample, double> figure) =>
        Math.Round(frames.Select(figure).Order().ElementAt((int)Math.Ceiling(share * frames.Count) - 1), digits: 2);
}
