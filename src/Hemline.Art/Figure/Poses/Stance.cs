namespace Hemline.Art.Figure.Poses;

/// <summary>A whole-body pose, told by where the hips, hands and feet go; the joints between follow.</summary>
/// <remarks>Turns are Euler degrees: +X nods forward, +Y turns to her right, +Z tilts to her left.</remarks>
public readonly record struct Stance()
{
    /// <summary>How far the hips are from where they stand at rest.</summary>
    public Vector3 Shift { get; init; } = new(0, -0.006f, 0);

    public Vector3 Pelvis { get; init; }

    /// <summary>The chest's turn on the pelvis.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>The head's turn on the chest.</summary>
    public Vector3 Head { get; init; }

    public ArmPose LeftArm { get; init; } = ArmPose.Relaxed;
    public ArmPose RightArm { get; init; } = ArmPose.Relaxed;
    public FootPose LeftFoot { get; init; } = FootPose.Planted;
    public FootPose RightFoot { get; init; } = FootPose.Planted;

    /// <summary>The share by which a skirt is gathered in, so that it stays under a quilt or inside a bath.</summary>
    public float Gathered { get; init; }

    public ArmPose Arms { init => LeftArm = RightArm = value; }
    public FootPose Feet { init => LeftFoot = RightFoot = value; }

    public Stance Mirrored => new()
    {
        Shift = Side.Left.Of(Shift),
        Pelvis = -Side.Left.Of(Pelvis),
        Chest = -Side.Left.Of(Chest),
        Head = -Side.Left.Of(Head),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Gathered = Gathered,
    };

    public static Stance Lerp(in Stance a, in Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftArm = ArmPose.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = ArmPose.Lerp(a.RightArm, b.RightArm, t),
        LeftFoot = FootPose.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = FootPose.Lerp(a.RightFoot, b.RightFoot, t),
        Gathered = float.Lerp(a.Gathered, b.Gathered, t),
    };
}

/// <summary>One arm. X points away from the body on either side, so the same pose suits both.</summary>
/// <param name="Wrist">Where the wrist is on the upright figure; the chest carries it from there.</param>
/// <param name="Elbow">The way that the elbow points.</param>
/// <param name="Flex">Degrees by which the back of the hand lifts.</param>
/// <param name="Twist">Degrees by which the thumb rolls outwards.</param>
public readonly record struct ArmPose(Vector3 Wrist, Vector3 Elbow, float Flex = 0, float Twist = 0)
{
    public static ArmPose Relaxed => new(new(0.285f, 0.852f, 0.03f), new(-0.1f, 0, -1), Flex: 24);
    public static ArmPose OnHip => new(new(0.172f, 0.995f, 0.02f), new(1, 0, -0.5f), Flex: 28, Twist: -25);

    public static ArmPose Lerp(in ArmPose a, in ArmPose b, float t) => new(
        Vector3.Lerp(a.Wrist, b.Wrist, t), Vector3.Lerp(a.Elbow, b.Elbow, t), float.Lerp(a.Flex, b.Flex, t),
        float.Lerp(a.Twist, b.Twist, t));
}

/// <summary>One foot, in the figure's space, with X pointing away from the middle on either side.</summary>
/// <param name="Sole">The point of the sole below the ankle, were the foot flat.</param>
/// <param name="Pitch">Degrees up onto the toes, or back onto the heel when negative.</param>
/// <param name="Splay">Degrees by which the toes point outwards.</param>
public readonly record struct FootPose(Vector3 Sole, float Pitch = 0, float Splay = 6)
{
    public static FootPose Planted => new(new(0.062f, 0, 0));

    public static FootPose Lerp(in FootPose a, in FootPose b, float t) =>
        new(Vector3.Lerp(a.Sole, b.Sole, t), float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Splay, b.Splay, t));
}
