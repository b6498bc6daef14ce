namespace Hemline.Engine.Tasks;

/// <summary>What a task yields to pause itself. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    internal float? Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds on the platform's clock, which runs on whatever the time scale and however slow the frames.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until a condition holds, tested once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
