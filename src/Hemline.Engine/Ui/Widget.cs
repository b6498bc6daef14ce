namespace Hemline.Engine.Ui;

/// <summary>A rectangle of the UI, anchored in its parent's, and the group of all below it.</summary>
/// <remarks>A widget brings its own node, so a constructor can build its children. The node stands at the pivot.</remarks>
public partial class Widget : Component
{
    private Vector2 anchorPoint;

    public Widget(string? name = null) => new Node(name ?? GetType().Name).Add(this);

    public Widget? Parent => Node.Parent?.Find<Widget>();

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The opacity of this widget and all below it. It has no bearing on the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what lies below it is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Two corners in the parent; where they differ, the widget stretches with it.</summary>
    public (Vector2 Min, Vector2 Max) Anchors { get; set { field = value; Fit(); } } = (Anchor.Center, Anchor.Center);

    /// <summary>The point that the widget is placed by, and scales and turns about.</summary>
    public Vector2 Pivot { get; set { field = value; Fit(); } } = Anchor.Center;

    /// <summary>The size, beyond the span between the anchors.</summary>
    public Vector2 OwnSize { get; set { field = value; Fit(); } }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Node.LocalPosition.AsVector2() - anchorPoint;
        set => Node.LocalPosition = new Vector3(anchorPoint + value, 0);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle in canvas units from the middle of the window, the space of <see cref="Node.Position"/>.</summary>
    public Rect CanvasRect => Rect.Transformed(Node.WorldMatrix);

    /// <summary>The middle of the widget in window pixels.</summary>
    public Vector2 ScreenCenter => World.Ui.ToScreen(CanvasRect.Center);

    /// <summary>Makes a widget the last, and so the topmost, child.</summary>
    public T Add<T>(T child) where T : Widget
    {
        Node.AddChild(child.Node);
        child.Fit();
        return child;
    }

    public void DestroyChildren()
    {
        foreach (var child in Node.Children.ToArray()) child.DestroyNow();
    }

    /// <summary>Brings the rectangles and motions of all that shows up to date.</summary>
    internal void Refresh(double now)
    {
        Fit();
        AdvanceMotion(now);
        foreach (var child in Node.Children)
            if (child.Active) child.Find<Widget>()?.Refresh(now);
        LayOut();
    }

    /// <summary>Places the children, once a frame while it shows, after their own sizes are known.</summary>
    protected virtual void LayOut() { }

    private void Fit()
    {
        var frame = Parent?.Rect ?? default;
        var anchor = frame.At(Vector2.Lerp(Anchors.Min, Anchors.Max, Pivot));
        if (anchor != anchorPoint)
        {
            Node.LocalPosition += new Vector3(anchor - anchorPoint, 0);
            anchorPoint = anchor;
        }

        var size = OwnSize + frame.Size * (Anchors.Max - Anchors.Min);
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect == Rect) return;

        // Hidden children follow too: coins fly to buttons that are about to show.
        Rect = rect;
        foreach (var child in Node.Children) child.Find<Widget>()?.Fit();
    }
}
