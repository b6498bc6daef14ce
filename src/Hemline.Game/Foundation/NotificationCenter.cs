/*
 * Maps each notification name to a list of observer components and calls their handlers by
 * reflection. AddObserver and RemoveObserver edit that map. PostNotification looks up the full
 * name, then has Deliver search each live observer's node for a method named after the part behind
 * the last dot. Handlers run inside the post, so they have finished when it returns.
 */
using System.Reflection;

namespace Hemline.Game.Foundation;

/// <summary>A named message. Its name, after any last dot, is the name of the method that receives it.</summary>
public sealed record Notification(Component sender, string name, object? data = null);

/// <summary>Delivers notifications at once, to the observers of their name in the order they registered.</summary>
public sealed class NotificationCenter : Component
{
    private static readonly WorldLocal<NotificationCenter?> defaultCenter = new(() => null);
    private static readonly Lock _lock = new();

    private readonly Dictionary<string, List<Component>> notifications = [];

    public static NotificationCenter DefaultCenter
    {
        get
        {
            if (defaultCenter.Value is { } center) return center;
            // The value is tested again under the lock, so two callers that both found it empty do
            // not add two centers.
            lock (_lock)
                return defaultCenter.Value ??= World.Scenes.Persistent.AddChild("Default Notification Center")
                    .Add(new NotificationCenter());
        }
    }

    /// <param name="sender">Ignored: an observer hears every sender.</param>
    public void AddObserver(Component observer, string? name, object? sender = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name specified for notification in AddObserver.");
            return;
        }

        if (!notifications.TryGetValue(name, out var observers)) notifications[name] = observers = [];
        // A second registration under the same name is dropped, so it does not repeat the
        // delivery.
        if (!observers.Contains(observer)) observers.Add(observer);
    }

    public void RemoveObserver(Component observer, string name)
    {
        if (!notifications.TryGetValue(name, out var observers)) return;
        observers.Remove(observer);
        if (observers.Count == 0) notifications.Remove(name);
    }

    public void PostNotification(Component aSender, string aName, object? aData = null) =>
        PostNotification(new Notification(aSender, aName, aData));

    public void PostNotification(Notification aNotification)
    {
        var name = aNotification.name;
        Log.Info("PostNotification: " + name);
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name sent to PostNotification.");
            return;
        }

        if (!notifications.TryGetValue(name, out var observers))
        {
            Log.Info("Notify list not found in PostNotification.");
            return;
        }

        // Without a dot LastIndexOf gives -1, so the slice starts at 0 and keeps the whole name;
        // "Shop.OnBuy" gives "OnBuy".
        var method = name[(name.LastIndexOf('.') + 1)..];
        // A handler may add or remove observers while this loop runs, so it walks a copy.
        foreach (var observer in observers.ToArray())
            if (observer.IsAlive()) Deliver(observer.Node, method, aNotification);
        observers.RemoveAll(observer => !observer.IsAlive());
    }

    private static void Deliver(Node node, string method, Notification notification)
    {
        const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // The node's components are all tried, not just the one that registered.
        foreach (var component in node.Components.ToArray())
        {
            // Only a method whose single parameter is a Notification matches; it must also return
            // void, or CreateDelegate throws.
            if (component.GetType().GetMethod(method, AnyInstanceMethod, [typeof(Notification)]) is { } handler)
                Log.Guard(notification, handler.CreateDelegate<Action<Notification>>(component));
        }
    }
}
