/*
 * Models headphones and earmuffs: a band over the head, two mirrored cups, and perhaps a
 * microphone and a topper. AddCup works in a scope whose positive Z points away from the head, and
 * so do the methods it calls. AddShell builds the outside for the Cup value and returns how far it
 * stands out, which AddCup needs to set the ornament on the face. Styles without a shell of their
 * own share a plain dish, which AddRim then decorates.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

/// <summary>What the outside of an ear cup looks like.</summary>
public enum Cup { Round, Square, Neon, Heart, Star, Flower, Fur, Planet, Ball, Fruit, Lifebuoy, Sun, Fin, Swirl }

/// <summary>Headphones and earmuffs.</summary>
public sealed record Headphones(Cup Cup) : HatRecipe
{
    /// <summary>
    /// The cup's outer radius, shared by the wedges, the plain dish and the fruit's rind, so that
    /// they change together.
    /// </summary>
    private const float Radius = 0.074f;

    public bool Microphone { get; init; }

    /// <summary>
    /// Leaves the crown free.
    /// </summary>
    internal override Zone Takes => Zone.Ears;

    private protected override void Add(MeshBuilder b)
    {
        // Runs from -92 to 92 degrees, just past level on both sides. The cushion below it spans
        // only 56 degrees each way and sits closer to the head.
        b.Sweep(t => Perch.Arch(184 * t - 92, 0.016f), _ => 0.009f, Shiny, flatten: 2.4f, sides: 6, along: 18);
        b.ArchBand(0.027f, Trim, lift: -0.002f, reach: 56);
        b.Mirror(() =>
        {
            // Turned a little forwards, so that the cups show their faces from the front too.
            using (b.At(0.226f, HeadShape.Ear.Y + 0.008f, 0.006f, yaw: 76)) AddCup(b);
        });
        if (Microphone) AddMicrophone(b);
        // The lift is more than the band's 0.016, so the topper starts above the band's centre
        // line.
        b.AddTopper(this, 0.022f);
    }

    private protected override void AddForShow(MeshBuilder b)
    {
        using (b.Turned(yaw: 22)) Add(b);
    }

    private static void Dish(MeshBuilder b, Paint paint, params (float Radius, float Height)[] profile)
    {
        // The pitch turns the lathe's upward axis to positive Z, so a profile's heights become
        // distances out from the head.
        using (b.Turned(pitch: 90)) b.Lathe(profile, paint, 14, profile.Length);
    }

    private static void Hoop(MeshBuilder b, float radius, float thickness, float z, Paint paint)
    {
        using (b.At(0, 0, z, pitch: 90)) b.Torus(default, radius, thickness, paint, 16, 5);
    }

    /// <summary>A dome in wedges of two colours.</summary>
    private static void Wedges(MeshBuilder b, int count, float depth, float twist, Paint even, Paint odd) => b.Radial(count, i => b.Grid(
        2, b.Steps(3, 2), (u, v) => new Vector3(Cos(u / count + twist * v), Sin(u / count + twist * v), 0) * Radius * Cos(v / 4)
            + Vector3.UnitZ * (0.008f + depth * Sin(v / 4)), i % 2 == 0 ? even : odd));

    private void AddCup(MeshBuilder b)
    {
        // The cushion reaches from 0.055 on the head's side to 0.01 on the outer side, where the
        // shell covers its end.
        Dish(b, Trim, (0.04f, -0.055f), (0.066f, -0.035f), (0.072f, -0.008f), (0.056f, 0.01f));
        var face = AddShell(b);
        // The Garland and Ornament toppers already show the ornament, so the cups leave it out
        // then.
        if (Ornament is { } ornament && Topper is not (Topper.Garland or Topper.Ornament))
            b.Ornament(ornament, new(0, 0, face), ornament == Shapes.Ornament.Shell ? 0.062f : 0.044f, Bright);
    }

    /// <summary>Returns how far its face stands out.</summary>
    private float AddShell(MeshBuilder b)
    {
        // Each return value must follow its shape's depth, or the ornament sinks in or floats. The
        // ball's wedges reach 0.008 + 0.066 = 0.074, and the planet reaches 0.022 + 0.064 = 0.086.
        var white = new Paint(Palette.White).Glossy();
        switch (Cup)
        {
            case Cup.Square: b.RoundedBox(new(0, 0, 0.018f), new(0.125f, 0.15f, 0.05f), 0.022f, Shiny); return 0.045f;
            case Cup.Heart: Cushion(Outlines.Heart(0.098f, 2 * b.Steps(10, 6)), Shiny); return 0.055f;
            case Cup.Star: Cushion(Outlines.Star(0.112f, inner: 0.58f), Bright); return 0.055f;
            case Cup.Flower: b.Ornament(Shapes.Ornament.Flower, new(0, 0, 0.018f), 0.108f, Accent); return 0.04f;
            case Cup.Fur: b.Ornament(Shapes.Ornament.Pompom, new(0, 0, 0.004f), 0.082f, Trim); return 0.082f;
            case Cup.Ball: Wedges(b, 6, 0.066f, 0, Bright, white); return 0.074f;
            // The twist turns each wedge by 0.2 turns, or 72 degrees, between the edge and the
            // centre. An even count keeps the two colours alternating all the way round.
            case Cup.Swirl: Wedges(b, 10, 0.036f, 0.2f, Bright, white); return 0.044f;
            case Cup.Fruit:
                Wedges(b, 10, 0.016f, 0, Bright, Bright.Lighter(0.35f));
                Hoop(b, Radius, 0.012f, 0.012f, Shiny);
                return 0.026f;
            case Cup.Planet:
                b.Sphere(new(0, 0, 0.022f), 0.064f, Paint.Gradient(Color, Accent, Color, Accent.Lighter(0.5f)).Glossy(), 12);
                using (b.At(0, 0, 0.03f, pitch: -24, roll: 20)) b.Torus(default, 0.088f, 0.008f, Palette.Gold, 16, 4);
                return 0.086f;
        }

        // Round, Neon, Lifebuoy, Sun and Fin get here. Round has no case in AddRim and stays
        // plain.
        Dish(b, Shiny, (0.068f, 0), (Radius, 0.016f), (0.058f, 0.036f), (0, 0.043f));
        AddRim(b, white);
        return 0.045f;

        void Cushion(Vector2[] outline, Paint paint)
        {
            using (b.At(0, 0, 0.02f)) b.Puff(outline, 0.07f, paint, Vector2.Zero);
        }
    }

    private void AddRim(MeshBuilder b, Paint white)
    {
        switch (Cup)
        {
            case Cup.Neon: Hoop(b, 0.055f, 0.009f, 0.038f, Bright.Glowing()); break;
            // The points reach 0.118, well past the dish's 0.074, so they show around it.
            case Cup.Sun: b.Puff(Outlines.Star(0.118f, 12, 0.66f), 0.04f, Palette.Gold, rings: 1); break;
            case Cup.Lifebuoy:
                // Each piece covers an eighth of a turn, and the eight copies close the ring.
                b.Radial(8, i => b.Sweep(
                    t => new Vector3(Sin(t / 8) * 0.062f, Cos(t / 8) * 0.062f, 0.036f), _ => 0.025f,
                    i % 2 == 0 ? Bright : white, sides: 6, along: 2));
                break;
            case Cup.Fin:
                for (var i = 0; i < 3; i++)
                {
                    using (b.At(0, 0, 0.026f, pitch: 28, roll: -6 - 30 * i))
                        b.Puff(Outlines.Leaf(0.22f - 0.04f * i, 0.06f, 2 * b.Steps(5)), 0.02f, Bright.Glowing(0.3f), rings: 1);
                }

                break;
        }
    }

    private void AddMicrophone(MeshBuilder b)
    {
        // The arm is placed from the head's centre and outside Mirror, so there is just one, on
        // the negative X side. The tip is shared, so that the arm ends inside the mouthpiece.
        var tip = new Vector3(-0.075f, -0.125f, 0.175f);
        b.Tube([new(-0.235f, -0.06f, 0.04f), new(-0.19f, -0.11f, 0.135f), tip], 0.006f, Shiny, 5);
        b.Ellipsoid(tip, new(0.022f, 0.015f, 0.015f), Bright, 8);
    }
}
