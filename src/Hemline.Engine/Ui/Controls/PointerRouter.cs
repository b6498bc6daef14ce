/*
 * Finds the widget under the pointer once per Step and derives hover, press, drag, click and wheel
 * events from it. Hover changes go out first, then a press whose control was switched off is
 * ended, then a new press or drag is handled, and the release comes last, so a press and release
 * within one frame still make a click. The pressed control is kept until Release, wherever the
 * pointer goes.
 */
namespace Hemline.Engine.Ui.Controls;

/// <summary>Turns the pointer's state into the widgets' events.</summary>
internal sealed class PointerRouter(UiSystem ui, InputState input)
{
    /// <summary>How far a press in a list may wander, in canvas units, and still be a click.</summary>
    private const float DragThreshold = 14;

    private List<Widget> hovered = [];
    private List<Widget> wasHovered = [];
    private Control? pressed;
    private int pressedDeactivations;
    private Vector2 pressPosition;

    public void Step()
    {
        var pointer = new PointerEvent(ui.ToCanvas(input.Pointer), input.PointerDelta / ui.Scale);
        var hit = ui.HitAt(input.Pointer);
        var control = hit?.Node.FindAbove<Control>();
        Hover(hit, pointer);

        // Comparing the count also catches a control that was switched off and on again between
        // two steps, which IsActive alone would miss.
        if (pressed is not null && (!pressed.IsActive || pressed.Node.Deactivations != pressedDeactivations)) Release(pointer);
        if (input.WasPointerPressed) Press(control, pointer);
        else if (pointer.Delta != Vector2.Zero) Drag(pointer);

        if (input.WasPointerReleased && Release(pointer) is { } released && released == control && !input.WasFocusLost)
            released.OnClick(pointer);
        if (input.Wheel != 0) hit?.Node.FindAbove<ScrollView>()?.OnWheel(input.Wheel);
    }

    /// <summary>
    /// Gathers the hit widget and its ancestors and compares them with the last step's, so moving
    /// between two children of a button sends the button neither an exit nor an enter.
    /// </summary>
    private void Hover(Widget? hit, PointerEvent pointer)
    {
        (wasHovered, hovered) = (hovered, wasHovered);
        hovered.Clear();
        for (var widget = hit; widget is not null; widget = widget.Parent) hovered.Add(widget);
        foreach (var widget in wasHovered)
            if (widget.IsAlive() && !hovered.Contains(widget)) widget.OnPointerExit(pointer);
        foreach (var widget in hovered)
            if (!wasHovered.Contains(widget)) widget.OnPointerEnter(pointer);
    }

    private void Press(Control? control, PointerEvent pointer)
    {
        (pressed, pressedDeactivations, pressPosition) = (control, control?.Node.Deactivations ?? 0, pointer.Position);
        control?.OnPointerDown(pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (pressed is { KeepsDrag: false } && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold
            && pressed.Node.FindAbove<ScrollView>() is { } list)
        {
            // The first control hears its press end before the list takes over. The list then gets
            // only this step's movement, not the distance already wandered.
            Release(pointer);
            Press(list, pointer);
        }

        pressed?.OnDrag(pointer);
    }

    private Control? Release(PointerEvent pointer)
    {
        var released = pressed;
        pressed = null;
        if (released.IsAlive()) released.OnPointerUp(pointer);
        return released;
    }
}
