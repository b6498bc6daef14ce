/*
 * Adds boutique furniture to a MeshBuilder, each piece a run of simple shapes laid round the
 * builder's current origin. Lathe profiles are pairs of radius and height, and Sin and Cos count
 * in whole turns, so Cos(10 * u) makes ten waves round a ring. A scope such as At moves the origin
 * until it is disposed, so what follows is measured from the new place.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Decor;

/// <summary>The furniture of a boutique, standing on the origin and facing +Z.</summary>
internal static class Fittings
{
    /// <summary>
    /// The gilt foot ends 2.2 radii up and the capital starts 1.6 radii below the top, so a height
    /// under 3.8 radii makes them overlap.
    /// </summary>
    public static void Column(this MeshBuilder b, float radius, float height, Paint shaft, int around = 8)
    {
        b.SharpLathe([(radius * 1.7f, 0), (radius * 1.7f, radius * 1.4f), (radius, radius * 2.2f)], Scenery.Gilt, around);
        b.SharpLathe([(radius, 0), (radius * 0.85f, height)], shaft, around);
        b.SharpLathe([(radius * 0.85f, height - radius * 1.6f), (radius * 1.6f, height), (0, height)], Scenery.Gilt, around);
    }

    /// <summary>An arched glass with two streaks of light, in a gilt frame.</summary>
    public static void LookingGlass(this MeshBuilder b, float width, float height)
    {
        b.Extrude(Outlines.Arch(width, height, b.Steps(12)), 0.07f, Scenery.Gilt);
        var glass = Paint.Gradient(Color.Hex(0xE9D5FA), Color.Hex(0xC4EBFF)).Glowing();
        b.Flat(Outlines.Arch(width - 0.14f, height - 0.14f, b.Steps(12)).Moved(0, 0.07f), glass, 0.04f);

        var streak = Outlines.Of((0.3f, 0.42f), (0.3f, 0.5f), (-0.3f, 0.74f), (-0.3f, 0.66f)).Scaled(width, height);
        b.Flat(streak, Color.Hex(0xF4F8FF).Glowing(), 0.045f);
        // This streak passes below the first without touching it, so both can share one depth,
        // 0.005 in front of the glass.
        b.Flat(streak.Scaled(0.7f, 0.6f).Moved(-0.06f * width, 0.1f * height), Color.Hex(0xEEF0FF).Glowing(), 0.045f);
    }

    public static void Pouf(this MeshBuilder b, Color color, float radius = 0.42f)
    {
        b.SharpLathe([(radius * 0.88f, 0), (radius * 0.88f, 0.08f)], Scenery.Gilt, 12);
        // The cushion starts 0.01 below the gilt's top edge, which closes the seam. The radius
        // alters only the width, not the height.
        b.Lathe([(radius * 0.88f, 0.07f), (radius, 0.24f), (radius * 0.86f, 0.42f), (0, 0.45f)], color.Shaded(), 12, 5);
    }

    /// <summary>A sofa with a back like a scallop shell.</summary>
    public static void Sofa(this MeshBuilder b, Color color)
    {
        b.RoundedBox(new(0, 0.36f, 0), new(2.2f, 0.42f, 0.9f), 0.2f, color.Shaded(), 2);
        // Lobes stand at 0, 0.46 and 0.92 to either side. The squares lower the outer ones and
        // bring them forward: tops fall from 1.27 in the middle to about 1.04.
        foreach (var (_, x) in Scenery.Spread(5, -1.15f, 1.15f))
            b.Ellipsoid(new(x, 0.72f - 0.12f * x * x, -0.38f + 0.14f * x * x), new(0.3f, 0.55f - 0.15f * x * x, 0.17f), color.Shaded(0.22f),
                8);
        b.Mirror(() => b.Cone(new(0.85f, 0, 0.25f), 0.03f, 0.2f, Scenery.Gilt, 0.06f, 6));
        using (b.Detail(0.6f)) b.Ornament(Ornament.Heart, new(0.5f, 0.75f, -0.08f), 0.24f, Palette.Cream);
    }

    /// <summary>A tailor's dummy in a party dress, 1.65 tall.</summary>
    public static void DressForm(this MeshBuilder b, Color dress)
    {
        b.SharpLathe([(0.24f, 0), (0.03f, 0.08f), (0.03f, 0.6f)], Scenery.Gilt, 8);
        // Twenty columns give each of the ten pleats a crest and a trough; ten would meet only
        // crests and show none. The factor 1 - v fades the pleats out at the waist.
        b.Grid(20, b.Steps(3, 2), (u, v) => OnCircle(
            u, Profile([0.46f, 0.4f, 0.28f, 0.11f],
                v) * (1 + 0.09f * Cos(10 * u) * (1 - v)), 0.42f + 0.68f * v + 0.04f * Cos(10 * u) * (1 - v)),
            Paint.By((u, v) => dress.Lighter(0.3f * (1 - v)).Deeper(0.08f - 0.08f * Cos(10 * u))));
        b.Loft([new(1.08f, 0.11f), new(1.3f, 0.17f, 0.14f), new(1.38f, 0.16f, 0.11f)], dress, 8, 2);
        b.Loft([new(1.37f, 0.16f, 0.11f), new(1.46f, 0.18f, 0.08f), new(1.51f, 0.05f), new(1.62f, 0.04f)], Palette.Cream, 8, 3);
        b.Sphere(new(0, 1.64f, 0), 0.055f, Scenery.Gilt, 6);
        b.SharpLathe([(0.135f, 1.06f), (0.125f, 1.13f)], Scenery.Ivory, 8);
    }

    /// <summary>Hangs from the origin by a chain of a length.</summary>
    public static void Chandelier(this MeshBuilder b, float chain)
    {
        b.Rod(default, new(0, -chain, 0), 0.025f, Scenery.Gilt, 3);
        // Heights now count from the chain's lower end, so the lowest tip hangs at chain + 0.55
        // below the ceiling point.
        using var hub = b.At(0, -chain, 0);
        b.SharpLathe([(0, -0.55f), (0.16f, -0.2f), (0, 0.15f)], Palette.Pink.Glowing(0.6f), 6);
        b.Around(6, _ =>
        {
            b.Tube([default, new(0, -0.28f, 0.4f), new(0, 0, 0.75f)], 0.025f, Scenery.Gilt, 3, 4);
            b.Sphere(new(0, 0.1f, 0.75f), 0.14f, Scenery.Bulb, 6);
        });
    }

    /// <summary>A velvet rope on gilt posts.</summary>
    public static void RopeBarrier(this MeshBuilder b, Vector3 from, Vector3 to, int spans)
    {
        var hook = new Vector3(0, 0.78f, 0);
        // Posts outnumber ropes by one, so the last turn stops before its rope: 3 spans give 4
        // posts. Spans must be at least 1, as 0 / 0 would place the foot at NaN.
        for (var i = 0; i <= spans; i++)
        {
            var foot = Vector3.Lerp(from, to, (float)i / spans);
            using (b.At(foot)) b.SharpLathe([(0.18f, 0), (0.035f, 0.08f), (0.035f, 0.8f), (0.08f, 0.87f), (0, 0.95f)], Scenery.Gilt, 6);
            if (i == spans) break;

            var rope = Trimmings.Sagging(foot + hook, foot + hook + (to - from) / spans, 0.3f);
            b.Sweep(rope, _ => 0.035f, Palette.Rose, sides: 4, along: 6);
        }
    }
}
