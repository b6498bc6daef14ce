using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure.Poses;

/// <summary>Works out every bone's turn from a stance.</summary>
internal static class StanceSolver
{
    /// <summary>How far a panel rises by the time it swings out as far as a thigh on a seat, and how far the front one rises
    /// on a seat itself.</summary>
    private const float PanelRise = 0.08f, FrontRise = 0.105f;

    /// <summary>How far the side panels move out from the thighs on a seat, instead of rising.</summary>
    private const float SideShift = 0.04f;

    /// <summary>How much of its depth from front to back the cloth of the back panel, and of a short skirt's flanks, keeps on a
    /// seat. Swung forward, that depth stands upright: the back would hang through the seat under her, and the flanks would
    /// arch from over the thighs down into it beside them, open to the room at the front.</summary>
    private const float SeatedBackDepth = 0.5f, SeatedFlankDepth = 0.3f;

    /// <summary>Between these leans back of the pelvis, in degrees, the front panel's rise on a seat fades away.</summary>
    private const float UprightLean = 5, LoungingLean = 28;

    private const float SeatedSwing = 80;

    /// <summary>How far the lap rises with raised thighs, and on a seat, and how many degrees short of the thighs it swings.</summary>
    private const float LapRise = 0.1f, SeatedLapRise = 0.13f, LapDip = 45;

    /// <summary>Between these heights of the hips, from standing, a figure with raised thighs comes to sit rather than leap.</summary>
    private const float PerchedHips = -0.2f, SeatedHips = -0.33f;

    private static readonly Limb leg = new(-Vector3.UnitY, Vector3.UnitZ, Rig.ThighLength, Rig.ShinLength);
    private static readonly Vector3 ballOfFoot = new(0, 0, 0.1f);
    private static readonly Vector3 heel = new(0, 0, -0.035f);
    private static readonly Quaternion clearOfSkirt = Rotations.Euler(0, 0, -21) * Rotations.Euler(0, -55, 0);

    public static void Solve(in Stance stance, Span<BonePose> pose)
    {
        var pelvis = Rotations.Euler(stance.Pelvis);
        var hips = Rig.JointOf(Bone.Hips) + stance.Shift;
        pose[(int)Bone.Hips] = new BonePose(hips, pelvis);
        Turn(pose, Bone.Spine, Rotations.Euler(stance.Chest * 0.5f));
        Turn(pose, Bone.Chest, Rotations.Euler(stance.Chest * 0.5f));
        Turn(pose, Bone.Neck, Rotations.Euler(stance.Head * 0.4f));
        Turn(pose, Bone.Head, Rotations.Euler(stance.Head * 0.6f));
        SolveArm(pose, Side.Left, stance.LeftArm);
        SolveArm(pose, Side.Right, stance.RightArm);
        HangBag(pose);
        var left = SolveLeg(pose, Side.Left, stance.LeftFoot, hips, pelvis);
        var right = SolveLeg(pose, Side.Right, stance.RightFoot, hips, pelvis);
        HangPanels(pose, left, right, stance.Pelvis.X, SmoothStep(PerchedHips, SeatedHips, stance.Shift.Y));
        ReadOnlySpan<Bone> panels =
            [Bone.FrontPanel, Bone.BackPanel, Bone.LeftPanel, Bone.RightPanel, Bone.Lap, Bone.LeftFlank, Bone.RightFlank];
        foreach (var panel in panels) pose[(int)panel] = pose[(int)panel] with { Scale = pose[(int)panel].Scale * (1 - stance.Gathered) };
    }

    private static void SolveArm(Span<BonePose> pose, Side side, in ArmPose arm)
    {
        var direction = side.Of(Rig.ArmDirection);
        var limb = new Limb(direction, -Vector3.UnitZ, Rig.UpperArmLength, Rig.ForearmLength);
        var (upper, lower) = limb.Reach(side.Of(arm.Wrist - Rig.Shoulder), side.Of(arm.Elbow));
        var halfTwist = Quaternion.CreateFromAxisAngle(direction, float.DegreesToRadians(-arm.Twist / 2 * (int)side));
        Turn(pose, side.Arm, upper);
        Turn(pose, side.Forearm, Quaternion.Conjugate(upper) * lower * halfTwist);
        Turn(pose, side.Hand, halfTwist * Rotations.Euler(0, 0, arm.Flex * (int)side));
    }

    private static void HangBag(Span<BonePose> pose)
    {
        var hand = Quaternion.Identity;
        foreach (var bone in (ReadOnlySpan<Bone>)[Bone.Hips, Bone.Spine, Bone.Chest, Bone.LeftArm, Bone.LeftForearm, Bone.LeftHand])
            hand *= pose[(int)bone].Rotation;
        Turn(pose, Bone.Bag, Quaternion.Conjugate(hand) * clearOfSkirt);
    }

    private static LegLine SolveLeg(Span<BonePose> pose, Side side, in FootPose foot, Vector3 hips, Quaternion pelvis)
    {
        var splay = Rotations.Euler(0, foot.Splay * (int)side, 0);
        var turn = splay * Rotations.Euler(foot.Pitch, 0, 0);
        var pivot = foot.Pitch > 0 ? ballOfFoot : heel;
        var ankle = side.Of(foot.Sole) + Vector3.Transform(pivot, splay) + Vector3.Transform(Vector3.UnitY * Rig.Ankle.Y - pivot, turn);

        var intoPelvis = Quaternion.Conjugate(pelvis);
        var target = Vector3.Transform(ankle - hips, intoPelvis) - Rig.OffsetOf(side.Thigh);
        var kneeTowards = new Vector3(0, 0.5f, 0.5f) + Vector3.Transform(Vector3.UnitZ, intoPelvis * splay) * 0.7f;
        var (thigh, shin) = leg.Reach(target, kneeTowards);
        Turn(pose, side.Thigh, thigh);
        Turn(pose, side.Shin, Quaternion.Conjugate(thigh) * shin);
        Turn(pose, side.Foot, Quaternion.Conjugate(shin) * intoPelvis * turn);

        var knee = Vector3.Transform(-Vector3.UnitY * Rig.ThighLength, thigh);
        return new LegLine(knee, knee + Vector3.Transform(-Vector3.UnitY * Rig.ShinLength, shin));
    }

    /// <summary>Each panel rests on whichever leg pushes it further, so that no leg ever comes through a skirt.</summary>
    /// <param name="onSeat">How far the hips have come down onto a seat, from 0 to 1.</param>
    private static void HangPanels(Span<BonePose> pose, LegLine left, LegLine right, float pelvisPitch, float onSeat)
    {
        Turn(pose, Bone.Hem, Quaternion.Identity);
        var lounging = SmoothStep(UprightLean, LoungingLean, -pelvisPitch);

        // Cloth that lies flat on a seat goes by how level the thighs lie in the room, not by how far they swing from a pelvis
        // that leans back: on the bean bag they swing less than a right angle, and the sides stood on end beside them.
        float Level(float swing) => float.Lerp(Seated(swing), Seated(swing - pelvisPitch), onSeat);
        var (leading, trailing) = Swing(left.Knee) > Swing(right.Knee) ? (left, right) : (right, left);
        var frontLow = MathF.Max(Swing(left.Ankle - leading.Knee), Swing(right.Ankle - leading.Knee));
        var backLow = MathF.Min(Swing(left.Ankle - trailing.Knee), Swing(right.Ankle - trailing.Knee));

        // Leaning back lifts the belly, where the front panel hangs, well clear of the thighs already. Raised further, the
        // front would stand off the lap as a canopy, open to the room below.
        var frontRise = float.Lerp(PanelRise, FrontRise * (1 - lounging), onSeat);
        HangPanel(pose, Bone.FrontPanel, Swing(leading.Knee), MathF.Max(frontLow, 0), 0, Vector3.UnitY * frontRise);
        var backSwing = Swing(trailing.Knee);
        HangPanel(pose, Bone.BackPanel, backSwing, MathF.Min(backLow, MathF.Max(0, backSwing)), 0, Vector3.UnitY * PanelRise);
        Flatten(pose, Bone.BackPanel, float.Lerp(1, SeatedBackDepth, onSeat * Level(backSwing)));

        // On a seat the sides keep down beside the thighs, or they would bare the hips to anyone a little to the side. They
        // move out instead of up to stay clear of them.
        foreach (var (side, leg, spread) in (ReadOnlySpan<(Side, LegLine, float)>)
            [(Side.Left, left, MathF.Min(0, Spread(left.Knee))), (Side.Right, right, MathF.Max(0, Spread(right.Knee)))])
        {
            var shift = Vector3.Lerp(Vector3.UnitY * PanelRise, side.Of(Vector3.UnitX * SideShift), onSeat);
            HangPanel(pose, side.Panel, Swing(leg.Knee), Swing(leg.Ankle - leg.Knee) * 0.7f, spread, shift);
            pose[(int)side.Flank] = pose[(int)side.Panel];
            Flatten(pose, side.Flank, float.Lerp(1, SeatedFlankDepth, onSeat * Level(Swing(leg.Knee))));
        }

        // A level panel over the lap of a short skirt would stand off the thighs by all of its flare, and show what is
        // under it to anyone in front. Sloping down towards the knees, it falls between them as cloth does.
        var seated = Seated(Swing(leading.Knee));
        var lapRise = Vector3.UnitY * float.Lerp(LapRise, SeatedLapRise, onSeat) * seated;
        pose[(int)Bone.Lap] =
            new BonePose(Rig.OffsetOf(Bone.Lap) + lapRise, Rotations.Euler((LapDip - pelvisPitch) * seated - Swing(leading.Knee), 0, 0));
    }

    /// <param name="seatedShift">How far the panel moves by the time it swings out as far as a thigh on a seat.</param>
    private static void HangPanel(Span<BonePose> pose, Bone panel, float swing, float lowSwing, float spread, Vector3 seatedShift)
    {
        // Cloth that is only partly on a panel cuts the corner between hanging and swung, and a flared short skirt is
        // mostly so. Over a raised thigh that corner lies inside the leg, so the panel moves off it as it swings, to lay
        // the cloth on the lap.
        pose[(int)panel] = new BonePose(Rig.OffsetOf(panel) + seatedShift * Seated(swing), Rotations.Euler(-swing, 0, spread));
        Turn(pose, panel + 1, Rotations.Euler(swing - lowSwing, 0, 0));
    }

    /// <summary>Keeps so much of a panel's depth from front to back, which stands upright once it swings forward.</summary>
    private static void Flatten(Span<BonePose> pose, Bone panel, float depth) =>
        pose[(int)panel] = pose[(int)panel] with { Scale = new Vector3(1, 1, depth) };

    /// <summary>How far a swing has gone towards that of a thigh on a seat, from 0 to 1.</summary>
    private static float Seated(float swing) => SmoothStep(SeatedSwing - 30, SeatedSwing, swing);

    /// <summary>Degrees forward of hanging straight down.</summary>
    private static float Swing(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Z, -direction.Y));

    private static float Spread(Vector3 knee) => float.RadiansToDegrees(MathF.Asin(knee.X / Rig.ThighLength));

    private static void Turn(Span<BonePose> pose, Bone bone, Quaternion turn) => pose[(int)bone] = new BonePose(Rig.OffsetOf(bone), turn);

    /// <summary>A leg's knee and ankle as seen from its hip, in the pelvis's space.</summary>
    private readonly record struct LegLine(Vector3 Knee, Vector3 Ankle);
}
