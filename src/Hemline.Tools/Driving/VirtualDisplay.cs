using System.ComponentModel;
using System.Diagnostics;
using Hemline.Desktop;
using Hemline.Desktop.Windowing;

namespace Hemline.Tools.Driving;

/// <summary>An X server of our own, with no screen behind it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private static readonly Lazy<VirtualDisplay> ForThisProcess = new(StartForThisProcess);

    private readonly Process server;

    public VirtualDisplay()
    {
        // The server picks a free number and prints it when ready. Should we be killed, it ends soon after its last client.
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -terminate 30")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartException("There is no display, and Xvfb is not installed to stand in for one.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new StartException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display, if it has none.</summary>
    public static void Ensure()
    {
        if (OperatingSystem.IsLinux() && !Window.HasVariable("DISPLAY") && !Window.HasVariable("WAYLAND_DISPLAY")) _ = ForThisProcess.Value;
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    private static VirtualDisplay StartForThisProcess()
    {
        var display = new VirtualDisplay();
        CLibrary.SetEnvironmentVariable("DISPLAY", display.Name);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => display.Dispose();
        return display;
    }
}
