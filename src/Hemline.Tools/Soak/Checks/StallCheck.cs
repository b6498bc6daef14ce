namespace Hemline.Tools.Soak.Checks;

/// <summary>The game goes on: stopped time can be set going again, and every level, lobby and visit comes to an end.</summary>
/// <remarks>The player presses all that shows, so what she has not got past within these limits cannot be got past.</remarks>
internal sealed class StallCheck(Progress progress) : ICheck
{
    private const float LongestStop = 180;
    private const float LongestStage = 600;

    /// <summary>Whether things have already taken longer than they mostly do.</summary>
    public static bool IsBrewing(Progress progress) =>
        progress.SecondsStopped > LongestStop / 10 || progress.SecondsInStage > LongestStage / 3;

    public string? FindFault() =>
        progress.SecondsStopped > LongestStop ? $"Time has stood still for {LongestStop} s, with nothing to dismiss. {OpenScreens()}"
        : progress.SecondsInStage > LongestStage ? $"{progress.Stage} has not ended in {LongestStage} s. {OpenScreens()}"
        : null;

    private static string OpenScreens() => UIManager.Exists()
        ? "Open: " + string.Join(", ", UIManager.ins.iCanvas.Where(screen => screen.Visible).Select(screen => screen.Node.Name))
        : "";
}
