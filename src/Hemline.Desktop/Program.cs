/*
 * Describes the play command, parses the arguments against it and exits with 2 for bad arguments,
 * 0 for a run without failure, or what FailureNotice.Show returns. Play opens the session, then
 * the window, and stays in the loop until it ends. A failed start and a fatal error in the world
 * both end up in one string, shown last.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Hemline.Desktop;
using Hemline.Desktop.Windowing;
using Hemline.Game.Foundation;
using Hemline.LocalServices;

var dataDir = new Option<string>("--data-dir") { Description = "The folder for saves and settings", HelpName = "DIR" };
var seed = CommandLine.SeedOption("Makes chance repeat itself");
var size = CommandLine.SizeOption(WindowSize.Default);
var antialias = new Option<string>("--antialias") { Description = "Smooths edges, at some cost in speed", DefaultValueFactory = _ => "on" };
var fps = new Option<bool>("--fps") { Description = "Shows the frame rate" };
antialias.AcceptOnlyFromAmong("on", "off");
dataDir.Validators.Add(result =>
{
    // An empty name is not null, so GameSession.Open would not fall back to its default folder.
    if (result.Tokens is [{ Value: "" }]) result.AddError("--data-dir takes the name of a folder.");
});

var play = new Command("play", "Hemline: shop against the clock, then walk the runway.")
{
    dataDir, seed, size, antialias, fps, new HelpOption(),
};
play.SetAction(Play);
return CommandLine.Run(play, args);

int Play(ParseResult options)
{
    using var signals = new QuitSignals();
    string? failure;
    try
    {
        using var session = GameSession.Open(options.GetValue(dataDir), options.GetValue(seed));
        WarmUp.Start();
        using var window = new Window(options.GetValue(size));
        if (options.GetValue(fps)) HUDFPS.Show();
        new GameLoop(session.World, window, options.GetValue(antialias) == "on").Run(signals);
        failure = session.World.FatalError;
    }
    catch (Exception exception) when (exception is StartException or FolderInUseException or SettingsException or ContentException)
    {
        failure = exception.Message;
    }

    // The window and the session are disposed by now, so the data folder is released before the
    // notice shows.
    return failure is null ? 0 : FailureNotice.Show(failure);
}
