/*
 * Models windows and the curtains that go with them, all measured from the sill at Y 0. Window and
 * Porthole draw the frames, while the sky and the stars are given to the design separately as
 * Panes and Stars. The layers are kept apart by depth: sky at 0, clouds at 0.004, far hills at
 * 0.006, stars at 0.008, near hills at 0.012, and the glazing bars' faces in front of them. A new
 * layer needs a depth of its own.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Props.House.Models.Joinery;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>Windows, standing on their sills, and their curtains.</summary>
internal static class Windows
{
    private const float Height = 1.25f;

    public static Dictionary<string, Design> Designs => new()
    {
        ["window"] = Window(Outlines.RoundedRect(1.4f, Height, 0.05f, 2).Moved(0, Height / 2), 1.4f),
        ["archedWindow"] = Window(Outlines.Arch(1.2f, Height, 14), 1.2f),
        ["porthole"] = new(Porthole) { Panes = b => b.Sky(Outlines.Circle(0.42f, 24).Moved(0, 0.75f)), Stars = Constellation },
        ["roseCurtain"] = new(b => b.Curtain(0.32f, Height + 0.12f, Height + 0.22f)) { Cloth = "dots Rose Blush" },
        ["ginghamCurtain"] = new(b => b.Curtain(0.28f, Height + 0.12f, Height + 0.17f)) { Cloth = "gingham White Red" },
        ["starryCurtain"] = new(b => b.Curtain(0.32f, Height + 0.12f, Height + 0.22f)) { Cloth = "stars Violet Lemon White" },
        ["wavyCurtain"] = new(b => b.Curtain(1, Height + 0.12f, Height + 0.6f, folds: 7)) { Cloth = "waves Teal White Mint" },
        ["curtainTrack"] = new(b => b.Rod(new(0, Height + 0.12f, 0.12f), new(1.6f, Height + 0.12f, 0.12f), 0.012f, Brass, 4)),
    };

    /// <summary>
    /// Frame and sky use the same opening, so they fit each other. The width is passed as well, for
    /// the bars, sill, hills and pole, and must be that of the opening.
    /// </summary>
    private static Design Window(Vector2[] opening, float width) => new(b =>
    {
        b.Rim(opening, 0.08f, 0.1f, Milk);
        b.Box(new(0, Height / 2, 0.02f), new(0.04f, Height, 0.03f), Milk);
        b.Box(new(0, Height * 0.52f, 0.02f), new(width, 0.04f, 0.028f), Milk);
        b.Board(new(0, 0, 0.04f), width + 0.26f, 0.14f, Milk, 0.07f);
        b.Hills(width);
        b.Pole(width + 0.5f);
    })
    { Panes = b => b.Sky(opening), Stars = Constellation };

    private static void Porthole(MeshBuilder b)
    {
        using var middle = b.At(0, 0.75f, 0);
        b.Rim(Outlines.Circle(0.42f, 24), 0.09f, 0.1f, Milk);
        b.Radial(2, _ => b.Box(new(0, 0.21f, 0.02f), new(0.035f, 0.42f, 0.03f), Milk));
        b.Box(new(0, 0, 0.02f), new(0.84f, 0.035f, 0.028f), Milk);
    }

    /// <summary>
    /// Clouds keep fixed places and aren't cut to the opening, so each opening has to be wide
    /// enough at heights 0.58 and 0.9. The same goes for the stars in Constellation.
    /// </summary>
    private static void Sky(this MeshBuilder b, Vector2[] opening)
    {
        b.Flat(opening, Paint.Gradient(Color.Hex(0xF4F8FF), Color.Hex(0xB4D2F8)).Glowing());
        var cloud = Outlines.Scalloped(1, 7, 0.25f).Scaled(0.17f, 0.08f);
        b.Flat(cloud.Moved(0.19f, 0.9f), White.Glowing(), 0.004f);
        b.Flat(cloud.Scaled(0.7f, 0.7f).Moved(-0.22f, 0.58f), White.Glowing(), 0.004f);
    }

    private static void Constellation(MeshBuilder b)
    {
        var starlight = Color.Hex(0xFFF2B8).Glowing();
        foreach (var (x, y, radius) in new[] { (-0.16f, 1, 0.06f), (-0.3f, 0.84f, 0.03f), (0.1f, 1.08f, 0.03f), (0.24f, 0.56f, 0.04f) })
            b.Flat(Outlines.Star(radius).Moved(x, y), starlight, 0.008f);
    }

    private static void Hills(this MeshBuilder b, float width)
    {
        // v = 0 is the sill and v = 1 the skyline, which waves between 0.22 and 0.38. The nearer
        // hills stay between 0.11 and 0.25, so the far ones show above them.
        b.Grid(8, 1, (u, v) => new((u - 0.5f) * width, v * (0.3f + 0.08f * Sin(u + 0.1f)), 0.006f), Mint);
        b.Grid(8, 1, (u, v) => new((u - 0.5f) * width, v * (0.18f - 0.07f * Sin(u * 0.8f)), 0.012f), Leaf.Lighter(0.3f));
    }

    private static void Pole(this MeshBuilder b, float length)
    {
        // The pole is 0.02 above the curtains' top edge at Height + 0.12.
        var end = new Vector3(length / 2, Height + 0.14f, 0.12f);
        b.Rod(end, end with { X = -end.X }, 0.02f, Brass, 6);
        b.Mirror(() => b.Sphere(end, 0.05f, Brass, 8));
    }

    /// <summary>
    /// The drop is measured down from the top, so a curtain with a drop of Height + 0.22 ends 0.1
    /// below the sill.
    /// </summary>
    private static void Curtain(this MeshBuilder b, float width, float top, float drop, int folds = 3)
    {
        // Uses the same wave as the depth below: the ridges, nearest the room, are white and the
        // hollows mauve. Change both together, or the shading leaves the folds.
        var creased = Paint.By((u, _) => Color.Lerp(Color.Hex(0xCDB4D6), White, 0.5f + 0.5f * Cos(u * folds)))
            .Tiled(folds * 0.8f, drop / 0.24f);
        // Four columns to a fold catch its ridge, hollow and both crossings. The width narrows
        // from 1.01 at the top and hem to 0.99 halfway down.
        b.Grid(4 * folds, 3, (u, v) => new(u * width * (1.01f - 0.02f * Sin(v / 2)), top - (1 - v) * (drop + 0.015f * Cos(u * folds)),
            0.15f + 0.035f * Cos(u * folds)), creased);
    }
}
