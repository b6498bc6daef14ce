/*
 * Builds the lobby's fixed furnishings as four separate builder actions, which ShopArt turns into
 * one mesh each so that they can be culled apart. They share no state, and their positions follow
 * the constants of ShopPlan. Each using scope moves, turns or mirrors the space for what is drawn
 * inside it.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.Boutique.ShopPlan;

namespace Hemline.Art.Props.Boutique;

/// <summary>Where the contestants wait: a carpet to the door, and lounges behind velvet ropes.</summary>
internal static class Lobby
{
    private const float RunnerEnd = 0.6f;

    public static IEnumerable<Action<MeshBuilder>> Parts => [Carpet, b => Lounge(b, -1), b => Lounge(b, 1), Reception];

    private static void Carpet(MeshBuilder b)
    {
        var rose = Color.Hex(0xEE5C9F);
        // Each layer lies at its own multiple of Hall.Layer, topmost first, because flat shapes at
        // one height would flicker through each other.
        b.Inlay(Start with { Y = -0.5f * Hall.Layer }, Outlines.Star(1.05f, 8, 0.62f), Palette.Blush);
        b.Disc(Start with { Y = -Hall.Layer }, 1.75f, Palette.Cream, innerRadius: 1.68f, around: 64);
        b.Disc(Start with { Y = -1.5f * Hall.Layer }, 1.95f, Paint.Gradient(rose, rose.Lighter(0.3f)), around: 64);
        b.Inlay(Start with { Y = -2 * Hall.Layer }, Outlines.Scalloped(2.25f, 28, 0.07f, 8), Palette.Lemon);

        // The runner spans -LobbyDepth to RunnerEnd: its middle is (0.6 - 15.2) / 2 = -7.3 and its
        // length 15.8, so it ends beyond the doorway.
        var runner = new Vector3(0, 0, (RunnerEnd - LobbyDepth) / 2);
        var length = LobbyDepth + RunnerEnd;
        foreach (var (_, z) in Scenery.Spread(5, Start.Z + 2.4f, RunnerEnd))
            using (b.At(0, -2.5f * Hall.Layer, z, yaw: 180)) b.Inlay(default, Outlines.Heart(0.32f), Palette.Blush);
        b.Tile(runner with { Y = -3 * Hall.Layer }, 2.3f, length, rose);
        b.Tile(runner with { Y = -4 * Hall.Layer }, 2.6f, length, Palette.Lemon);
    }

    private static void Lounge(MeshBuilder b, int side)
    {
        // All that follows is placed for the +X side; a side of -1 flips X to give the other
        // lounge.
        using var mirrored = b.Scaled(side, 1, 1);
        b.RopeBarrier(new(LobbyHalfWidth, 0, -LobbyDepth), new(LobbyHalfWidth, 0, -1), spans: 7);
        foreach (var (i, z) in Scenery.Spread(2, -LobbyDepth, -1))
        {
            using var corner = b.At(LobbyHalfWidth + 2.4f, 0, z, yaw: -90);
            b.Sofa(i == 0 ? Palette.Lilac : Palette.Mint);
            using (b.At(-1.9f, 0, 0, scale: 1.4f)) b.PottedPalm(Palette.Pink);
            using (b.At(1.7f, 0, 0.7f)) b.Pouf(Palette.Lemon);
            using (b.At(0, Hall.Height, 0)) b.Chandelier(2.6f);
            b.Inlay(new(0, -3 * Hall.Layer, 0.3f), Outlines.Scalloped(1.9f, 14, 0.1f), Palette.Lilac.Lighter(0.5f));
        }
    }

    private static void Reception(MeshBuilder b)
    {
        b.RopeBarrier(new(-LobbyHalfWidth, 0, -LobbyDepth), new(LobbyHalfWidth, 0, -LobbyDepth), spans: 9);
        foreach (var (i, x) in Scenery.Spread(5, -LobbyHalfWidth, LobbyHalfWidth))
        {
            // The forms stand 1.4 behind the rope, while ShopPlan.Walkable stops 0.4 in front of
            // it.
            using var place = b.At(x, 0, -LobbyDepth - 1.4f);
            b.Cylinder(default, 0.7f, 0.25f, Scenery.Ivory);
            using (b.At(0, 0.25f, 0)) b.DressForm(Trimmings.Candy[i]);
        }
    }
}
