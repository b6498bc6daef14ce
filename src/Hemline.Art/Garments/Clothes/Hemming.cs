using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>How a hem or a cuff is finished.</summary>
public enum Edge { None, Piping, Band, Stripes, Frill, Lace, Fur }

/// <summary>A garment's surface: a point so far round it, so far along it, and lifted so far off it.</summary>
internal delegate Vector3 Cloth(float turns, float along, float lift);

/// <summary>Sews finishes along one edge of a cloth.</summary>
/// <param name="edge">How far along the cloth the edge lies at each turn.</param>
/// <param name="inwards">1 where the cloth lies beyond the edge, as above a hem; -1 where it lies before it, as behind a cuff.</param>
internal sealed class Hemming(MeshBuilder b, Cloth cloth, Func<float, float> edge, int inwards, int columns)
{
    /// <summary>The share of a turn that stays open on either side of the front.</summary>
    public float Gap { get; init; }

    /// <summary>How much wider than on a cuff the finishes are.</summary>
    public float Scale { get; init; } = 1;

    public void Finish(Edge finish, Paint paint)
    {
        switch (finish)
        {
            case Edge.Piping: Band(0, 0.009f, paint); break;
            case Edge.Band: Band(0, 0.024f * Scale, paint); break;
            case Edge.Stripes:
                Band(0.008f * Scale, 0.017f * Scale, paint.Outlined(0), bulge: 0);
                Band(0.026f * Scale, 0.035f * Scale, paint.Outlined(0), bulge: 0);
                break;
            case Edge.Frill: Frill(0.03f * Scale, 0.016f * Scale, paint); break;
            case Edge.Lace: Frill(0.024f * Scale, 0, paint); break;
            case Edge.Fur: Fur(0.018f * MathF.Sqrt(Scale), paint); break;
        }
    }

    /// <summary>A raised band between two distances from the edge.</summary>
    public void Band(float from, float to, Paint paint, float bulge = 0.002f)
    {
        var rows = bulge > 0 && b.IsFine ? 2 : 1;
        Sew(columns, rows, paint, (_, across) => (float.Lerp(from - 0.001f, to, across), 0.0025f + bulge * Sin(across / 2)));
    }

    /// <summary>A gathered, scalloped strip that hangs out past the edge.</summary>
    public void Frill(float width, float flare, Paint paint)
    {
        var gathers = Math.Max(columns * 3 / 8, 7);
        var perGather = b.IsFine ? 4 : b.IsNear ? 2 : 1;
        Sew(gathers * perGather, 1, paint.Creased((u, _) => 0.45f * (1 - Gathered(u))), (u, across) => (
            float.Lerp(-width * (0.6f + 0.4f * Gathered(u)), 0.005f, across), 0.003f + flare * (1 - across) * (0.3f + Gathered(u))));

        float Gathered(float u) => perGather > 1 ? Scallop(u, gathers) : 0.7f;
    }

    public void Fur(float radius, Paint paint)
    {
        var rows = b.Steps(4, 2);
        Sew(columns, rows, paint with { Gloss = 0 }, (u, across) =>
        {
            var tuft = 0.85f + 0.35f * Scatter((int)MathF.Round(u * columns) % columns, (int)(across * rows));
            return (radius * (0.5f - Cos(across / 2) * tuft), radius * 1.15f * Sin(across / 2) * tuft);
        });
    }

    private void Sew(int count, int rows, Paint paint, Func<float, float, (float Distance, float Lift)> section)
    {
        b.Grid(count, rows, (u, v) => On(u, v, raised: true), paint, flip: inwards < 0, bonesAt: (u, v) => On(u, v, raised: false));

        Vector3 On(float u, float v, bool raised)
        {
            var turns = float.Lerp(Gap, 1 - Gap, u);
            var (distance, lift) = section(u, v);
            return cloth(turns, edge(turns) + inwards * distance, raised ? lift : 0);
        }
    }
}
