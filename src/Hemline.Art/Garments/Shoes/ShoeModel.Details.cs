/*
 * Adds the trimmings of one shoe to the mesh that its upper and sole are in. The first Add turns
 * each of the recipe's details into a call, and Charm places the ornament after them. Points come
 * from last.At, by turn from the toe, height and offset, or from FootShape for straps that cross
 * the foot. The offsets decide what lies over what: the upper is at 0, so larger values stand
 * outside it and negative ones sink inside. Scopes opened on the builder b last until their using
 * ends, so what is drawn before one keeps the shoe's own frame.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Shoes;

internal sealed partial class ShoeModel
{
    /// <summary>A sandal's straps lie on the foot itself, which is inside the last.</summary>
    private const float OnSkin = -0.003f;

    private Paint Strapping => shoe.Fabric.Plain;

    /// <summary>
    /// A detail with no case here draws nothing and raises no error, so a new ShoeDetail needs its
    /// own line.
    /// </summary>
    private void Add(ShoeDetail detail)
    {
        switch (detail)
        {
            case ShoeDetail.Laces: Laces(); break;
            // The cap's edge arches: 0.02 + 0.031 = 0.051 high at the toe, where the cosine is 1,
            // and 0.02 at either end, where 0.15 / 0.6 is a quarter turn and the cosine is 0.
            case ShoeDetail.ToeCap: Patch(-0.15f, 0.15f, turns => 0.02f + 0.031f * MathF.Sqrt(MathF.Abs(Cos(turns / 0.6f))), sole); break;
            case ShoeDetail.Stripes: Stripes(); break;
            case ShoeDetail.Bar: Strap(0.5f, 0.5f, 0.007f, 0.009f); break;
            case ShoeDetail.AnkleStrap: AnkleStrap(); break;
            case ShoeDetail.Thong: Thong(); break;
            case ShoeDetail.Slide: Strap(0.64f, 0.64f, 0.022f); break;
            // One strap runs aslant from 0.5 to 0.78 along the foot, and its mirror image makes
            // the cross.
            case ShoeDetail.Cross: b.Mirror(() => Strap(0.5f, 0.78f, 0.008f)); break;
            case ShoeDetail.Gladiator: Lacing(); break;
            case ShoeDetail.Buckles: Buckles(); break;
            case ShoeDetail.Fur: Fur(); break;
            case ShoeDetail.Cuff: Cuff(); break;
            case ShoeDetail.Rings: Rings(); break;
            case ShoeDetail.Wings: Wing(); break;
            case ShoeDetail.Ears: Ears(); break;
        }
    }

    private void Laces()
    {
        var top = Topline(0) - 0.01f;
        // The count grows with the height to be laced. A boot 0.16 high has its top at 0.15, and
        // 0.05 / 0.035 truncates to 1, which gives 4 crosses.
        var crosses = 3 + (int)((top - 0.1f) / 0.035f);
        for (var i = 0; i < crosses; i++)
        {
            // Each lace climbs one step while it passes from turn -0.085 to 0.085, so with its
            // mirror image it forms an X whose upper ends meet the next one's lower ends.
            var (from, to) = (float.Lerp(0.056f, top, (float)i / crosses), float.Lerp(0.056f, top, (i + 1f) / crosses));
            b.Mirror(() => b.Grid(b.Steps(4, 2), 1, (u, v) =>
                last.At((u - 0.5f) * 0.17f, float.Lerp(from, to, u) + 0.0045f * v, 0.003f), trim.Outlined(0)));
        }

        // The bow is left out from afar, and also where the trousers have taken the ankles, since
        // it would stand out at the opening.
        if (!b.IsNear || shoe.HasCeded(Zone.Ankles)) return;

        using var small = b.Detail(0.5f);
        b.Ornament(Ornament.Bow, last.At(0, top, 0.008f), 0.021f, trim);
    }

    private void Stripes() => b.Mirror(() =>
    {
        foreach (var turns in (ReadOnlySpan<float>)[0.2f, 0.26f])
        {
            // A stripe leans forward as it rises: its near edge goes from turns + 0.05 at the
            // bottom to turns at the top. Starts of 0.2 and 0.26 with a width of 0.035 leave a gap
            // of 0.025.
            b.Grid(1, b.Steps(4, 2), (u, v) =>
                last.At(turns + 0.035f * u + 0.05f * (1 - v), float.Lerp(0.03f, 0.08f, v), 0.002f), trim.Outlined(0));
        }
    });

    private void Patch(float from, float to, Func<float, float> top, Paint paint) => b.Grid(b.Steps(8, 4), b.Steps(4, 2), (u, v) =>
        last.At(float.Lerp(from, to, u), float.Lerp(0.012f, top(float.Lerp(from, to, u)), v), 0.002f), paint);

    /// <summary>A strap from the sole over the foot, between two places along it.</summary>
    private void Strap(float from, float to, float halfWidth, float offset = 0.004f) => b.Sweep(
        t => OverFoot(t, float.Lerp(from, to, t), offset), _ => halfWidth,
        Strapping, 0.0028f / halfWidth, Vector3.UnitX, sides: 4, along: 10);

    private Vector3 OverFoot(float across, float along, float offset)
    {
        // The turn reaches the sides of the foot before the strap ends: the clamp gives 0 up to
        // about 0.115 across and 1 from about 0.885.
        var point = FootShape.At(float.Lerp(-0.25f, 0.25f, Math.Clamp(across * 1.3f - 0.15f, 0, 1)), along, offset);
        // Over the last 0.12 at either end the height eases down to 0.012, so the strap falls
        // beside the foot to the sole instead of stopping in the air.
        var dropping = SmoothStep(0.38f, 0.5f, MathF.Abs(across - 0.5f));
        return point with { Y = float.Lerp(point.Y, 0.012f, dropping) };
    }

    private void AnkleStrap()
    {
        Band(_ => 0.112f, _ => Last.Ankle, OnSkin, Strapping);
        // The heel piece narrows from 0.12 to 0.04 of a turn either side of the back. It ends at
        // 0.115, above the strap's lower edge at 0.112, so no gap opens between them.
        b.Grid(2, b.Steps(4, 2), (u, v) =>
            last.At(0.5f + (u - 0.5f) * float.Lerp(0.24f, 0.08f, v), float.Lerp(last.Welt(0.5f), 0.115f, v), -0.001f), Strapping);
        b.Sphere(last.At(0.25f, 0.118f), 0.007f, trim, 6);
    }

    private void Thong()
    {
        // The first point has x = 0, so the strand and its mirror image start together between the
        // toes.
        var (betweenToes, anchor) = (new Vector3(0, 0.012f, 0.108f), last.At(0.72f, 0.018f, -0.004f));
        Vector3[] overInstep = [FootShape.At(0, 0.72f, 0.005f), FootShape.At(0.14f, 0.56f, 0.005f), FootShape.At(0.26f, 0.44f, 0.005f)];
        b.Mirror(() => b.Tube([betweenToes, .. overInstep, anchor], 0.0055f, Strapping, sides: 5, along: 10));
    }

    private void Lacing()
    {
        // One winding takes 0.1 of height above 0.12, so a height of 0.32 gives 2. The height must
        // exceed 0.12 by enough to leave at least one column after truncation.
        var windings = (shoe.Height - 0.12f) / 0.1f;
        // The ankle strap is part of the lacing, so a recipe that also lists AnkleStrap gets it
        // twice.
        AnkleStrap();
        // Multiplying the columns by the windings keeps them about as wide as those of a single
        // band. The mirror image winds the other way and makes the crossings.
        b.Mirror(() => b.Grid((int)(columns * windings), 1, (u, v) =>
            last.At(u * windings, float.Lerp(0.118f, shoe.Height, u) + 0.01f * v, OnSkin), Strapping));
        Band(_ => shoe.Height, _ => shoe.Height + 0.013f, OnSkin, trim);
    }

    private void Buckles()
    {
        foreach (var y in (ReadOnlySpan<float>)[0.128f, shoe.Height - 0.04f])
        {
            Band(_ => y, _ => y + 0.016f, 0.003f, trim);
            // The frame is centred on its strap, half of 0.016 up, and lies 0.002 further out so
            // that the strap doesn't hide it.
            using (b.Facing(last.At(0.14f, y + 0.008f, 0.005f), OnCircle(0.14f)))
                b.Rim(Outlines.RoundedRect(0.012f, 0.016f, 0.003f, 1), 0.004f, 0.005f, Palette.Gold);
        }
    }

    /// <summary>
    /// The ends meet because turns 0 and 1 give the same point of the last and the same Topline.
    /// </summary>
    private void Fur() => b.Sweep(
        t => last.At(t, Topline(t), -0.003f), t => 0.012f + 0.004f * Scallop(t, 8),
        Palette.White, 1.4f, Vector3.UnitY, sides: 6, along: 24);

    /// <summary>
    /// The upper edge sits at the opening, 0.003 out, and the lower one flares to 0.011. Taking the
    /// zigzag from the columns gives each tooth four of them at any density.
    /// </summary>
    private void Cuff() => b.Grid(columns, 1, (u, v) =>
        last.At(u, shoe.Height - (1 - v) * (0.03f + 0.018f * Zigzag(u, columns / 4f)), 0.003f + 0.008f * (1 - v)), trim);

    private void Rings()
    {
        // Shares below 1 keep the hoops under the opening. For a height of 0.255 they lie at about
        // 0.125, 0.175 and 0.226.
        foreach (var share in (ReadOnlySpan<float>)[0.1f, 0.45f, 0.8f]) Hoop(_ => float.Lerp(0.11f, shoe.Height, share), 0.007f, trim);
    }

    private void Wing()
    {
        using var scope = b.At(0.04f, 0.095f, -0.008f, yaw: -28);
        foreach (var (pitch, length) in (ReadOnlySpan<(float, float)>)[(-28, 0.1f), (-55, 0.082f), (-84, 0.062f)])
        {
            // The yaw is the inner scope, so it turns the flat petal edge-on before the pitch fans
            // it backwards.
            using (b.Turned(pitch: pitch))
            using (b.Turned(yaw: 90)) b.Puff(Outlines.Petal(length, 0.034f, b.Steps(8, 6)), 0.01f, Palette.Pearl, rings: 1);
        }
    }

    private void Ears() => b.Mirror(() =>
    {
        b.Sphere(last.At(0.05f, 0.046f), 0.005f, Palette.Plum, 6);
        b.Sphere(last.At(0, 0.034f), 0.007f, trim, 6);
        // The spheres come before this scope because they are placed in the shoe's frame; both
        // petals belong to the tilted ear.
        using var ear = b.At(0.014f, 0.062f, 0.082f, pitch: 12, roll: -18);
        b.Puff(Outlines.Petal(0.07f, 0.034f, b.Steps(12, 6)), 0.012f, Strapping, rings: 1);
        b.Flat(Outlines.Petal(0.058f, 0.019f, b.Steps(12, 6)), trim, 0.0065f);
    });

    private void Charm(Ornament charm)
    {
        // On a boot the charm hangs on the side, 0.045 below the opening, and faces level
        // outwards. On the other uppers it sits over the toes and faces up and forward.
        var (place, facing) = shoe.Upper switch
        {
            Upper.Boot => (last.At(0.1f, shoe.Height - 0.045f, 0.004f), OnCircle(0.1f)),
            Upper.Loafer or Upper.Trainer => (last.At(0, 0.07f, 0.005f), new Vector3(0, 0.7f, 1)),
            _ => (last.At(0, 0.056f, 0.005f), new Vector3(0, 1, 0.9f)),
        };
        using var detail = b.Detail(0.75f);
        using (b.Facing(place, facing)) b.Ornament(charm, default, charm is Ornament.Gem or Ornament.Pompom ? 0.018f : 0.028f, trim);
    }
}
