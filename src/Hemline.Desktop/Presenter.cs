using Hemline.Desktop.Rendering;
using Hemline.Desktop.Windowing;

namespace Hemline.Desktop;

/// <summary>The second half of a frame: from the scene to a draw list, to the renderer, to the window.</summary>
public sealed class Presenter(Window window)
{
    private readonly DrawList frame = new();

    public Renderer Renderer { get; } = new(window.Gl);

    public void Present(World world)
    {
        frame.Fill(world.Scenes.Top);
        Renderer.DrawToWindow(frame, world.ScreenSize);
        window.Swap();
    }
}
