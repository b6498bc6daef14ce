/*
 * Catalogues the bedroom's models by name and draws them in metres, with the floor at Y = 0 for
 * furniture. The larger pieces lean on helpers that draw one bed end or one hung dress round an
 * origin set by a scope. Lights belong to a separate mesh, built without the scopes of the body,
 * so their positions have to be kept in step by hand.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Where the dolls sleep and dress.</summary>
internal static class Bedroom
{
    public static Dictionary<string, Design> Designs => new()
    {
        ["bed"] = new(Bed) { Footprint = new(2, 1), Cloth = "hearts Pink White Rose" },
        ["nightstand"] = new(b => b.Cabinet(new(0.62f, 0.62f, 0.44f), 1, Pink.Lighter(0.2f), Milk)) { Footprint = new(0.6f, 0.44f) },
        ["wardrobe"] = new(Wardrobe) { Footprint = new(1.15f, 0.5f), Cloth = "stripes Blush White" },
        ["vanity"] = new(Vanity) { Footprint = new(1.2f, 0.45f), Shining = VanityBulbs },
        ["vanityStool"] = new(b => b.RoundStool(0.26f, 0.45f, Teal.Lighter(0.3f))) { Footprint = new(0.45f) },
        ["bedroomShelf"] = new(Shelf),
        ["bedroomRug"] = new(b => b.Rug(1.5f, 0.8f, Lilac)) { Cloth = "clouds #BFE4FF White Lemon" },
    };

    /// <summary>It lies along the wall, its head at +X. The quilt is deep enough to hide a sleeper's legs.</summary>
    private static void Bed(MeshBuilder b)
    {
        b.Block(new(0, 0.1f, 0), new(1.9f, 0.18f, 1), Milk);
        b.Cushion(new(0, 0.36f, 0), new(1.88f, 0.2f, 0.98f), Cream.Toned());
        // The quilt ends at X = 0.4. The white fold below straddles that edge from 0.25 to 0.47
        // and stands slightly proud of it, so it hides the end of the quilt.
        b.RoundedBox(new(-0.27f, 0.45f, 0), new(1.34f, 0.44f, 1.08f), 0.16f, Patterned(0.36f), 4);
        b.RoundedBox(new(0.36f, 0.47f, 0), new(0.22f, 0.44f, 1.11f), 0.11f, Milk.Toned(0.4f));
        b.Scallops(new(-0.3f, 0.3f, 0.535f), 1.1f, 8, Rose);
        using (b.At(0.78f, 0.7f, 0, yaw: -75, pitch: -22))
            b.Puff(Outlines.RoundedRect(0.8f, 0.54f, 0.14f), 0.28f, Lemon.Toned(), rings: 4);
        // The two squares cancel at the lower end, so every panel starts at 0.25, while the tops
        // follow 1.11 - 0.2x² in an arch. Panels are 0.29 wide at a spacing of about 0.27, which
        // leaves no gaps.
        foreach (var (_, x) in Scenery.Spread(7, -0.95f, 0.95f))
            b.RoundedBox(new(x, 0.68f - 0.1f * x * x, -0.46f), new(0.29f, 0.86f - 0.2f * x * x, 0.14f), 0.07f,
                Mint.Deeper(0.1f).Toned(), 2);
        b.Ornament(Ornament.Star, new(-0.55f, 0.82f, -0.3f), 0.2f, Honey);
        b.BedEnd(0.97f, 1.25f);
        b.BedEnd(-0.97f, 0.82f);
    }

    private static void BedEnd(this MeshBuilder b, float x, float height)
    {
        // The yaw turns the board across the bed, so the posts at X = 0.52 here stand along the
        // bed's sides.
        using var end = b.At(x, 0, 0, yaw: 90);
        // Lifted by 0.15 and shortened by as much, the arch tops out at the full height. With
        // 1.25, the posts end at 1.05 and the knobs centre on 1.09, over the post ends.
        b.Extrude(Outlines.Arch(1, height - 0.15f).Moved(0, 0.15f), 0.07f, Violet.Lighter(0.35f).Toned(), Milk);
        b.Mirror(() =>
        {
            b.Cylinder(new(0.52f, 0, 0), 0.04f, height - 0.2f, Milk.Toned(0.3f), 8);
            b.Sphere(new(0.52f, height - 0.16f, 0), 0.06f, Brass, 8);
        });
    }

    private static void Wardrobe(MeshBuilder b)
    {
        const float Rail = 1.62f;
        b.Cabinet(new(1.15f, 0.62f, 0.52f), 2, Mint, Milk);
        using (b.At(0, 0.62f, 0)) b.Case(new(1.13f, 1.5f, 0.5f), [1.1f], Mint, Patterned());
        b.Rod(new(-0.54f, Rail, 0.05f), new(0.54f, Rail, 0.05f), 0.014f, Brass, 5);
        Color[] dresses = [Rose, Honey, Violet, Blue];
        // The count comes from the array, so another colour squeezes the dresses closer. The
        // longer ones measure 0.76 and end at 0.86, clear of the cabinet's top at 0.62.
        foreach (var (i, x) in Scenery.Spread(dresses.Length, -0.46f, 0.46f))
        {
            using (b.At(x, Rail, 0.05f, yaw: 30)) b.HungDress(dresses[i], 0.62f + 0.14f * (i % 2));
        }
    }

    /// <summary>
    /// The origin is the hanger's top on the rail and all heights run downwards. The length counts
    /// from there to the hem and must exceed 0.29, where the waist is.
    /// </summary>
    private static void HungDress(this MeshBuilder b, Color color, float length)
    {
        b.Mirror(() => b.Rod(default, new(0.11f, -0.09f, 0), 0.01f, Brass, 4));
        b.Mirror(() => b.Sphere(new(0.1f, -0.12f, 0), 0.045f, color.Lighter(0.4f), 6));
        b.Loft([new(-0.3f, 0.055f, 0.035f), new(-0.17f, 0.085f, 0.05f), new(-0.08f, 0.07f, 0.01f)], color, 8, 2);
        // The belt covers the joint between bodice and skirt.
        b.Box(new(0, -0.29f, 0), new(0.125f, 0.03f, 0.085f), Milk);
        // Opened only now, so that it flattens the skirt alone. It brings the skirt's waist of
        // 0.055 to about 0.03 in depth, near the bodice's 0.035.
        using var flattened = b.Scaled(1, 1, 0.55f);
        // Sixteen columns give each of the eight folds a crest and a trough, and the paint darkens
        // the troughs by the same wave.
        b.Grid(16, 2, Skirt, Paint.By((u, v) => color.Lighter(0.3f * (1 - v)).Deeper(0.07f - 0.07f * Cos(8 * u))));

        Vector3 Skirt(float u, float v) =>
            OnCircle(u, Profile([0.19f, 0.14f, 0.055f], v) * (1 + 0.1f * Cos(8 * u)), float.Lerp(-length, -0.29f, v));
    }

    private static void Vanity(MeshBuilder b)
    {
        b.Legs(1.02f, 0.34f, 0.6f, Brass);
        b.Block(new(0, 0.55f, 0), new(1.16f, 0.2f, 0.44f), Pink);
        b.Board(new(0, 0.78f, 0), 1.22f, 0.5f, Milk);
        foreach (var (_, x) in Scenery.Spread(3, -0.56f, 0.56f)) b.Door(new(x, 0.64f, 0.22f), 0.33f, 0.13f, Pink);
        // The rest is drawn round the glass's centre. The pink backing lies 0.01 behind that
        // plane, so the mirror covers its middle and leaves a scalloped border.
        using var glass = b.At(0, 1.45f, -0.21f);
        b.Flat(Outlines.Scalloped(1, 12, 0.1f).Scaled(0.56f, 0.66f), Pink.Toned(), -0.01f);
        b.OvalMirror(0.35f, 0.45f);
    }

    /// <summary>
    /// Repeats the glass's centre height, 1.45, and stands 0.02 in front of it; move both together.
    /// Adding 1/24 turns the ring by 15 degrees, half the space between two of twelve bulbs.
    /// </summary>
    private static void VanityBulbs(MeshBuilder b) =>
        b.Pearls(t => new(0.47f * Sin(t + 1 / 24f), 1.45f + 0.57f * Cos(t + 1 / 24f), -0.19f), 12, 0.045f, Cream);

    private static void Shelf(MeshBuilder b)
    {
        b.WallShelf(0.64f, Pink);
        // The picture is part of the shelf's model, so the two are placed as one.
        b.Picture(new(0, 0.72f, -0.13f), new(0.34f), Navy.Lighter(0.2f), Ornament.Moon, Lemon);
    }
}
