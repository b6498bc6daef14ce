/*
 * Models small decorations from a kind, a place, a radius and paints. Ornament opens a scope that
 * moves and scales the builder, then picks a shape or a private helper that works in unit space,
 * so the helpers' numbers are fractions of the radius. Helpers nest further scopes for petals,
 * ribs and wings, and each scope restores the placement when disposed. Most segment counts pass
 * through Steps and so follow the builder's density. Pearls stands apart: it works in the caller's
 * own units.
 */
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Shapes;

/// <summary>The small decorations that recipes choose by name.</summary>
public enum Ornament { Bow, Flower, Rose, Gem, Pearl, Button, Star, Heart, Shell, Snowflake, Holly, Leaf, Butterfly, Moon, Pompom }

/// <summary>Models the ornaments, each about its origin, facing +Z, and one unit in radius before scaling.</summary>
public static class Ornaments
{
    /// <summary>An ornament that reaches <paramref name="radius"/> from its middle; the accent is its knot, heart or setting.</summary>
    public static void Ornament(this MeshBuilder b, Ornament kind, Vector3 center, float radius, Paint paint, Paint? accent = null)
    {
        using var scope = b.At(center, scale: radius);
        switch (kind)
        {
            // The Shapes prefix is needed because the bare name Ornament, in an expression inside
            // this class, means the method.
            case Shapes.Ornament.Bow: Bow(b, paint, accent ?? paint.Darker(0.12f)); break;
            case Shapes.Ornament.Flower: Flower(b, paint, accent ?? Palette.Honey); break;
            case Shapes.Ornament.Rose: Rose(b, paint); break;
            case Shapes.Ornament.Gem: Gem(b, paint.Glossy(1), accent ?? Palette.Gold); break;
            case Shapes.Ornament.Pearl: b.Sphere(default, 1, paint.Glossy(0.9f), 10); break;
            case Shapes.Ornament.Button: b.Puff(Outlines.Circle(1, b.Steps(10, 6)), 0.7f, paint, rings: 2); break;
            case Shapes.Ornament.Star: b.Puff(Outlines.Star(1, inner: 0.52f), 0.5f, paint, rings: 2); break;
            // Doubling the step count keeps it even, so one sample falls on t = 0.5, the heart's
            // lower tip: 20 points at density 1, 12 at 0.4.
            case Shapes.Ornament.Heart: b.Puff(Outlines.Heart(1, 2 * b.Steps(10, 6)), 0.7f, paint, Vector2.Zero); break;
            case Shapes.Ornament.Shell: Shell(b, paint); break;
            case Shapes.Ornament.Snowflake: Snowflake(b, paint); break;
            case Shapes.Ornament.Holly: Holly(b, paint, accent ?? Palette.Red.Glossy()); break;
            // The leaf grows from the origin to y = 2, so moving it down by 1 centres it.
            case Shapes.Ornament.Leaf: b.Puff(Outlines.Leaf(2, 1, 2 * b.Steps(6)).Moved(0, -1), 0.2f, paint, rings: 1); break;
            case Shapes.Ornament.Butterfly: Butterfly(b, paint, accent ?? paint.Lighter(0.5f)); break;
            case Shapes.Ornament.Moon: Moon(b, paint); break;
            case Shapes.Ornament.Pompom: Pompom(b, paint); break;
        }
    }

    /// <summary>Beads spread along a path; a closed path gets no second bead at its end.</summary>
    public static void Pearls(this MeshBuilder b, Func<float, Vector3> path, int count, float radius, Paint paint)
    {
        // Five beads sit at 0, 0.25 ... 1 on an open path, but at 0, 0.2 ... 0.8 on a closed one.
        // The minimum of 1 keeps a single bead on an open path from dividing 0 by 0.
        var gaps = PointGrid.Coincide(path(0), path(1)) ? count : Math.Max(count - 1, 1);
        for (var i = 0; i < count; i++) b.Sphere(path((float)i / gaps), radius, paint, 7);
    }

    private static void Bow(MeshBuilder b, Paint ribbon, Paint knot)
    {
        var loop = Outlines.Of((0, 0), (0.45f, -0.3f), (0.88f, -0.36f), (0.96f, 0.1f), (0.86f, 0.6f), (0.42f, 0.42f)).Smooth(b.Steps(2, 1));
        var tail = Outlines.Of((0, 0), (0.08f, -0.5f), (0.3f, -1), (0.42f, -0.76f), (0.68f, -0.8f), (0.36f, -0.3f));
        // Only the +X half is drawn; the builder swaps the winding of mirrored triangles, so the
        // other half faces the right way too.
        b.Mirror(() =>
        {
            b.Puff(loop, 0.45f, ribbon, new Vector2(0.64f, 0.1f), 2);
            b.Puff(tail, 0.14f, ribbon.Darker(0.08f), rings: 1);
        });
        b.Ellipsoid(new(0, 0.02f, 0.05f), new(0.2f, 0.24f, 0.22f), knot, 8);
    }

    private static void Flower(MeshBuilder b, Paint petals, Paint heart)
    {
        var petal = Outlines.Petal(1, 0.8f, b.Steps(9, 6));
        b.Radial(5, _ =>
        {
            // The tilt is the inner transform, applied before the roll, so all five petals lean
            // alike relative to the middle.
            using (b.Turned(pitch: 12)) b.Puff(petal, 0.22f, petals, rings: 1);
        });
        b.Ellipsoid(new(0, 0, 0.1f), new(0.28f, 0.28f, 0.2f), heart, 8);
    }

    private static void Rose(MeshBuilder b, Paint petals)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // Darkens by 0.45 at the centre of (u, v) and by nothing at a distance of 0.5 from it.
            // Paint.By starts a new paint, so the gloss has to be carried over.
            var shaded = Paint.By((u, v) =>
                petals.Color.Darker(0.45f * (1 - 2 * Vector2.Distance(new(u, v), new(0.5f))))) with
            { Gloss = petals.Gloss };
            // The layers shrink as they rise: radius 1, 0.7 and 0.4 with 5, 4 and 3 lobes, each
            // rolled 40 degrees further so that the lobes do not line up.
            using (b.At(0, 0, 0.2f * layer, roll: 40 * layer))
                b.Puff(Outlines.Scalloped(1 - 0.3f * layer, 5 - layer, 0.22f, b.Steps(4)), 0.5f, shaded, rings: 2);
        }
    }

    private static void Gem(MeshBuilder b, Paint stone, Paint setting)
    {
        // Both rings have eight points that start at the top, so equal indices line up as facet
        // corners. An even count also lets the two facet shades alternate all the way round.
        var (girdle, table) = (Outlines.Circle(0.84f, 8).InSpace(0.1f), Outlines.Circle(0.45f, 8));
        for (var i = 0; i < 8; i++)
        {
            var facet = i % 2 == 0 ? stone : stone.Lighter(0.25f);
            b.Quad(girdle[i], girdle[(i + 1) % 8], new(table[(i + 1) % 8], 0.5f), new(table[i], 0.5f), facet);
        }

        b.Flat(table, stone.Lighter(0.45f), 0.5f);
        b.Extrude(Outlines.Circle(1, 8), 0.2f, setting);
    }

    private static void Shell(MeshBuilder b, Paint paint)
    {
        const int Ribs = 5;
        for (var rib = 0; rib < Ribs; rib++)
        {
            // Runs from -2 to 2, which needs an odd number of ribs to have a middle one. The ribs
            // fan from -42 to 42 degrees, and their lengths fall from 1.8 to 1.48 at the edges.
            var fromMiddle = rib - Ribs / 2;
            using (b.At(0, -0.85f, 0, roll: 21 * fromMiddle))
                b.Puff(Outlines.Petal(1.8f - 0.16f * Math.Abs(fromMiddle), 0.62f, b.Steps(9, 6)), 0.4f, paint.Lighter(rib % 2 * 0.25f),
                    rings: 1);
        }

        b.Ellipsoid(new(0, -0.78f, 0), new(0.38f, 0.16f, 0.14f), paint, 6);
    }

    private static void Snowflake(MeshBuilder b, Paint paint)
    {
        // Symmetric does not repeat the tip at X = 0, so these five points become nine.
        var arm = Outlines.Of((0.07f, 0), (0.07f, 0.42f), (0.32f, 0.66f), (0.07f, 0.62f), (0, 1)).Symmetric();
        b.Radial(6, _ =>
        {
            b.Flat(arm, paint, 0.04f);
            // The half turn repeats the arm facing -Z; being symmetric about X = 0, both copies
            // have the same outline.
            using (b.Turned(yaw: 180)) b.Flat(arm, paint, 0.04f);
        });
        b.Puff(Outlines.Star(0.34f, 6, 0.6f), 0.25f, paint, rings: 1);
    }

    private static void Holly(MeshBuilder b, Paint leaves, Paint berries)
    {
        var leaf =
            Outlines.Of((0, 0), (0.26f, 0.26f), (0.17f, 0.4f), (0.32f, 0.56f), (0.15f, 0.68f), (0.2f, 0.86f), (0, 1.05f)).Symmetric();
        b.Radial(3, _ =>
        {
            b.Puff(leaf, 0.14f, leaves, rings: 1);
            // Turning with its leaf, each berry lies opposite it, in the gap between the other
            // two. The centres are about 0.29 apart, less than two radii, so the berries touch as
            // a cluster.
            b.Sphere(new(0, -0.17f, 0.14f), 0.18f, berries, 7);
        });
    }

    private static void Butterfly(MeshBuilder b, Paint upper, Paint lower)
    {
        b.Mirror(() =>
        {
            // Roll is measured from a petal pointing straight up: 52 degrees leaves the upper wing
            // above the middle, and 135 carries the lower one below it.
            using (b.Turned(yaw: -20, roll: -52)) b.Puff(Outlines.Petal(1.1f, 0.9f, b.Steps(10, 6)), 0.12f, upper, rings: 1);
            using (b.Turned(yaw: -20, roll: -135)) b.Puff(Outlines.Petal(0.8f, 0.62f, b.Steps(10, 6)), 0.12f, lower, rings: 1);
        });
        b.Ellipsoid(default, new(0.09f, 0.42f, 0.1f), upper.Darker(0.55f), 6);
    }

    /// <summary>
    /// The path covers 0.7 of a turn, from -0.1 to 0.6, on a circle of radius 0.75. The thickness
    /// is 0 at both ends and 0.32 halfway, which makes the horns.
    /// </summary>
    private static void Moon(MeshBuilder b, Paint paint) => b.Sweep(
        t => new Vector3(Sin(0.7f * t - 0.1f), Cos(0.7f * t - 0.1f), 0) * 0.75f, t =>
            0.32f * Sin(t / 2), paint, flatten: 0.6f, sides: 6, along: 20);

    /// <summary>
    /// Seven whole waves round make the seam at u = 0 and 1 meet. The last sine fades the bumps to
    /// nothing at the poles, where all columns must share one point.
    /// </summary>
    private static void Pompom(MeshBuilder b, Paint paint) =>
        b.Surface(14, 8, (u, v) => OnCircle(u, Sin(v / 2), -Cos(v / 2)) * (0.93f + 0.08f * Cos(7 * u) * Cos(4 * v) * Sin(v / 2)), paint);
}
