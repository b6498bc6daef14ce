namespace Hemline.Engine.Tasks;

/// <summary>Resumes tasks and delayed invocations once a frame, in the order they were started.</summary>
public sealed class TaskRunner(GameTime time)
{
    private readonly List<TaskHandle> tasks = [];

    public int Count => tasks.Count;

    /// <summary>The tasks and delayed invocations under way, oldest first; some may have ended in this frame.</summary>
    public IReadOnlyList<TaskHandle> Running => tasks;

    internal TaskHandle? Start(Component host, Routine routine) =>
        host.IsAlive() && host.Node.IsActiveInWorld ? Run(new TaskHandle(host, routine, survivesDeactivation: false)) : null;

    internal void Invoke(Component host, Action callback, float delay, float? interval) =>
        Run(new TaskHandle(host, Invocation(callback, delay, interval), survivesDeactivation: true));

    internal void Step()
    {
        for (var i = 0; i < tasks.Count; i++) tasks[i].Step(time);
        tasks.RemoveAll(static task => !task.IsRunning);
    }

    private TaskHandle Run(TaskHandle task)
    {
        tasks.Add(task);
        task.Begin(time);
        return task;
    }

    private static Routine Invocation(Action callback, float delay, float? interval)
    {
        for (float? next = delay; next is { } seconds; next = interval)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(callback);
        }
    }
}
