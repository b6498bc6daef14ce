namespace Hemline.Engine.Tweens;

public enum Loop { None, Restart, Yoyo }

/// <summary>A value that changes over time, from the moment it is made. The fluent members adjust it before its first step.</summary>
public abstract class Tween
{
    private readonly float duration;
    private Ease ease;
    private Loop loop;
    private float delay;
    private float pause;
    private float elapsed;
    private bool isRealTime;
    private bool hasBegun;
    private bool hasEnded;
    private Action? completed;

    private protected Tween(IMortal? target, float duration)
    {
        Target = target;
        this.duration = duration;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && Target is not { IsDestroyed: true };

    internal IMortal? Target { get; }

    /// <summary>Moves a value, read when the delay is over, to an end value.</summary>
    public static Tween To<T>(IMortal target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> lerp) =>
        new ValueTween<T>(target, read, write, end, duration, lerp);

    /// <inheritdoc cref="To{T}"/>
    public static Tween To(IMortal target, Func<float> read, Action<float> write, float end, float duration) =>
        To(target, read, write, end, duration, float.Lerp);

    /// <summary>Calls back after some seconds of real time, unless the owner is destroyed first.</summary>
    public static Tween DelayedCall(IMortal owner, float seconds, Action callback) =>
        To(owner, static () => 0, static _ => { }, 0, seconds).OnRealTime().Then(callback);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>Repeats without end, resting between the rounds.</summary>
    public Tween Looping(Loop mode, float rest = 0)
    {
        (loop, pause) = (mode, rest);
        return this;
    }

    /// <summary>Calls back on completion. Starting the next tween there makes a sequence.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => hasEnded = true;

    internal void Step(GameTime time)
    {
        var delta = isRealTime ? time.ClockDelta : time.Delta;
        if (!IsRunning || delta <= 0) return;

        elapsed += delta;
        if (elapsed < delay) return;
        if (!hasBegun) Begin();
        hasBegun = true;

        var progress = Progress(elapsed - delay);
        hasEnded = loop == Loop.None && progress >= 1;
        Apply(ease.At(progress));
        if (hasEnded) completed?.Invoke();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private float Progress(float seconds)
    {
        if (duration <= 0) return 1;
        if (loop == Loop.None) return MathF.Min(1, seconds / duration);

        var period = duration + pause;
        var progress = MathF.Min(1, seconds % period / duration);
        var isReturning = loop == Loop.Yoyo && (int)(seconds / period) % 2 == 1;
        return isReturning ? 1 - progress : progress;
    }

    private sealed class ValueTween<T>(IMortal target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> lerp)
        : Tween(target, duration)
    {
        private T start = default!;

        private protected override void Begin() => start = read();

        private protected override void Apply(float progress) => write(lerp(start, end, progress));
    }
}
