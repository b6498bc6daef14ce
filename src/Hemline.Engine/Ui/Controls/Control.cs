namespace Hemline.Engine.Ui.Controls;

/// <summary>A widget that can be pressed. It hears of presses on itself and on all below it, until the release.</summary>
public abstract class Control : Widget
{
    protected Control(string? name = null) : base(name) => BlocksPointer = true;

    /// <summary>Whether a drag that starts here is its own, even inside a scrolling list.</summary>
    public virtual bool KeepsDrag => false;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>The press ended: by a release anywhere, a loss of focus, or a list taking it over.</summary>
    public virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press was released where it began.</summary>
    public virtual void OnClick(PointerEvent pointer) { }
}
