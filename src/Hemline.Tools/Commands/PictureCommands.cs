/*
 * Builds two commands from one generic method, which differ in the kind of script they find. The
 * scripts run one after another into a shared album, and a failing one is noted while the rest go
 * on. The exit code is 1 if any failed.
 */
using System.CommandLine;
using Hemline.Desktop;
using Hemline.Desktop.Windowing;
using Hemline.Tools.Pictures;

namespace Hemline.Tools.Commands;

/// <summary>The commands that fill a folder with pictures.</summary>
internal static class PictureCommands
{
    public static Command Shots() => Create<IShotScript>("Shots", "Plays by script and saves a picture of every screen and place.");

    public static Command Sheets() => Create<ISheetScript>("Sheets", "Saves contact sheets of the art.");

    private static Command Create<T>(string name, string description) where T : IPictureScript
    {
        // The name does double duty: it is cut from the class names to give the script names, and
        // in lower case it is the command itself. Renaming the command thus also changes which
        // suffix is cut.
        var scripts = new Scripts<T>(suffix: name);
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var size = CommandLine.SizeOption(new WindowSize(1920, 1080));
        var command = new Command(name.ToLowerInvariant(), description) { folder, scripts.Only, size };
        command.SetAction(options =>
        {
            using var studio = new Studio();
            var album = new Album(studio, options.GetRequiredValue(folder), options.GetValue(size).AsVector());
            // The filter is what runs the scripts, and ToList makes that happen here and once.
            // Left lazy, each later reading of the failures would play them all again.
            var failed = scripts.ChosenBy(options).Where(chosen => !TryRun(chosen.Name, chosen.Script, album)).ToList();
            if (failed.Count == 0) return 0;

            // Said again at the end, since the failure itself has scrolled away by now.
            Console.Error.WriteLine($"FAILED, and pictures are missing: {string.Join(", ", failed.Select(chosen => chosen.Name))}");
            return 1;
        });
        return command;
    }

    // One broken script should not cost the pictures of the others.
    private static bool TryRun(string name, IPictureScript script, Album album)
    {
        try
        {
            script.Run(album);
            return true;
        }
        catch (ScriptException failure)
        {
            Console.Error.WriteLine($"{name}: {failure}");
            return false;
        }
    }
}
