/*
 * A joystick whose base rests at home near the bottom-left corner and stays hidden until OnStart.
 * MoveZone calls HandlleExit when the pointer leaves it, which ends the push and returns the base.
 */
namespace Hemline.Game.Screens.Sticks;

/// <summary>The movement stick, which the arrow keys push too.</summary>
public sealed class FloatingMoveJoy : Joystick
{
    private static readonly Vector2 home = new(300, 200);

    public FloatingMoveJoy()
    {
        (Keys, handleRange, DeadZone) = (StickKeys.Arrows, 0.7f, 0.05f);
        Background.Sized(280, 280).At(Anchor.BottomLeft, home.X, home.Y).Hidden().Picture = Skins.Named("stick-base");
        Handle.Sized(124, 124).Picture = Tone.Pink.Pill;
        Handle.Image(Icons.Named("move"), 76, 76).At(0, 4);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("pointer down");
        // Treating the press as a drag moves the stick at once, before the pointer travels.
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Log.Info("pointer up");
        base.OnPointerUp(pointer);
    }

    public void HandlleExit()
    {
        Background.AnchoredPosition = home;
        // No pointer was lifted, so an empty event stands for the release.
        base.OnPointerUp(default);
    }

    protected override void OnStart() => Background.Visible = true;
}
