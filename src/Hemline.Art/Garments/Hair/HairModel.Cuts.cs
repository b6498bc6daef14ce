/*
 * Builds the main body of a hairstyle, from cropped tufts to long falls. AddCut picks one builder
 * by the cut: combed hair runs over the scalp to the points that Ties gives, while loose hair
 * follows Fall, which keeps to the skull at first and then takes its outline from Hang. Waved may
 * bend such a path before it becomes a lock. Places on the head are given as turns from the front
 * and degrees down from the crown. Hair goes into b and beads into trims, and Build sets the warp
 * of both before it calls AddCut.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hair;

internal sealed partial class HairModel
{
    /// <summary>The turn from the front at which loose hair begins, just ahead of the ear.</summary>
    private const float Temple = 0.215f;

    /// <summary>
    /// AddClip reads this too, so that an ornament moves outwards with the bush as Volume grows.
    /// </summary>
    private float AfroDepth => 0.085f * hair.Volume;

    /// <summary>The share of a loose lock that lies on the skull.</summary>
    private float OnSkull => 0.27f / (0.27f + hair.Length);

    private void AddCut()
    {
        switch (hair.Cut)
        {
            case HairCut.Combed or HairCut.Cornrows: AddCombedHair(); break;
            case HairCut.Pixie: AddPixie(); break;
            case HairCut.Afro: AddAfro(); break;
            // Cuts without a case of their own land here, and Hang gives them their outline.
            default: AddLooseHair(); break;
        }
    }

    /// <summary>Locks from all round the hairline, and from the parting between two ties, to the nearest tie.</summary>
    private void AddCombedHair()
    {
        // An updo without ties is combed to a point at the back, 30 degrees from the crown, which
        // also keeps MinBy from meeting an empty list.
        var ties = Ties().DefaultIfEmpty(Toward(0.5f, 30)).ToArray();
        var count = b.IsFine ? (ties.Length == 2 ? 14 : 18) : 8;
        for (var i = 0; i < count; i++)
        {
            // With these even counts, the half step keeps roots off the midline, where two
            // mirrored ties would be equally near.
            var turns = (i + 0.5f) / count;
            var root = Toward(turns, Scalp.Edge(turns) + 1);
            Comb(root, ties.MinBy(tie => Vector3.Distance(tie, root)), i);
        }

        if (ties.Length != 2) return;

        // The parting runs down the middle from 20 degrees in front of the crown to 108 behind it,
        // and a lock leaves it for either tie, so six roots give twelve locks.
        foreach (var (i, share) in Spread(6, 3))
            foreach (var tie in ties) Comb(Toward(0.5f, float.Lerp(-20, 108, share)), tie, i);
    }

    private void Comb(Vector3 root, Vector3 tie, int index)
    {
        // The shortest way could cross the face, so front locks go over the crown, and those from the far side round the back.
        var detour = new Vector3(0, 0.7f * MathF.Max(root.Z, 0), 1.2f * MathF.Min(root.X * tie.X, 0));
        // The middle direction is pushed up by a root in front and back by a root on the other
        // side. With X of 0.8 and -0.5 the product is -0.4, which adds -0.48 to Z; a tie on the
        // midline adds next to nothing.
        var path = Scalp.Path([root, Vector3.Normalize(root + tie + detour), tie], Scalp.LockLift, 0.016f);
        var halfWidth = b.IsFine ? 0.046f : 0.06f;
        if (hair.Cut == HairCut.Cornrows) b.Rope(path, 0.017f, sleek, rows: 10);
        else b.Lock(path, Gathered, Toned(index).Outlined(0.4f), 7, thickness: 0.22f);

        // Locks are widest a quarter of the way along and narrow to 0.35 at the tie, where they
        // crowd together: 0.046 becomes about 0.016.
        float Gathered(float t) => halfWidth * Keyed([(0, 0.45f), (0.25f, 1), (1, 0.35f)], t);
    }

    private void AddPixie()
    {
        foreach (var (i, share) in Spread(11, 7))
        {
            var turns = float.Lerp(Temple, 1 - Temple, share);
            var tip = Scalp.Edge(turns) + 10;
            // The lower tufts reach 10 degrees past the hairline. The upper ones start near the
            // crown, a little further round to cover the gaps, and stop at 72% of that, with odd
            // ones 8 degrees lower.
            AddTuft(turns, 50, tip, 0.02f);
            AddTuft(turns + 0.025f, 2, tip * 0.72f + i % 2 * 8, 0.045f * hair.Volume);
        }

        void AddTuft(float turns, float from, float to, float endLift)
        {
            var path = Scalp.Path(
                [Toward(turns - 0.02f, from), Toward(turns, (from + to) / 2), Toward(turns + 0.01f, to)], endLift, 0.022f);
            b.Lock(path, t => (b.IsFine ? 0.044f : 0.06f) * Locks.Pointed(t), sleek, 7);
        }
    }

    private void AddAfro()
    {
        // This darker inner surface shows between the coils, in place of bare scalp.
        b.Surface(20, 8, (u, v) => Bush(u, v, 0.11f), matt.Darker(0.15f), flip: true);
        var (rows, widest) = b.IsNear ? (b.Steps(7, 6), b.Steps(20, 17)) : (4, 11);
        // Fewer coils have to be larger to cover the same bush: at a Volume of 1 the radius is
        // about 0.06 for 20 and 0.108 for 11.
        var radius = (0.85f + AfroDepth * 4) / widest;
        for (var row = 0; row < rows; row++)
        {
            var share = row / (rows - 1f);
            // Follows the girth of the head, so the top row is a single coil. The coarse mesh gets
            // rows of 1, 7, 11 and 11.
            var count = 1 + (int)(Sin(share * 0.3f) * widest);
            for (var i = 0; i < count; i++)
            {
                var size = radius * (0.85f + 0.3f * Scatter(i, row)) * (share < 1 ? 1 : 0.6f);
                // Odd rows shift by half a step, as bricks do, and the factor 0.94 stops the last
                // row short of the hairline.
                var place = Bush((i + row % 2 * 0.5f) / count, share * 0.94f, size * 2.5f);
                b.Coil(place - place.Normalized() * size * 0.3f, size, matt);
            }
        }

        Vector3 Bush(float turns, float down, float margin)
        {
            // Full depth holds down to 0.72 of the way, halves at 0.87 and is almost gone at the
            // hairline, so the bush has no step at its edge.
            var depth = AfroDepth * SmoothStep(1.02f, 0.72f, down);
            var degrees = Scalp.Edge(turns) * down + 14 * MathF.Abs(Sin(turns)) * Bump(0.8f, 0.4f, down);
            return headwear.Tuck(Scalp.At(turns, degrees, depth), margin);
        }
    }

    private void AddLooseHair()
    {
        // A darker sheet behind the locks closes the gaps between them, and is what shows behind the neck.
        var sheetEnd = hair.Strand is Strand.Ringlets or Strand.Locs ? 0.7f : 0.88f;
        // The sheet starts on the skull, lies 0.01 lower than the locks and ends before their
        // tips, so that it stays behind them.
        b.Surface(12, 8, (u, v) => Fall(u, float.Lerp(OnSkull * 0.7f, sheetEnd, v), -0.01f), matt.Darker(0.1f).Outlined(0), flip: true);

        if (hair.Strand == Strand.Locs) AddLooseLocs();
        else if (hair.Strand == Strand.Ringlets) AddLooseRinglets();
        else AddLooseLocks(1, 0, 13);
        // The upper layer comes on top of whichever strand was laid, and flares so that its ends
        // stand clear.
        if (hair.Cut == HairCut.Layered) AddLooseLocks(0.68f, 0.03f, 8);
    }

    private void AddLooseLocks(float reach, float flare, int count)
    {
        // The "or" binds within the pattern, so the strand must be straight for any of the three
        // cuts to end bluntly.
        var isBlunt = hair.Cut is HairCut.Bob or HairCut.Flick or HairCut.Flared && hair.Strand == Strand.Straight;
        var (halfWidth, thickness) = b.IsFine ? (0.047f, 0.3f) : (0.075f, 0.17f);
        // Waves need rows in step with the length: 0.5 gives 24 at full reach, where other strands
        // make do with 13.
        var rows = (int)(reach * (hair.Strand == Strand.Wavy ? 12 + 24 * hair.Length : 13));
        foreach (var (i, share) in Spread(count, count / 2 + 2))
        {
            var end = reach * (isBlunt ? 1 : 1 - 0.07f * Scatter(i, count));
            // Odd locks lie slightly higher, so that overlapping neighbours do not coincide.
            // Squaring t leaves the flare to the ends and the roots flat.
            var path = Waved(t => Fall(share, t * end, i % 2 * 0.003f + flare * t * t), share);
            b.Lock(path, t => halfWidth * (isBlunt ? Locks.Blunt(t) : Locks.Pointed(t)), Toned(i), rows, thickness);
        }
    }

    private void AddLooseRinglets()
    {
        // Short locks cover the skull and run on past the start of the ringlets. With a Length of
        // 0.27, OnSkull is 0.5, so they end at 0.675 while the ringlets begin at 0.425.
        AddLooseLocks(OnSkull * 1.35f, 0, 9);
        foreach (var (i, share) in Spread(8, 6))
            b.Ringlet(t => Fall(share, float.Lerp(OnSkull * 0.85f, 1 - i % 2 * 0.08f, t), 0.012f), 0.044f + 0.03f * hair.Length, sleek);
    }

    private void AddLooseLocs()
    {
        var radius = b.IsFine ? 0.019f : 0.03f;
        // Lifts of -0.006 and 0.002 take turns, which sets the locs in two layers.
        foreach (var (i, share) in Spread(25, 11))
            AddLoc(t => Fall(share, float.Lerp(0.02f, 1 - 0.08f * Scatter(i), t), i % 2 * 0.008f - 0.006f), radius, hasBead: i % 3 == 0);
    }

    private void AddLoc(Func<float, Vector3> path, float radius, bool hasBead = true)
    {
        b.Rope(path, radius, sleek);
        // A coarse mesh leaves the bead out even where it is asked for.
        if (hasBead && b.IsFine) trims.Rod(path(0.9f), path(0.94f), radius * 1.2f, trim, 6);
    }

    /// <summary>A point of loose hair: across from one temple round the back to the other, and along from the crown to the ends.</summary>
    private Vector3 Fall(float across, float along, float lift)
    {
        var turns = float.Lerp(Temple, 1 - Temple, across);
        // At OnSkull this reaches 90 degrees, the height of the head's centre. The hanging part
        // takes over there with a width of 1 and a height of 0, so the profiles in Hang have to
        // start at those values or the hair tears.
        if (along < OnSkull) return Scalp.At(turns, 90 * along / OnSkull, Scalp.LockLift + lift);

        var down = (along - OnSkull) / (1 - OnSkull);
        var (width, y) = Hang(down);
        var hanging = OnCircle(turns) * (HeadShape.Radii + new Vector3(Scalp.LockLift + lift)) * width;
        var fromMiddle = 1 - 2 * across;
        var spread = 0.19f * width + lift;
        // Long hair is drawn into a shallow arc behind the back: Z is -0.11 at the temples' edges
        // and about -0.185 in the middle, before the lift.
        var behindBack = new Vector3(Sin(fromMiddle * 0.2f) * spread, 0, -0.11f - Cos(fromMiddle / 4) * (0.075f + lift));
        var pastShoulders = hair.Length > HairRecipe.ShoulderLength ? SmoothStep(-0.04f, -0.28f, y) : 0;
        // The outer edges end up to 14% higher than the middle, which rounds the hem: -0.5 becomes
        // -0.43.
        return Vector3.Lerp(hanging, behindBack, pastShoulders) with { Y = y * (1 - 0.14f * fromMiddle * fromMiddle * pastShoulders) };
    }

    /// <summary>The outline of the cut below the ears: its width as a share of the head's, and the height.</summary>
    private (float Width, float Y) Hang(float down) => hair.Cut switch
    {
        HairCut.Bob => (Profile([1, 1.04f, 1.02f, 0.82f], down), -hair.Length * down),
        HairCut.Flick => (Profile([1, 0.98f, 1.02f, 1.28f], down), -hair.Length * Profile([0, 0.45f, 0.88f, 0.95f], down)),
        HairCut.Flared => (1 + 0.24f * down * hair.Volume, -hair.Length * down),
        _ => (Profile([1, 1.04f, 1.16f * hair.Volume, 1.02f * hair.Volume], down), -hair.Length * down),
    };

    /// <summary>Sets waves into the part of a path that hangs free, if the hair is wavy.</summary>
    private Func<float, Vector3> Waved(Func<float, Vector3> path, float phase, float strength = 1) => t =>
    {
        const float Wavelength = 0.24f;
        var point = path(t);
        if (hair.Strand != Strand.Wavy) return point;

        var outwards = (point with { Y = 0 }).Normalized();
        var sideways = Vector3.Cross(outwards, Vector3.UnitY) * 0.6f;
        // The swing depends on height and not on t, so locks of different lengths wave together.
        // The phase shifts only the sideways part.
        var swing = outwards * Sin(point.Y / Wavelength) + sideways * Cos(point.Y / Wavelength + phase / 2);
        // Waves fade in from just above the head's centre to 0.12 below it, which leaves hair on
        // the skull smooth.
        return point + swing * 0.02f * strength * SmoothStep(0.02f, -0.12f, point.Y);
    };
}
