/*
 * Supplies the three models from which Backdrop.Beach is made: Hut is a wing, built once for each
 * side, Shore is the still scenery, and Clouds goes into the separate mesh that sways. Hut works
 * in a frame standing on the stage floor, while Shore and Clouds measure from the ground below the
 * wings' fronts, with -Z away from the camera. Props are modelled about their own origins, and
 * Shore places, leans and scales them.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Backdrops;

/// <summary>A tropical shore: striped huts, palms, parasols and a turquoise sea.</summary>
internal static class BeachSet
{
    public static void Hut(MeshBuilder b, int side)
    {
        const float Width = 2.7f, Eaves = 2.3f, Ridge = 3.15f;
        var color = side < 0 ? Palette.Teal.Lighter(0.15f) : Palette.Coral;
        b.GableRoof(Width, Eaves, Ridge, 0.18f, Palette.Lemon.Shaded());
        b.Flat(Outlines.Arch(0.9f, 1.8f), Palette.Lemon.Shaded(), 0.04f);
        b.Flat(Outlines.Arch(1.08f, 1.89f), Scenery.Ivory, 0.03f);
        // Pitched upright to hang as a lifebuoy. Sin counts in turns, so Sin(4 * u) gives four red
        // and four white stripes round the ring.
        using (b.At(0, 1.3f, 0.08f, pitch: 90))
            b.Torus(default, 0.22f, 0.07f, Paint.By((u, _) => Sin(4 * u) > 0 ? Palette.Red : Palette.White), 24, 5);
        b.Ornament(side < 0 ? Ornament.Shell : Ornament.Star, new(0, 2.42f, 0.06f), 0.3f, Palette.Pink);

        const int Planks = 9;
        foreach (var (i, x) in Scenery.Spread(Planks, -Width / 2, Width / 2))
        {
            var plank = i % 2 == 0 ? color : Palette.White;
            // The odd number of planks puts the ridge in the middle of the central one, where two
            // columns have a vertex; a single column would cut the peak off.
            b.Grid(2, 1, (u, v) => PlankPoint(x + (u - 0.5f) * Width / Planks, v), plank.Glowing(0.4f));
        }

        // The 0.02 beyond half the depth keeps the body's front out of the planks' plane at Z = 0.
        using (b.At(0, 0, -0.52f)) b.Extrude(Outdoors.Gable(Width, Eaves, Ridge), 1, color);

        // The top follows the gable: 3.15 at x = 0, 2.725 halfway out and 2.3 at the eaves.
        static Vector3 PlankPoint(float x, float v) => new(x, v * float.Lerp(Ridge, Eaves, MathF.Abs(x) * 2 / Width), 0);
    }

    public static void Shore(MeshBuilder b)
    {
        b.Mirror(() =>
        {
            using (b.At(7.6f, 0, -1.5f)) b.PalmTree(4.9f, -1.1f);
            using (b.At(10.8f, 0, -3.5f)) b.PalmTree(4.2f, 0.6f);
            using (b.At(10, 0, 6)) b.PalmTree(4.6f, -0.6f);
        });
        using (b.At(6.3f, 0, 0.2f, roll: 8)) Parasol(b, Palette.Pink);
        using (b.At(-8.4f, 0, -0.4f, roll: -7)) Parasol(b, Palette.Honey);
        // Sunk by 0.2 so that the boards stand in the sand, one leaning by 10 degrees and the
        // other by -6.
        foreach (var (i, x) in Scenery.Spread(2, -6.7f, -5.1f))
            using (b.At(x, -0.2f, -0.3f, roll: 10 - 16 * i)) Surfboard(b, i == 0 ? Palette.Violet : Palette.Rose);
        using (b.At(-19, 0, -26, scale: 1.5f)) Sailboat(b);
        using (b.At(27, 0, -42)) Lighthouse(b);

        b.Orb(new(-24, 17, -58), 3.2f, Color.Hex(0xFFF3A8), Color.Hex(0xC9ECF5));
        Sea(b);
        b.LandAndSky(Color.Hex(0xFFE9BD), Color.Hex(0xFBDCA4), Color.Hex(0xFFF1E2), Color.Hex(0x9FE0FF), Color.Hex(0x62BDFA),
            Color.Hex(0x4FA8F5));
    }

    public static void Clouds(MeshBuilder b)
    {
        foreach (var (i, x) in Scenery.Spread(7, -52, 52))
            using (b.At(x, 8 + 9 * Scatter(i, 3), -44, scale: 3 + 2 * Scatter(i, 4))) b.Cloud(Palette.Sky);
    }

    private static void Sea(MeshBuilder b)
    {
        Band(-4.4f, -5.2f, Palette.White.Glowing());
        Band(-5.2f, -9, Paint.Gradient(Color.Hex(0xA8F5E6), Color.Hex(0x4FDCDC)).Glowing());
        Band(-9, -Outdoors.Horizon, Paint.Gradient(Color.Hex(0x4FDCDC), Color.Hex(0x2392E0), Color.Hex(0x2F86DC)).Glowing());

        // The ripple depends on u alone, so neighbouring bands meet without gaps. Fifteen waves
        // over 60 columns give four vertices a wave, which catch crest and trough; with 30 columns
        // they would all fall on zero and the shoreline would be straight.
        void Band(float near, float far, Paint water) => b.Grid(60, 2, (u, v) =>
            new((2 * u - 1) * Outdoors.Horizon, 0.03f, float.Lerp(near, far, v) + 0.5f * Sin(15 * u)), water);
    }

    private static void Parasol(MeshBuilder b, Color color)
    {
        b.Rod(default, new(0, 2.9f, 0), 0.04f, Scenery.Ivory, 5);
        // Each panel rises from a rim of radius 1.35 to a point at 2.8. The rim sags by 0.1 at u =
        // 0.5 and by nothing at the seams, so panels join, and two columns are the fewest that
        // show it.
        b.Around(10,
            i => b.Grid(2, 3, (u, v) => OnCircle(u / 10, 1.35f * Cos(v / 4), 2.15f + 0.65f * Sin(v / 4) - 0.1f * Sin(u / 2) * (1 - v)),
            (i % 2 == 0 ? color : Palette.White).Glowing(0.4f)));
    }

    private static void Surfboard(MeshBuilder b, Color color)
    {
        b.Puff(Outlines.Leaf(2.8f, 0.72f, 18), 0.14f, Paint.Gradient(color, color.Lighter(0.3f), Palette.Lemon), rings: 2);
        b.Ornament(Ornament.Flower, new(0, 1.75f, 0.08f), 0.2f, Palette.White);
    }

    private static void Sailboat(MeshBuilder b)
    {
        b.Extrude(Outlines.Of((0.9f, 0), (1.4f, 0.45f)).Symmetric(), 0.6f, Palette.Red);
        b.Flat(Outlines.Of((0.05f, 0.6f), (1.2f, 0.6f), (0.05f, 2.9f)), Palette.White.Glowing());
        b.Flat(Outlines.Of((-0.05f, 0.6f), (-1, 0.6f), (-0.05f, 2.4f)), Palette.Lemon.Glowing());
    }

    private static void Lighthouse(MeshBuilder b)
    {
        b.Dome(default, new(8, 2, 4), Paint.Gradient(Palette.Peach, Palette.Leaf, Palette.Mint));
        // Each ring's top matches the next one's foot, 1 above the first, and the fourth ends at
        // 5.7 + 1.3 = 7, where the lamp begins. Change the count or height and the lamp must move
        // too.
        for (var i = 0; i < 4; i++)
            b.Cone(new(0, 1.8f + 1.3f * i, 0), 1.1f - 0.1f * i, 1.3f, i % 2 == 0 ? Palette.White : Palette.Red, 1 - 0.1f * i, 10);
        b.Cylinder(new(0, 7, 0), 0.55f, 0.8f, Palette.Lemon.Glowing(), 8);
        b.Cone(new(0, 7.8f, 0), 0.9f, 0.9f, Palette.Red, around: 8);
    }
}
