namespace Hemline.Art.Figure.Poses;

/// <summary>What the figure does while she waits: standing and sitting, breathing all the while.</summary>
public static class RestingClips
{
    /// <summary>How high above the figure's origin the top of her seat is.</summary>
    public const float SeatHeight = 0.45f;

    private static readonly Stance onRightLeg = new()
    {
        Shift = new(0.024f, -0.007f, 0),
        Pelvis = new(1, 4, 5),
        Chest = new(-2, -5, -8),
        Head = new(1, 2, 6),
        RightArm = ArmPose.OnHip,
        RightFoot = new(new(0.066f, 0, 0)),
        LeftFoot = new(new(0.105f, 0, 0.04f), Pitch: 3, Splay: 16),
    };

    internal static readonly Stance Seated = new()
    {
        Shift = new(0, SeatHeight + 0.095f - 0.9f, -0.04f),
        Pelvis = new(-4, 0, 0),
        Chest = new(4, 0, 0),
        Head = new(0, 0, 4),
        Arms = new(new(0.11f, 1.0f, 0.23f), new(1, -0.4f, -0.6f), Flex: 15, Twist: -50),
        RightFoot = new(new(0.045f, 0, 0.36f), Pitch: 14, Splay: 0),
        LeftFoot = new(new(0.05f, 0, 0.28f), Pitch: 26, Splay: -4),
    };

    public static Clip Idle { get; } = new(
        "Idle",
        6,
        (0, onRightLeg),
        (1.5f, BreathingIn(onRightLeg) with { Head = new(-2, -7, 3) }),
        (3, onRightLeg with { Shift = new(0.012f, -0.004f, 0), Pelvis = new(1, 1, 2.5f), Chest = new(-1, -2, -4), Head = new(2, -2, -3) }),
        (4.5f, BreathingIn(onRightLeg) with { Head = new(-1, 9, 5) }));

    public static Clip Sit { get; } = new("Sit", 3.6f, (0, Seated), (1.8f, BreathingIn(Seated) with { Head = new(-2, 3, -3) }));

    /// <summary>The same stance with the lungs full: a second key that brings any still pose to life.</summary>
    public static Stance BreathingIn(Stance stance) => stance with
    {
        Shift = stance.Shift + new Vector3(0, 0.003f, 0),
        Chest = stance.Chest - new Vector3(3, 0, 0),
        LeftArm = stance.LeftArm with { Wrist = stance.LeftArm.Wrist + new Vector3(0.008f, 0.004f, -0.006f) },
    };
}
