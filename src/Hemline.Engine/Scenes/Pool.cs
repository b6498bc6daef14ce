namespace Hemline.Engine.Scenes;

/// <summary>Reuses the copies of a template that are spawned often.</summary>
public sealed class Pool(Template template)
{
    private readonly Stack<Node> idle = new();

    /// <summary>An active copy, as the last child of a parent.</summary>
    public Node Spawn(Node parent)
    {
        Node? node;
        while (idle.TryPop(out node) && node.IsDestroyed) { }

        node = parent.AddChild(node ?? template.Copy());
        node.Active = true;
        return node;
    }

    public void Despawn(Node node)
    {
        node.Active = false;
        idle.Push(node);
    }
}
