namespace Hemline.Engine.Navigation;

/// <summary>Converts between the world and the plan of a floor, whose Y is the world's Z.</summary>
public static class FloorPoints
{
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
