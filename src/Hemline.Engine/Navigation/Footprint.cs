namespace Hemline.Engine.Navigation;

/// <summary>A shape on the floor, in X and Z: a rectangle turned by a yaw in degrees, grown all round by a radius.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, float Yaw = 0, float Radius = 0)
{
    /// <summary>A radius about the centre that holds the whole shape.</summary>
    internal float Reach => Size.Length() / 2 + Radius;

    public static Footprint Between(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);

    /// <summary>How far a point lies outside the outline; negative inside.</summary>
    public float DistanceTo(Vector2 point) => Measure(point).Distance;

    internal Footprint Grown(float margin) => this with { Radius = Radius + margin };

    internal Vector2 NearestOnOutline(Vector2 point)
    {
        var (distance, outward) = Measure(point);
        return point - Turned(outward, Yaw) * distance;
    }

    private (float Distance, Vector2 LocalOutward) Measure(Vector2 point)
    {
        var local = Turned(point - Center, -Yaw);
        var excess = Vector2.Abs(local) - Size / 2;
        var beyond = Vector2.Max(excess, Vector2.Zero);
        if (beyond.Length() is var length and > 0) return (length - Radius, Vector2.CopySign(beyond / length, local));

        var (depth, side) = excess.X > excess.Y ? (excess.X, Vector2.UnitX) : (excess.Y, Vector2.UnitY);
        return (depth - Radius, Vector2.CopySign(side, local));
    }

    private static Vector2 Turned(Vector2 vector, float yaw)
    {
        if (yaw == 0) return vector;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(yaw));
        return new Vector2(vector.X * cos + vector.Y * sin, vector.Y * cos - vector.X * sin);
    }
}
