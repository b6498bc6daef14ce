/*
 * Holds a bone's position, rotation and scale relative to its parent, and blends two such poses.
 */
namespace Hemline.Engine.Animation;

/// <summary>Where a bone stands within its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public BonePose(Vector3 position, Quaternion rotation) : this(position, rotation, Vector3.One) { }

    /// <summary>
    /// A t of 0 gives a, and 1 gives b; rotations turn along the arc between them.
    /// </summary>
    public static BonePose Lerp(in BonePose a, in BonePose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));
}
