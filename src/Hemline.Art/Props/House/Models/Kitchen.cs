/*
 * Models the kitchen units and a rack of pans as named designs. The sink and worktop build on
 * Joinery.Cabinet, and the stove's top board ends at the same Worktop height, while the fridge is
 * a hollow case put together from separate parts. Several methods open a placement that lasts to
 * the end of the method, so whatever follows is measured from the new point, and steps for the
 * unit itself belong before it.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Where the cooking is done. Every worktop is at one height.</summary>
internal static class Kitchen
{
    private const float Worktop = 0.85f;

    private static readonly Color units = Color.Hex(0x6FD6BC);

    /// <summary>
    /// Footprints repeat by hand the sizes used in the models, such as 1.6 by 0.6 for the sink, so
    /// change both together. The stove names a Cloth because its towel is painted with Patterned.
    /// </summary>
    public static Dictionary<string, Design> Designs => new()
    {
        ["sink"] = new(Sink) { Footprint = new(1.6f, 0.6f) },
        ["worktop"] = new(b => b.Cabinet(new(1.15f, Worktop, 0.6f), 2, units, Oak)) { Footprint = new(1.15f, 0.6f) },
        ["fridge"] = new(Fridge) { Footprint = new(0.9f, 0.6f) },
        ["stove"] = new(Stove) { Footprint = new(1.2f, 0.6f), Cloth = "gingham White Red" },
        ["panRack"] = new(PanRack),
    };

    private static void Sink(MeshBuilder b)
    {
        b.Cabinet(new(1.6f, Worktop, 0.6f), 3, units, Oak);
        using var basin = b.At(0.3f, 0, 0.06f);
        b.RoundedBox(new(0, Worktop - 0.09f, 0.04f), new(0.74f, 0.28f, 0.54f), 0.05f, Milk.Toned(0.3f), 2);
        // The basin is a solid box with its top at 0.9, so the water is a sheet laid 0.004 above
        // it.
        b.Inlay(new(0, Worktop + 0.054f, 0.05f), Outlines.RoundedRect(0.62f, 0.4f, 0.08f), Sky.Toned());
        for (var i = 0; i < 5; i++)
            b.Sphere(new(0.24f - 0.045f * i, Worktop + 0.06f, 0.16f * Scatter(i) - 0.06f), 0.05f - 0.005f * i, White, 7);
        using (b.At(-0.17f, Worktop + 0.09f, 0.04f, pitch: 55)) b.Plate(Pink);
        using (b.At(0, Worktop + 0.04f, -0.2f, yaw: 25)) b.Tap(default);
    }

    /// <summary>It stands with its door wide open, so that the food can be reached.</summary>
    private static void Fridge(MeshBuilder b)
    {
        const float Width = 0.9f, Height = 1.95f;
        var enamel = Color.Hex(0xFF9DBE);
        b.Legs(0.7f, 0.4f, 0.12f, Brass);
        b.RoundedBox(new(0, 0.38f, 0), new(Width, 0.6f, 0.6f), 0.06f, enamel.Toned(), 2);
        b.RoundedBox(new(0, Height - 0.06f, 0), new(Width, 0.18f, 0.6f), 0.08f, enamel.Toned(), 2);
        // The walls run from 0.6 to 1.89, into the lower box (top at 0.68) and the upper one (from
        // 1.8), so no gap shows.
        b.Mirror(() => b.Block(new(Width / 2 - 0.03f, 0.6f, 0), new(0.06f, Height - 0.66f, 0.59f), enamel));
        b.Panel(new(0, 1.25f, -0.2f), Width - 0.05f, 1.25f, Paint.Gradient(Color.Hex(0xE2F6FF), Sky));
        foreach (var y in new[] { 0.7f, 1.08f, 1.46f }) b.Board(new(0, y, 0.03f), Width - 0.1f, 0.5f, White, 0.03f);
        b.Rod(new(-0.2f, 0.55f, 0.33f), new(0.2f, 0.55f, 0.33f), 0.02f, Brass, 6);
        b.Flat(Outlines.Heart(0.07f).Moved(0.2f, 0.32f), Red, 0.305f);
        b.Flat(Outlines.Star(0.08f).Moved(-0.15f, 0.35f), Lemon, 0.305f);

        // The door spans 0 to 0.72 from this point, so it turns about its own edge. At -80 degrees
        // it points almost straight out along +Z, and its lined face looks across the opening.
        using var hinge = b.At(Width / 2, 0, 0.3f, yaw: -80);
        b.RoundedBox(new(0.36f, 1.3f, 0), new(0.72f, 1.26f, 0.09f), 0.045f, enamel.Toned(), 2);
        b.Flat(Outlines.RoundedRect(0.6f, 1.12f, 0.05f).Moved(0.36f, 1.3f), Milk, 0.05f);
    }

    /// <summary>An island, so that the cook stands behind it and faces the room.</summary>
    private static void Stove(MeshBuilder b)
    {
        const float Face = 0.28f;
        b.Legs(1, 0.4f, 0.12f, Brass);
        b.RoundedBox(new(0, 0.45f, 0), new(1.2f, 0.72f, 2 * Face), 0.05f, Lemon.Toned(0.2f), 2);
        b.Board(new(0, Worktop, 0), 1.26f, 0.62f, Milk, 0.06f);
        b.Door(new(-0.4f, 0.39f, Face), 0.28f, 0.46f, Lemon, new(0.07f, 0.1f));
        b.Flat(Outlines.RoundedRect(0.72f, 0.46f, 0.06f).Moved(0.16f, 0.39f), Milk, Face + 0.005f);
        b.Flat(Outlines.RoundedRect(0.58f, 0.27f, 0.06f).Moved(0.16f, 0.35f), Paint.Gradient(Coral, Plum).Glowing(0.6f), Face + 0.01f);
        b.Rod(new(-0.14f, 0.57f, Face + 0.05f), new(0.46f, 0.57f, Face + 0.05f), 0.016f, Brass, 6);
        b.Box(new(0.36f, 0.46f, Face + 0.06f), new(0.16f, 0.26f, 0.03f), Patterned(0.12f));
        foreach (var (_, x) in Scenery.Spread(5, -0.5f, 0.5f)) b.Sphere(new(x, 0.71f, Face), 0.035f, Rose, 7);

        using var hob = b.At(0.25f, Worktop, -0.1f);
        b.Cylinder(default, 0.18f, 0.012f, Plum);
        b.SharpLathe([(0.13f, 0.01f), (0.16f, 0.05f), (0.16f, 0.15f), (0.175f, 0.16f), (0.145f, 0.16f), (0.145f, 0.12f)], Red.Toned(), 14);
        // The radius 0.15 lies between the pot's inner 0.145 and outer 0.16, which buries the edge
        // in the wall. At 0.13 it also covers the end of the inner profile at 0.12.
        b.Disc(new(0, 0.13f, 0), 0.15f, Honey, around: 14);
        b.Mirror(() => b.Torus(new(0.18f, 0.12f, 0), 0.04f, 0.012f, Brass, 8, 4));
        b.Rod(new(0, 0.1f, 0), new(-0.06f, 0.28f, -0.1f), 0.013f, Oak, 5);
    }

    private static void PanRack(MeshBuilder b)
    {
        b.WallShelf(1.15f, Coral);
        using (b.At(0, 0.45f, 0)) b.WallShelf(1.15f, Coral);
        foreach (var (i, x) in Scenery.Spread(3, -0.36f, 0.36f))
        {
            b.Rod(new(x, -0.05f, -0.11f), new(x, -0.25f, -0.11f), 0.016f, Cocoa, 4);
            // Smaller pans are raised by as much as their radius shrinks: -0.34 + 0.085 and -0.316
            // + 0.061 both give -0.255, so each top edge lies just under its rod's end.
            var pan = Outlines.Circle(0.085f - 0.012f * i, 12).Moved(x, -0.34f + 0.012f * i);
            using var hook = b.At(0, 0, -0.12f);
            b.Flat(pan, Plum.Lighter(0.3f));
            b.Rim(pan, 0.022f, 0.04f, Teal);
        }
    }
}
