using Hemline.Art.Figure;
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Hair;

/// <summary>Models one hairstyle for the room that it has: the hair into one builder, and its ties and clips into another.</summary>
internal sealed partial class HairModel(HairRecipe hair, MeshBuilder b, MeshBuilder trims)
{
    private readonly Zone headwear = hair.Headwear;
    private readonly Paint sleek = HairDye.Sleek(hair.Length);
    private readonly Paint matt = HairDye.Matt(hair.Length);
    private readonly Paint trim = new Paint(hair.Trim).Glossy(0.5f);

    public void Build()
    {
        b.Warp = trims.Warp = point => headwear.Tuck(point);
        Scalp.Cap(b, hair.Strand == Strand.Coils ? matt : sleek);
        AddCut();
        AddFringe();
        if (hair.SideLocks > 0) b.Mirror(AddSideLock);
        AddUpdo();
        if (hair.Updo is Updo.None or Updo.Halo or Updo.Knots && headwear == Zone.None) AddClip();
    }

    private static Vector3 Toward(float turns, float degreesDown) => HeadShape.Direction(turns, degreesDown);

    /// <summary>Evenly spaced shares from 0 to 1, fewer of them in a coarse mesh.</summary>
    private IEnumerable<(int Index, float Share)> Spread(int fine, int coarse)
    {
        var count = b.IsFine ? fine : coarse;
        return Enumerable.Range(0, count).Select(i => (i, i / (count - 1f)));
    }

    /// <summary>Neighbouring locks differ a little in tone, so that each reads by itself.</summary>
    private Paint Toned(int index) => index % 2 == 1 ? sleek : sleek with { Color = Color.Hex(0xE8E0E6) };

    private void AddClip()
    {
        if (hair.Ornament is not { } ornament) return;

        var direction = Toward(-0.11f, 56);
        var lift = hair.Cut == HairCut.Afro ? AfroDepth * 0.6f + 0.066f : 0.038f;
        using (trims.Facing(Scalp.Toward(direction, lift), direction + Vector3.UnitZ * 0.5f))
            trims.Ornament(ornament, default, 0.05f, trim);
    }
}
