namespace Hemline.Game.Foundation;

/// <summary>A queue that any thread may fill and the main thread drains once a frame.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly WorldLocal<MainThreadDispatcher?> _instance = new(() => null);

    private readonly Queue<Action> _executionQueue = new();

    /// <summary>The dispatcher. The game's start makes it, since only the main thread may make a node.</summary>
    public static MainThreadDispatcher Instance =>
        _instance.Value ??= World.Scenes.Root.AddChild("Main Thread Dispatcher").Add(new MainThreadDispatcher());

    public void RunOnMainThread(Routine action)
    {
        lock (_executionQueue) _executionQueue.Enqueue(() => StartTask(action));
    }

    public void RunOnMainThread(Action action) => RunOnMainThread(ActionWrapper(action));

    /// <summary>Queues an action; the task completes once it has run, or fails with its exception.</summary>
    public Task<bool> RunOnMainThreadAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        RunOnMainThread(() =>
        {
            try
            {
                action();
                completion.SetResult(true);
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        });
        return completion.Task;
    }

    protected override void OnCreate()
    {
        if (_instance.Value.IsAlive() && _instance.Value != this)
        {
            Destroy();
            return;
        }

        _instance.Value = this;
        Node.Persist();
    }

    protected override void OnUpdate()
    {
        lock (_executionQueue)
            while (_executionQueue.TryDequeue(out var action)) action();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    private static Routine ActionWrapper(Action a)
    {
        a();
        yield return Wait.Frame;
    }
}
