/*
 * Builds potted, clipped and tall trees out of a few shared pieces: one pot, one leaf and one
 * green paint. The palms draw a single frond along +Z and let Around repeat it about the upright
 * axis, after a scope has moved the origin to where the leaves spring from. Whatever stands on the
 * ground has to be drawn before that scope opens.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Decor;

/// <summary>Greenery, standing on the origin.</summary>
internal static class Plants
{
    private static readonly Paint Foliage = Paint.Gradient(Color.Hex(0x2FA37A), Color.Hex(0x8BE39A)).Glowing(0.25f);

    public static void PottedPalm(this MeshBuilder b, Color pot)
    {
        b.Pot(pot);
        using var above = b.At(0, 0.45f, 0);
        // A low, wide ring and a steep inner one. The yaw of 40 degrees keeps the three inner
        // fronds from standing straight over any of the five outer ones.
        b.Around(5, _ => b.Frond(reach: 0.6f, rise: 0.62f, droop: 0.25f, width: 0.17f));
        using (b.Turned(yaw: 40)) b.Around(3, _ => b.Frond(reach: 0.36f, rise: 1.05f, droop: 0.05f, width: 0.16f));
    }

    /// <summary>A clipped ball of a tree in a pot, 1.9 tall.</summary>
    public static void Topiary(this MeshBuilder b, Color pot, Color blossom)
    {
        b.Pot(pot);
        // The trunk starts just under the soil and ends 0.16 inside the ball, whose underside is
        // at 0.94, so neither end shows.
        b.Rod(new(0, 0.45f, 0), new(0, 1.1f, 0), 0.04f, Palette.Cocoa, 4);
        b.Bush(new(0, 1.42f, 0), new(0.48f), blossom);
    }

    public static void Bush(this MeshBuilder b, Vector3 center, Vector3 radii, Color blossom)
    {
        b.Ellipsoid(center, radii, Foliage, b.IsFine ? 16 : 18);
        for (var i = 0; i < (b.IsFine ? 9 : 0); i++)
        {
            // Steps of 0.382 of a turn, the golden angle, keep the blossoms from lining up. As the
            // direction has length 1, multiplying it by the radii lands on the ellipsoid's
            // surface.
            var outwards = Vector3.Normalize(OnCircle(i * 0.382f, 1, i * 0.17f - 0.3f));
            using (b.Facing(center + outwards * radii, outwards)) b.Flat(Outlines.Star(0.1f, inner: 0.72f), blossom.Glowing(0.6f));
        }
    }

    public static void PalmTree(this MeshBuilder b, float height, float lean)
    {
        var crown = new Vector3(lean, height, 0);
        var bark = Paint.By((_, v) => Palette.Wood.Deeper(0.2f * Zigzag(v, 5)));
        b.Tube([default, new(lean * 0.25f, height * 0.5f, 0), crown], [0.26f, 0.17f, 0.13f], bark, sides: 7, along: 10);
        using var top = b.At(crown);
        using var finer = b.Detail(1.2f);
        // Neighbours rise by 0.75 and 1 in turn, and the droop of 1.25 brings their tips 0.5 and
        // 0.25 below the crown.
        b.Around(7, i => b.Frond(reach: 2.1f, rise: 0.75f + 0.25f * (i % 2), droop: 1.25f, width: 0.42f));
        b.Around(3, _ => b.Sphere(new(0, -0.15f, 0.22f), 0.17f, Palette.Cocoa, 6));
    }

    /// <summary>Four tiers of boughs, 1 tall.</summary>
    public static void Fir(this MeshBuilder b, Color needles, Color tips)
    {
        b.Cone(default, 0.05f, 0.2f, Palette.Cocoa, 0.04f, 6);
        for (var tier = 0; tier < 4; tier++)
        {
            // Feet are 0.19 apart but each tier is 0.33 tall, so tiers overlap by 0.14 and hide
            // the trunk between them. The last runs from 0.67 to 1.
            var (radius, foot) = (0.36f - 0.07f * tier, 0.1f + 0.19f * tier);
            b.Grid(14, 2, (u, v) => OnCircle(u, radius * MathF.Pow(1 - v, 1.25f), foot + 0.33f * v + (1 - v) * 0.035f * Zigzag(u, 7)),
                Paint.Gradient(tips, needles, needles.Deeper(0.25f)));
        }
    }

    /// <summary>
    /// The profile climbs the outside, turns over the rim at 0.5 and dips to 0.46 as soil; plants
    /// start at 0.45 to be rooted in it.
    /// </summary>
    private static void Pot(this MeshBuilder b, Color color) =>
        b.SharpLathe([(0.2f, 0), (0.3f, 0.42f), (0.34f, 0.5f), (0, 0.46f)], color.Shaded(), 12);

    /// <summary>A folded leaf that arches out along +Z, with both its sides.</summary>
    private static void Frond(this MeshBuilder b, float reach, float rise, float droop, float width)
    {
        b.Grid(2, b.Steps(8), Point, Foliage);
        b.Grid(2, b.Steps(8), Point, Foliage, flip: true);

        Vector3 Point(float u, float v)
        {
            // Two columns put vertices on the edges and the midrib only. The half turn of sine
            // closes the leaf to a point at root and tip, and the power moves its widest place out
            // to v = 0.56.
            var across = (2 * u - 1) * width * Sin(MathF.Pow(v, 1.2f) / 2);
            // The cube keeps the droop to an eighth at half length, so the leaf climbs first and
            // bends late. Its tip ends at rise - droop.
            return new Vector3(across, rise * Sin(v / 4) - droop * v * v * v - MathF.Abs(across) * 0.45f, reach * v);
        }
    }
}
