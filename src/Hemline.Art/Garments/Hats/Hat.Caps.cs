/*
 * Builds the hats that fit the head closely, from ball caps to a cycle helmet. AddCap picks one
 * builder by Shape, and a shape it does not list adds nothing here. Each builder lays down a crown
 * first, then trims it with ribbons, cuffs, peaks or tufts, and most finish with Pin. The pin's
 * radius, height and lean are written out by hand to suit each crown, so a change to a crown's
 * profile calls for a change to its pin.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

public sealed partial record Hat
{
    private void AddCap(MeshBuilder b)
    {
        switch (Shape)
        {
            case HatShape.Cap: AddBallCap(b); Pin(b, turns: 0, radius: 0.202f, y: 0.075f, size: 0.048f, lean: 26); break;
            case HatShape.Backwards:
                using (b.Turned(yaw: 125)) AddBallCap(b);
                // The pin is outside the turned scope, so it stays near the front, 14 degrees to
                // one side, while the peak swings round by 125.
                Pin(b, turns: -0.04f, radius: 0.206f, y: 0.065f, size: 0.048f, lean: 24);
                break;
            case HatShape.Newsboy or HatShape.Beret: AddSoftCap(b); break;
            case HatShape.Beanie or HatShape.Trapper: AddWoolly(b); break;
            case HatShape.Stocking or HatShape.Elf: AddPointedCap(b); break;
            case HatShape.Sailor: AddSailorCap(b); break;
            case HatShape.Mortarboard: AddMortarboard(b); break;
            case HatShape.SwimCap: AddSwimCap(b); break;
            case HatShape.CycleHelmet: AddCycleHelmet(b); break;
        }
    }

    /// <summary>A round crown in gores of two colours.</summary>
    private static void Gores(MeshBuilder b, int count, Paint even, Paint odd, Func<float, Vector2> profile) => b.Around(count, i => b.Grid(
        b.Steps(24 / count, 2), b.Steps(6), (u, v) => OnCircle((u - 0.5f) / count, profile(v).X, profile(v).Y), i % 2 == 0 ? even : odd));

    /// <summary>
    /// A quarter of an ellipse: rise 0 gives radius 0.216 at height 0, and rise 1 gives radius 0 at
    /// height 0.172.
    /// </summary>
    private static Vector2 Dome(float rise) => new(0.216f * Cos(rise / 4), 0.172f * Sin(rise / 4));

    private void AddBallCap(MeshBuilder b)
    {
        Gores(b, 6, Trim, Cloth, Dome);
        b.Ribbon(0.012f, Color);
        b.Peak(0.16f, Color);
        // The button covers the point at 0.172 where the gores meet.
        b.Sphere(new(0, 0.174f, 0), 0.016f, Bright, 8);
    }

    private void AddSoftCap(MeshBuilder b)
    {
        // Only a beret slouches. The same value shifts the upper rings, most of all the one at
        // 0.1, and draws the pin in from 0.25 to 0.235.
        var slouch = Shape == HatShape.Beret ? 0.05f : 0;
        b.Loft(
            [
                new Ring(0, 0.2f), new Ring(0.045f, 0.25f, 0.245f, slouch * 0.7f), new Ring(0.1f, 0.255f, 0.245f, slouch),
                new Ring(0.152f, 0.16f, 0.16f, slouch * 0.4f), new Ring(0.172f, 0),
            ],
            Cloth, 24);
        b.Ribbon(0.022f, Trim);
        b.Tube([new(0, 0.165f, 0), new(0.004f, 0.19f, 0), new(0.016f, 0.195f, 0)], 0.009f, Trim, 6, 3);
        if (Shape == HatShape.Newsboy) b.Peak(0.11f, Polished);
        Pin(b, radius: 0.25f - slouch * 0.3f, y: 0.062f, size: 0.046f, lean: 0);
    }

    private void AddWoolly(MeshBuilder b)
    {
        var isTrapper = Shape == HatShape.Trapper;
        // Only a beanie without a topper gets the tall crown, and the pompom below follows the
        // same condition. A chosen topper replaces that pompom and lowers the crown to 0.175.
        var height = Topper == Topper.None && !isTrapper ? 0.22f : 0.175f;
        b.RoundCrown(Fabric.Over(1.1f, 0.3f), height);
        b.Cuff(isTrapper ? 0.04f : 0.034f, Trim, isTrapper);
        if (isTrapper) b.Mirror(() => AddEarFlap(b));
        else if (Topper == Topper.None) b.Ornament(Shapes.Ornament.Pompom, new(0, height + 0.04f, 0), 0.06f, Trim);
        Pin(b, radius: isTrapper ? 0.256f : 0.24f, y: 0.024f, size: 0.04f, lean: 0);
    }

    private void AddEarFlap(MeshBuilder b)
    {
        b.Ellipsoid(new(0.222f, -0.07f, 0), new(0.036f, 0.11f, 0.08f), Trim, 10);
        // This panel is smaller than the one behind it but reaches 0.268 outwards against 0.258,
        // so it shows on the outside with a border of trim around it.
        b.Ellipsoid(new(0.24f, -0.065f, 0), new(0.028f, 0.088f, 0.06f), Color, 10);
        b.Rod(new(0.226f, -0.16f, 0), new(0.226f, -0.22f, 0.04f), 0.005f, Color, 4);
        b.Sphere(new(0.226f, -0.235f, 0.05f), 0.026f, Trim, 8);
    }

    private void AddPointedCap(MeshBuilder b)
    {
        if (Shape == HatShape.Stocking)
        {
            Point(b, Fabric.Over(0.9f, 0.5f), new(0.04f, 0.21f, -0.01f), new(0.17f, 0.245f, -0.03f), new(0.28f, 0.12f, -0.03f));
            b.Cuff(0.038f, Trim, isFur: true);
            // The pompom hides the tip of the cap: its centre is about 0.03 from the last point of
            // the path above, so the two must move together. The elf's gold ball does the same.
            b.Ornament(Shapes.Ornament.Pompom, new(0.29f, 0.09f, -0.03f), 0.052f, Trim);
        }
        else
        {
            Point(b, Fabric.Over(0.9f, 0.5f), new(0, 0.22f, 0), new(-0.02f, 0.34f, 0), new(-0.11f, 0.36f, 0.02f));
            b.Coronet(Perch.Rim + 0.012f, 0.085f, 9, Trim, Palette.Gold);
            b.Sphere(new(-0.125f, 0.345f, 0.02f), 0.03f, Palette.Gold, 10);
        }

        Pin(b, radius: 0.256f, y: 0.03f, size: 0.055f, lean: 0);
    }

    private void AddSailorCap(MeshBuilder b)
    {
        b.Crown(Color, (0.215f, 0.06f), (0.262f, 0.12f), (0.2f, 0.155f), (0, 0.168f));
        b.Ribbon(0.05f, Trim, slope: 0);
        b.Mirror(
            () => b.Tube([new(0.01f, 0.02f, -0.222f), new(0.04f, -0.04f, -0.25f), new(0.06f, -0.12f, -0.3f)], [0.016f, 0.026f], Trim,
            0.15f, sides: 4));
        // The crown widens from 0.215 to 0.262 as it rises, so the lean is negative here, unlike
        // on the domed caps.
        Pin(b, turns: 0, radius: 0.236f, y: 0.06f, size: 0.044f, lean: -12);
    }

    private void AddMortarboard(MeshBuilder b)
    {
        b.Crown(Color, (0.2f, 0.07f), (0.18f, 0.15f), (0, 0.152f));
        b.Ribbon(0.016f, Trim);
        using (b.At(0, 0.16f, 0, yaw: 45)) b.RoundedBox(default, new(0.46f, 0.02f, 0.46f), 0.008f, Color, 1);
        b.Sphere(new(0, 0.174f, 0), 0.018f, Bright, 8);
        // With the board yawed by 45 degrees, its edge lies where |x| + |z| is about 0.325. The
        // third point adds up to 0.335, so the cord clears the edge before it drops.
        b.Tube([new(0, 0.176f, 0), new(-0.14f, 0.176f, 0.06f), new(-0.235f, 0.165f, 0.1f), new(-0.245f, 0.09f, 0.115f)], 0.006f, Bright, 5);
        b.Cone(new(-0.245f, 0.02f, 0.118f), 0.024f, 0.08f, Bright, 0.009f, 8);
    }

    private void AddSwimCap(MeshBuilder b)
    {
        b.RoundCrown(Shiny, 0.166f);
        b.Ribbon(0.014f, Trim);
        using var detail = b.Detail(0.6f);
        for (var i = 0; i < 10; i++)
        {
            // Odd pins form an upper ring, closer in and leaning further back to match the dome.
            // Ten is even, so the alternation also holds where the ring closes.
            var isHigh = i % 2 == 1;
            Pin(b, i / 10f, isHigh ? 0.15f : 0.208f, isHigh ? 0.13f : 0.055f, 0.048f, isHigh ? 50 : 18);
        }
    }

    private void AddCycleHelmet(MeshBuilder b)
    {
        b.RoundCrown(Palette.Plum);
        b.Ribbon(0.024f, Shiny);
        b.Peak(0.07f, Bright);
        for (var rib = -2; rib <= 2; rib++)
        {
            // A for loop has one variable for all its rounds, so the lambda captures this copy to
            // keep its own rib.
            var side = rib;
            b.Sweep(t => Rib(side, t), t => 0.022f + 0.026f * Sin(t / 2), rib % 2 == 0 ? Shiny : Polished, sides: 6, along: 10);
        }

        // A rib runs from front to back over t. Its sideways offset falls to 30% at both ends,
        // which gathers the ribs: for side 2, x is about 0.18 at the top and 0.05 at the ends. The
        // t² term draws the back out by 0.06, so the middle rib runs from z = 0.2 to -0.26.
        static Vector3 Rib(int side, float t) => new(
            Sin(side * 0.088f) * 0.2f * (0.3f + 0.7f * Sin(t / 2)), 0.02f + Cos(side * 0.088f) * 0.14f * Sin(t / 2),
            (0.2f - 0.004f * side * side) * Cos(t / 2) - 0.06f * t * t);
    }
}
