namespace Hemline.Art.Figure.Poses;

/// <summary>The animation states of the body, and those of the same names that swing an animated garment's hem.</summary>
public static class FigureMotions
{
    public const string Move = "Move";

    /// <summary>The blend parameter from which the walk has wholly replaced the idle.</summary>
    private const float WalkingSpeed = 0.22f;

    private static readonly AnimationState moving = RestingClips.Idle.State with { Name = Move, Motion = Walk };
    private static readonly Clip[] clips = [.. ShowClips.All, .. HomeClips.All, RestingClips.Idle, RestingClips.Sit];

    public static AnimationSet Body { get; } = new([moving, .. clips.Select(clip => clip.State)])
    {
        Triggers = new Dictionary<string, string> { ["StandTrigger"] = Move },
        StrideLength = Gait.StrideLength,
    };

    public static AnimationSet Garment { get; } = new([moving with { Motion = SwishHem }, .. clips.Select(TrailingHem)])
    {
        Bones = (int)Bone.Hem..((int)Bone.Hem + 1),
        StrideLength = Gait.StrideLength,
    };

    private static void Walk(in Playhead playhead, Span<BonePose> pose)
    {
        var walking = MathF.Min(1, playhead.Speed / WalkingSpeed);
        StanceSolver.Solve(Stance.Lerp(RestingClips.Idle.At(playhead.Seconds), Gait.At(playhead.Stride, playhead.Pace), walking), pose);
    }

    private static void SwishHem(in Playhead playhead, Span<BonePose> pose)
    {
        var step = playhead.Stride * MathF.Tau;
        pose[0] = Hem(twirl: 7 * MathF.Sin(step) * playhead.Speed, flare: 0.025f * (1 + MathF.Sin(2 * step)) * playhead.Speed);
    }

    /// <summary>Cloth trails the hips: it twirls against their sway, and billows as they drop.</summary>
    private static AnimationState TrailingHem(Clip clip) => clip.State with
    {
        Motion = (in playhead, pose) =>
        {
            var moved = clip.At(playhead.Seconds).Shift - clip.At(playhead.Seconds - 0.12f).Shift;
            pose[0] = Hem(twirl: -150 * moved.X, flare: Math.Clamp(MathF.Abs(moved.X) - moved.Y, 0, 0.16f));
        },
    };

    private static BonePose Hem(float twirl, float flare) =>
        new(Rig.OffsetOf(Bone.Hem), Rotations.Euler(0, twirl, 0), new Vector3(1 + flare, 1, 1 + flare));
}
