using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props;

/// <summary>A round stand for one figure, like a tiered cake. Its top is at the origin.</summary>
public static class Pedestal
{
    public static Mesh Build(Color color) => MeshBuilder.Build(b =>
    {
        b.Cylinder(new(0, -0.2f, 0), 0.56f, 0.06f, color.Deeper(0.25f).Shaded(), around: 40);
        b.Cylinder(new(0, -0.14f, 0), 0.49f, 0.12f, color.Shaded(), around: 40);
        b.Disc(new(0, 0, 0), 0.49f, Scenery.Ivory, around: 40);
        b.Torus(new(0, -0.015f, 0), 0.49f, 0.02f, Scenery.Gilt, around: 40);

        // It is only ever seen from the front.
        for (var pearl = -9; pearl <= 9; pearl++) b.Sphere(OnCircle(pearl / 32f, 0.52f, -0.12f), 0.026f, Palette.Pearl, around: 10);
    });
}
