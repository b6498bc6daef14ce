/*
 * Supplies the models for Backdrop.City: Shop is built once for each wing, Downtown holds the
 * still square and skyline, and Airship goes into the mesh that sways. Downtown works outwards
 * from lamps and a taxi beside the stage to an arc of Blocks, with the Spire in a gap at its
 * middle and flat towers behind. Block draws its variety from its index, so the order in which
 * Downtown numbers the blocks decides their colours, lit windows and roofs.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Backdrops;

/// <summary>A city square at dusk: neon shop fronts, street lamps, a taxi and a skyline of lit windows.</summary>
internal static class CitySet
{
    private static readonly Color[] Facades = [Color.Hex(0x5A4AA8), Color.Hex(0x7D55B8), Color.Hex(0x44509F), Color.Hex(0x9659B0)];
    /// <summary>
    /// Lemon is listed twice so that half the entries are warm white.
    /// </summary>
    private static readonly Color[] Lamplight = [Palette.Lemon, Palette.Lemon, Palette.Sky, Palette.Blush];

    public static void Shop(MeshBuilder b, int side)
    {
        const float Width = 2.7f, Tall = 3;
        var color = side < 0 ? Palette.Teal : Palette.Rose;
        using (b.At(0, 2.62f, 0.1f)) b.Sign(side < 0 ? "CAFE" : "CINEMA", 2.2f, 0.62f, color.Lighter(0.2f));
        using (b.At(0, 2.2f, 0)) b.Awning(Width - 0.1f, 0.5f, color);
        foreach (var (i, x) in Scenery.Spread(3, 0.1f - Width / 2, Width / 2 - 0.1f))
        {
            // The middle bay is the door and reaches the floor. All three tops stay at 1.9, as the
            // panel is placed by its centre: a window from 0.5 is 1.4 tall about 1.2.
            var sill = i == 1 ? 0 : 0.5f;
            if (i != 1) b.Flat((side < 0 ? Outlines.Heart(0.2f) : Outlines.Star(0.24f)).Moved(x, 1.1f), color.Glowing(), 0.04f);
            b.Panel(new(x, (sill + 1.9f) / 2, 0.02f), 0.7f, 1.9f - sill, Paint.Gradient(Palette.Peach, Color.Hex(0xFFF6C9)).Glowing());
        }

        b.Box(new(0, Tall, -0.45f), new(Width + 0.2f, 0.16f, 1.1f), Scenery.Ivory);
        b.Box(new(0, Tall / 2, -0.5f), new(Width, Tall, 1), Palette.Navy.Lighter(0.12f).Shaded());
    }

    public static void Downtown(MeshBuilder b)
    {
        b.Mirror(() =>
        {
            using (b.At(5.4f, 0, 0.8f)) StreetLamp(b);
            using (b.At(9.6f, 0, 0.8f)) StreetLamp(b);
            // The string's ends repeat the X and Z of the two lamps, at 3.5 on their posts; move
            // them together.
            b.FairyLights(Trimmings.Sagging(new(5.4f, 3.5f, 0.8f), new(9.6f, 3.5f, 0.8f), 0.5f), 9, Lamplight);
            using (b.At(10.5f, 0, -3, scale: 1.7f)) b.Topiary(Palette.Lilac, Palette.Lemon);
        });
        using (b.At(-7.7f, 0, -1.4f, scale: 1.2f)) Taxi(b);
        using (b.At(0, 0, -32)) Spire(b);
        foreach (var (i, turn) in Scenery.Spread(20, 0.24f, 0.76f))
        {
            var place = OnCircle(turn, 20 + 5 * (i % 2));
            // Zero straight behind the stage and about a quarter at the sides. It adds up to some
            // 5 to the height, so the skyline dips towards the spire, and blocks within 0.02 of
            // the middle are left out to show it.
            var towardsEdge = MathF.Abs(turn - 0.5f);
            if (towardsEdge > 0.02f) using (b.Facing(place, -place)) Block(b, i, 4.5f + 3.5f * Scatter(i, 7) + 22 * towardsEdge);
        }

        // Panels are centred on their place, so half of each is below ground and the towers rise 5
        // to 12. At 4.3 wide they overlap slightly, which leaves no slits between them.
        foreach (var (i, x) in Scenery.Spread(26, -55, 55))
            b.Panel(new(x, 0, -40), 4.3f, 10 + 14 * Scatter(i, 3), Paint.Gradient(Color.Hex(0xFF9EB5), Color.Hex(0xB06FC9)).Glowing());
        foreach (var (_, z) in Scenery.Spread(7, -3, 8)) b.Mirror(() => b.Tile(new(8.5f, 0.02f, z), 3, 0.7f, Palette.Lilac.Lighter(0.5f)));

        b.Stars(40, Palette.Cream);
        b.LandAndSky(Color.Hex(0x7867B5), Color.Hex(0x574A94), Color.Hex(0xFFD08F), Color.Hex(0xFF8FB1), Color.Hex(0x9560D0),
            Color.Hex(0x4A3C9E));
    }

    public static void Airship(MeshBuilder b)
    {
        using var aloft = b.At(7.5f, 8.1f, -13);
        // The lettering stands at 0.8, just clear of the hull, whose half depth is 0.75.
        b.Text("Hemline", new(0, -0.03f, 0.8f), 0.42f, Palette.Rose.Glowing());
        b.Ellipsoid(default, new(2, 0.75f, 0.75f), Palette.Cream.Shaded(), 18);
        b.RoundedBox(new(0, -0.82f, 0), new(0.8f, 0.26f, 0.3f), 0.1f, Palette.Rose, 1);
        b.Flat(Outlines.Of((1.3f, 0), (2.2f, 0.75f), (2.05f, 0), (2.2f, -0.75f)), Palette.Rose);
    }

    private static void Block(MeshBuilder b, int index, float height)
    {
        const float Width = 3.7f;
        var facade = Facades.Cycle(index);
        // The number of floors follows the height, about one for each 0.85: a block 7 tall gets 8.
        foreach (var (floor, y) in Scenery.Spread((int)(height / 0.85f), 0.6f, height - 0.3f))
        {
            foreach (var (bay, x) in Scenery.Spread(4, 0.2f - Width / 2, Width / 2 - 0.2f))
            {
                // Gives each window its own number, such as 2 * 4 + 3 = 11 for the last bay of
                // floor 2. The 4 must match the number of bays, or windows on different floors
                // would share a number.
                var isLit = Scatter(floor * 4 + bay, index) > 0.35f;
                // The lit colour depends on the floor and the block, not the bay, so lit windows
                // in a row match.
                b.Panel(new(x, y, 0.03f), 0.45f, 0.48f, (isLit ? Lamplight.Cycle(floor + index) : facade.Deeper(0.2f)).Glowing());
            }
        }

        b.Box(new(0, height, -1.5f), new(Width + 0.15f, 0.14f, 3.15f), Trimmings.Candy.Cycle(index).Glowing());
        // One block in three carries a smaller storey, centred half its height above the roof so
        // that it rests there.
        if (index % 3 == 0) b.Box(new(0, height + 0.5f, -1.5f), new(Width / 2, 1, 1.5f), facade);
        b.Box(new(0, height / 2, -1.5f), new(Width, height, 3), facade.Shaded());
    }

    private static void Spire(MeshBuilder b)
    {
        b.Lathe([(1.7f, 0), (0.6f, 3), (0.3f, 7), (0.02f, 14)], Palette.Lilac.Shaded(), 10);
        b.Ellipsoid(new(0, 7, 0), new(1.3f, 0.75f, 1.3f), Palette.Violet.Shaded(), 14);
        // The ring's radius of 1.28 nearly matches the saucer's 1.3, so the tube is half sunk and
        // stands out as a lit rim.
        b.Torus(new(0, 7, 0), 1.28f, 0.14f, Scenery.Bulb, 14, 4);
    }

    private static void StreetLamp(MeshBuilder b)
    {
        b.SharpLathe([(0.2f, 0), (0.16f, 0.6f), (0.06f, 0.8f), (0.05f, 3.5f), (0.18f, 3.62f)], Palette.Plum, 8);
        // The lantern stands on the post's top at 3.62 and widens upwards; 0.45 higher, at 4.07,
        // the cap begins.
        b.Cone(new(0, 3.62f, 0), 0.17f, 0.45f, Scenery.Bulb, 0.26f, 6);
        b.Cone(new(0, 4.07f, 0), 0.33f, 0.25f, Palette.Plum, around: 6);
    }

    private static void Taxi(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.65f, 0), new(3, 0.7f, 1.3f), 0.28f, Palette.Honey.Shaded(), 2);
        b.RoundedBox(new(0, 1.15f, 0), new(1.8f, 0.9f, 1.2f), 0.35f, Palette.Honey.Shaded(), 2);
        b.RoundedBox(new(0, 1.7f, 0), new(0.75f, 0.28f, 0.3f), 0.06f, Scenery.Bulb, 1);
        b.Text("TAXI", new(0, 1.7f, 0.16f), 0.16f, Palette.Plum);
        b.Mirror(() =>
        {
            // At 0.61 the windows just clear the cabin's half depth of 0.6. Mirroring is from left
            // to right, so windows and wheels are on the side facing the camera only.
            b.Flat(Outlines.RoundedRect(0.55f, 0.36f, 0.1f, 2).Moved(0.33f, 1.2f), Palette.Sky.Glowing(), 0.61f);
            using (b.At(0.9f, 0.32f, 0.6f)) b.Extrude(Outlines.Circle(0.32f, 12), 0.2f, Palette.Plum);
        });
    }
}
