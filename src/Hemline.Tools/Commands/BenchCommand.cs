using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hemline.Desktop;
using Hemline.Desktop.Windowing;
using Hemline.Tools.Bench;

namespace Hemline.Tools.Commands;

/// <summary>Measures the game in a real window, uncapped, and prints the figures as one JSON object.</summary>
internal static class BenchCommand
{
    private const int Mebibyte = 1 << 20;

    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true };

    public static Command Create()
    {
        var scenes = new Scripts<IBenchScene>(suffix: "Bench");
        var size = CommandLine.SizeOption(WindowSize.Default);
        var command = new Command("bench", "Measures frame times in a real window and prints them as JSON.") { scenes.Only, size };
        command.SetAction(options => Run(scenes.ChosenBy(options), options.GetValue(size)));
        return command;
    }

    private static void Run(IEnumerable<(string Name, IBenchScene Scene)> scenes, WindowSize size)
    {
        VirtualDisplay.Ensure();
        var firstFrame = TimeToFirstFrame(size);

        using var window = new Window(size);
        window.SyncToDisplay(false);
        var presenter = new Presenter(window);
        var report = new Dictionary<string, object>();
        foreach (var (name, scene) in scenes)
        {
            presenter.Renderer.Antialias = false;
            var plain = Record(scene, window, presenter);
            presenter.Renderer.Antialias = true;
            report[name] = SceneFigures.From(plain, antialiased: Record(scene, window, presenter));
        }

        report["peak_rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte;
        report["first_frame_ms"] = Math.Round(firstFrame.TotalMilliseconds);
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
    }

    /// <summary>Launches the real program for a new player and watches its log.</summary>
    private static TimeSpan TimeToFirstFrame(WindowSize size)
    {
        using var folder = new TemporaryFolder();
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(folder, $"--size {size}");
        while (!game.HasDrawn)
        {
            if (game.HasExited) throw new StartException(string.Join(' ', game.WaitForExit().ErrorLines));
            Thread.Sleep(5);
        }

        return clock.Elapsed;
    }

    private static IReadOnlyList<FrameSample> Record(IBenchScene scene, Window window, Presenter presenter)
    {
        var recorder = new FrameRecorder(window, presenter);
        scene.Run(recorder);
        return recorder.Samples;
    }
}
