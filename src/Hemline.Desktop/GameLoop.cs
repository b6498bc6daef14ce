using Hemline.Desktop.Windowing;

namespace Hemline.Desktop;

/// <summary>Runs a world in a window until the player closes it, a signal ends it or it cannot go on.</summary>
public sealed class GameLoop(World world, Window window, bool antialias)
{
    /// <summary>What the log says once the first frame is on the screen.</summary>
    public const string FirstFrameLine = "The first frame is up.";

    private const int IconSize = 128;

    private readonly EventPump events = new(window, world);
    private readonly Presenter presenter = new(window) { Renderer = { Antialias = antialias } };
    private readonly FramePacer pacer = new();
    private Task<PixelTexture>? icon = Task.Run(() => SvgRaster.Render(EmbeddedText.Read("icon.svg"), IconSize, IconSize));

    public void Run(QuitSignals signals)
    {
        using var speaker = Speaker.Open(world);
        window.SyncToDisplay(true);
        RunFrame(elapsed: 0);
        presenter.Show();
        Log.Info(FirstFrameLine);
        while (!signals.IsRaised && !events.IsCloseRequested && world.FatalError is null)
            RunFrame(pacer.WaitForFrame(world.TargetFrameRate, beforeWaiting: presenter.Show));
        world.Quit();
    }

    public void RunFrame(float elapsed)
    {
        events.Pump();
        if (!events.IsMinimised || world.RunInBackground) world.Step(elapsed);
        if (!events.IsMinimised) presenter.Present(world);
        else presenter.Show();

        if (icon is not { IsCompleted: true }) return;
        window.SetIcon(icon.Result);
        icon = null;
    }
}
