namespace Hemline.Art.Props;

/// <summary>What the places share in turning meshes into nodes.</summary>
public static class Scenery
{
    /// <summary>The material of everything solid: colour and finish are on the vertices.</summary>
    public static Material Solid { get; } = new();

    public static Node Show(this Node parent, string name, Mesh mesh, Material? material = null)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer(mesh, material ?? Solid));
        return parent.AddChild(node);
    }
}
