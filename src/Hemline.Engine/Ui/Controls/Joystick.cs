namespace Hemline.Engine.Ui.Controls;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>The keys that push a stick.</summary>
public sealed record StickKeys(Key Left, Key Right, Key? Down = null, Key? Up = null)
{
    public static StickKeys Arrows { get; } = new(Key.Left, Key.Right, Key.Down, Key.Up);
    public static StickKeys QAndE { get; } = new(Key.Q, Key.E);
}

/// <summary>An on-screen stick. Its own rectangle takes the presses; the background is the circle that the handle moves in.</summary>
public class Joystick : Control
{
    private Vector2 keyInput;

    public Joystick(string? name = null) : base(name)
    {
        Background = this.Image(null, 256, 256);
        Handle = Background.Image(null, 128, 128);
    }

    public Image Background { get; }
    public Image Handle { get; }
    public float handleRange { get; set; } = 1;
    public float DeadZone { get; set; }
    public AxisOptions AxisOptions { get; set; }
    public StickKeys? Keys { get; set; }

    /// <summary>How the pointer pushes the stick. Setting it moves the handle.</summary>
    public Vector2 Input { get; set { field = value; PlaceHandle(); } }

    /// <summary>How the pointer, or else the keys, push the stick: of length 0 to 1, and zero while it is hidden.</summary>
    public Vector2 Direction => !IsActive ? Vector2.Zero : Input != Vector2.Zero ? Input : keyInput;

    public float Horizontal => Direction.X;

    public override bool KeepsDrag => true;

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public override void OnDrag(PointerEvent pointer)
    {
        var push = (pointer.Position - Background.CanvasRect.Center) / (Background.Size / 2);
        if (AxisOptions == AxisOptions.Horizontal) push.Y = 0;
        if (AxisOptions == AxisOptions.Vertical) push.X = 0;
        Input = push;
        HandleInput(push.Length(), UnitOf(push));
    }

    public override void OnPointerUp(PointerEvent pointer) => Input = Vector2.Zero;

    /// <summary>Applies the dead zone, and holds the input within the circle.</summary>
    private void HandleInput(float length, Vector2 unit)
    {
        if (length <= DeadZone) Input = Vector2.Zero;
        else if (length > 1) Input = unit;
    }

    protected internal override void OnUpdate()
    {
        if (Keys is null) return;

        // The keys stand in for a pointer on the stick, and so push it only where a press could reach it: not under a popup.
        var push = World.Ui.ControlAt(ScreenCenter) != this
            ? Vector2.Zero
            : UnitOf(new Vector2(Push(Keys.Right) - Push(Keys.Left), Push(Keys.Up) - Push(Keys.Down)));
        if (push == keyInput) return;
        keyInput = push;
        PlaceHandle();
    }

    protected internal override void OnDeactivate() => (keyInput, Input) = (Vector2.Zero, Vector2.Zero);

    private static Vector2 UnitOf(Vector2 vector) => new Vector3(vector, 0).Normalized().AsVector2();

    private float Push(Key? key) => key is { } held && World.Input.IsDown(held, this) ? 1 : 0;

    private void PlaceHandle() => Handle.AnchoredPosition = Background.Size / 2 * Direction * handleRange;
}
