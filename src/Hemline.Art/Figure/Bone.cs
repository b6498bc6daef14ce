namespace Hemline.Art.Figure;

/// <summary>The figure's bones, parents before children.</summary>
public enum Bone : byte
{
    Hips, Spine, Chest, Neck, Head,
    LeftArm, LeftForearm, LeftHand,
    RightArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,

    /// <summary>Stays upright in the left hand, however that turns.</summary>
    Bag,

    /// <summary>Carries the four panels below; an animated garment twirls and flares it.</summary>
    Hem,

    // Skirts and coat tails hang from these panels, which the legs push aside. Each has a second bone from the knee down.
    FrontPanel, FrontPanelLow,
    BackPanel, BackPanelLow,
    LeftPanel, LeftPanelLow,
    RightPanel, RightPanelLow,

    /// <summary>Carries the front of a skirt that ends above the knees, in place of the front panel. On a seat it slopes
    /// down from the lap towards the knees, where the front panel keeps level so that a longer skirt covers them.</summary>
    Lap,

    /// <summary>Carry the sides of a skirt that ends above the knees, in place of the side panels. On a seat they lie flatter
    /// than the panels, which must keep the tiers of a longer skirt in their order.</summary>
    LeftFlank, RightFlank,
}

/// <summary>One half of the figure. Its value is the sign of X there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

public static class Sides
{
    public static IReadOnlyList<Side> Both { get; } = [Side.Left, Side.Right];

    extension(Side side)
    {
        public Bone Arm => side == Side.Left ? Bone.LeftArm : Bone.RightArm;
        public Bone Forearm => side.Arm + 1;
        public Bone Hand => side.Arm + 2;
        public Bone Thigh => side == Side.Left ? Bone.LeftThigh : Bone.RightThigh;
        public Bone Shin => side.Thigh + 1;
        public Bone Foot => side.Thigh + 2;

        /// <summary>The skirt's panel on this side.</summary>
        public Bone Panel => side == Side.Left ? Bone.LeftPanel : Bone.RightPanel;

        /// <summary>The flank of a short skirt on this side.</summary>
        public Bone Flank => side == Side.Left ? Bone.LeftFlank : Bone.RightFlank;

        /// <summary>Carries a point or direction given for the right half over to this one.</summary>
        public Vector3 Of(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * (int)side };
    }
}
