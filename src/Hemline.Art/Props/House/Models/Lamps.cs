using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Whatever is there mainly to be switched on.</summary>
internal static class Lamps
{
    private const float PendantDrop = 0.3f;

    public static Dictionary<string, Design> Designs => new()
    {
        ["floorLamp"] = new(b => b.Stem(0.18f, 1.5f)) { Shining = b => b.Shade(1.42f, 0.27f, Peach), Footprint = new(0.3f) },
        ["bedsideLamp"] = new(b => b.Lathe([(0.06f, 0), (0.1f, 0.09f), (0.03f, 0.2f), (0.02f, 0.3f)], Mint.Toned(), 10))
        {
            Shining = b => b.Shade(0.26f, 0.18f, Lemon),
        },
        ["pendantLamp"] = new(b => b.Rod(default, new(0, -PendantDrop, 0), 0.014f, Brass, 4)) { Shining = Pendant },
        ["fairyLights"] = new(Wire) { Shining = Stars },
    };

    private static void Stem(this MeshBuilder b, float foot, float height)
    {
        b.SharpLathe([(foot, 0), (foot, 0.025f), (0.02f, 0.08f), (0.02f, height)], Brass, 12);
        b.Sphere(new(0, height * 0.6f, 0), 0.045f, Brass, 8);
    }

    private static void Shade(this MeshBuilder b, float y, float radius, Color color)
    {
        b.Grid(24, 2, (u, v) => OnCircle(u, radius * Profile([1, 0.72f, 0.55f], v), y + radius * (1.25f * v - 0.1f * (1 - v) * Scallop(u, 8))),
            Paint.By((u, v) => color.Lighter(0.4f * v).Deeper(0.12f * (1 - Scallop(u, 8)))));
        b.Disc(new(0, y + radius * 1.25f, 0), radius * 0.55f, Cream);
    }

    private static void Pendant(MeshBuilder b)
    {
        b.Shade(-PendantDrop - 0.26f, 0.26f, Coral.Lighter(0.3f));
        b.Sphere(new(0, -PendantDrop - 0.28f, 0), 0.08f, Cream, 8);
    }

    private static Vector3 Swag(float t) => new(5.6f * (t - 0.5f), 0.05f - 0.17f * Scallop(t, 4), 0);

    private static void Wire(MeshBuilder b) => b.Sweep(Swag, _ => 0.008f, Violet, sides: 4, along: 32);

    private static void Stars(MeshBuilder b)
    {
        foreach (var (i, t) in Scenery.Spread(20, 0, 1))
            b.Ornament(Ornament.Star, Swag(t) - Vector3.UnitY * 0.06f, 0.075f, i % 2 == 0 ? Honey : Pink);
    }
}
