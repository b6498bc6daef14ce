using Hemline.Art.Shapes;

namespace Hemline.Art.Figure;

/// <summary>Models the bare right foot below its ankle.</summary>
internal static class FootModel
{
    /// <summary>From the big toe outwards: where the middle of each lies, and how thick it is.</summary>
    private static readonly (float X, float Z, float Radius)[] toes =
        [(-0.0165f, 0.114f, 0.0105f), (-0.001f, 0.119f, 0.0078f), (0.012f, 0.115f, 0.0074f), (0.0225f, 0.107f, 0.007f)];

    public static void Add(MeshBuilder b, Paint skin)
    {
        const float Sole = 0.0135f, UpToToes = 0.93f;
        using var scope = b.At(Rig.Ankle with { Y = 0 });
        if (!b.IsFine)
        {
            b.Surface(10, 7, (u, v) => FootShape.At(u, v), skin);
            return;
        }

        var tip = FootShape.At(0, 1) with { Z = 0.119f };
        b.Grid(10, 7, (u, v) => v < 1 ? FootShape.At(u, v * UpToToes) : tip, skin);
        foreach (var (x, z, radius) in toes)
            b.Ellipsoid(new(x, Sole + radius, z), new(radius, radius, 1.6f * radius), skin.Outlined(0.4f), 6);
    }
}
