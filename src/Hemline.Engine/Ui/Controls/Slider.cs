namespace Hemline.Engine.Ui.Controls;

/// <summary>A value from 0 to 1, set by dragging a handle from left to right.</summary>
public class Slider : Control
{
    public Slider(string name) : base(name)
    {
        Track = this.Image(null).Stretched();
        Handle = this.Image(null).At(Anchor.Left);
    }

    public event Action<float>? Changed;

    public Image Track { get; }
    public Image Handle { get; }

    /// <summary>The number of equal steps that the value moves in; with 0 it moves freely.</summary>
    public int Notches { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (Notches > 0) value = MathF.Round(value * Notches) / Notches;
            if (field == value) return;
            field = value;
            Handle.At(new Vector2(value, 0.5f));
            Changed?.Invoke(value);
        }
    }

    public override bool KeepsDrag => true;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer) => Value = (ToLocal(pointer.Position).X - Rect.Min.X) / Size.X;
}
