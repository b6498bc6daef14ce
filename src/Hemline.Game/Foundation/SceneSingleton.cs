namespace Hemline.Game.Foundation;

/// <summary>A manager placed in a scene. The first copy registers itself; a later one destroys its own node.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly WorldLocal<T?> registered = new(() => null);

    /// <summary>The registered manager. Where it may not exist yet, or any more, ask <see cref="Exists"/> first.</summary>
    public static T ins => registered.Value!;

    public bool isDontDestroy { get; init; }

    public static bool Exists() => registered.Value.IsAlive();

    protected override void OnCreate()
    {
        if (Exists())
        {
            Node.Destroy();
            return;
        }

        registered.Value = (T)this;
        if (isDontDestroy) Node.Persist();
    }
}
