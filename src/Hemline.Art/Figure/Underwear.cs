using Hemline.Art.Garments;
using Hemline.Art.Garments.Clothes;

namespace Hemline.Art.Figure;

/// <summary>What the cloth layer shows while nothing is painted on it: the figure's own face, and a plain vest and shorts.</summary>
public static class Underwear
{
    public static readonly Color Cotton = Color.Hex(0xFFF3F7);

    private static readonly Fabric cotton = new(null, [Cotton]);
    private static readonly Fabric binding = Fabric.Parse("#F9C9DF");

    public static Material Face { get; } = HeadModel.DefaultFace();
    public static Material Vest { get; } = Paintwork.Top(new TopRecipe(cotton) { Neck = Neckline.Straps, Trim = binding });
    public static Material Shorts { get; } =
        Paintwork.Bottom(new BottomRecipe(BottomCut.Leggings, BodyModel.LiningBottom, cotton) { Trim = binding });
}
