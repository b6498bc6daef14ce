namespace Hemline.Engine.Input;

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> pending = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];

    /// <summary>The pointer in window pixels from the bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerDown { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>Whether this frame's release came from losing focus, and so is no click.</summary>
    public bool WasFocusLost { get; private set; }

    public float Wheel { get; private set; }
    public string TypedText { get; private set; } = "";

    /// <summary>While this component is active, it alone hears the keys.</summary>
    public Component? KeyOwner { get; set; }

    public void Post(InputEvent input) => pending.Enqueue(input);

    public bool IsDown(Key key, Component listener) => Hears(listener) && held.Contains(key);

    public bool WasPressed(Key key, Component listener) => Hears(listener) && pressed.Contains(key);

    internal void BeginFrame()
    {
        (WasPointerPressed, WasPointerReleased, WasFocusLost, Wheel, TypedText) = (false, false, false, 0, "");
        pressed.Clear();
        var before = Pointer;
        while (pending.TryPeek(out var input) && !MustWait(input)) Apply(pending.Dequeue());

        // A touch lands anywhere; that jump is no drag.
        PointerDelta = WasPointerPressed ? Vector2.Zero : Pointer - before;
    }

    private bool Hears(Component listener) => KeyOwner is not { IsActive: true } || KeyOwner == listener;

    // A press gets a frame to itself, where it happened, so that an instant click is seen by code that polls.
    private bool MustWait(InputEvent input) => input switch
    {
        InputEvent.PointerMoved or InputEvent.PointerButton or InputEvent.FocusLost => WasPointerPressed || WasPointerReleased,
        InputEvent.KeyChanged change => pressed.Contains(change.Key),
        _ => false,
    };

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved move:
                Pointer = move.Position;
                break;
            case InputEvent.PointerButton button:
                Pointer = button.Position;
                SetPointerDown(button.IsDown);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.KeyChanged { IsDown: true } change:
                held.Add(change.Key);
                pressed.Add(change.Key);
                break;
            case InputEvent.KeyChanged change:
                held.Remove(change.Key);
                break;
            case InputEvent.TextTyped typed:
                TypedText += typed.Text;
                break;
            case InputEvent.FocusLost:
                WasFocusLost = true;
                held.Clear();
                SetPointerDown(false);
                break;
        }
    }

    private void SetPointerDown(bool isDown)
    {
        if (isDown == IsPointerDown) return;
        (IsPointerDown, WasPointerPressed, WasPointerReleased) = (isDown, isDown, !isDown);
    }
}
