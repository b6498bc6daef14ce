using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>The matrices, from mesh space into the world, of every skeleton in a pass; each is worked out once.</summary>
internal sealed class BonePalettes
{
    private readonly List<Matrix4x4> matrices = [];
    private readonly Dictionary<Skeleton, Range> ranges = [];

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(matrices);

    public Range Of(Skeleton skeleton)
    {
        if (ranges.TryGetValue(skeleton, out var range)) return range;

        var first = matrices.Count;
        for (var i = 0; i < skeleton.Bones.Count; i++) matrices.Add(skeleton.InverseBindPose[i] * skeleton.Bones[i].WorldMatrix);
        return ranges[skeleton] = first..matrices.Count;
    }

    public void Clear()
    {
        matrices.Clear();
        ranges.Clear();
    }
}
