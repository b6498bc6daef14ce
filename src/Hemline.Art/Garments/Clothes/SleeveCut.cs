/*
 * Keeps an offset profile for each sleeve shape and sews the one a top asks for round both arms.
 * Sew looks the profile up, lays a tube through the rings that Rows picks, and takes the position
 * of every point from At. The cuff is finished by a Hemming that gets the same point function and
 * column count as the tube, so the edge follows the folds of the cloth above it.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>The shape of a sleeve.</summary>
/// <param name="Ease">How far it stands off the arm, by the distance along it. The last key is the cuff.</param>
/// <param name="Gathering">How deeply its fullness falls in folds, from 0 to 1.</param>
internal sealed record SleeveCut((float Along, float Offset)[] Ease, float Gathering = 0)
{
    private const int Folds = 7;

    private static readonly Dictionary<Sleeve, SleeveCut> cuts = new()
    {
        [Sleeve.Cap] = new([(0, 0.009f), (0.045f, 0.014f)]),
        [Sleeve.Short] = new([(0, 0.009f), (0.11f, 0.015f)]),
        [Sleeve.Puff] = new([(-0.036f, 0.008f), (0, 0.02f), (0.05f, 0.034f), (0.09f, 0.022f), (0.115f, 0.006f)], Gathering: 0.3f),
        [Sleeve.Flutter] = new([(-0.01f, 0.008f), (0.04f, 0.022f), (0.09f, 0.046f)], Gathering: 0.55f),
        [Sleeve.Dropped] = new([(0.035f, 0.005f), (0.075f, 0.026f), (0.12f, 0.006f)], Gathering: 0.35f) { Start = 0.035f },
        [Sleeve.Half] = new([(0, 0.009f), (0.26f, 0.011f)]),
        [Sleeve.Long] = new([(0, 0.01f), (0.2f, 0.01f), (0.365f, 0.009f)]),
        [Sleeve.Baggy] = new([(0, 0.011f), (0.2f, 0.021f), (0.31f, 0.023f), (0.345f, 0.009f), (0.375f, 0.008f)], Gathering: 0.2f),
        [Sleeve.Bishop] = new([(0, 0.009f), (0.15f, 0.014f), (0.3f, 0.038f), (0.345f, 0.008f), (0.37f, 0.006f)], Gathering: 0.35f),
        [Sleeve.Bell] = new([(0, 0.009f), (0.2f, 0.009f), (0.29f, 0.024f), (0.36f, 0.052f)], Gathering: 0.35f),
        [Sleeve.Juliet] = new([(-0.036f, 0.01f), (0, 0.022f), (0.04f, 0.032f), (0.11f, 0.007f), (0.37f, 0.006f)], Gathering: 0.3f),
        [Sleeve.Kimono] = new([(0, 0.01f), (0.12f, 0.022f), (0.33f, 0.05f)], Gathering: 0.1f) { Droop = 1.3f },
        [Sleeve.Padded] = new(
        [
            (-0.03f, 0.014f), (0.033f, 0.026f), (0.067f, 0.015f), (0.117f, 0.028f), (0.167f, 0.016f), (0.217f, 0.028f), (0.267f, 0.015f),
            (0.317f, 0.026f), (0.37f, 0.009f),
        ]),
    };

    /// <summary>
    /// Dropped moves this down to 0.035, where its first key lies, which leaves the shoulder bare.
    /// </summary>
    public float Start { get; init; } = ArmShape.Top;

    /// <summary>How much more of its fullness hangs below the arm than above.</summary>
    public float Droop { get; init; }

    public float End => Ease[^1].Along;

    public static SleeveCut? Of(Sleeve sleeve) => cuts.GetValueOrDefault(sleeve);

    public static void Sew(Workbench bench, TopRecipe top)
    {
        // Sleeve.None has no entry in the table, so a sleeveless top ends here.
        if (Of(top.Sleeve) is not { } cut) return;

        var b = bench[top.Sleeves];
        var isGathered = cut.Gathering > 0 && b.IsFine;
        // Two columns a fold, 14 in all, put one on each ridge and one in each valley.
        var columns = isGathered ? 2 * Folds : b.Steps(10, 6);
        var rows = cut.Rows(b);
        float Valley(float turns) => isGathered ? cut.Gathering * (1 + Cos(turns * Folds)) / 2 : 0;
        Vector3 Point(float turns, float along, float lift) => cut.At(turns, along, lift, Valley(turns));

        // The paint counts u from 0 to 1 and the tube counts turns from -0.5 to 0.5. With an odd
        // number of folds, leaving out the half turn would shade the ridges instead of the
        // valleys.
        var paint = top.Sleeves.RoundArm().Creased((u, _) => Valley(u - 0.5f));
        bench.OnBothSides(Skinning.Arm, () =>
        {
            b.Tube(columns, rows, (turns, along) => Point(turns, along, 0), paint);
            // Distances grow towards the hand, so -1 makes the hem run from the cuff back up the
            // sleeve.
            new Hemming(bench.Plain, Point, _ => cut.End, -1, columns).Finish(top.Cuff, top.Trim.Plain);
        });
    }

    private Vector3 At(float turns, float along, float lift, float valley)
    {
        const float Closest = 0.006f;
        // Folds and droop scale only what exceeds the closest fit, so the cloth never sinks into
        // the arm. Puff at 0.05 has 0.034 - 0.006 = 0.028 of fullness; its deepest fold leaves 0.7
        // of that, an offset of 0.0256.
        var fullness = MathF.Max(0, Keyed(Ease, along) - Closest) * (1 - valley) * (1 + Droop * MathF.Pow(MathF.Max(0, Sin(turns)), 2));
        return ArmShape.At(turns, along, Closest + fullness + lift);
    }

    // Either spacing puts a row on the elbow, as the arm has.
    private float[] Rows(MeshBuilder b)
    {
        var spacing = ArmShape.Elbow / (b.IsFine ? (End < ArmShape.Elbow ? 9 : 6) : b.IsRemote ? 2 : 3);
        float[] overShoulder = b.IsFine ? [-0.031f, -0.018f] : [-0.022f];
        var between = overShoulder.Concat(Enumerable.Range(0, 12).Select(row => row * spacing));
        // Rows within 0.008 of the cuff are dropped, or the last ring would be a sliver.
        return [Start, .. between.Where(along => along > Start && along < End - 0.008f), End];
    }
}
