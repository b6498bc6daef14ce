namespace Hemline.Engine.Tweens;

public enum Ease { OutQuad, Linear, InQuad, InOutQuad, Smooth, OutCubic, InQuint, OutBack }

public static class Easing
{
    /// <summary>How far along a motion is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
