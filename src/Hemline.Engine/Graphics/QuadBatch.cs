using System.Runtime.InteropServices;

namespace Hemline.Engine.Graphics;

/// <summary>A corner of a flat, unlit quad. Its colour is <see cref="Graphics.Color.Packed"/>, with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>What quads must share to be drawn in one call.</summary>
/// <param name="Texture">With none, the quads are plain colour.</param>
/// <param name="Blend"><see cref="Blend.Opaque"/> is much cheaper for a full-screen backdrop.</param>
/// <param name="Clip">On the overlay, the pixels outside of which nothing shows: left, bottom, right, top.</param>
/// <param name="OnTop">In the world, whether the quads show through whatever stands in front.</param>
public readonly record struct QuadState(Texture? Texture, Blend Blend = Blend.Alpha, Vector4? Clip = null, bool OnTop = false);

/// <summary>Quads in painting order, in runs that share their state.</summary>
/// <remarks>
/// Each run is a draw call. A quad therefore joins an earlier run of its state when none of the quads painted since
/// overlaps it on the picture, since the order of quads that share no pixel cannot show. The price badges and the marks
/// on the floor of a shop, sorted by distance, would otherwise take turns between their atlas pages.
/// </remarks>
public sealed class QuadBatch
{
    /// <summary>How far back a quad looks for a run to join: every quad passed is a test.</summary>
    private const int RunsLookedBack = 8;
    private const int QuadsLookedPast = 256;

    private static readonly Vector4 Everywhere = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    private readonly List<QuadVertex> vertices = [];
    private readonly List<(QuadState State, int Quads)> runs = [];

    /// <summary>Each quad's box on the picture: least x and y, then greatest.</summary>
    private readonly List<Vector4> boxes = [];

    private int settled;

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<(QuadState State, int Quads)> Runs => CollectionsMarshal.AsSpan(runs);
    public int QuadCount => boxes.Count;

    /// <summary>Takes the corners onto the picture, to tell which quads overlap there. The overlay's are on it already.</summary>
    public Matrix4x4 ToPicture { get; set; } = Matrix4x4.Identity;

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        boxes.Clear();
        settled = 0;
    }

    /// <summary>Keeps the quads so far before all that follow, for something painted in between; returns how many there are.</summary>
    public int Settle() => settled = QuadCount;

    /// <summary>Adds a quad by its corners in order around it; a triangle repeats its last.</summary>
    public void Add(in QuadState state, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        ReadOnlySpan<QuadVertex> corners = [a, b, c, d];
        var box = BoxOf(corners);
        var into = runs.Count > 0 && runs[^1].State == state ? runs.Count - 1 : EarlierRun(state, box);
        if (into < 0)
        {
            runs.Add((state, 0));
            into = runs.Count - 1;
        }

        var at = EndOf(into);
        CollectionsMarshal.AsSpan(runs)[into].Quads++;
        vertices.InsertRange(4 * at, corners);
        boxes.Insert(at, box);
    }

    /// <summary>The latest run of a state that a quad can join without passing one that it overlaps, if any.</summary>
    private int EarlierRun(in QuadState state, Vector4 box)
    {
        var (end, passed) = (QuadCount, 0);
        for (var run = runs.Count - 1; run > 0 && runs.Count - run <= RunsLookedBack; run--)
        {
            var start = end - runs[run].Quads;
            if (start < settled || (passed += end - start) > QuadsLookedPast) return -1;
            for (var quad = start; quad < end; quad++)
                if (Overlap(box, boxes[quad])) return -1;
            if (runs[run - 1].State == state) return run - 1;
            end = start;
        }

        return -1;
    }

    private int EndOf(int run)
    {
        var end = QuadCount;
        for (var later = runs.Count - 1; later > run; later--) end -= runs[later].Quads;
        return end;
    }

    private Vector4 BoxOf(ReadOnlySpan<QuadVertex> corners)
    {
        var (least, most, isFlat) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), ToPicture.IsIdentity);
        foreach (var corner in corners)
        {
            var clip = isFlat ? new Vector4(corner.Position, 1) : Vector4.Transform(corner.Position, ToPicture);
            if (clip.W <= 0) return Everywhere;
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }

        return new Vector4(least, most.X, most.Y);
    }

    /// <summary>Whether two boxes share any point, edges included.</summary>
    private static bool Overlap(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;
}
