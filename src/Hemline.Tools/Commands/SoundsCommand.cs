/*
 * Creates the folder if need be, writes each shipped clip into it, and prints the path of each
 * file once it is written.
 */
using System.CommandLine;
using Hemline.Art.Sound;

namespace Hemline.Tools.Commands;

/// <summary>Writes every tune and effect as a WAV file.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the files go" };
        var command = new Command("sounds", "Writes every tune and effect as a WAV file.") { folder };
        command.SetAction(options =>
        {
            var path = Directory.CreateDirectory(options.GetRequiredValue(folder)).FullName;
            // The prefix keeps a tune and an effect of the same name from overwriting each other.
            foreach (var tune in SoundBank.Shipped.Tunes) Write(tune, Path.Combine(path, $"music-{tune.Name}.wav"));
            foreach (var effect in SoundBank.Shipped.Effects) Write(effect, Path.Combine(path, $"{effect.Name}.wav"));
        });
        return command;
    }

    private static void Write(AudioClip clip, string path)
    {
        WaveFile.Write(clip, path);
        Console.WriteLine(path);
    }
}
