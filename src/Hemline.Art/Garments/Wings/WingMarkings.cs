using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Wings;

/// <summary>Decorations that several cuts of wing share.</summary>
internal static class WingMarkings
{
    /// <summary>Models a flat thing on the front of the wing and again on its back.</summary>
    public static void BothFaces(this MeshBuilder b, Action model)
    {
        model();
        using (b.Scaled(1, 1, -1)) model();
    }

    /// <summary>Rings of colour about the origin, from the outside in, standing so far off each face.</summary>
    public static void EyeSpot(this MeshBuilder b, float radius, float lift, params Color[] rings) => b.BothFaces(() =>
    {
        foreach (var (i, color) in rings.Index())
        {
            var size = radius * (1 - (float)i / (rings.Length + 0.4f));
            b.Flat(Outlines.Ellipse(size * 1.15f, size, b.Steps(12, 5)), color.Glowing(0.5f).Outlined(0), lift + 0.0015f * i);
        }
    });

    /// <summary>A wire that starts at a heading from its centre and curls inwards; a negative radius curls the other way.</summary>
    public static void Scroll(this MeshBuilder b, Vector3 center, float radius, float heading, Paint paint) => b.Sweep(
        t => center + Feather.Towards(heading + 500 * t * MathF.Sign(radius)) * MathF.Abs(radius) * (1 - 0.8f * t),
        t => 0.006f + 0.004f * t, paint, sides: 4, along: 18);
}
