/*
 * Builds the parts of a dream landscape: a castle tower for either side, the land with its turrets
 * and rainbow, and things afloat in the air. Turret serves both the tower and the distant castle,
 * and the other private helpers likewise draw at the origin of whatever placement the caller has
 * opened. The stars, ground and sky come from the extension methods in Outdoors.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Backdrops;

/// <summary>A land in the clouds: a fairy castle under a rainbow, with lollipops and balloons.</summary>
internal static class DreamSet
{
    private static readonly Color Stone = Color.Hex(0xFFE6F3);

    public static void Tower(MeshBuilder b, int side)
    {
        const float Width = 2.7f, Tall = 2.6f;
        // The side must be 1 or -1. With -1 the whole tower is reflected, so the turret at X =
        // 0.95 stands outermost on both sides; 0 would flatten everything.
        using var outwards = b.Scaled(side, 1, 1);
        using (b.At(0.95f, 0, -0.35f)) Turret(b, 0.62f, 3, Palette.Violet.Lighter(0.2f));
        foreach (var (_, x) in Scenery.Spread(5, -Width / 2, Width / 2))
            b.Box(new(x, Tall + 0.12f, -0.1f), new(0.32f, 0.3f, 0.3f), Palette.Pink.Lighter(0.3f));
        b.Box(new(0, Tall - 0.08f, -0.45f), new(Width + 0.1f, 0.18f, 1.05f), Palette.Pink.Lighter(0.3f));
        b.Flat(Outlines.Heart(0.24f).Moved(-0.45f, 1.55f), Palette.Lemon.Glowing(), 0.04f);
        // Only the right half is given; Symmetric adds the left, making a banner with its point at
        // 0.6. It lies at 0.02, behind the heart at 0.04.
        b.Flat(Outlines.Of((0, 0.6f), (0.38f, 0.95f), (0.38f, 2.4f)).Symmetric().Moved(-0.45f, 0), Palette.Teal.Lighter(0.2f).Shaded(),
            0.02f);
        b.Box(new(0, Tall / 2, -0.5f), new(Width, Tall, 1), Stone.Shaded());
        using (b.At(0.4f, 0.15f, 0.4f, scale: 0.9f)) b.Cloud(Palette.Lilac);
    }

    public static void Land(MeshBuilder b)
    {
        b.Mirror(() =>
        {
            using (b.At(6.1f, 0, 0, roll: -6)) Lollipop(b, Palette.Rose, 3, 0.75f);
            using (b.At(7.9f, 0, -1, roll: -12)) Lollipop(b, Palette.Teal, 2.3f, 0.6f);
            using (b.At(1.5f, 0, -19)) Turret(b, 0.8f, 3.4f, Palette.Sky);
            using (b.At(15, 0, -15)) Turret(b, 1.2f, 4.2f, Palette.Pink);
        });
        using (b.At(0, 0, -20)) Turret(b, 1.1f, 4.4f, Palette.Pink);
        foreach (var (i, turn) in Scenery.Spread(14, 0.1f, 0.9f))
            using (b.At(OnCircle(turn, 11.5f + 3 * (i % 2), 0.3f), scale: 2.3f + Scatter(i)))
                b.Cloud(i % 2 == 0 ? Palette.Pink : Palette.Lilac);

        Color[] bands = [Palette.Pink, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac];
        // Each band is 0.55 wide, and its inner edge at v = 0 is the next one's outer edge at v =
        // 1: the first runs from 11.2 to 10.65, the second from 10.65 to 10.1.
        foreach (var (i, band) in bands.Index())
            b.Grid(40, 1, (u, v) => new Vector3(-1.7f * Cos(u / 2), Sin(u / 2), 0) * (11.2f - 0.55f * (i + 1 - v)) + new Vector3(0, 0, -24),
                band.Deeper(0.1f).Glowing());

        b.Stars(60, Palette.White);
        // This has to stay the last call, for the reason given at LandAndSky.
        b.LandAndSky(Color.Hex(0xF2D9FF), Color.Hex(0xFFD3EA), Color.Hex(0xFFE8D6), Color.Hex(0xFFB9E0), Color.Hex(0xC49BF7),
            Color.Hex(0x9683EE));
    }

    public static void Floaters(MeshBuilder b)
    {
        b.Ornament(Ornament.Moon, new(10.5f, 6, -7), 1.2f, Palette.Lemon.Glowing(0.8f));
        using (b.At(-10.5f, 5.6f, -8)) HotAirBalloon(b);
        foreach (var (i, x) in Scenery.Spread(8, -9, 9))
            b.Ornament(i % 3 == 1 ? Ornament.Heart : Ornament.Star, new(x, 4.4f + 1.2f * Scatter(i, 5), -2.5f), 0.2f,
                Trimmings.Candy.Cycle(i).Glowing(0.7f));
    }

    private static void Turret(MeshBuilder b, float radius, float height, Color roof)
    {
        // The window is flat, so it stands just beyond the full radius to clear the curved wall.
        b.Flat(Outlines.Arch(radius * 0.5f, radius * 0.95f, 6).Moved(0, height - radius * 1.6f), Palette.Violet.Glowing(), radius + 0.01f);
        b.SharpLathe([(radius, 0), (radius, height - 0.25f), (radius * 1.15f, height)], Stone.Shaded(), 14);
        // From here on lengths are in units of the radius, so roof, ring and ball keep their
        // proportions on every turret.
        using var top = b.At(0, height, 0, scale: radius);
        b.Lathe([(1.35f, 0), (0.6f, 0.85f), (0, 2.1f)], roof.Shaded(0.2f), 14);
        b.Torus(default, 1.28f, 0.1f, Scenery.Gilt, 14, 4);
        b.Sphere(new(0, 2.1f, 0), 0.14f, Scenery.Gilt, 6);
    }

    private static void Lollipop(MeshBuilder b, Color color, float height, float radius)
    {
        b.Rod(default, new(0, height, 0), 0.06f, Scenery.Ivory, 6);
        using var sweet = b.At(0, height, 0.08f, scale: radius);
        b.Extrude(Outlines.Circle(1, 24), 0.2f, Scenery.Ivory);
        // The spiral makes 2.5 turns while its distance from the middle grows with t to 0.92, and
        // the strand thickens from 0.06 to 0.12.
        b.Sweep(t => new(Sin(2.5f * t) * 0.92f * t, Cos(2.5f * t) * 0.92f * t, 0.1f), t => 0.06f + 0.06f * t, color.Lighter(0.15f),
            sides: 4, along: 44);
    }

    private static void HotAirBalloon(MeshBuilder b)
    {
        // Ten panels of one colour each close the circle. The count must stay even, or two alike
        // would meet, and it must match the divisor in u / 10.
        b.Around(10, i => b.Grid(2, 8,
            (u, v) => OnCircle(u / 10, Profile([0.22f, 0.7f, 1.05f, 0.88f, 0], v), Profile([-0.7f, -0.1f, 0.65f, 1.35f, 1.7f], v)),
            (i % 2 == 0 ? Palette.Teal : Palette.White).Glowing(0.4f)));
        b.Mirror(() => b.Rod(new(0.2f, -0.7f, 0), new(0.18f, -1.1f, 0), 0.015f, Palette.Cocoa, 3));
        b.Cone(new(0, -1.35f, 0), 0.18f, 0.28f, Palette.Wood, 0.24f, 8);
    }
}
