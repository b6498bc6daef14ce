using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Clothes;

/// <summary>The small fastenings that tops and bottoms share.</summary>
internal static class Haberdashery
{
    /// <summary>A flat gold frame in the XY plane, with the belt showing through it.</summary>
    public static void Buckle(this MeshBuilder b, float height, Paint belt)
    {
        const float Width = 0.044f, Frame = 0.0085f;
        b.Flat(Outlines.RoundedRect(Width, height, Frame, 2), Palette.Gold.Outlined(0));
        b.Flat(Outlines.RoundedRect(Width - 2 * Frame, height - 2 * Frame, 0.003f, 1), belt.Outlined(0), 0.002f);
    }

    public static void Stud(this MeshBuilder b, Vector3 place) => b.Ellipsoid(place, new(0.0085f, 0.0085f, 0.004f), Palette.Gold, 6);
}
