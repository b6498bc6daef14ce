namespace Hemline.Game.Foundation;

/// <summary>A service manager: placed in a scene or made on first use, kept across scene loads, started on request.</summary>
public abstract class ServiceSingleton<T> : Component where T : ServiceSingleton<T>, new()
{
    private static readonly WorldLocal<T?> _instance = new(() => null);

    private TaskHandle? _initDelayCoroutine;
    private TaskHandle? _loaderCoroutine;

    public static T Instance => _instance.Value ??= World.Scenes.Root.AddChild(Name).Add(new T());

    public bool dontDestroyOnLoad { get; init; } = true;

    private static string Name => typeof(T).Name;

    /// <summary>Starts the service, or starts it over, after a delay of real time.</summary>
    public void Instantiate(float delay)
    {
        if (_initDelayCoroutine is not null)
        {
            Log.Info($"{Name} was stopped");
            _initDelayCoroutine.Stop();
            _loaderCoroutine?.Stop();
            _loaderCoroutine = null;
        }

        _initDelayCoroutine = StartTask(InstantiateCoroutine(delay));
    }

    /// <summary>The service's start-up.</summary>
    protected abstract Routine Loader();

    protected override void OnCreate()
    {
        if (_instance.Value.IsAlive())
        {
            if (_instance.Value != this) Node.Destroy();
            return;
        }

        _instance.Value = (T)this;
        if (dontDestroyOnLoad) Node.Persist();
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this) _instance.Value = null;
    }

    private Routine InstantiateCoroutine(float delay)
    {
        if (delay > 0)
        {
            Log.Info($"{Name} will start in {delay} seconds");
            yield return Wait.RealSeconds(delay);
        }

        Log.Info($"{Name} is starting...");
        _loaderCoroutine = StartTask(Loader());
        Log.Info($"{Name} is started");
    }
}
