using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;
using static Hemline.Art.Shapes.Palette;

namespace Hemline.Art.Props.House.Models;

/// <summary>The boards, legs, doors and cushions that furniture is put together from. Nothing glows, so that night darkens it.</summary>
internal static class Joinery
{
    public const float RugHeight = 0.016f;

    public static readonly Color Milk = Color.Hex(0xFFFAF4);
    public static readonly Color Oak = Color.Hex(0xEDBB85);
    public static readonly Paint Brass = Paint.Gradient(Color.Hex(0xE9A032), Color.Hex(0xFFDB70));

    /// <summary>The colour, deeper at the foot and paler at the top.</summary>
    public static Paint Toned(this Color color, float amount = 0.14f) => color.Shaded(amount).Glowing(0);

    /// <summary>The design's cloth, running on from fronts over tops.</summary>
    public static Paint Patterned(float repeat = 0.3f) =>
        Paint.Gradient(Color.Hex(0xE6D8EC), White).Projected(point => new Vector2(point.X, point.Z - point.Y) / repeat);

    /// <summary>The design's cloth where it lies level, in even light.</summary>
    public static Paint LaidFlat(float repeat) => Patterned(repeat) with { Shade = null, Color = White };

    /// <summary>A box with eased edges that stands on a point.</summary>
    public static void Block(this MeshBuilder b, Vector3 foot, Vector3 size, Color color) =>
        b.RoundedBox(foot + Vector3.UnitY * size.Y / 2, size, 0.018f, color.Toned(), 1);

    /// <summary>A board by the middle of its upper face.</summary>
    public static void Board(this MeshBuilder b, Vector3 top, float width, float depth, Color color, float thickness = 0.05f) =>
        b.Block(top - Vector3.UnitY * thickness, new(width, thickness, depth), color);

    public static void Cushion(this MeshBuilder b, Vector3 center, Vector3 size, Paint paint) => b.RoundedBox(center, size, 0.11f, paint);

    /// <summary>Four tapering legs, a little splayed.</summary>
    public static void Legs(this MeshBuilder b, float width, float depth, float height, Paint paint) => b.Mirror(() =>
    {
        foreach (var z in new[] { -depth / 2, depth / 2 })
            b.Tube([new(width / 2 + height * 0.06f, 0, z), new(width / 2, height, z)], [0.02f, 0.036f], paint, sides: 6);
    });

    /// <summary>A round top on one turned leg.</summary>
    public static void Stand(this MeshBuilder b, float radius, float height, Color top, Paint leg)
    {
        b.Lathe([(radius * 0.6f, 0), (0.05f, 0.08f), (0.06f, height * 0.5f), (0.035f, height - 0.04f)], leg, 10);
        b.SharpLathe([(0, height - 0.05f), (radius, height - 0.05f), (radius, height), (0, height)], top.Toned(), 20);
    }

    /// <summary>A panelled door or drawer front, with its knob so far from its middle.</summary>
    public static void Door(this MeshBuilder b, Vector3 center, float width, float height, Color color, Vector2 knob = default)
    {
        using var place = b.At(center);
        b.Flat(Outlines.RoundedRect(width, height, 0.035f, 2), color.Deeper(0.3f), 0.004f);
        b.Flat(Outlines.RoundedRect(width - 0.03f, height - 0.03f, 0.025f, 2), color.Lighter(0.25f).Toned(), 0.01f);
        b.Sphere(new(knob, 0.03f), 0.028f, Brass, 6);
    }

    /// <summary>A cupboard with a drawer over each door, under a top that juts out.</summary>
    public static void Cabinet(this MeshBuilder b, Vector3 size, int doors, Color color, Color top)
    {
        const float Plinth = 0.08f;
        b.Box(new(0, Plinth / 2, 0), new(size.X - 0.06f, Plinth, size.Z - 0.08f), color.Deeper(0.45f));
        b.Block(new(0, Plinth, 0), size with { Y = size.Y - Plinth - 0.04f }, color);
        b.Board(new(0, size.Y, 0), size.X + 0.05f, size.Z + 0.06f, top, 0.06f);
        var (width, height) = (size.X / doors - 0.07f, size.Y - 0.39f);
        foreach (var (i, x) in Scenery.Spread(doors, 0.02f - size.X / 2, size.X / 2 - 0.02f))
        {
            b.Door(new(x, size.Y - 0.165f, size.Z / 2), width, 0.14f, color);
            b.Door(new(x, 0.12f + height / 2, size.Z / 2), width, height, color,
                new(width * (i % 2 == 0 ? 0.32f : -0.32f), height * 0.25f));
        }
    }

    /// <summary>An open case under a shaped crest, with a shelf at each height.</summary>
    public static void Case(this MeshBuilder b, Vector3 size, float[] shelves, Color color, Paint lining)
    {
        b.Panel(new(0, size.Y / 2, 0.02f - size.Z / 2), size.X, size.Y, lining);
        b.Mirror(() => b.Block(new(size.X / 2 - 0.025f, 0, 0), size with { X = 0.06f }, color));
        foreach (var y in shelves) b.Board(new(0, y, 0), size.X - 0.06f, size.Z - 0.02f, color);
        b.Board(new(0, size.Y + 0.03f, 0), size.X + 0.1f, size.Z + 0.06f, color, 0.07f);
        using var top = b.At(0, size.Y + 0.02f, size.Z / 2 - 0.03f);
        var crest = Outlines.Of((0.5f, 0), (0.46f, 0.05f), (0.28f, 0.07f), (0.16f, 0.16f), (0, 0.2f)).Symmetric();
        b.Extrude(crest.Scaled(size.X, 1), 0.04f, color);
        b.Flat(Outlines.Heart(0.06f, 16).Moved(0, 0.1f), Rose, 0.025f);
    }

    /// <summary>A board on two brackets, its top on the origin.</summary>
    public static void WallShelf(this MeshBuilder b, float width, Color color)
    {
        b.Board(default, width, 0.3f, color);
        b.Scallops(new(0, -0.04f, 0.14f), width - 0.04f, (int)(width * 9), Milk);
        var x = width * 0.36f;
        b.Mirror(() => b.Tube([new(x, -0.2f, -0.14f), new(x, -0.12f, 0), new(x, -0.04f, 0.06f)], 0.018f, Brass, 4, 3));
    }

    /// <summary>A row of half rounds that hangs from a line.</summary>
    public static void Scallops(this MeshBuilder b, Vector3 top, float width, int count, Paint paint)
    {
        var lobe = Outlines.Arch(width / count, width / count * 0.62f, 6).Scaled(1, -1);
        foreach (var (_, x) in Scenery.Spread(count, -width / 2, width / 2)) b.Flat(lobe.Moved(top.X + x, top.Y), paint, top.Z);
    }

    /// <summary>A swan-necked tap whose spout ends 0.22 above its foot and 0.2 before it.</summary>
    public static void Tap(this MeshBuilder b, Vector3 foot)
    {
        using var place = b.At(foot);
        b.Tube([default, new(0, 0.24f, 0), new(0, 0.33f, 0.09f), new(0, 0.3f, 0.18f), new(0, 0.22f, 0.2f)], 0.024f, Brass, 6, 10);
        foreach (var (x, color) in new[] { (0.12f, Rose), (-0.12f, Blue) })
        {
            b.Cylinder(new(x, 0, 0), 0.022f, 0.07f, Brass, 6);
            b.Sphere(new(x, 0.09f, 0), 0.036f, color, 7);
        }
    }

    /// <summary>An oval glass with a streak of light, in a brass frame.</summary>
    public static void OvalMirror(this MeshBuilder b, float radiusX, float radiusY)
    {
        var oval = Outlines.Ellipse(radiusX, radiusY, 24);
        b.Rim(oval, 0.05f, 0.05f, Brass);
        b.Flat(oval, Paint.Gradient(Color.Hex(0xE4D4FA), Color.Hex(0xB5E4FF)));
        b.Flat(Outlines.Of((0.7f, -0.1f), (0.7f, 0.15f), (-0.35f, 0.75f), (-0.5f, 0.6f)).Scaled(radiusX, radiusY), 0xEEF6FF, 0.006f);
    }

    /// <summary>A framed picture of one ornament.</summary>
    public static void Picture(this MeshBuilder b, Vector3 center, Vector2 size, Color ground, Ornament subject, Color color)
    {
        using var place = b.At(center);
        using var coarse = b.Detail(0.7f);
        var canvas = Outlines.RoundedRect(size.X, size.Y, 0.03f, 1);
        b.Rim(canvas, 0.045f, 0.05f, Brass);
        b.Flat(canvas, ground.Toned());
        using (b.Scaled(1, 1, 0.3f)) b.Ornament(subject, new(0, 0, 0.04f), MathF.Min(size.X, size.Y) * 0.36f, color);
    }

    /// <summary>An oval rug with a scalloped border round the design's cloth.</summary>
    public static void Rug(this MeshBuilder b, float radiusX, float radiusZ, Color border)
    {
        b.Inlay(new(0, RugHeight * 0.4f, 0), Outlines.Scalloped(1, 26, 0.07f, 3).Scaled(radiusX, radiusZ), border);
        b.Inlay(new(0, RugHeight * 0.7f, 0), Outlines.Ellipse(radiusX - 0.16f, radiusZ - 0.13f, 36), Milk);
        b.Inlay(new(0, RugHeight, 0), Outlines.Ellipse(radiusX - 0.21f, radiusZ - 0.18f, 36), LaidFlat(0.55f));
    }

    public static void RoundStool(this MeshBuilder b, float radius, float height, Color color)
    {
        var seam = height - 0.12f;
        b.SharpLathe([(radius * 0.9f, 0), (radius * 0.9f, 0.06f)], Brass);
        b.Grid(36, 1, (u, v) => OnCircle(u, radius * (0.92f + 0.05f * Scallop(u, 12)), float.Lerp(0.05f, seam, v)),
            Paint.By((u, _) => color.Deeper(0.3f - 0.25f * Scallop(u, 12))));
        b.Lathe([(radius * 0.9f, seam - 0.02f), (radius * 1.04f, seam + 0.04f), (radius * 0.85f, height - 0.01f),
            (0, height)], color.Toned());
    }

    /// <summary>Adds scenery that was painted for the always-bright places, without its glow.</summary>
    public static void Unlit(this MeshBuilder b, Action<MeshBuilder> model)
    {
        var mesh = MeshBuilder.Build(model, b.Density);
        b.Add(new Mesh([.. mesh.Vertices.ToArray().Select(v => v with { Finish = v.Finish with { Glow = 0 } })], [.. mesh.Indices]));
    }
}
