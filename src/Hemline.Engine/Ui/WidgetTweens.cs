/*
 * Builds each tween from a getter, a setter and the Lerp of the value's type, with the widget
 * itself as first argument.
 */
namespace Hemline.Engine.Ui;

/// <summary>Tweens of what widgets have beyond their node's pose.</summary>
public static class WidgetTweens
{
    public static Tween TweenAlpha(this Widget widget, float end, float duration) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, end, duration, float.Lerp);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, duration, float.Lerp);

    /// <summary>
    /// Measured from the anchor, so when Fit moves the widget with a resized parent, the tweened
    /// value stays the same.
    /// </summary>
    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 end, float duration) =>
        Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, end, duration, Vector2.Lerp);
}
