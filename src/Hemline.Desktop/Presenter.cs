using Hemline.Desktop.Rendering;
using Hemline.Desktop.Windowing;

namespace Hemline.Desktop;

/// <summary>The second half of a frame: from the scene to a draw list, to the renderer, to the window.</summary>
/// <remarks>
/// A frame goes up only once the next one has been stepped and listed, or the loop is about to wait, since a software
/// rasteriser's other cores are still filling its last pixels meanwhile, and going up waits for them.
/// </remarks>
public sealed class Presenter(Window window)
{
    private readonly DrawList frame = new();
    private bool isWaiting;

    public Renderer Renderer { get; } = new(window.Gl);

    public void Present(World world)
    {
        frame.Fill(world.Scenes.Top);
        Show();
        Renderer.DrawToWindow(frame, world.ScreenSize, world.Time.RealElapsed);
        isWaiting = true;
    }

    /// <summary>Puts up the frame that was drawn last, if it is not up yet.</summary>
    public void Show()
    {
        if (!isWaiting) return;
        window.Swap();
        isWaiting = false;
    }
}
