/*
 * Models neckwear made of cloth into the caller's mesh builder, starting from Add, which builds
 * the recipe's cut and then pins a charm on it if there is one. Rolls, ties and hanging ends
 * follow Hang.Cord and Hang.OnChest, while the cuts that spread over the shoulders are grids on
 * Hang.Yoke. The recipe's drop means something different from cut to cut: the height of a hem, the
 * sag of a roll, the dip of a yoke or the size of a bow. Scopes opened for a knot last until their
 * method ends, so whatever lies in the figure's own space has to be modelled before them.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Neckwear;

/// <summary>Models a scarf, tie or collar in the figure's space.</summary>
internal sealed class ScarfModel(MeshBuilder b, NeckwearRecipe scarf)
{
    private readonly Paint cloth = scarf.Fabric.FromFront();
    private readonly Paint trim = scarf.Trim.Plain;
    /// <summary>
    /// The height at which hanging ends stop; a larger drop makes it lower.
    /// </summary>
    private readonly float hem = Torso.NeckBase - scarf.Drop;

    public void Add()
    {
        switch (scarf.Cut)
        {
            case NeckCut.Muffler: Muffler(); break;
            case NeckCut.Cowl: Cowl(); break;
            case NeckCut.Bandana: Bandana(); break;
            case NeckCut.Neckerchief: Neckerchief(); break;
            case NeckCut.Tie: Tie(); break;
            case NeckCut.BowTie: BowTie(); break;
            case NeckCut.Sailor: Sailor(); break;
            case NeckCut.Stole: Stole(); break;
            case NeckCut.Boa: Boa(); break;
            case NeckCut.Ruff: Ruff(); break;
            case NeckCut.Capelet: Capelet(); break;
        }

        if (scarf.Charm is not { } charm) return;

        // How far the charm sits to the side and off the chest, enough to clear the cloth beneath.
        // The ruff's 0.032 is the greatest lift of its upper tier, 0.006 + 0.012 + 0.014.
        var (aside, lift) = scarf.Cut switch
        {
            NeckCut.Muffler or NeckCut.Cowl => (0.035f, 0.04f),
            NeckCut.Neckerchief => (0.035f, 0.024f),
            NeckCut.Ruff => (0, 0.032f),
            _ => (0f, 0.016f),
        };
        using (b.Facing(Hang.OnChest(aside, 1.203f, lift), new(aside * 8, 0.3f, 1)))
            b.Ornament(charm, default, charm == Ornament.Gem ? 0.017f : 0.028f, trim);
    }

    /// <summary>A soft roll once round the neck.</summary>
    private void Roll(float drop, float radius, float lift = 0) => b.Sweep(
        t => Hang.Cord(t + 0.5f, drop, lift), t => radius * (1 + 0.08f * Sin(5 * t)), cloth, 1.1f, Vector3.UnitY, sides: 8, along: 20);

    /// <summary>An end that hangs down the chest from the neck, with a fringe.</summary>
    private void End(float fromX, float toX, float bottom, float halfWidth, float lift)
    {
        // The centre line of the end, from the neck at 0 to the bottom at 1; the fringe starts
        // from its last point.
        Vector3 Middle(float t) => Hang.OnChest(float.Lerp(fromX, toX, t), float.Lerp(1.236f, bottom, t), lift);
        b.Sweep(Middle, t => halfWidth * (0.75f + 0.25f * t), cloth, 0.28f, sides: 6, along: 8);

        var tassels = b.Steps(5, 2);
        for (var i = 0; i < tassels; i++)
        {
            // Centres the tassels in equal shares of the width: five stand at -0.8, -0.4, 0, 0.4
            // and 0.8 of the half width. Their thickness is divided by the same count, so fewer
            // tassels still fill the edge.
            var top = Middle(1) + Vector3.UnitX * halfWidth * ((2 * i + 1f) / tassels - 1);
            b.Tube([top, top - Vector3.UnitY * 0.024f], [halfWidth / tassels * 0.7f, halfWidth / tassels], trim, sides: 4);
        }
    }

    private void Muffler()
    {
        // The ends overlap near the neck, so the longer one is lifted to 0.018 and passes over the
        // shorter at 0.005.
        Roll(0.03f, 0.024f, 0.004f);
        End(0.03f, 0.05f, hem, 0.031f, 0.018f);
        End(0.01f, -0.012f, hem + 0.05f, 0.029f, 0.005f);
    }

    private void Cowl()
    {
        Roll(0.018f, 0.019f, 0.004f);
        // The middle roll is lifted furthest and bulges over its neighbours.
        Roll(scarf.Drop * 0.6f, 0.02f, 0.012f);
        Roll(scarf.Drop, 0.018f, 0.006f);
    }

    private void Bandana()
    {
        Roll(0.026f, 0.011f);
        // Covers the front half, a quarter turn to each side, with the hem at v = 0. The ripple is
        // zero there, so the trim swept along the plain edge below still meets the cloth.
        b.Grid(2 * b.Steps(6, 2), b.Steps(6), (u, v) => Edge((u - 0.5f) / 2, 1 - v) + Vector3.UnitZ * 0.003f * Sin(2.5f * v), cloth);
        b.Mirror(() => b.Sweep(t => Edge(t / 4, 1), _ => 0.003f, trim, sides: 4, along: 6));

        // The weight grows with the depth, which turns the round line at the neck into a V at the
        // hem.
        Vector3 Edge(float turns, float down) =>
            Hang.Cord(turns, float.Lerp(0.02f, scarf.Drop, down), 0.005f, weight: down) * new Vector3(1 + 0.25f * down, 1, 1);
    }

    private void Neckerchief()
    {
        Roll(0.026f, 0.013f);
        // Open until the method ends, so the two tails turn about the knot; the roll has to come
        // before it.
        using var knot = b.Facing(Hang.OnChest(0.032f, 1.218f, 0.012f), new(0.35f, 0.35f, 1));
        b.Sphere(default, 0.014f, cloth, 8);
        foreach (var (roll, length) in (ReadOnlySpan<(float, float)>)[(-112, 0.85f), (-172, 1)])
            using (b.Turned(roll: roll)) b.Puff(Outlines.Leaf(scarf.Drop * length, 0.042f, 2 * b.Steps(6)), 0.014f, cloth, rings: 2);
    }

    /// <summary>The little shirt collar that a tie brings with it.</summary>
    private void ShirtCollar()
    {
        // Takes the trim's colour, which leaves the fabric to the tie itself.
        b.Sweep(t => Hang.Cord(t, 0.022f), _ => 0.007f, trim, sides: 4, along: 16);
        b.Mirror(() =>
        {
            using (b.Facing(Hang.OnChest(0.028f, 1.218f, 0.007f), new(0.4f, 0.55f, 1)))
                b.Puff(Outlines.Of((-0.026f, 0.004f), (0.004f, -0.032f), (0.03f, 0.012f), (0.022f, 0.034f)), 0.008f, trim, rings: 1);
        });
    }

    private void Tie()
    {
        ShirtCollar();
        // Widens from 0.008 under the knot to 0.025 at 85% of the length, then closes to a point
        // at the hem.
        b.Sweep(
            t => Hang.OnChest(0, float.Lerp(1.215f, hem, t), 0.003f), t => Keyed([(0, 0.008f), (0.85f, 0.025f), (1, 0)], t),
            cloth, 0.2f, sides: 4, along: 13);
        b.Ellipsoid(Hang.OnChest(0, 1.216f, 0.005f), new(0.015f, 0.016f, 0.011f), cloth, 8);
    }

    private void BowTie()
    {
        ShirtCollar();
        // Here the drop is the size of the bow, not a length.
        using (b.Facing(Hang.OnChest(0, 1.208f, 0.012f), new(0, 0.4f, 1)))
            b.Ornament(Ornament.Bow, default, scarf.Drop, cloth, scarf.Fabric.Plain);
    }

    private void Sailor()
    {
        var columns = 4 * b.Steps(7);
        // The three bands share their limits, 0.72 and 0.84, and must keep doing so to join
        // without a gap. They come before the knot's scope, which would otherwise move them.
        Band(0, 0.72f, cloth);
        Band(0.72f, 0.84f, Palette.White);
        Band(0.84f, 1, cloth);
        using var knot = b.At(Hang.OnChest(0, hem + 0.006f, 0.008f));
        b.Sphere(default, 0.012f, trim, 8);
        b.Mirror(() =>
        {
            using (b.Turned(roll: 160)) b.Puff(Outlines.Leaf(0.08f, 0.03f, 2 * b.Steps(5)), 0.012f, trim, rings: 1);
        });

        void Band(float inner, float outer, Paint paint) => b.Grid(columns, outer - inner > 0.5f ? 3 : 1, (u, v) =>
        {
            // Is 1 at the front and fades to 0 a fifth of a turn away. It pushes the cloth towards
            // the outer edge to open a V: at the front the inner edge moves from 0 to 0.9, and a
            // tenth of a turn aside to 0.225.
            var plunge = MathF.Max(0, 1 - MathF.Abs(u - 0.5f) / 0.2f);
            return Hang.Yoke(u - 0.5f, float.Lerp(float.Lerp(outer, inner, v), 1, 0.9f * plunge * plunge), scarf.Drop, lift: 0.002f);
        }, paint);
    }

    private void Stole()
    {
        // Passes round the back and leaves 0.14 of a turn open on each side of the front, where
        // the two ends take over.
        b.Sweep(t => Hang.Cord(float.Lerp(0.14f, 0.86f, t), 0.02f), _ => 0.018f, cloth, sides: 6, along: 12);
        b.Mirror(() => End(0.046f, 0.052f, hem, 0.027f, 0.005f));
    }

    /// <summary>
    /// One scallop of 14 drives both thickness and colour, so the thicker tufts take more of the
    /// trim; change both counts together. The 70 steps along give each tuft five.
    /// </summary>
    private void Boa() => b.Sweep(
        t => Hang.Cord(t + 0.5f, scarf.Drop, 0.01f) * new Vector3(1.2f, 1, 1), t => 0.016f + 0.014f * Scallop(t, 14),
        Paint.By((_, v) => Color.Lerp(scarf.Fabric.Ground, trim.Color, 0.6f * Scallop(v, 14))), facing: Vector3.UnitY, sides: 7, along: 70);

    private void Ruff()
    {
        const int Pleats = 16;
        for (var tier = 0; tier < 2; tier++)
        {
            // The upper tier reaches 0.7 as far as the lower and starts 0.012 higher, so both
            // edges show.
            var (reach, lift) = (1 - 0.3f * tier, 0.006f + 0.012f * tier);
            var tierPaint = tier == 0 ? scarf.Fabric.Plain : trim;
            // A multiple of the pleats, so that each pleat gets the same number of columns and
            // they all come out alike.
            b.Grid(Pleats * b.Steps(4, 2), b.Steps(3, 2), (u, v) =>
            {
                // Is 1 on a fold and 0 between folds. The reach and lift built on it fade with 1 -
                // v, so the pleats flatten out at the neck; the crease paint gets the opposite
                // value, 1 between folds.
                var crest = (1 + Cos(Pleats * u)) / 2;
                var outwards = (1 - v) * reach * (0.86f + 0.14f * crest);
                return Hang.Yoke(u, outwards, scarf.Drop, shoulder: 1.21f, lift: (1 - v) * (lift + 0.014f * crest));
            }, tierPaint.Creased((u, _) => (1 - Cos(Pleats * u)) / 2));
        }
    }

    private void Capelet()
    {
        b.Surface(28, 6, (u, v) => Point(u, 1 - v), scarf.Fabric.Over(0.8f, 0.14f));
        b.Sweep(t => Point(t, 1), t => 0.009f + 0.003f * Scallop(t, 14), trim, sides: 5, along: 28);

        // It stands out over the tops of the arms, like a bell, so that sleeves fit under it.
        Vector3 Point(float u, float down)
        {
            // A full circle at the neck that narrows to 0.04 to 0.96 at the hem, which leaves the
            // front open by 0.08 of a turn.
            var turns = float.Lerp(0.04f * down, 1 - 0.04f * down, u);
            var flare = down * down * (0.008f + 0.004f * Cos(7 * turns));
            // The odd power keeps the sine's sign and moves each side outwards, by 0.03 at the
            // hem; the even one lowers both sides alike, by 0.012. Keep the powers whole, since a
            // negative sine to a fractional power is NaN.
            var overArm = new Vector3(0.03f * MathF.Pow(Sin(turns), 3), -0.012f * MathF.Pow(Sin(turns), 4), 0) * down * down;
            return Hang.Yoke(turns, down, scarf.Drop, shoulder: 1.2f, lift: flare) + overArm;
        }
    }
}
