using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments;

/// <summary>The tailor's dummy that shelves show clothes on, in the figure's space.</summary>
public static class DressForm
{
    private static readonly Color Linen = Color.Hex(0xF7E6DC);

    /// <summary>The form that a top or a dress is shown on, from below the waist to the neck.</summary>
    public static void AddTorso(MeshBuilder b, float floor) => Add(b, bottom: 0.96f, top: 1.29f, floor);

    /// <summary>The form that a bottom is shown on.</summary>
    public static void AddHips(MeshBuilder b, float floor) => Add(b, bottom: 0.9f, top: 1.035f, floor);

    /// <summary>The body between two heights, with a knob on top and a stand that reaches down to the floor given.</summary>
    private static void Add(MeshBuilder b, float bottom, float top, float floor)
    {
        var rows = b.Steps(8, 3);
        b.Grid(b.Steps(20, 6), rows + 2, (u, v) =>
        {
            var row = MathF.Round(v * (rows + 2)) - 1;
            var y = Torso.RowHeight(bottom, top, Math.Clamp(row / rows, 0, 1));
            return row < 0 || row > rows ? new Vector3(0, y + (row < 0 ? -0.01f : 0.012f), 0) : Torso.At(u, y, -0.008f);
        }, Linen);
        b.Sphere(new(0, top + 0.024f, 0), 0.02f, Palette.Gold, 8);
        b.SharpLathe([(0.085f, floor), (0.012f, floor + 0.025f), (0.012f, bottom)], Palette.Gold, 14);
    }
}
