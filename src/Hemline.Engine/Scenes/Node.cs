using System.Runtime.InteropServices;

namespace Hemline.Engine.Scenes;

/// <summary>A scene object: a place in the hierarchy that carries components.</summary>
/// <remarks>
/// A new node is detached: it can be assembled and wired in any order, on any thread, and none of its components runs.
/// It comes to life, with all below it, when it is put under a node that is in the world.
/// </remarks>
public sealed partial class Node(string name) : IMortal
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>The layer, 0 to 31, by which cameras and rays pick the node.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Copy them first if the loop moves any.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Graph?.Refresh(this);
        }
    } = true;

    /// <summary>Whether the node is in the world and it and all its ancestors are switched on.</summary>
    public bool IsActiveInWorld { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether this node or an ancestor will be destroyed at the end of the frame.</summary>
    public bool IsDoomed => isCondemned || (Parent?.IsDoomed ?? false);

    internal SceneGraph? Graph { get; set; }

    /// <summary>Counts the times the node stopped being active; a task ends when this moves on.</summary>
    internal int Deactivations { get; set; }

    private bool isCondemned;

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsActiveInWorld) Graph!.Awaken(component);
        return component;
    }

    /// <summary>Makes a node the last child, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) => AddChild(new Node(name) { LocalPosition = localPosition });

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation, LocalScale) = (position, rotation, scale / parent.Scale);
        (parent.Graph ?? Graph)?.Adopt(this);
    }

    /// <summary>Moves the node to the top level of the current scene, where it stands.</summary>
    public void Unparent() => SetParent(World.Current.Scenes.Root);

    /// <summary>Lets the node and its children outlive scene loads.</summary>
    public void Persist() => SetParent(World.Current.Scenes.Persistent);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isCondemned || IsDestroyed) return;
        isCondemned = true;
        World.Current.Scenes.Condemn(this);
    }

    public void DestroyNow() => World.Current.Scenes.Destroy(this);

    /// <summary>The first component of a type, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a type on this node and below it, active or not, in hierarchy order.</summary>
    public IEnumerable<T> FindBelow<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
