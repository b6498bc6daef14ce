using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Hair;

/// <summary>The dummy head that shelves show hair and faces on.</summary>
internal static class WigStand
{
    private static readonly Color Porcelain = Color.Hex(0xFFDFCC);

    /// <summary>The head about its centre, on a foot that stands so far below it.</summary>
    public static void Add(MeshBuilder b, float depth)
    {
        using (b.Detail(b.IsFine ? 1 : 0.8f)) HeadModel.Skull(b, Porcelain);
        b.Lathe([(0.11f, -depth), (0.024f, 0.035f - depth), (0.02f, -0.15f)], Palette.Lilac, 12, 4);
    }

    /// <summary>Closed eyes and a smile, which cost far less than a painted face.</summary>
    public static void AddFeatures(MeshBuilder b)
    {
        b.Mirror(() => Stroke(HeadShape.EyeOffset, HeadShape.EyeLine, 0.036f, Palette.Plum));
        Stroke(0, -0.106f, 0.024f, Palette.Rose);

        void Stroke(float x, float y, float halfWidth, Color color) => b.Grid(b.Steps(8), 1, (u, v) =>
        {
            var sag = Curves.Sin(u / 2) * (0.02f - 0.011f * v);
            return HeadShape.Front(x + halfWidth * (2 * u - 1), y - sag) + Vector3.UnitZ * 0.003f;
        }, new Paint(color).Outlined(0));
    }
}
