using System.Collections.Concurrent;
using Hemline.Art.Props.House.Models;

namespace Hemline.Art.Props.House;

/// <summary>One draw of a model.</summary>
public sealed record ModelPart(Mesh Mesh, Material Material);

/// <summary>The house's models by name, in metres, each built once for the whole process.</summary>
public static class HouseModels
{
    private static readonly ConcurrentDictionary<string, Lazy<ModelPart[]>> built = new();

    private static readonly Dictionary<string, Design> designs = new(
    [
        .. Rooms.Designs, .. Garden.Designs, .. Windows.Designs, .. Lamps.Designs, .. Kitchen.Designs, .. DiningCorner.Designs,
        .. LivingRoom.Designs, .. Bedroom.Designs, .. PlayCorner.Designs, .. Bathroom.Designs,
        .. Outlined(Tableware.Designs), .. Outlined(Toys.Designs), .. Outlined(Keepsakes.Designs),
    ]);

    /// <summary>Marks the part of a lamp that shines while it is on.</summary>
    public static Material LampShade { get; } = new();

    /// <summary>Marks window panes and the like, which the scene tints with the colour of the sky. Paint them white and glowing.</summary>
    public static Material Sky { get; } = new();

    /// <summary>Marks the stars in the panes, which the scene fades in as the sky darkens.</summary>
    public static Material Stars { get; } = new() { Blend = Blend.Alpha };

    public static IReadOnlyList<ModelPart> Get(string name) => built.GetOrAdd(name, key => new Lazy<ModelPart[]>(() => Build(key))).Value;

    private static Dictionary<string, Design> Outlined(Dictionary<string, Design> things) =>
        things.ToDictionary(thing => thing.Key, thing => thing.Value with { IsOutlined = true });

    private static ModelPart[] Build(string name) => designs.TryGetValue(name, out var design)
        ? [.. design.Build()]
        : throw new ContentException(HousePlan.File, $"there is no model called {name}");
}
