/*
 * Models lamps and fairy lights in two parts: the plain body, and a Shining model for what gives
 * light. Shaded makes each shaded lamp from a support method and a hem height, and its local
 * functions share one surface formula. Wire and Stars likewise share the Swag curve.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Whatever is there mainly to be switched on.</summary>
internal static class Lamps
{
    public static Dictionary<string, Design> Designs => new()
    {
        ["floorLamp"] = Shaded(Standard, hem: 1.42f, radius: 0.27f, Peach, Teal) with { Footprint = new(0.3f) },
        ["bedsideLamp"] = Shaded(Urn, hem: 0.26f, radius: 0.18f, Lemon, Rose),
        ["pendantLamp"] = Shaded(Flex, hem: -0.56f, radius: 0.26f, Coral.Lighter(0.3f), Rose),
        ["fairyLights"] = new(Wire) { Shining = Stars },
    };

    /// <summary>A lamp under a fluted shade. The braid does not shine, so the shade keeps its shape against a lit wall.</summary>
    private static Design Shaded(Action<MeshBuilder> support, float hem, float radius, Color silk, Color braid)
    {
        var fluted = Paint.By((u, v) => silk.Lighter(0.4f * v).Deeper(0.12f * (1 - Scallop(u, 8))));
        return new Design(Body) { Shining = b => b.Grid(24, 2, OnShade, fluted) };

        void Body(MeshBuilder b)
        {
            support(b);
            b.Sweep(t => OnShade(t, 0), _ => 0.016f, braid, sides: 4, along: 24);
            b.Cylinder(new(0, hem + radius * 1.22f, 0), radius * 0.58f, 0.025f, braid, 12);
        }

        // v runs from the hem at 0 to the top at 1, which lies 1.25 radii above the hem. The cap
        // in Body starts at 1.22 radii and is 0.58 wide against the shade's 0.55, so it covers
        // that edge.
        Vector3 OnShade(float u, float v) =>
            OnCircle(u, radius * Profile([1, 0.72f, 0.55f], v), hem + radius * (1.25f * v - 0.1f * (1 - v) * Scallop(u, 8)));
    }

    private static void Standard(MeshBuilder b)
    {
        // The stem ends at 1.5, above the floor lamp's hem at 1.42, so its tip stays inside the
        // shade. Move one with the other.
        b.SharpLathe([(0.18f, 0), (0.18f, 0.025f), (0.02f, 0.08f), (0.02f, 1.5f)], Brass, 12);
        b.Sphere(new(0, 0.9f, 0), 0.045f, Brass, 8);
    }

    private static void Urn(MeshBuilder b) => b.Lathe([(0.06f, 0), (0.1f, 0.09f), (0.03f, 0.2f), (0.02f, 0.3f)], Mint.Toned(), 10);

    private static void Flex(MeshBuilder b)
    {
        b.Rod(default, new(0, -0.3f, 0), 0.014f, Brass, 4);
        b.Sphere(new(0, -0.58f, 0), 0.08f, Cream, 8);
    }

    private static Vector3 Swag(float t) => new(5.6f * (t - 0.5f), 0.05f - 0.17f * Scallop(t, 4), 0);

    private static void Wire(MeshBuilder b) => b.Sweep(Swag, _ => 0.008f, Violet, sides: 4, along: 32);

    private static void Stars(MeshBuilder b)
    {
        // Each star takes its point from Swag and drops 0.06, so that it hangs under the wire even
        // when the curve is changed.
        foreach (var (i, t) in Scenery.Spread(20, 0, 1))
            b.Ornament(Ornament.Star, Swag(t) - Vector3.UnitY * 0.06f, 0.075f, i % 2 == 0 ? Honey : Pink);
    }
}
