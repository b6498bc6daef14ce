/*
 * Starts the game through dotnet on a data folder that the caller owns, and follows it from
 * outside, by its log file and its error stream. Dispose this before that folder, so that the
 * program has ended when its files are deleted.
 */
using System.Diagnostics;
using Hemline.Desktop;

namespace Hemline.Tools.Driving;

/// <summary>The real program in a process of its own, with no audio device.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan ExitLimit = TimeSpan.FromMinutes(1);

    private readonly string log;
    private readonly Process process;
    /// <summary>
    /// Read from the start, since a program whose error pipe fills up would block on its next
    /// write.
    /// </summary>
    private readonly Task<string> errors;

    /// <param name="environment">Variables to set for the program, beside those that this process has.</param>
    public GameProcess(
        TemporaryFolder data, string arguments = "--size 640x360", bool hasDisplay = true,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        log = data.PathOf("game.log");
        var program = typeof(GameSession).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{data.Path}\" {arguments}");
        start.RedirectStandardError = true;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        if (!hasDisplay) start.Environment.Remove("DISPLAY");
        // Applied last, so the caller's variables win over the audio and display settings above.
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>
    /// False until the log exists. Each call reads the whole log again, which suits polling while
    /// it is short.
    /// </summary>
    public bool HasDrawn => File.Exists(log) && File.ReadAllText(log).Contains(GameLoop.FirstFrameLine);

    /// <summary>Sends a signal by its short name, such as TERM.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        // Waits for the kill command, not for the game; WaitForExit does that.
        kill.WaitForExit();
    }

    public (int ExitCode, string[] ErrorLines) WaitForExit()
    {
        if (!process.WaitForExit(ExitLimit)) throw new ScriptException("The game did not exit.");
        // The error stream ends with the program, so the result is waited for only after the exit.
        return (process.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        // Killing does not wait for the end, and until then the program may still hold its files.
        process.WaitForExit();
        process.Dispose();
    }
}
