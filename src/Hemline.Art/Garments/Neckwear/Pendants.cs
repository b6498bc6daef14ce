/*
 * Models small pendants out of the mesh builder's basic solids, in whatever place the caller's
 * scope has set, which for a necklace is the hook that NecklaceModel finds on its cord. Pendant
 * sets the scale once and picks the shape, so the measures in the other methods are multiples of
 * Radius.
 */
using Hemline.Art.Shapes;

namespace Hemline.Art.Garments.Neckwear;

/// <summary>Models the pendants, each about its middle and facing +Z.</summary>
internal static class Pendants
{
    /// <summary>
    /// The unit of the shapes below: the medal's 0.85 comes out as 0.0272.
    /// </summary>
    private const float Radius = 0.032f;

    public static void Pendant(this MeshBuilder b, Pendant kind, Paint paint, Paint accent)
    {
        using var scope = b.At(Vector3.Zero, scale: Radius);
        switch (kind)
        {
            case Neckwear.Pendant.Medal: Medal(b, paint); break;
            case Neckwear.Pendant.Whistle: Whistle(b, paint); break;
            case Neckwear.Pendant.Planet: Planet(b, paint, accent); break;
            case Neckwear.Pendant.Ankh: Ankh(b, paint); break;
            case Neckwear.Pendant.Bell: Bell(b, paint); break;
            case Neckwear.Pendant.Pass: Pass(b, paint, accent); break;
        }
    }

    private static void Medal(MeshBuilder b, Paint metal)
    {
        var face = Outlines.Circle(0.85f, b.Steps(16, 8));
        // The face is darker than the rim and the star lighter, so that both stand out in a single
        // metal.
        b.Extrude(face, 0.15f, metal.Darker(0.15f));
        b.Rim(face, 0.2f, 0.3f, metal);
        b.Ornament(Ornament.Star, new(0, 0, 0.1f), 0.68f, metal.Lighter(0.4f));
    }

    private static void Whistle(MeshBuilder b, Paint metal)
    {
        b.Extrude(Outlines.Circle(0.55f, b.Steps(12, 6)).Moved(0.25f, 0.1f), 0.55f, metal);
        b.Box(new(-0.35f, 0.47f, 0), new(1.3f, 0.36f, 0.5f), metal);
        // Shares the barrel's offset of (0.25, 0.1); move the two together.
        b.Flat(Outlines.Circle(0.2f, 8).Moved(0.25f, 0.1f), Palette.Plum, 0.3f);
    }

    private static void Planet(MeshBuilder b, Paint globe, Paint ring)
    {
        // Globe and ring share a centre 0.3 forward, so the globe reaches 0.42 behind the hook
        // instead of 0.72.
        b.Sphere(new(0, 0, 0.3f), 0.72f, globe, 10);
        using (b.At(0, 0, 0.3f, pitch: 25, roll: 20)) b.Torus(default, 1.15f, 0.1f, ring, 16, 4);
    }

    private static void Ankh(MeshBuilder b, Paint metal)
    {
        b.Rim(Outlines.Ellipse(0.22f, 0.34f, b.Steps(12, 6)).Moved(0, 0.5f), 0.2f, 0.25f, metal);
        // Lists the right half alone; Symmetric adds the left.
        b.Extrude(Outlines.Of((0.1f, 0.05f), (0.7f, 0.15f), (0.7f, -0.28f), (0.12f, -0.18f), (0.26f, -1.3f)).Symmetric(), 0.2f, metal);
    }

    private static void Bell(MeshBuilder b, Paint metal)
    {
        // Brings the wide mouth forward, off the chest, together with the clapper and bow.
        using var clear = b.At(0, 0, 0.4f);
        b.Lathe([(0.85f, -0.7f), (0.58f, -0.3f), (0.48f, 0.4f), (0, 0.75f)], metal, 12);
        b.Sphere(new(0, -0.8f, 0), 0.22f, metal.Darker(0.3f), 6);
        b.Ornament(Ornament.Bow, new(0, 0.75f, 0.35f), 0.7f, Palette.Red);
    }

    private static void Pass(MeshBuilder b, Paint card, Paint ink)
    {
        b.Extrude(Outlines.RoundedRect(1.7f, 2.1f, 0.25f, 2).Moved(0, -0.2f), 0.12f, card);
        b.Flat(Outlines.Circle(0.42f, 10).Moved(0, 0.2f), Palette.Pink, 0.1f);
        // The two bars of ink, like the disc, lie at 0.1, in front of the card's face.
        b.Panel(new(0, -0.55f, 0.1f), 1.2f, 0.16f, ink);
        b.Panel(new(0, -0.88f, 0.1f), 0.8f, 0.16f, ink);
    }
}
