namespace Hemline.Game.Home.Handling;

/// <summary>Turns where the pointer meets the house into where a held thing hangs.</summary>
/// <param name="clampX">The least and the greatest X.</param>
/// <param name="clampY">The least and the greatest Y.</param>
/// <param name="clampZ">The near bound, the floor's far bound, and the end of the band behind it in which the back wall stands.</param>
public sealed class DragBounds(Vector2 clampX, Vector2 clampY, Vector3 clampZ)
{
    private const float Lift = 3;

    /// <summary>The last angle that the perspective correction measured, in degrees.</summary>
    public float angleOutSize { get; private set; }

    /// <summary>Moves a point beyond the floor back along the line of sight, so that the held thing stays under the pointer.</summary>
    public Vector3 SetPostisionItemDecor(Vector3 point, Vector3 direction, Vector3 eye)
    {
        var side = MathF.Sign(point.X - eye.X);
        var beyondFloor = point.Z - clampZ.Y;
        if (point.Z > clampZ.Z) point.X += side * Slope(direction, -Vector3.UnitZ) * beyondFloor;
        else if (beyondFloor > 0 && point.Z < clampZ.Z && side != 0) point.X -= side * beyondFloor / Slope(direction, side * Vector3.UnitX);

        if (point.X >= clampX.X && point.X <= clampX.Y) return point;

        var (edge, inwards) = point.X < clampX.X ? (clampX.X, Vector3.UnitX) : (clampX.Y, -Vector3.UnitX);
        point.Z += MathF.Sign(point.Z - eye.Z) * MathF.Abs(edge - point.X) * Slope(direction, inwards);
        return point;
    }

    /// <summary>Keeps a thing of some size inside the house, a little above the point.</summary>
    public Vector3 GetMouseWoldPosDragItem(Vector3 point, Vector3 size) => new(
        Clamp(point.X, clampX.X + size.X / 2, clampX.Y - size.X / 2),
        Clamp(point.Y, clampY.X, clampY.Y - size.Y / 2) + Lift,
        Clamp(point.Z, clampZ.X + size.Z / 2, clampZ.Y - size.Z) + point.Z / clampZ.Y * size.Z / 2);

    // Unlike Math.Clamp, it puts up with a thing too large for the room.
    private static float Clamp(float value, float least, float most) => value < least ? least : MathF.Min(value, most);

    private float Slope(Vector3 direction, Vector3 axis)
    {
        var length = direction.Length();
        var angle = length < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(direction, axis) / length, -1, 1));
        angleOutSize = float.RadiansToDegrees(angle);
        return MathF.Tan(angle);
    }
}
