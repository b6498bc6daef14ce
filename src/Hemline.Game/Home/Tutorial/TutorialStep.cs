namespace Hemline.Game.Home.Tutorial;

/// <summary>One hint: a hand that taps or drags at something, and a line of text beside it. The pointer passes through.</summary>
public sealed class TutorialStep : Widget
{
    public enum TutType { Tap, Drag }

    private const float HandSize = 170;
    private const float duration = 1;

    private readonly Func<Vector2> pointsAt;
    private readonly Label textTutorial;
    private readonly Image handHoder;

    /// <param name="pointsAt">Where the fingertip is, or starts, on the canvas.</param>
    /// <param name="textAt">Where the text stands, from there.</param>
    public TutorialStep(int step, Func<Vector2> pointsAt, Vector2 textAt) : base($"Hint {step}")
    {
        (this.step, this.pointsAt, IgnoresPointer, Visible) = (step, pointsAt, true, false);
        var bubble = this.Card(600, 124, Tone.Pink).At(textAt.X, textAt.Y).Animated(Motions.PopIn);
        textTutorial = bubble.Text("", 46).Stretched(36, 10, 36, 14);
        handHoder = this.PointingHand(HandSize).At(0, 0);
    }

    public int step { get; }

    /// <summary>Whether it stays up when the player presses elsewhere.</summary>
    public bool isTutConst { get; init; }

    public TutType tutType { get; init; }
    public Loop repeatMode { get; init; } = Loop.Yoyo;

    /// <summary>Where a dragging hand goes, from its start.</summary>
    public Vector2 handTarget { get; init; }

    /// <summary>Degrees anticlockwise from a finger that points up, for a control with another one below it.</summary>
    public float handTurn
    {
        get => handHoder.Node.LocalEuler.Z;
        init => handHoder.Turned(value);
    }

    public void PlayTutorial(string text)
    {
        textTutorial.Text = text;
        var gesture = tutType == TutType.Tap
            ? handHoder.Node.TweenScale(0.8f, 0.5f)
            : handHoder.TweenAnchoredPosition(handTarget, duration);
        gesture.Looping(repeatMode);
    }

    protected override void LayOut() => Node.Position = new Vector3(pointsAt(), 0);
}
