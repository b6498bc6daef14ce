/*
 * Builds birds' wings out of Feather values in the XY plane, spreading from a root near the origin
 * towards +X. A typical wing gives a path for the arm and a function that maps a share t, from 0
 * near the body to 1 at the outer end, to a full-length feather. Plumage calls that function for
 * every feather and derives the shorter rows from it, and Arm covers the roots with a tube.
 * Peacock lays its plumes directly instead, and Cherub has scrolls in place of an arm. Nothing is
 * kept between calls; all output goes to the builder b.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Wings;

/// <summary>Birds' wings: rows of feathers that fan out from an arm, the shorter ones lying over the longer.</summary>
internal static class FeatheredWings
{
    public static void Angel(MeshBuilder b, WingRecipe wing)
    {
        Vector3[] arm = [new(0, 0, 0), new(0.13f, 0.05f, 0), new(0.23f, 0.2f, 0), new(0.34f, 0.35f, 0)];
        // Headings turn from almost straight down at the body to 36 degrees above level at the
        // outer end, which opens the fan.
        float[] headings = [-82, -48, -8, 36], lengths = [0.3f, 0.42f, 0.44f, 0.47f];
        Plumage(b, wing, 10, t => new Feather(Spline(arm, t), Profile(headings, t), Profile(lengths, t), 0.115f) { Curl = 0.16f });
        // The tube goes one point beyond the last feather's root. That stretch rises at about 36
        // degrees, the last feather's own heading, so the arm runs out along it.
        Arm(b, wing, [.. arm, new(0.48f, 0.45f, 0)]);
        wing.Sprinkle(b, (0.5f, 0.66f), (0.8f, 0.12f), (0.52f, -0.32f));
    }

    public static void Cherub(MeshBuilder b, WingRecipe wing)
    {
        Vector3[] arm = [new(0.02f, 0, 0), new(0.13f, 0.02f, 0), new(0.2f, 0.12f, 0)];
        Plumage(b, wing, 5, t => new Feather(Spline(arm, t), float.Lerp(-52, 24, t), float.Lerp(0.22f, 0.36f, t), 0.135f)
        {
            Curl = 0.3f,
            Thickness = 0.03f,
        });
        // The scroll is drawn on both faces, 0.03 out, to stand clear of the plump feathers.
        foreach (var face in (ReadOnlySpan<float>)[-0.03f, 0.03f]) b.Scroll(new(0.2f, 0.07f, face), 0.075f, 200, wing.Edging);
        wing.Sprinkle(b, (0.4f, 0.42f), (0.6f, 0.06f), (0.38f, -0.2f));
    }

    public static void Seraph(MeshBuilder b, WingRecipe wing)
    {
        Vector3[] arm = [new(0, 0, 0), new(0.15f, 0.07f, 0), new(0.27f, 0.22f, 0), new(0.35f, 0.36f, 0)];
        foreach (var (roll, scale, depth) in (ReadOnlySpan<(float, float, float)>)[(4, 1, 0), (-48, 0.88f, -0.03f), (-88, 0.68f, -0.06f)])
        {
            // Each lower pair is smaller and 0.03 further back, so that the pairs overlap without
            // cutting through each other.
            using var pair = b.At(0, 0, depth, roll: roll, scale: scale);
            // Feathers start at 0.3 of the arm, which leaves the roots bare where the three arms
            // meet.
            Plumage(b, wing, 5, t => new Feather(Spline(arm, 0.3f + 0.7f * t), float.Lerp(-8, 46, t), float.Lerp(0.27f, 0.5f, t), 0.115f)
            {
                Curl = 0.14f,
                IsSharp = true,
            }, rows: 2);
            Arm(b, wing, arm);
        }

        wing.Sprinkle(b, (0.78f, 0.42f), (0.66f, -0.28f));
    }

    public static void Falcon(MeshBuilder b, WingRecipe wing)
    {
        Vector3[] arm = [new(0, 0.03f, 0), new(0.17f, 0.1f, 0), new(0.32f, 0.2f, 0), new(0.46f, 0.24f, 0)];
        float[] headings = [-90, -72, -44, 8], lengths = [0.36f, 0.4f, 0.4f, 0.42f];
        // With no Curl these feathers are straight, and their nearly equal lengths make the lower
        // edge follow the arm.
        Plumage(b, wing, 12, t => new Feather(Spline(arm, t), Profile(headings, t), Profile(lengths, t), 0.085f));
        Arm(b, wing, [.. arm, new(0.66f, 0.28f, 0)]);
        b.Ellipsoid(new(0.3f, 0.21f, 0), new(0.05f, 0.05f, 0.04f), Palette.Red.Glossy(), 10);
        wing.Sprinkle(b, (0.42f, 0.38f));
    }

    public static void Phoenix(MeshBuilder b, WingRecipe wing)
    {
        Vector3[] arm = [new(0, 0, 0), new(0.15f, 0.04f, 0), new(0.27f, 0.2f, 0)];
        Plumage(b, wing, 6, t => new Feather(Spline(arm, 0.2f + 0.8f * t), float.Lerp(-50, 46, t), float.Lerp(0.42f, 0.62f, t), 0.15f)
        {
            Curl = 0.22f,
            Wave = -0.06f,
            IsSharp = true,
        }, rows: 2);
        foreach (var (heading, length) in (ReadOnlySpan<(float, float)>)[(-84, 0.72f), (-68, 0.62f)])
        {
            // The two tail plumes hang below the wing, set 0.02 back so that they pass behind its
            // feathers. They share its Wave, and a Wave other than 0 makes Feather.Add use 12
            // steps along instead of 6.
            new Feather(new(0.03f, 0, -0.02f), heading, length, 0.085f) { Curl = 0.25f, Wave = -0.06f, IsSharp = true }
                .Add(b, wing.Dyed((_, v) => wing.Tint(v)));
        }

        Arm(b, wing, [.. arm, new(0.32f, 0.36f, 0)]);
        wing.Sprinkle(b, (0.8f, 0.52f), (0.72f, -0.16f), (0.5f, -0.46f));
    }

    public static void Peacock(MeshBuilder b, WingRecipe wing)
    {
        const int Count = 7;
        for (var i = 0; i < Count; i++)
        {
            var t = i / (Count - 1f);
            // Each plume lies 0.004 behind the one before, 0.024 for the last, so that the broad,
            // overlapping blades don't share a plane.
            var plume = new Feather(new(0, 0, -0.004f * i), float.Lerp(-55, 58, t), Profile([0.5f, 0.68f, 0.74f], t), 0.17f);
            plume.Add(b, wing.Dyed((_, v) => wing.Tint(v)));
            (plume with { Heading = plume.Heading + 6, Length = 0.3f, Width = 0.08f, Thickness = 0.04f }).Add(b, wing.Edging);
            // The eye sits at 0.8 of the plume's centre line and is turned with its heading.
            using (b.At(plume.At(0.8f), new Vector3(0, 0, plume.Heading)))
                b.EyeSpot(0.056f, 0.016f, wing.Edging.Color, Palette.Sky, Palette.Navy);
        }
    }

    public static void Swift(MeshBuilder b, WingRecipe wing)
    {
        Vector3[] arm = [new(0, 0, 0), new(0.12f, 0.03f, 0), new(0.2f, 0.13f, 0)];
        Plumage(b, wing, 5, t => new Feather(Spline(arm, t), float.Lerp(-22, 30, t), float.Lerp(0.42f, 0.64f, t), 0.12f)
        {
            Curl = 0.08f,
            IsSharp = true,
        }, rows: 2);
        // The added point carries the arm on at about 36 degrees, close to the outermost feather's
        // 30.
        Arm(b, wing, [.. arm, new(0.42f, 0.29f, 0)]);
        wing.Sprinkle(b, (0.5f, 0.48f), (0.62f, -0.1f));
    }

    /// <summary>
    /// The count must be at least 2, since positions are divided by count - 1. Rows beyond the
    /// third would have almost no length: the reach falls from 1 to 0.67, 0.34 and 0.01.
    /// </summary>
    private static void Plumage(MeshBuilder b, WingRecipe wing, int count, Func<float, Feather> flightFeather, int rows = 3)
    {
        // A coarse mesh gets fewer rows. The longest is drawn first, so the wing keeps its
        // outline.
        rows = Math.Min(rows, b.Steps(4, 1));
        for (var row = 0; row < rows; row++)
        {
            var (reach, feathers) = (1 - 0.33f * row, count - row);
            // The squared reach keeps short rows near the gradient's start: their tips get a tint
            // of 0.45 and 0.12, against 1 for the long row.
            var paint = wing.Dyed((u, v) => wing.Tint(reach * reach * v).Darker(0.1f * MathF.Abs(Sin(u)) * (1 - v)));
            for (var i = 0; i < feathers; i++)
            {
                // Each row has one feather fewer and starts half a step later, so its feathers lie
                // over the gaps of the row before. With a count of 10, the second row runs from
                // 0.5 / 9 to 8.5 / 9, which keeps t between 0 and 1.
                var feather = flightFeather((i + 0.5f * row) / (count - 1));
                (feather with
                {
                    Length = feather.Length * reach,
                    Width = feather.Width * (1 - 0.14f * row),
                    Thickness = feather.Thickness + 0.02f * row,
                    Curl = feather.Curl * reach,
                }).Add(b, paint);
            }
        }
    }

    /// <summary>
    /// The five radii serve for paths of four points as well as five, and the closing 0 brings the
    /// tube to a point.
    /// </summary>
    private static void Arm(MeshBuilder b, WingRecipe wing, Vector3[] path) =>
        b.Tube(path, [0.022f, 0.03f, 0.03f, 0.022f, 0], wing.Edging, sides: 6, along: 10);
}
