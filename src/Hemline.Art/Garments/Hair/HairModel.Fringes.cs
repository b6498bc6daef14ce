/*
 * Adds the hair around the face: a fringe of one of five kinds, and the lock in front of the ear.
 * AddFringe chooses the kind, and its builders place roots and tips by turn and degree, where a
 * turn of 0 is the middle of the forehead. The curtain and the side lock are modelled for one side
 * and depend on Mirror for the other. Build calls AddFringe after the cut, and AddSideLock only
 * when SideLocks is above zero.
 */
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hair;

internal sealed partial class HairModel
{
    /// <summary>
    /// A value without a case adds nothing.
    /// </summary>
    private void AddFringe()
    {
        switch (hair.Fringe)
        {
            case Fringe.Blunt: AddBluntFringe(); break;
            case Fringe.Wispy: AddWispyFringe(); break;
            case Fringe.Swept: AddSweptFringe(); break;
            case Fringe.Parted: b.Mirror(AddCurtain); break;
            case Fringe.Curls: AddForeheadCurls(); break;
        }
    }

    private void AddBluntFringe()
    {
        foreach (var (_, share) in Spread(8, 5))
        {
            var side = 2 * share - 1;
            var turns = side * 0.135f;
            // The square of side makes the hem an arch, 75 degrees down in the middle and 82 at
            // the edges.
            var path = Scalp.Path([Toward(turns, 4), Toward(turns, 40), Toward(turns, 75 + 7 * side * side)], 0.009f);
            b.Lock(path, t => (b.IsFine ? 0.03f : 0.048f) * Locks.Blunt(t), sleek, 8, thickness: 0.2f);
        }
    }

    private void AddWispyFringe()
    {
        foreach (var (i, share) in Spread(7, 5))
        {
            var side = 2 * share - 1;
            // Tips sink from 80 degrees in the middle to 97 at the edges, and odd ones stop 6
            // short, so the hem looks ragged.
            var tip = Toward(side * 0.15f + 0.008f, 80 + 17 * side * side - i % 2 * 6);
            var path = Scalp.Path(
                [Toward(side * 0.1f, 4), Toward(side * 0.14f - 0.008f, 44), tip], 0.008f, Scalp.LockLift + i % 2 * 0.003f);
            b.Lock(path, t => (b.IsFine ? 0.036f : 0.046f) * Locks.Pointed(t), sleek, 9);
        }
    }

    private void AddSweptFringe()
    {
        const float Parting = -0.06f;
        // The first four locks cross the forehead from the parting. Roots climb from 46 to 16
        // degrees as the tips go further round, so the locks nest; the last two fall to the near
        // side.
        AddFrontLock(0.036f, Toward(Parting, 46), Toward(-0.02f, 62), Toward(0.045f, 79));
        AddFrontLock(0.046f, Toward(Parting, 42), Toward(0.04f, 56), Toward(0.135f, 86));
        AddFrontLock(0.05f, Toward(Parting, 32), Toward(0.1f, 50), Toward(0.19f, 102));
        AddFrontLock(0.05f, Toward(Parting, 16), Toward(0.16f, 40), Toward(0.22f, 94));
        AddFrontLock(0.036f, Toward(Parting + 0.01f, 46), Toward(-0.125f, 64), Toward(-0.18f, 100));
        AddFrontLock(0.046f, Toward(Parting + 0.02f, 26), Toward(-0.16f, 50), Toward(-0.22f, 94));
    }

    private void AddCurtain()
    {
        // Roots start just across the midline, so that the mirrored halves overlap at the parting
        // and leave no gap.
        AddFrontLock(0.034f, Toward(-0.006f, 49), Toward(0.08f, 64), Toward(0.175f, 94));
        AddFrontLock(0.044f, Toward(-0.006f, 37), Toward(0.12f, 54), Toward(0.21f, 102));
        AddFrontLock(0.048f, Toward(-0.006f, 18), Toward(0.17f, 44), Toward(0.24f, 92));
    }

    /// <summary>
    /// Directions run from root to tip.
    /// </summary>
    private void AddFrontLock(float halfWidth, params Vector3[] directions) =>
        b.Lock(Scalp.Path(directions, 0.012f, 0.021f), t => halfWidth * Locks.Pointed(t), sleek, 9, thickness: 0.22f);

    private void AddForeheadCurls()
    {
        foreach (var (i, share) in Spread(9, 6))
        {
            var side = 2 * share - 1;
            // Curls follow an arch from 58 degrees in the middle to 80 at the edges, with odd ones
            // 5 lower. A coarse mesh has fewer, so they are larger.
            b.Coil(Scalp.At(side * 0.17f, 58 + 22 * side * side + i % 2 * 5, 0.004f), b.IsFine ? 0.031f : 0.04f, matt);
        }
    }

    /// <summary>Frames the cheek, and falls in front of the shoulder if it is long enough.</summary>
    private void AddSideLock()
    {
        var end = -hair.SideLocks;
        // Stays 0 for locks down to 0.2 and reaches 1 at 0.32, moving the lower points forward to
        // clear the chest.
        var onChest = SmoothStep(-0.2f, -0.32f, end);
        Vector3[] points =
        [
            Scalp.At(0.17f, 42, 0.008f), Scalp.At(0.185f, 78, 0.018f), new(0.176f, end * 0.36f, 0.078f),
            new(0.165f - 0.015f * onChest, end * 0.7f, 0.085f + 0.025f * onChest), new(0.125f, end, 0.1f + 0.03f * onChest),
        ];
        switch (hair.Strand)
        {
            // Ringlets skip the first quarter of the path, which lies mainly on the scalp.
            case Strand.Ringlets or Strand.Coils: b.Ringlet(t => Spline(points, 0.25f + 0.75f * t), 0.027f, sleek); break;
            case Strand.Locs: AddLoc(t => Spline(points, t), 0.014f); break;
            default:
                // Longer locks are also wider: 0.3 gives a half width of 0.037.
                var halfWidth = 0.022f + 0.05f * hair.SideLocks;
                b.Lock(Waved(t => Spline(points, t), 0, 0.5f), t => halfWidth * Locks.Pointed(t), sleek, 14, thickness: 0.45f);
                break;
        }
    }
}
