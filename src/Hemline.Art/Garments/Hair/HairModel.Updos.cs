/*
 * Adds what is tied up: tails, buns, loops, a halo plait or small knots, with their bands and
 * ornaments. Ties gives the directions for the updo and the headwear, and the combed cut reads the
 * same ones, so its locks end where a tail or bun begins. AddUpdo visits each tie, chooses a path
 * and a thickness, and leaves the finish to the strand. Paths are functions of t from 0 at the
 * root to 1 at the end. Bands and ornaments go into trims, apart from the hair.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hair;

internal sealed partial class HairModel
{
    /// <summary>The directions in which the hair is tied. Ties move back and down, out of a hat's way.</summary>
    private Vector3[] Ties() => hair.Updo switch
    {
        Updo.Pony => [Pick(Toward(0.5f, 34), Toward(0.5f, 56), Toward(0.5f, 116))],
        Updo.TopBun => [Pick(Toward(0.5f, 16), Toward(0.5f, 60), Toward(0.5f, 122))],
        Updo.LowPony or Updo.LowBun => [Toward(0.5f, 120)],
        Updo.SidePony => [HighSideTie],
        Updo.Pigtails => Pair(HighSideTie),
        Updo.TwinBuns or Updo.BunTails => Pair(Pick(Toward(0.27f, 42), Toward(0.39f, 62), Toward(0.36f, 120))),
        Updo.LowPigtails or Updo.Loops => Pair(Toward(0.33f, 118)),
        Updo.OverShoulder => [Toward(0.33f, 118)],
        _ => [],
    };

    private Vector3 HighSideTie => Pick(Toward(0.28f, 50), Toward(0.37f, 66), Toward(0.35f, 114));

    /// <summary>
    /// The given side comes first and its mirror image second, an order that AddHalo relies on.
    /// </summary>
    private static Vector3[] Pair(Vector3 tie) => [tie, tie with { X = -tie.X }];

    /// <summary>
    /// Matches the exact value and not single flags, so Brow together with Ears takes the lowest
    /// place, as Crown does.
    /// </summary>
    private Vector3 Pick(Vector3 free, Vector3 behind, Vector3 below) => headwear switch
    {
        Zone.None or Zone.Brow => free,
        Zone.Ears => behind,
        _ => below,
    };

    private void AddUpdo()
    {
        if (hair.Updo == Updo.Halo) AddHalo();
        if (hair.Updo == Updo.Knots) AddKnots();
        // Halo and Knots have no ties, so this loop does nothing for them.
        foreach (var tie in Ties())
        {
            var isBun = hair.Updo is Updo.TopBun or Updo.LowBun or Updo.TwinBuns or Updo.BunTails;
            if (isBun) AddBun(tie, (hair.Updo is Updo.TopBun or Updo.LowBun ? 0.088f : 0.07f) * hair.Volume);
            // This chain is separate from the bun above, because BunTails needs both a bun and a
            // tail.
            if (hair.Updo == Updo.Loops) b.Braid(LoopPath(tie), 0.03f, sleek);
            else if (hair.Updo is Updo.LowPigtails or Updo.OverShoulder) AddTail(OverShoulderPath(tie), 0.042f * hair.Volume);
            else if (hair.Updo == Updo.BunTails) AddTail(TailPath(tie), 0.04f);
            else if (!isBun) AddTail(TailPath(tie), 0.066f * hair.Volume);
            AddTie(tie, isBun ? 0.058f * hair.Volume : 0.034f);
        }
    }

    /// <summary>Springs out of the tie and falls clear of the head, as a cubic Bézier curve.</summary>
    private Func<float, Vector3> TailPath(Vector3 tie)
    {
        var (root, outwards) = (Scalp.Toward(tie, 0.01f), (tie with { Y = 0 }).Normalized());
        // Only ties above the head's centre spring upwards. A tie.Y of 0.5 puts the first control
        // point 0.17 out and 0.1 up, while a low tie gets 0.12 out and 0.03 down.
        var rise = MathF.Max(tie.Y, 0);
        var spring = root + outwards * (0.12f + 0.1f * rise) + Vector3.UnitY * (0.26f * rise - 0.03f);
        var end = outwards * (0.24f + 0.04f * rise) - Vector3.UnitY * hair.Length;
        var fall = outwards * (0.25f + 0.08f * rise) + Vector3.UnitY * float.Lerp(root.Y, end.Y, 0.35f);
        // When the space behind the back is ceded, the tail is held closer to the body.
        if (hair.HasCeded(Zone.BehindBack)) (fall.Z, end.Z) = (MathF.Max(fall.Z, -0.2f), MathF.Max(end.Z, -0.14f));
        // Blending the two control points by t inside 3t(1 - t) yields both middle terms of the
        // cubic at once.
        return t => root * MathF.Pow(1 - t, 3) + 3 * t * (1 - t) * Vector3.Lerp(spring, fall, t) + end * t * t * t;
    }

    private Func<float, Vector3> OverShoulderPath(Vector3 tie)
    {
        var side = MathF.Sign(tie.X);
        // The path passes the shoulder from behind, with Z going from -0.02 to 0.075, then hangs
        // in front. The fourth point lies halfway between that height and the end: -0.36 for a
        // Length of 0.5.
        Vector3[] points =
        [
            Scalp.Toward(tie, 0), new(side * 0.18f, -0.15f, -0.02f), new(side * 0.165f, -0.22f, 0.075f),
            new(side * 0.135f, -(0.22f + hair.Length) / 2, 0.13f), new(side * 0.125f, -hair.Length, 0.135f),
        ];
        return t => Spline(points, t);
    }

    private static Func<float, Vector3> LoopPath(Vector3 tie)
    {
        var (root, side) = (Scalp.Toward(tie, 0.02f), MathF.Sign(tie.X));
        // All the sines are zero at both ends, so the loop closes on its root. It hangs 0.17 down
        // at the middle, whatever the hair's length.
        return t => root + new Vector3(side * (0.06f * Sin(t) + 0.055f * Sin(t / 2)), -0.17f * Sin(t / 2), -0.02f * Sin(t / 2));
    }

    private void AddTail(Func<float, Vector3> path, float radius)
    {
        switch (hair.Strand)
        {
            // The cap keeps a plait slim: a radius of 0.066 would give 0.056, but 0.046 is used.
            case Strand.Braid: AddPlait(path, MathF.Min(radius * 0.85f, 0.046f)); break;
            case Strand.Bubbles: AddBubbles(path, radius * 0.85f); break;
            case Strand.Ringlets or Strand.Coils: b.Ringlet(path, radius * 1.05f, sleek); break;
            default: AddBundle(path, radius); break;
        }
    }

    /// <summary>Locks or locs all round a path, which part a little at their ends.</summary>
    private void AddBundle(Func<float, Vector3> path, float radius)
    {
        var isLocs = hair.Strand == Strand.Locs;
        // Whole-number division gives 9 or 6 locs, and 5 or 3 locks.
        var count = (isLocs ? 9 : 5) * (b.IsFine ? 3 : 2) / 3;
        // A level direction across the tail, from which Around builds its ring.
        var across = Vector3.Cross(Vector3.UnitY, path(0.5f)).Normalized();
        for (var i = 0; i < count; i++)
        {
            var (turns, end) = ((float)i / count, 1 - 0.2f * Scatter(i, 5));
            var strand = Waved(t => path(t * end) + Around(t) * radius * Fullness(t), turns * 0.3f, 1.2f);
            if (isLocs) AddLoc(strand, 0.019f, hasBead: i % 2 == 0);
            else b.Lock(strand, t => radius * 0.8f * Locks.Pointed(t), Toned(i), hair.Strand == Strand.Wavy ? 20 : 16, 0.55f, Around);

            // Takes the heading at t * end, the same spot that the strand samples, so the ring
            // stays square to the path. Lock receives it as well, to turn the strand's face
            // outwards.
            Vector3 Around(float t) => across * Cos(turns) + Vector3.Cross(across, Locks.Heading(path, t * end)) * Sin(turns);
        }

        // Strands are tight at the tie, fullest halfway, and still apart at the ends.
        static float Fullness(float t) => Profile([0.15f, 0.45f, 0.66f, 0.55f, 0.6f], t);
    }

    private void AddPlait(Func<float, Vector3> path, float radius)
    {
        const float Tied = 0.84f;
        b.Braid(t => path(t * Tied), radius, sleek);
        // The loose end starts 0.03 before the plait stops, and the band below covers the join.
        b.Sweep(t => path(float.Lerp(Tied - 0.03f, 1, t)), t => radius * 0.8f * Locks.Pointed(t), sleek, sides: 6, along: 5);
        trims.Rod(path(Tied - 0.025f), path(Tied + 0.01f), radius * 0.66f, trim);
    }

    private void AddBubbles(Func<float, Vector3> path, float radius)
    {
        const int Count = 5;
        for (var i = 0; i < Count; i++)
        {
            var (from, size) = ((float)i / Count, radius * (1 - 0.06f * i));
            // A bubble swells from 0.3 of its size to full at the middle and closes to nothing at
            // its end, where the next one begins.
            b.Sweep(t => path(from + t / Count), t => size * (0.3f * (1 - t) + 0.85f * Sin(t / 2)), sleek, sides: 9, along: 6);
            // The first bubble starts at the tie, which AddTie bands, and a rod there would begin
            // before the path does.
            if (i > 0) trims.Rod(path(from - 0.018f), path(from + 0.012f), size * 0.55f, trim);
        }
    }

    private void AddBun(Vector3 tie, float radius)
    {
        // Until the method returns, +Z points out along the tie and lengths count in bun radii,
        // which AddPuff and AddTwist depend on. The centre sits 0.68 of a radius out, plus 0.022,
        // so the bun rests against the head.
        using var scope = b.Facing(Scalp.Toward(tie, 0.022f + radius * 0.68f), tie, radius);
        switch (hair.Strand)
        {
            case Strand.Coils or Strand.Ringlets: AddPuff(); break;
            case Strand.Braid or Strand.Locs:
                b.Sphere(default, 0.8f, sleek, 8);
                // Two turns wind inwards from 0.8 to 0.4 while rising, over a ball that fills the
                // middle.
                b.Braid(t => new Vector3(Sin(2 * t), Cos(2 * t), 0) * (0.8f - 0.4f * t * t) + Vector3.UnitZ * (t - 0.35f), 0.36f, sleek);
                break;
            default: AddTwist(); break;
        }
    }

    private void AddPuff()
    {
        const float GoldenTurn = 0.382f;
        b.Sphere(default, 0.9f, matt.Darker(0.12f), 8);
        foreach (var (i, share) in Spread(26, 14))
        {
            // Heights run from 1 down to -0.7, leaving out the underside that faces the head.
            var height = 1 - 1.7f * share;
            // The golden turn keeps successive coils from lining up in columns.
            var around = OnCircle(i * GoldenTurn, MathF.Sqrt(1 - height * height));
            b.Coil(new Vector3(around.X, around.Z, height) * 0.76f, b.IsFine ? 0.4f : 0.48f, matt);
        }
    }

    /// <summary>A ball of locks that wind from its foot to its top, along +Z.</summary>
    private void AddTwist()
    {
        b.Sphere(default, 0.86f, sleek.Darker(0.15f), 10);
        // Wind serves as the outward direction too, since its points lie around the bun's centre.
        b.Radial(b.IsFine ? 7 : 4, _ => b.Lock(Wind, t => 0.44f * Locks.Pointed(t), sleek, 8, 0.4f, Wind));

        static Vector3 Wind(float t)
        {
            var (turns, girth) = (0.4f * t, Sin(0.08f + 0.41f * t));
            return new Vector3(Sin(turns) * girth, Cos(turns) * girth, -0.92f * Cos(0.08f + 0.41f * t)) * 0.9f;
        }
    }

    /// <summary>A plait that runs over the crown from ear to ear, or round the nape where a hat is in the way.</summary>
    private void AddHalo()
    {
        var ears = Pair(Toward(0.3f, 112));
        var sides = Pair(Pick(Toward(0.2f, 55), Toward(0.38f, 72), Toward(0.4f, 116)));
        // The order must go from one ear over the middle to the other, or the plait would double
        // back.
        Vector3[] arch = [ears[0], sides[0], Pick(Toward(0, 28), Toward(0.5f, 56), Toward(0.5f, 118)), sides[1], ears[1]];
        // The spline gives only a direction, which Scalp.Toward sets on the head, lifted by the
        // plait's own radius.
        b.Braid(t => Scalp.Toward(Spline(arch, t), 0.036f), 0.036f, sleek);
    }

    private void AddKnots()
    {
        Vector3[] places =
            [Toward(0, 30), .. Pair(Toward(0.2f, 58)), .. Pair(Toward(0.38f, 56)), .. Pair(Toward(0.35f, 114)), Toward(0.5f, 112)];
        foreach (var place in places)
        {
            var top = Scalp.Toward(place, 0.06f);
            // A knot that the headwear would push aside is left out, not squashed.
            if (headwear.Tuck(top) != top) continue;

            using (b.Facing(Scalp.Toward(place, 0.03f), place, 0.033f))
                b.Sweep(
                    t => new Vector3(Sin(2.5f * t) * (1 - t * t), Cos(2.5f * t) * (1 - t * t), 2 * t), t => 0.7f - 0.2f * t, sleek,
                    sides: 5, along: 18);
            AddTie(place, 0.03f);
        }
    }

    private void AddTie(Vector3 tie, float radius)
    {
        var place = Scalp.Toward(tie, 0.036f);
        // The pitch lays the ring around the tie's direction, so that hair passes through it.
        using (trims.Facing(place, tie))
        using (trims.Turned(pitch: 90)) trims.Torus(default, radius, 0.013f, trim, 12, 5);

        // Knots would repeat the ornament at every tie, so Build adds a single clip for them when
        // there is no headwear.
        if (hair.Ornament is not { } ornament || hair.Updo == Updo.Knots) return;

        // A high tie shows its ornament to the front, and a low one outwards.
        var facing = tie.Y > 0.6f ? Vector3.Normalize(Vector3.UnitZ + tie * 0.3f) : Vector3.Normalize(tie + Vector3.UnitY * 0.4f);
        // On a high tie the ornament moves out past the ring's radius, so that the band does not
        // cut through it.
        var shift = tie.Y > 0.6f ? facing * (radius + 0.014f) + tie * 0.016f : facing * 0.03f + Vector3.UnitY * radius * 0.6f;
        using (trims.Facing(place + shift, facing)) trims.Ornament(ornament, default, ornament == Ornament.Bow ? 0.07f : 0.044f, trim);
    }
}
