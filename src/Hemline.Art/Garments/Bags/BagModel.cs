/*
 * Turns a bag recipe into geometry on a mesh builder, with one method for each shape and a few
 * shared helpers for handles, clasps and piping. BagRecipe.Model creates the model and calls Add,
 * which moves the origin from the grip to the bag's mouth and runs the method chosen by the cut.
 * The methods share the builder and three paints made from the recipe's fabrics. The builder's
 * frame is state too: a scope opened with At changes the placing of what is drawn until it is
 * disposed, so the order of calls matters.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Bags;

/// <summary>Models a bag below the hand's grip, facing +Z.</summary>
internal sealed partial class BagModel(MeshBuilder b, BagRecipe bag)
{
    /// <summary>The height of a bag's mouth, where its handle is fixed.</summary>
    private const float Mouth = -0.085f;

    private readonly Paint plain = bag.Fabric.Plain;
    private readonly Paint cloth = bag.Fabric.FromFront();
    private readonly Paint trim = bag.Trim.Plain;

    public void Add()
    {
        // The scope stays open until the method returns, so the chosen model is measured from the
        // mouth, with the hand at Y = 0.085.
        using var belowTheGrip = b.At(0, Mouth, 0);
        // A cut without an arm of its own falls through to the novelty bag.
        Action model = bag.Cut switch
        {
            BagCut.Tote => Tote,
            BagCut.Basket => Basket,
            BagCut.Satchel => Satchel,
            BagCut.Flap => Flap,
            BagCut.Duffel => Duffel,
            BagCut.Pouch => Pouch,
            BagCut.Pail => Pail,
            BagCut.Urn => Urn,
            BagCut.Gift => Gift,
            BagCut.Stocking => Stocking,
            BagCut.Books => Books,
            BagCut.Melon => Melon,
            BagCut.Ball => Ball,
            BagCut.Planet => Planet,
            BagCut.Rocket => Rocket,
            BagCut.Racket => Racket,
            _ => Novelty,
        };
        model();
    }

    /// <summary>
    /// Half a turn as t goes from 0 to 1. The feet are at X = ±halfWidth, drop below the mouth; at
    /// t = 0.5 the sine is 1, so the height is -Mouth, which is the grip itself. There z has faded
    /// to 0, so that a pair of handles, one in front and one behind, meets in the hand.
    /// </summary>
    private static Vector3 Arch(float t, float halfWidth, float drop, float z = 0) =>
        new(Cos(t / 2) * halfWidth, float.Lerp(-drop, -Mouth, Sin(t / 2)), z * (1 - Sin(t / 2)));

    private void Handle(float halfWidth, Paint paint, float drop = 0.01f, float z = 0) =>
        b.Sweep(t => Arch(t, halfWidth, drop, z), _ => 0.0055f, paint, sides: 5, along: 14);

    /// <summary>
    /// A remote bag gets a plain pearl-coloured sweep along the same arch instead of 15 separate
    /// pearls.
    /// </summary>
    private void PearlHandle(float halfWidth, float drop = 0.01f)
    {
        if (b.IsRemote) Handle(halfWidth, Palette.Pearl, drop);
        else b.Pearls(t => Arch(t, halfWidth, drop), 15, 0.0095f, Palette.Pearl);
    }

    /// <summary>
    /// Adds nothing when the recipe has no charm, so a shape may call it freely, even twice. The
    /// charm takes the last colour of the trim.
    /// </summary>
    private void Clasp(float x, float y, float z, float radius)
    {
        if (bag.Charm is { } charm) b.Ornament(charm, new(x, y, z), radius, bag.Trim.Plain with { Color = bag.Trim.Colors[^1] });
    }

    private void Piping(Ring ring, float radius, Paint paint) =>
        b.Sweep(ring.At, _ => radius, paint, facing: Vector3.UnitY, sides: 5, along: 20);

    private void Tote()
    {
        const float Depth = 0.036f;
        var body = Outlines.Of((0.112f, 0), (0.094f, -0.165f), (0.08f, -0.18f)).Symmetric();
        b.Extrude(body, 2 * Depth, cloth, plain);
        b.RoundedBox(new(0, -0.008f, 0), new(0.232f, 0.022f, 2 * Depth + 0.008f), 0.006f, trim, 1);
        // The feet are at ±0.0414, just outside the top band, whose faces are at ±0.04.
        foreach (var z in (ReadOnlySpan<float>)[-Depth, Depth]) Handle(0.055f, trim, 0.03f, z * 1.15f);
        Clasp(0.05f, -0.05f, Depth + 0.012f, 0.038f);
    }

    private void Basket()
    {
        // The first ring has no width, which closes the bottom. The last is the rim, and the
        // piping reuses it so that the two stay together.
        Ring[] rings = [new(-0.135f, 0, 0), new(-0.13f, 0.06f, 0.034f), new(-0.07f, 0.1f, 0.052f), new(-0.005f, 0.112f, 0.056f)];
        b.Loft(rings, bag.Fabric.Over(0.55f, 0.17f));
        Piping(rings[^1], 0.009f, trim);
        b.Dome(new(0, -0.012f, 0), new(0.105f, 0.028f, 0.05f), Palette.Blush, 12);
        Handle(0.105f, trim);
        Clasp(0.045f, -0.025f, 0.06f, 0.04f);
        Clasp(-0.01f, -0.012f, 0.065f, 0.026f);
    }

    private void Satchel()
    {
        b.RoundedBox(new(0, -0.08f, 0), new(0.21f, 0.15f, 0.06f), 0.018f, cloth, 2);
        // Set 0.004 forward, the flap's front is at 0.037 against the body's 0.03, while its back
        // at -0.029 stays inside. The straps below are placed on that front.
        b.RoundedBox(new(0, -0.045f, 0.004f), new(0.218f, 0.088f, 0.066f), 0.016f, plain.Darker(0.12f), 2);
        Handle(0.045f, trim);
        b.Mirror(() =>
        {
            b.Box(new(0.062f, -0.07f, 0.037f), new(0.018f, 0.115f, 0.005f), trim);
            using (b.At(0.062f, -0.088f, 0.041f)) b.Rim(Outlines.RoundedRect(0.017f, 0.015f, 0.003f, 1), 0.005f, 0.006f, Palette.Gold);
        });
        Clasp(0, -0.05f, 0.04f, 0.024f);
    }

    private void Flap()
    {
        b.RoundedBox(new(0, -0.065f, 0), new(0.185f, 0.12f, 0.055f), 0.024f, cloth, 2);
        var flap = Outlines.Of((0.085f, -0.012f), (0.085f, -0.045f), (0, -0.088f)).Symmetric();
        using (b.At(0, 0, 0.028f))
        {
            b.Extrude(flap, 0.008f, cloth);
            // Larger but thinner than the flap, so it shows as a border round the edge and leaves
            // the face uncovered.
            b.Extrude(flap.Scaled(1.04f, 1.07f), 0.004f, trim);
        }

        PearlHandle(0.062f);
        Clasp(0, -0.078f, 0.036f, 0.022f);
    }

    private void Duffel()
    {
        const float Radius = 0.06f;
        foreach (var z in (ReadOnlySpan<float>)[-0.04f, 0.04f]) Handle(0.052f, trim, 0.03f, z);
        Clasp(0, -0.07f, Radius + 0.002f, 0.032f);
        // Handles and clasp come before this roll, which lays the Y axis along the bag. From here
        // Y runs between the ends, and the bands are spaced along it.
        using var lying = b.At(0, -0.068f, 0, roll: 90);
        b.SharpLathe([(0, -0.128f), (Radius, -0.118f), (Radius, 0.118f), (0, 0.128f)], cloth, 16);
        foreach (var y in (ReadOnlySpan<float>)[-0.118f, -0.052f, 0.052f, 0.118f]) b.Torus(new(0, y, 0), Radius, 0.0065f, trim, 16, 4);
    }

    private void Pouch()
    {
        float[] radii = [0, 0.07f, 0.088f, 0.066f, 0.026f, 0.052f], heights = [-0.175f, -0.16f, -0.11f, -0.055f, -0.018f, 0.02f];
        b.Surface(32, 12, (u, v) =>
        {
            // Eight folds that grow with the square of the height, from none at the bottom to 18%
            // at the mouth, where the radius of 0.052 swings between about 0.043 and 0.061. The
            // count must be a whole number, or the surface would not meet itself after a full
            // turn.
            var gathers = 1 + 0.18f * v * v * Cos(8 * u);
            return OnCircle(u, Profile(radii, v) * gathers, Profile(heights, v)) * new Vector3(1, 1, 0.72f);
        }, bag.Fabric.Over(0.45f, 0.25f));
        Piping(new(-0.018f, 0.031f, 0.024f), 0.006f, trim);
        Handle(0.03f, trim, 0.018f);
        b.Cone(new(0, -0.215f, 0), 0.014f, 0.045f, trim, around: 6);
        Clasp(0, -0.04f, 0.042f, 0.03f);
    }

    private void Pail()
    {
        b.SharpLathe([(0, -0.15f), (0.052f, -0.15f), (0.072f, -0.02f)], bag.Fabric.Over(0.4f, 0.2f));
        // At this height the pail's wall is about 0.0705 from the middle, so a filling of 0.069
        // just fits inside. Change one with the other.
        b.Dome(new(0, -0.03f, 0), new(0.069f, 0.03f, 0.069f), Palette.Peach, 12);
        Piping(new(-0.02f, 0.073f), 0.007f, trim);
        Handle(0.075f, trim, 0.03f);
        Clasp(0, -0.085f, 0.066f, 0.034f);
        // The spade is modelled upright in its own tilted frame, and comes last because that frame
        // stays open to the end of the method.
        using var spade = b.At(0.025f, -0.02f, 0.02f, roll: -22);
        b.Rod(default, new(0, 0.04f, 0), 0.006f, Palette.Red, 5);
        b.Extrude(Outlines.Arch(0.04f, 0.045f, 4).Moved(0, 0.035f), 0.006f, Palette.Red);
    }

    private void Urn()
    {
        b.Lathe([(0.024f, -0.185f), (0.055f, -0.145f), (0.074f, -0.085f), (0.05f, -0.04f), (0.026f, -0.022f), (0.038f, 0.005f)], plain, 16);
        // A patterned band just outside the body: at -0.09 its radius is 0.0765, where the body is
        // still short of its widest, 0.074. Change the body's profile and these rings must follow,
        // or the band sinks in.
        b.Loft([new(-0.125f, 0.068f), new(-0.09f, 0.0765f), new(-0.068f, 0.073f)], bag.Fabric.Over(0.46f, bag.Fabric.Repeat), 16);
        b.Cone(new(0, -0.2f, 0), 0.042f, 0.02f, trim, 0.022f, 12);
        Piping(new(0.005f, 0.038f), 0.006f, trim);
        Vector3[] ear = [new(0.03f, -0.012f, 0), new(0.072f, -0.002f, 0), new(0.088f, -0.03f, 0), new(0.068f, -0.066f, 0)];
        b.Mirror(() => b.Tube(ear, 0.006f, trim, 5, 8));
        Handle(0.036f, trim, 0);
    }
}
