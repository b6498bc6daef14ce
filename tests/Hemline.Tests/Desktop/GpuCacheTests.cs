using Hemline.Desktop.Rendering;

namespace Hemline.Tests.Desktop;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_is_freed_after_seconds_undrawn_however_many_frames_they_took()
    {
        var cache = new GpuCache<string, Copy>(idleSeconds: 10);
        var (kept, dropped) = (cache.Add("kept", new Copy()), cache.Add("dropped", new Copy()));
        var time = 0.0;

        // Many quick frames, far more than the seconds' worth at sixty a second, free nothing that is within its time.
        for (var frame = 0; frame < 3000; frame++) cache.EndFrame(time += 0.003);
        Assert.False(dropped.IsFreed);

        // A few slow ones are enough once the seconds have passed; what was drawn meanwhile stays.
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.True(cache.TryGet("kept", out _));
            cache.EndFrame(time += 0.1);
        }

        Assert.True(dropped.IsFreed);
        Assert.False(cache.TryGet("dropped", out _));
        Assert.False(kept.IsFreed);
    }

    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }
        public void Dispose() => IsFreed = true;
    }
}
