/*
 * Models fanciful wings, each public method building one that spreads from a root near the origin
 * along +X, roughly in the XY plane. The methods don't depend on each other and keep no state:
 * each adds its parts to the builder b and ends by having the recipe sprinkle ornaments at fixed
 * places. Most shapes are drawn along one axis and then swung into place by a scope on b, which
 * holds until its using ends. Colour comes from the recipe, with Tint taking a share of the way
 * through its gradient and Edging serving for rims and ribs.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Wings;

/// <summary>Wings that no creature has: of ice, metal, ribbon, plants and stationery.</summary>
internal static class FancyWings
{
    public static void Crystal(MeshBuilder b, WingRecipe wing)
    {
        // Long and short shards alternate. The odd, shorter ones are set 0.02 back so that they
        // pass behind their neighbours, and the angles are 128 / 7, about 18 degrees, apart.
        float[] lengths = [0.44f, 0.3f, 0.55f, 0.42f, 0.7f, 0.55f, 0.84f, 0.5f];
        foreach (var (i, length) in lengths.Index())
        {
            using var turned = b.At(0, 0, i % 2 * -0.02f, roll: float.Lerp(-64, 64, i / (lengths.Length - 1f)));
            Shard(b, wing, 0.06f, length, 0.03f + 0.055f * length);
            // A splinter floats past each short shard, after a gap of 0.025.
            if (i % 2 == 1) Shard(b, wing, length + 0.025f, length + 0.16f, 0.026f);
        }

        wing.Sprinkle(b, (0.74f, 0.46f), (0.62f, -0.26f), (0.8f, 0.06f));
    }

    public static void Jet(MeshBuilder b, WingRecipe wing)
    {
        var blade = Outlines.Of((0.1f, -0.03f), (0.34f, -0.075f), (0.6f, -0.06f), (0.78f, 0.06f), (0.26f, 0.06f), (0.1f, 0.03f));
        var light = Outlines.Of((0.3f, -0.04f), (0.58f, -0.03f), (0.66f, 0.025f), (0.34f, 0.012f));
        foreach (var (roll, scale) in (ReadOnlySpan<(float, float)>)[(34, 1), (8, 0.84f), (-20, 0.66f)])
        {
            // One outline serves for all three blades; the scale shortens the lower ones, the last
            // from 0.78 to about 0.51.
            using var turned = b.At(0, 0.02f, 0, roll: roll, scale: scale);
            b.Extrude(blade, 0.025f, wing.Dyed((u, _) => wing.Tint(u)), wing.Tint(1).Darker(0.3f));
            // The strip is thicker than the blade, 0.032 against 0.025, so it stands out on both
            // faces instead of being buried.
            b.Extrude(light, 0.032f, wing.Edging.Glowing().Outlined(0));
        }

        using var engine = b.At(0.075f, -0.04f, -0.045f, roll: 8);
        // The hull runs upwards from the nozzle at -0.12 to a closed nose at 0.19, where the
        // radius is 0.
        b.Lathe([(0.04f, -0.12f), (0.058f, -0.04f), (0.056f, 0.08f), (0, 0.19f)], wing.Dyed((_, v) => wing.Tint(v)), 12);
        b.Torus(new(0, -0.12f, 0), 0.042f, 0.014f, wing.Tint(1).Darker(0.4f), 12, 4);
        var flame = Paint.Gradient(wing.Edging.Color, Palette.White).Glowing();
        // The flame begins at the nozzle with a radius of 0.03, inside the ring's 0.042, swells a
        // little and closes to a point at -0.4.
        b.Lathe([(0, -0.4f), (0.03f, -0.26f), (0.044f, -0.17f), (0.03f, -0.12f)], flame, 10);
        wing.Sprinkle(b, (0.66f, 0.2f), (0.42f, -0.3f));
    }

    public static void Ribbon(MeshBuilder b, WingRecipe wing)
    {
        var loop = Outlines.Of((0, 0), (0.24f, -0.1f), (0.5f, -0.08f), (0.58f, 0.16f), (0.5f, 0.42f), (0.24f, 0.28f)).Smooth(b.Steps(4, 2));
        var satin = wing.Dyed((u, _) => wing.Tint(u));
        b.Puff(loop, 0.15f, satin, new Vector2(0.38f, 0.12f));
        b.Loop(loop.InSpace(), 0.011f, wing.Edging, sides: 4, along: 28);
        // These are the creases in the loop. Their thickness of 0.15 over a width of 0.045 makes
        // them over three times as deep as wide, to match the loop's depth, so they show on both
        // faces.
        foreach (var heading in (ReadOnlySpan<float>)[4, 30])
            new Feather(default, heading, 0.36f, 0.045f) { Thickness = 0.15f, IsSharp = true }.Add(b, wing.Tint(0).Darker(0.2f));

        var tail = Outlines.Of((0, 0), (0.06f, -0.3f), (0.24f, -0.68f), (0.3f, -0.53f), (0.46f, -0.56f), (0.24f, -0.27f), (0.08f, -0.02f));
        using (b.Turned(pitch: 16))
        {
            b.Extrude(tail, 0.016f, wing.Dyed((_, v) => wing.Tint(1 - v)));
            // The border is the tail enlarged about (0.19, -0.36): moved to the origin, scaled and
            // moved back. The point (0.46, -0.56) goes to about (0.49, -0.57). At half the tail's
            // thickness it shows only as a rim.
            b.Extrude(tail.Moved(-0.19f, 0.36f).Scaled(1.12f, 1.07f).Moved(0.19f, -0.36f), 0.008f, wing.Edging);
        }

        b.Ellipsoid(new(0, 0.01f, -0.02f), new(0.065f, 0.075f, 0.07f), wing.Edging, 10);
        wing.Sprinkle(b, (0.66f, 0.42f), (0.52f, -0.26f));
    }

    public static void Blossom(MeshBuilder b, WingRecipe wing)
    {
        foreach (var (heading, length) in (ReadOnlySpan<(float, float)>)[(42, 0.74f), (2, 0.64f), (-42, 0.54f)])
        {
            // The petal is drawn along +Y, while headings count from +X, hence the 90 degrees. The
            // small depth, 0.021 for a heading of 42, keeps overlapping petals from lying in one
            // plane.
            using var turned = b.At(0, 0, 0.0005f * heading, roll: heading - 90);
            // The outline is about one unit long, so scaling by the length gives the true size.
            // Its middle, at 0.92, is lower than the 0.98 beside it, which notches the tip.
            var petal = Outlines.Of((0, 0), (0.17f, 0.35f), (0.25f, 0.7f), (0.12f, 0.98f), (0, 0.92f)).Symmetric().Smooth(b.Steps(3, 1));
            b.Puff(petal.Scaled(length, length), 0.035f, wing.Dyed((_, v) => wing.Tint(v)), rings: 2);
            foreach (var lean in (ReadOnlySpan<float>)[80, 100])
            {
                // Inside this scope the petal's own axis is at 90 degrees, so the two stamens lean
                // 10 degrees to either side of it.
                var tip = Feather.Towards(lean) * length * 0.45f - Vector3.UnitZ * 0.04f;
                b.Rod(default, tip, 0.004f, wing.Edging, 4);
                b.Sphere(tip, 0.017f, wing.Edging, 6);
            }
        }

        wing.Sprinkle(b, (0.72f, 0.26f), (0.58f, -0.24f), (0.3f, 0.62f));
    }

    public static void Leaves(MeshBuilder b, WingRecipe wing)
    {
        const int Ribs = 6;
        foreach (var (heading, length) in (ReadOnlySpan<(float, float)>)[(48, 0.72f), (8, 0.6f)])
        {
            var width = 0.42f * length;
            // The depth grows with the heading, 0.024 against 0.004, so that the two leaves don't
            // share a plane where they overlap.
            var leaf = new Feather(new(0, 0, 0.0005f * heading), heading, length, width) { Curl = -0.3f };
            leaf.Add(b, wing.Dyed((_, v) => wing.Tint(v)));
            (leaf with { Width = 0.02f, Thickness = 0.024f, IsSharp = true }).Add(b, wing.Edging);
            // From afar the condition fails at once and no side ribs are drawn.
            for (var rib = 0; rib < Ribs && b.IsNear; rib++)
            {
                // The ribs go from 0.3 to 0.78 of the leaf and change sides each time, starting
                // with -1.
                var (t, side) = (0.3f + 0.48f * rib / (Ribs - 1), rib % 2 * 2 - 1);
                // A rib ends beside a point 0.1 further along, so it slants towards the leaf's
                // tip, and 0.36 of the width keeps it inside the edge. The 30 degrees roughly
                // follow the bend that a Curl of -0.3 gives the leaf, so the two need to change
                // together.
                var tip = leaf.At(t + 0.1f) + Feather.Towards(heading - 30 * t + 90) * side * 0.36f * width;
                b.Tube([leaf.At(t), tip], [0.006f, 0.002f], wing.Edging.Outlined(0), flatten: 4, sides: 4);
            }
        }

        wing.Sprinkle(b, (0.2f, 0.16f), (0.28f, -0.02f), (0.14f, -0.1f));
    }

    public static void Pencils(MeshBuilder b, WingRecipe wing)
    {
        const int Count = 7;
        const float Radius = 0.031f;
        for (var i = 0; i < Count; i++)
        {
            var t = i / (Count - 1f);
            var (length, lacquer) = (float.Lerp(0.32f, 0.66f, t), wing.Tint(1 - t).Glossy(0.5f).Glowing(0.3f));
            // A pencil stands along +Y, so rolls of -138 to -42 point it from 48 degrees below +X
            // to 48 above.
            using var turned = b.At(0.03f + 0.05f * t, 0.1f * t - 0.04f, 0, roll: float.Lerp(-138, -42, t));
            b.SharpLathe([(0, 0), (Radius * 0.7f, 0), (Radius, length)], lacquer, 6);
            // Each section starts with the radius and height at which the one before it ended, so
            // the barrel, the bare cone and the point join up. The cone narrows from 0.031 to
            // 0.0124.
            b.SharpLathe([(Radius, length), (Radius * 0.4f, length + 0.06f)], Palette.Peach.Glowing(0.3f), 6);
            b.SharpLathe([(Radius * 0.4f, length + 0.06f), (0, length + 0.1f)], lacquer, 6);
        }

        // The rosette is added over the place where the pencils start and covers their blunt ends.
        using (b.At(0.07f, 0.01f, 0)) b.Puff(Outlines.Scalloped(0.1f, 8, perLobe: b.Steps(3, 2)), 0.09f, wing.Edging, rings: 2);
        wing.Sprinkle(b, (0.78f, 0.4f), (0.6f, -0.2f), (0.42f, 0.62f));
    }

    public static void Paper(MeshBuilder b, WingRecipe wing)
    {
        const int Folds = 6;
        var fan = new Lobe(-56, 54, 0.42f, 0.52f, 0.66f, 0.84f);
        for (var fold = 0; fold < 2 * Folds; fold++)
        {
            // Neighbouring strips share a crease, so the fan has no gaps, and every second strip
            // is darker, which makes the folds readable. Twelve strips need creases 0 to 12.
            var (from, to, shade) = (Crease(fold), Crease(fold + 1), fold % 2 * 0.12f);
            // The three bands end and start at the same shares, 0.8 and 0.86, so the edging is a
            // stripe in the paper and nothing overlaps.
            Strip(from, to, 0, 0.8f, wing.Dyed((_, v) => wing.Tint(v).Darker(shade)));
            Strip(from, to, 0.8f, 0.86f, wing.Edging.Darker(shade));
            Strip(from, to, 0.86f, 1, wing.Dyed((_, _) => wing.Tint(1).Darker(shade)));
        }

        wing.Sprinkle(b, (0.74f, 0.4f), (0.56f, -0.26f), (0.72f, 0.04f));

        // Even creases reach the fan's full outline at depth 0; odd ones stop at 0.86 of it and
        // lie 0.05 back. That gives both the pleats and the jagged edge.
        Vector3 Crease(int i) => fan.At(i / (2f * Folds), i % 2 == 0 ? 1 : 0.86f) with { Z = i % 2 * -0.05f };

        // The strip scales two creases from the origin, so all of them narrow to one point at the
        // root. It is drawn once on either side of the paper, with one face flipped so that they
        // look opposite ways.
        void Strip(Vector3 from, Vector3 to, float inner, float outer, Paint paint)
        {
            foreach (var face in (ReadOnlySpan<float>)[-0.003f, 0.003f])
                b.Grid(1, 1, (u, v) => Vector3.Lerp(from, to, u) * float.Lerp(inner, outer, v) + Vector3.UnitZ * face, paint, face > 0);
        }
    }

    public static void Neon(MeshBuilder b, WingRecipe wing)
    {
        foreach (var (heading, size, rings) in (ReadOnlySpan<(float, float, int)>)[(28, 0.33f, 3), (-42, 0.22f, 2)])
        {
            using var turned = b.Turned(roll: heading - 90);
            for (var ring = 0; ring < rings; ring++)
            {
                var radius = size * (1 - 0.3f * ring);
                // The shift is a multiple of the ring's own radius, so the rings shrink towards
                // the wing's root and not towards the heart's centre. Inner rings, being smaller,
                // get fewer points.
                var heart = Outlines.Heart(radius, 2 * b.Steps(18 - 5 * ring, 5)).Scaled(0.8f, 1.15f).Moved(0, radius * 1.08f);
                // The colour goes 1, 0.5, 0 from the outer ring inwards, so three rings use up the
                // whole range.
                using (b.At(0, 0, -0.02f * ring)) b.Rim(heart, 0.026f, 0.026f, wing.Tint(1 - ring / 2f).Glowing(0.85f));
            }
        }

        wing.Sprinkle(b, (0.74f, 0.46f), (0.56f, -0.12f), (0.26f, 0.52f));
    }

    /// <summary>A long, four-sided jewel along +X, each facet with a tone of its own.</summary>
    private static void Shard(MeshBuilder b, WingRecipe wing, float start, float end, float halfWidth)
    {
        // The shard is widest at 0.72 of its length, which makes the outer point shorter than the
        // inner one.
        var girdle = float.Lerp(start, end, 0.72f);
        for (var facet = 0; facet < 8; facet++)
        {
            var (side, isTip) = (facet / 2, facet % 2 == 1);
            var (apex, tone) = (isTip ? end : start, 0.4f * Scatter(facet, 3));
            // The colour depends on the distance from the wing's root, not on the shard's own
            // length, so a splinter carries on from the shard before it.
            var paint = wing.Dyed((_, v) => wing.Tint(float.Lerp(girdle, apex, v) / 0.8f).Lighter(tone));
            // At v = 1 both corners run into the apex, so each facet is a triangle. Facets towards
            // the start run the other way from the girdle, and the flip turns them outwards again.
            b.Grid(1, 1, (u, v) => Vector3.Lerp(Corner(side + u), Vector3.UnitX * apex, v), paint, flip: !isTip);
        }

        // Whole quarters give the four corners of a cross-section half as deep as it is wide.
        Vector3 Corner(float quarters) => new(girdle, Cos(quarters / 4) * halfWidth, Sin(quarters / 4) * halfWidth * 0.5f);
    }
}
