using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Figure;

/// <summary>Which bones move a point of the figure's space. Skin and garments share these, and so move as one.</summary>
public static class Skinning
{
    /// <summary>Below this height the hips move the trunk alone, and a skirt begins to hang from its panels.</summary>
    private const float HipLine = 0.94f;

    /// <summary>Below this height the sides of a short skirt begin to lie on the flanks. Higher up they are in the crease of a
    /// raised thigh, which they would sink into if they were flattened.</summary>
    private const float FlankTop = 0.9f;

    /// <summary>Below this height the thigh begins to carry the leg.</summary>
    private const float ThighTop = 0.92f;

    public static SkinWeights Trunk(Vector3 point) => point.Y switch
    {
        < 1.04f => Between(Bone.Hips, Bone.Spine, SmoothStep(HipLine, 1.04f, point.Y)),
        < Torso.NeckBase => Between(Bone.Spine, Bone.Chest, SmoothStep(1.04f, 1.14f, point.Y)),
        _ => Between(Bone.Chest, Bone.Neck, SmoothStep(1.255f, 1.3f, point.Y)),
    };

    public static SkinWeights LongHair(Vector3 point) => Between(Bone.Chest, Bone.Head, SmoothStep(1.14f, 1.36f, point.Y));

    public static Func<Vector3, SkinWeights> Arm(Side side) => point => ArmShape.Along(point) switch
    {
        < 0.3f and var along => Between(side.Arm, side.Forearm, SmoothStep(ArmShape.Elbow - 0.035f, ArmShape.Elbow + 0.035f, along)),
        var along => Between(side.Forearm, side.Hand, SmoothStep(ArmShape.Wrist - 0.012f, ArmShape.Wrist + 0.018f, along)),
    };

    /// <summary>From the waist down to the toes.</summary>
    public static Func<Vector3, SkinWeights> Leg(Side side) => point => point.Y switch
    {
        > ThighTop => Trunk(point),
        > 0.6f => Between(Bone.Hips, side.Thigh, BelowHips(point)),
        > 0.3f => Between(side.Thigh, side.Shin, SmoothStep(0.53f, 0.43f, point.Y)),
        _ => Between(side.Shin, side.Foot, SmoothStep(0.14f, 0.095f, point.Y)),
    };

    /// <summary>Cloth that hangs round both legs: the trunk above the hips, and the two nearest panels below.</summary>
    public static SkinWeights Skirt(Vector3 point) => Hanging(point, lapShare: 0);

    /// <summary>A skirt whose front lies so much on the <see cref="Bone.Lap"/> rather than on the front panel, and whose sides
    /// lie so much on the flanks rather than on the side panels.</summary>
    public static Func<Vector3, SkinWeights> SkirtOnLap(float lapShare, float flankShare) => point => Hanging(point, lapShare, flankShare);

    private static SkinWeights Hanging(Vector3 point, float lapShare, float flankShare = 0)
    {
        if (point.Y > HipLine) return Trunk(point);

        var sideways = SmoothStep(0.2f, 1.05f, MathF.Abs(point.X) / MathF.Max(0.001f, float.Hypot(point.X, point.Z)));
        var (face, flank) = (point.Z > 0 ? Bone.FrontPanel : Bone.BackPanel, point.X < 0 ? Bone.LeftPanel : Bone.RightPanel);

        // The front is lifted from higher up than the thighs are, so that it is out of their way in time.
        var lifted = float.Lerp(BelowHips(point), SmoothStep(HipLine, 0.85f, point.Y), point.Z > 0 ? 1 - sideways : 0);
        var hanging = lifted * (1 - Slack(point));
        var (onFace, onFlank, low) = (hanging * (1 - sideways), hanging * sideways, SmoothStep(0.58f, 0.38f, point.Y));

        // The lap and the flanks have no bones below them, since no skirt that lies on them goes far below the knees.
        var (onLap, onPanel) = point.Z > 0 ? (onFace * lapShare, onFace * (1 - lapShare)) : (0, onFace);
        var onShortFlank = onFlank * (1 - low) * flankShare * SmoothStep(FlankTop, FlankTop - 0.08f, point.Y);
        return Mix(
            (Bone.Hips, 1 - hanging), (face, onPanel * (1 - low)), (face + 1, onPanel * low), (Bone.Lap, onLap),
            (flank, onFlank * (1 - low) - onShortFlank), (flank + 1, onFlank * low),
            (point.X < 0 ? Bone.LeftFlank : Bone.RightFlank, onShortFlank));
    }

    /// <summary>Cloth that already stands off the legs needs less pushing: this is its flare as a share of a right angle.</summary>
    private static float Slack(Vector3 point)
    {
        var standOff = float.Hypot(point.X * 0.7f, point.Z) - 0.125f;
        return MathF.Atan2(MathF.Max(0, standOff), 0.95f - point.Y) / (MathF.PI / 2);
    }

    private static float BelowHips(Vector3 point) => SmoothStep(ThighTop, 0.79f, point.Y);

    private static SkinWeights Between(Bone from, Bone to, float share) => Mix((from, 1 - share), (to, share));

    /// <summary>A vertex takes four bones, so of more the lightest are left out.</summary>
    private static SkinWeights Mix(params Span<(Bone Bone, float Share)> shares)
    {
        shares.Sort(static (a, b) => b.Share.CompareTo(a.Share));
        var kept = shares[..Math.Min(4, shares.Length)];
        var total = 0f;
        foreach (var (_, share) in kept) total += share;

        Span<byte> bones = stackalloc byte[4], weights = stackalloc byte[4];
        var (sum, given) = (0f, 0);
        for (var i = 0; i < kept.Length; i++)
        {
            // Rounding the running sum, rather than each share, makes the weights add up exactly.
            sum += kept[i].Share / total;
            (bones[i], weights[i]) = ((byte)kept[i].Bone, (byte)(MathF.Round(sum * 255) - given));
            given += weights[i];
        }

        return new SkinWeights(bones[0], bones[1], bones[2], bones[3], weights[0], weights[1], weights[2], weights[3]);
    }
}
