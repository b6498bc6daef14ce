namespace Hemline.Engine.Graphics;

/// <summary>All that is switched on in a tree of nodes and has to do with drawing, in hierarchy order.</summary>
internal sealed class SceneContents
{
    public List<Camera> Cameras { get; } = [];
    public List<MeshRenderer> Meshes { get; } = [];
    public List<PointLight> Lamps { get; } = [];
    public List<(Node Node, IWorldQuads Source)> Quads { get; } = [];
    public List<IOverlay> Overlays { get; } = [];

    public void Gather(Node root)
    {
        Cameras.Clear();
        Meshes.Clear();
        Lamps.Clear();
        Quads.Clear();
        Overlays.Clear();
        Visit(root);
    }

    // The nodes' own switches are read, not whether they are live, so that a detached tree draws too.
    private void Visit(Node node)
    {
        if (!node.Active) return;
        foreach (var component in node.Components)
            if (component.Enabled) Take(component);
        foreach (var child in node.Children) Visit(child);
    }

    private void Take(Component component)
    {
        switch (component)
        {
            case MeshRenderer mesh:
                if (mesh.Mesh.TriangleCount > 0) Meshes.Add(mesh);
                break;
            case Camera camera:
                Cameras.Add(camera);
                break;
            case PointLight lamp:
                Lamps.Add(lamp);
                break;
            default:
                if (component is IWorldQuads quads) Quads.Add((component.Node, quads));
                if (component is IOverlay overlay) Overlays.Add(overlay);
                break;
        }
    }
}
