namespace Hemline.Game.Screens.Tutorial;

/// <summary>A hand or a ring that acts out what to do with a control.</summary>
public sealed class Gesture : Marker
{
    private readonly Image picture;

    private Gesture(Func<Widget, Image> draw) => picture = draw(this);

    public static Gesture Hand() => new(gesture => gesture.PointingHand(180).Turned(24));

    public static Gesture Ring(float size) => new(gesture => gesture.Image(Skins.Ring, size, size).Tinted(Tone.Gold.Base));

    public void Play(string state, Widget control)
    {
        ShowAt(control);
        picture.Motion = Gestures.Named(state);
    }
}
