namespace Hemline.Game.Screens.Tutorial;

/// <summary>A hand or a ring that acts out what to do with a control.</summary>
public sealed class Gesture : Marker
{
    private static readonly Vector2 fingertip = new(0.38f, 0.95f);

    private readonly Image picture;

    private Gesture(Picture shown, float size) => picture = this.Image(shown, size, size);

    public static Gesture Hand() => new Gesture(Icons.Hand, 180).With(hand => hand.picture.Turned(24).Pivot = fingertip);

    public static Gesture Ring(float size) => new Gesture(Skins.Ring, size).With(ring => ring.picture.Color = Tone.Gold.Base);

    public void Play(string state, Widget control)
    {
        ShowAt(control);
        picture.Motion = Gestures.Named(state);
    }
}
