namespace Hemline.Desktop.Rendering;

/// <summary>A tiny scene for each usual way of drawing a mesh, so that the driver compiles them all while the game loads.</summary>
internal static class ShaderSamples
{
    private static readonly Mesh Triangle = new([Corner(-0.1f, 0), Corner(0, 0.1f), Corner(0.1f, 0)], [0, 1, 2]);
    private static readonly PixelTexture Fabric = new(2, 2, new byte[16]) { HasMipmaps = true, Repeats = true };
    private static readonly PixelTexture Decal = new(2, 2, new byte[16]) { HasMipmaps = true };

    public static IEnumerable<Node> All() =>
        from isSkinned in new[] { false, true }
        from outline in new[] { 0, 0.1f }
        from texture in new[] { null, Fabric, Decal }
        from blend in new[] { Blend.Opaque, Blend.Alpha, Blend.Cutout }
        from isLampLit in new[] { false, true }
        where blend != Blend.Cutout || texture is not null
        where !isLampLit || (outline == 0 && !isSkinned && blend != Blend.Cutout)
        select Scene(isSkinned, isLampLit, new Material { Outline = outline, Texture = texture, Blend = blend, TwoSided = true });

    private static Vertex Corner(float x, float y) =>
        new() { Position = new Vector3(x, y, 2), Normal = -Vector3.UnitZ, Color = uint.MaxValue };

    private static Node Scene(bool isSkinned, bool isLampLit, Material material)
    {
        var node = new Node("Sample");
        node.Add(new Camera());
        if (isLampLit) node.Add(new PointLight());
        if (isSkinned) node.Add(new Skeleton([node], [Matrix4x4.Identity]));
        node.Add(new SkinnedMeshRenderer(Triangle, material));
        return node;
    }
}
