namespace Hemline.Engine.Ui.Controls;

/// <summary>A control that swells under the pointer, sinks when pressed and reports clicks. Its children are its looks.</summary>
public class Button : Control
{
    private const float ReactionTime = 0.09f;

    private static readonly Color disabledTint = new(0.8f, 0.77f, 0.84f);

    private bool isHovered;
    private bool isPressed;
    private (float From, float To, double Since) swell = (1, 1, 0);

    public Button(string name, Action? clicked = null) : base(name) => Clicked += clicked;

    public event Action? Clicked;

    /// <summary>Off, it is greyed and ignores clicks, but still blocks the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether its looks answer the pointer and its switch; a full-screen tap area leaves this off.</summary>
    public bool Reacts { get; set; } = true;

    protected override Look CurrentLook
    {
        get
        {
            var look = base.CurrentLook;
            if (!Reacts) return look;
            return Interactable ? look.Scaled(Swell) : look with { Tint = look.Tint * disabledTint };
        }
    }

    private float Swell => Keyframes.At((float)(Time.RealElapsed - swell.Since), (0, swell.From), (ReactionTime, swell.To));

    public override void OnPointerEnter(PointerEvent pointer) => React(hovered: true, isPressed);

    public override void OnPointerExit(PointerEvent pointer) => React(hovered: false, isPressed);

    public override void OnPointerDown(PointerEvent pointer) => React(isHovered, pressed: true);

    public override void OnPointerUp(PointerEvent pointer) => React(isHovered, pressed: false);

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable) Clicked?.Invoke();
    }

    private void React(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        swell = (Swell, !hovered ? 1 : pressed ? 0.94f : 1.05f, Time.RealElapsed);
    }
}
