namespace Hemline.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key { A, E, Q, Left, Right, Up, Down, Home, End, Backspace, Delete, Enter, Escape }

/// <summary>Something the player did. Positions are window pixels from the bottom left corner.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
