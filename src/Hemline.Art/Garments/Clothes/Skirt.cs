using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Sews a skirt's tiers and what its recipe puts on them.</summary>
internal sealed class Skirt(Workbench bench, BottomRecipe skirt, bool isPartOfDress)
{
    private const float LayerGap = 0.002f;

    private readonly MeshBuilder b = bench.Plain;
    private readonly SkirtTier[] tiers = SkirtTier.Of(skirt);

    private SkirtTier Main => tiers[0];
    private float Length => Drape.FlareStart - skirt.Hem;

    public void Sew()
    {
        foreach (var (layer, tier) in tiers.Index()) Sew(tier, layer * LayerGap, skirt.Edge);
        foreach (var detail in skirt.Details) Sew(detail);
    }

    private void Sew(BottomDetail detail)
    {
        switch (detail)
        {
            case BottomDetail.Petticoat: HemOf(Main, -0.008f).Frill(0.05f + 0.03f * Length, 0.004f, Palette.White); break;
            case BottomDetail.Overskirt: Sew(Overskirt(), 2 * LayerGap, skirt.Edge == Edge.None ? Edge.Piping : skirt.Edge); break;
            case BottomDetail.Apron: Hanging(halfWidth: 0.11f, length: 0.68f, tip: 0.2f); break;
            case BottomDetail.Panel: Hanging(halfWidth: 0.04f, length: 0.92f, tip: 0.1f); break;
            case BottomDetail.Ornaments: Ornaments(); break;
            case BottomDetail.Buttons when !b.IsRemote:
                for (var y = 0.94f; y > skirt.Hem + 0.03f; y -= 0.06f) b.Stud(At(Main, 0, y, 0.001f));
                break;
            case BottomDetail.Hoops:
                foreach (var share in (float[])[0, 0.25f, 0.5f])
                    HemOf(Main, 0).Band(Length * share, Length * share + 0.018f, skirt.Accent.Plain, 0.006f);
                break;
        }
    }

    private void Sew(SkirtTier tier, float lift, Edge edge)
    {
        // With too few rows, even a distant skirt would cut the corner of a bent knee or hip.
        var fewest = (tier.Hem(0.5f) < Rig.Knee.Y || skirt.Cut == BottomCut.Pencil) && !b.IsRemote ? 9 : 4;
        var rows = b.Steps((int)((skirt.Cut == BottomCut.Bubble ? 8 : 4) + 8 * (tier.Top - tier.Hem(0.5f))), fewest);
        var radius = 0.12f + 0.6f * tier.Flare(tier.Hem(0.5f));
        var shadow = tier.IsPleated ? 0.75f : MathF.Min(0.6f, 2 * tier.Depth);
        var paint = tier.Fabric.RoundBody(radius).Creased((u, v) => shadow * Valley(tier, u) * SmoothStep(1.1f, 0.6f, v));
        bench[tier.Fabric].Grid(Columns(tier), rows, (u, v) => At(tier, u, RowHeight(tier.Hem(u), tier.Top, v, rows), lift), paint);
        if (b.IsNear || tier == Main) HemOf(tier, lift).Finish(edge, skirt.Trim.Plain);
    }

    /// <summary>Rows crowd towards the hips, where the cloth turns, and every layer has one just where it starts to flare.</summary>
    private static float RowHeight(float hem, float top, float v, int rows)
    {
        var rise = top > Drape.FlareStart ? v * rows / (rows - 1) : v;
        return v == 1 ? top : float.Lerp(hem, MathF.Min(top, Drape.FlareStart), rise * (1.45f - 0.45f * rise));
    }

    private int Columns(SkirtTier tier) => b.IsNear ? tier.Folds * ((b.IsFine ? 4 : 2) + (tier.Folds < 8 ? 2 : 0)) : b.Steps(30, 10);

    private float Valley(SkirtTier tier, float turns) => b.IsNear ? tier.Valley(turns) : 0.4f;

    private Hemming HemOf(SkirtTier tier, float lift) =>
        new(b, (turns, y, raised) => At(tier, turns, y, lift + raised), tier.Hem, 1, Columns(tier)) { Scale = 1 + 1.2f * Length };

    private Vector3 At(SkirtTier tier, float turns, float y, float lift)
    {
        var flare = isPartOfDress ? tier.Flare(y) : MathF.Min(tier.Flare(y), Drape.Room(y) * tier.Room * Pressed(y));
        return Drape.At(turns, y, Drape.BottomOffset + lift, flare * (1 - tier.Depth * Valley(tier, turns)));
    }

    /// <summary>Under the tails of a top a skirt keeps well inside its room, since cloth creases when she sits.</summary>
    private float Pressed(float y) => skirt.HasCeded(Zone.Hips) ? float.Lerp(1, 0.6f, SmoothStep(0.6f, 0.85f, y)) : 1;

    /// <summary>A shorter layer in swags, open at the front, whose folds lie in those below it.</summary>
    private SkirtTier Overskirt() => Main with
    {
        Fabric = skirt.Layer,
        Flare = y => Main.Flare(y) * 1.1f + 0.012f * SmoothStep(Drape.FlareStart, 0.88f, y),
        Hem = turns => Drape.FlareStart - Length * (0.12f + 0.42f * SmoothStep(-0.1f, 0.6f, Sin(turns / 2)) + 0.07f * Scallop(turns, 7)),
    };

    /// <summary>A piece that hangs down the front, so many turns wide and so much of the skirt long.</summary>
    private void Hanging(float halfWidth, float length, float tip)
    {
        var rows = b.Steps(9, 4);
        var smooth = tiers[^1] with { Depth = 0 };
        Vector3 Point(float u, float v, float inset, float lift)
        {
            var across = 2 * u - 1;
            var bottom = Drape.FlareStart - Length * (length - tip * across * across) + inset;
            return At(smooth, across * halfWidth * (1 - 14 * inset), RowHeight(bottom, smooth.Top, v, rows), lift);
        }

        b.Grid(b.Steps(8, 2), rows, (u, v) => Point(u, v, 0, 0.004f), skirt.Trim.Plain);
        bench[skirt.Layer].Grid(b.Steps(8, 2), rows, (u, v) => Point(u, v, 0.016f, 0.0075f), skirt.Layer.RoundBody(0.16f).Outlined(0));
    }

    // They keep below the longest top's hem, or they would stand out through it.
    private void Ornaments()
    {
        const int Count = 7;
        if (b.IsRemote) return;

        for (var i = 0; i < Count; i++)
        {
            var turns = (float)i / Count;
            var y = MathF.Min(Main.Hem(turns) + 0.045f + 0.1f * Length, Drape.LongestTop - 0.03f);
            using (b.Facing(At(Main with { Depth = Main.Depth / 3 }, turns, y, 0.008f), OnCircle(turns, 1, 0.35f)))
            using (b.Detail(0.5f))
                b.Ornament(skirt.Ornament, default, 0.022f + 0.034f * Length, skirt.Accent.Plain.Outlined(0.5f));
        }
    }
}
