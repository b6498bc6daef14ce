/*
 * Supplies the models of a desk, its chair, a beanbag, a toy chest and a rocking horse, looked up
 * by name in Designs. Each entry wraps a method that draws into the MeshBuilder it is handed, and
 * the methods share no state. Within a method, At opens a local space that holds until its scope
 * is disposed, so where a drawing call stands among the scopes decides where its shape lands.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>The bedroom's desk and its big playthings.</summary>
internal static class PlayCorner
{
    /// <summary>
    /// Each read builds a new dictionary with new designs, so keep the result when looking up
    /// several names.
    /// </summary>
    public static Dictionary<string, Design> Designs => new()
    {
        ["desk"] = new(Desk) { Footprint = new(1.2f, 0.5f) },
        ["deskChair"] = new(b => b.Chair(Milk, Rose)) { Footprint = new(0.42f) },
        ["beanbag"] = new(Beanbag) { Footprint = new(0.9f), Cloth = "dots Coral Cream" },
        ["toyChest"] = new(ToyChest) { Footprint = new(1.1f, 0.4f) },
        ["rockingHorse"] = new(RockingHorse) { Footprint = new(0.7f, 0.25f) },
    };

    /// <summary>Whoever works at it sits on its -Z side, with the laptop's lid towards the room.</summary>
    private static void Desk(MeshBuilder b)
    {
        const float Top = 0.68f;
        b.Legs(1.06f, 0.38f, Top - 0.03f, Oak.Toned());
        b.Board(new(0, Top, 0), 1.24f, 0.52f, Sky);
        b.Scallops(new(0, Top - 0.04f, 0.25f), 1.2f, 10, Milk);
        using var laptop = b.At(0.25f, Top, -0.1f);
        b.Block(default, new(0.4f, 0.025f, 0.26f), Lilac);
        b.Tile(new(0, 0.027f, 0.01f), 0.33f, 0.14f, Milk);
        // This space is nested in the laptop's. Its origin is 0.13 along +Z, half the base's depth
        // of 0.26, so the lid tilts about the edge farther from the sitter. Both scopes last to
        // the end of the method, so a shape added below would land in the lid's space.
        using var lid = b.At(0, 0.01f, 0.13f, pitch: 18);
        b.Block(default, new(0.4f, 0.25f, 0.02f), Violet.Lighter(0.2f));
        b.Flat(Outlines.Heart(0.055f).Moved(0, 0.13f), White.Glowing(), 0.013f);
    }

    private static void Beanbag(MeshBuilder b)
    {
        var hollowed = Paint.Gradient(Color.Hex(0xCFB0D0), White, White, Color.Hex(0xC9A5C4)).Tiled(10, 3);
        // The profile climbs to 0.35 and falls back to 0.31 at the axis, which hollows the seat.
        b.Lathe([(0.3f, 0), (0.5f, 0.1f), (0.5f, 0.26f), (0.34f, 0.35f), (0, 0.31f)], hollowed);
        // Curves counts angles in turns. The back rest runs from 0.17 to 0.83 of a turn, centred
        // on the -Z side, which leaves the front open; its height goes from 0.28 at the ends to
        // 0.48 at t = 0.5.
        b.Sweep(t => OnCircle(0.17f + 0.66f * t, 0.37f, 0.28f + 0.2f * Sin(t / 2)), t => 0.2f * MathF.Sqrt(Scallop(t, 1)),
            White.Tiled(3, 5), sides: 10, along: 18);
    }

    private static void ToyChest(MeshBuilder b)
    {
        b.Block(default, new(1.1f, 0.3f, 0.4f), Lemon);
        b.Board(new(0, 0.34f, 0), 1.16f, 0.45f, Teal.Lighter(0.3f), 0.06f);
        // The chest's face is at Z 0.2, so 0.205 keeps the letters and the stars just clear of it.
        b.Text("TOYS", new(0, 0.15f, 0.205f), 0.15f, Rose);
        b.Mirror(() => b.Flat(Outlines.Star(0.08f).Moved(0.42f, 0.15f), Violet, 0.205f));
    }

    /// <summary>A unicorn on rockers, looking along -X.</summary>
    private static void RockingHorse(MeshBuilder b)
    {
        // The horse looks along -X, so its left and right are the two values of z, while Mirror,
        // which flips X, turns each leg into a front and a hind one.
        foreach (var z in new[] { -0.12f, 0.12f })
        {
            b.Tube([new(-0.42f, 0.14f, z), new(-0.2f, 0.045f, z), new(0.2f, 0.045f, z), new(0.42f, 0.14f, z)], 0.025f, Rose, 5, 8);
            b.Mirror(() => b.Tube([new(0.24f, 0.06f, z), new(0.13f, 0.38f, z / 2)], [0.035f, 0.055f], Milk, sides: 6));
            b.Sphere(new(-0.3f, 0.7f, z * 0.62f), 0.017f, Plum, 6);
            b.Cone(new(-0.22f, 0.74f, z * 0.4f), 0.028f, 0.09f, Blush, around: 6);
        }

        b.Ellipsoid(new(0, 0.42f, 0), new(0.25f, 0.13f, 0.12f), Milk.Toned(0.4f), 12);
        b.Dome(new(0.02f, 0.45f, 0), new(0.12f, 0.12f, 0.135f), Teal, 12);
        b.Tube([new(-0.15f, 0.44f, 0), new(-0.24f, 0.68f, 0)], [0.095f, 0.065f], Milk);
        using (b.At(-0.31f, 0.67f, 0, roll: 25)) b.Ellipsoid(default, new(0.14f, 0.085f, 0.08f), Milk, 10);
        using (b.At(-0.3f, 0.73f, 0, roll: 25)) b.Cone(default, 0.026f, 0.17f, Brass, around: 6);
        // The mane steps down the back of the neck, from (-0.2, 0.76) to (-0.088, 0.54). Candy is
        // indexed directly here, so it needs at least five colours.
        for (var i = 0; i < 5; i++) b.Sphere(new(-0.2f + 0.028f * i, 0.76f - 0.055f * i, 0), 0.052f, Trimmings.Candy[i], 7);
        b.Tube([new(0.22f, 0.47f, 0), new(0.33f, 0.47f, 0), new(0.38f, 0.27f, 0)], [0.02f, 0.06f, 0],
            Paint.Gradient(Pink, Lilac, Sky), sides: 6);
    }
}
