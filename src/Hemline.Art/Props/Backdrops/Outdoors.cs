using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Backdrops;

/// <summary>What the open-air backdrops share.</summary>
internal static class Outdoors
{
    public const float Horizon = 70;

    /// <summary>The land and the sky. They come last in a mesh, so that what stands before them spares painting them.</summary>
    /// <param name="sky">From the horizon up to the top of the view.</param>
    public static void LandAndSky(this MeshBuilder b, Color near, Color far, params Color[] sky)
    {
        const int Rows = 8;
        b.Grid(24, 4, (u, v) => OnCircle(u, Horizon * (1 - v) * (1 - v)), Paint.Gradient(far, far, near).Glowing());
        b.Grid(24, Rows + 1, (u, v) => v < 1 ? OnCircle(u, Horizon, 30 * v - 1) : new(0, Horizon, 0), Paint.Gradient(sky).Glowing(),
            flip: true);
    }

    public static void Stars(this MeshBuilder b, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var place = OnCircle(0.32f + 0.36f * Scatter(i), Horizon - 4, 7 + 20 * Scatter(i, 1));
            using (b.Facing(place, -place, 0.2f + 0.4f * Scatter(i, 2))) b.Flat(Outlines.Star(1, 4, 0.35f), color.Glowing());
        }
    }

    /// <summary>A sun or a full moon inside a paler halo.</summary>
    public static void Orb(this MeshBuilder b, Vector3 place, float radius, Color color, Color halo)
    {
        using var facing = b.At(place);
        b.Flat(Outlines.Circle(radius, 32), color.Glowing(), 0.2f);
        b.Flat(Outlines.Circle(radius * 1.3f, 32), halo.Glowing());
    }

    /// <summary>Two slopes over a house whose front is at Z = 0.</summary>
    public static void GableRoof(this MeshBuilder b, float width, float eaves, float ridge, float thickness, Paint paint)
    {
        var overhang = new Vector2(width / 2 + 0.22f, eaves - 0.44f * (ridge - eaves) / width);
        var chevron =
            Outlines.Of((0, ridge), (overhang.X, overhang.Y), (overhang.X, overhang.Y + thickness), (0, ridge + thickness)).Symmetric();
        using (b.At(0, 0, -0.45f)) b.Extrude(chevron, 1.35f, paint);
    }

    /// <summary>The outline of a house's front.</summary>
    public static Vector2[] Gable(float width, float eaves, float ridge) =>
        Outlines.Of((width / 2, 0), (width / 2, eaves), (0, ridge)).Symmetric();
}
