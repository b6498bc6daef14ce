using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Wings;

/// <summary>One flat leaf of an insect's wing: how far it reaches from the root, from a lower heading to a higher one.</summary>
internal sealed record Lobe(float From, float To, params float[] Reach)
{
    private const float Skin = 0.004f;

    /// <summary>How deeply its edge is notched between the veins, as a share of its reach.</summary>
    public float Notch { get; init; }

    public int Cells { get; init; } = 5;

    /// <summary>A point part of the way round the edge, and part of the way out to it.</summary>
    public Vector3 At(float round, float outwards = 1) =>
        Feather.Towards(float.Lerp(From, To, round)) * Profile(Reach, round) * outwards * (1 - Notch * (1 - Scallop(round, Cells)));

    /// <summary>The whole leaf in one colour, which shows between the panes as veins and a border.</summary>
    public void Ground(MeshBuilder b, Paint paint)
    {
        var count = Cells * Columns(b);
        Vector2[] outline = [Vector2.Zero, .. Enumerable.Range(0, count + 1).Select(i => At((float)i / count).AsVector2())];
        b.Extrude(outline, Skin, paint.Outlined(0));
    }

    /// <summary>A band of panes between two distances from the root.</summary>
    public void Panes(MeshBuilder b, WingRecipe wing, float inner, float outer, float vein = 0.07f) => b.BothFaces(() =>
    {
        for (var cell = 0; cell < Cells; cell++)
        {
            var (first, last) = ((cell + vein * (cell == 0 ? 2 : 1)) / Cells, (cell + 1 - vein * (cell == Cells - 1 ? 2 : 1)) / Cells);
            var sheen = cell % 2 * 0.14f;
            var paint = wing.Dyed((_, v) => wing.Tint(float.Lerp(inner, outer, v)).Lighter(sheen)).Outlined(0);
            b.Grid(Columns(b), outer - inner > 0.4f ? b.Steps(3, 1) : 1, (u, v) =>
            {
                var rounding = 1 - 0.06f * MathF.Pow(2 * u - 1, 2);
                return At(float.Lerp(first, last, u), float.Lerp(inner, outer, v) * rounding) with { Z = -Skin };
            }, paint);
        }
    });

    /// <summary>White spots along the border.</summary>
    public void Spots(MeshBuilder b, float outwards, float radius)
    {
        if (!b.IsNear) return;

        using var detail = b.Detail(0.6f);
        for (var i = 0; i < 2 * Cells; i++)
            using (b.At(At((i + 0.5f) / (2 * Cells), outwards))) b.EyeSpot(radius, Skin, Palette.White);
    }

    private static int Columns(MeshBuilder b) => b.Steps(4, 2);
}
