/*
 * Builds the tree of tool commands, runs the one the arguments name and returns its result as the
 * exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Hemline.Desktop;
using Hemline.Tools.Commands;

var tool = new Command("tool", "Tools for working on Hemline. None of them touches the player's data.")
{
    PictureCommands.Shots(),
    PictureCommands.Sheets(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    ImportItemsCommand.Create(),
    new HelpOption(),
};

// The four kinds of exception listed below end as one line on standard error and exit code 1;
// others pass through unhandled.
try
{
    return CommandLine.Run(tool, args);
}
catch (Exception exception) when (exception is StartException or ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
