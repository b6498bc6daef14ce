using Hemline.Desktop;
using Hemline.Desktop.Windowing;

namespace Hemline.Tools.Bench;

/// <summary>The slowest frame of one stretch of play, and how many of its frames were a hitch.</summary>
internal sealed record HitchFigures(double MaxMs, int Over50Ms, int Frames);

/// <summary>Looks for hitches in all that a run does for the first time. It needs a process in which no game has run yet.</summary>
/// <remarks>As in the program itself, every frame is drawn, the frames are paced, and slow work goes to real threads.</remarks>
internal sealed class FirstPlay(Window window, Presenter presenter)
{
    private const double HitchMs = 50;
    private const string ShortLevel = """{"app_settings":{"gameplay_countdown":10}}""";

    private static readonly string[] Screens = ["Settings", "Daily", "Gift", "Stylish", "Customize", "Awards", "Xmas"];

    /// <summary>The stretches of play in their order; each starts where the one before it ended.</summary>
    public static readonly (string Name, Action<TestGame> Play)[] Stretches =
    [
        ("loading", game => game.RunPastPopups(() => game.IsOpen(CanvasID.CanvasStart))),
        ("lobby", game => game.Run(seconds: 4)),
        ("screens", OpenScreens),
        ("wardrobe_tabs", OpenTabs),
        ("wardrobe_leaving", game => game.Leave()),
        ("shop", Shop),
        ("show", WatchShow),
        ("restocking", ReturnToLobby),
        ("house_loading", game => game.EnterHouse()),
        ("house", LookRoundHouse),
        ("house_leaving", game => game.LeaveHouse()),
    ];

    private readonly FramePacer pacer = new();

    /// <summary>A game with a furnished house, to be handed to <see cref="Run"/> before its first frame.</summary>
    public TestGame Launch() => new(new GameSetup
    {
        ScreenSize = window.PixelSize,
        Files = folder =>
        {
            TestGame.FurnishHouse(folder);
            folder.Write("remote-config.json", ShortLevel);
        },
        Platform = platform =>
        {
            platform.Data.WritesInBackground = true;
            return platform with { Worker = Workers.Run };
        },
    });

    /// <summary>Plays the stretches in order, up to and including <paramref name="last"/>, and measures each.</summary>
    public Dictionary<string, HitchFigures> Run(TestGame game, string? last = null)
    {
        var count = last is null ? Stretches.Length : Array.FindIndex(Stretches, stretch => stretch.Name == last) + 1;
        return Stretches.Take(count).ToDictionary(stretch => stretch.Name, stretch => Measure(game, () => stretch.Play(game)));
    }

    private static void OpenScreens(TestGame game)
    {
        foreach (var screen in Screens.Where(game.CanPress))
        {
            game.Press(screen);
            game.Run(seconds: 0.7f);
            game.Leave();
        }
    }

    private static void OpenTabs(TestGame game)
    {
        game.Press("Wardrobe");
        foreach (var tab in game.Showing<Tab>().ToList())
        {
            game.Run(seconds: 0.5f);
            game.Press(tab);
        }

        game.Run(seconds: 0.5f);
    }

    private static void Shop(TestGame game)
    {
        game.StartLevel();
        game.WalkTo(game.FreeShelf());
        game.Run(seconds: 1);
        game.EndShopping();
    }

    private static void WatchShow(TestGame game)
    {
        game.Run(seconds: 4);
        game.WatchShow();
    }

    private static void ReturnToLobby(TestGame game)
    {
        game.LeavePodium();
        game.Run(seconds: 3);
    }

    private static void LookRoundHouse(TestGame game)
    {
        game.OpenLineUp();
        game.Press("Hide dolls");
        game.Tap(game.Lamps()[0]);
        game.SetTimeOfDay(1);
        game.SlideViewTo(float.MaxValue);
    }

    private HitchFigures Measure(TestGame game, Action play)
    {
        var recorder = new FrameRecorder(window, presenter);
        game.Stepping += Pace;
        recorder.Record(game, play);
        game.Stepping -= Pace;

        var times = recorder.Samples.Select(frame => frame.Time.TotalMilliseconds).ToList();
        return new HitchFigures(Math.Round(times.Max(), digits: 1), times.Count(time => time > HitchMs), times.Count);

        void Pace() => pacer.WaitForFrame(game.World.TargetFrameRate, beforeWaiting: presenter.Show);
    }
}
