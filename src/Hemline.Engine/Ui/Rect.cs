/*
 * Does the rectangle arithmetic for layout, painting and clipping. Each operation returns a new
 * value, and nothing sorts the corners, so callers must pass Min at the lower left of Max.
 */
namespace Hemline.Engine.Ui;

/// <summary>An upright rectangle, with Y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at an <see cref="Anchor"/>.</summary>
    public Vector2 At(Vector2 anchor) => Min + Size * anchor;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, though Contains
    /// counts a point on the edge.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// A rectangle wholly outside collapses onto the nearest edge: 5 to 8 within 0 to 3 becomes 3
    /// to 3.
    /// </summary>
    public Rect Within(Rect other) => new(Vector2.Clamp(Min, other.Min, other.Max), Vector2.Clamp(Max, other.Min, other.Max));

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var box = new Bounds(new Vector3(Min, 0), new Vector3(Max, 0)).Transformed(matrix);
        return new Rect(box.Min.AsVector2(), box.Max.AsVector2());
    }
}
