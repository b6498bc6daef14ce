/*
 * Builds the bags shaped like things, such as a gift, a slice of melon or a rocket, from simple
 * solids on the shared mesh builder. Add picks one of these methods by the bag's cut, after it has
 * moved the origin down to the mouth, so the shapes hang in negative Y while the handle arches
 * back up to the hand. Where a whole body is tilted, the handle is drawn first, because the turned
 * frame lasts until the method ends.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Bags;

internal sealed partial class BagModel
{
    /// <summary>
    /// The charm is the body here, so Clasp is not called, and a bag without a charm becomes a
    /// heart.
    /// </summary>
    private void Novelty()
    {
        const float Radius = 0.105f;
        PearlHandle(0.048f, drop: 0.045f);
        b.Ornament(bag.Charm ?? Ornament.Heart, new(0, -0.095f, 0), Radius, plain, trim);
        b.Ornament(Ornament.Gem, new(0, -0.085f, 0.03f), 0.02f, trim);
    }

    private void Gift()
    {
        b.Box(new(0, -0.1f, 0), new(0.145f, 0.12f, 0.09f), cloth);
        b.RoundedBox(new(0, -0.035f, 0), new(0.16f, 0.032f, 0.104f), 0.005f, plain, 1);
        // One box makes the whole ribbon. It runs from -0.162 to -0.016 and is 0.108 deep, a
        // little beyond box and lid at top, bottom, front and back, so it shows as a band.
        b.Box(new(0, -0.089f, 0), new(0.028f, 0.146f, 0.108f), trim);
        b.Ornament(Ornament.Bow, new(0, -0.012f, 0.055f), 0.062f, trim);
        Handle(0.05f, trim, 0.025f);
    }

    private void Stocking()
    {
        Vector3[] leg = [new(0, -0.02f, 0), new(0, -0.1f, 0), new(-0.008f, -0.165f, 0), new(-0.062f, -0.192f, 0)];
        b.Tube(leg, [0.046f, 0.042f, 0.047f, 0.038f], cloth, 0.65f, sides: 10);
        b.Ellipsoid(leg[^1], new(0.04f, 0.038f, 0.025f), trim, 10);
        b.RoundedBox(new(0, -0.025f, 0), new(0.112f, 0.05f, 0.076f), 0.022f, trim, 2);
        // The sine makes three full waves over the length, which gives three red and three white
        // stripes.
        b.Tube(
            [new(0.02f, -0.01f, 0.012f), new(0.035f, 0.04f, 0.012f), new(0.056f, 0.052f, 0.012f), new(0.068f, 0.028f, 0.012f)], 0.007f,
            Paint.By((_, v) => Sin(3 * v) > 0 ? Palette.Red : Palette.White), 5, 18);
        Handle(0.025f, Palette.Gold);
        Clasp(0, -0.028f, 0.042f, 0.034f);
    }

    private void Books()
    {
        // Each colour of the fabric adds a book, wider than the last. Steps of 0.038 part covers
        // 0.037 thick by 0.001, and the yaw alternates between 7 and -5.
        foreach (var (i, color) in bag.Fabric.Colors.Index())
        {
            using var book = b.At(0, -0.028f - 0.038f * i, 0, yaw: 7 - 12 * (i % 2));
            var width = 0.17f + 0.015f * i;
            b.RoundedBox(default, new(width, 0.037f, 0.1f), 0.008f, color, 1);
            // The pages stand 0.001 out of the covers at both ends, but stop short of the front,
            // which is left as the spine.
            b.Box(new(0, 0, -0.005f), new(width + 0.002f, 0.024f, 0.094f), Palette.Cream);
            b.Mirror(() => b.Box(new(width * 0.36f, 0, 0.05f), new(0.008f, 0.026f, 0.002f), Palette.Gold));
        }

        // The strap has a fixed length, from -0.128 to -0.004, which spans three books (-0.1225 to
        // -0.0095).
        b.Box(new(0, -0.066f, 0), new(0.026f, 0.124f, 0.112f), trim);
        using (b.At(0, -0.065f, 0.058f)) b.Rim(Outlines.RoundedRect(0.026f, 0.02f, 0.004f, 1), 0.006f, 0.006f, Palette.Gold);
        Handle(0.014f, trim);
    }

    private void Melon()
    {
        // The small tolerance keeps the two corners at Y = 0 even if rounding puts them just above
        // it.
        Vector2[] lowerHalf = [.. Outlines.Circle(1, 4 * b.Steps(7)).Where(point => point.Y < 0.01f)];
        Slice(0.125f, 0.048f, trim);
        Slice(0.11f, 0.052f, Palette.Cream);
        Slice(0.1f, 0.056f, plain);
        for (var seed = 0; seed < 7; seed++)
        {
            // The rolls run from 114 to 246, evenly about 180, so the seeds fan out downwards,
            // alternately 0.048 and 0.07 from the centre.
            using (b.Turned(roll: 114 + 22 * seed))
                b.Flat(Outlines.Petal(0.018f, 0.01f, 6).Moved(0, 0.048f + seed % 2 * 0.022f), Palette.Plum, 0.03f);
        }

        Handle(0.06f, trim);

        // A smaller slice is thicker and also sits higher, by 0.004 a step, so rind, pith and
        // flesh show on the cut top as well as on the faces.
        void Slice(float radius, float depth, Paint paint) =>
            b.Extrude(lowerHalf.Scaled(radius, radius).Moved(0, depth - 0.06f), depth, paint);
    }

    private void Ball()
    {
        const float Radius = 0.078f;
        Handle(0.045f, trim, 0.02f);
        using var middle = b.At(0, -0.085f, 0, pitch: 50, roll: 20);
        b.Sphere(default, Radius, plain, 16);
        b.Torus(default, Radius, 0.003f, trim, 20, 4);
        b.Around(2, half =>
        {
            using (b.Turned(yaw: 90 * half, pitch: 90)) b.Torus(default, Radius, 0.003f, trim, 20, 4);
        });
    }

    private void Planet()
    {
        Handle(0.04f, trim, 0.025f);
        using var middle = b.At(0, -0.085f, 0, pitch: 18, roll: 18);
        b.Sphere(default, 0.072f, bag.Fabric.Over(0.45f, 0.22f), 16);
        // The squash leaves the ring's inner edge at 0.091 in X and about 0.077 in Z, clear of the
        // sphere's 0.072. It ends before the clasp, which would otherwise be flattened too.
        using (b.Scaled(1, 0.3f, 0.85f)) b.Torus(default, 0.108f, 0.017f, trim, 24, 6);
        Clasp(0.075f, 0.012f, 0.075f, 0.026f);
    }

    private void Rocket()
    {
        Handle(0.035f, trim, 0.04f);
        using var middle = b.At(0, -0.095f, 0, roll: -28);
        b.Lathe([(0, -0.086f), (0.032f, -0.08f), (0.05f, -0.01f), (0.04f, 0.055f)], plain, 14);
        b.Lathe([(0.041f, 0.055f), (0.026f, 0.088f), (0, 0.115f)], trim, 14);
        b.Lathe([(0, -0.15f), (0.022f, -0.11f), (0.02f, -0.08f)], Paint.Gradient(Palette.Coral, Palette.Lemon).Glowing(), 8);
        b.Mirror(() => b.Extrude(Outlines.Of((0.04f, -0.01f), (0.078f, -0.06f), (0.078f, -0.115f), (0.03f, -0.075f)), 0.012f, trim));
        b.Ornament(Ornament.Gem, new(0, 0.008f, 0.048f), 0.025f, Palette.Sky, trim);
    }

    private void Racket()
    {
        const float HalfWidth = 0.062f, HalfHeight = 0.08f;
        b.Rod(new(0, 0.115f, 0), new(0, 0.02f, 0), 0.011f, trim, 6);
        b.Mirror(() => b.Rod(new(0, 0.025f, 0), new(0.032f, -0.056f, 0), 0.0055f, plain, 5));
        using var head = b.At(0, -0.125f, 0);
        b.Rim(Outlines.Ellipse(HalfWidth, HalfHeight, b.Steps(20, 10)), 0.012f, 0.014f, plain);
        b.Sphere(new(0.02f, -0.02f, 0.02f), 0.023f, Color.Hex(0xD8F04A), 10);
        foreach (var across in (ReadOnlySpan<float>)[-0.66f, -0.33f, 0, 0.33f, 0.66f])
        {
            // The length of a chord of the unit circle, scaled to the ellipse below, so strings
            // end at the rim: at 0.66 it is about 1.5, and at the middle 2.
            var span = 2 * MathF.Sqrt(1 - across * across);
            b.Panel(new(across * HalfWidth, 0, 0), 0.003f, span * HalfHeight, Palette.White);
            b.Panel(new(0, across * HalfHeight, 0), span * HalfWidth, 0.003f, Palette.White);
        }
    }
}
