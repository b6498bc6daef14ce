using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>One model built twice: for close-ups and for the distance.</summary>
public sealed record DetailedMesh(Mesh Near, Mesh Far)
{
    public const float Fine = 1;
    public const float Coarse = 0.45f;

    public static DetailedMesh Build(Action<MeshBuilder> model) => new(MeshBuilder.Build(model, Fine), MeshBuilder.Build(model, Coarse));

    public MeshRenderer Renderer(Material material, bool isSkinned) =>
        isSkinned ? new SkinnedMeshRenderer(Near, material) { DistantMesh = Far } : new MeshRenderer(Near, material) { DistantMesh = Far };
}

/// <summary>The steps of density at which the body and its clothes gain or lose whole features.</summary>
internal static class Closeness
{
    extension(MeshBuilder b)
    {
        /// <summary>A close-up, which gets every fold.</summary>
        public bool IsFine => b.Density > 0.7f;

        /// <summary>A close-up or a nearby shelf, where folds and laces still show.</summary>
        public bool IsNear => b.Density > 0.6f;

        /// <summary>A distant shelf, where buttons and ornaments would be lost.</summary>
        public bool IsRemote => b.Density < 0.4f;
    }
}
