/*
 * Supplies the models for Backdrop.Christmas: Cottage is built once for each wing, Forest holds
 * everything that stands still, and Snowfall goes into the mesh that sways. Forest places the
 * trees, snowman and canes, which are modelled about their own feet, and lays rings of firs and
 * hills behind the stage. Turns on those rings run from 0 at the camera's side to 0.5 straight
 * behind, so a range about 0.5 leaves the view open.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Backdrops;

/// <summary>A snowy night: gingerbread cottages, trimmed trees, candy canes and a snowman.</summary>
internal static class ChristmasSet
{
    private static readonly Color Needles = Color.Hex(0x23946B);
    /// <summary>
    /// Lights and tree baubles cycle through these in order, so neighbours in the list end up side
    /// by side.
    /// </summary>
    private static readonly Color[] Baubles = [Palette.Red, Palette.Honey, Palette.Sky, Palette.Pink];
    private static readonly Paint Snow = Paint.Gradient(Color.Hex(0xD5DCFF), Palette.White).Glowing(0.6f);

    public static void Cottage(MeshBuilder b, int side)
    {
        const float Width = 2.7f, Eaves = 2.1f, Ridge = 3.3f;
        b.GableRoof(Width, Eaves, Ridge, 0.32f, Snow);
        b.Mirror(() =>
        {
            // The lights are hung before the window's frame opens, as that frame holds to the end
            // of the lambda and would shift them.
            b.FairyLights(Trimmings.Sagging(new(0, Ridge - 0.05f, 0.26f), new(Width / 2 + 0.15f, Eaves - 0.15f, 0.26f), 0.06f), 5, Baubles);
            using var window = b.At(0.9f, 0.85f, 0.02f);
            b.Panel(new(0, 0.36f, 0.03f), 0.04f, 0.72f, Scenery.Ivory);
            // Raised by 0.06 within an arch 0.12 wider and taller, so that the frame shows evenly,
            // 0.06 on all sides.
            b.Flat(Outlines.Arch(0.46f, 0.68f, 6).Moved(0, 0.06f), Palette.Lemon.Glowing(), 0.02f);
            b.Flat(Outlines.Arch(0.58f, 0.8f, 6), Scenery.Ivory);
        });
        b.Flat(Outlines.Arch(0.8f, 1.7f), (side < 0 ? Palette.Red : Needles).Shaded(), 0.03f);
        b.Flat(Outlines.Arch(0.96f, 1.78f), Scenery.Ivory, 0.02f);
        using (b.At(0, 2.3f, 0.08f, pitch: 90)) b.Torus(default, 0.26f, 0.09f, Needles.Shaded(), 14, 5);
        b.Ornament(Ornament.Bow, new(0, 2.06f, 0.18f), 0.22f, Palette.Red);
        using (b.At(0, 0, -0.5f)) b.Extrude(Outdoors.Gable(Width, Eaves, Ridge), 1, Color.Hex(0xD08A52).Shaded());
    }

    public static void Forest(MeshBuilder b)
    {
        using (b.At(6.7f, 0, -0.6f)) TrimmedTree(b, 4.7f);
        using (b.At(0, 0, -9)) TrimmedTree(b, 5.6f);
        using (b.At(-6.9f, 0, -0.2f, yaw: 25, scale: 1.25f)) Snowman(b);
        b.Mirror(() =>
        {
            using (b.At(5.15f, 0, 0.9f)) CandyCane(b);
            // This gift stands on the stage floor beside the wing, the larger one on the ground,
            // hence the different heights.
            using (b.At(4.1f, Backdrop.Boards, 0.6f, yaw: 20)) b.Gift(new(0.55f), Palette.Red, Palette.Honey);
            using (b.At(8.3f, 0, 1, yaw: -20)) b.Gift(new(1, 1.2f, 1), Palette.Sky, Palette.Red);
        });
        // Turns 0.2 to 0.8 surround the back and sides only; the firs stand 14 to 21 away, so that
        // they don't form a neat line.
        foreach (var (i, turn) in Scenery.Spread(22, 0.2f, 0.8f))
            using (b.At(OnCircle(turn, 14 + 7 * Scatter(i)), scale: 4.2f + 2.2f * Scatter(i, 1)))
                b.Fir(Needles.Deeper(0.1f), Color.Hex(0xDDF0FF));
        foreach (var (i, turn) in Scenery.Spread(7, 0.3f, 0.7f))
            b.Dome(OnCircle(turn, 50), new(16, 5 + 4 * Scatter(i, 2), 8), Color.Hex(0x9FA8EC).Glowing(0.7f));

        b.Orb(new(-22, 17.5f, -56), 3, Palette.Cream, Color.Hex(0x5E5CB8));
        b.Stars(70, Palette.Cream);
        b.LandAndSky(Color.Hex(0xF4F5FF), Color.Hex(0xBFC6F7), Color.Hex(0xB18BE8), Color.Hex(0x5B55BE), Color.Hex(0x302E80),
            Color.Hex(0x232263));
    }

    public static void Snowfall(MeshBuilder b)
    {
        for (var i = 0; i < 110; i++)
        {
            // Fills a box 22 wide, from 1.2 to 6.2 high and from 2 behind the wings' fronts to 3
            // before them. The second number given to Scatter keeps the three axes from moving
            // together.
            var place = new Vector3(22 * Scatter(i) - 11, 1.2f + 5 * Scatter(i, 1), 5 * Scatter(i, 2) - 2);
            // One in eight is a full ornament, 14 of the 110; the rest are six-sided dots, which
            // cost far less.
            if (i % 8 == 0) b.Ornament(Ornament.Snowflake, place, 0.17f, Palette.White.Glowing());
            else b.Flat(Outlines.Circle(0.035f, 6).Moved(place.X, place.Y), Palette.White.Glowing(), place.Z);
        }
    }

    private static void TrimmedTree(MeshBuilder b, float height)
    {
        // From here on the tree is one unit tall, so the star at 1.03 sits just over its top at
        // any height.
        using var sized = b.At(default, scale: height);
        b.Fir(Needles, Palette.Mint);
        b.Ornament(Ornament.Star, new(0, 1.03f, 0), 0.085f, Palette.Lemon.Glowing());
        foreach (var (i, t) in Scenery.Spread(26, 0, 1))
        {
            // Squaring t gives the wide lower tiers more baubles: tier 0 takes t up to 0.5, and
            // 0.6 gives 1.44, so tier 1. A t of exactly 1 would make a fifth tier.
            var tier = (int)(t * t * 4);
            // Steps of 0.382 scatter the baubles without a visible pattern, within 0.3 of a turn
            // either side of the front; the back stays bare.
            b.Sphere(OnCircle(0.6f * (i * 0.382f % 1) - 0.3f, 0.315f - 0.063f * tier, 0.16f + 0.19f * tier), 0.024f,
                Baubles.Cycle(i).Glowing(0.8f), 6);
        }
    }

    private static void Snowman(MeshBuilder b)
    {
        // The lowest ball reaches 0.17 below the ground, which seats the snowman in the snow, and
        // the balls overlap so that no gap shows.
        b.Sphere(new(0, 0.55f, 0), 0.72f, Snow);
        b.Sphere(new(0, 1.4f, 0), 0.52f, Snow);
        b.Sphere(new(0, 2.08f, 0), 0.38f, Snow);
        b.Torus(new(0, 1.8f, 0), 0.32f, 0.1f, Palette.Red, 12, 5);
        b.Tube([new(0.22f, 1.8f, 0.32f), new(0.32f, 1.25f, 0.48f)], [0.11f], Palette.Red, flatten: 0.4f, sides: 6);
        b.SharpLathe([(0, 2.36f), (0.45f, 2.36f), (0.26f, 2.42f), (0.28f, 2.8f), (0, 2.8f)], Palette.Plum, 12);
        b.Tube([new(0, 2.06f, 0.34f), new(0, 2.03f, 0.7f)], [0.07f, 0], Palette.Coral, sides: 6);
        foreach (var y in (float[])[1.3f, 1.52f]) b.Sphere(new(0, y, 0.5f), 0.05f, Palette.Plum, 6);
        b.Mirror(() =>
        {
            b.Sphere(new(0.13f, 2.17f, 0.33f), 0.045f, Palette.Plum, 6);
            b.Rod(new(0.45f, 1.5f, 0), new(1.05f, 1.95f, 0), 0.03f, Palette.Cocoa, 4);
        });
    }

    private static void CandyCane(MeshBuilder b)
    {
        const int Stripes = 18;
        Vector3[] crook =
            [default, new(0, 0.9f, 0), new(0, 1.7f, 0), new(0, 2.4f, 0), new(0.14f, 2.78f, 0), new(0.52f, 2.8f, 0), new(0.66f, 2.42f, 0)];
        // Each stripe sweeps its own eighteenth of one spline, starting where the last ended. With
        // one segment a stripe, fewer stripes would also make the crook more angular.
        for (var i = 0; i < Stripes; i++)
            b.Sweep(t => Spline(crook, (i + t) / Stripes), _ => 0.11f, i % 2 == 0 ? Palette.Red : Scenery.Ivory, sides: 6, along: 1);
    }
}
