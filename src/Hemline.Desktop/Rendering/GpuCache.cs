using System.Diagnostics.CodeAnalysis;

namespace Hemline.Desktop.Rendering;

/// <summary>The GPU's copies of engine objects. A copy that goes undrawn for some seconds of play is freed, and its original
/// let go. Play's seconds, not frames, so that a slow frame rate keeps nothing longer.</summary>
internal sealed class GpuCache<TKey, TValue>(double idleSeconds) where TKey : notnull where TValue : class, IDisposable
{
    private const int SweepInterval = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private double now;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (entries.TryGetValue(key, out var entry)) entry.LastUsed = now;
        value = entry?.Value;
        return value is not null;
    }

    /// <summary>Takes a copy out without freeing it, to be kept by another cache.</summary>
    public bool TryTake(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        value = entries.Remove(key, out var entry) ? entry.Value : null;
        return value is not null;
    }

    /// <summary>Frees a copy that will not be drawn with again.</summary>
    public void Remove(TKey key)
    {
        if (TryTake(key, out var value)) value.Dispose();
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new Entry(value) { LastUsed = now });
        return value;
    }

    /// <summary>Ends a frame drawn at a time, in seconds of play, which never go back.</summary>
    public void EndFrame(double time)
    {
        now = time;
        if (++frame % SweepInterval != 0) return;
        foreach (var (key, entry) in entries)
        {
            if (now - entry.LastUsed <= idleSeconds) continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public double LastUsed { get; set; }
    }
}
