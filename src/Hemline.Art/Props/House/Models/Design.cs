using Hemline.Art.Garments;
using Hemline.Art.Shapes;

namespace Hemline.Art.Props.House.Models;

/// <summary>How one model of the house is made: a body, and the few parts that need a material of their own.</summary>
internal sealed record Design(Action<MeshBuilder> Body)
{
    private static readonly Material outlined = new() { Outline = 0.0055f * HousePlan.UnitsPerMetre };

    /// <summary>What can be picked up has an outline, as the dolls have, and the furniture has none.</summary>
    public bool IsOutlined { get; init; }

    /// <summary>The <see cref="Fabric"/> that the body's patterned paints show.</summary>
    public string? Cloth { get; init; }

    /// <summary>What shines while its lamp is on.</summary>
    public Action<MeshBuilder>? Shining { get; init; }

    /// <summary>What takes the colour of the sky.</summary>
    public Action<MeshBuilder>? Panes { get; init; }

    /// <summary>What shows in the panes only at night.</summary>
    public Action<MeshBuilder>? Stars { get; init; }

    /// <summary>The width and depth of the floor that it shades.</summary>
    public Vector2? Footprint { get; init; }

    public IEnumerable<ModelPart> Build()
    {
        var plain = IsOutlined ? outlined : Scenery.Solid;
        yield return new(MeshBuilder.Build(Body), Cloth is null ? plain : new Material { Texture = Fabric.Parse(Cloth).Texture });
        if (Shining is not null) yield return new(MeshBuilder.Build(Shining), HouseModels.LampShade);
        if (Panes is not null) yield return new(MeshBuilder.Build(Panes), HouseModels.Sky);
        if (Stars is not null) yield return new(MeshBuilder.Build(Stars), HouseModels.Stars);
        if (Footprint is { } size) yield return new(MeshBuilder.Build(b => Shadow(b, size)), Scenery.Shade);
    }

    private static void Shadow(MeshBuilder b, Vector2 size) =>
        b.BlobShadow(new(0, Joinery.RugHeight + 0.004f, 0), size.X * 0.62f + 0.12f, size.Y * 0.62f + 0.16f, strength: 0.4f);
}
