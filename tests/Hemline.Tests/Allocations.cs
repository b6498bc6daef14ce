namespace Hemline.Tests;

/// <summary>For the rule that a steady frame leaves the garbage collector nothing to do.</summary>
internal static class Allocations
{
    public static void AssertNone(Action frame, int frames = 1)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++) frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
