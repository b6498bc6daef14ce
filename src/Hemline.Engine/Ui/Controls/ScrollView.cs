namespace Hemline.Engine.Ui.Controls;

public enum Orientation { Horizontal, Vertical }

/// <summary>A window onto content that is dragged, flung or wheeled along one axis, and springs back from beyond its ends.</summary>
public class ScrollView : Control
{
    private const float WheelSpeed = 900;
    private const float Friction = 5;
    private const float Spring = 14;

    /// <summary>The way that the content moves as the list is scrolled on.</summary>
    private readonly Vector2 onward;

    private bool isHeld;
    private float velocity;
    private float dragged;

    public ScrollView(Orientation orientation, Widget content)
    {
        Clips = true;
        onward = orientation == Orientation.Vertical ? Vector2.UnitY : -Vector2.UnitX;
        Content = Add(content).Pin(orientation == Orientation.Vertical ? Anchor.Top : Anchor.Left);
    }

    /// <summary>Its anchored position is the scroll position, and may be set.</summary>
    public Widget Content { get; }

    /// <summary>How far the list is scrolled from its start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, onward);
        set => Content.AnchoredPosition = onward * value;
    }

    public float MaxOffset => MathF.Max(0, Vector2.Dot(Content.Size - Size, Vector2.Abs(onward)));

    public override bool KeepsDrag => true;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public override void OnPointerDown(PointerEvent pointer) => (isHeld, velocity, dragged) = (true, 0, 0);

    public override void OnDrag(PointerEvent pointer)
    {
        var distance = Vector2.Dot(pointer.Delta, onward);
        dragged += distance;
        Offset += Overshoot == 0 ? distance : distance / 3;
    }

    public override void OnPointerUp(PointerEvent pointer) => isHeld = false;

    internal void OnWheel(float notches) => velocity -= notches * WheelSpeed;

    protected override void LayOut()
    {
        var delta = Time.RealDelta;
        if (delta <= 0) return;
        if (isHeld)
        {
            (velocity, dragged) = (float.Lerp(velocity, dragged / delta, 1 - MathF.Exp(-20 * delta)), 0);
            return;
        }

        var overshoot = Overshoot;
        if (overshoot == 0 && MathF.Abs(velocity) < 1) return;

        var friction = overshoot == 0 ? Friction : 6 * Friction;
        var kept = MathF.Exp(-friction * delta);
        var springBack = MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * delta));
        Offset += velocity * (1 - kept) / friction - springBack;
        velocity *= kept;
    }
}
