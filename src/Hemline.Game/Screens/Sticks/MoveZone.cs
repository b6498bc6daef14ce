namespace Hemline.Game.Screens.Sticks;

/// <summary>The part of the screen in which the movement stick takes presses.</summary>
public sealed class MoveZone : Widget
{
    public MoveZone()
    {
        this.Sized(860, 700).Pin(Anchor.BottomLeft);
        dadJoy = Add(new FloatingMoveJoy()).Stretched();
    }

    public FloatingMoveJoy dadJoy { get; }

    public override void OnPointerExit(PointerEvent pointer) => dadJoy.HandlleExit();
}
