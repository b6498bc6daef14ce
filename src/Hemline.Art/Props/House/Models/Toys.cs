/*
 * Models the toys and the cat, which Designs offers by name. Plush makes both soft toys from a fur
 * colour and an ear size, and LetterBlock makes the three blocks. Plush and Cat share Face, which
 * draws a head of any size. Paired parts are drawn once inside Mirror, which flips X in the
 * current space, so a scope opened beforehand also moves the line they are mirrored about.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Toys, and the cat.</summary>
internal static class Toys
{
    public static Dictionary<string, Design> Designs => new()
    {
        ["teddy"] = new(b => b.Plush(Wood.Deeper(0.1f), ear: new(0.035f, 0.035f, 0.02f))),
        ["bunny"] = new(b => b.Plush(Blush, ear: new(0.026f, 0.07f, 0.018f))),
        ["duck"] = new(Duck),
        ["ball"] = new(Ball),
        ["train"] = new(Train),
        ["bubbleBottle"] = new(BubbleBottle),
        ["cat"] = new(Cat),
        ["blockA"] = new(b => b.LetterBlock("A", Rose)),
        ["blockB"] = new(b => b.LetterBlock("B", Teal)),
        ["blockC"] = new(b => b.LetterBlock("C", Violet)),
    };

    /// <summary>
    /// The ear holds the radii of an ellipsoid, and its shape is what tells a teddy from a bunny.
    /// </summary>
    private static void Plush(this MeshBuilder b, Color fur, Vector3 ear)
    {
        var head = new Vector3(0, 0.22f, 0.01f);
        b.Ellipsoid(new(0, 0.085f, 0), new(0.08f, 0.09f, 0.07f), fur.Toned(), 8);
        b.Face(head, 0.085f, fur);
        b.Mirror(() =>
        {
            // Adding ear.Y to the height keeps the foot of the ear 0.04 above the head's centre
            // however long it is: the teddy's ear spans 0.04 to 0.11, the bunny's 0.04 to 0.18.
            b.Ellipsoid(head + new Vector3(ear.X * 1.7f, 0.04f + ear.Y, 0), ear, fur.Deeper(0.15f), 7);
            b.Ellipsoid(new(0.065f, 0.035f, 0.07f), new(0.036f, 0.036f, 0.055f), fur, 6);
            b.Ellipsoid(new(0.088f, 0.115f, 0.03f), new(0.03f, 0.045f, 0.03f), fur, 6);
        });
        using (b.Detail(0.4f)) b.Ornament(Ornament.Bow, new(0, 0.14f, 0.07f), 0.045f, Rose);
    }

    private static void Face(this MeshBuilder b, Vector3 center, float radius, Color fur)
    {
        // Scaling by the radius means that everything below is measured in head radii. An eye at
        // 0.42 is 0.042 from the middle on the cat's head of 0.1.
        using var head = b.At(center, scale: radius);
        b.Ellipsoid(default, new(1.08f, 0.92f, 0.92f), fur, 10);
        b.Ellipsoid(new(0, -0.2f, 0.75f), new(0.42f, 0.32f, 0.3f), Cream, 7);
        b.Sphere(new(0, -0.05f, 1.02f), 0.12f, Cocoa, 5);
        b.Mirror(() => b.Sphere(new(0.42f, 0.22f, 0.8f), 0.12f, Plum, 5));
    }

    private static void Cat(MeshBuilder b)
    {
        var ginger = Color.Hex(0xFFAE5E);
        // The body lies along X while the head looks along +Z. Six zigzags of a deeper ginger make
        // the stripes.
        b.Ellipsoid(new(-0.04f, 0.09f, 0), new(0.18f, 0.095f, 0.11f), Paint.By((u, _) => ginger.Deeper(0.25f * Zigzag(u, 6))), 12);
        b.Tube([new(-0.2f, 0.06f, 0), new(-0.2f, 0.04f, 0.11f), new(-0.04f, 0.035f, 0.14f)], 0.03f,
            Paint.Gradient(ginger, ginger, Cream), 6, 6);
        // Opened only after the body and tail, which belong to the outer space. Ears and paws are
        // mirrored about X 0.11, the middle of the head.
        using var front = b.At(0.11f, 0, 0.05f);
        b.Face(new(0, 0.17f, 0), 0.1f, ginger);
        b.Mirror(() =>
        {
            using (b.At(0.055f, 0.22f, 0, roll: -20)) b.Cone(default, 0.045f, 0.09f, ginger.Deeper(0.2f), around: 6);
            b.Ellipsoid(new(0.045f, 0.03f, 0.06f), new(0.033f, 0.03f, 0.055f), Cream, 6);
        });
    }

    private static void Duck(MeshBuilder b)
    {
        var rubber = Color.Hex(0xFFD83D);
        using var turned = b.Turned(yaw: 50);
        // The four radii are spread over the three points' path; the zeros close the body at both
        // ends.
        b.Tube([new(0, 0.07f, 0.1f), new(0, 0.07f, -0.02f), new(0, 0.14f, -0.13f)], [0, 0.08f, 0.07f, 0], rubber);
        b.Sphere(new(0, 0.17f, 0.04f), 0.062f, rubber, 10);
        b.Ellipsoid(new(0, 0.158f, 0.105f), new(0.035f, 0.015f, 0.035f), Coral, 6);
        b.Mirror(() => b.Sphere(new(0.038f, 0.19f, 0.082f), 0.011f, Plum, 5));
    }

    private static void Ball(MeshBuilder b)
    {
        // The centre is one radius, 0.12, above the ground, so the ball rests on it at any tilt.
        using var tilted = b.At(0, 0.12f, 0, pitch: 40, roll: 25);
        // Each grid is one sixth of the sphere: u crosses the slice and v runs half a turn from
        // the bottom pole to the top. Odd slices take Candy 0, 2 and 4, with white ones between.
        b.Around(6, i => b.Grid(2, 8, (u, v) => OnCircle(u / 6, Sin(v / 2), -Cos(v / 2)) * 0.12f,
            i % 2 == 0 ? Milk : Trimmings.Candy[i - 1].Deeper(0.3f)));
    }

    private static void Train(MeshBuilder b)
    {
        b.Block(new(0, 0.04f, 0), new(0.44f, 0.04f, 0.15f), Honey);
        // The boiler starts at X -0.04, where the cab's front ends.
        b.Rod(new(-0.04f, 0.135f, 0), new(0.19f, 0.135f, 0), 0.065f, Red, 10);
        b.Block(new(-0.12f, 0.08f, 0), new(0.16f, 0.17f, 0.15f), Blue);
        b.Board(new(-0.12f, 0.28f, 0), 0.2f, 0.18f, Red, 0.035f);
        b.Panel(new(-0.12f, 0.19f, 0.078f), 0.08f, 0.07f, Cream);
        b.Cone(new(0.13f, 0.18f, 0), 0.022f, 0.09f, Honey, 0.042f, 8);
        // Wheels at X -0.14, 0 and 0.14. One rod reaches across the train and shows as a wheel on
        // both sides, and its height equals its radius, so it touches the ground.
        foreach (var (_, x) in Scenery.Spread(3, -0.21f, 0.21f)) b.Rod(new(x, 0.05f, -0.09f), new(x, 0.05f, 0.09f), 0.05f, Teal, 10);
    }

    private static void BubbleBottle(MeshBuilder b)
    {
        b.SharpLathe([(0, 0), (0.065f, 0), (0.065f, 0.14f), (0.03f, 0.18f), (0, 0.18f)], Violet.Toned(), 10);
        b.Flat(Outlines.Star(0.04f).Moved(0, 0.08f), Lemon, 0.067f);
        b.Rod(new(0, 0.17f, 0), new(0, 0.23f, 0), 0.01f, Rose, 4);
        // The ring's lower edge is at about 0.228, so it meets the top of the stick at 0.23.
        using (b.At(0, 0.27f, 0, pitch: 90)) b.Torus(default, 0.042f, 0.011f, Rose, 10, 4);
    }

    private static void LetterBlock(this MeshBuilder b, string letter, Color color)
    {
        b.Block(default, new(0.18f), color);
        // A block stands on its origin, so 0.09 is half its height, and 0.093 is just in front of
        // its face.
        b.Text(letter, new(0, 0.09f, 0.093f), 0.11f, White);
    }
}
