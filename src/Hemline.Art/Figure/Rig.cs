namespace Hemline.Art.Figure;

/// <summary>The skeleton as everything is modelled: upright on the origin, facing +Z, arms a little spread, no bone turned.</summary>
/// <remarks>Points are given for the right half, where X is positive.</remarks>
public static class Rig
{
    public const int BoneCount = (int)Bone.RightFlank + 1;
    public const float UpperArmLength = 0.2f;
    public const float ForearmLength = 0.18f;
    public const float ThighLength = 0.39f;
    public const float ShinLength = 0.38f;

    public static readonly Vector3 HeadCentre = new(0, 1.47f, 0);
    public static readonly Vector3 ArmDirection = new(0.574f, -0.819f, 0);
    public static readonly Vector3 Shoulder = new(0.12f, 1.179f, 0);
    public static readonly Vector3 Elbow = Shoulder + ArmDirection * UpperArmLength;
    public static readonly Vector3 Wrist = Elbow + ArmDirection * ForearmLength;
    public static readonly Vector3 Hip = new(0.07f, 0.87f, 0);
    public static readonly Vector3 Knee = Hip - Vector3.UnitY * ThighLength;
    public static readonly Vector3 Ankle = Knee - Vector3.UnitY * ShinLength;

    private static readonly Vector3 belly = new(0, 0.94f, 0.09f);

    private static readonly (Bone? Parent, Vector3 Joint)[] bones =
    [
        (null, new(0, 0.9f, 0)), (Bone.Hips, new(0, 1, 0)), (Bone.Spine, new(0, 1.09f, 0)),
        (Bone.Chest, new(0, 1.25f, 0)), (Bone.Neck, new(0, 1.32f, 0)),
        .. Arm(Side.Left), .. Arm(Side.Right), .. Leg(Side.Left), .. Leg(Side.Right),
        (Bone.LeftHand, Side.Left.Of(Wrist + ArmDirection * 0.055f)),
        (Bone.Hips, Hip with { X = 0 }),

        // The front panel is hinged on the belly, not at the hip, or it would fold in on itself over a raised thigh.
        (Bone.Hem, belly), (Bone.FrontPanel, new(0, 0.54f, 0.11f)),
        .. Panel(Bone.BackPanel, 0), .. Panel(Bone.LeftPanel, -Hip.X), .. Panel(Bone.RightPanel, Hip.X),
        (Bone.Hem, belly), (Bone.Hem, Hip with { X = -Hip.X }), (Bone.Hem, Hip),
    ];

    private static readonly Matrix4x4[] inverseBindPose = [.. bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Joint))];

    /// <summary>Where a bone turns, in the figure's space.</summary>
    public static Vector3 JointOf(Bone bone) => bones[(int)bone].Joint;

    /// <summary>Where a bone turns, in its parent's space.</summary>
    public static Vector3 OffsetOf(Bone bone) => JointOf(bone) - (bones[(int)bone].Parent is { } parent ? JointOf(parent) : default);

    /// <summary>Grows the bones under a node and gives it their skeleton.</summary>
    public static Skeleton Grow(Node root)
    {
        var nodes = new Node[BoneCount];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = bones[(int)bone].Parent is { } above ? nodes[(int)above] : root;
            nodes[(int)bone] = parent.AddChild(bone.ToString(), OffsetOf(bone));
        }

        return root.Add(new Skeleton(nodes, inverseBindPose));
    }

    private static (Bone?, Vector3)[] Arm(Side side) =>
        [(Bone.Chest, side.Of(Shoulder)), (side.Arm, side.Of(Elbow)), (side.Forearm, side.Of(Wrist))];

    private static (Bone?, Vector3)[] Leg(Side side) =>
        [(Bone.Hips, side.Of(Hip)), (side.Thigh, side.Of(Knee)), (side.Shin, side.Of(Ankle))];

    private static (Bone?, Vector3)[] Panel(Bone upper, float x) => [(Bone.Hem, Hip with { X = x }), (upper, Knee with { X = x })];
}
