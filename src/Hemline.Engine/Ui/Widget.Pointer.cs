namespace Hemline.Engine.Ui;

/// <summary>Where the pointer is and how far it has just moved, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

public partial class Widget
{
    /// <summary>Whether the pointer stops at this rectangle, however transparent it is.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the pointer passes through this widget and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The pointer came over this widget or one below it.</summary>
    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    /// <summary>A point of the canvas in the space of <see cref="Rect"/>.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) => Node.ToLocal(new Vector3(canvasPoint, 0)).AsVector2();

    internal Widget? HitAt(Vector2 point)
    {
        if (IgnoresPointer || (Clips && !Holds(point))) return null;
        var children = Node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
            if (children[i].Active && children[i].Find<Widget>()?.HitAt(point) is { } hit) return hit;
        return BlocksPointer && Enabled && Holds(point) ? this : null;
    }

    private bool Holds(Vector2 point) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));
}
