namespace Hemline.Tools.Driving;

/// <summary>A wall clock, and the steady clock beneath it, that move only when they are told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
    private long ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>The steady clock, which real-time waits count and which no setting of the wall clock moves.</summary>
    public override long GetTimestamp() => ticks;

    /// <summary>Lets time pass.</summary>
    public void Advance(TimeSpan span)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(span, TimeSpan.Zero);
        now += span;
        ticks += span.Ticks;
    }

    /// <summary>Sets the wall clock forward or back, as a player may set the computer's, while no time passes.</summary>
    public void Shift(TimeSpan span) => now += span;
}
