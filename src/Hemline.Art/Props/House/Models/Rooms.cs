/*
 * Models four rooms that stand side by side, 6 wide and centred on X -9, -3, 3 and 9. Designs
 * gives each its wallpaper, panelling colour, picture motif and floor, and Room puts the shell
 * together from the roof, plinth, side walls, back wall, ceiling and floor. The helpers are
 * extension methods that draw in whatever space the builder is in, so Room has to open its own
 * placing scope before it calls them. The measurements at the top are shared by them all, and
 * neighbouring rooms meet only because each keeps to Width.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>The four empty rooms, each with its stretch of roof and plinth. They are modelled facing +Z and turned into place.</summary>
internal static class Rooms
{
    /// <summary>
    /// Z runs from Back to Front, so Depth is 3.45 and Middle is -0.225. Partitions end at 0.3,
    /// well short of Front.
    /// </summary>
    private const float Width = 6, Height = 3, Back = -1.95f, Front = 1.5f, PartitionEnd = 0.3f;
    private const float WallThickness = 0.08f, Dado = 0.95f;
    private const float Depth = Front - Back, Middle = (Front + Back) / 2;

    public static Dictionary<string, Design> Designs => new()
    {
        ["kitchen"] = Room(-9, "lemons #FFEFBE #FFDC6E #BFE3A0", Color.Hex(0xC4F0DE), Ornament.Heart,
            b => b.Chequer(Milk, Color.Hex(0xFFB9C4))),
        ["livingRoom"] = Room(-3, "blossom #FFCFE1 #FFEAF3 #FFB3D1", Color.Hex(0xF9A6C4), Ornament.Flower,
            b => b.Planks(Color.Hex(0xEDB983))),
        ["bedroom"] = Room(3, "stars #DCCBFB #FFF8E0 #F3EBFF", Color.Hex(0xBFA6F2), Ornament.Butterfly,
            b => b.Planks(Color.Hex(0xF8DCC0))),
        ["bathroom"] = Room(9, "shells #C4E9FF #F0FAFF #A9DCF7", Color.Hex(0x9FE0E6), Ornament.Star,
            b => b.Chequer(Milk, Color.Hex(0xB3CDF8))),
    };

    private static Design Room(float x, string wallpaper, Color panelling, Ornament motif, Action<MeshBuilder> floor) => new(b =>
    {
        using var place = b.At(x, 0, 0, yaw: PiecePlan.FacingCamera);
        b.Roof();
        b.Plinth();
        // SideWall models only the +X side; a scale of -1 mirrors it to the other.
        foreach (var side in new[] { -1, 1 })
        {
            // The half turn puts local +X at world -X, hence the minus. Walls fall at 0, 6 or 12
            // from the middle of the house, and only those at 12 exceed the limit of 9. For the
            // kitchen at -9, side 1 gives 12 and is outer, while side -1 gives 6 and is a
            // partition.
            using (b.Scaled(side, 1, 1)) b.SideWall(panelling, motif, isOuter: MathF.Abs(x - side * Width / 2) > 1.5f * Width);
        }

        using (b.At(0, 0, Back)) b.Wall(Width, panelling);
        // A tile faces up, so the roll of 180 turns it to face down into the room.
        using (b.At(0, Height, Middle, roll: 180)) b.Tile(default, Width, Depth, Blush.Lighter(0.3f));
        floor(b);
        // A dark band along the foot of the back wall, raised 0.003 so that it doesn't coincide
        // with the floor at 0.
        b.Inlay(new(0, 0.003f, Back), Outlines.Of((Width / 2, 0), (Width / 2, -0.06f), (0, -0.06f)).Symmetric(), panelling.Darker(0.3f));
    })
    { Cloth = wallpaper };

    /// <summary>
    /// Draws a wall centred on the origin, standing on Y 0 and facing +Z. Callers turn it into
    /// place.
    /// </summary>
    private static void Wall(this MeshBuilder b, float length, Color panelling)
    {
        const float Repeat = 0.62f, Papered = Height - Dado;
        // Dividing both measures by Repeat keeps the pattern the same size on walls of any length.
        var paper = Paint.Gradient(White, White, White, Color.Hex(0xEBDDF0)).Tiled(length / Repeat, Papered / Repeat);
        // Colours sit on the vertices, so the four-colour gradient needs three rows; only the top
        // third is then tinted.
        b.Panel(new(0, Dado + Papered / 2, 0), length, Papered, paper, rows: 3);
        b.Panel(new(0, Dado / 2, 0), length, Dado, panelling.Toned());
        // The count is rounded down and the grooves spread to fit. A partition 2.25 long gets 11,
        // about 0.205 apart, each 0.004 in front of the panelling.
        foreach (var (_, x) in Scenery.Spread((int)(length / 0.2f), -length / 2, length / 2))
            b.Panel(new(x, Dado / 2, 0.004f), 0.014f, Dado, panelling.Deeper(0.3f));
        foreach (var (y, height) in new[] { (0.07f, 0.14f), (Dado, 0.06f), (Height - 0.05f, 0.1f) })
            b.Box(new(0, y, 0), new(length, height, 0.05f), Milk.Toned(0.3f));
        b.Scallops(new(0, Height - 0.1f, 0.01f), length, (int)(length * 5), Milk);
    }

    /// <summary>The room's half of the wall on its +X side. Partitions stop short of the front, under a bracket.</summary>
    private static void SideWall(this MeshBuilder b, Color panelling, Ornament motif, bool isOuter)
    {
        // A partition is built half by each neighbour. Each half's face is 0.08 inside the shared
        // line at X 3, so together they are 0.16 thick.
        var (x, end) = isOuter ? (Width / 2, Front) : (Width / 2 - WallThickness, PartitionEnd);
        using (b.At(x, 0, (Back + end) / 2, yaw: -90)) b.Wall(end - Back, panelling);
        if (!isOuter)
        {
            using (b.At(x - 0.02f, 1.85f, -0.65f, yaw: -90)) b.Picture(default, new(0.62f, 0.5f), panelling.Lighter(0.5f), motif, Rose);
        }

        // The partition's post covers X 2.89 to 3, stopping exactly where the neighbour's begins.
        // The bands below are shifted by 0.01 and widened by 0.02, so they stick out on the room's
        // side only.
        var (post, width) = isOuter ? (x + 0.1f, 0.28f) : (x + 0.025f, 0.11f);
        b.Box(new(post, Height / 2, end), new(width, Height, 0.1f), Milk.Toned(0.2f));
        foreach (var y in new[] { 0.08f, Dado, Height - 0.5f })
            b.Box(new(post - 0.01f, y, end), new(width + 0.02f, y < Dado ? 0.16f : 0.07f, 0.15f), Pink);
        if (isOuter) return;

        // X here becomes Z once turned. The bracket is 1.2 long because that carries it from
        // PartitionEnd at 0.3 to Front at 1.5; change these together.
        var bracket = Outlines.Of((0, 0), (0, -0.5f), (0.12f, -0.32f), (0.35f, -0.18f), (0.7f, -0.11f), (1.2f, -0.1f), (1.2f, 0));
        using (b.At(x + WallThickness / 2, Height, end, yaw: -90)) b.Extrude(bracket, WallThickness, Milk);
    }

    private static void Planks(this MeshBuilder b, Color wood)
    {
        const int Rows = 13;
        const float Length = 1.5f, Joint = 0.012f;
        foreach (var (row, z) in Scenery.Spread(Rows, Back, Front))
        {
            // One plank more than fits, since each row is shifted left by a fraction of a plank.
            // Row 1 starts at -3.555 and is cut to -3, and its fifth plank fills 2.445 to 3. In
            // row 0 the fifth has no length left and is skipped.
            for (var i = 0; i <= Width / Length; i++)
            {
                var start = (i - row * 0.37f % 1) * Length - Width / 2;
                var (from, to) = (MathF.Max(start, -Width / 2), MathF.Min(start + Length, Width / 2));
                if (to - from < Joint) continue;

                b.Tile(new((from + to) / 2, 0, z), to - from - Joint, Depth / Rows - Joint,
                    AwayFromLight(wood.Deeper(0.1f * Scatter(i, row)), z));
            }
        }

        // A darker sheet just below the planks, seen through the joints.
        b.Tile(new(0, -0.004f, Middle), Width, Depth, wood.Deeper(0.4f));
    }

    private static void Chequer(this MeshBuilder b, Color pale, Color dark)
    {
        // These counts make the tiles nearly square, about 0.429 by 0.431.
        const int Columns = 14, Rows = 8;
        foreach (var (row, z) in Scenery.Spread(Rows, Back, Front))
            foreach (var (column, x) in Scenery.Spread(Columns, -Width / 2, Width / 2))
                b.Tile(new(x, 0, z), Width / Columns, Depth / Rows, AwayFromLight((row + column) % 2 == 0 ? pale : dark, z));
    }

    /// <summary>
    /// The edges run downwards, from 0 to Back: nothing is darkened at Z 0 or in front of it, and
    /// the full 0.1 is reached at the back wall.
    /// </summary>
    private static Color AwayFromLight(Color color, float z) => color.Darker(0.1f * SmoothStep(0, Back, z));

    private static void Roof(this MeshBuilder b)
    {
        const int Shingles = 20;
        const float Course = 0.13f, Shingle = Width / Shingles;
        using var eaves = b.At(0, Height, Front + 0.08f);
        b.Box(default, new(Width + 0.7f, 0.08f, 0.06f), Milk);
        b.Scallops(new(0, -0.03f, 0.01f), Width, 40, Milk);
        // Nested in the eaves' space, so the slope leans back from just above the gutter board.
        using var slope = b.At(0, 0.04f, 0.04f, pitch: -35);
        for (var row = 0; row < 5; row++)
        {
            var tiles = Paint.Gradient(Pink.Lighter(row % 2 * 0.15f), Rose.Deeper(0.1f));
            // Odd rows move by half a shingle, 0.15, and the two spare shingles keep the room's
            // full width covered. Each row is 0.006 farther out than the one below, so that they
            // overlap without coinciding.
            b.Scallops(new(row % 2 * Shingle / 2, 0.16f + row * Course, 0.01f + row * 0.006f), Width + 2 * Shingle, Shingles + 2, tiles);
        }

        b.Panel(new(0, 1.2f, 0), Width + 2 * Shingle, 2.4f, Rose.Deeper(0.15f));
    }

    private static void Plinth(this MeshBuilder b)
    {
        b.Box(new(0, -0.036f, Front + 0.03f), new(Width + 0.5f, 0.08f, 0.1f), Milk.Toned(0.3f));
        b.Panel(new(0, -0.25f, Front + 0.03f), Width + 0.4f, 0.4f, Cream.Deeper(0.3f));
        for (var course = 0; course < 3; course++)
            foreach (var (i, x) in Scenery.Spread(18, -Width / 2, Width / 2))
                b.Panel(new(x + (course % 2 - 0.5f) / 6, -0.13f - course * 0.11f, Front + 0.04f), 0.31f, 0.09f,
                    Coral.Lighter(0.2f + 0.3f * Scatter(i, course)));

        foreach (var (i, x) in Scenery.Spread(7, -Width / 2, Width / 2))
        {
            using (b.At(x, Garden.Ground + 0.05f, Front + 0.16f, scale: 0.45f))
                b.Unlit(bed => bed.Bush(default, new(0.62f + 0.2f * Scatter(i), 0.42f, 0.3f), Trimmings.Candy.Cycle(i).Lighter(0.3f)));
        }
    }
}
