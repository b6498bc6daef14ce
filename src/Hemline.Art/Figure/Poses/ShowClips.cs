/*
 * Builds the clips for the end of the runway from a few stances each, sharing the arm and foot
 * poses held in the static fields. A builder usually starts from a low or gathered stance, derives
 * the livelier ones using `with`, and uses Mirrored to repeat a move on the other side. The keys
 * are then laid out in seconds within Length. FigureMotions takes the clips from All for both the
 * body and the garment's hem.
 */
namespace Hemline.Art.Figure.Poses;

/// <summary>The five poses for the end of the runway. Each lasts as long as the figure stays there.</summary>
internal static class ShowClips
{
    /// <summary>
    /// Dance divides this into beats, but the other clips give their keys in plain seconds, the
    /// latest at 2.45 in Jump. A shorter Length would have to stay above those keys or move them.
    /// </summary>
    public const float Length = 2.67f;

    private static readonly ArmPose raised = new(new(0.39f, 1.43f, 0.1f), new(1, -0.6f, -0.2f), Flex: 10, Twist: -20);
    private static readonly ArmPose tucked = new(new(0.17f, 1.15f, 0.19f), new(0.5f, -1, -0.2f), Flex: -10);
    private static readonly ArmPose spread = new(new(0.45f, 1.05f, 0.05f), new(0, -0.5f, -1), Flex: 35);

    // Not on the hip, where a bag in that hand would hang through the skirt.
    private static readonly ArmPose low = new(new(0.36f, 0.93f, -0.02f), new(0.3f, 0, -1), Flex: 42);

    /// <summary>
    /// A positive pitch pivots on the ball of the foot, so the heel rises while the toes stay on
    /// the floor.
    /// </summary>
    private static readonly FootPose tiptoe = FootPose.Planted with { Pitch = 32 };

    public static Clip[] All => [Cheer(), Cute(), Dance(), Excited(), Jump()];

    /// <summary>She punches the air on either side, then throws up both arms and waves.</summary>
    private static Clip Cheer()
    {
        var ready = new Stance
        {
            Shift = new(0, -0.06f, -0.02f),
            Chest = new(7, 0, 0),
            Head = new(3, 0, 0),
            Arms = tucked,
            Feet = new(new(0.1f, 0, 0), Splay: 8),
        };
        // Her weight goes over the right leg, on the side of the raised arm, which frees the left
        // heel to lift. Mirrored gives the punch on the other side.
        var punch = ready with
        {
            Shift = new(0.04f, -0.008f, 0),
            Pelvis = new(0, -6, 7),
            Chest = new(-5, -4, 2),
            Head = new(-6, 8, 2),
            RightArm = raised,
            LeftArm = low,
            LeftFoot = ready.LeftFoot with { Pitch = 22 },
        };
        // Derived from ready rather than punch, so the pelvis is level again. Pitch 26 lifts each
        // ankle by about 0.1 * sin 26 = 0.044, which gives the legs room for hips 0.022 above
        // rest.
        var wave = ready with
        {
            Shift = new(0.02f, 0.022f, 0),
            Chest = new(-7, 0, -7),
            Head = new(-7, 0, -5),
            Arms = raised,
            Feet = ready.LeftFoot with { Pitch = 26 },
        };
        return new Clip(
            "Cheer", Length,
            (0, ready), (0.3f, punch), (0.45f, punch), (0.72f, ready), (1.0f, punch.Mirrored), (1.15f, punch.Mirrored),
            (1.42f, ready), (1.7f, wave), (2.0f, wave.Mirrored), (2.32f, wave));
    }

    /// <summary>Hands under her chin and a foot kicked up, then a curtsey.</summary>
    private static Clip Cute()
    {
        var underChin = new ArmPose(new(0.062f, 1.215f, 0.17f), new(0.45f, -1, 0.1f), Flex: 62);
        var coy = new Stance
        {
            Shift = new(0.03f, -0.014f, -0.01f),
            Pelvis = new(4, 10, 6),
            Chest = new(3, -12, -12),
            Head = new(-3, 0, -10),
            Arms = underChin,
            RightFoot = FootPose.Planted with { Splay = -4 },
            LeftFoot = new(new(0.062f, 0, 0), Pitch: 24, Splay: -14),
        };
        // Hips, arms and the standing right foot carry over from coy, so only the left leg, chest
        // and head move.
        var kick = coy with
        {
            Chest = new(2, -16, -2),
            Head = new(-5, 4, 13),
            LeftFoot = new(new(0.13f, 0.17f, -0.32f), Pitch: 75, Splay: -14),
        };
        // The right foot is the one from coy, so it does not slide as she sinks. The left is drawn
        // 0.2 behind it, almost to the middle.
        var curtsey = new Stance
        {
            Shift = new(0, -0.085f, -0.035f),
            Pelvis = new(6, 0, 0),
            Chest = new(8, 0, 3),
            Head = new(-4, 0, 10),
            Arms = new(new(0.39f, 0.94f, 0.02f), new(0, -0.2f, -1), Flex: 48),
            RightFoot = coy.RightFoot,
            LeftFoot = new(new(0.01f, 0, -0.2f), Pitch: 45, Splay: 10),
        };
        return new Clip(
            "Cute", Length,
            (0, coy), (0.45f, kick), (1.0f, kick with { Head = new(-3, 2, 8) }), (1.35f, coy), (1.85f, curtsey), (2.15f, curtsey));
    }

    /// <summary>A disco step: hips from side to side, one arm pointing high and the other low.</summary>
    private static Clip Dance()
    {
        var apart = new FootPose(new(0.125f, 0, 0), Splay: 12);
        var dip = new Stance { Shift = new(0, -0.075f, -0.01f), Chest = new(5, 0, 0), Head = new(4, 0, 0), Arms = tucked, Feet = apart };
        // The chest turns on the pelvis, so its tilt of -17 against the pelvis's 11 leaves the
        // shoulders leaning slightly the other way.
        var sway = dip with
        {
            Shift = new(0.075f, -0.022f, 0),
            Pelvis = new(0, 14, 11),
            Chest = new(-3, -22, -17),
            Head = new(-2, 8, 0),
            RightArm = spread,
            LeftArm = new(new(0.05f, 1.12f, 0.22f), new(1, -0.5f, 0), Twist: -40),
            LeftFoot = apart with { Pitch = 26 },
        };
        var point = sway with { Chest = new(-6, -16, -4), Head = new(-8, 14, 4), RightArm = raised, LeftArm = low };
        // About a third of a second. She dips on the even beats and strikes a pose on the odd
        // ones, and the eighth beat runs from the last pose to the end of the clip.
        const float Beat = Length / 8;
        return new Clip(
            "Dance", Length,
            (0, dip), (Beat, sway), (2 * Beat, dip), (3 * Beat, sway.Mirrored),
            (4 * Beat, dip), (5 * Beat, point), (6 * Beat, dip), (7 * Beat, point.Mirrored));
    }

    /// <summary>She claps and patters from foot to foot, then flings her arms wide.</summary>
    private static Clip Excited()
    {
        // With the wrists 0.028 from the middle the hands all but meet, and patter parts them to
        // 0.17. The feet are left at Planted, so both are down at each clap, and the hips bounce
        // by 0.065 between the two.
        var clap = new Stance
        {
            Shift = new(0, -0.035f, -0.01f),
            Chest = new(6, 0, 0),
            Head = new(2, 0, 0),
            Arms = new(new(0.028f, 1.13f, 0.215f), new(1, -0.9f, 0), Flex: 32),
        };
        var patter = new Stance
        {
            Shift = new(0.02f, 0.03f, 0),
            Pelvis = new(0, 0, 3),
            Chest = new(-3, 5, -7),
            Head = new(-4, 0, -6),
            Arms = new(new(0.17f, 1.15f, 0.21f), new(0.7f, -1, 0), Flex: 25),
            RightFoot = tiptoe,
            LeftFoot = new(new(0.075f, 0.11f, -0.13f), Pitch: 55),
        };
        var fling = new Stance
        {
            Shift = new(0, 0.032f, 0.015f),
            Chest = new(-10, 0, 0),
            Head = new(-6, 0, 7),
            Feet = tiptoe,
            Arms = new(new(0.46f, 1.31f, 0.06f), new(0.3f, -1, -0.4f), Flex: 20),
        };
        return new Clip(
            "Excited", Length,
            (0, clap), (0.2f, patter), (0.4f, clap), (0.6f, patter.Mirrored), (0.8f, clap), (1.0f, patter), (1.2f, clap),
            (1.4f, patter.Mirrored), (1.62f, clap), (1.95f, fling), (2.35f, fling with { Head = new(-5, 0, -7) }));
    }

    /// <summary>Two leaps, each from a crouch and into a soft landing: heels kicked back, then a star.</summary>
    private static Clip Jump()
    {
        // The constructor must run here: it fills in the relaxed arms and planted feet, which
        // `default` would leave at zero.
        var standing = new Stance();
        // Hips at -0.15 stay above StanceSolver's PerchedHips of -0.2, so the skirt is not laid
        // out as on a seat. The head tips back to offset the forward lean of pelvis and chest.
        var crouch = new Stance
        {
            Shift = new(0, -0.15f, -0.07f),
            Pelvis = new(14, 0, 0),
            Chest = new(10, 0, 0),
            Head = new(-12, 0, 0),
            Arms = new(new(0.3f, 0.9f, -0.12f), new(0.2f, 0, -1), Flex: 30),
        };
        // Feet are placed in the figure's space and do not rise with the hips, so each airborne
        // stance lifts them itself. In star both hips and soles go up by 0.3.
        var kicked = new Stance
        {
            Shift = new(0, 0.3f, 0),
            Pelvis = new(-3, 0, 0),
            Chest = new(-9, 0, 4),
            Head = new(-6, 0, 6),
            Arms = raised,
            LeftFoot = new(new(0.09f, 0.5f, -0.33f), Pitch: 80, Splay: -6),
            RightFoot = new(new(0.07f, 0.33f, -0.16f), Pitch: 60),
        };
        var star = kicked with
        {
            Chest = new(-8, 0, -3),
            Head = new(-6, 0, -6),
            Feet = new(new(0.26f, 0.3f, -0.05f), Pitch: 45, Splay: 16),
            Arms = raised with { Wrist = new(0.44f, 1.38f, 0.03f) },
        };
        var landing = crouch with { Shift = new(0, -0.12f, -0.05f), Arms = spread };
        // The second leap repeats the timing of the first 1.2 seconds later: 0.28, 0.6 and 0.92
        // become 1.48, 1.8 and 2.12.
        return new Clip(
            "Jump", Length,
            (0, standing), (0.28f, crouch), (0.6f, kicked), (0.92f, landing), (1.2f, standing),
            (1.48f, crouch), (1.8f, star), (2.12f, landing), (2.45f, standing));
    }
}
