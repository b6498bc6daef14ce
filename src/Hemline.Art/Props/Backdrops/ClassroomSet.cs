/*
 * Builds the meshes of a school room: a cupboard for either side, the room itself and a flight of
 * paper planes. The public methods write straight into the MeshBuilder that they are given, and
 * the private helpers draw about their own origin, so a caller opens a placement with At first and
 * keeps it open until the helper returns. Flat pieces are held apart only by small steps in Z, so
 * an offset can't be changed without regard to the pieces before and behind it.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Backdrops;

/// <summary>A classroom: bookcase and lockers, blackboards, tall windows and outsize stationery.</summary>
internal static class ClassroomSet
{
    private const float HalfWidth = 13;
    private const float Back = -4.2f;
    private const float Front = 22;
    private const float Height = 9;

    /// <summary>
    /// Desk indexes this directly with 0 to 2, so it must keep at least three entries.
    /// </summary>
    private static readonly Color[] Covers =
        [Palette.Red, Palette.Blue, Palette.Honey, Palette.Teal, Palette.Violet, Palette.Pink, Palette.Coral];

    public static void Cupboard(MeshBuilder b, int side)
    {
        const float Width = 2.7f, Tall = 2.75f;
        if (side < 0) Lockers(b, Width, Tall);
        else Books(b, Width, Tall);
        // The box is 1 deep and centred on Z = -0.5, which puts its front face at Z = 0. Doors and
        // books count their offsets from that face and would sink into a box that came further
        // forward.
        b.Box(new(0, Tall / 2, -0.5f), new(Width, Tall, 1), side < 0 ? Palette.Navy.Lighter(0.3f) : Palette.Cocoa);

        using var top = b.At(0.5f * side, Tall, -0.3f);
        if (side < 0) Globe(b);
        else Apple(b);
    }

    public static void Room(MeshBuilder b)
    {
        using (b.At(0, 0, Back))
        {
            using (b.At(9.2f, 3.7f, 0.1f)) Blackboard(b, "A B C", "Be kind!");
            using (b.At(-9.2f, 3.7f, 0.1f)) Blackboard(b, "2 + 3 = 5", "1 2 3");
            using (b.At(0, 4.25f, 0.1f, scale: 0.72f)) Clock(b);
        }

        // Only the side with positive X is described here; Mirror adds its reflection.
        b.Mirror(() =>
        {
            b.Bunting(Trimmings.Sagging(new(0, 5.9f, -1.5f), new(HalfWidth, 6.3f, -1.5f), 0.9f), 20, Covers);
            using (b.At(4.55f, 0, 0.3f)) Pencil(b, Palette.Honey, 3.5f);
            using (b.At(5.1f, 0, 0.4f, roll: -8)) Pencil(b, Palette.Rose, 1.7f);
            // Spread gives the middles of equal cells, not the ends of the range: three cells from
            // -2 to 9 are 3.67 long, so the desks stand at about -0.17, 3.5 and 7.17.
            foreach (var (_, z) in Scenery.Spread(3, -2, 9))
                using (b.At(8.8f, 0, z, scale: 1.4f)) Desk(b);
            using (b.At(HalfWidth, 0, (Front + Back) / 2, yaw: -90)) Wall(b, Front - Back, windows: 5);
        });
        using (b.At(0, 0, Back)) Wall(b, 2 * HalfWidth, windows: 0);

        // Each of the 32 boards is 26 / 32 = 0.8125 wide, which is HalfWidth / 16, so they meet
        // without gaps. A new count needs a new divisor.
        foreach (var (i, x) in Scenery.Spread(32, -HalfWidth, HalfWidth))
            b.Tile(new(x, 0, (Front + Back) / 2), HalfWidth / 16, Front - Back, Color.Hex(0xF2C690).Deeper(0.06f * (i % 3)).Glowing());
        using (b.At(0, Height, (Front + Back) / 2, roll: 180)) b.Tile(default, 2 * HalfWidth, Front - Back, Palette.Cream.Glowing());
    }

    public static void PaperPlanes(MeshBuilder b)
    {
        foreach (var (i, x) in Scenery.Spread(4, -8, 8))
        {
            using var flight = b.At(x, 4.5f + 0.4f * Scatter(i), 0.5f, roll: 30 * Scatter(i, 1) - 5, yaw: i % 2 * 20);
            // Both triangles share the crease from (0.45, 0) to (-0.24, 0), so the white and the
            // blue wing stay joined at any tilt.
            b.Flat(Outlines.Of((0.45f, 0), (-0.4f, 0.26f), (-0.24f, 0)), Palette.White.Glowing());
            b.Flat(Outlines.Of((0.45f, 0), (-0.24f, 0), (-0.34f, -0.16f)), Palette.Sky.Glowing());
        }
    }

    private static void Wall(MeshBuilder b, float length, int windows)
    {
        // From front to back a window is bars at 0.09, pane at 0.06 and frame at 0.03, before the
        // wall at 0. The frame is 0.3 larger than the pane each way and so shows 0.15 all round.
        foreach (var (_, x) in Scenery.Spread(windows, -length / 2, length / 2))
        {
            b.Panel(new(x, 4.2f, 0.09f), 0.1f, 3.6f, Scenery.Ivory);
            b.Panel(new(x, 4.6f, 0.09f), 3, 0.1f, Scenery.Ivory);
            b.Panel(new(x, 4.2f, 0.06f), 3, 3.6f, Paint.Gradient(Palette.Cream, Palette.Sky).Glowing());
            b.Panel(new(x, 4.2f, 0.03f), 3.3f, 3.9f, Scenery.Ivory);
        }

        // The rail is centred on the dado's top edge at 1.7 and covers the seam there.
        b.Panel(new(0, 1.7f, 0.06f), length, 0.16f, Scenery.Ivory);
        b.Panel(new(0, 0.85f, 0.03f), length, 1.7f, Palette.Mint.Shaded());
        b.Panel(new(0, Height / 2, 0), length, Height, Paint.Gradient(Color.Hex(0xFFF3CF), Color.Hex(0xFFDD9E)).Glowing(0.7f));
    }

    private static void Blackboard(MeshBuilder b, string first, string second)
    {
        b.Text(first, new(0, 0.55f, 0.1f), 0.62f, Palette.White.Glowing());
        b.Text(second, new(0, -0.5f, 0.1f), 0.48f, Palette.Lemon.Glowing());
        b.Flat(Outlines.Star(0.28f).Moved(2.2f, -0.7f), Palette.Pink.Glowing(), 0.1f);
        b.Panel(new(0, 0, 0.08f), 5.6f, 2.7f, Color.Hex(0x2E8068).Shaded(0.06f));
        // This box reaches forward to Z = 0.06, just behind the board at 0.08, which in turn lies
        // behind the writing at 0.1.
        b.Box(default, new(5.9f, 3, 0.12f), Palette.Wood.Shaded());
    }

    private static void Clock(MeshBuilder b)
    {
        b.Flat(Outlines.Of((-0.03f, 0), (0.03f, 0), (0, 0.46f)), Palette.Plum, 0.1f);
        // The tip at (0.3, 0.14) lies about 65 degrees clockwise from the top, so with the long
        // hand upright the clock reads roughly two.
        b.Flat(Outlines.Of((0, -0.04f), (0, 0.04f), (0.3f, 0.14f)), Palette.Plum, 0.1f);
        b.Radial(12, _ => b.Panel(new(0, 0.5f, 0.09f), 0.03f, 0.08f, Palette.Plum));
        b.Flat(Outlines.Circle(0.6f, 24), Palette.White.Glowing(), 0.07f);
        b.Extrude(Outlines.Circle(0.7f, 24), 0.1f, Palette.Red);
    }

    private static void Lockers(MeshBuilder b, float width, float height)
    {
        foreach (var (i, x) in Scenery.Spread(4, -width / 2, width / 2))
        {
            var color = i % 2 == 0 ? Palette.Sky : Palette.Pink;
            foreach (var (_, y) in Scenery.Spread(3, height - 0.7f, height - 0.25f))
                b.Panel(new(x, y, 0.03f), 0.38f, 0.05f, color.Deeper(0.5f));
            b.Panel(new(x - 0.2f, 1.3f, 0.03f), 0.06f, 0.26f, Scenery.Ivory);
            b.Flat((i % 2 == 0 ? Outlines.Star(0.15f) : Outlines.Heart(0.13f)).Moved(x + 0.05f, 1.6f - 0.2f * (i % 3)), Palette.Lemon,
                0.03f);
            // With a width of 2.7 the doors are 0.675 apart and 0.615 wide, so the navy box shows
            // through as a gap of 0.06.
            b.Flat(Outlines.RoundedRect(width / 4 - 0.06f, height - 0.12f, 0.06f, 1).Moved(x, height / 2), color.Shaded(), 0.015f);
        }
    }

    private static void Books(MeshBuilder b, float width, float height)
    {
        const int Shelves = 4;
        b.Mirror(() => b.Box(new(width / 2 - 0.05f, height / 2, 0.1f), new(0.12f, height, 0.24f), Palette.Wood));
        // The loop runs one past the last shelf to lay the top board, which gets a count of 0 and
        // so no books. At a height of 2.75 the boards lie 0.6675 apart, from 0.05 up to 2.72.
        for (var shelf = 0; shelf <= Shelves; shelf++)
        {
            var y = 0.05f + shelf * (height - 0.08f) / Shelves;
            b.Box(new(0, y, 0.1f), new(width, 0.1f, 0.22f), Palette.Wood);
            foreach (var (i, x) in Scenery.Spread(shelf < Shelves ? 13 : 0, 0.12f - width / 2, width / 2 - 0.12f))
            {
                var tall = 0.36f + 0.16f * Scatter(i, shelf);
                b.Panel(new(x, y + tall * 0.85f, 0.15f), 0.12f, 0.04f, Palette.Cream);
                // A step of 3 through seven colours meets all of them before it repeats: 0, 3, 6,
                // 2, 5, 1, 4. The shelf shifts the start by 2, so that equal colours don't stack
                // up in columns.
                b.Panel(new(x, y + 0.05f + tall / 2, 0.14f), 0.17f, tall, Covers.Cycle(i * 3 + shelf * 2).Shaded());
            }
        }
    }

    private static void Globe(MeshBuilder b)
    {
        b.Cone(default, 0.26f, 0.2f, Scenery.Gilt, 0.04f, 8);
        // Sin counts in whole turns, so the whole-number factors of u make the pattern at u = 1
        // equal that at u = 0, and no seam shows.
        b.Sphere(new(0, 0.6f, 0), 0.42f,
            Paint.By((u, v) => Sin(3 * u + v) * Sin(1.5f * v + u) > 0.2f ? Palette.Leaf : Palette.Blue.Lighter(0.2f)), 22);
        b.Sweep(t => new(0.48f * Sin(t / 2), 0.6f - 0.48f * Cos(t / 2), 0), _ => 0.025f, Scenery.Gilt, sides: 4, along: 8);
    }

    private static void Apple(MeshBuilder b)
    {
        // The pairs are radius and height, from the bottom up. The last point drops from 0.7 to
        // 0.62 to form the hollow that the stalk rises from.
        b.Lathe([(0, 0.05f), (0.24f, 0.03f), (0.42f, 0.42f), (0.28f, 0.7f), (0, 0.62f)], Palette.Red.Shaded(), 14);
        b.Rod(new(0, 0.6f, 0), new(0.04f, 0.86f, 0), 0.025f, Palette.Cocoa, 4);
        using (b.At(0.2f, 0.84f, 0, roll: -60)) b.Ornament(Ornament.Leaf, default, 0.17f, Palette.Leaf);
    }

    private static void Pencil(MeshBuilder b, Color color, float length)
    {
        b.Cylinder(default, 0.24f, length, color.Shaded(), 6);
        // Wood and tip each start with the radius at which the piece below ends, 0.24 and 0.08,
        // and all have six sides, so that their edges line up.
        b.Cone(new(0, length, 0), 0.24f, 0.5f, Palette.Peach, 0.08f, 6);
        b.Cone(new(0, length + 0.5f, 0), 0.08f, 0.24f, color.Deeper(0.5f), around: 6);
    }

    private static void Desk(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.78f, 0), new(1.3f, 0.1f, 0.75f), 0.04f, Palette.Wood.Shaded(), 1);
        b.Mirror(() => b.Box(new(0.52f, 0.38f, 0), new(0.07f, 0.76f, 0.6f), Palette.Teal));
        for (var i = 0; i < 3; i++)
            using (b.At(0.2f, 0.88f + 0.1f * i, 0, yaw: 20 * i)) b.Box(default, new(0.5f, 0.09f, 0.36f), Covers[i]);
    }
}
