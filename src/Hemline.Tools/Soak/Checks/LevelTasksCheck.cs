namespace Hemline.Tools.Soak.Checks;

/// <summary>No timer or task that a level started in its scene is still waiting a few seconds into the lobby after it, or
/// when the next level begins.</summary>
/// <remarks>What runs on the persistent objects and on the services, such as an ad's retry, goes on from level to level by
/// design, whether or not their nodes are the scene's.</remarks>
internal sealed class LevelTasksCheck(TestGame game, Progress progress) : ICheck
{
    /// <summary>Longer than the fades and count-ups with which a level hands over to the lobby.</summary>
    private const float Grace = 3;

    private (long First, long Last)? lastLevel;
    private long levelStart;

    public string? FindFault()
    {
        var frame = game.World.Time.Frame;
        if (frame == 1) lastLevel = null;
        if (progress.HasJustFinishedLevel) lastLevel = (levelStart, frame - 1);
        if (progress.HasJustEntered(Stage.Level)) levelStart = frame;

        var isDue = progress is { Stage: Stage.Lobby, SecondsInStage: >= Grace } || progress.HasJustEntered(Stage.Level);
        if (!isDue || lastLevel is not var (first, last)) return null;

        lastLevel = null;
        var scene = game.World.Scenes.Root;
        var leftover = game.World.Tasks.Running.FirstOrDefault(task =>
            task.IsRunning && task.StartFrame >= first && task.StartFrame < last && IsIn(task.Host.Node, scene) && !IsService(task.Host));
        return leftover is null ? null : $"A task of the last level outlives it: {Describe(leftover)}.";
    }

    private static bool IsService(Component host) => host.GetType().Namespace?.StartsWith("Hemline.Game.Services") == true;

    private static bool IsIn(Node node, Node scene) => node == scene || (node.Parent is { } parent && IsIn(parent, scene));

    /// <summary>The routine's method, and the callback that it waits to call, if it holds one.</summary>
    private static string Describe(TaskHandle task)
    {
        var routine = task.Routine;
        var callback = routine.GetType().GetFields().Select(field => field.GetValue(routine)).OfType<Delegate>().FirstOrDefault();
        return $"{routine.GetType().Name} {callback?.Method.Name} on '{task.Host.Node.Name}'";
    }
}
