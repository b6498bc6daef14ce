using System.Text.Json.Serialization;

namespace Hemline.Engine.Scenes;

/// <summary>An object that can be copied any number of times. Copies share what the assembling step captured: meshes, textures.</summary>
public sealed class Template(Func<Node> assemble)
{
    /// <summary>A copy that never enters the world, for reading what the template carries.</summary>
    [JsonIgnore]
    public Node Prototype => field ??= assemble();

    /// <summary>A new, detached copy; it comes to life when it gets a live parent.</summary>
    public Node Copy() => assemble();
}
