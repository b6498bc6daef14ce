using System.Collections.Concurrent;
using Hemline.Art.Shapes;

namespace Hemline.Art.Props.House;

/// <summary>One draw of a model.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material);

/// <summary>The house's models by name, in metres, each built once for the whole process.</summary>
public static class HouseModels
{
    private static readonly ConcurrentDictionary<string, Lazy<ModelPart[]>> built = new();

    /// <summary>Marks the part of a lamp that shines while it is on.</summary>
    public static Material LampShade { get; } = new();

    /// <summary>Marks window panes and the like, which the scene tints with the colour of the sky. Paint them white and glowing.</summary>
    public static Material Sky { get; } = new();

    public static IReadOnlyList<ModelPart> Get(string name) => built.GetOrAdd(name, key => new Lazy<ModelPart[]>(() => Build(key))).Value;

    // LATER(furniture): the real models in place of these boxes
    private static ModelPart[] Build(string name) => name switch
    {
        "shell" => [Block(new(0, -0.1f, 0.2f), new(24, 0.2f, 3.5f), 0xE8C9A0), Block(new(0, 1.5f, 2), new(24, 3, 0.1f), 0xFFD9E8)],
        "table" => [Block(new(0, 0.35f, 0), new(1.4f, 0.7f, 0.7f), 0xC98F5E)],
        "chair" => [Block(new(0, 0.225f, 0), new(0.7f, 0.45f, 0.6f), 0xB79CF0)],
        "lamp" => [Block(new(0, 0.7f, 0), new(0.1f, 1.4f, 0.1f), 0xF2AE3C), Block(new(0, 1.55f, 0), new(0.4f), 0xFFF3D0, LampShade)],
        "window" => [Block(new(0, 0.6f, 0), new(1.4f, 1.2f, 0.04f), 0xFFFFFF, Sky)],
        "curtain" => [Block(new(0.12f, 0.6f, 0.08f), new(0.24f, 1.4f, 0.06f), 0xFF8FC4)],
        "rail" => [Block(new(0.75f, 2, 0), new(1.5f, 0.04f, 0.04f), 0xF2AE3C)],
        "drape" => [Block(new(0.5f, 1.1f, 0), new(1, 1.8f, 0.06f), 0x8FE0C8)],
        "plate" => [Block(new(0, 0.025f, 0), new(0.3f, 0.05f, 0.3f), 0xFFFFFF)],
        "glass" => [Block(new(0, 0.12f, 0), new(0.15f, 0.24f, 0.15f), 0x8FD0FF)],
        "cake" => [Block(new(0, 0.1f, 0), new(0.45f, 0.2f, 0.25f), 0xFF8FC4)],
        _ => throw new ContentException(HousePlan.File, $"there is no model called {name}"),
    };

    private static ModelPart Block(Vector3 center, Vector3 size, Paint paint, Material? material = null) =>
        new(MeshBuilder.Build(b => b.Box(center, size, paint)), material ?? Scenery.Solid);
}
