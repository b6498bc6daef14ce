/*
 * Plays the game at random from a seed for a given stretch of game time, and turns the outcome
 * into an exit code: 0 if it held, 1 on a soak failure.
 */
using System.CommandLine;
using Hemline.Tools.Soak;

namespace Hemline.Tools.Commands;

/// <summary>Lets a random player loose on the game.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run", HelpName = "N" };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time", HelpName = "M" };
        (seed.DefaultValueFactory, minutes.DefaultValueFactory) = (_ => 1, _ => 30);
        minutes.Validators.Add(result =>
        {
            // Looks at the typed text, so the default of 30 passes unchecked. "0", "-5", "abc" and
            // "NaN" are all turned down, the last because NaN is not above 0.
            if (result.Tokens is [var token] && !(float.TryParse(token.Value, out var value) && value > 0))
                result.AddError("--minutes takes a number above 0.");
        });

        var command = new Command("soak", "Lets a random player loose on the game, and fails if anything breaks.") { seed, minutes };
        command.SetAction(options => Soak(options.GetValue(seed), options.GetValue(minutes)));
        return command;
    }

    private static int Soak(int seed, float minutes)
    {
        using var run = new SoakRun(seed);
        try
        {
            run.Play(minutes);
            Console.WriteLine($"Seed {seed} passed {minutes} minutes.\n{run.Reach}");
            return 0;
        }
        catch (SoakFailure failure)
        {
            // What the run reached is printed on failure too, while the reason goes to the error
            // stream.
            Console.WriteLine(run.Reach);
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
