using System.Diagnostics;
using Hemline.Desktop;
using Hemline.Desktop.Rendering;
using Hemline.Desktop.Windowing;

namespace Hemline.Tools.Bench;

/// <summary>A scene of the bench command: it gets to a place unseen, then has the recorder measure some play there.</summary>
internal interface IBenchScene
{
    /// <summary>What the bench's page calls the place.</summary>
    string Place { get; }

    void Run(FrameRecorder recorder);
}

/// <summary>What one frame cost, and how much of its time went on the game's logic.</summary>
internal readonly record struct FrameSample(TimeSpan Time, TimeSpan UpdateTime, long Bytes, FrameStatistics Drawn);

/// <summary>Shows a scripted game's frames in the window and times each, from the step to the end of the swap.</summary>
internal sealed class FrameRecorder(Window window, Presenter presenter)
{
    private const int WarmUpFrames = 60;

    private readonly List<FrameSample> samples = new(capacity: 4096);

    private bool isRecording;

    /// <summary>The start of a game of the window's size.</summary>
    public GameSetup Setup { get; } = new() { ScreenSize = window.PixelSize };

    /// <summary>The same, for a scene that times its loads: they are done at once on the way, and on real threads once recorded, as in the program.</summary>
    public GameSetup ThreadedSetup => Setup with
    {
        Platform = platform => platform with
        {
            Worker = work =>
            {
                if (isRecording) Workers.Run(work);
                else work();
            },
        },
    };

    public IReadOnlyList<FrameSample> Samples => samples;

    /// <summary>Measures every frame that <paramref name="play"/> steps, after a way here that was not drawn.</summary>
    public void Measure(TestWorld game, Action play)
    {
        // Otherwise all that a player's game uploads bit by bit, and the shaders that it compiles while loading, would land on the first frames.
        for (var i = 0; i < WarmUpFrames || presenter.Renderer.IsRehearsing; i++) presenter.Present(game.World);
        Record(game, play);
    }

    /// <summary>Measures every frame that <paramref name="play"/> steps, from the very first.</summary>
    public void Record(TestWorld game, Action play)
    {
        var events = new EventPump(window, game.World);
        var (start, allocated) = (0L, 0L);
        game.Stepping += BeginFrame;
        game.Stepped += FinishFrame;
        isRecording = true;
        play();
        isRecording = false;
        game.Stepping -= BeginFrame;
        game.Stepped -= FinishFrame;

        void BeginFrame() => (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        void FinishFrame()
        {
            var updateTime = Stopwatch.GetElapsedTime(start);
            presenter.Present(game.World);
            events.Pump();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            samples.Add(new FrameSample(Stopwatch.GetElapsedTime(start), updateTime, bytes, presenter.Renderer.Statistics));
        }
    }
}
