/*
 * Builds tweens of a node's pose through Tween.To from a getter, a setter, an end value and a way
 * to blend; making a tween also registers it with the current world's runner, so no start call is
 * needed. The start is read once, when any delay is over, and each step blends from it afresh. The
 * shakes pass their strength in place of an end, and their blend is a fading sine that is back at
 * the start when progress reaches 1. They set Ease.Linear because that sine takes progress as the
 * plain share of time.
 */
namespace Hemline.Engine.Tweens;

/// <summary>
/// The values serve as element indices into a Vector3 in OneAxis, so X, Y and Z must stay 0, 1 and
/// 2.
/// </summary>
public enum Axis { X, Y, Z }

/// <summary>Tweens of a node's pose. Rotations take the shortest way.</summary>
public static class NodeTweens
{
    /// <summary>What grows wider grows lower.</summary>
    private static Vector3 Squash => new(1, -1, 1);

    /// <summary>Kills every tween of a node or a component.</summary>
    public static void KillTweens(this IMortal target) => World.Current.Tweens.Kill(target);

    /// <summary>
    /// Vector3.Lerp does not clamp, so a curve that passes 1 carries the node beyond its end:
    /// Ease.OutBack at t = 0.7 gives about 1.08, which is 8% too far, before it settles.
    /// </summary>
    public static Tween TweenPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, duration, Vector3.Lerp);

    public static Tween TweenPosition(this Node node, Axis axis, float end, float duration) =>
        OneAxis(node, () => node.Position, value => node.Position = value, axis, end, duration);

    public static Tween TweenLocalPosition(this Node node, Vector3 end, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Axis axis, float end, float duration) =>
        OneAxis(node, () => node.LocalPosition, value => node.LocalPosition = value, axis, end, duration);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration, Vector3.Lerp);

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    public static Tween TweenScale(this Node node, Axis axis, float end, float duration) =>
        OneAxis(node, () => node.LocalScale, value => node.LocalScale = value, axis, end, duration);

    public static Tween TweenRotation(this Node node, Quaternion end, float duration) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, end, duration, Quaternion.Slerp);

    /// <summary>
    /// The angles become a single end rotation here, so whole turns in them are lost and only the
    /// final pose counts.
    /// </summary>
    public static Tween TweenRotation(this Node node, Vector3 euler, float duration) =>
        node.TweenRotation(Rotations.Euler(euler), duration);

    public static Tween TweenLocalRotation(this Node node, Vector3 euler, float duration) =>
        Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, Rotations.Euler(euler), duration, Quaternion.Slerp);

    /// <summary>Rocks about the rotation it has, by up to <paramref name="degrees"/>, and dies away.</summary>
    public static Tween ShakeRotation(this Node node, Vector3 degrees, float duration, int vibrato) =>
        Tween.To(node, () => node.LocalEuler, value => node.LocalEuler = value, degrees, duration, Shake(duration, vibrato))
            .Eased(Ease.Linear);

    /// <summary>Wobbles about the scale it has, and dies away.</summary>
    public static Tween ShakeScale(this Node node, float strength, float duration, int vibrato) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, Squash * strength, duration, Shake(duration, vibrato))
            .Eased(Ease.Linear);

    // The vibrato is the number of swings, from one side to the other, in a second.
    private static Func<Vector3, Vector3, float, Vector3> Shake(float duration, int vibrato) =>
        (rest, strength, t) => rest + strength * MathF.Sin(t * duration * vibrato * MathF.PI) * (1 - t);

    /// <summary>
    /// Each write reads the vector again and replaces one element, so the other axes can be moved
    /// meanwhile: with (1, 2, 3) and Axis.Y at 5 it writes (1, 5, 3).
    /// </summary>
    private static Tween OneAxis(Node node, Func<Vector3> read, Action<Vector3> write, Axis axis, float end, float duration) =>
        Tween.To(node, () => read()[(int)axis], value => write(read().WithElement((int)axis, value)), end, duration);
}
