using System.Runtime.InteropServices;
using Hemline.Desktop.Rendering;
using Hemline.Desktop.Windowing;
using SkiaSharp;

namespace Hemline.Tools.Pictures;

/// <summary>Takes pictures with the game's own renderer, in a hidden window. Use it from the thread that made it.</summary>
public sealed class Studio : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0xF6DDF0);

    private readonly Window window;
    private readonly Renderer renderer;
    private readonly DrawList frame = new();
    private RenderTexture film = new(1, 1);

    public Studio()
    {
        VirtualDisplay.Ensure();
        window = new Window(WindowSize.Smallest, isHidden: true);
        renderer = new Renderer(window.Gl);
    }

    /// <summary>A detached camera at one point that looks at another.</summary>
    public static Camera CameraAt(Vector3 position, Vector3 lookAt)
    {
        var node = new Node("Camera") { LocalPosition = position, LocalRotation = Rotations.Looking(lookAt - position) };
        return node.Add(new Camera { Background = Backdrop });
    }

    /// <summary>A model that fills the picture, on a plain backdrop.</summary>
    public SKBitmap Render(Node model, Framing framing, int width, int height)
    {
        var camera = framing.CameraFor(model, (float)width / height);
        camera.Background = Backdrop;
        return Render(model, camera, width, height);
    }

    /// <summary>A live or detached tree through one camera.</summary>
    public SKBitmap Render(Node scene, Camera camera, int width, int height)
    {
        var target = camera.Target;
        camera.Target = Film(width, height);
        frame.Fill(scene, camera);
        var bitmap = Develop(film);
        camera.Target = target;
        return bitmap;
    }

    /// <summary>A world's whole frame, as its window would show it.</summary>
    public SKBitmap Render(World world)
    {
        frame.Fill(world.Scenes.Top);
        return Develop(Film((int)world.ScreenSize.X, (int)world.ScreenSize.Y), SKAlphaType.Opaque);
    }

    public void Dispose() => window.Dispose();

    private RenderTexture Film(int width, int height) =>
        film = (film.Width, film.Height) == (width, height) ? film : new RenderTexture(width, height);

    private SKBitmap Develop(RenderTexture picture, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var pixels = renderer.DrawToPixels(frame, picture).Pixels;
        var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, alpha));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }
}
