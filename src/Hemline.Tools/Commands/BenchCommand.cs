/*
 * Times the game and prints one JSON report in one of three ways, picked from the options: the
 * first stretches of play alone, chosen scenes, or the whole bench. The last two share a method
 * that launches the real program to time its first frame, then opens a window and records each
 * scene twice. Figures gather in a dictionary under their JSON names, and a whole run casts them
 * back out of it for the Markdown page. Order matters, since memory and warm-up depend on what the
 * process has done before.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hemline.Desktop;
using Hemline.Desktop.Windowing;
using Hemline.Tools.Bench;
using Silk.NET.OpenGL;

namespace Hemline.Tools.Commands;

/// <summary>Measures the game in a real window, uncapped, and prints the figures as one JSON object.</summary>
/// <remarks>A whole run also writes them as a Markdown page, which the README links to.</remarks>
internal static class BenchCommand
{
    private const int Mebibyte = 1 << 20;

    /// <summary>
    /// The naming policy reaches properties but not dictionary keys, so the report's keys are
    /// written in snake case by hand.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true };

    public static Command Create()
    {
        var scenes = new Scripts<IBenchScene>(suffix: "Bench");
        var size = CommandLine.SizeOption(WindowSize.Default);
        var firstPlay = new Option<string?>("--first-play")
        {
            Description = "Measures just the first run's stretches of play, up to and including the one named",
            HelpName = "STRETCH",
            Arity = ArgumentArity.ZeroOrOne,
        };
        firstPlay.AcceptOnlyFromAmong([.. FirstPlay.Stretches.Select(stretch => stretch.Name)]);
        var page = new Option<string?>("--page")
        {
            Description = $"Where a whole run writes its figures as Markdown [default: {PageInRepository ?? "nowhere"}]",
            HelpName = "FILE",
        };
        var command = new Command("bench", "Measures frame times in a real window and prints them as JSON.")
        {
            scenes.Only, size, firstPlay, page,
        };
        command.SetAction(options =>
        {
            // Asks for the result and not the value, because the option may be given without a
            // stretch. The value is then null, and no last stretch is named.
            if (options.GetResult(firstPlay) is not null) RunFirstPlay(options.GetValue(size), options.GetValue(firstPlay));
            else if (options.GetValue(scenes.Only) is [_, ..]) Run(scenes.ChosenBy(options), options.GetValue(size), isWhole: false);
            else Run(scenes.ChosenBy(options), options.GetValue(size), isWhole: true, options.GetValue(page) ?? PageInRepository);
        });
        return command;
    }

    /// <summary>The start of the whole bench alone, played just as it is there, so that its figures stay comparable.</summary>
    private static void RunFirstPlay(WindowSize size, string? last)
    {
        VirtualDisplay.Ensure();
        // Not waited for: the whole bench also plays its first run beside the warm-up, and waiting
        // here would make the two sets of figures differ.
        WarmUp.Start();
        using var window = new Window(size);
        window.SyncToDisplay(false);
        var firstPlay = new FirstPlay(window, new Presenter(window));
        using var game = firstPlay.Launch();
        var report = new Dictionary<string, object> { ["first_play"] = firstPlay.Run(game, last), ["peak_rss_mb"] = PeakResidentMb() };
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
    }

    /// <summary>The page beside the README, where the tool runs from the repository's build.</summary>
    private static string? PageInRepository
    {
        get
        {
            // Climbs from the program's folder to the root and stops at the first folder that
            // holds the solution. From /work/src/Tools/bin, with the solution in /work, it gives
            // /work/docs/bench.md.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Hemline.slnx"))) return Path.Combine(folder.FullName, "docs", "bench.md");
            return null;
        }
    }

    /// <param name="page">Where a whole run's figures go as Markdown, if anywhere.</param>
    private static void Run(IEnumerable<(string Name, IBenchScene Scene)> scenes, WindowSize size, bool isWhole, string? page = null)
    {
        VirtualDisplay.Ensure();
        // Taken before the warm-up starts and the window opens, so that neither runs beside the
        // launch being timed. The rounded figure is stored as a double, which the cast further
        // down relies on.
        var report = new Dictionary<string, object> { ["first_frame_ms"] = Math.Round(TimeToFirstFrame(size).TotalMilliseconds) };
        var warming = WarmUp.Start();

        using var window = new Window(size);
        window.SyncToDisplay(false);
        var presenter = new Presenter(window);
        if (isWhole) PlayOneRun(report, window, presenter);

        // The first run lets it go on beside the loading, as the program does; a scene is timed only once it is done.
        warming.Wait();
        var places = new List<(string Place, SceneFigures Figures)>();
        foreach (var (name, scene) in scenes)
        {
            // Each scene runs twice on the same renderer, first without antialiasing and then with
            // it, and both passes go into one set of figures. The setting must be made before each
            // pass, as it stays on after the previous scene.
            presenter.Renderer.Antialias = false;
            var plain = Record(scene, window, presenter);
            presenter.Renderer.Antialias = true;
            var figures = SceneFigures.From(plain, antialiased: Record(scene, window, presenter));
            report[name] = figures;
            places.Add((scene.Place, figures));
        }

        // A whole run has stored its peak before the scenes, and TryAdd leaves that figure alone.
        // With chosen scenes there is none yet, so the peak is taken here and includes them.
        report.TryAdd("peak_rss_mb", PeakResidentMb());
        if (isWhole) report["item_build"] = ItemFigures.Measure();
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
        if (!isWhole || page is null) return;

        // The casts must name the exact types that were stored: a boxed double does not unbox as a
        // long, so changing a figure's type above compiles and then throws here. Two of these keys
        // are set by PlayOneRun, hence the return for partial runs.
        var results = new BenchResults(
            (double)report["first_frame_ms"], (long)report["peak_rss_mb"], places, (Dictionary<string, HitchFigures>)report["first_play"],
            (GrowthFigures)report["ten_levels"], (ItemFigures)report["item_build"]);
        File.WriteAllText(page, BenchPage.Render(results, MachineOf(window, size)));
        // Goes to the error stream, so that standard output holds nothing but the JSON.
        Console.Error.WriteLine($"Wrote {page}");
    }

    private static BenchMachine MachineOf(Window window, WindowSize size)
    {
        // Splits at the first colon only, so "model name : A: B" gives "A: B". Without the file or
        // such a line the model is null, and the core count stands alone.
        var model = File.Exists("/proc/cpuinfo")
            ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name"))?.Split(':', 2)[1].Trim()
            : null;
        var processor = $"{Environment.ProcessorCount} cores" + (model is null ? "" : $" ({model})");
        var driver = $"{window.Gl.GetStringS(StringName.Renderer)}, OpenGL {window.Gl.GetStringS(StringName.Version)}";
        // The second field is the five-minute load average: "0.52 0.58 0.61 1/467 1234" gives
        // "0.58". It is read after the measuring, so it includes load from the bench itself.
        var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[1] : null;
        var day = DateOnly.FromDateTime(TimeProvider.System.GetLocalNow().Date);
        return new BenchMachine(day, $"{size.Width} × {size.Height}", driver, processor, load);
    }

    /// <summary>One long run, before any other game has warmed the process up or left its garbage in it.</summary>
    private static void PlayOneRun(Dictionary<string, object> report, Window window, Presenter presenter)
    {
        // The same game plays on from the first stretches into the ten levels, so the second
        // measurement starts from the state that the first leaves. The peak is read last to cover
        // both.
        var firstPlay = new FirstPlay(window, presenter);
        using var game = firstPlay.Launch();
        report["first_play"] = firstPlay.Run(game);
        report["ten_levels"] = GrowthFigures.Measure(game, presenter);
        report["peak_rss_mb"] = PeakResidentMb();
    }

    /// <summary>
    /// The highest mark since the process started, which does not fall again, so the moment of the
    /// call decides what it covers. The division drops the fraction: 700,000,000 bytes give 667.
    /// </summary>
    private static long PeakResidentMb() => Process.GetCurrentProcess().PeakWorkingSet64 / Mebibyte;

    /// <summary>Launches the real program for a new player and watches its log.</summary>
    private static TimeSpan TimeToFirstFrame(WindowSize size)
    {
        // An empty data folder is what makes the player new. It is declared before the process, so
        // it is disposed of after it, once the program has ended.
        using var folder = new TemporaryFolder();
        // Starts before the process does, so the figure includes the runtime's own start.
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(folder, $"--size {size}");
        while (!game.HasDrawn)
        {
            // A program that ends before drawing would keep this loop going for good, so its error
            // lines are thrown instead.
            if (game.HasExited) throw new StartException(string.Join(' ', game.WaitForExit().ErrorLines));
            Thread.Sleep(5);
        }

        return clock.Elapsed;
    }

    /// <summary>
    /// Each pass gets a recorder of its own, so samples of the plain and antialiased passes do not
    /// mix.
    /// </summary>
    private static IReadOnlyList<FrameSample> Record(IBenchScene scene, Window window, Presenter presenter)
    {
        var recorder = new FrameRecorder(window, presenter);
        scene.Run(recorder);
        return recorder.Samples;
    }
}
