/*
 * Models the living room's furniture and wall pieces as named designs, largely put together from
 * Joinery's parts. The sofa and armchair share Settee, which derives its measures from the number
 * of seats. Some designs are drawn away from their own origin: the sofa cushion is set at seat
 * height and the flames at the fireplace's logs, so each fits its partner when both have the same
 * origin. Models painted through Patterned or Rug name a Cloth in the table.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>The living room's furniture.</summary>
internal static class LivingRoom
{
    private static readonly Color velvet = Color.Hex(0x45C9B8);

    public static Dictionary<string, Design> Designs => new()
    {
        ["sofa"] = new(Sofa) { Footprint = new(1.8f, 0.75f) },
        ["sofaCushion"] = new(b => b.Ornament(Ornament.Heart, new(-0.2f, 0.62f, -0.1f), 0.19f, Pink.Toned())),
        ["armchair"] = new(b => b.Settee(1, Honey, Patterned())) { Footprint = new(0.9f, 0.75f), Cloth = "daisy Honey White Coral" },
        ["coffeeTable"] = new(CoffeeTable) { Footprint = new(1.2f, 0.5f) },
        ["livingRug"] = new(b => b.Rug(1.55f, 0.95f, Pink)) { Cloth = "argyle #FFE3EF #FFC2DD White" },
        ["bookcase"] = new(Bookcase) { Footprint = new(1.2f, 0.4f) },
        ["fireplace"] = new(Fireplace) { Footprint = new(1.2f, 0.4f) },
        ["flames"] = new(Flames),
        ["gramophone"] = new(Gramophone) { Footprint = new(0.45f) },
        ["readingPouf"] = new(b => b.RoundStool(0.3f, 0.45f, Lilac)) { Footprint = new(0.5f) },
        ["bookStand"] = new(BookStand) { Footprint = new(0.35f) },
        ["gallery"] = new(Gallery),
        ["palm"] = new(Palm) { Footprint = new(0.4f) },
    };

    /// <summary>A shell-backed seat for so many.</summary>
    private static void Settee(this MeshBuilder b, int places, Color color, Paint upholstery)
    {
        // Half the seating width: 0.32 for one place, 0.72 for two. It is a divisor further down,
        // so places must be at least 1.
        var half = places == 1 ? 0.32f : 0.36f * places;
        b.Legs(2 * half + 0.1f, 0.5f, 0.16f, Brass);
        b.Cushion(new(0, 0.24f, -0.03f), new(2 * half + 0.2f, 0.2f, 0.66f), color.Deeper(0.15f).Toned());
        foreach (var (_, x) in Scenery.Spread(places, -half, half))
            b.Cushion(new(x, 0.375f, 0.02f), new(2 * half / places, 0.15f, 0.6f), upholstery);
        // The odd count puts one shell in the middle. Two places give five shells, 0.32 apart and
        // 0.35 wide, so neighbours overlap.
        foreach (var (_, x) in Scenery.Spread(2 * places + 1, -half - 0.08f, half + 0.08f))
        {
            // The back curves down to the sides: for two places it is 0.82 high at X 0, 0.78 at
            // 0.32 and 0.66 at 0.64. Adding half the height to the centre keeps each foot at 0.28.
            var height = 0.82f - 0.2f * x * x / (half * half);
            b.RoundedBox(new(x, 0.28f + height / 2, -0.3f), new(0.35f, height, 0.2f), 0.1f, upholstery);
        }

        b.Mirror(() => b.Cushion(new(half + 0.08f, 0.44f, -0.02f), new(0.19f, 0.38f, 0.66f), color.Toned(0.2f)));
    }

    private static void Sofa(MeshBuilder b)
    {
        b.Settee(2, velvet, velvet.Lighter(0.15f).Toned(0.25f));
        using (b.At(0.56f, 0.62f, -0.12f, roll: 15)) b.Puff(Outlines.Scalloped(0.19f, 6, 0.3f), 0.15f, Lemon.Toned());
    }

    private static void CoffeeTable(MeshBuilder b)
    {
        b.Legs(1, 0.34f, 0.34f, Brass);
        // Extrude works on an upright outline, and the turn lays it flat with its front face up.
        using (b.At(0, 0.345f, 0, pitch: -90)) b.Extrude(Outlines.RoundedRect(1.3f, 0.56f, 0.22f), 0.05f, Milk, Oak);
    }

    private static void Bookcase(MeshBuilder b)
    {
        b.Cabinet(new(1.2f, 0.7f, 0.42f), 2, Lilac, Milk);
        // At 0.36 deep and moved back 0.03, the case ends at Z -0.21, flush with the back of the
        // 0.42 deep cabinet.
        using (b.At(0, 0.7f, -0.03f)) b.Case(new(1.18f, 1.4f, 0.36f), [0.47f, 0.94f], Lilac, Cream.Toned(0.4f));
    }

    private static void Fireplace(MeshBuilder b)
    {
        const float Mantel = 1.15f, Face = 0.1f;
        b.Block(new(0, 0, -0.05f), new(1.1f, Mantel - 0.04f, 0.3f), Coral.Lighter(0.55f));
        // Even and odd courses shift 0.055 to opposite sides, together half of the 0.22 spacing,
        // which staggers the joints. The posts, which start at X 0.45, hide the ends that stick
        // out.
        for (var course = 0; course < 8; course++)
            foreach (var (i, x) in Scenery.Spread(4, -0.44f, 0.44f))
                b.Panel(new(x + (course % 2 - 0.5f) * 0.11f, 0.12f + course * 0.12f, Face + 0.003f), 0.2f, 0.1f,
                    Coral.Lighter(0.3f * Scatter(i, course)));
        b.Mirror(() => b.Block(new(0.52f, 0, 0), new(0.14f, Mantel - 0.04f, 0.36f), Milk));
        b.Board(new(0, Mantel, 0), 1.3f, 0.42f, Oak, 0.1f);
        b.Board(new(0, 0.06f, 0.08f), 1.26f, 0.56f, Milk, 0.06f);
        b.Flat(Outlines.Arch(0.74f, 0.82f), Milk, Face + 0.008f);
        b.Flat(Outlines.Arch(0.64f, 0.77f), Paint.Gradient(Cocoa, Plum), Face + 0.014f);
        b.Mirror(() => b.Rod(new(0.24f, 0.1f, 0.26f), new(-0.16f, 0.16f, 0.18f), 0.045f, Cocoa.Lighter(0.15f), 6));
        using (b.At(0, 2.02f, -0.18f)) b.OvalMirror(0.42f, 0.34f);
    }

    private static void Flames(MeshBuilder b)
    {
        var fire = Paint.Gradient(Lemon, Honey, Coral).Glowing();
        foreach (var (x, height) in new[] { (-0.14f, 0.26f), (0, 0.44f), (0.14f, 0.32f) })
        {
            using var log = b.At(x, 0.15f, 0.19f);
            b.Lathe([(0, 0), (0.085f, height * 0.25f), (0.045f, height * 0.65f), (0, height)], fire, 8);
        }
    }

    private static void Gramophone(MeshBuilder b)
    {
        b.Stand(0.24f, 0.66f, Milk, Brass);
        b.Block(new(0, 0.66f, 0), new(0.32f, 0.13f, 0.32f), Wood.Deeper(0.2f));
        b.Cylinder(new(0, 0.79f, 0), 0.14f, 0.012f, Plum);
        b.Cylinder(new(0, 0.8f, 0), 0.05f, 0.008f, Rose, 8);
        b.Tube([new(-0.08f, 0.78f, -0.13f), new(-0.09f, 0.95f, -0.17f), new(-0.04f, 1.05f, -0.1f)], 0.025f, Brass, 6, 5);
        using var horn = b.At(-0.04f, 1.05f, -0.1f, yaw: 20, pitch: 60);
        b.Grid(24, 4, Bell, Brass);
        // The same surface again, flipped to face inward, so that the horn is brass outside and
        // pink within.
        b.Grid(24, 4, Bell, Paint.Gradient(Plum, Rose, Pink), flip: true);

        // The throat's radius of 0.025 matches the tube that ends here. Cubing v keeps the horn
        // slim before it flares: the 0.18 term adds just 0.0225 halfway, but all of it at the rim.
        static Vector3 Bell(float u, float v) => OnCircle(u, 0.025f + v * v * v * (0.18f + 0.03f * Scallop(u, 8)), 0.28f * v);
    }

    /// <summary>An open book on a slope, for a reader who sits on its +Z side.</summary>
    private static void BookStand(MeshBuilder b)
    {
        b.Lathe([(0.17f, 0), (0.03f, 0.06f), (0.02f, 0.4f), (0.02f, 0.74f)], Brass, 8);
        using var slope = b.At(0, 0.76f, 0, pitch: 35);
        b.Box(default, new(0.46f, 0.02f, 0.32f), Rose);
        b.Mirror(() =>
        {
            // Each half is 0.21 wide and centred 0.105 out, so the two meet at X 0, and the roll
            // lifts their outer edges.
            using var leaf = b.At(0.105f, 0.03f, 0, roll: 6);
            b.RoundedBox(default, new(0.21f, 0.04f, 0.29f), 0.015f, Milk, 1);
            foreach (var (_, z) in Scenery.Spread(5, -0.11f, 0.11f)) b.Tile(new(0, 0.022f, z), 0.14f, 0.012f, Lilac);
        });
    }

    private static void Gallery(MeshBuilder b)
    {
        b.Picture(new(1.3f, 2.25f, 0), new(0.3f, 0.36f), Mint, Ornament.Butterfly, Violet);
        b.Picture(new(-1.3f, 2.2f, 0), new(0.32f, 0.4f), Sky, Ornament.Flower, White);
        b.Picture(new(-1.3f, 1.7f, 0), new(0.28f), Lemon, Ornament.Bow, Rose);
        var line = Trimmings.Sagging(new(0, 2.88f, 0.1f), new(2.85f, 2.88f, 0.1f), 0.14f);
        // The line covers just the stretch from the middle to X 2.85, and Mirror supplies the
        // other half.
        b.Mirror(() => b.Unlit(flags => flags.Bunting(line, 14, Trimmings.Candy)));
    }

    private static void Palm(MeshBuilder b)
    {
        using (b.At(default, scale: 0.66f)) b.Unlit(plant => plant.PottedPalm(Coral));
    }
}
