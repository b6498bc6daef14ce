namespace Hemline.Game.Screens.Tutorial;

/// <summary>The tutorial's animations. They run on real time, so they go on while a step stops the game.</summary>
internal static class Gestures
{
    public static WidgetMotion Named(string state) => state switch
    {
        // The play button stands at the right edge, so this hand comes up straight below the end of its word.
        "Hand0" => TapAt(100, -55, turn: -24),
        "Hand1" => PushForward,
        "Hand2" => SwipeSideways,
        "HandLeft1" or "HandLeft2" or "HandLeft3" or "HandRight1" or "HandRight2" => TapAt(54, 0),
        "Emphasize1" or "Emphasize2" => Ripple,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    public static WidgetMotion Nudge(float direction) => t => Look.Plain.Moved(direction * 10 * MathF.Sin(t * 6), 0);

    // The finger lands off the middle, where it leaves the button's icon and caption in view.
    private static WidgetMotion TapAt(float x, float y, float turn = 0) => t =>
    {
        var lift = Keyframes.At(t % 1.1f, (0, 1), (0.3f, 0), (0.5f, 0), (0.9f, 1));
        return Look.Plain.Moved(x + 26 * lift, y - 34 * lift).Turned(turn).Scaled(0.92f + 0.12f * lift).Faded(t / 0.2f);
    };

    private static Look PushForward(float t)
    {
        var beat = t % 1.7f;
        var push = Keyframes.At(beat, (0.3f, 0), (1, 100));
        return Look.Plain.Moved(0, push).Faded(Keyframes.At(beat, (0, 0), (0.2f, 1), (1.4f, 1), (1.7f, 0)));
    }

    private static Look SwipeSideways(float t) => Look.Plain.Moved(95 * MathF.Sin(t * 2.6f), 0).Faded(t / 0.2f);

    private static Look Ripple(float t)
    {
        var share = t / 1.2f % 1;
        return Look.Plain.Scaled(0.85f + 0.45f * share).Faded(Keyframes.At(share, (0, 0), (0.15f, 1), (0.5f, 0.9f), (1, 0)));
    }
}
