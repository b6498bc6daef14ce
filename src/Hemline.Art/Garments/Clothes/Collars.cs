/*
 * Picks a sewing routine by the top's collar and adds the result to the mesh builder; a collar
 * with no case adds nothing. Flat, beaded and ruffled collars lie on the bodice's own surface, so
 * they follow its ease, while a standing one takes only its lower edge from the neckline and is
 * placed on the torso. Rings and hoods sit at fixed places. In the grids u runs once round the
 * neck from the front, and v runs from 0 to 1 towards the neckline or a stand's top.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Sews a top's collar.</summary>
internal sealed class Collars(MeshBuilder b, Bodice bodice, TopRecipe top)
{
    // The height of each flat collar's outer edge, by the turn from the front round to the back.
    private static readonly (float, float)[] round =
        [(0, 1.228f), (0.025f, 1.196f), (0.07f, 1.187f), (0.14f, 1.207f), (0.25f, 1.224f), (0.5f, 1.205f)];
    private static readonly (float, float)[] pointed = [(0, 1.232f), (0.0625f, 1.182f), (0.125f, 1.218f), (0.25f, 1.232f), (0.5f, 1.222f)];
    /// <summary>
    /// The steep drop from 1.2 to 1.13 between 0.34 and 0.38 of a turn makes the corner of the
    /// square flap at the back.
    /// </summary>
    private static readonly (float, float)[] sailor = [(0, 1.125f), (0.1f, 1.175f), (0.25f, 1.214f), (0.34f, 1.2f), (0.38f, 1.13f)];
    private static readonly (float, float)[] broad = [(0, 1.135f), (0.1f, 1.16f), (0.25f, 1.205f), (0.5f, 1.16f)];

    private Paint Trim => top.Trim.Plain;

    public void Sew()
    {
        switch (top.Collar)
        {
            case Collar.Round: Flat(round, 0, 1, Trim); break;
            case Collar.Pointed:
                Flat(pointed, 0, 1, Trim);
                Stand(height: 0.018f, bulge: 0.004f, gap: 0.07f);
                break;
            case Collar.Sailor:
                Flat(sailor, 0, 1, Trim);
                // The stripe needs its extra lift, since without it the stripe would share the
                // collar's surface.
                Flat(sailor, 0.68f, 0.82f, top.Inner.Plain.Outlined(0), lift: 0.002f);
                break;
            case Collar.Broad: Beadwork(); break;
            case Collar.Stand: Stand(height: 0.034f, bulge: 0.002f, gap: 0.02f); break;
            case Collar.Roll: Stand(height: 0.046f, bulge: 0.011f, gap: 0); break;
            case Collar.Ruffle: Ruffle(); break;
            case Collar.Fur: AlongNeckline(Bodice.Columns(b)).Fur(0.017f, Trim); break;
            case Collar.Hood: Hood(); break;
            case Collar.Ring:
                b.Torus(new(0, 1.243f, -0.003f), 0.066f, 0.016f, Trim, 20, 6);
                b.Torus(new(0, 1.26f, -0.003f), 0.058f, 0.006f, top.Accent.Plain, 20, 4);
                break;
        }
    }

    private Hemming AlongNeckline(int columns) => new(b, bodice.At, bodice.NecklineAt, -1, columns);

    /// <summary>The part of a collar that lies on the shoulders, between two shares of the way from the neckline to its edge.</summary>
    private void Flat((float, float)[] outline, float from, float to, Paint paint, float lift = 0) =>
        b.Grid(8 * b.Steps(4, 1), b.Steps(to - from > 0.5f ? 3 : 1, 1), (u, v) =>
        {
            // Row 0 is the outer edge, so the shares run backwards. Outlines are keyed only from
            // front to back, and the smaller of u and 1 - u mirrors them: 0.9 reads the height at
            // 0.1.
            var outwards = float.Lerp(to, from, v);
            var y = float.Lerp(bodice.NecklineAt(u), Keyed(outline, MathF.Min(u, 1 - u)), outwards);
            return bodice.At(u, y, 0.004f + 0.003f * outwards + lift);
        }, paint);

    private void Beadwork()
    {
        const int Rings = 5;
        // One ring's outer share is the next one's inner share, and lift depends only on that
        // share, so rings meet without a step. Five rings put the trim both innermost and
        // outermost.
        for (var ring = 0; ring < Rings; ring++)
            Flat(broad, (float)ring / Rings, (ring + 1f) / Rings, ring % 2 == 0 ? Trim : top.Accent.Plain);
    }

    private void Stand(float height, float bulge, float gap) => b.Grid(b.Steps(16, 6), b.Steps(3, 1), (u, v) =>
    {
        // The gap widens with v, so the collar is closed at its foot and opens into a notch at the
        // top. The foot starts just below the neckline, and the top is level whatever the cut.
        var turns = float.Lerp(gap * v, 1 - gap * v, u);
        return Torso.At(turns, float.Lerp(bodice.NecklineAt(turns) - 0.002f, 1.245f + height, v), 0.014f - 0.006f * v + bulge * Sin(v / 2));
    }, Trim);

    private void Ruffle()
    {
        const int Gathers = 14;
        b.Grid(Gathers * b.Steps(4, 1), b.Steps(2, 1), (u, v) =>
        {
            // Fullness fades to nothing at the neckline, so the waves grow only towards the free
            // edge.
            var fullness = (1 - v) * Scallop(u, Gathers);
            // Lower necklines get a deeper ruffle: 0.014 where they lie at 1.24 or above, 0.034 at
            // 1.2 or below.
            var drop = float.Lerp(0.014f, 0.034f, SmoothStep(1.24f, 1.2f, bodice.NecklineAt(u)));
            return bodice.At(u, bodice.NecklineAt(u) - drop * (1 - v) - 0.008f * fullness, 0.004f + 0.006f * (1 - v) + 0.009f * fullness);
        }, Trim.Creased((u, _) => 0.5f * (1 - Scallop(u, Gathers))));
    }

    private void Hood()
    {
        Vector3[] rim = [new(0, 1.215f, 0.066f), new(0.058f, 1.243f, 0.035f), new(0.078f, 1.258f, -0.035f), new(0, 1.25f, -0.092f)];
        b.Mirror(() =>
        {
            b.Tube(rim, [0.007f, 0.017f, 0.026f, 0.03f], Trim, sides: 7, along: 7);
            // This leaves only the mirrored half, so a hood without cords still gets its back
            // below.
            if (!b.IsNear || top.Text is not null || top.HasCeded(Zone.Throat)) return;

            b.Rod(bodice.Front(0.02f, 1.21f, 0.005f), bodice.Front(0.026f, 1.14f, 0.008f), 0.0028f, top.Inner.Plain.Outlined(0.4f), 4);
            b.Sphere(bodice.Front(0.026f, 1.136f, 0.008f), 0.006f, top.Accent.Plain, 6);
        });
        b.Ellipsoid(new(0, 1.19f, -0.082f), new(0.075f, 0.066f, 0.03f), Trim, 10);
    }
}
