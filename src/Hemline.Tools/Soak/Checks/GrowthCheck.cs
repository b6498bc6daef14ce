namespace Hemline.Tools.Soak.Checks;

/// <summary>Nothing piles up: no kind of live object passes a ceiling, or is more plentiful each time the lobby comes round.</summary>
internal sealed class GrowthCheck(TestGame game, Progress progress) : ICheck
{
    private const int Ceiling = 5000;
    private const int FramesBetweenCounts = 1000;

    /// <summary>A pool or a list that fills on demand grows too, but not this many times running.</summary>
    private const int MostRisesRunning = 4;

    private Dictionary<string, (int Count, int Rises)> history = [];

    public string? FindFault()
    {
        // A restart begins with nothing, which is no measure for what follows.
        if (game.World.Time.Frame == 1) history = [];
        var isInLobbyAgain = progress.HasJustEntered(Stage.Lobby);
        if (!isInLobbyAgain && game.World.Time.Frame % FramesBetweenCounts != 0) return null;

        var census = Census();
        if (isInLobbyAgain) history = census.ToDictionary(kind => kind.Key, kind => (kind.Value, RisesRunning(kind.Key, kind.Value)));
        if (isInLobbyAgain && Environment.GetEnvironmentVariable("CENSUS") != null) Console.WriteLine($"{census.Values.Sum()} max {census.MaxBy(k => k.Value)} tasks {census["tasks"]} tweens {census["tweens"]} " + string.Join(" ", history.Where(h => h.Value.Rises > 1)));
        return census.Where(kind => kind.Value > Ceiling || history.GetValueOrDefault(kind.Key).Rises > MostRisesRunning)
            .Select(kind => $"Live objects grow without bound: there are now {kind.Value} {kind.Key}.").FirstOrDefault();
    }

    private int RisesRunning(string kind, int count) => history.TryGetValue(kind, out var last) && count > last.Count ? last.Rises + 1 : 0;

    private Dictionary<string, int> Census()
    {
        var world = game.World;
        return new(world.Scenes.Top.Subtree().CountBy(node => $"'{node.Name}' under '{node.Parent?.Name}'"))
        {
            ["tasks"] = world.Tasks.Count,
            ["tweens"] = world.Tweens.Count,
        };
    }
}
