namespace Hemline.Engine;

/// <summary>The frame's time step, on game time and on real time, and the wall clock.</summary>
public sealed class GameTime(TimeProvider clock)
{
    private long stamp = clock.GetTimestamp();

    /// <summary>The longest step that a frame takes, however long it really lasted.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>How fast game time runs; at 0 it stands still.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds in this frame, whatever the scale, under the same cap: for what moves on the screen.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Seconds that passed on the platform's clock since the last frame, without the cap and whatever the scale:
    /// what real-time waits and tweens count, so that a slow frame does not stretch them.</summary>
    public float ClockDelta { get; private set; }

    /// <summary>How long the last frame really took, without the cap.</summary>
    public float FrameDuration { get; private set; }

    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public DateTime LocalNow => clock.GetLocalNow().DateTime;

    internal void Advance(float elapsed)
    {
        var now = clock.GetTimestamp();
        ClockDelta = (float)Math.Max(0, clock.GetElapsedTime(stamp, now).TotalSeconds);
        stamp = now;
        FrameDuration = elapsed;
        RealDelta = Math.Clamp(elapsed, 0, MaxDelta);
        Delta = RealDelta * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
