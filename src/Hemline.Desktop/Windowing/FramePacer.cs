using System.Diagnostics;

namespace Hemline.Desktop.Windowing;

/// <summary>Holds frames to a rate, and tells how long each really took.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan previous;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    /// <param name="beforeWaiting">What should not wait with it, if it does wait.</param>
    public float WaitForFrame(int framesPerSecond, Action beforeWaiting)
    {
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (due > clock.Elapsed) beforeWaiting();
        var wait = due - clock.Elapsed;

        // A late frame is not made up for by rushing the next ones.
        if (wait > TimeSpan.Zero) SDL.SDL3.SDL_DelayNS((ulong)wait.TotalNanoseconds);
        else due -= wait;

        var elapsed = clock.Elapsed - previous;
        previous += elapsed;
        return (float)elapsed.TotalSeconds;
    }
}
