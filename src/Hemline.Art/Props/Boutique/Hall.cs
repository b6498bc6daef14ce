/*
 * Builds the shell of the hall that encloses the lobby, at negative Z, and the shop, at positive
 * Z. Parts hands out one drawing action for each piece, and each draws in hall coordinates, so a
 * caller can run them on separate builders. Wall sets its windows and piers before a stretch of
 * Wallpaper, which other callers can also use alone. Marble leaves out the tiles that the
 * departments' carpets hide.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.Boutique.ShopPlan;

namespace Hemline.Art.Props.Boutique;

/// <summary>The great room round the lobby and the boutique: its marble floor, its windowed walls and its ceiling.</summary>
internal static class Hall
{
    public const float Height = 7.2f;
    public const float Side = HalfWidth + Margin;

    /// <summary>Floor coverings lie in layers this far apart below height 0, where the rings and shadows are.</summary>
    public const float Layer = 0.003f;

    private const float Front = -LobbyDepth - Margin;
    private const float Back = Depth + Margin;
    private const float BayWidth = 4.08f;

    /// <summary>
    /// The list is built anew at each read. Each side wall comes in two pieces that meet at Z = 0,
    /// as does the floor, and the yaw turns every wall to face inwards.
    /// </summary>
    public static IEnumerable<Action<MeshBuilder>> Parts =>
    [
        b => Marble(b, Front, 0),
        b => Marble(b, 0, Back + 1),
        Ceiling,
        b => Wall(b, new(0, 0, Back), 180, 2 * Side),
        b => Wall(b, new(0, 0, Front), 0, 2 * Side),
        .. from side in (int[])[-1, 1]
           from end in (float[])[Front, Back]
           select (Action<MeshBuilder>)(b => Wall(b, new(side * Side, 0, end / 2), -90 * side, MathF.Abs(end))),
    ];

    /// <summary>One stretch of striped wallpaper above a panelled dado, facing +Z.</summary>
    public static void Wallpaper(MeshBuilder b, float from, float to, Color color)
    {
        const float Dado = 1.05f;
        var (middle, width) = ((from + to) / 2, to - from);
        b.Panel(new(middle, Dado, 0.04f), width, 0.1f, Scenery.Gilt);
        b.Panel(new(middle, Height - 0.3f, 0.04f), width, 0.6f, Scenery.Ivory);
        b.Panel(new(middle, Dado / 2, 0.02f), width, Dado, Paint.Gradient(Color.Hex(0xEBD3EE), Palette.Cream).Glowing(0.6f));

        // The count is cut down to a whole number and the stripes widened to fit: a width of 3.2
        // gives 6 stripes of 0.533. A stretch narrower than 0.5 gets none.
        var stripes = (int)(width / 0.5f);
        foreach (var (i, x) in Scenery.Spread(stripes, from, to))
        {
            var stripe = color.Lighter(i % 2 * 0.2f);
            b.Panel(new(x, (Height + Dado) / 2, 0), width / stripes, Height - Dado,
                Paint.Gradient(stripe.Lighter(0.2f), stripe).Glowing(0.6f));
        }
    }

    private static void Marble(MeshBuilder b, float from, float to)
    {
        const float Half = 0.85f;
        var diamond = Outlines.Circle(Half, 4);
        // Rows are kept while their middle lies before the end, so row 0 falls to the second floor
        // piece alone and is not laid twice.
        for (var row = (int)MathF.Floor(from / Half); row * Half < to; row++)
        {
            // Odd rows shift by half a tile to fill the gaps between diamonds. The mask also works
            // below zero, where -3 & 1 is 1 but -3 % 2 would be -1.
            for (var x = ((row & 1) - 26) * Half; x < Side + Half; x += 2 * Half)
            {
                var center = new Vector3(x, -5 * Layer, row * Half);
                var color = (row & 1) == 0 ? Color.Hex(0xFFF4EE) : Color.Hex(0xF5BFDC);
                var polish = Paint.By((u, v) =>
                    InHallLight(color.Deeper(0.05f * v), center + 2 * Half * new Vector3(u - 0.5f, 0, 0.5f - v)));
                if (!IsCarpeted(center, Half)) b.Inlay(center, diamond, polish.Glowing());
            }
        }
    }

    /// <summary>The floor is brightest where the contestants wait, and sinks into lilac shade towards every wall.</summary>
    private static Color InHallLight(Color color, Vector3 point)
    {
        // The line Z = 0 counts as a wall too, so the floor darkens where lobby and shop meet.
        var toWall = MathF.Min(MathF.Min(Side - MathF.Abs(point.X), MathF.Abs(point.Z)), MathF.Min(point.Z - Front, Back - point.Z));
        var dusk = point.Z < 0 ? Curves.SmoothStep(2, 9, Vector3.Distance(point, Start)) : 0.25f;
        // In the open middle of the shop this is 0.45 * 0.25, about 0.11; right at a wall it rises
        // to about 0.61.
        var shade = 0.45f * dusk + 0.5f * (1 - Curves.SmoothStep(0.3f, 2.4f, toWall));
        return Color.Lerp(color, color * Color.Hex(0xCC9EEE), shade);
    }

    /// <summary>
    /// The whole diamond must lie within the carpet; one that only partly does is still laid, or a
    /// hole would show at the edge.
    /// </summary>
    private static bool IsCarpeted(Vector3 point, float reach) => MathF.Abs(point.X) + reach < HalfWidth
        && Department.All.Any(d => point.Z - reach > d.Entrance.Z && point.Z + reach < d.Entrance.Z + d.Length);

    private static void Ceiling(MeshBuilder b)
    {
        foreach (var (_, z) in Scenery.Spread(10, Front, Back))
            b.Box(new(0, Height - 0.15f, z), new(2 * Side, 0.3f, 0.35f), Palette.White.Glowing(0.7f));
        using (b.At(0, Height, (Front + Back) / 2, roll: 180)) b.Tile(default, 2 * Side, Back - Front, Color.Hex(0xF3DDF8).Glowing());
        // The four cells have their middles at 1.5 and 0.5 aisle widths either side of 0, so the
        // chandeliers hang between the aisles.
        foreach (var (_, x) in Scenery.Spread(4, -2 * AisleWidth, 2 * AisleWidth))
            using (b.At(x, Height, Depth - 4)) b.Chandelier(2);
    }

    private static void Wall(MeshBuilder b, Vector3 middle, float yaw, float length)
    {
        using var wall = b.At(middle, new Vector3(0, yaw, 0));
        var bays = (int)MathF.Round(length / BayWidth);
        foreach (var (i, x) in Scenery.Spread(bays, -length / 2, length / 2))
        {
            using (b.At(x, 1.3f, 0.05f)) Window(b, Trimmings.Candy.Cycle(i % 2 * 3).Lighter(0.35f));
            // A pier stands at the left edge of its bay, so the first is skipped to keep the
            // corner free, and n bays get n - 1 piers.
            if (i == 0) continue;

            var pier = x - length / bays / 2;
            b.Box(new(pier, Height / 2, 0), new(0.5f, Height, 0.3f), Scenery.Ivory);
            using (b.At(pier, 0, 0.9f, scale: 1.35f))
                if (i % 2 == 1) b.Topiary(Palette.Cream, Palette.Blush);
        }

        Wallpaper(b, -length / 2, length / 2, Color.Hex(0xD9BDF7));
    }

    private static void Window(MeshBuilder b, Color drapes)
    {
        const float Width = 2.3f, Tall = 4.3f;
        var frame = Palette.White.Glowing(0.8f);
        b.Panel(new(0, Tall / 2, 0.05f), 0.07f, Tall - 0.1f, frame);
        foreach (var y in (float[])[1.55f, 3.1f]) b.Panel(new(0, y, 0.05f), Width - 0.1f, 0.07f, frame);
        // Taking off 0.26 and lifting by 0.13 centres the glass, with an even border of 0.13.
        b.Flat(Outlines.Arch(Width - 0.26f, Tall - 0.26f, b.Steps(12, 6)).Moved(0, 0.13f),
            Paint.Gradient(Color.Hex(0xFFF1E0), Color.Hex(0x8FD3FF)).Glowing(), 0.03f);
        b.Flat(Outlines.Arch(Width, Tall, b.Steps(12, 6)), frame);
        b.Mirror(() =>
        {
            // Starting at -1.2 with a length of 5.7, the drape reaches 4.5, the height of the gilt
            // rail below.
            using (b.At(-Width / 2 - 0.3f, -1.2f, 0.04f)) b.Drape(1.1f, Tall + 1.4f, drapes, folds: 2);
        });
        b.Panel(new(0, Tall + 0.2f, 0.2f), Width + 0.9f, 0.1f, Scenery.Gilt);
    }
}
