using Hemline.Desktop.Windowing;

namespace Hemline.Tests.Desktop;

public sealed class FramePacerTests
{
    [Fact]
    public void What_must_not_wait_is_done_before_a_wait_and_skipped_when_the_frame_is_late()
    {
        var pacer = new FramePacer();
        var shown = 0;

        // A slow rate, so that a busy machine cannot make the first frame late as well.
        pacer.WaitForFrame(framesPerSecond: 4, beforeWaiting: () => shown++);
        Assert.Equal(1, shown);

        Thread.Sleep(600);
        pacer.WaitForFrame(framesPerSecond: 4, beforeWaiting: () => shown++);
        Assert.Equal(1, shown);
    }
}
