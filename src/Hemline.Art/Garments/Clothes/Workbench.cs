using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Gathers a garment's shapes into as few skinned pieces as its patterns allow.</summary>
internal sealed class Workbench
{
    private readonly List<(Fabric Fabric, MeshBuilder Builder)> bolts = [];

    /// <param name="fabrics">All that the garment may be cut from, so that every density has the same pieces.</param>
    /// <param name="skin">The bones that it hangs from, if not a skirt's usual ones.</param>
    public Workbench(float density, IEnumerable<Fabric> fabrics, Func<Vector3, SkinWeights>? skin = null)
    {
        var all = fabrics.ToList();
        var patterned = all.Where(fabric => fabric.Pattern is not null).DistinctBy(fabric => fabric.Texture);
        foreach (var fabric in patterned.DefaultIfEmpty(all[0]))
            bolts.Add((fabric, new MeshBuilder(density) { Skin = skin ?? Skinning.Skirt }));
    }

    /// <summary>The builder for whatever has no pattern.</summary>
    public MeshBuilder Plain => bolts[0].Builder;

    /// <summary>How far trouser legs part for each unit that they fall: on a shelf they read better apart.</summary>
    public float LegSpread { get; init; }

    public IEnumerable<Piece> Pieces => bolts.Select(bolt => new Piece(bolt.Builder.ToMesh(), bolt.Fabric.Material) { IsSkinned = true });

    public MeshBuilder this[Fabric fabric] =>
        fabric.Pattern is null ? Plain : bolts.First(bolt => bolt.Fabric.Texture == fabric.Texture).Builder;

    /// <summary>Models for both arms or both legs what is written for the right one.</summary>
    public void OnBothSides(Func<Side, Func<Vector3, SkinWeights>> bones, Action model)
    {
        foreach (var side in Sides.Both)
        {
            var scopes = bolts.ConvertAll(bolt => bolt.Builder.On(side, bones));
            model();
            scopes.ForEach(scope => scope.Dispose());
        }
    }
}
