using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Hair;

/// <summary>Hair takes all its colour from a texture laid on by height, so swapping that for a grey one readies it for any dye.</summary>
public static class HairDye
{
    private const float Top = 0.36f;

    /// <summary>The shading and the gloss band without any colour.</summary>
    public static PixelTexture Undyed => Texture(Color.Hex(0xD4D4D4), Color.Hex(0xE6E6E6), Color.White, Color.White);

    public static PixelTexture Of(HairRecipe hair)
    {
        var color = hair.Color;
        var shine = new Color(color.R * 1.3f + 0.14f, color.G * 1.3f + 0.13f, color.B * 1.3f + 0.16f);
        return Texture(color.Darker(0.14f), color, hair.Tips ?? Color.Lerp(color, shine, 0.4f), shine);
    }

    /// <summary>The paint of hair that ends so far below the head's centre.</summary>
    internal static Paint Sleek(float length) =>
        new Paint(Color.White).Glossy(0.08f).Projected(point => new Vector2(Around(point), Down(point, length)));

    /// <summary>As <see cref="Sleek"/>, but from the texture's left edge, which the gloss band does not reach.</summary>
    internal static Paint Matt(float length) => new Paint(Color.White).Projected(point => new Vector2(0.01f, Down(point, length)));

    private static float Around(Vector3 point) => 0.1f + 0.9f * MathF.Abs(MathF.Atan2(point.X, point.Z)) / MathF.PI;

    private static float Down(Vector3 point, float length) => 0.5f - 0.5f * point.Y / (point.Y > 0 ? Top : length);

    private static PixelTexture Texture(Color roots, Color body, Color tips, Color shine) =>
        SvgTextures.Get("fabrics/hair.svg", 256, repeats: false, roots, body, tips, shine);
}
