/*
 * Catalogues the dining furniture by name and draws it in metres from the floor up. Round shapes
 * become ovals through a Scaled scope, which stretches whatever is drawn while it is open, so
 * parts that must stay round come before it.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>The kitchen's table, its chairs and the dresser behind them.</summary>
internal static class DiningCorner
{
    public static Dictionary<string, Design> Designs => new()
    {
        ["diningTable"] = new(Table) { Footprint = new(1.1f, 0.7f), Cloth = "gingham White Red" },
        ["woodenChair"] = new(b => b.Chair(Oak, Mint)) { Footprint = new(0.42f) },
        ["dresser"] = new(Dresser) { Footprint = new(1.3f, 0.5f), Cloth = "dots Cream Blush" },
        ["kitchenRug"] = new(b => b.Rug(1.35f, 0.8f, Honey)) { Cloth = "daisy Mint White Honey" },
        ["catBasket"] = new(CatBasket) { Footprint = new(0.6f, 0.45f) },
    };

    /// <summary>A chair with a heart in its back and its seat at the height that the figures sit at.</summary>
    public static void Chair(this MeshBuilder b, Color wood, Color pad)
    {
        b.Legs(0.34f, 0.32f, 0.38f, wood.Toned());
        b.Board(new(0, 0.41f, 0), 0.46f, 0.44f, wood);
        b.Cushion(new(0, 0.425f, 0.01f), new(0.42f, 0.06f, 0.4f), pad.Toned());
        // Hoop, spindle and heart are drawn upright inside this scope, so they tilt as one from
        // the back edge of the seat.
        using var back = b.At(0, 0.4f, -0.22f, pitch: -7);
        b.Tube([.. Outlines.Arch(0.42f, 0.62f, 6).InSpace()], 0.026f, wood, 6, 18);
        b.Rod(default, new(0, 0.6f, 0), 0.016f, wood, 5);
        b.Puff(Outlines.Heart(0.18f, 16).Moved(0, 0.36f), 0.07f, pad.Toned(), rings: 2);
    }

    private static void Table(MeshBuilder b)
    {
        const float Top = 0.68f;
        b.Stand(0.45f, Top - 0.02f, Oak, Oak.Toned());
        // Opened after the stand, which would otherwise be squashed too. The unit circle becomes a
        // top of 1.24 by 0.92.
        using var oval = b.Scaled(0.62f, 1, 0.46f);
        b.Disc(new(0, Top, 0), 1, LaidFlat(0.26f), around: 32);
        // At v = 1 the cloth meets the disc's edge, and both have 32 segments, so their corners
        // coincide. At v = 0 it hangs about 0.14 down in sixteen waves, each with one column on
        // its crest and one in its trough.
        b.Grid(32, 1, (u, v) => OnCircle(u, 1 + (1 - v) * (0.04f + 0.03f * Cos(16 * u)),
            Top - (1 - v) * (0.14f + 0.012f * Cos(16 * u))), Patterned(0.26f));
    }

    private static void Dresser(MeshBuilder b)
    {
        b.Cabinet(new(1.3f, 0.85f, 0.5f), 3, Color.Hex(0x8DBEF5), Milk);
        // The shift of -0.09 brings the backs flush: 0.09 + 0.32 / 2 equals 0.25, half the
        // cabinet's depth.
        using (b.At(0, 0.85f, -0.09f)) b.Case(new(1.26f, 1.25f, 0.32f), [0.44f, 0.84f], Sky.Deeper(0.25f), Patterned());
    }

    private static void CatBasket(MeshBuilder b)
    {
        using var oval = b.Scaled(1, 1, 0.75f);
        b.Cylinder(default, 0.33f, 0.08f, Blush);
        // The cushioned ring is centred at 0.34 and is 0.07 thick to each side, so it buries the
        // edge of the base at 0.33.
        b.Torus(new(0, 0.08f, 0), 0.34f, 0.07f, Lilac.Toned(), 18, 6);
    }
}
