/*
 * Builds small scenes that between them go through the usual combinations of material, skinning,
 * lamps and quad state. All yields them lazily, meshes before quads, and each node carries its own
 * camera beside the thing to draw, so it can fill a draw list alone. The renderer queues them and
 * draws one in a frame, both into the window and into a multisampled texture.
 */
namespace Hemline.Desktop.Rendering;

/// <summary>A tiny scene for each usual way of drawing, so that the driver compiles them all while the game loads.</summary>
internal static class ShaderSamples
{
    private static readonly Mesh Triangle = new([Corner(-0.1f, 0), Corner(0, 0.1f), Corner(0.1f, 0)], [0, 1, 2]);

    // A driver compiles anew for each way of sampling, and for sides that are not a power of two.
    private static readonly PixelTexture Fabric = new(2, 2, new byte[16]) { HasMipmaps = true, Repeats = true };
    private static readonly PixelTexture Decal = new(2, 2, new byte[16]) { HasMipmaps = true };
    private static readonly PixelTexture Painting = new(3, 3, new byte[36]) { HasMipmaps = true };
    private static readonly PixelTexture AtlasPage = new(2, 2, new byte[16]);
    private static readonly PixelTexture Photo = new(3, 3, new byte[36]);

    public static IEnumerable<Node> All() => Meshes().Concat(Quads());

    /// <summary>
    /// Opaque and alpha go with no texture, Fabric or Decal, and cutout with Painting or Fabric:
    /// eight pairs. Lamps vary only for unskinned meshes that are not cutouts. With both outline
    /// settings that makes 12 * MaxLamps + 32 scenes, so a further choice here lengthens the
    /// rehearsal by many frames.
    /// </summary>
    private static IEnumerable<Node> Meshes() =>
        from isSkinned in new[] { false, true }
        from outline in new[] { 0, 0.1f }
        from texture in new[] { null, Fabric, Decal, Painting }
        from blend in new[] { Blend.Opaque, Blend.Alpha, Blend.Cutout }
        from lamps in Enumerable.Range(0, MeshDraw.MaxLamps + 1)
        where (blend == Blend.Cutout) == (texture == Painting) || (blend == Blend.Cutout && texture == Fabric)
        where lamps == 0 || (!isSkinned && blend != Blend.Cutout)
        select Scene(isSkinned, lamps, new Material { Outline = outline, Texture = texture, Blend = blend, TwoSided = true });

    /// <summary>
    /// Three textures, each opaque, alpha, and alpha on top, make nine scenes.
    /// </summary>
    private static IEnumerable<Node> Quads() =>
        from texture in new[] { null, AtlasPage, Photo }
        from blend in new[] { Blend.Opaque, Blend.Alpha }
        from onTop in new[] { false, true }
        where blend == Blend.Alpha || !onTop
        select Scene(new Quad(new QuadState(texture, blend, OnTop: onTop)));

    /// <summary>
    /// Lies two units in front of the camera on the same node, with the normal pointing back at it.
    /// </summary>
    private static Vertex Corner(float x, float y) =>
        new() { Position = new Vector3(x, y, 2), Normal = -Vector3.UnitZ, Color = uint.MaxValue };

    private static Node Scene(bool isSkinned, int lamps, Material material)
    {
        var node = Scene(new SkinnedMeshRenderer(Triangle, material));
        for (var i = 0; i < lamps; i++) node.Add(new PointLight());
        // The node serves as its own single bone. The renderer component is the same either way,
        // so the skeleton alone makes the scene a skinned one.
        if (isSkinned) node.Add(new Skeleton([node], [Matrix4x4.Identity]));
        return node;
    }

    private static Node Scene(Component subject)
    {
        var node = new Node("Sample");
        node.Add(new Camera());
        node.Add(subject);
        return node;
    }

    /// <summary>One quad in the world, and one over it.</summary>
    private sealed class Quad(QuadState state) : Component, IWorldQuads, IOverlay
    {
        public float Radius => 1;
        public int Order => 0;
        public bool CoversScreen => false;

        /// <summary>
        /// The world quad needs a depth in front of the camera, while the overlay's must lie within
        /// the -1 to 1 of its pixel projection.
        /// </summary>
        public void Draw(QuadBatch batch, Camera camera) => Draw(batch, depth: 20);

        public void Draw(QuadBatch batch) => Draw(batch, depth: 0);

        private void Draw(QuadBatch batch, float depth)
        {
            // The corners go round the edge, as the quad indices 0, 1, 2 and 0, 2, 3 expect.
            batch.Add(state, At(0, 0), At(0, 2), At(2, 2), At(2, 0));

            QuadVertex At(float x, float y) => new(new Vector3(x, y, depth), new Vector2(x, y), uint.MaxValue);
        }
    }
}
