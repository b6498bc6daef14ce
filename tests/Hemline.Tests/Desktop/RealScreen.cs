using System.Diagnostics;
using System.Runtime.InteropServices;
using Hemline.Desktop;

namespace Hemline.Tests.Desktop;

/// <summary>Tests that need a window share one display and one pointer, so they take turns.</summary>
[CollectionDefinition(nameof(RealScreen))]
public sealed class RealScreenTests : ICollectionFixture<RealScreen>;

/// <summary>An X display of the tests' own, with real input and a look at what it shows.</summary>
public sealed class RealScreen : IDisposable
{
    private const int WholePixels = 2;

    private readonly VirtualDisplay display = new();
    private readonly nint connection;

    public RealScreen()
    {
        CLibrary.SetEnvironmentVariable("DISPLAY", display.Name);
        CLibrary.SetEnvironmentVariable("WAYLAND_DISPLAY", "");
        connection = XOpenDisplay(display.Name);
    }

    /// <summary>Polls in real time. The limit is there to end a hang, not to measure speed.</summary>
    public static void WaitUntil(Func<bool> condition, string what, int seconds = 120)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"Waited in vain for {what}.");
    }

    /// <summary>Runs xdotool on the display and returns what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The id of the game's window, once it is on the screen.</summary>
    public string FindWindow()
    {
        var id = "";
        WaitUntil(() => (id = Xdotool("search --onlyvisible --name ^Hemline$")) != "", "the window");
        return id;
    }

    /// <summary>Presses and releases with no time between, at a pixel counted from the window's top left corner.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {FindWindow()} {x} {y} click --delay 0 1");

    /// <summary>The 0xRRGGBB colour on the screen at a pixel counted from the window's top left corner.</summary>
    public uint ColorAt(int x, int y)
    {
        var image = XGetImage(connection, nuint.Parse(FindWindow()), x, y, 1, 1, nuint.MaxValue, WholePixels);
        var color = (uint)XGetPixel(image, 0, 0) & 0xFFFFFF;
        XDestroyImage(image);
        return color;
    }

    public void Dispose()
    {
        XCloseDisplay(connection);
        display.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint connection);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(nint connection, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern void XDestroyImage(nint image);
}
