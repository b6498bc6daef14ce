namespace Hemline.Game.Home.Handling;

/// <summary>Where dropped things may slide to: never out of the house, and never to a place that the player cannot see.</summary>
public sealed class FloorSpace(Bounds inside, Node eye)
{
    private const float Margin = 2;
    private const float SlideTime = 0.2f;

    /// <summary>How much is cut off the two front corners, which the view cannot slide out from under the HUD.</summary>
    private const float Corner = 8;

    private static readonly int Obstacles = GameConst.MaskOf(GameConst.itemStaticLayer) | Layers.Mask(GameConst.WallLayer);

    private float Front => inside.Min.Z + Margin;

    /// <summary>What lies under a node, looking from a little above it.</summary>
    public static RayHit? Under(Node node, int ignoredLayers) =>
        World.Current.Physics.Raycast(new Ray(node.Position + Vector3.UnitY, -Vector3.UnitY), ~ignoredLayers);

    /// <summary>Pushes a node towards the open front, unless it is at the floor's edge already.</summary>
    public bool Push(Node node, float distance)
    {
        var hasRoom = node.Position.Z > Front + 0.1f;
        if (hasRoom) Slide(node, node.Position.Z - distance);
        return hasRoom;
    }

    /// <summary>Pushes a node towards the open front, and on until no furniture hides the point at some height over the floor.</summary>
    public Tween PushIntoView(Node node, float distance, float height)
    {
        // A thing left behind furniture could be neither seen nor picked up again.
        var place = OnFloor(node.Position with { Y = height, Z = node.Position.Z - distance });
        while (place.Z > Front && IsHidden(place)) place = OnFloor(place - Vector3.UnitZ);

        node.TweenPosition(Axis.X, place.X, SlideTime);
        return Slide(node, place.Z);
    }

    private Vector3 OnFloor(Vector3 point)
    {
        var z = MathF.Max(point.Z, Front);
        var margin = Margin + MathF.Max(0, Corner - (z - Front));
        return new Vector3(Math.Clamp(point.X, inside.Min.X + margin, inside.Max.X - margin), point.Y, z);
    }

    private Tween Slide(Node node, float z) => node.TweenPosition(Axis.Z, MathF.Max(z, Front), SlideTime).Eased(Ease.Linear);

    // From where the camera is now, and from where it would be with the point in the middle.
    private bool IsHidden(Vector3 point) => IsHidden(point, eye.Position) || IsHidden(point, eye.Position with { X = point.X });

    private static bool IsHidden(Vector3 point, Vector3 from) =>
        World.Current.Physics.Raycast(new Ray(from, Vector3.Normalize(point - from)), Obstacles, Vector3.Distance(from, point)) is not null;
}
