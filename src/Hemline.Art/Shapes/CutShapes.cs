/*
 * Turns a 2D outline into a flat face, a floor inlay, a slab or a cushion. Polygon tidies the
 * outline, and Extent then maps its bounding box to (u, v), so a paint spans the whole shape and
 * not each triangle. Inlay and Extrude draw their faces through Flat, while Puff bends a grid.
 */
namespace Hemline.Art.Shapes;

/// <summary>Shapes cut from an outline in the XY plane, facing +Z; (u, v) spans the outline's bounds.</summary>
public static class CutShapes
{
    /// <summary>
    /// The cosine of about 45.6 degrees; sides that turn by less are shaded as round. A regular
    /// 12-gon turns by 30 degrees (0.87) and looks smooth, while a square turns by 90 (0) and keeps
    /// its edges.
    /// </summary>
    private const float CreaseCosine = 0.7f;

    /// <summary>The filled outline, seen from the front only.</summary>
    public static void Flat(this MeshBuilder b, Vector2[] outline, Paint paint, float z = 0)
    {
        var points = Polygon.Tidy(outline);
        var span = Extent.Of(points);
        var corners = Array.ConvertAll(points, point => span.Point(b, new Vector3(point, z), Vector3.UnitZ, paint));
        foreach (var (first, second, third) in Polygon.Triangulate(points)) b.Triangle(corners[first], corners[second], corners[third]);
    }

    /// <summary>The filled outline laid on the floor, its +Y towards -Z.</summary>
    public static void Inlay(this MeshBuilder b, Vector3 center, Vector2[] outline, Paint paint)
    {
        using (b.At(center, new Vector3(-90, 0, 0))) b.Flat(outline, paint);
    }

    /// <summary>A slab of the outline, as deep in front of Z = 0 as behind it.</summary>
    public static void Extrude(this MeshBuilder b, Vector2[] outline, float depth, Paint paint, Paint? edge = null)
    {
        using var closed = b.Closed();
        b.Flat(outline, paint, depth / 2);
        using (b.Scaled(1, 1, -1)) b.Flat(outline, paint, depth / 2);

        var points = Polygon.Tidy(outline);
        var span = Extent.Of(points);
        for (var i = 0; i < points.Length; i++)
        {
            // Each side adds four points of its own, since a crease needs two normals at one
            // place. The neighbour here is -1 for the first side, which Outwards wraps to the
            // last.
            var (fromBack, fromFront) = Upright(points[i], i, i - 1);
            var (toBack, toFront) = Upright(points[(i + 1) % points.Length], i, i + 1);
            b.Triangle(fromBack, toBack, toFront);
            b.Triangle(fromBack, toFront, fromFront);
        }

        (int Back, int Front) Upright(Vector2 point, int side, int neighbour)
        {
            var (own, other) = (Outwards(points, side), Outwards(points, neighbour));
            var normal = Vector3.Dot(own, other) > CreaseCosine ? own + other : own;
            return (span.Point(b, new(point, -depth / 2), normal, edge ?? paint),
                span.Point(b, new(point, depth / 2), normal, edge ?? paint));
        }
    }

    /// <summary>A cushion of the outline, thickest at a centre from which the whole outline can be seen.</summary>
    public static void Puff(this MeshBuilder b, Vector2[] outline, float depth, Paint paint, Vector2? center = null, int rings = 3)
    {
        var points = Polygon.Tidy(outline);
        var span = Extent.Of(points);
        var middle = center ?? points.Aggregate(Vector2.Add) / points.Length;
        // The grid's (u, v) run round and over the cushion, so a shaded paint is looked up by the
        // point's place in the outline's bounds.
        var spread = paint.Shade is null ? paint : paint with { Shade = (u, v) => span.ColorAt(Point(u, v).AsVector2(), paint) };
        using var closed = b.Closed();
        // An even number of rows puts one exactly at v = 0.5, where the cushion reaches the
        // outline.
        b.Grid(points.Length, 2 * b.Steps(rings, 1), Point, spread);

        // v runs from the middle of the back, at -depth / 2, out to the outline at z = 0 and on to
        // the middle of the front. Rounding absorbs float error in u * Length, and the remainder
        // closes the ring at u = 1.
        Vector3 Point(float u, float v) => new(
            Vector2.Lerp(middle, points[(int)MathF.Round(u * points.Length) % points.Length], Curves.Sin(v / 2)),
            -Curves.Cos(v / 2) * depth / 2);
    }

    private static Vector3 Outwards(Vector2[] points, int side)
    {
        // For an outline that runs anticlockwise this points out: a bottom side along +X gives (0,
        // -1).
        var along = points[(side + 1) % points.Length] - points[(side + points.Length) % points.Length];
        return new Vector3(along.Y, -along.X, 0).Normalized();
    }

    private readonly record struct Extent(Vector2 Min, Vector2 Max)
    {
        public static Extent Of(Vector2[] points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        public Color ColorAt(Vector2 point, in Paint paint) => paint.At(Share(point).X, Share(point).Y);

        public int Point(MeshBuilder b, Vector3 position, Vector3 normal, in Paint paint) =>
            b.Point(position, normal, paint, Share(position.AsVector2()).X, Share(position.AsVector2()).Y);

        /// <summary>
        /// Needs an outline with both width and height, as a zero span would divide by zero.
        /// </summary>
        private Vector2 Share(Vector2 point) => (point - Min) / (Max - Min);
    }
}
