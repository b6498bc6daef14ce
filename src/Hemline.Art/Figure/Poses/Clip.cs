namespace Hemline.Art.Figure.Poses;

/// <summary>A loop of key poses, eased from one to the next. The first key is at 0 and comes round again at the clip's length.</summary>
public sealed class Clip(string name, float length, params (float Time, Stance Stance)[] keys)
{
    // The head and the hands arrive a moment after the body, which is what gives a move its weight.
    private const float HeadLag = 0.07f;
    private const float ArmLag = 0.035f;

    public AnimationState State => new(name, length, Pose);

    public Stance At(float seconds)
    {
        var arms = Keyed(seconds - ArmLag);
        return Keyed(seconds) with { Head = Keyed(seconds - HeadLag).Head, LeftArm = arms.LeftArm, RightArm = arms.RightArm };
    }

    private void Pose(in Playhead playhead, Span<BonePose> pose) => StanceSolver.Solve(At(playhead.Seconds), pose);

    private Stance Keyed(float seconds)
    {
        var time = (seconds + length) % length;
        var index = keys.Length - 1;
        while (keys[index].Time > time) index--;

        var (start, from) = keys[index];
        var (end, to) = index + 1 < keys.Length ? keys[index + 1] : (length, keys[0].Stance);
        var progress = (time - start) / (end - start);
        return Stance.Lerp(from, to, (1 - MathF.Cos(progress * MathF.PI)) / 2);
    }
}
