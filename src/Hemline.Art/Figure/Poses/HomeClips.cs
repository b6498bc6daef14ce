/*
 * Builds a keyed clip for each thing the figure does at home: a name, a length in seconds, and
 * stances at times within that length. A builder writes one base stance, often from
 * RestingClips.Seated or LegsOut, and derives later keys using `with`, so whatever a key leaves
 * out carries over. Times start at 0 and rise, and the last key falls short of the clip's length.
 * FigureMotions takes the clips from All and makes a body state and a garment state of each.
 */
namespace Hemline.Art.Figure.Poses;

/// <summary>What the figure does on each kind of seat in the house. Her origin stays on the floor in all of them.</summary>
internal static class HomeClips
{
    /// <summary>
    /// Must stay above onTable, since static fields are set in the order they are written. Read too
    /// early it would be a zero vector, which gives Limb.Reach no way to bend the elbow.
    /// </summary>
    private static readonly Vector3 elbowOut = new(1, -0.7f, -0.4f);
    private static readonly ArmPose onTable = new(new(0.12f, 1.09f, 0.29f), elbowOut, Flex: 15, Twist: -60);
    private static readonly ArmPose atCheek = new(new(0.1f, 1.23f, 0.17f), new(0.4f, -1, 0.2f), Flex: 45);

    /// <summary>
    /// Each read builds the clips anew. FigureMotions reads it once and keeps the result, so body
    /// and hem follow the same clips.
    /// </summary>
    public static Clip[] All =>
    [
        Lounge(), Sprawl(), Bathe(), Wake(), Read(), Chat(), Cook(), Dine(), Scrub("dish_washing_idle", 1.1f, 0.05f), Type(),
        Scrub("Shink_hand", 0.6f, 0.018f), TapFeet(),
    ];

    /// <summary>
    /// Its hips are 0.45 + 0.095 - 0.9 = -0.355 from rest, past StanceSolver's SeatedHips of -0.33,
    /// so the skirt hangs as fully seated. A clip that replaces Shift has to mind that limit.
    /// </summary>
    private static Stance Seated => RestingClips.Seated;

    /// <summary>On the floor of a bath or under a quilt, with her legs out before her.</summary>
    private static Stance LegsOut(float hips) => new()
    {
        Shift = HipsAt(hips),
        Pelvis = new(-24, 0, 0),
        Chest = new(10, 0, 0),
        Feet = new(new(0.06f, hips - 0.2f, 0.8f), Pitch: -30),
        Gathered = 0.7f,
    };

    /// <summary>
    /// StanceSolver adds Shift to the resting hip joint, so taking that joint's height off here
    /// puts the hips at the given height above the floor.
    /// </summary>
    private static Vector3 HipsAt(float height) => new(0, height - Rig.JointOf(Bone.Hips).Y, 0);

    /// <summary>
    /// X counts outwards from the body on either arm, so a negative x brings the hand towards the
    /// middle and, if large enough, across it.
    /// </summary>
    private static ArmPose Moved(this ArmPose arm, float x, float y, float z) => arm with { Wrist = arm.Wrist + new Vector3(x, y, z) };

    private static Clip Lounge()
    {
        // The right foot's X of -0.03 lies past the middle, on her left, and further forward than
        // the left foot, so her ankles cross.
        var easy = Seated with
        {
            Pelvis = new(-10, 0, 0),
            Chest = new(4, 0, 3),
            Head = new(3, 8, -7),
            Arms = new(new(0.3f, 1.02f, 0.16f), new(0.6f, -0.6f, -1), Flex: 20, Twist: -50),
            RightFoot = new(new(-0.03f, 0.01f, 0.52f), Pitch: 10),
            LeftFoot = new(new(0.02f, 0, 0.38f), Pitch: 12),
        };
        return new Clip("ArmChair_idle", 5, (0, easy), (2.5f, RestingClips.BreathingIn(easy) with { Head = new(0, -12, 5) }));
    }

    private static Clip Sprawl()
    {
        var sunk = new Stance
        {
            Shift = HipsAt(0.43f),
            Pelvis = new(-28, 0, 0),
            Chest = new(8, 0, 0),
            Head = new(12, 0, 7),
            Arms = new(new(0.36f, 0.96f, 0.06f), new(0.4f, 0, -1), Flex: 30, Twist: -40),
            // Her knees together, or anyone in front would see between them up to the shorts.
            LeftFoot = new(new(0.03f, 0, 0.56f), Splay: -4),
            RightFoot = new(new(0.01f, 0, 0.68f), Pitch: -10, Splay: -4),
        };
        // A pitch of zero or less pivots on the heel, so going from -10 to -38 lifts only the
        // toes.
        var tapping = sunk with { Head = new(15, 0, -7), RightFoot = sunk.RightFoot with { Pitch = -38 } };
        return new Clip("Bagchair_idle", 1.5f, (0, sunk), (0.75f, tapping));
    }

    private static Clip Bathe()
    {
        // The right wrist's X is 0.12 - 0.16 = -0.04, over the middle and beside the outstretched
        // left arm. The next key slides it 0.09 forward along that arm.
        var soaking = LegsOut(0.53f) with
        {
            Head = new(6, -45, -6),
            LeftArm = new(new(0.1f, 1.17f, 0.35f), elbowOut, Flex: 20),
            RightArm = onTable.Moved(-0.16f, 0.1f, -0.08f),
        };
        var soaping = soaking with { Head = new(10, -30, 4), RightArm = soaking.RightArm.Moved(0.01f, 0.01f, 0.09f) };
        return new Clip("BathTub_idle", 1.8f, (0, soaking), (0.9f, soaping));
    }

    /// <summary>She sits up in bed, nods off, and has a long stretch.</summary>
    private static Clip Wake()
    {
        var snug = LegsOut(0.53f) with { Head = new(6, 45, -8), Arms = onTable.Moved(0, -0.02f, -0.04f) };
        var dozing = snug with { Head = new(16, 40, -14) };
        var raised = new ArmPose(new(0.35f, 1.46f, 0.04f), new(1, -0.5f, -0.2f), Flex: 25);
        var stretch = snug with { Chest = new(4, 25, 0), Head = new(-4, 25, 6), Arms = raised };
        return new Clip("Blanket_idle", 7, (0, snug), (2.2f, dozing), (3.6f, snug), (4.6f, stretch), (5.8f, stretch));
    }

    private static Clip Read()
    {
        var absorbed = Seated with { Chest = new(10, 0, 0), Head = new(10, -8, 4), Arms = onTable.Moved(0.06f, 0.04f, 0) };
        // The offset counts from onTable, not from the reading hand: X goes from 0.18 to 0.02, a
        // sweep of 0.16 across the page.
        var turning = absorbed with { RightArm = onTable.Moved(-0.1f, 0.13f, 0.02f) };
        return new Clip("book_idle", 5, (0, absorbed), (3.2f, absorbed with { Head = new(12, 9, 0) }), (4, turning));
    }

    private static Clip Chat()
    {
        var listening = Seated with { Head = new(0, -22, 8) };
        var telling = Seated with { Head = new(-5, -12, -5), RightArm = new(new(0.26f, 1.17f, 0.22f), elbowOut, Flex: 30, Twist: 60) };
        return new Clip(
            "Chair_wood_idle", 5, (0, listening), (2, RestingClips.BreathingIn(listening)), (2.8f, telling),
            (3.4f, telling with { RightArm = telling.RightArm.Moved(-0.06f, -0.05f, 0.03f) }), (4, telling));
    }

    private static Clip Cook()
    {
        // The four keys stand a quarter of the clip apart and take the hand round an oval: right,
        // forward, left, back. The hips follow by 0.3 of x, about a centimetre, while the head
        // tilts the other way by up to 2.1 degrees.
        return new Clip("Chitken_idle", 1.4f, (0, Stir(0.035f, 0)), (0.35f, Stir(0, 0.03f)), (0.7f, Stir(-0.035f, 0)),
            (1.05f, Stir(0, -0.03f)));

        static Stance Stir(float x, float z) => new()
        {
            Shift = new(x * 0.3f, -0.008f, 0),
            Chest = new(6, -6, 0),
            Head = new(8, 4, 60 * x),
            LeftArm = ArmPose.OnHip,
            RightArm = new(new(0.02f + x, 1.16f, 0.28f + z), new(1, -0.2f, -0.2f), Flex: -15, Twist: -40),
        };
    }

    private static Clip Dine()
    {
        var ready = Seated with { Chest = new(7, 0, 0), Head = new(2, 35, 0), Arms = onTable };
        var tasting = ready with { Head = new(-2, 35, 6), RightArm = atCheek };
        return new Clip("DinnTable_idle", 4, (0, ready), (1.2f, ready), (2, tasting), (3, tasting with { Head = new(0, 45, -6) }));
    }

    /// <summary>Bent over a basin, rubbing one hand over the other with strokes of a length.</summary>
    private static Clip Scrub(string name, float seconds, float stroke)
    {
        // The added stroke leaves room for the right hand to move inwards. With a stroke of 0.05
        // its X goes from 0.05 to 0.1 while it drops and draws back by 0.05, and the left hand
        // only bobs by 0.015.
        var hand = new ArmPose(new(0.05f + stroke, 1.07f, 0.32f), elbowOut, Twist: -20);
        var bent = new Stance { Pelvis = new(5, 0, 0), Chest = new(9, 0, 0), Head = new(-2, 52, -8), Arms = hand };
        return new Clip(
            name, seconds, (0, bent with { RightArm = hand.Moved(-stroke, stroke, 0) }),
            (seconds / 2, bent with { Chest = new(10, 2, 0), LeftArm = hand.Moved(0, 0.015f, 0), RightArm = hand.Moved(0, 0, -stroke) }));
    }

    private static Clip Type()
    {
        var keys = onTable.Moved(-0.03f, 0.03f, 0);
        var left = Seated with { Chest = new(8, 0, 0), Head = new(4, -2, 2), LeftArm = keys, RightArm = keys.Moved(0, 0.025f, 0) };
        // The hands swap heights, 1.12 for the one on the keys and 1.145 for the other. Strokes
        // come every 0.2 seconds up to 1, which leaves 0.6 seconds of slower movement before the
        // clip ends.
        var right = left with { Head = new(5, 2, 2), LeftArm = left.RightArm, RightArm = keys };
        return new Clip("laptop_idle", 1.6f, (0, left), (0.2f, right), (0.4f, left), (0.6f, right), (0.8f, left), (1, right));
    }

    private static Clip TapFeet()
    {
        var waiting = Seated with
        {
            Chest = new(8, 0, 3),
            Head = new(-10, 0, 9),
            Arms = Seated.LeftArm.Moved(-0.05f, 0.03f, 0.02f),
            LeftFoot = new(new(0.045f, 0, 0.46f), Pitch: -22, Splay: -6),
            RightFoot = new(new(0.045f, 0, 0.46f), Splay: -6),
        };
        // Mirroring hands the raised toes to the other foot and reverses the tilt of chest and
        // head, but keeps their nod.
        return new Clip("toilet_idle", 1.6f, (0, waiting), (0.8f, waiting.Mirrored));
    }
}
