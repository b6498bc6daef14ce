namespace Hemline.Engine.Ui;

public partial class Widget
{
    private double? motionStart;
    private int motionDeactivations;
    private float motionTime;

    /// <summary>An animation on real time that starts anew whenever it is set or the widget shows. It moves only the looks.</summary>
    public WidgetMotion? Motion { get; set { field = value; (motionStart, motionTime) = (null, 0); } }

    /// <summary>How the widget's looks differ from its node's pose right now.</summary>
    protected virtual Look CurrentLook => Motion?.Invoke(motionTime) ?? Look.Plain;

    /// <summary>Whether it hides all that is behind its rectangle.</summary>
    protected virtual bool IsSolid => false;

    /// <summary>Draws the widget itself, under its children.</summary>
    protected virtual void Paint(Painter painter) { }

    internal void PaintTree(Painter painter)
    {
        var look = CurrentLook;
        var outer = painter.Pen;
        var local = Matrix4x4.CreateScale(Node.LocalScale * new Vector3(look.Scale, 1));
        if (look.Angle != 0) local *= Matrix4x4.CreateRotationZ(float.DegreesToRadians(look.Angle));
        if (!Node.LocalRotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(Node.LocalRotation);
        local.Translation = Node.LocalPosition + new Vector3(look.Offset, 0);
        painter.Pen = outer with { Matrix = local * outer.Matrix, Tint = outer.Tint * look.Tint.WithAlpha(look.Tint.A * Alpha) };
        if (painter.Pen.Tint.A > 0) PaintContents(painter);
        painter.Pen = outer;
    }

    internal void PaintContents(Painter painter)
    {
        if (Enabled && painter.Shows(Rect)) Paint(painter);
        if (Clips) painter.ClipTo(Rect);
        foreach (var child in Node.Children)
            if (child.Active) child.Find<Widget>()?.PaintTree(painter);
    }

    internal bool Hides(Rect area)
    {
        if (Alpha < 1 || Motion is not null) return false;
        if (IsSolid && area.Within(CanvasRect.Grown(1)) == area) return true;
        foreach (var child in Node.Children)
            if (child.Active && child.Find<Widget>()?.Hides(area) == true) return true;
        return false;
    }

    private void AdvanceMotion(double now)
    {
        if (Motion is null) return;
        if (motionStart is null || motionDeactivations != Node.Deactivations)
            (motionStart, motionDeactivations) = (now, Node.Deactivations);
        motionTime = (float)(now - motionStart.Value);
    }
}
