namespace Hemline.Tools.Soak.Checks;

/// <summary>Nothing piles up: no kind of live object passes a ceiling, or is more plentiful each time the lobby comes round.</summary>
internal sealed class GrowthCheck(TestGame game, Progress progress) : ICheck
{
    private const int Ceiling = 5000;
    private const int FramesBetweenCounts = 1000;

    private const int MostRisesRunning = 4;

    private Dictionary<string, (int Count, int Rises)> history = [];

    public string? FindFault()
    {
        // A restart begins with nothing, which is no measure for what follows.
        if (game.World.Time.Frame == 1) history = [];
        var isInLobbyAgain = progress.HasJustEntered(Stage.Lobby);
        if (!isInLobbyAgain && game.World.Time.Frame % FramesBetweenCounts != 0) return null;

        // Pools and the cards of closed lists fill on demand, lobby after lobby, so only the ceiling holds for what is switched off.
        if (isInLobbyAgain) history = Census(node => node.IsActiveInWorld).ToDictionary(kind => kind.Key, Compare);

        return Census(_ => true).Where(kind => kind.Value > Ceiling || history.GetValueOrDefault(kind.Key).Rises > MostRisesRunning)
            .Select(kind => $"Live objects grow without bound: there are now {kind.Value} {kind.Key}.").FirstOrDefault();
    }

    private (int Count, int Rises) Compare(KeyValuePair<string, int> kind) =>
        (kind.Value, history.TryGetValue(kind.Key, out var last) && kind.Value > last.Count ? last.Rises + 1 : 0);

    private Dictionary<string, int> Census(Func<Node, bool> counts)
    {
        var world = game.World;
        return new(world.Scenes.Top.Subtree().Where(counts).CountBy(node => $"'{node.Name}' under '{node.Parent?.Name}'"))
        {
            ["tasks"] = world.Tasks.Count,
            ["tweens"] = world.Tweens.Count,
        };
    }
}
