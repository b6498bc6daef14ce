/*
 * Runs one modelling callback at two densities and pairs the meshes, which a renderer then takes
 * as its main and distant mesh.
 */
using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>One model built twice: for close-ups and for the distance.</summary>
public sealed record DetailedMesh(Mesh Near, Mesh Far)
{
    public const float Fine = 1;
    public const float Coarse = 0.45f;

    /// <summary>
    /// The callback runs once per density, so its first run must leave nothing behind that alters
    /// the second.
    /// </summary>
    public static DetailedMesh Build(Action<MeshBuilder> model) => new(MeshBuilder.Build(model, Fine), MeshBuilder.Build(model, Coarse));

    /// <summary>
    /// Unskinned suits a part that hangs from one bone's node, as the head does.
    /// </summary>
    public MeshRenderer Renderer(Material material, bool isSkinned) =>
        isSkinned ? new SkinnedMeshRenderer(Near, material) { DistantMesh = Far } : new MeshRenderer(Near, material) { DistantMesh = Far };
}
