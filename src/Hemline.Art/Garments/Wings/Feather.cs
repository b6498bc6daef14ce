using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Wings;

/// <summary>A feather, petal or blade in the wing's plane. Headings are degrees from straight out (+X) towards up.</summary>
internal readonly record struct Feather(Vector3 Root, float Heading, float Length, float Width)
{
    private static readonly float[] roundTip = [0.35f, 0.7f, 0.95f, 1, 0.85f, 0.52f, 0];
    private static readonly float[] sharpTip = [0.35f, 0.9f, 1, 0.7f, 0.36f, 0.12f, 0];

    /// <summary>How far the tip bends upwards of its heading, as a share of the length.</summary>
    public float Curl { get; init; }

    /// <summary>How far it snakes from side to side, as a flame does.</summary>
    public float Wave { get; init; }

    public float Thickness { get; init; } = 0.012f;
    public bool IsSharp { get; init; }

    public static Vector3 Towards(float heading) => new(Cos(heading / 360), Sin(heading / 360), 0);

    public Vector3 At(float t) => Root + (Towards(Heading) * t + Towards(Heading + 90) * (Curl * t * t + Wave * Sin(t))) * Length;

    public void Add(MeshBuilder b, Paint paint)
    {
        var feather = this;

        // Each is turned a little about its shaft, like a slat, so that it overlaps its neighbour on both faces of the wing.
        var facing = Vector3.UnitZ + Towards(Heading + 90) * 0.22f;
        b.Sweep(
            t => feather.At(float.Lerp(t, Sin(t / 4), 0.8f)), t => Profile(feather.IsSharp ? sharpTip : roundTip, t) * feather.Width / 2,
            paint, Thickness / Width, facing, sides: 4, along: Wave == 0 ? 6 : 12);
    }
}
