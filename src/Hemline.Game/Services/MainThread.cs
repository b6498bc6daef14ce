namespace Hemline.Game.Services;

/// <summary>Wraps a handler so that a service may call it from any thread and it still runs on the main one.</summary>
/// <remarks>The dispatcher is looked up while wrapping, because a service's own thread knows no world.</remarks>
internal static class MainThread
{
    public static Action Queued(Action handler)
    {
        var dispatcher = MainThreadDispatcher.Instance;
        return () => dispatcher.RunOnMainThread(handler);
    }

    public static Action<T> Queued<T>(Action<T> handler)
    {
        var dispatcher = MainThreadDispatcher.Instance;
        return value => dispatcher.RunOnMainThread(() => handler(value));
    }

    public static Action<T1, T2> Queued<T1, T2>(Action<T1, T2> handler)
    {
        var dispatcher = MainThreadDispatcher.Instance;
        return (first, second) => dispatcher.RunOnMainThread(() => handler(first, second));
    }
}
