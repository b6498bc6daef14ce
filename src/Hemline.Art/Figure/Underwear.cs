using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>What the cloth layer shows while nothing is painted on it: the figure's own face, and a plain vest and shorts.</summary>
public static class Underwear
{
    public static Material Face { get; } = HeadModel.DefaultFace();
    public static Material Vest { get; } = Painted(SvgTextures.Get("figure/vest.svg", 256));
    public static Material Shorts { get; } = Painted(SvgTextures.Get("figure/shorts.svg", 256, repeats: false));

    /// <summary>The material of a garment painted on the cloth layer; where the painting is clear, the skin shows.</summary>
    public static Material Painted(Texture painting) => new() { Texture = painting, Blend = Blend.Cutout };
}
