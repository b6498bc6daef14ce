using Hemline.Art.Figure;
using Hemline.Art.Garments.Hair;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

/// <summary>The places on the hair envelope where headwear sits.</summary>
internal static class Perch
{
    /// <summary>The envelope's radius at the hat line.</summary>
    public const float Rim = 0.21f;

    /// <summary>Level with the hat line and tipped back with it, a little shorter than wide, as the head is.</summary>
    public static MeshBuilder.Scope OnHatLine(this MeshBuilder b) =>
        b.At(Tucking.HatAxis * Tucking.HatLine, new Vector3(-Tucking.HatTilt, 0, 0), new Vector3(1, 1, 0.97f));

    /// <summary>A point of the arch from ear to ear, so many degrees from the top.</summary>
    public static Vector3 Arch(float degrees, float lift = 0) =>
        HeadShape.Direction(0.25f, degrees) * (HeadShape.HairEnvelope + new Vector3(lift));

    /// <summary>Stands on the arch with +Y pointing away from the head.</summary>
    public static MeshBuilder.Scope OnArch(this MeshBuilder b, float degrees, float lift = 0, float scale = 1) =>
        b.At(Arch(degrees, lift), new Vector3(0, 0, -degrees), scale);

    /// <summary>Stands on a circle about Y with +Z pointing outwards, leaning back by so many degrees.</summary>
    public static MeshBuilder.Scope OnRim(this MeshBuilder b, float turns, float radius, float y, float lean = 0) =>
        b.At(OnCircle(turns, radius, y), new Vector3(-lean, turns * 360, 0));

    /// <summary>A band over the head. It reaches well into the hair, so that it does not float over a sleek style.</summary>
    public static void ArchBand(this MeshBuilder b, float halfWidth, Paint paint, float lift = -0.006f, float reach = 104) => b.Sweep(
        t => Arch(reach * (2 * t - 1), lift - 0.02f * SmoothStep(0.3f, 0.5f, MathF.Abs(t - 0.5f))),
        t => 0.017f * (0.6f + 0.4f * Sin(t / 2)), paint, halfWidth / 0.017f, sides: 6, along: 20);
}
