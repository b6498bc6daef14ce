using System.Text.RegularExpressions;
using SDL;

namespace Hemline.Desktop.Windowing;

/// <summary>Tells the player why the game ends: in the terminal, and in a box for those who started it without one.</summary>
internal static class FailureNotice
{
    private const int ExitCode = 1;

    /// <summary>A script that starts the game has nobody to press the box's button.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static unsafe int Show(string reason)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        using var giveUp = new Timer(_ => Environment.Exit(ExitCode), null, Patience, Timeout.InfiniteTimeSpan);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, Wrap(reason), null);
        return ExitCode;
    }

    // Some systems' boxes do not break lines, and would grow wider than the screen.
    private static string Wrap(string text) => Regex.Replace(text, @"(.{1,72})(?: |$)", "$1\n").TrimEnd();
}
