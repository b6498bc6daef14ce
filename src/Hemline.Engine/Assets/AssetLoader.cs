using System.Collections.Concurrent;

namespace Hemline.Engine.Assets;

/// <summary>Builds assets by key off the main thread, once each, and hands them over on it in a later frame.</summary>
public sealed class AssetLoader(Action<Action> worker)
{
    private readonly Dictionary<string, Func<object>> sources = [];
    private readonly Dictionary<string, object> loaded = [];
    private readonly Dictionary<string, List<Request>> waiting = [];
    private readonly ConcurrentQueue<(string Key, object Result)> finished = new();
    private readonly ConcurrentQueue<(Request Request, object Result)> ran = new();

    /// <summary>Says how the asset under a key is made. The function runs on a worker thread.</summary>
    public void Register(string key, Func<object> build) => sources[key] = build;

    /// <summary>The asset, if an earlier load has delivered it.</summary>
    public T? Find<T>(string key) where T : class => loaded.GetValueOrDefault(key) as T;

    /// <summary>Requests an asset. A failure is logged and tried anew at the next request. A destroyed owner hears nothing.</summary>
    public void Load<T>(string key, IMortal? owner, Action<T> completed, Action<Exception>? failed = null) where T : class
    {
        var request = new Request(owner, asset => completed((T)asset), failed);
        if (waiting.TryGetValue(key, out var requests))
        {
            requests.Add(request);
            return;
        }

        waiting[key] = [request];
        if (loaded.TryGetValue(key, out var asset)) finished.Enqueue((key, asset));
        else if (sources.TryGetValue(key, out var build)) worker(() => finished.Enqueue((key, Attempt(build))));
        else finished.Enqueue((key, new KeyNotFoundException("no asset has this key")));
    }

    /// <summary>Does some work on a worker thread, and says so on the main thread in a later frame, whether or not it
    /// threw; a failure is logged. A destroyed owner hears nothing.</summary>
    public void Run(Action work, IMortal? owner, Action finished)
    {
        var request = new Request(owner, _ => finished(), _ => finished());
        worker(() => ran.Enqueue((request, Attempt(() => { work(); return request; }))));
    }

    internal void Deliver()
    {
        for (var count = ran.Count; count > 0 && ran.TryDequeue(out var run); count--)
        {
            if (run.Result is Exception failure) Log.Error($"Work off the main thread failed: {failure.Message}");
            Log.Guard(run.Result, run.Request.Answer);
        }

        for (var count = finished.Count; count > 0 && finished.TryDequeue(out var load); count--)
        {
            if (load.Result is Exception failure) Log.Error($"Could not load {load.Key}: {failure.Message}");
            else loaded[load.Key] = load.Result;

            waiting.Remove(load.Key, out var requests);
            foreach (var request in requests!) Log.Guard(load.Result, request.Answer);
        }
    }

    private static object Attempt(Func<object> build)
    {
        try
        {
            return build();
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private sealed record Request(IMortal? Owner, Action<object> Completed, Action<Exception>? Failed)
    {
        public void Answer(object result)
        {
            if (Owner is { IsDestroyed: true }) return;
            if (result is Exception failure) Failed?.Invoke(failure);
            else Completed(result);
        }
    }
}
