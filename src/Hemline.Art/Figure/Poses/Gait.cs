namespace Hemline.Art.Figure.Poses;

/// <summary>The walk: a hip-swinging strut that turns into a light trot as the pace rises.</summary>
internal static class Gait
{
    /// <summary>The most ground that passes under a planted foot; a longer stride is flown.</summary>
    private const float LongestContact = 0.62f;

    public static float StrideLength(float pace) => 0.52f + 0.41f * pace;

    /// <summary>The stance at a share of the stride; the right heel lands at 0 and the left at one half.</summary>
    public static Stance At(float stride, float pace)
    {
        var trot = Math.Clamp((pace - 1.9f) / 1.4f, 0, 1);
        var vigour = Math.Clamp(pace / 1.4f, 0.3f, 1);
        var contact = MathF.Min(0.58f, LongestContact / StrideLength(pace));
        var rightAhead = MathF.Cos(stride * MathF.Tau) * vigour;
        var onRight = MathF.Cos((stride - contact / 2) * MathF.Tau) * vigour * (1 - 0.5f * trot);

        // A walker is lowest with her feet apart, a runner as her leg takes the weight.
        var dip = (1 + MathF.Cos((stride - trot * contact * 0.4f) * 2 * MathF.Tau)) / 2;
        var height = float.Lerp(-0.012f - 0.034f * dip * dip * vigour, -0.05f * dip, trot);
        return new Stance
        {
            Shift = new(0.026f * onRight, height, 0),
            Pelvis = new(2 + 4 * trot, -9 * rightAhead, 7 * onRight),
            Chest = new(-4 + 5 * trot, 17 * rightAhead, -10 * onRight),
            Head = new(1 - 5 * trot + dip, -7 * rightAhead, 4 * onRight),
            RightArm = Arm(-rightAhead, trot),
            LeftArm = Arm(rightAhead, trot),
            RightFoot = Foot(stride, contact, pace, trot),
            LeftFoot = Foot((stride + 0.5f) % 1, contact, pace, trot),
        };
    }

    private static ArmPose Arm(float ahead, float trot)
    {
        var swinging = new Vector3(0.275f - 0.012f * ahead, 0.868f + 0.014f * ahead + 0.022f * ahead * ahead, 0.02f + 0.15f * ahead);
        var pumping = new Vector3(0.27f - 0.04f * ahead, 0.99f + 0.06f * ahead, 0.08f + 0.14f * ahead);
        return new ArmPose(Vector3.Lerp(swinging, pumping, trot), new(0.1f * trot, -0.3f, -1), Flex: 26 - 8 * ahead, Twist: -25 * trot);
    }

    private static FootPose Foot(float stride, float contact, float pace, float trot)
    {
        var ground = contact * StrideLength(pace);
        var front = ground * float.Lerp(0.45f, 0.36f, trot);
        var (landing, pushOff) = (float.Lerp(-16, -4, trot) * ground / LongestContact, 42 * ground / LongestContact);
        const float Track = 0.042f;
        if (stride < contact)
        {
            var rolled = stride / contact;
            var pitch = landing * (1 - Ease(rolled / 0.25f)) + pushOff * MathF.Pow(MathF.Max(0, rolled - 0.55f) / 0.45f, 2);
            return new FootPose(new(Track, 0, front - ground * rolled), pitch, Splay: 4);
        }

        var swung = (stride - contact) / (1 - contact);
        var arc = MathF.Sin(swung * MathF.PI);
        var followThrough = 0.045f * trot * MathF.Sin(swung * MathF.Tau);
        var lift = float.Lerp(0.035f, 0.15f * MathF.Pow(1.15f - swung, 2), trot) * arc;
        var sole = new Vector3(Track + 0.022f * arc, lift, front - ground * (1 - Ease(swung)) - followThrough);
        return new FootPose(sole, float.Lerp(pushOff, landing, Ease(swung)) + (12 + 14 * trot) * arc, Splay: 4);
    }

    private static float Ease(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
