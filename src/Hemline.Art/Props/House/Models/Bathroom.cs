/*
 * Catalogues the bathroom's models by name and draws them. HouseModels merges the entries with
 * those of the other rooms and runs a drawing method only when its model is first asked for. The
 * body, the shining part and the floor shadow become separate meshes with materials of their own,
 * all in the same model space. Standing things have the floor at Y = 0, while hung ones are drawn
 * round the spot where they hang.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>The bathroom's fittings.</summary>
internal static class Bathroom
{
    private static readonly Paint china = Paint.Gradient(Color.Hex(0xDDD8F2), White, White);

    /// <summary>
    /// Names must be unique among all the rooms, since merging a duplicate key throws. A body that
    /// uses Patterned paint needs a Cloth to show, and a Footprint is what adds the shadow, so hung
    /// things go without.
    /// </summary>
    public static Dictionary<string, Design> Designs => new()
    {
        ["bathtub"] = new(Bathtub) { Footprint = new(1.7f, 0.9f) },
        ["basin"] = new(Basin) { Footprint = new(1.1f, 0.5f) },
        ["bathMirror"] = new(b => b.OvalMirror(0.34f, 0.44f)) { Shining = Sconces },
        ["toilet"] = new(Toilet) { Footprint = new(0.45f, 0.6f) },
        ["washer"] = new(Washer) { Footprint = new(0.75f, 0.6f) },
        ["bathShelf"] = new(b => b.WallShelf(0.9f, Pink)),
        ["bathBench"] = new(Bench) { Footprint = new(1.1f, 0.4f) },
        ["bathCaddy"] = new(Caddy) { Footprint = new(1.1f, 0.4f) },
        ["towelRail"] = new(TowelRail) { Cloth = "stripes Coral White" },
        ["bathMat"] = new(b => b.Rug(1.1f, 0.55f, Pink)) { Cloth = "scales Blush White Pink" },
    };

    /// <summary>A roll-top bath with its taps at +X, full enough of foam to cover a bather's skirt.</summary>
    private static void Bathtub(MeshBuilder b)
    {
        const float Rim = 0.68f;
        var rim = new Ring(Rim, 0.92f, 0.52f);
        b.Legs(1.1f, 0.6f, 0.22f, Brass);
        // The first ring has no radius and closes the bottom. The last is also the path of the
        // white lip below, so the two edges always meet.
        b.Loft([new(0.1f, 0), new(0.14f, 0.66f, 0.38f), new(0.36f, 0.84f, 0.48f), rim], Pink.Toned(0.2f), 24);
        b.Sweep(rim.At, _ => 0.05f, White, sides: 6, along: 28);
        b.Inlay(new(0, Rim - 0.03f, 0), Outlines.Ellipse(0.9f, 0.5f), Sky);
        for (var i = 0; i < 26; i++)
        {
            // Turns of 0.382 spread the puffs evenly round the bath. Squaring the scatter keeps
            // more of them near the outer ring: 0.5 pulls a puff in by 0.07, not 0.14.
            var place = new Ring(Rim - 0.02f, 0.72f, 0.36f).Grown(-0.28f * Scatter(i) * Scatter(i)).At(i * 0.382f);
            b.Dome(place, new(0.08f + 0.08f * Scatter(i, 1)), Paint.Gradient(Color.Hex(0xDDF0FF), White), 9);
        }

        using (b.At(0.92f, Rim + 0.03f, 0, yaw: -90, scale: 1.3f)) b.Tap(default);
    }

    private static void Basin(MeshBuilder b)
    {
        b.Cabinet(new(1.15f, 0.78f, 0.5f), 2, Lilac, Milk);
        // Everything below is measured from the cabinet's top, so moving this point carries bowl,
        // water and tap together.
        using var bowl = b.At(0.26f, 0.78f, 0.04f);
        b.Lathe([(0.12f, 0), (0.21f, 0.05f), (0.25f, 0.13f), (0.22f, 0.13f), (0.19f, 0.08f)], Pink.Toned(), 16);
        // At this height the bowl's inner wall is at about 0.2 and its outer at about 0.235, so
        // the water's edge ends inside the china and leaves no gap.
        b.Disc(new(0, 0.1f, 0), 0.215f, Sky, around: 16);
        using (b.At(0, 0.06f, -0.22f, yaw: 25)) b.Tap(default);
        b.Block(new(0, 0, -0.23f), new(0.32f, 0.07f, 0.08f), Milk);
    }

    /// <summary>
    /// Drawn apart from the mirror so that only the shells get the lamp material; they share the
    /// mirror's centre as origin.
    /// </summary>
    private static void Sconces(MeshBuilder b) => b.Mirror(() => b.Ornament(Ornament.Shell, new(0.56f, 0.08f, 0.03f), 0.13f, Peach));

    /// <summary>Its lid is down and padded, which makes it one more seat.</summary>
    private static void Toilet(MeshBuilder b)
    {
        b.Loft([new(0, 0.17f, 0.22f), new(0.14f, 0.13f, 0.18f), new(0.3f, 0.21f, 0.26f, Z: 0.03f),
            new(0.4f, 0.23f, 0.28f, Z: 0.03f)], china, 16);
        // The lid reaches 0.02 beyond the bowl's top ring and dips below it, which covers the open
        // edge.
        b.Ellipsoid(new(0, 0.41f, 0.03f), new(0.25f, 0.05f, 0.3f), Pink.Toned());
        b.RoundedBox(new(0, 0.62f, -0.33f), new(0.5f, 0.52f, 0.2f), 0.05f, china, 2);
        b.Board(new(0, 0.92f, -0.33f), 0.55f, 0.24f, Pink);
        b.Rod(new(0.19f, 0.8f, -0.21f), new(0.09f, 0.79f, -0.2f), 0.016f, Brass, 5);
        b.Rod(new(-0.34f, 0.68f, -0.36f), new(-0.5f, 0.68f, -0.36f), 0.07f, White, 10);
        // The loose sheet hangs from the roll's axis height, 0.68, and lies at its front: -0.36 +
        // 0.07 = -0.29.
        b.Panel(new(-0.42f, 0.59f, -0.29f), 0.16f, 0.18f, White);
        b.Picture(new(0, 1.75f, -0.42f), new(0.4f, 0.48f), Teal.Lighter(0.3f), Ornament.Shell, Blush);
    }

    private static void Washer(MeshBuilder b)
    {
        // Half the depth, so also the Z of the front. Flat parts sit a few thousandths ahead of
        // it, or they would flicker against the box.
        const float Face = 0.3f;
        b.RoundedBox(new(0, 0.43f, 0), new(0.76f, 0.86f, 2 * Face), 0.05f, Lemon.Lighter(0.2f).Toned(), 2);
        b.Flat(Outlines.RoundedRect(0.66f, 0.11f, 0.03f).Moved(0, 0.74f), Milk, Face + 0.004f);
        // Doubling the index picks colours 0, 2 and 4 of the five in Candy; a fourth knob would
        // run past the end.
        foreach (var (i, x) in Scenery.Spread(3, -0.3f, 0.05f))
            b.Sphere(new(x, 0.74f, Face), 0.035f, Trimmings.Candy[2 * i].Deeper(0.2f), 7);
        using var door = b.At(0, 0.37f, Face + 0.006f);
        b.Rim(Outlines.Circle(0.21f), 0.06f, 0.08f, Milk);
        b.Flat(Outlines.Circle(0.21f), Paint.Gradient(Blue, Sky));
        // The turn counts from the top, so the washing runs from one side through the bottom to
        // the other. Neighbours overlap, and the extra 0.002 for each keeps them out of one plane.
        foreach (var (i, turn) in Scenery.Spread(5, 0.15f, 0.8f))
            b.Flat(Outlines.Circle(0.05f, 8).Moved(0.11f * Sin(turn), 0.12f * Cos(turn)), Trimmings.Candy[i], 0.004f + 0.002f * i);
    }

    private static void Caddy(MeshBuilder b)
    {
        b.Legs(0.9f, 0.26f, 0.3f, Brass);
        // The outline is drawn upright and the pitch lays it flat, so its second scale, 0.29,
        // becomes the seat's depth.
        using (b.At(0, 0.31f, 0, pitch: -90)) b.Extrude(Outlines.Scalloped(1, 14, 0.1f, 3).Scaled(0.68f, 0.29f), 0.06f, Lilac, Violet);
    }

    private static void TowelRail(MeshBuilder b)
    {
        b.Rod(new(-0.3f, 0, 0.06f), new(0.3f, 0, 0.06f), 0.018f, Brass, 6);
        b.Mirror(() => b.Sphere(new(0.3f, 0, 0.06f), 0.035f, Brass, 7));
        // The towel spans 0.04 above the rail's axis to 0.56 below and is thicker than the rail,
        // so it swallows the rod where it hangs.
        b.RoundedBox(new(0, -0.26f, 0.06f), new(0.42f, 0.6f, 0.06f), 0.03f, Patterned(0.22f), 2);
        b.Scallops(new(0, -0.54f, 0.08f), 0.4f, 5, Milk);
    }

    private static void Bench(MeshBuilder b)
    {
        b.Legs(0.92f, 0.28f, 0.3f, Milk.Toned(0.3f));
        // Slats are centred at -0.14, 0 and 0.14; at 0.13 deep they leave gaps of 0.01.
        foreach (var (_, z) in Scenery.Spread(3, -0.21f, 0.21f)) b.Board(new(0, 0.34f, z), 1.12f, 0.13f, Oak);
    }
}
