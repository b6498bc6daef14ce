/*
 * Builds the crowd as a few merged meshes and a separate set of shadows. AlongRunway and InFront
 * list the places, and both Groups and Shadows read them, so each fan keeps a shadow. Split deals
 * the places out to the rhythms and calls Fan for each, which draws the body and passes on to Arm,
 * Keepsake and Head. A fan's looks follow from the index alone, mostly through remainders, so
 * reordering the places changes who stands where.
 */
using Hemline.Art.Props.Decor;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Props.Stage;

/// <summary>The cheering crowd along the runway and in front of it.</summary>
internal static class Audience
{
    private const int Rhythms = 3;
    private const float HeadRadius = 0.23f;

    private static readonly Color[] Skins =
        [Color.Hex(0xFFDDC4), Color.Hex(0xB87A50), Color.Hex(0xF3BF98), Color.Hex(0x86543A), Color.Hex(0xDDA072)];
    private static readonly Color[] Hairs =
        [Palette.Plum, Palette.Honey, Palette.Cocoa, Palette.Pink, Palette.Navy, Palette.Coral, Color.Hex(0x5A3436)];
    private static readonly Color[] Clothes = [Palette.Teal, Palette.Rose, Palette.Violet, Palette.Honey, Palette.Blue, Palette.Pink];

    /// <summary>The crowd in groups that hop to a rhythm each. Those in front are apart, to be culled during the show.</summary>
    public static Mesh[] Groups() => [.. Split(AlongRunway()), .. Split(InFront())];

    /// <summary>A patch of shade under each of them, for <see cref="Scenery.Shade"/>.</summary>
    public static void Shadows(MeshBuilder b)
    {
        using var coarse = b.Detail(0.4f);
        // Shadows lie at 0.005 above the ground, below the fans' feet at 0.02.
        foreach (var place in AlongRunway().Concat(InFront())) b.BlobShadow(place with { Y = StagePlan.Ground + 0.005f }, 0.42f, 0.42f);
    }

    /// <summary>
    /// Rows of 5, 4 and 3 on each side, 24 in all, each row starting farther along the runway. The
    /// last term staggers the two sides by 0.4. Every Z is above zero, which Split relies on to
    /// tell these fans from those in front.
    /// </summary>
    private static IEnumerable<Vector3> AlongRunway() =>
        from side in (int[])[-1, 1]
        from row in Enumerable.Range(0, 3)
        from seat in Scenery.Spread(5 - row, 0.7f + 1.1f * row, 6.5f)
        select new Vector3(side * (2.45f + 1.15f * row + 0.07f * seat.Index), 0, seat.At + 0.2f * side);

    /// <summary>
    /// Two arcs of 9 and 11 around half a turn, the -Z side, so that Z is negative throughout.
    /// </summary>
    private static IEnumerable<Vector3> InFront() =>
        from row in Enumerable.Range(0, 2)
        from seat in Scenery.Spread(9 + 2 * row, 0.31f, 0.69f)
        select OnCircle(seat.At, 4.6f + 1.1f * row);

    private static IEnumerable<Mesh> Split(IEnumerable<Vector3> places) =>
        places.Index().GroupBy(fan => fan.Index % Rhythms).Select(group => MeshBuilder.Build(b =>
        {
            foreach (var (index, place) in group)
            {
                // Fans beside the runway look across it and towards -Z, at the same slant whatever
                // their distance; those in front look at the origin. A place with X 0 and a
                // positive Z would leave no direction to face.
                var watched = new Vector3(0, place.Y, place.Z > 0 ? place.Z - 1.3f * MathF.Abs(place.X) : 0);
                using (b.Facing(place + Vector3.UnitY * (StagePlan.Ground + 0.02f), watched - place, 0.86f + 0.12f * Scatter(index)))
                using (b.Detail(place.Z < 0 ? 1.1f : float.Lerp(1.7f, 0.8f, SmoothStep(0.5f, 4.5f, place.Z))))
                    Fan(b, index);
            }
        }));

    private static void Fan(MeshBuilder b, int index)
    {
        var (skin, clothes) = (Skins.Cycle(index).Glowing(0.5f), Clothes.Cycle(index + index / 5));
        b.Mirror(() =>
        {
            b.Tube([new(0.09f, 0.5f, 0), new(0.08f, 0.04f, 0)], [0.075f, 0.05f], index % 2 == 0 ? skin : Palette.Navy, sides: 5);
            b.Dome(new(0.085f, 0, 0.04f), new(0.075f, 0.11f, 0.13f), index % 2 == 0 ? clothes : Palette.White, 6);
        });
        // Even fans get a flared hem over bare legs, odd ones a straight top over navy legs.
        b.Lathe([(index % 2 == 0 ? 0.29f : 0.19f, 0.42f), (0.16f, 0.76f), (0.16f, 0.95f), (0.04f, 1.06f)], clothes.Shaded(0.2f), 9, 4);

        var (raised, other) =
            (new Vector3(0.38f, 1.36f, 0.1f), index % 3 == 1 ? new Vector3(0.08f, 0.9f, 0.3f) : new Vector3(0.42f, 1.28f, 0.1f));
        // Swaps left and right for some fans, so the keepsake isn't in the same hand throughout.
        // The inner scale of -1 then puts the second arm on the opposite side.
        using (b.Scaled(Scatter(index, 2) < 0.5f ? 1 : -1, 1, 1))
        {
            Arm(b, raised, skin);
            using (b.At(raised, new Vector3(0, 0, -12))) Keepsake(b, index + index / 7);
            using (b.Scaled(-1, 1, 1)) Arm(b, other, skin);
        }

        using (b.At(0, 1.24f, 0, pitch: -8, roll: 16 * Scatter(index, 1) - 8)) Head(b, index, skin);
    }

    private static void Arm(MeshBuilder b, Vector3 hand, Paint skin)
    {
        // The elbow's height follows the hand: 1.05 for a hand raised to 1.36, 0.82 for one held
        // at the chest.
        b.Tube([new(0.12f, 0.94f, 0), new(0.31f, (0.86f + hand.Y) / 2 - 0.06f, 0.08f), hand], 0.042f, skin, sides: 4, along: 3);
        b.Sphere(hand, 0.06f, skin, 5);
    }

    private static void Keepsake(MeshBuilder b, int index)
    {
        // One in four holds nothing; the others have a thick glowing stick, a star or a heart.
        if (index % 4 == 3) return;
        var glow = Trimmings.Candy.Cycle(index * 2).Glowing();
        b.Rod(default, new(0, 0.28f, 0), index % 4 == 0 ? 0.028f : 0.012f, index % 4 == 0 ? glow : Scenery.Ivory, 4);
        if (index % 4 != 0)
            b.Puff((index % 4 == 1 ? Outlines.Star(0.15f) : Outlines.Heart(0.13f, 12)).Moved(0, 0.32f), 0.06f, glow, rings: 1);
    }

    private static void Head(MeshBuilder b, int index, Paint skin)
    {
        b.Sphere(default, HeadRadius, skin, 12);
        b.Mirror(() =>
        {
            using (OnFace(b, yaw: 23, pitch: 4))
            {
                b.Flat(Outlines.Ellipse(0.028f, 0.04f, b.Steps(8)), Palette.Plum);
                b.Flat(Outlines.Circle(0.012f, 4).Moved(0.006f, 0.016f), Palette.White.Glowing(), 0.002f);
            }

            using (OnFace(b, yaw: 38, pitch: 20)) b.Flat(Outlines.Ellipse(0.035f, 0.02f, 6), Color.Lerp(skin.Color, Palette.Rose, 0.4f));
        });
        // An arch flipped upside down has its flat edge on top, which makes an open smile.
        using (OnFace(b, yaw: 0, pitch: 21)) b.Flat(Outlines.Arch(0.085f, 0.05f, 4).Scaled(1, -1), Color.Hex(0xC2335C));

        var hair = Hairs.Cycle(index).Shaded(0.1f);
        var length = index % 3 == 0 ? 0.62f : 0.8f;
        b.Surface(14, 5, (u, v) =>
        {
            // The angle from the crown, in turns: v = 1 is the crown and v = 0 the hem. Within 0.1
            // of a turn of the front, the hair ends at 0.185, about 67 degrees, to leave the face
            // free; from 0.24 on it reaches 0.31 or 0.4.
            var fromCrown = (1 - v) * float.Lerp(length, 0.37f, SmoothStep(0.24f, 0.1f, MathF.Min(u, 1 - u))) / 2;
            return OnCircle(u, Sin(fromCrown), Cos(fromCrown)) * HeadRadius * 1.13f;
        }, hair);
        if (index % 4 == 1) b.Mirror(() => b.Sphere(new(0.2f, 0.2f, -0.04f), 0.1f, hair, 7));
        if (index % 4 == 2) b.Sphere(new(0, 0.29f, -0.06f), 0.11f, hair, 7);
    }

    /// <summary>
    /// Opens a space that touches the head at the given angles, facing outwards, with greater pitch
    /// lying lower. The 0.002 keeps flat features off the skin. The caller must dispose the scope,
    /// or later shapes stay in it.
    /// </summary>
    private static MeshBuilder.Scope OnFace(MeshBuilder b, float yaw, float pitch)
    {
        var outwards = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, yaw, 0));
        return b.Facing(outwards * (HeadRadius + 0.002f), outwards);
    }
}
