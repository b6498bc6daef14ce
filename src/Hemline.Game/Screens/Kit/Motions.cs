/*
 * Describes animations as functions from elapsed time to a Look, holding no changing state. The
 * properties each share one delegate, while the methods build a new one around their arguments.
 */
namespace Hemline.Game.Screens.Kit;

/// <summary>The kit's animations.</summary>
public static class Motions
{
    public static WidgetMotion PopIn { get; } = PopInAfter(0);
    public static WidgetMotion FadeIn { get; } = t => Look.Plain.Faded(t / 0.18f);
    public static WidgetMotion Pulse { get; } = t => Look.Plain.Scaled(1 + 0.035f * MathF.Sin(t * 5));
    public static WidgetMotion Bob { get; } = t => Look.Plain.Moved(0, 9 * MathF.Sin(t * 3));

    /// <summary>A shake for attention, every few seconds.</summary>
    public static WidgetMotion Wiggle { get; } =
        t => Look.Plain.Turned(10 * MathF.Sin(t * 22) * Keyframes.At(t % 2.6f, (0, 0), (0.15f, 1), (0.7f, 0)));

    /// <summary>
    /// After the delay it grows from 0.55 to 1.07, dips to 0.98 and rests at full size from 0.36
    /// on.
    /// </summary>
    public static WidgetMotion PopInAfter(float delay) =>
        t => Look.Plain.Scaled(Keyframes.At(t - delay, (0, 0.55f), (0.17f, 1.07f), (0.28f, 0.98f), (0.36f, 1))).Faded((t - delay) / 0.1f);

    /// <summary>Glides to its place from an offset.</summary>
    public static WidgetMotion SlideIn(float x, float y, float delay = 0) => t =>
    {
        // Falls from 1 to 0 over 0.4 after the delay; OutBack overshoots, so it turns briefly
        // negative and the widget passes its place before settling.
        var away = 1 - Ease.OutBack.At(Math.Clamp((t - delay) / 0.4f, 0, 1));
        return Look.Plain.Moved(x * away, y * away).Faded((t - delay) / 0.15f);
    };

    public static WidgetMotion Spin(float degreesPerSecond) => t => Look.Plain.Turned(-degreesPerSecond * t);

    /// <summary>
    /// Scale swings between 0.2 and 1; differing phases keep neighbours out of step.
    /// </summary>
    public static WidgetMotion Twinkle(float phase) => t => Look.Plain.Scaled(0.6f + 0.4f * MathF.Sin(t * 3.4f + phase));
}
