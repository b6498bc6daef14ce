/*
 * Models crockery, drinks and food, which Designs offers by name. Most are solids of revolution
 * drawn from profiles of radius and height, starting at Y 0 so that they stand on their origin.
 * Plate, Cup, Drink and Jar take a colour and serve several entries or callers, while the rest are
 * drawn one way only. Details are laid a few thousandths outside the surface beneath them, so a
 * change to a body's radius has to be carried over to its labels and trimmings.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Dishes, drinks and food.</summary>
internal static class Tableware
{
    public static Dictionary<string, Design> Designs => new()
    {
        ["pinkPlate"] = new(b => b.Plate(Pink)),
        ["bluePlate"] = new(b => b.Plate(Blue.Lighter(0.25f))),
        ["pinkCup"] = new(b => b.Cup(Rose.Lighter(0.2f))),
        ["yellowCup"] = new(b => b.Cup(Honey)),
        ["juice"] = new(b => b.Drink(Color.Hex(0xFFA23E))),
        ["milkshake"] = new(b => b.Drink(Pink)),
        ["milk"] = new(MilkBottle),
        ["teapot"] = new(Teapot),
        ["jam"] = new(b => b.Jar(Red)),
        ["honey"] = new(b => b.Jar(Honey)),
        ["cake"] = new(Cake),
        ["cupcake"] = new(Cupcake),
        ["apple"] = new(Apple),
        ["melon"] = new(Melon),
    };

    public static void Plate(this MeshBuilder b, Color color)
    {
        // The profile stops at radius 0.1, which leaves a hole in the middle. The disc below
        // closes it, with a radius of 0.105 to overlap the edge.
        b.SharpLathe([(0.08f, 0), (0.15f, 0.04f), (0.15f, 0.055f), (0.1f, 0.04f)], color, 14);
        b.Disc(new(0, 0.041f, 0), 0.105f, Milk, around: 14);
    }

    private static void Cup(this MeshBuilder b, Color color)
    {
        b.SharpLathe([(0.06f, 0), (0.12f, 0.025f), (0, 0.02f)], Milk, 12);
        b.Lathe([(0.04f, 0.02f), (0.08f, 0.07f), (0.09f, 0.16f)], color.Toned(), 12);
        // The wall has no thickness, so a ring from 0.072 to 0.09 stands in for the rim. The drink
        // lies 0.002 lower and reaches 0.075, which tucks its edge under the ring.
        b.Disc(new(0, 0.16f, 0), 0.09f, Milk, 0.072f, 12);
        b.Disc(new(0, 0.158f, 0), 0.075f, Cocoa, around: 12);
        using (b.At(-0.095f, 0.1f, 0, pitch: 90)) b.Torus(default, 0.035f, 0.011f, color, 8, 4);
    }

    private static void Drink(this MeshBuilder b, Color color)
    {
        b.Cone(default, 0.055f, 0.18f, color.Toned(), 0.073f, 10);
        // Carries on from the coloured cone, at its top height of 0.18 and its radius of 0.073, as
        // the empty part of the glass.
        b.Cone(new(0, 0.18f, 0), 0.073f, 0.04f, 0xE6F6FF, 0.078f, 10);
        b.Tube([new(0, 0.2f, 0), new(0.02f, 0.29f, 0), new(0.07f, 0.31f, 0)], 0.009f, Teal, 4, 3);
        b.Sphere(new(-0.05f, 0.23f, 0.03f), 0.028f, Red, 6);
    }

    private static void MilkBottle(MeshBuilder b)
    {
        b.SharpLathe([(0, 0), (0.07f, 0), (0.07f, 0.17f), (0.038f, 0.24f), (0.038f, 0.27f)], White, 10);
        b.Cylinder(new(0, 0.05f, 0), 0.073f, 0.08f, Blue, 10);
        // The bottle's profile is open at 0.27; the cap starts at 0.265 and is wider than the
        // neck, so it covers the opening.
        b.Cylinder(new(0, 0.265f, 0), 0.045f, 0.03f, Blue, 8);
    }

    private static void Teapot(MeshBuilder b)
    {
        b.Lathe([(0.06f, 0), (0.105f, 0.08f), (0.07f, 0.17f), (0, 0.19f)], Teal.Toned(), 12);
        b.Sphere(new(0, 0.205f, 0), 0.025f, Brass, 6);
        // Two radii serve three points: they are spread along the tube and need not match the
        // points in number.
        b.Tube([new(0.08f, 0.06f, 0), new(0.125f, 0.1f, 0), new(0.15f, 0.17f, 0)], [0.028f, 0.014f], Teal, sides: 6, along: 3);
        using (b.At(-0.1f, 0.1f, 0, pitch: 90)) b.Torus(default, 0.048f, 0.012f, Brass, 10, 4);
        b.Flat(Outlines.Heart(0.035f, 12).Moved(0, 0.09f), White, 0.107f);
    }

    private static void Jar(this MeshBuilder b, Color filling)
    {
        b.SharpLathe([(0, 0), (0.085f, 0), (0.09f, 0.14f), (0.065f, 0.18f)], filling.Toned(), 10);
        // The cover starts 0.01 below the jar's open top and is wider than it, hiding the mouth.
        b.Cone(new(0, 0.17f, 0), 0.09f, 0.045f, Blush, 0.072f, 10);
        b.Flat(Outlines.Ellipse(0.045f, 0.038f, 10).Moved(0, 0.08f), Milk, 0.091f);
    }

    private static void Cake(MeshBuilder b)
    {
        b.SharpLathe([(0.1f, 0), (0.04f, 0.04f), (0.22f, 0.06f), (0, 0.065f)], Milk, 14);
        b.Cylinder(new(0, 0.06f, 0), 0.18f, 0.13f, Cocoa.Lighter(0.2f), 14);
        // The icing's upper edge is level at 0.2, and v = 0 is the dripping lower edge. Its 28
        // columns give four to each of the seven drips, and its radius of 0.187 clears the cake's
        // 0.18.
        b.Grid(28, 1, (u, v) => OnCircle(u, 0.187f, 0.2f - (1 - v) * (0.035f + 0.04f * Scallop(u, 7))), Pink);
        // Slightly wider than the icing and 0.002 below its edge, to close the top without a gap.
        b.Dome(new(0, 0.198f, 0), new(0.188f, 0.025f, 0.188f), Pink.Lighter(0.3f), 14);
        b.Around(6, _ => b.Sphere(new(0, 0.235f, 0.125f), 0.03f, Red, 6));
        b.Cone(new(0, 0.215f, 0), 0.06f, 0.08f, White, around: 8);
    }

    private static void Cupcake(MeshBuilder b)
    {
        // Cos counts in turns, so eight waves over 16 columns land on peak and hollow in turn:
        // +0.004 at u = 0, -0.004 at u = 1/16. With eight columns only peaks would be met and the
        // pleats would vanish.
        b.Grid(16, 1, (u, v) => OnCircle(u, 0.06f + 0.028f * v + 0.004f * Cos(8 * u), 0.09f * v), Blue.Lighter(0.3f));
        b.Lathe([(0.08f, 0.08f), (0.1f, 0.115f), (0.065f, 0.145f), (0.06f, 0.17f), (0, 0.205f)], Pink.Toned(0.3f), 10, 6);
        b.Sphere(new(0, 0.22f, 0), 0.028f, Red, 6);
    }

    private static void Apple(MeshBuilder b)
    {
        // The top dips from 0.175 to 0.16 at the axis; the stalk starts inside that dip at 0.15.
        b.Lathe([(0, 0.01f), (0.055f, 0.01f), (0.1f, 0.11f), (0.06f, 0.175f), (0, 0.16f)], Red.Toned(), 10);
        b.Rod(new(0, 0.15f, 0), new(0.01f, 0.22f, 0), 0.008f, Cocoa, 4);
        using (b.At(0, 0.18f, 0, roll: 55)) b.Puff(Outlines.Leaf(0.09f, 0.05f, 6), 0.015f, Leaf, rings: 1);
    }

    private static void Melon(MeshBuilder b)
    {
        // An arch is round at the top, so the slice is modelled upside down and rolled over, its
        // rind at the ground and its cut edge up.
        using var slice = b.At(0, 0.21f, 0, roll: 180);
        b.Extrude(Outlines.Arch(0.42f, 0.211f), 0.1f, Leaf);
        // Thicker than the rind by 0.005 on each face, and 0.004 past its cut edge, so that no
        // faces coincide.
        b.Extrude(Outlines.Arch(0.35f, 0.18f).Moved(0, -0.004f), 0.11f, Red.Lighter(0.2f));
        // Seeds at 30 to 150 degrees, an arc that follows the rind. Their depth of 0.058 clears
        // the flesh's face at 0.055.
        for (var i = 1; i < 6; i++)
            b.Flat(Outlines.Ellipse(0.009f, 0.015f, 6).Moved(0.11f * Cos(i / 12f), 0.11f * Sin(i / 12f)), Plum, 0.058f);
    }
}
