/*
 * Holds shared colours, two ready paints and the shortcuts that turn a colour into a finished
 * paint. A bare colour also converts to a matt Paint, so recipes can pass either where a paint is
 * wanted.
 */
namespace Hemline.Art.Shapes;

/// <summary>The colours of the toy boutique, and its few ready finishes.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF4E2);
    public static readonly Color Blush = Color.Hex(0xFFD6E8);
    public static readonly Color Pink = Color.Hex(0xFF8FC4);
    public static readonly Color Rose = Color.Hex(0xF0508F);
    public static readonly Color Red = Color.Hex(0xE83A55);
    public static readonly Color Coral = Color.Hex(0xFF8A70);
    public static readonly Color Peach = Color.Hex(0xFFC9A3);
    public static readonly Color Lemon = Color.Hex(0xFFE680);
    public static readonly Color Honey = Color.Hex(0xFFC845);
    public static readonly Color Mint = Color.Hex(0x9BEBD0);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Leaf = Color.Hex(0x4DBB74);
    public static readonly Color Sky = Color.Hex(0x9AD8FF);
    public static readonly Color Blue = Color.Hex(0x5B8DEF);
    public static readonly Color Navy = Color.Hex(0x2F3478);
    public static readonly Color Lilac = Color.Hex(0xC9ADF7);
    public static readonly Color Violet = Color.Hex(0x8F5FE0);
    public static readonly Color Plum = Color.Hex(0x40204F);
    public static readonly Color Wood = Color.Hex(0xD9A273);
    public static readonly Color Cocoa = Color.Hex(0x8A5648);

    /// <summary>
    /// Static fields are initialised in the order they are written, so Honey must stay above this
    /// line or Gold would be built from a default colour.
    /// </summary>
    public static readonly Paint Gold = Honey.Glossy(0.9f);
    public static readonly Paint Pearl = Color.Hex(0xFFF8FB).Glossy(0.8f);

    /// <summary>
    /// C# does not apply the implicit conversion to Paint when a method is called on a Color, hence
    /// these extensions. Gloss is kept as given and clamped to 0 to 1 only when packed into a byte:
    /// 0.8 becomes 204.
    /// </summary>
    public static Paint Glossy(this Color color, float gloss = 0.7f) => new(color) { Gloss = gloss };

    public static Paint Glowing(this Color color, float glow = 1) => new(color) { Glow = glow };

    /// <summary>
    /// Even a tiling of 1 by 1 differs from none: the coordinates stay the same, but the finish
    /// then marks the texture as applied.
    /// </summary>
    public static Paint Tiled(this Color color, float around = 1, float along = 1) => new Paint(color).Tiled(around, along);
}
