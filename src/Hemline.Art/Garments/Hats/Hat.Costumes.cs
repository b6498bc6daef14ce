/*
 * Models the costume headgear, such as crowns, a saucer and a tree, by adding shapes to the mesh
 * builder passed in. AddCostume picks one modelling method by Shape, and Add calls it inside the
 * hat line's scope, so Y is the height above the rim and positive Z is the front. Nothing is
 * returned: the pieces of a hat meet because their radii and heights agree, so moving one means
 * checking its neighbours.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

public sealed partial record Hat
{
    /// <summary>
    /// Takes the shapes from Pharaoh on. A shape without a case here would model nothing and raise
    /// no error.
    /// </summary>
    private void AddCostume(MeshBuilder b)
    {
        switch (Shape)
        {
            case HatShape.Pharaoh: AddPharaohsCloth(b); break;
            case HatShape.TallCrown: AddTallCrown(b); break;
            case HatShape.Crested or HatShape.Helmet: AddHelmet(b); break;
            case HatShape.Royal: AddRoyalCrown(b); break;
            case HatShape.Saucer: AddSaucer(b); break;
            case HatShape.Planet: AddPlanet(b); break;
            case HatShape.Tree: AddTree(b); break;
            case HatShape.Parasol: AddParasol(b); break;
        }
    }

    private void AddPharaohsCloth(MeshBuilder b)
    {
        const int Stripes = 9;
        Gores(b, 12, Shiny, Trim, Dome);
        b.Ribbon(0.028f, Shiny);
        b.Cobra(Shiny, Bright);
        b.Mirror(() =>
        {
            for (var i = 0; i < Stripes; i++)
            {
                // Each stripe ends where the next begins, so no gap opens. The cast and the 1f
                // keep the division from being done in whole numbers.
                var (top, bottom) = (Wing((float)i / Stripes), Wing((i + 1f) / Stripes));
                using (b.At(0, 0, 0.01f, pitch: 15))
                    b.Extrude(
                        [top with { X = Inner(top) }, top, bottom, bottom with { X = Inner(bottom) }], 0.07f, i % 2 == 0 ? Shiny : Trim);
            }
        });

        static Vector2 Wing(float t) => new(Keyed([(0, 0.15f), (0.22f, 0.255f), (0.78f, 0.33f), (1, 0.27f)], t), 0.125f - 0.39f * t);

        // The inner edge moves outwards below the rim. The third stripe runs from Y 0.038 to
        // -0.005, so its inner side slants from 0.13 to 0.17.
        static float Inner(Vector2 edge) => edge.Y > 0 ? 0.13f : 0.17f;
    }

    private void AddTallCrown(MeshBuilder b)
    {
        b.SharpLathe([(0.15f, 0), (Perch.Rim, -0.004f), (0.255f, 0.25f), (0, 0.26f)], Shiny, 24);
        // The slope is negative because this crown widens upwards: the ribbon's top radius is
        // 0.221 + 0.15 * 0.03 = 0.2255.
        b.Ribbon(0.03f, Palette.Gold, slope: -0.15f);
        b.Torus(new(0, 0.25f, 0), 0.252f, 0.01f, Palette.Gold, 24, 4);
        // Follows the crown's flare about 0.003 outside it: the crown's radius is 0.233 at Y 0.125
        // and 0.241 at Y 0.17.
        b.SharpLathe([(0.236f, 0.125f), (0.244f, 0.17f)], Palette.Gold, 24);
        b.Around(12, i => b.Ellipsoid(new(0, 0.147f, 0.24f), new(0.03f, 0.015f, 0.008f), i % 2 == 0 ? Bright : Trim, 6));
        b.Cobra(Palette.Gold, Bright);
    }

    private void AddHelmet(MeshBuilder b)
    {
        b.RoundCrown(Shiny, 0.175f);
        b.Ribbon(0.03f, Bright);
        b.Mirror(() => b.Ellipsoid(new(0.218f, -0.05f, 0.02f), new(0.028f, 0.085f, 0.066f), Shiny, 10));
        Pin(b, turns: 0, radius: 0.222f, y: 0.045f, size: 0.04f);
        if (Shape != HatShape.Crested) return;

        var feather = Outlines.Petal(0.16f, 0.085f, b.Steps(8, 6));
        for (var i = 0; i < 9; i++)
        {
            // Turning before moving makes the height a distance along each feather's own spoke.
            // The pitch runs from 42 to -78, and the spoke is shortest, 0.155, at i = 3, which
            // stands almost upright; at i = 8 it is 0.195.
            using (b.Turned(pitch: 42 - 15 * i))
            using (b.At(0, 0.155f + 0.0016f * (i - 3) * (i - 3), 0, yaw: 90)) b.Puff(feather, 0.075f, Trim.Darker(i % 2 * 0.12f), rings: 2);
        }
    }

    private void AddRoyalCrown(MeshBuilder b)
    {
        b.RoundCrown(Color, 0.21f);
        b.Cuff(0.03f, Trim, isFur: true);
        using (b.At(0, 0.05f, 0)) b.Coronet(Perch.Rim + 0.006f, 0.13f, 8, Palette.Gold, Palette.Pearl);
        b.Around(8, _ => b.Ornament(Shapes.Ornament.Gem, new(0, 0.095f, 0.232f), 0.026f, Bright));
        b.Around(
            4,
            _ => b.Tube([new(0, 0.06f, 0.2f), new(0, 0.2f, 0.16f), new(0, 0.255f, 0.07f), new(0, 0.23f, 0)], 0.012f, Palette.Gold, 5, 7));
        // The enum needs its namespace here, because the Ornament property hides its name.
        b.Ornament(Ornament ?? Shapes.Ornament.Star, new(0, 0.295f, 0), 0.062f, Bright.Glowing(0.3f));
    }

    private void AddSaucer(MeshBuilder b)
    {
        b.SharpLathe([(0.16f, -0.006f), (0.28f, 0.004f), (0.36f, 0.04f), (0.29f, 0.075f), (0.18f, 0.1f)], Shiny, 24);
        b.Dome(new(0, 0.09f, 0), new(0.18f, 0.15f, 0.18f), Paint.Gradient(Trim, Trim.Lighter(0.6f)).Glossy(1), 20);
        // At radius 0.335 the upper slope is about 0.0525 high, so the lamps sit half sunk in it.
        b.Around(10, _ => b.Sphere(new(0, 0.05f, 0.335f), 0.022f, Bright.Glowing(), 6));
        b.Rod(new(0, 0.23f, 0), new(0, 0.3f, 0), 0.005f, Shiny, 5);
        b.Sphere(new(0, 0.31f, 0), 0.022f, Bright.Glowing(), 8);
    }

    private void AddPlanet(MeshBuilder b)
    {
        b.Crown(
            Paint.Gradient(Color, Trim, Color, Color, Trim, Color).Glossy(), (0.226f, 0.07f), (0.2f, 0.16f), (0.12f, 0.235f), (0, 0.26f));
        // The scope lasts to the end of the method, so both moons tilt with the ring and stay at
        // 0.31, midway across its width.
        using var scope = b.At(0, 0.085f, 0, pitch: 12, roll: 14);
        b.SharpLathe([(0.26f, 0), (0.36f, 0.005f), (0.26f, 0.012f), (0.26f, 0)], Bright.Glowing(0.4f), 28);
        b.Sphere(OnCircle(0.12f, 0.31f, 0.03f), 0.03f, Trim, 8);
        b.Ornament(Shapes.Ornament.Star, OnCircle(-0.16f, 0.31f, 0.045f), 0.045f, Palette.Pearl);
    }

    private void AddTree(MeshBuilder b)
    {
        const int Tiers = 3;
        b.Ribbon(0.03f, Trim);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (radius, foot, needles) = (0.27f - 0.066f * tier, 0.025f + 0.105f * tier, Color.Lighter(0.08f * tier));
            b.Grid(20, 3, (u, v) =>
            {
                // The reach starts and ends at zero, which closes the tier: out along the
                // underside to the foot, then up to a tip 0.18 above it. The first tip, at 0.205,
                // is hidden in the second tier, whose foot is at 0.13.
                var reach = radius * Profile([0, 1, 0.58f, 0], v) * (1 - 0.12f * Zigzag(u, 10));
                return OnCircle(u, reach, foot + Profile([0.02f, 0, 0.09f, 0.18f], v));
            }, needles);
            b.Around(6 - tier, i => b.Sphere(new(0, foot + 0.035f, radius * 0.86f), 0.021f, i % 2 == 0 ? Bright : Polished, 7));
        }

        b.Ornament(Shapes.Ornament.Star, new(0, 0.44f, 0), 0.056f, Palette.Gold.Glowing(0.4f));
    }

    private void AddParasol(MeshBuilder b)
    {
        const int Panels = 8;
        b.Ribbon(0.022f, Color);
        // The posts stand on the rim: 0.148 both ways is 0.209 from the axis.
        b.Around(4, _ => b.Rod(new(0.148f, 0.01f, 0.148f), new(0.148f, 0.2f, 0.148f), 0.006f, Trim, 5));
        Gores(b, Panels, Color, Trim, rise => new(0.34f * Cos(rise / 4), 0.13f + 0.14f * Sin(rise / 4)));
        // The lining runs from the centre outwards, against the cover's direction, and meets it at
        // radius 0.34 and height 0.13.
        Gores(b, Panels, Color.Darker(0.15f), Trim.Darker(0.15f), rise => new(0.34f * Sin(rise / 4), 0.13f + 0.12f * Cos(rise / 4)));
        b.Sphere(new(0, 0.285f, 0), 0.022f, Bright, 8);
    }
}
