/*
 * Holds the seven colour sets of the kit and paints the same six shapes in each of them. Creating
 * a tone stores its five shades, then reads each shape's SVG template and puts the shades into it.
 * The tones are static, so the first use of one creates them all, with 42 pictures read and filled
 * in together.
 */
namespace Hemline.Game.Screens.Kit;

/// <summary>One colour of the kit in five shades, and the kit's shapes painted in it.</summary>
public sealed class Tone
{
    private Tone(uint pale, uint light, uint main, uint dark, uint deep)
    {
        (Pale, Light, Base, Dark, Deep) = (Color.Hex(pale), Color.Hex(light), Color.Hex(main), Color.Hex(dark), Color.Hex(deep));
        // The shades must be set before this line, because Painted reads them from the properties.
        // A border with one number, such as new(54), applies to both axes, while new(62, 0) leaves
        // the second at zero.
        Pill = Painted("pill", border: new(62, 0), bleed: 12);
        Tile = Painted("tile", border: new(54), bleed: 12);
        Panel = Painted("panel", border: new(100), bleed: 30);
        Card = Painted("card", border: new(50), bleed: 12);
        Ribbon = Painted("ribbon", border: new(120, 0));
        Bar = Painted("bar", border: new(30, 0));
    }

    public static Tone Pink { get; } = new(0xFFE4F1, 0xFFA3CF, 0xFF5CA8, 0xD6307F, 0x8F1A5C);
    public static Tone Lilac { get; } = new(0xF0E6FF, 0xCFB0FF, 0xA273F5, 0x7748CC, 0x4C2890);
    public static Tone Mint { get; } = new(0xDFFBF0, 0x96F5CF, 0x2FD3A0, 0x14A07C, 0x0B6656);
    public static Tone Gold { get; } = new(0xFFF4D2, 0xFFE785, 0xFFB829, 0xE3850F, 0x96480E);
    public static Tone Sky { get; } = new(0xE0F3FF, 0xA2E1FF, 0x49B4F7, 0x2883D4, 0x1D4F96);
    public static Tone Cherry { get; } = new(0xFFE4E4, 0xFF9C9C, 0xF74F68, 0xC72A4E, 0x84173C);
    public static Tone Grey { get; } = new(0xF1EDF5, 0xDDD5E6, 0xB5A9C6, 0x8D7FA3, 0x5C4E73);

    /// <summary>
    /// Builds a new list on each read, in the order written here, so a caller that loops often
    /// should keep the result.
    /// </summary>
    public static IReadOnlyList<Tone> All => [Pink, Lilac, Mint, Gold, Sky, Cherry, Grey];

    public Color Pale { get; }
    public Color Light { get; }
    public Color Base { get; }
    public Color Dark { get; }
    public Color Deep { get; }

    /// <summary>A glossy capsule; as wide as it is high, a round button.</summary>
    public SvgPicture Pill { get; }

    /// <summary>A glossy rounded square.</summary>
    public SvgPicture Tile { get; }

    public SvgPicture Panel { get; }
    public SvgPicture Card { get; }
    public SvgPicture Ribbon { get; }
    public SvgPicture Bar { get; }

    /// <summary>
    /// Fills the five shade placeholders of the skin's template by plain text replacement. A
    /// placeholder with another name would stay in the SVG as it is.
    /// </summary>
    private SvgPicture Painted(string skin, Vector2 border, float bleed = 0)
    {
        var text = ContentFolder.Shipped.ReadText(Skins.FileOf(skin))
            .Replace("{pale}", Pale.ToHex()).Replace("{light}", Light.ToHex()).Replace("{base}", Base.ToHex())
            .Replace("{dark}", Dark.ToHex()).Replace("{deep}", Deep.ToHex());
        return new SvgPicture(text) { Border = border, Bleed = bleed };
    }
}
