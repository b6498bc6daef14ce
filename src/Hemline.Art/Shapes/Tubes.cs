using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Shapes;

/// <summary>Shapes swept along a path: u runs round the path and v along it.</summary>
public static class Tubes
{
    /// <summary>A tube of one radius, with closed ends, along the smooth path through the points.</summary>
    public static void Tube(this MeshBuilder b, Vector3[] path, float radius, Paint paint, int sides = 8, int along = 0) =>
        b.Tube(path, [radius], paint, sides: sides, along: along);

    /// <summary>A tube whose radius runs smoothly through the radii. Flattening squeezes it along the facing direction.</summary>
    public static void Tube(
        this MeshBuilder b, Vector3[] path, float[] radii, Paint paint, float flatten = 1, Vector3? facing = null, int sides =
            8, int along = 0)
    {
        if (along == 0) along = Math.Max(path.Length > 2 ? 4 * (path.Length - 1) : 1, radii.Length > 2 ? 2 * radii.Length : 1);
        b.Sweep(t => Spline(path, t), t => Profile(radii, t), paint, flatten, facing, sides, along);
    }

    /// <summary>A tube along the smooth closed path through the points.</summary>
    public static void Loop(this MeshBuilder b, Vector3[] path, float radius, Paint paint, int sides = 6, int along = 0) =>
        b.Sweep(t => Spline(path, t, closed: true), _ => radius, paint, sides: sides, along: along > 0 ? along : 4 * path.Length);

    /// <summary>A straight, round bar.</summary>
    public static void Rod(this MeshBuilder b, Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8) =>
        b.Tube([from, to], radius, paint, sides);

    /// <summary>A solid tube along any path. It faces the given way at its start, and from there twists as little as it can.</summary>
    public static void Sweep(
        this MeshBuilder b, Func<float, Vector3> path, Func<float, float> radius, Paint paint,
        float flatten = 1, Vector3? facing = null, int sides = 8, int along = 16)
    {
        var (columns, rows) = (b.Steps(sides, 4), along == 1 ? 1 : b.Steps(along));
        var isLoop = PointGrid.Coincide(path(0), path(1));
        var sections = new Section[rows + 1];
        var frames = new (Vector3 Heading, Vector3 Front)[rows + 1];
        var front = facing ?? Vector3.UnitZ;
        for (var row = 0; row <= rows; row++)
        {
            var heading = Heading(path, (float)row / rows, 0.25f / rows, isLoop);
            frames[row] = (heading, front = Perpendicular(front, heading));
        }

        // Carried once round a loop, the frame comes back a little turned: the turn is shared out, so that the ends meet.
        var (start, end) = (frames[0], frames[rows]);
        var turn = isLoop ? MathF.Atan2(Vector3.Dot(Vector3.Cross(end.Front, start.Front), start.Heading), Vector3.Dot(end.Front, start.Front)) : 0;
        for (var row = 0; row <= rows; row++)
        {
            var t = (float)row / rows;
            var (heading, ahead) = frames[row];
            ahead = Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(heading, turn * t));
            var size = MathF.Max(radius(t), 0);
            sections[row] = new Section(path(t), Vector3.Cross(heading, ahead) * size, ahead * size * flatten);
        }

        using var closed = b.Closed();
        b.Grid(columns, rows, (u, v) => sections[(int)MathF.Round(v * rows)].At(u, 1), paint);
        if (isLoop) return;

        Cap(sections[0], 0);
        Cap(sections[rows], 1);

        void Cap(Section end, float v)
        {
            if (!end.IsPoint) b.Grid(columns, 1, end.At, paint with { Color = paint.At(0.5f, v), Shade = null }, flip: v > 0);
        }
    }

    private static Vector3 Heading(Func<float, Vector3> path, float t, float reach, bool isLoop) => isLoop
        ? (path((t + reach) % 1) - path((t + 1 - reach) % 1)).Normalized()
        : (path(MathF.Min(t + reach, 1)) - path(MathF.Max(t - reach, 0))).Normalized();

    private static Vector3 Perpendicular(Vector3 wanted, Vector3 heading)
    {
        var across = wanted - heading * Vector3.Dot(wanted, heading);
        if (across.LengthSquared() > 1e-6f) return Vector3.Normalize(across);
        return Perpendicular(MathF.Abs(heading.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, heading);
    }

    private readonly record struct Section(Vector3 Center, Vector3 Side, Vector3 Front)
    {
        public bool IsPoint => Side.LengthSquared() < 1e-8f;

        public Vector3 At(float turns, float share) => Center + (Side * Sin(turns) + Front * Cos(turns)) * share;
    }
}
