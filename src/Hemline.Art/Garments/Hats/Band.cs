/*
 * Models head bands, with Shape alone choosing the whole route. Takes turns the shape into a zone,
 * and Add reads that zone to send ear-to-ear shapes to AddArch and the others to AddRing. Each
 * runs inside a scope that has already turned the builder, so the helpers below work in tilted
 * coordinates and must be called from there. Both routes finish by fixing on the Ornament, unless
 * the shape leaves early or has already put it to use.
 */
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Hats;

/// <summary>The first five go over the head from ear to ear, and the rest round the brow.</summary>
public enum BandShape { Slim, Padded, Ruffled, Beaded, Tiara, Wreath, Laurel, Circlet, Cobra, Sweatband, Visor, Goggles }

/// <summary>Headbands, tiaras, wreaths and visors.</summary>
public sealed record Band(BandShape Shape) : HatRecipe
{
    /// <summary>
    /// This comparison rests on the order of the enum: a new shape placed before Tiara becomes an
    /// arch, and one placed after it becomes a ring. Add branches on the same result, so the zone
    /// and the geometry cannot disagree.
    /// </summary>
    internal override Zone Takes => Shape <= BandShape.Tiara ? Zone.Ears : Zone.Brow;

    private protected override void Add(MeshBuilder b)
    {
        if (Takes == Zone.Ears)
        {
            using (b.Turned(pitch: 12)) AddArch(b);
        }
        else
        {
            using (b.OnHatLine()) AddRing(b);
        }
    }

    /// <summary>A hoop that follows the slope of the head, with its back sunk into the hair.</summary>
    private static void Hoop(MeshBuilder b, float y, float halfHeight, float thickness, Paint paint) => b.Surface(24, 6, (u, v) =>
    {
        // Here v runs round the cross-section: 0 is the inner face, 0.5 the outer.
        var rise = y - halfHeight * Sin(v);
        // The radius shrinks by 0.38 for each unit of rise, which gives the slope. With y = 0.008
        // and thickness 0.007 the outer face lies about 0.002 beyond the rim and the inner face
        // 0.036 within it.
        return OnCircle(u, Perch.Rim - 0.014f - 0.38f * rise - (0.012f + thickness) * Cos(v), rise);
    }, paint);

    private void AddArch(MeshBuilder b)
    {
        var (halfWidth, lift) = Shape == BandShape.Padded ? (0.036f, 0.004f) : (0.015f, -0.006f);
        b.ArchBand(halfWidth, Fabric.Over(0.2f, 0.75f).Glossy(0.4f), lift);
        switch (Shape)
        {
            case BandShape.Beaded: b.Pearls(t => Perch.Arch(160 * t - 80, 0.016f), b.Steps(17, 11), 0.02f, Bright); break;
            case BandShape.Ruffled: AddRuffle(b); break;
            case BandShape.Tiara: AddTiara(b); break;
        }

        b.AddTopper(this, 0.004f);
        // A tiara sets the ornament in its teeth, and these toppers also rule out the clip at -50
        // degrees, so the ornament is not added twice.
        var isOrnamentUsed = Shape == BandShape.Tiara || Topper is Topper.Garland or Topper.Ornament or Topper.Antennae;
        if (Ornament is not { } ornament || isOrnamentUsed) return;

        using (b.OnArch(-50, 0.016f)) b.Ornament(ornament, new(0, 0, 0.034f), ornament == Shapes.Ornament.Bow ? 0.08f : 0.058f, Bright);
    }

    private void AddRuffle(MeshBuilder b)
    {
        const int Frills = 11;
        b.Grid(Frills * b.Steps(4, 2), 2, (u, v) =>
        {
            // Sin(v / 2) is 0 at both long edges and 1 between them, so the strip goes up and
            // comes back down as a folded frill. The square root tapers it towards the ears; Abs
            // is needed because rounding can make the sine slightly negative at u = 1, and the
            // root would then be NaN.
            var height = 0.06f * Sin(v / 2) * MathF.Sqrt(MathF.Abs(Sin(u / 2))) * (0.8f + 0.2f * Scallop(u, Frills));
            return Perch.Arch(164 * u - 82, height) + Vector3.UnitZ * (0.014f * Cos(u * Frills) * Sin(v / 2) + 0.012f * (0.5f - v));
        }, Trim);
    }

    private void AddTiara(MeshBuilder b)
    {
        for (var i = -3; i <= 3; i++)
        {
            // The teeth fall from 0.115 in the middle to 0.043 at i = 3 or -3, which stands 42
            // degrees to the side.
            var height = 0.115f - 0.024f * Math.Abs(i);
            using var scope = b.OnArch(14 * i);
            b.Puff(Outlines.Leaf(height, 0.05f, 2 * b.Steps(4)), 0.018f, Shiny, rings: 1);
            if (i % 2 == 0) b.Ornament(Ornament ?? Shapes.Ornament.Gem, new(0, height * 0.7f, 0.014f), i == 0 ? 0.05f : 0.03f, Bright);
            else b.Sphere(new(0, height, 0), 0.013f, Palette.Pearl, 6);
        }
    }

    private void AddRing(MeshBuilder b)
    {
        switch (Shape)
        {
            case BandShape.Wreath: AddWreath(b); return;
            case BandShape.Laurel: AddLaurel(b); return;
            case BandShape.Goggles: AddGoggles(b); return;
            case BandShape.Cobra: AddCobra(b); return;
            case BandShape.Circlet: AddCirclet(b); break;
            default:
                Hoop(b, 0.008f, 0.03f, 0.007f, Color);
                // At the same height but 0.004 thicker, the stripe stands clear of the band under
                // it.
                Hoop(b, 0.008f, 0.008f, 0.011f, new Paint(Trim).Outlined(0));
                if (Shape == BandShape.Visor) b.Peak(0.15f, Trim);
                break;
        }

        if (Ornament is not { } ornament) return;

        using (b.OnRim(0, Perch.Rim + 0.01f, 0.018f, lean: 14)) b.Ornament(ornament, default, 0.042f, Bright);
    }

    private void AddWreath(MeshBuilder b)
    {
        const int Blooms = 9;
        Hoop(b, 0.01f, 0.012f, 0.004f, Color);
        using var detail = b.Detail(0.7f);
        // Leaves sit half a step after the blooms. Nine is odd, so the first and last blooms,
        // which are neighbours, are both large and in the accent colour.
        for (var i = 0; i < Blooms; i++)
        {
            using (b.OnRim((float)i / Blooms, Perch.Rim + 0.004f, 0.016f, lean: 20))
                b.Ornament(Ornament ?? Shapes.Ornament.Flower, default, i % 2 == 0 ? 0.06f : 0.05f, i % 2 == 0 ? Accent : Trim);
            using (b.OnRim((i + 0.5f) / Blooms, Perch.Rim, 0.014f, lean: 20))
            using (b.Turned(roll: i % 2 == 0 ? 50 : -50)) b.Ornament(Shapes.Ornament.Leaf, default, 0.042f, Color);
        }
    }

    private void AddLaurel(MeshBuilder b)
    {
        var leaf = Outlines.Leaf(0.088f, 0.04f, 2 * b.Steps(4, 2));
        Hoop(b, 0.01f, 0.007f, 0.002f, Shiny.Darker(0.15f));
        b.Mirror(() =>
        {
            for (var i = 0; i < 16; i++)
            {
                // The integer division puts the leaves in pairs that share a place and differ in
                // roll: i = 0 and 1 both stand at 0.07 turns, 14 and 15 at 0.462. The mirrored
                // halves therefore leave a gap at the front and a smaller one at the back.
                using (b.OnRim(0.07f + i / 2 * 0.056f, Perch.Rim - 0.002f, 0.01f, lean: 14))
                using (b.Turned(roll: i % 2 == 0 ? 48 : 122)) b.Puff(leaf, 0.014f, Shiny, rings: 1);
            }
        });
    }

    private void AddCirclet(MeshBuilder b)
    {
        Hoop(b, 0, 0.009f, 0.003f, Shiny);
        b.Mirror(() =>
        {
            for (var i = 1; i <= 5; i++)
                b.Ellipsoid(OnCircle(i * 0.045f, Perch.Rim + 0.004f, -0.022f), new(0.01f, 0.018f, 0.01f), Polished, 6);
        });
    }

    private void AddCobra(MeshBuilder b)
    {
        Hoop(b, 0.004f, 0.02f, 0.005f, Shiny);
        b.Around(12, i => b.Ellipsoid(new(0, 0.006f, Perch.Rim), new(0.018f, 0.011f, 0.008f), i % 2 == 0 ? Bright : Trim, 6));
        b.Cobra(Shiny, Bright);
    }

    private void AddGoggles(MeshBuilder b)
    {
        Hoop(b, 0.014f, 0.016f, 0.003f, Color);
        b.Mirror(() =>
        {
            using var scope = b.OnRim(0.048f, Perch.Rim - 0.004f, 0.026f, lean: 24);
            b.Ellipsoid(default, new(0.064f, 0.048f, 0.024f), Trim, 12);
            // The lens reaches 0.034 forward against the frame's 0.024, so it shows in front while
            // the wider frame still rims it.
            b.Ellipsoid(new(0, 0, 0.012f), new(0.05f, 0.035f, 0.022f), Paint.Gradient(Accent, Accent.Lighter(0.6f)).Glossy(1), 12);
        });
    }
}
