/*
 * Sews trousers as a tube round each leg, from the hem to the waist, with a finished hem and the
 * listed details on top. At is the one place that decides where the cloth lies: the tube, the hem
 * and the details all call it, with a small extra lift for whatever lies outermost. It combines
 * the clearance over skin and boots with the extra width that Fullness gives for the cut. A change
 * to either therefore moves every part together.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Sews trousers and shorts.</summary>
internal sealed class Trousers(Workbench bench, BottomRecipe trousers)
{
    /// <summary>How far a trouser leg stays off the shin, to go over any boot.</summary>
    private const float OverBoots = 0.02f;

    /// <summary>The height that no boot passes.</summary>
    private const float BootTop = 0.46f;

    private readonly MeshBuilder b = bench.Plain;

    /// <summary>
    /// Only two densities are used, and rows and columns both come from this one, so the cloth is
    /// divided as LegShape divides a leg.
    /// </summary>
    private float LegDensity => b.IsFine ? DetailedMesh.Fine : DetailedMesh.Coarse;
    private int Columns => LegShape.Columns(LegDensity);
    private Paint Trim => trousers.Trim.Plain;
    private bool IsGathered => trousers.Cut is BottomCut.Harem or BottomCut.Bloomers or BottomCut.Wide;

    public void Sew() => bench.OnBothSides(Skinning.Leg, () =>
    {
        var rows = Rows(trousers.Hem);
        // Rows are not evenly spaced, so v is turned back into a row to find its height. Creases
        // fade out from 0.76 up to 0.88, which keeps the hips smooth.
        float Fall(float v) => SmoothStep(0.88f, 0.76f, rows[(int)MathF.Round(v * (rows.Length - 1))]);
        // The half turn matches u to the tube's turns; without it the shade between the legs would
        // fall on the outer side.
        var paint = trousers.Fabric.RoundLeg().Creased((u, v) => MathF.Max(0.5f * Valley(u - 0.5f), Inside(u - 0.5f)) * Fall(v));
        bench[trousers.Fabric].Tube(Columns, rows, (turns, y) => At(turns, y, 0), paint);
        new Hemming(b, At, _ => trousers.Hem, 1, Columns) { Scale = 1.25f }.Finish(trousers.Edge, Trim);
        foreach (var detail in trousers.Details) Sew(detail);
    });

    private void Sew(BottomDetail detail)
    {
        switch (detail)
        {
            case BottomDetail.SideStripe:
                // A tube of one column is an open strip: across runs from -0.5 to 0.5, which makes
                // each stripe 0.045 of a turn wide.
                foreach (var middle in (float[])[0.17f, 0.25f])
                    b.Tube(1, Rows(trousers.Hem), (across, y) => At(middle + across * 0.045f, y, 0.003f), Trim.Outlined(0));
                break;
            case BottomDetail.Pockets:
                Patch(0.19f, 0.2f, 0.62f, 0.72f, 0.01f, trousers.Fabric.Plain.Darker(0.1f));
                // The trim lies higher than the pocket and reaches 0.004 above it, so it covers
                // the upper edge.
                Patch(0.19f, 0.22f, 0.692f, 0.724f, 0.014f, Trim);
                break;
            case BottomDetail.KneePatches:
                // The patch is a disc: u goes round it and v from the rim to the centre, where 1 -
                // v brings all points together and the lift peaks at 0.01.
                b.Surface(
                    12, 2, (u, v) => At(-0.14f * Sin(u) * (1 - v), Rig.Knee.Y + 0.062f * Cos(u) * (1 - v), 0.004f + 0.006f * v), Trim);
                break;
            case BottomDetail.Hoops:
                foreach (var y in (float[])[0.3f, 0.36f, 0.66f])
                    new Hemming(b, At, _ => y, 1, Columns).Band(0, 0.018f, trousers.Accent.Plain, 0.004f);
                break;
            case BottomDetail.Buttons when b.IsNear:
                foreach (var y in (float[])[0.96f, 0.925f, 0.89f]) b.Stud(At(0, y, 0.001f));
                break;
            case BottomDetail.Ornaments when !b.IsRemote:
                // On short legs the upper limit keeps the ornament below the hem of the longest
                // top.
                using (b.Facing(At(0.1f, MathF.Min(trousers.Hem + 0.06f, Drape.LongestTop - 0.02f), 0.005f), OnCircle(0.1f)))
                using (b.Detail(0.6f))
                    b.Ornament(trousers.Ornament, default, 0.028f, trousers.Accent.Plain.Outlined(0.5f));
                break;
        }
    }

    private void Patch(float middle, float width, float bottom, float top, float lift, Paint paint) =>
        b.Grid(b.Steps(4, 2), 2, (u, v) => At(middle + (u - 0.5f) * width, float.Lerp(bottom, top, v), lift), paint);

    /// <summary>The leg's own rows, and two more near a hem that is drawn in.</summary>
    private float[] Rows(float hem)
    {
        var rows = LegShape.Rows(hem, Torso.Waist, LegDensity);
        float[] nearHem = trousers.Cut is BottomCut.Jogger or BottomCut.Harem or BottomCut.Bloomers ? [hem + 0.03f, hem + 0.06f] : [];
        // An extra row within 0.012 of an existing one is left out to avoid slivers, and the rest
        // are sorted in because the tube needs its heights in order.
        return [.. rows.Concat(nearHem.Where(y => rows.All(row => MathF.Abs(row - y) > 0.012f))).Order()];
    }

    private float Valley(float turns) => IsGathered && b.IsFine ? (1 + Cos(turns * 8)) / 2 : 0;

    private Vector3 At(float turns, float y, float lift)
    {
        // Except on leggings, the clearance grows from 0.6 down to 0.46, below which a boot may be
        // worn.
        var closest = trousers.Cut == BottomCut.Leggings
            ? 0.004f
            : float.Lerp(Drape.BottomOffset, OverBoots, SmoothStep(0.6f, BootTop, y));
        // Clearance for boots is taken out of the fullness, not added to it, so a wide leg does
        // not swell at the shin. Drape.Room must not be negative, or Clamp throws.
        var fullness = Math.Clamp(Fullness(y) + Drape.BottomOffset - closest, 0, Drape.Room(y)) * (1 - 0.25f * Valley(turns));

        // Between the legs the cloth keeps close, or the two would merge into a skirt.
        var betweenLegs = Inside(turns) * SmoothStep(0.86f, 0.8f, y);
        var snug = float.Lerp(0.0045f, closest, SmoothStep(0.66f, BootTop, y));
        var offset = float.Lerp(closest + fullness, snug + 0.25f * fullness * SmoothStep(0.6f, 0.3f, y), betweenLegs);
        // Below 0.82 the leg moves sideways in proportion to the drop: at 0.32 by half of
        // LegSpread.
        return LegShape.At(turns, y, offset + lift) + Vector3.UnitX * bench.LegSpread * MathF.Max(0, 0.82f - y);
    }

    /// <summary>How squarely a turn faces the other leg, from 0 to 1.</summary>
    private static float Inside(float turns) => SmoothStep(-0.1f, -0.95f, Sin(turns));

    /// <summary>
    /// Extra width by height, before At limits it. Cuts that are drawn in multiply by a step that
    /// is 0 at the hem. Shorts stop widening 0.26 below 0.9, at 0.11 * 0.26 = 0.0286, and Bootcut
    /// starts at 0.46 and reaches 0.06 at 0.11.
    /// </summary>
    private float Fullness(float y)
    {
        var (fall, aboveHem) = (MathF.Max(0, 0.9f - y), y - trousers.Hem);

        // Below the thigh a loose leg hangs straight, however the leg in it narrows.
        float Hanging(float radius) => MathF.Max(0, radius - LegShape.RadiusAt(y)) * SmoothStep(0.9f, 0.7f, y);
        return trousers.Cut switch
        {
            BottomCut.Straight => Hanging(0.066f - 0.018f * fall),
            BottomCut.Wide => Hanging(0.066f + 0.04f * fall),
            BottomCut.Bootcut => 0.06f * MathF.Pow(MathF.Max(0, BootTop - y) / 0.35f, 1.4f),
            BottomCut.Jogger => Hanging(0.074f - 0.025f * fall) * SmoothStep(0.02f, 0.08f, aboveHem),
            BottomCut.Harem => Hanging(0.075f + 0.02f * fall) * SmoothStep(0.01f, 0.12f, aboveHem),
            BottomCut.Shorts => 0.11f * MathF.Min(fall, 0.26f),
            BottomCut.Bloomers => 0.26f * MathF.Min(fall, 0.16f) * SmoothStep(0, 0.06f, aboveHem),
            BottomCut.Padded => Hanging(0.068f - 0.012f * fall) + 0.008f * Sin(y * 5) * SmoothStep(0.85f, 0.75f, y),
            _ => 0,
        };
    }
}
