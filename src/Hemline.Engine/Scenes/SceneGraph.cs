namespace Hemline.Engine.Scenes;

/// <summary>The live nodes: the current scene, those that outlive it, and the swap of one scene for the next.</summary>
public sealed partial class SceneGraph
{
    private SceneLoad? pendingLoad;
    private int pendingIndex;

    internal SceneGraph()
    {
        Top = new Node("World") { Graph = this, IsActiveInWorld = true };
        Root = Top.AddChild("Scene");
        Persistent = Top.AddChild("Persistent");
    }

    /// <summary>The parent of everything: the scene and the persistent nodes.</summary>
    public Node Top { get; }

    /// <summary>The top of the current scene. A node put under it comes to life.</summary>
    public Node Root { get; private set; }

    public Node Persistent { get; }

    /// <summary>The scenes by index; each assembles itself under the detached root that it is handed.</summary>
    public IReadOnlyList<Action<Node>> Catalogue { get; set; } = [];

    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Replaces the current scene at the start of the next frame, unless the caller holds the activation.</summary>
    public SceneLoad Load(int index)
    {
        pendingIndex = index;
        return pendingLoad = new SceneLoad(Catalogue[index]);
    }

    internal void CompleteLoad()
    {
        if (pendingLoad is not { } load) return;
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation) return;

        pendingLoad = null;
        CurrentIndex = pendingIndex;
        Destroy(Root);
        Root = new Node("Scene");
        if (!TryAssemble(load)) return;
        Top.AddChild(Root);
        StartNewComponents();
        load.Progress = 1;
    }

    // Half a scene cannot be played, and would leave the player before a frozen window.
    private bool TryAssemble(SceneLoad load)
    {
        try
        {
            load.Assemble(Root);
            return true;
        }
        catch (Exception exception)
        {
            var contentFault = exception as ContentException ?? exception.InnerException as ContentException;
            if (contentFault is null) Log.Exception(exception);
            World.Current.Fail(contentFault?.Message ?? $"A scene could not be built: {exception.Message}");
            return false;
        }
    }
}
