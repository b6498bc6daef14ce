/*
 * Models what stands on top of headwear. AddTopper chooses by the hat's Topper and places each
 * piece through one of three local helpers: OnTop for the middle, Pair for both sides and Row for
 * an even spread along the arch. Inside them a model has its foot at the origin and positive Y
 * pointing away from the head, so the private methods know nothing of the head's shape. Coronet is
 * public because the royal hat uses it too, at the size of the rim.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

/// <summary>Ears, antlers, crowns and the like, standing on the arch over the head.</summary>
internal static class Toppers
{
    public static void AddTopper(this MeshBuilder b, HatRecipe hat, float lift)
    {
        // A pearl stands in where the hat has no ornament, so toppers that need one still have
        // something to show. Topper.None matches no case and adds nothing.
        var (accent, ornament) = (new Paint(hat.Accent).Glossy(), hat.Ornament ?? Ornament.Pearl);
        switch (hat.Topper)
        {
            case Topper.CatEars:
                // The points give the right half of the ear, from the bottom to the tip; Ear
                // mirrors them into a whole outline.
                Pair(36, () => Ear(b, hat, Outlines.Of((0, -0.02f), (0.06f, -0.015f), (0.042f, 0.06f), (0, 0.115f))));
                break;
            case Topper.BearEars:
                Pair(40, () => Ear(b, hat, Outlines.Of((0, -0.015f), (0.052f, 0.005f), (0.052f, 0.07f), (0, 0.095f))));
                break;
            case Topper.BunnyEars:
                Pair(17, () => Ear(b, hat, Outlines.Of((0, -0.01f), (0.03f, 0.02f), (0.046f, 0.16f), (0, 0.25f))));
                break;
            case Topper.FrogEyes: Pair(26, () => FrogEye(b, hat)); break;
            case Topper.Antlers: Pair(26, () => Antler(b)); break;
            case Topper.Antennae: Pair(22, () => Antenna(b, hat.Trim, ornament, accent)); break;
            case Topper.Wings: Pair(66, () => Wing(b, hat.Trim)); break;
            case Topper.Horn: OnTop(() => Horn(b, accent)); break;
            case Topper.Halo: OnTop(() => Halo(b, accent)); break;
            case Topper.Crown: OnTop(() => b.Coronet(0.07f, 0.085f, 6, Palette.Gold, accent)); break;
            case Topper.Ornament:
                OnTop(() => b.Ornament(ornament, new(0, 0.05f, 0.01f), ornament == Ornament.Bow ? 0.12f : 0.07f, accent));
                break;
            // Eleven rays stand 14.4 degrees apart; the odd ones are long, so the middle one is
            // long and both ends are short.
            case Topper.Rays: Row(11, 72, i => Ray(b, i % 2 == 0 ? 0.09f : 0.15f, accent)); break;
            case Topper.Garland:
                // The pieces stand at -50, -25, 0, 25 and 50 degrees and shrink from 0.056 in the
                // middle to 0.04 at the ends.
                Row(5, 50, i => b.Ornament(ornament, new(0, 0.018f, 0.022f), 0.056f - 0.008f * Math.Abs(i - 2), accent));
                break;
        }

        void OnTop(Action model)
        {
            using (b.OnArch(0, lift)) model();
        }

        void Pair(float degrees, Action model) => b.Mirror(() =>
        {
            using (b.OnArch(degrees, lift)) model();
        });

        void Row(int count, float reach, Action<int> model)
        {
            // Spreads the pieces from -reach to reach with both ends filled. The count must be at
            // least 2, since count - 1 is the divisor.
            for (var i = 0; i < count; i++)
                using (b.OnArch(reach * (2f * i / (count - 1) - 1), lift)) model(i);
        }
    }

    /// <summary>A ring of points that flares upwards, each tipped with a bead.</summary>
    public static void Coronet(this MeshBuilder b, float radius, float height, int points, Paint metal, Paint beads)
    {
        // Two columns for each point give it a tip and a dip. The sheet rises to its top at v =
        // 0.5 and comes down again inside, 0.014 nearer the axis, which gives the metal its
        // thickness.
        b.Grid(points * 2, 2, (u, v) =>
        {
            var rise = Sin(v / 2) * (1 - 0.5f * Zigzag(u, points));
            return OnCircle(u, radius + 0.3f * height * rise - 0.014f * v, height * rise - 0.012f);
        }, metal);
        // The beads use the radius of the sheet's top row, radius + 0.3 * height - 0.007, so a
        // change to the flare must be made in both places.
        b.Around(points, _ => b.Sphere(new(0, height - 0.008f, radius + 0.3f * height - 0.007f), 0.008f + height * 0.06f, beads, 6));
    }

    private static void Ear(MeshBuilder b, HatRecipe hat, Vector2[] half)
    {
        var outline = half.Symmetric().Smooth(b.Steps(3, 1));
        b.Puff(outline, 0.05f, hat.Color, rings: 2);
        // The inner ear is smaller and thinner, and is moved forwards so that it shows on the
        // front.
        using (b.At(0, 0.014f, 0.016f)) b.Puff(outline.Scaled(0.58f, 0.68f), 0.028f, new Paint(hat.Accent).Outlined(0), rings: 2);
    }

    private static void FrogEye(MeshBuilder b, HatRecipe hat)
    {
        // Each ball stands out a little in front of the last: their fronts are at 0.084, 0.092 and
        // 0.098.
        b.Sphere(new(0, 0.025f, 0.03f), 0.054f, hat.Color, 10);
        b.Sphere(new(0, 0.028f, 0.052f), 0.04f, Palette.White, 10);
        b.Sphere(new(0, 0.028f, 0.076f), 0.022f, new Paint(Palette.Plum).Glossy(1), 8);
    }

    private static void Antler(MeshBuilder b)
    {
        var velvet = Paint.Gradient(Palette.Cocoa, Palette.Wood);
        b.Tube([new(0, -0.01f, 0), new(0.012f, 0.09f, 0), new(-0.035f, 0.19f, 0)], [0.017f, 0.016f, 0.009f], velvet, sides: 6);
        // Both branches start inside the main stem, which hides their open ends.
        b.Tube([new(0.006f, 0.05f, 0), new(0.05f, 0.08f, 0), new(0.066f, 0.125f, 0)], [0.014f, 0.008f], velvet, sides: 6, along: 4);
        b.Tube([new(0.008f, 0.09f, 0), new(-0.04f, 0.095f, 0), new(-0.066f, 0.12f, 0)], [0.013f, 0.008f], velvet, sides: 6, along: 4);
    }

    private static void Antenna(MeshBuilder b, Paint stalk, Ornament tip, Paint paint)
    {
        b.Tube([new(0, -0.01f, 0), new(-0.012f, 0.06f, 0), new(0.008f, 0.125f, 0)], 0.006f, stalk, 5, 5);
        b.Ornament(tip, new(0.01f, 0.145f, 0), tip == Ornament.Pearl ? 0.03f : 0.048f, paint.Glowing(0.4f));
    }

    private static void Wing(MeshBuilder b, Paint feathers)
    {
        for (var i = 0; i < 4; i++)
        {
            // The feathers fan down from 50 to -13 degrees, each shorter, darker and a little
            // further back than the one before.
            using (b.At(0.01f * i, 0, -0.005f * i, pitch: -14, roll: 50 - 21 * i))
                b.Puff(Outlines.Petal(0.19f - 0.028f * i, 0.056f, b.Steps(10, 6)), 0.02f, feathers.Darker(0.03f * i), rings: 1);
        }
    }

    private static void Horn(MeshBuilder b, Paint paint)
    {
        using (b.At(0, -0.01f, 0.02f, pitch: 14))
            b.Surface(10, 16, (u, v) => OnCircle(u, 0.042f * (1 - v) * (1 + 0.14f * Sin(4 * v + u)), 0.19f * v), paint);
    }

    private static void Halo(MeshBuilder b, Paint paint)
    {
        // The stalk ends at the back of the tilted ring: 0.12 behind its centre at 18 degrees is
        // about Y 0.063 and Z -0.114. Changing the ring's size, height or tilt means moving this
        // end too.
        b.Tube([new(0, -0.01f, 0), new(0, 0.04f, -0.07f), new(0, 0.065f, -0.115f)], 0.004f, paint, 4, 4);
        using (b.At(0, 0.1f, 0, pitch: -18)) b.Torus(default, 0.12f, 0.014f, paint.Glowing(0.7f), 20, 6);
    }

    /// <summary>
    /// The outline is a whole kite, so it is not mirrored as the ears are. It starts below the
    /// origin so that its foot is sunk.
    /// </summary>
    private static void Ray(MeshBuilder b, float length, Paint paint) =>
        b.Puff(Outlines.Of((0, -0.01f), (0.021f, 0.03f), (0, length), (-0.021f, 0.03f)), 0.02f, paint, rings: 1);
}
