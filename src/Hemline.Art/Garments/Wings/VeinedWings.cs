/*
 * Builds one side of a thin-skinned wing, root at the origin and tips towards +X, in the frame
 * that WingRecipe.Spread has already mirrored and tilted. The insect cuts pass flat lobes through
 * Fan and lay panes over a ground in the trim's colour, so that the gaps read as veins. Fin and
 * Dragon stretch Web between Ribs instead; both bend by Arched, so skin and bone keep together.
 * Sprinkle comes last, outside Fan's frames, so its places are in the wing's own coordinates.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Wings;

/// <summary>Wings of thin skin between veins or bones: insects', fishes' and dragons'.</summary>
internal static class VeinedWings
{
    public static void Monarch(MeshBuilder b, WingRecipe wing)
    {
        var lower = new Lobe(-78, -2, 0.3f, 0.47f, 0.53f, 0.5f, 0.4f) { Notch = 0.05f };
        Pair(b, new Lobe(-4, 58, 0.46f, 0.58f, 0.68f, 0.79f, 0.76f, 0.46f), lower, lobe =>
        {
            lobe.Ground(b, wing.Edging);
            lobe.Panes(b, wing, 0.08f, 0.62f);
            // The bands stop at 0.85 of the reach, which leaves a bare border for the spots at
            // 0.92; the gap from 0.62 to 0.65 reads as a cross-vein.
            lobe.Panes(b, wing, 0.65f, 0.85f);
            lobe.Spots(b, 0.92f, 0.012f);
        });
        // These places are set by hand to clear the edge: (0.74, 0.6) is 0.95 from the root, while
        // the upper lobe's largest reach is 0.79. Check them after changing a reach.
        wing.Sprinkle(b, (0.74f, 0.6f), (0.62f, -0.12f), (0.46f, -0.44f));
    }

    public static void Swallowtail(MeshBuilder b, WingRecipe wing)
    {
        var lower = new Lobe(-80, -4, 0.28f, 0.48f, 0.54f, 0.46f, 0.38f) { Notch = 0.12f };
        Pair(b, new Lobe(-2, 54, 0.42f, 0.5f, 0.6f, 0.76f, 0.9f, 0.5f) { Notch = 0.05f, Cells = 6 }, lower, lobe =>
        {
            lobe.Ground(b, wing.Edging);
            lobe.Panes(b, wing, 0.08f, 0.74f);
            lobe.Panes(b, wing, 0.8f, 0.93f, vein: 0.16f);
            // Records compare by value, but their Reach arrays compare by reference, so this holds
            // for the lower lobe alone.
            if (lobe == lower) new Feather(lobe.At(0.3f, 0.93f), -70, 0.24f, 0.06f) { Curl = 0.3f }.Add(b, wing.Edging);
        });
        wing.Sprinkle(b, (0.76f, 0.36f), (0.58f, -0.2f), (0.36f, 0.62f));
    }

    public static void Moth(MeshBuilder b, WingRecipe wing)
    {
        var lower = new Lobe(-82, -8, 0.3f, 0.52f, 0.48f, 0.45f, 0.38f) { Cells = 4 };
        Pair(b, new Lobe(-8, 42, 0.46f, 0.58f, 0.68f, 0.8f, 0.78f, 0.45f) { Cells = 4 }, lower, lobe =>
        {
            lobe.Ground(b, wing.Edging);
            lobe.Panes(b, wing, 0.04f, 0.95f, vein: 0.025f);
            // Panes lie 0.004 off the middle plane, so a lift of 0.006 keeps the spot in front of
            // them.
            using (b.At(lobe.At(0.55f, 0.64f))) b.EyeSpot(0.062f, 0.006f, wing.Edging.Color, Palette.White, wing.Tint(0), Palette.Plum);
            // Leaves the model of this lobe only; Fan still goes on to the next.
            if (lobe != lower) return;

            new Feather(lobe.At(0.27f, 0.82f), -74, 0.4f, 0.1f) { Curl = 0.25f, Wave = -0.05f }
                .Add(b, wing.Dyed((_, v) => Color.Lerp(wing.Tint(0.9f), wing.Edging.Color, v)));
        });
        wing.Sprinkle(b, (0.5f, 0.56f), (0.6f, -0.2f), (0.8f, 0.16f));
    }

    public static void Fairy(MeshBuilder b, WingRecipe wing)
    {
        Lobe[] lobes =
        [
            new(20, 60, 0.4f, 0.58f, 0.72f, 0.86f, 0.42f) { Cells = 4 },
            new(-16, 20, 0.3f, 0.5f, 0.62f, 0.52f, 0.3f) { Cells = 3 },
            new(-68, -22, 0.26f, 0.58f, 0.5f, 0.4f, 0.24f) { Cells = 4 },
        ];
        Fan(b, lobes, lobe =>
        {
            lobe.Ground(b, wing.Edging);
            lobe.Panes(b, wing, 0.05f, 0.95f, vein: 0.045f);
            // The wire starts opposite the shift of its centre, 0.06 back after 0.055 out, so it
            // begins 0.005 from the lobe's edge and looks attached.
            if (lobe == lobes[0]) b.Scroll(lobe.At(0.75f) + Feather.Towards(-30) * 0.055f, -0.06f, 150, wing.Edging);
            if (lobe == lobes[2]) b.Scroll(lobe.At(0.27f) + Feather.Towards(30) * 0.05f, 0.055f, 210, wing.Edging);
        });
        wing.Sprinkle(b, (0.68f, 0.24f), (0.54f, -0.22f), (0.3f, 0.66f));
    }

    public static void Dragonfly(MeshBuilder b, WingRecipe wing)
    {
        var lower = new Lobe(-26, 2, 0.38f, 0.61f, 0.7f, 0.66f, 0.42f) { Cells = 3 };
        Pair(b, new Lobe(12, 36, 0.45f, 0.72f, 0.82f, 0.78f, 0.5f) { Cells = 3 }, lower, lobe =>
        {
            lobe.Ground(b, wing.Edging);
            foreach (var (inner, outer) in (ReadOnlySpan<(float, float)>)[(0.05f, 0.4f), (0.415f, 0.61f), (0.625f, 0.8f), (0.815f, 0.975f)])
                lobe.Panes(b, wing, inner, outer, vein: 0.05f);
        });
        wing.Sprinkle(b, (0.56f, 0.52f), (0.78f, 0.08f), (0.44f, -0.32f));
    }

    public static void Fin(MeshBuilder b, WingRecipe wing)
    {
        // The lobes serve only as outlines here: their cells set the number of rays, so five cells
        // give six rays and five webs.
        Pair(b, new Lobe(-12, 54, 0.46f, 0.56f, 0.66f, 0.8f), new Lobe(-74, -20, 0.56f, 0.46f, 0.4f) { Cells = 3 }, lobe =>
        {
            for (var ray = 0; ray <= lobe.Cells; ray++)
            {
                var tip = lobe.At((float)ray / lobe.Cells);
                Rib(b, wing, Vector3.Zero, tip, 0.009f);
                if (b.IsNear) b.Sphere(tip, 0.018f, Palette.Pearl, 6);
                if (ray > 0) Web(b, wing, Vector3.Zero, lobe.At((ray - 1f) / lobe.Cells), tip, sag: 0.1f);
            }
        });
        wing.Sprinkle(b, (0.7f, 0.46f), (0.56f, -0.22f), (0.72f, 0.14f));
    }

    public static void Dragon(MeshBuilder b, WingRecipe wing)
    {
        var (wrist, claw) = (new Vector3(0.32f, 0.38f, 0), new Vector3(0.31f, 0.51f, 0));
        Vector3[] tips = [new(0.02f, -0.12f, 0), new(0.3f, -0.26f, 0), new(0.58f, -0.2f, 0), new(0.78f, 0.06f, 0), new(0.86f, 0.44f, 0)];
        b.Tube([default, new(0.15f, 0.12f, 0), wrist, claw], [0.024f, 0.022f, 0.024f, 0], wing.Edging, sides: 6);
        // The skin nearest the body has a straight edge and no rib at tips[0]; the loop then adds
        // a rib and a web for each later tip, so tips must stay in order round the wing.
        Web(b, wing, wrist, new Vector3(0, 0.02f, 0), tips[0], sag: 0);
        for (var i = 1; i < tips.Length; i++)
        {
            Rib(b, wing, wrist, tips[i], 0.015f);
            Web(b, wing, wrist, tips[i - 1], tips[i], sag: 0.2f);
        }

        wing.Sprinkle(b, (0.56f, 0.6f), (0.76f, -0.16f), (0.44f, -0.32f));
    }

    private static void Pair(MeshBuilder b, Lobe upper, Lobe lower, Action<Lobe> model) => Fan(b, [upper, lower], model);

    /// <summary>Each lobe is swept further back than the one above it, which gives the flat leaves depth from the side.</summary>
    private static void Fan(MeshBuilder b, Lobe[] lobes, Action<Lobe> model)
    {
        foreach (var (i, lobe) in lobes.Index())
            using (b.At(0, 0, -0.012f * i, yaw: 7 * i)) model(lobe);
    }

    /// <summary>
    /// Bows the line sideways by 7% of its length at the middle and by nothing at its ends: from
    /// (0, 0) to (1, 0) it passes (0.5, 0.07).
    /// </summary>
    private static Vector3 Arched(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Cross(Vector3.UnitZ, to - from) * 0.07f * Sin(t / 2);

    private static void Rib(MeshBuilder b, WingRecipe wing, Vector3 from, Vector3 to, float radius) =>
        b.Sweep(t => Arched(from, to, t), t => radius * MathF.Sqrt(1 - t), wing.Edging, sides: 4, along: 5);

    private static void Web(MeshBuilder b, WingRecipe wing, Vector3 hub, Vector3 lower, Vector3 upper, float sag)
    {
        var skin = wing.Dyed((u, v) => wing.Tint(v).Lighter(0.2f * Sin(u / 2))).Outlined(0);
        b.BothFaces(() => b.Grid(b.Steps(4, 2), b.Steps(5, 2), (u, v) =>
        {
            // The free edge draws in between the ribs but still meets both tips: a sag of 0.2
            // leaves 0.8 of the reach at u = 0.5.
            var reach = v * (1 - sag * Sin(u / 2));
            // The two faces bulge apart, up to 0.014 from the middle plane. This replaces Z, so
            // hub and tips are taken to lie at Z = 0.
            var billow = 0.002f + 0.012f * Sin(u / 2) * Sin(v / 2);
            return Vector3.Lerp(Arched(hub, lower, reach), Arched(hub, upper, reach), u) with { Z = -billow };
        }, skin));
    }
}
