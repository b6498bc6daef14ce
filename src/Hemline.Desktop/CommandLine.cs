/*
 * Builds options and runs the command that holds them. The option parsers report a bad value with
 * AddError instead of throwing. Run looks for such errors before it invokes anything, so an action
 * starts only with arguments that parsed.
 */
using System.CommandLine;
using System.Globalization;
using Hemline.Desktop.Windowing;

namespace Hemline.Desktop;

/// <summary>What the command lines of the game and of the tools have in common.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;

    public static Option<WindowSize> SizeOption(WindowSize standard) => new("--size")
    {
        Description = "Width and height",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => standard,
        CustomParser = result =>
        {
            if (WindowSize.Parse(result.Tokens[0].Value) is { } size) return size;
            // The error keeps the action from running, so the size returned after it goes unused.
            result.AddError($"--size takes WIDTHxHEIGHT, from {WindowSize.Smallest} to {WindowSize.Largest}.");
            return standard;
        },
    };

    public static Option<int?> SeedOption(string description) => new("--seed")
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            // Takes -5, but not 1,000, a leading space or 2147483648, which is past the range of
            // an int.
            if (int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return seed;
            result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}.");
            return null;
        },
    };

    /// <summary>Runs a command, or says in one line what is wrong with its arguments.</summary>
    public static int Run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        // Only the first error is told. With the default handler off, an exception from the action
        // reaches Run's caller.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{error.Message.ReplaceLineEndings("").Replace('\t', ' ')} (See --help.)");
        return BadUsage;
    }
}
