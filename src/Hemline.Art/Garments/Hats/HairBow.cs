/*
 * Builds a ribbon bow in units of its own, with the knot at the origin and the loops reaching
 * about one unit to either side. Add scales that bow by Size and sets it on the head, while
 * AddForShow draws it unscaled and off the head. Both go through Tie, which mirrors one side or
 * builds a rosette, then covers the middle with the knot. Proportions belong in the shape helpers
 * and placement in Add.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

public enum BowShape { Classic, Layered, Streamers, Pointed, Butterfly, Rosette }

public enum BowPlace { Top, Side, BothSides, Back }

/// <summary>A ribbon bow, clipped to the hair.</summary>
public sealed record HairBow(BowShape Shape, BowPlace Place) : HatRecipe
{
    /// <summary>From the knot to the end of a loop.</summary>
    public float Size { get; init; } = 0.15f;

    /// <summary>
    /// Under Tucking, Zone.Ears lets hair swell behind the head: at z = -0.165, where the back bow
    /// sits, the limit is 1 + (0.11 / 0.11)² = 2 envelopes. Zone.Crown holds hair above the hat
    /// line to the envelope itself.
    /// </summary>
    internal override Zone Takes => Place == BowPlace.Back ? Zone.Crown : Zone.Ears;

    private Paint Satin => Fabric.Over(0.55f, 0.2f).Glossy(0.35f);

    private protected override void Add(MeshBuilder b)
    {
        switch (Place)
        {
            case BowPlace.Top: Perched(0, lean: -10); break;
            case BowPlace.Side: Perched(-40, lean: -12); break;
            case BowPlace.BothSides: b.Mirror(() => Perched(54, lean: -8)); break;
            case BowPlace.Back:
                using (b.At(0, 0.165f, -0.165f, yaw: 180, pitch: -22, scale: Size)) Tie(b);
                break;
        }

        void Perched(float degrees, float lean)
        {
            // The scopes nest from the outside in: the arch is tipped, the bow is placed and
            // scaled on it, and only then does the lean turn it about its own knot. The lift grows
            // with Size, being 0.024 at the default 0.15.
            using (b.Turned(pitch: 20))
            using (b.OnArch(degrees, Size * 0.16f, Size))
            using (b.Turned(pitch: lean)) Tie(b);
        }
    }

    private protected override void AddForShow(MeshBuilder b)
    {
        if (Place != BowPlace.BothSides) Tie(b);
        else b.Mirror(() =>
        {
            using (b.At(0.9f, 0, 0, roll: -50)) Tie(b);
        });
    }

    /// <summary>A loop of ribbon from the knot along +X, pleated where it is gathered.</summary>
    private static void Loop(MeshBuilder b, float roll, float length, float[] heights, Paint paint)
    {
        using var scope = b.Turned(roll: roll);
        b.Surface(14, 9, (u, v) =>
        {
            var pleat = 1 - 0.7f * Bump(0.35f, 0.5f, v) * Bump(0, 0.5f, Sin(u));
            var height = Profile(heights, v);
            // Heights are measured from the middle line, so a loop is twice as tall as its entry,
            // and the closing 0 shuts the tip. Depth stops growing at a height of 0.4, so taller
            // loops get no thicker than 0.2 to either side.
            return new Vector3(
                length * Profile([0, 0.42f, 0.74f, 0.95f, 1], v), -height * Sin(u), 0.5f * MathF.Min(height, 0.4f) * Cos(u) * pleat);
        }, paint with { Shade = (u, v) => paint.Color.Darker(0.3f * Bump(0.15f, 0.45f, v) * Bump(0, 0.7f, Sin(u))) });
    }

    /// <summary>The bow about its knot, one unit to either side.</summary>
    private void Tie(MeshBuilder b)
    {
        if (Shape == BowShape.Rosette) AddRosette(b);
        else b.Mirror(() => AddSide(b));

        b.Ellipsoid(new(0, -0.04f, 0.02f), new(0.17f, 0.25f, 0.2f), Shape == BowShape.Classic ? Trim : Satin.Darker(0.08f), 10);
        // The knot's front is at 0.02 + 0.2 = 0.22, so 0.24 brings the ornament just clear of it.
        if (Ornament is { } ornament) b.Ornament(ornament, new(0, 0, 0.24f), ornament == Shapes.Ornament.Pearl ? 0.17f : 0.32f, Bright);
    }

    private void AddSide(MeshBuilder b)
    {
        float[] full = [0.1f, 0.36f, 0.5f, 0.38f, 0];
        switch (Shape)
        {
            case BowShape.Pointed: Loop(b, 38, 1.25f, [0.08f, 0.3f, 0.22f, 0.07f, 0], Satin); break;
            case BowShape.Butterfly:
                Loop(b, 36, 1.05f, [0.08f, 0.26f, 0.38f, 0.24f, 0], Satin);
                Loop(b, -16, 0.8f, [0.08f, 0.2f, 0.26f, 0.16f, 0], Trim);
                break;
            case BowShape.Layered:
                using (b.At(0, 0.02f, -0.07f)) Loop(b, 10, 1.12f, [0.14f, 0.46f, 0.62f, 0.46f, 0], Trim);
                using (b.At(0, 0, 0.1f, scale: 0.85f)) Loop(b, 10, 1, full, Satin);
                break;
            default: Loop(b, 10, 1, full, Satin); break;
        }

        if (Shape == BowShape.Streamers || Place == BowPlace.Back) AddTail(b);
    }

    /// <summary>An end of the ribbon: hanging down the back of the head, or lying out along the hair.</summary>
    private void AddTail(MeshBuilder b)
    {
        var length = Shape == BowShape.Streamers ? 1.7f : 1.1f;
        // A back bow is yawed by 180 degrees, so its +Z points away from the head. Its tail ends
        // at z = 0.05 for streamers and -0.01 otherwise. The second path is reached by streamers
        // alone and is fixed, without using the length.
        Vector3[] path = Place == BowPlace.Back
            ? [default, new(0.28f, -0.45f * length, 0.12f), new(0.5f, -length, length * 0.1f - 0.12f)]
            : [default, new(0.7f, -0.32f, 0.14f), new(1.15f, -0.8f, 0.14f), new(1.6f, -1.15f, 0.1f)];
        b.Tube(path, [0.08f, 0.17f, 0.22f], Shape == BowShape.Streamers ? Trim : Satin, flatten: 0.18f, sides: 6, along: 8);
    }

    private void AddRosette(MeshBuilder b)
    {
        float[] narrow = [0.08f, 0.2f, 0.27f, 0.22f, 0];
        using var detail = b.Detail(0.6f);
        using var scope = b.At(0, 0.1f, 0.05f, pitch: -20);
        b.Radial(8, _ => Loop(b, 0, 0.9f, narrow, Satin));
        // The inner ring is shorter, lies further forward and is rolled by 22 degrees, so that its
        // six loops do not line up with the eight behind.
        using (b.At(0, 0, 0.12f)) b.Radial(6, _ => Loop(b, 22, 0.6f, narrow, Polished));
    }
}
