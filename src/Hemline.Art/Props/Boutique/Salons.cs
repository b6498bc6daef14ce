/*
 * Models the hair and skin salons as detailed meshes. Build prepares the builder and calls one of
 * the two public models, each of which draws its own set and shares the rug and the curtain with
 * the other. In model space the floor is at zero, the guest stands at the origin and the scenery
 * is mostly at negative Z, behind the guest. ShopArt passes the models to Build together with
 * their spots, and the spot's department supplies the colour.
 */
using Hemline.Art.Figure;
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Boutique;

/// <summary>The two salons, modelled about the spot where the guest stands, facing +Z. They are seen from close by.</summary>
internal static class Salons
{
    private const float CloseUp = 1.8f;

    public static DetailedMesh Build(SalonSpot spot, Action<MeshBuilder, Color> model) => DetailedMesh.Build(b =>
    {
        // Only the fine model gets the higher density, and it is set before the model runs so that
        // the whole salon is built with it.
        if (b.IsFine) b.Density = CloseUp;
        // The seat's node is Lift above the floor and its guest faces -Z. Lowering the model by
        // Lift puts its floor back on the real one, and the half turn makes its +Z the guest's -Z.
        using (b.At(0, -spot.Lift, 0, yaw: 180)) model(b, spot.Department.Color);
    });

    /// <summary>A dressing table with a lit mirror, between a hood dryer and a trolley.</summary>
    public static void Hair(MeshBuilder b, Color color)
    {
        Rug(b, color);
        Chair(b);
        using (b.At(0, 0, -0.95f))
        {
            b.RoundedBox(new(0, 0.4f, 0.1f), new(2.6f, 0.8f, 0.5f), 0.07f, Palette.Cream.Shaded(0.06f), 2);
            foreach (var (i, x) in Scenery.Spread(4, -1.25f, 1.25f))
            {
                b.Flat(Outlines.RoundedRect(0.54f, 0.5f, 0.08f, b.Steps(2, 1)).Moved(x, 0.42f), color.Lighter(0.3f), 0.355f);
                b.Sphere(new(x, 0.5f, 0.37f), 0.035f, Scenery.Gilt, 6);
                // The sign term pushes the bottles away from the middle, to keep the mirror clear:
                // x = 1.25 gives 0.72 + 0.525 = 1.245, still on the table, whose half width is
                // 1.3.
                using (b.At(MathF.Sign(x) * 0.72f + x * 0.42f, 0.8f, 0.2f)) Bottle(b, Trimmings.Candy[i]);
            }

            using (b.At(0, 0.8f, 0)) b.LookingGlass(1.5f, 1.5f);
            b.Flat(Outlines.Arch(1.95f, 1.72f, b.Steps(16)).Moved(0, 0.8f), color.Deeper(0.08f).Glowing(0.7f));
            b.Bulbs(Outlines.Arch(1.73f, 1.3f, 9).Moved(0, 1.11f), 0.065f, 0.02f);
            using (b.At(0, 2.72f, 0.05f)) b.Sign("HAIR SALON", 2.3f, 0.5f, color);
            b.Mirror(() => Screen(b, color));
        }

        b.Mirror(() =>
        {
            using (b.At(1.85f, 0, -0.5f, yaw: -25)) Dryer(b, Palette.Mint);
        });
    }

    /// <summary>A glowing capsule, open to the front, among the tones that it offers.</summary>
    public static void Skin(MeshBuilder b, Color color)
    {
        const float Radius = 0.9f, Wall = 1.65f;
        Rug(b, color);
        var lining = Paint.By((u, v) =>
            Blend([color.Lighter(0.15f), color.Lighter(0.75f), Palette.Lilac.Lighter(0.4f)], v).Deeper(0.04f * Cos(u * 8)));
        // The lining is flipped to face inwards, and the ivory shell around it is the same surface
        // scaled by 1.03. The row count is even, so that one row of vertices falls on v = 0.5,
        // where wall turns into dome.
        b.Grid(16, 2 * b.Steps(5), (u, v) => Shell(u, v), lining.Glowing(), flip: true);
        b.Grid(16, 2 * b.Steps(5), (u, v) => Shell(u, v) * 1.03f, Scenery.Ivory);
        b.Mirror(() => b.Sweep(t => Shell(0, t), _ => 0.06f, Scenery.Gilt, sides: 6, along: 14));
        using (b.At(0, 2.8f, 0)) b.Sign("SKIN SALON", 2.3f, 0.5f, color);

        Color[] tones =
            [Color.Hex(0xFFE0C8), Color.Hex(0xF2BE98), Color.Hex(0xD99A6C), Color.Hex(0xB0744C), Color.Hex(0x875236), Color.Hex(0x5E3828)];
        foreach (var (i, tone) in tones.Index())
        {
            // Even tones go left and odd ones right, and the integer division raises the ledge
            // after each pair: i = 3 gives x = 1.4 and y = 0.55 + 1 * 0.5 = 1.05.
            using var ledge = b.At((i % 2 * 2 - 1) * 1.4f, 0.55f + i / 2 * 0.5f, -0.78f);
            b.Box(default, new(0.6f, 0.04f, 0.3f), Scenery.Gilt);
            b.Cylinder(default, 0.14f, 0.2f, tone, 12);
            b.Cylinder(new(0, 0.2f, 0), 0.15f, 0.06f, Scenery.Ivory, 12);
        }

        b.Mirror(() =>
        {
            using (b.At(0, 0, -0.95f)) Screen(b, color);
            using (b.At(2.3f, 0, -0.6f)) b.Topiary(Palette.Cream, Palette.Blush);
        });

        static Vector3 Shell(float u, float v)
        {
            // The lower half of v is the upright wall, and the upper half a quarter turn of dome,
            // with angles counted in turns. At v = 0.75 dome is 0.125, so the radius is 0.64 and
            // the height 2.29; at v = 1 the radius reaches zero at 2.55. Across u the angle covers
            // half a turn, which leaves the front open.
            var dome = MathF.Max(2 * v - 1, 0) / 4;
            return OnCircle(0.25f + u / 2, Radius * Cos(dome), Wall * MathF.Min(2 * v, 1) + Radius * Sin(dome));
        }
    }

    private static void Rug(MeshBuilder b, Color color)
    {
        b.Disc(new(0, -0.5f * Hall.Layer, 0), 0.72f, Paint.Gradient(color, color.Lighter(0.6f)).Glowing(), around: 28);
        b.Inlay(new(0, -Hall.Layer, 0), Outlines.Scalloped(0.9f, 18, 0.1f, b.Steps(6, 3)), Palette.White.Glowing());
    }

    /// <summary>A pleated curtain behind one half of a salon.</summary>
    private static void Screen(MeshBuilder b, Color color)
    {
        const int Folds = 8;
        // The column count is a multiple of Folds, so that each pleat is sampled alike. One row is
        // enough, as the pleats do not change with height.
        b.Grid(b.Steps(3, 2) * Folds, 1, (u, v) => new(u * 2.8f, v * 2.6f, -0.1f + 0.04f * Cos(u * Folds)),
            Trimmings.Velvet(color.Lighter(0.45f), Folds));
        b.Rod(new(0, 2.6f, -0.08f), new(2.85f, 2.6f, -0.08f), 0.05f, Scenery.Gilt, 6);
    }

    private static void Chair(MeshBuilder b)
    {
        const float Seat = 0.45f;
        var velvet = Palette.Violet.Lighter(0.25f).Shaded();
        b.Lathe([(0.3f, 0), (0.1f, 0.06f), (0.05f, 0.2f), (0.06f, Seat - 0.1f)], Scenery.Gilt, 14);
        b.RoundedBox(new(0, Seat - 0.07f, -0.05f), new(0.66f, 0.14f, 0.52f), 0.07f, velvet);
        using (b.At(0, Seat + 0.24f, -0.36f, pitch: -6)) using (b.Detail(1.6f)) b.Ornament(Ornament.Shell, default, 0.4f, velvet);
    }

    private static void Bottle(MeshBuilder b, Color color)
    {
        b.Lathe([(0.06f, 0), (0.08f, 0.1f), (0.06f, 0.2f), (0.025f, 0.24f)], color.Shaded(), 8, 4);
        b.Cylinder(new(0, 0.23f, 0), 0.035f, 0.07f, Scenery.Gilt, 6);
    }

    private static void Dryer(MeshBuilder b, Color color)
    {
        b.Pouf(color, 0.38f);
        b.RoundedBox(new(0, 0.7f, -0.28f), new(0.62f, 0.7f, 0.16f), 0.08f, color.Shaded(), 2);
        b.Rod(new(0, 1, -0.3f), new(0, 1.45f, -0.26f), 0.03f, Scenery.Gilt, 5);
        // The tilt lasts to the end of the method, so the rim leans with the hood; upright parts
        // belong above this line.
        using var hood = b.At(0, 1.35f, -0.02f, pitch: -14);
        b.Dome(default, new(0.3f, 0.4f, 0.3f), Palette.Pink.Shaded(), 14);
        b.Torus(default, 0.3f, 0.035f, Scenery.Gilt, 14, 4);
    }
}
