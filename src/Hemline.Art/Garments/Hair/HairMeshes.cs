using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Hair;

/// <summary>A modelled hairstyle. Its ties and clips are a mesh apart, so that dye leaves them alone.</summary>
public sealed record HairMeshes(Mesh Hair, Mesh Trims)
{
    public static HairMeshes Build(HairRecipe design, HairRoom room, float density)
    {
        var (hair, trims) = (new MeshBuilder(density), new MeshBuilder(density));
        new HairModel(design, room, hair, trims).Build();
        return new HairMeshes(hair.ToMesh(), trims.ToMesh());
    }
}
