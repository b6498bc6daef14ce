/*
 * Models small household objects, from books and vases to towels and a handbag, as a table of
 * named designs. Those that differ just in colour, size or emblem share a method with parameters,
 * while the others have one of their own. Models stand at height 0 or close to it, and flat
 * details sit a few thousandths in front of the surface behind them, because at equal depth the
 * two would fight for the same pixels.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Books, plants, ornaments and what is kept by a mirror.</summary>
internal static class Keepsakes
{
    /// <summary>
    /// A new dictionary is built at each read, so keep the result when looking up several names.
    /// </summary>
    public static Dictionary<string, Design> Designs => new()
    {
        ["redBook"] = new(b => b.Book(Rose, 0.3f, Outlines.Heart(0.05f, 14))),
        ["greenBook"] = new(b => b.Book(Teal, 0.27f, Outlines.Scalloped(0.055f, 5, 0.5f, 3))),
        ["blueBook"] = new(b => b.Book(Blue, 0.32f, Outlines.Star(0.06f))),
        ["cactus"] = new(Cactus),
        ["roses"] = new(b => b.Vase(Sky, Rose)),
        ["daisies"] = new(b => b.Vase(Coral, White)),
        ["clock"] = new(Clock),
        ["portrait"] = new(Portrait),
        ["perfume"] = new(Perfume),
        ["lipstick"] = new(Lipstick),
        ["shampoo"] = new(b => b.PumpBottle(Teal)),
        ["lotion"] = new(b => b.PumpBottle(Coral)),
        ["pinkTowel"] = new(b => b.Towel(Pink)),
        ["mintTowel"] = new(b => b.Towel(Teal.Lighter(0.3f))),
        ["handbag"] = new(Handbag),
    };

    private static void Book(this MeshBuilder b, Color cover, float height, Vector2[] emblem)
    {
        using var turned = b.Turned(yaw: -25);
        b.Block(default, new(0.2f, height, 0.08f), cover);
        // The pages reach 0.002 past the cover at head and foot and 0.003 at the open side (X
        // -0.103 against -0.1), but stop at 0.083 on the other, where the cover forms the spine.
        b.Box(new(-0.01f, height / 2, 0), new(0.186f, height + 0.004f, 0.045f), Cream);
        b.Flat(emblem.Moved(0, height * 0.6f), Lemon, 0.043f);
        b.Panel(new(0, height * 0.24f, 0.043f), 0.11f, 0.02f, Cream);
    }

    private static void Cactus(MeshBuilder b)
    {
        b.SharpLathe([(0.055f, 0), (0.075f, 0.085f), (0.088f, 0.085f), (0.088f, 0.115f), (0, 0.11f)], Coral.Toned(), 10);
        // Centre 0.19 plus half height 0.115 gives 0.305, the height at which the flower sits. The
        // lower end, at 0.075, is buried in the pot.
        b.Ellipsoid(new(0, 0.19f, 0), new(0.048f, 0.115f, 0.048f), Leaf.Toned(), 8);
        b.Mirror(() => b.Tube([new(0, 0.16f, 0), new(0.075f, 0.175f, 0), new(0.085f, 0.25f, 0)], [0.022f, 0.026f, 0.014f], Leaf,
            sides: 5, along: 4));
        b.Sphere(new(0, 0.305f, 0), 0.026f, Pink, 6);
    }

    private static void Vase(this MeshBuilder b, Color glaze, Color petals)
    {
        b.Lathe([(0.04f, 0), (0.075f, 0.06f), (0.035f, 0.14f), (0.048f, 0.17f)], glaze.Toned(0.25f), 10);
        foreach (var (i, x) in Scenery.Spread(3, -0.11f, 0.11f))
        {
            var bloom = new Vector3(x, i == 1 ? 0.3f : 0.24f, 0.02f);
            b.Rod(new(0, 0.13f, 0), bloom, 0.008f, Leaf, 4);
            using var head = b.At(bloom, new Vector3(-20, 0, 0));
            b.Puff(Outlines.Scalloped(0.056f, 5, 0.4f, 3), 0.035f, petals, rings: 1);
            b.Sphere(new(0, 0, 0.015f), 0.018f, Honey, 5);
        }
    }

    private static void Clock(MeshBuilder b)
    {
        // With the dial's middle at 0.12, the feet, which reach 0.12 below it, end at height 0.
        using var dial = b.At(0, 0.12f, 0);
        b.Rod(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.1f, Red, 14);
        b.Flat(Outlines.Circle(0.08f, 14), Milk, 0.043f);
        b.Panel(new(0, 0.029f, 0.047f), 0.014f, 0.072f, Plum);
        // The upright hand reaches 0.065 from the middle and this one 0.045 to the left, so the
        // clock reads nine.
        b.Panel(new(-0.02f, 0, 0.047f), 0.05f, 0.014f, Plum);
        b.Mirror(() =>
        {
            b.Sphere(new(0.065f, 0.1f, 0), 0.038f, Brass, 6);
            b.Rod(new(0.04f, -0.07f, 0), new(0.075f, -0.12f, 0), 0.012f, Brass, 4);
        });
    }

    private static void Portrait(MeshBuilder b)
    {
        b.Block(new(0, 0, -0.02f), new(0.2f, 0.24f, 0.035f), Honey);
        b.Picture(new(0, 0.13f, 0.002f), new(0.14f, 0.17f), Blush, Ornament.Heart, Rose);
    }

    private static void Perfume(MeshBuilder b)
    {
        b.Ornament(Ornament.Heart, new(0, 0.085f, 0), 0.1f, Violet.Toned(0.3f));
        b.Cylinder(new(0, 0.12f, 0), 0.022f, 0.09f, Brass, 6);
        b.Sphere(new(-0.05f, 0.21f, 0), 0.035f, Pink, 7);
    }

    private static void Lipstick(MeshBuilder b)
    {
        b.Cylinder(default, 0.05f, 0.1f, Plum.Lighter(0.15f), 8);
        b.Cylinder(new(0, 0.1f, 0), 0.04f, 0.05f, Brass, 8);
        b.Loft([new(0.15f, 0.031f), new(0.2f, 0.03f), new(0.25f, 0, 0, X: 0.02f)], Red, 8, 3);
    }

    private static void PumpBottle(this MeshBuilder b, Color color)
    {
        b.RoundedBox(new(0, 0.095f, 0), new(0.14f, 0.19f, 0.09f), 0.04f, color.Toned(), 2);
        b.Flat(Outlines.Ellipse(0.04f, 0.05f, 10).Moved(0, 0.09f), Milk, 0.047f);
        b.Tube([new(0, 0.18f, 0), new(0, 0.25f, 0), new(0.06f, 0.255f, 0)], 0.015f, Milk, 5, 4);
    }

    private static void Towel(this MeshBuilder b, Color color)
    {
        foreach (var y in new[] { 0.024f, 0.066f }) b.RoundedBox(new(0, y, 0), new(0.32f, 0.048f, 0.24f), 0.024f, color.Toned(), 2);
        // The folds fill 0 to 0.048 and 0.042 to 0.09, so they overlap a little. The band ends at
        // 0.0915 and shows just above them.
        b.Box(new(0.08f, 0.046f, 0), new(0.03f, 0.091f, 0.236f), Milk);
    }

    private static void Handbag(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.08f, 0), new(0.23f, 0.16f, 0.1f), 0.04f, Red.Toned(), 2);
        // The ring's middle is 0.01 above the bag's top at 0.16, so most of its lower half is
        // hidden inside.
        using (b.At(0, 0.17f, 0, pitch: 90)) b.Torus(default, 0.07f, 0.011f, Brass, 12, 4);
        b.Sphere(new(0, 0.11f, 0.05f), 0.02f, Brass, 6);
    }
}
