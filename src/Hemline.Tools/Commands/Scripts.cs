using System.CommandLine;

namespace Hemline.Tools.Commands;

/// <summary>Finds a command's scripts, so that adding one is adding a file. The class LobbyShots is the script "lobby".</summary>
internal sealed class Scripts<T>
{
    private readonly SortedDictionary<string, Type> types = [];

    public Scripts(string suffix)
    {
        foreach (var type in typeof(T).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract))
            types.Add(type.Name.Replace(suffix, "").ToLowerInvariant(), type);
        Only.AcceptOnlyFromAmong([.. types.Keys]);
    }

    public Option<string[]> Only { get; } = new("--only") { Description = "Runs just this script; may be repeated" };

    public IEnumerable<(string Name, T Script)> ChosenBy(ParseResult options) => types
        .Where(entry => options.GetValue(Only) is not [_, ..] names || names.Contains(entry.Key))
        .Select(entry => (entry.Key, (T)Activator.CreateInstance(entry.Value)!));
}
