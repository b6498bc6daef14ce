namespace Hemline.Engine.Graphics;

/// <summary>Bones, and the pose in which the meshes that follow them were modelled.</summary>
public sealed class Skeleton(IReadOnlyList<Node> bones, IReadOnlyList<Matrix4x4> inverseBindPose) : Component
{
    public const int MaxBones = 32;

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>For each bone, from the mesh's space into the bone's.</summary>
    public IReadOnlyList<Matrix4x4> InverseBindPose => inverseBindPose;
}
