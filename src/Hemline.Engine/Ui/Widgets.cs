namespace Hemline.Engine.Ui;

/// <summary>The words that layouts are written in: each adds a child or adjusts a widget, and returns it.</summary>
public static class Widgets
{
    extension(Widget parent)
    {
        /// <summary>An empty rectangle that fills its parent until it is placed.</summary>
        public Widget Group(string name) => parent.Add(new Widget(name)).Stretched();

        /// <summary>An image at its picture's natural size.</summary>
        public Image Image(Picture? picture) => parent.Add(new Image(picture));

        public Image Image(Picture? picture, float width, float height) => parent.Image(picture).Sized(width, height);

        /// <summary>Plain colour that fills its parent until it is placed.</summary>
        public Block Block(Color color, Color? bottom = null) => parent.Add(new Block(color, bottom)).Stretched();

        public Label Label(string text, TextStyle style) => parent.Add(new Label(text, style));

        public Flow Row(float spacing) => parent.Add(new Flow(int.MaxValue, new Vector2(spacing)));

        public Flow Column(float spacing) => parent.Add(new Flow(1, new Vector2(spacing)));

        public Flow Grid(int columns, float spacing) => parent.Add(new Flow(columns, new Vector2(spacing)));
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts the pivot at an offset from the parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts the pivot, by default the widget's middle, at an offset from a place in the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchors = (anchor, anchor);
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Puts the widget's own corner or edge at an offset from the same one of the parent.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Pivot = anchor;
            return widget.At(anchor, x, y);
        }

        /// <summary>Gives it a fixed size, which ends any stretching.</summary>
        public T Sized(float width, float height)
        {
            if (widget.Anchors.Min != widget.Anchors.Max) widget.At(0, 0);
            widget.OwnSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>Fills the parent, but for a margin.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            (widget.Anchors, widget.Pivot) = ((Anchor.BottomLeft, Anchor.TopRight), Anchor.Center);
            widget.OwnSize = -new Vector2(left + right, top + bottom);
            widget.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return widget;
        }

        /// <summary>Turns it anticlockwise, in degrees.</summary>
        public T Turned(float degrees) => widget.With(it => it.Node.LocalEuler = new Vector3(0, 0, degrees));

        public T Mirrored() => widget.With(it => it.Node.LocalScale *= new Vector3(-1, 1, 1));

        public T Named(string name) => widget.With(it => it.Node.Name = name);

        public T Hidden() => widget.With(it => it.Visible = false);

        public T Blocking() => widget.With(it => it.BlocksPointer = true);

        public T Animated(WidgetMotion motion) => widget.With(it => it.Motion = motion);

        public T With(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }
    }

    public static Image Tinted(this Image image, Color color) => image.With(it => it.Color = color);

    public static Label Aligned(this Label label, Vector2 alignment) => label.With(it => it.Alignment = alignment);

    public static Label Wrapped(this Label label) => label.With(it => it.Wraps = true);
}
