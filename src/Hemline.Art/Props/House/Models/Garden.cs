/*
 * Builds the fence, trees and hills beyond each end of the house, plus a strip of lawn between the
 * two gardens. Side makes both gardens from one set of local coordinates, in which X grows away
 * from the house, and calls Fence and Tree to fill them. Trees and bushes are drawn inside
 * Joinery.Unlit, on its separate builder, which is how their glow becomes 0.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>What shows past the two ends of the house.</summary>
internal static class Garden
{
    public const float Ground = -0.36f;

    private const float HouseEnd = 12.2f;

    public static Dictionary<string, Design> Designs => new()
    {
        ["westGarden"] = new(b => b.Side(-1, Blush)),
        ["eastGarden"] = new(b => b.Side(1, Lemon)),
        ["lawn"] = new(b => b.Tile(new(0, Ground, -3), 2 * HouseEnd, 3, Grass)),
    };

    private static Color Grass => Color.Hex(0x93DC8C);

    private static void Side(this MeshBuilder b, int side, Color blossom)
    {
        // The scale turns X outward and flips Z: the tree at local (2.6, 0, -2.2) lands at X 14.8
        // or -14.8 and Z 2.2.
        using var place = b.At(new(side * HouseEnd, Ground, 0), default, new Vector3(side, 1, -1));
        b.Fence();
        b.Unlit(plants =>
        {
            using (plants.At(2.6f, 0, -2.2f)) plants.Tree(blossom);
            using (plants.At(8, 0, -10, scale: 1.2f)) plants.Tree(Pink);
            plants.Bush(new(0.55f, 0.25f, 1), new(0.5f, 0.45f, 0.4f), Pink);
            plants.Bush(new(1.7f, 0.25f, -0.4f), new(0.6f, 0.5f, 0.4f), White);
        });
        for (var i = 0; i < 16; i++)
        {
            using var spot = b.At(0.6f + 2.6f * Scatter(i), 0.1f, 1.7f - 2.2f * Scatter(i, 1), pitch: -30);
            b.Flat(Outlines.Scalloped(0.07f, 5, 0.5f, 3), Trimmings.Candy.Cycle(i).Lighter(0.3f));
            b.Flat(Outlines.Circle(0.025f, 6), Honey, 0.005f);
        }

        b.Dome(new(13, 0, -27), new(13, 3.6f, 5), Grass.Lighter(0.15f).Toned(), 20);
        b.Dome(new(30, 0, -32), new(16, 5, 5), Mint.Toned(), 20);
        // Centred 25 out and 50 wide, this ground starts at local X 0, where the 24.4 wide lawn
        // ends.
        b.Tile(new(25, 0, -14), 50, 38, Paint.Gradient(Grass, Grass.Lighter(0.25f)));
    }

    private static void Tree(this MeshBuilder b, Color blossom)
    {
        b.Tube([default, new(0.08f, 1, 0), new(0, 2.2f, 0)], [0.22f, 0.14f, 0.12f], Cocoa.Lighter(0.2f), sides: 7, along: 4);
        b.Bush(new(0, 2.9f, 0), new(0.95f, 0.8f, 0.8f), blossom);
        b.Mirror(() => b.Bush(new(0.65f, 2.3f, 0.2f), new(0.7f, 0.58f, 0.6f), blossom));
    }

    private static void Fence(this MeshBuilder b)
    {
        const float Length = 6, Z = -1.2f;
        var picket = Outlines.Of((0.07f, 0), (0.07f, 0.85f), (0, 0.97f)).Symmetric();
        foreach (var (_, x) in Scenery.Spread(26, 0, Length)) b.Flat(picket.Moved(x, 0), Milk, Z);
        // The rails lie 0.02 behind the pickets, so that the two faces never share a plane.
        foreach (var y in new[] { 0.28f, 0.68f }) b.Panel(new(Length / 2, y, Z - 0.02f), Length, 0.07f, Milk.Darker(0.1f));
    }
}
