/*
 * Adds a joystick limited to its horizontal axis to the given parent, styles it as a turning
 * control and returns it for the caller to read.
 */
namespace Hemline.Game.Screens.Sticks;

/// <summary>The stick that turns the camera, which Q and E push too.</summary>
public static class CameraSticks
{
    public static Joystick CameraStick(this Widget parent)
    {
        var stick = parent.Add(new Joystick("Camera Stick") { Keys = StickKeys.QAndE, AxisOptions = AxisOptions.Horizontal });
        stick.handleRange = 0.6f;
        // Larger than the drawn base, so a press just beside the picture still falls within the
        // stick.
        stick.Sized(420, 260).At(Anchor.BottomRight, -280, 170);
        stick.Background.Sized(300, 130).Picture = Skins.Named("turn-base");
        stick.Handle.Sized(108, 108).Picture = Tone.Lilac.Pill;
        stick.Handle.Image(Icons.Named("camera"), 64, 64).At(0, 4);
        return stick;
    }
}
