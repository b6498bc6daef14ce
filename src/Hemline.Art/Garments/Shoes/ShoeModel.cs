/*
 * Builds the mesh of one right shoe from surfaces laid over its last, whose At turns a turn from
 * the toe, a height and an offset into a point. Add is the way in: it draws the socks, upper,
 * sole, details and charm as the recipe asks. Band, Tread and Hoop do most of the surface work,
 * and Topline gives the opening that the upper, its rim and several details share. Everything goes
 * into the builder b in the shoe's own frame, with the floor at 0 and the toe towards +Z, so the
 * caller must have opened the scope that places or mirrors the shoe.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Shoes;

/// <summary>Models one right shoe: its upper and its sole.</summary>
internal sealed partial class ShoeModel(MeshBuilder b, ShoeRecipe shoe)
{
    /// <summary>
    /// These three soles raise the welt to the arch. The wedge is still filled down to the floor,
    /// by the default case of Underside.
    /// </summary>
    private readonly Last last = new(shoe.Toe, hasHeel: shoe.Sole is Sole.Stiletto or Sole.Block or Sole.Wedge);
    private readonly Paint trim = shoe.Trim.Plain;
    private readonly Paint sole = (shoe.SoleFabric ?? shoe.Trim).Plain;
    /// <summary>
    /// Doubling keeps the count even. Band then has a column edge exactly at the toe, and Tread,
    /// with half the columns over half a turn, uses the same turns.
    /// </summary>
    private readonly int columns = 2 * b.Steps(9, 4);

    public void Add(bool isWorn)
    {
        // Socks show only on a wearer; a shoe on the shelf has none, whatever the recipe's height
        // for them.
        if (isWorn && shoe.Socks > 0) Socks();
        if (shoe.Upper != Upper.Open) Body();
        Underside();
        if (shoe.Toe == Toe.Curled) CurledToe();
        foreach (var detail in shoe.Details) Add(detail);
        if (shoe.Charm is { } charm) Charm(charm);
    }

    /// <summary>The height of the shoe's opening at a turn from the toe.</summary>
    private float Topline(float turns)
    {
        // The distance to the nearest whole turn: 0.9 gives 0.1 and -0.3 gives 0.3. Both sides of
        // the shoe get equal heights, and callers may count from -0.5 to 0.5 or from 0 to 1.
        var fromToe = MathF.Abs(turns - MathF.Round(turns));
        return shoe.Upper switch
        {
            Upper.Pump => Keyed([(0, 0.056f), (0.2f, 0.052f), (0.32f, 0.066f), (0.5f, 0.09f)], fromToe),
            Upper.Loafer => Keyed([(0.08f, 0.092f), (0.27f, 0.072f), (0.5f, 0.092f)], fromToe),
            Upper.Trainer => Keyed([(0.06f, 0.118f), (0.26f, 0.09f), (0.5f, 0.112f)], fromToe),
            _ => shoe.Height,
        };
    }

    private void Body()
    {
        var isBoot = shoe.Upper == Upper.Boot;
        var footShare = Last.Ankle / shoe.Height;
        var foot = shoe.Fabric.Over(0.36f, MathF.Min(Topline(0.25f), Last.Ankle));
        var shaft = shoe.Fabric.Over(0.3f, shoe.Height - Last.Ankle);
        // Foot and shaft are separate surfaces whose v each runs from 0 to 1, so a boot's shade is
        // shared out between them. At a height of 0.16 the foot takes the first 0.125 / 0.16 =
        // 0.78 and the shaft the rest, and both have the same shade at the ankle.
        if (isBoot && foot.Shade is { } fade)
        {
            foot = foot with { Shade = (u, v) => fade(u, v * footShare) };
            shaft = shaft with { Shade = (u, v) => fade(u, float.Lerp(footShare, 1, v)) };
        }

        // A low shoe ends at its own opening, a boot at the ankle. The shaft starts from the same
        // height on the same last, so the two edges meet.
        Band(last.Welt, turns => MathF.Min(Topline(turns), Last.Ankle), 0, foot, b.Steps(6));
        if (isBoot) b.Tube(columns, LegShape.Rows(Last.Ankle, shoe.Height, b.Density), (turns, y) => last.At(turns, y), shaft);
        if (b.IsNear) Hoop(Topline, shoe.Upper == Upper.Trainer ? 0.006f : 0.0035f, trim, -0.001f);
    }

    private void Underside()
    {
        // This is the surface under the foot. It is lighter in an open shoe, where no upper hides
        // it.
        Tread(last.Welt, shoe.Upper == Upper.Open ? sole.Lighter(0.35f) : sole, isUnderside: false);
        switch (shoe.Sole)
        {
            case Sole.Stiletto or Sole.Block:
                // With a separate heel the sole is a sheet 0.008 thick that follows the arch. The
                // return skips the level underside below, which would close the space under the
                // arch.
                Band(turns => last.Welt(turns) - 0.008f, last.Welt, 0.002f, sole);
                Tread(turns => last.Welt(turns) - 0.008f, sole, isUnderside: true);
                Heel(shoe.Sole == Sole.Stiletto ? 0.005f : 0.02f);
                return;
            case Sole.Sport or Sole.Wheels:
                Band(_ => 0, turns => last.Welt(turns) + 0.01f, 0.005f, sole);
                // At 0.0065 this stripe lies just outside the sole's 0.005, so it shows over its
                // lowest part.
                Band(_ => 0, _ => 0.006f, 0.0065f, trim);
                if (shoe.Sole == Sole.Wheels) Wheels();
                break;
            case Sole.Tread or Sole.Cleats:
                // The sole starts at 0.007 to leave the lugs showing below it. They reach up to
                // 0.01, so they run into it without a gap.
                Band(_ => 0.007f, turns => last.Welt(turns) + 0.006f, 0.004f, sole);
                Lugs(shoe.Sole == Sole.Tread ? sole : trim);
                break;
            default:
                Band(_ => 0, last.Welt, 0.003f, sole);
                if (shoe.Sole == Sole.Flipper) Flipper();
                break;
        }

        Tread(_ => 0.004f, sole, isUnderside: true);
    }

    /// <summary>
    /// The heel's top, at 0.038, is above the underside of the sole there: the arch is about 0.035
    /// high at that depth, less 0.008. The overlap hides the joint.
    /// </summary>
    private void Heel(float tip) => b.Loft(
        [new(0, tip, tip, Z: -0.024f), new(0.018f, tip + 0.002f, tip + 0.002f, Z: -0.023f), new(0.038f, 0.026f, 0.026f, Z: -0.019f)],
        sole, 10);

    private void Lugs(Paint paint)
    {
        var count = b.Steps(12, 4);
        for (var i = 0; i < count; i++)
        {
            // The half step keeps the lugs even on both sides, with none right at the toe. The
            // negative offset holds them within the sole's outline.
            var foot = last.At((i + 0.5f) / count, 0, -0.004f);
            b.Grid(4, 1, (u, v) => foot + OnCircle(u, 0.007f + 0.004f * v, 0.01f * v), paint);
        }
    }

    private void Wheels() => b.Mirror(() =>
    {
        foreach (var z in (ReadOnlySpan<float>)[-0.018f, 0.092f])
        {
            // The roll lays the lathe's axis along X. The axle's height equals the wheel's radius,
            // 0.023, so the wheel just touches the floor.
            using var axle = b.At(0.036f, 0.023f, z, roll: -90);
            b.SharpLathe([(0, 0), (0.023f, 0), (0.023f, 0.016f), (0.011f, 0.02f)], trim, 10);
            b.Disc(new(0, 0.02f, 0), 0.011f, Palette.White, around: 10);
        }
    });

    private void Flipper()
    {
        // Half the blade is drawn, from the middle line out and back to it, and then mirrored. The
        // pitch lays it flat, so that its Y runs forward from under the foot.
        var blade = Outlines.Of((0, 0.05f), (0.042f, 0.05f), (0.066f, 0.27f), (0.035f, 0.252f), (0, 0.275f)).Symmetric();
        using (b.At(0, 0.008f, 0, pitch: 90)) b.Extrude(blade, 0.01f, trim);
        foreach (var x in (ReadOnlySpan<float>)[-1, 0, 1])
            b.Tube([new(0.032f * x, 0.016f, 0.1f), new(0.063f * x, 0.012f, 0.27f)], [0.011f, 0.004f], shoe.Fabric.Plain, sides: 5);
    }

    private void CurledToe()
    {
        // The curl starts inside the toe, which hides its open end, and its last point turns back
        // from 0.182 to 0.162.
        Vector3[] curl = [new(0, 0.027f, 0.115f), new(0, 0.034f, 0.16f), new(0, 0.062f, 0.182f), new(0, 0.082f, 0.162f)];
        b.Tube(curl, [0.021f, 0.014f, 0.008f, 0.003f], shoe.Fabric.Plain, facing: Vector3.UnitY, sides: 7, along: 8);
        b.Sphere(curl[^1], 0.012f, Palette.Gold, 7);
    }

    private void Socks()
    {
        // Snug puts the sock inside the upper, which lies at offset 0, so a shoe over it covers
        // it.
        const float Snug = -0.0035f;
        Band(turns => last.Welt(turns) + 0.004f, _ => Last.Ankle, Snug, Palette.White, b.Steps(6));
        b.Tube(columns, LegShape.Rows(Last.Ankle, shoe.Socks, b.Density), (turns, y) => last.At(turns, y, Snug), Palette.White);
        // Each stripe is 0.01 high and 0.002 outside the sock. For socks up to 0.2 they span 0.176
        // to 0.186 and 0.156 to 0.166.
        foreach (var below in (ReadOnlySpan<float>)[0.014f, 0.034f])
            Band(_ => shoe.Socks - below - 0.01f, _ => shoe.Socks - below, Snug + 0.002f, shoe.Fabric.Plain.Outlined(0));
    }

    /// <summary>The last's surface between two heights that may change on the way round.</summary>
    private void Band(Func<float, float> bottom, Func<float, float> top, float offset, Paint paint, int rows = 1) =>
        b.Grid(columns, rows, (u, v) => last.At(u - 0.5f, float.Lerp(bottom(u - 0.5f), top(u - 0.5f), v), offset), paint);

    /// <summary>
    /// The turn runs down one side, from toe to heel, and the factor 1 - 2v carries each point
    /// straight across to its mirror image. That fills the outline without a centre point; the flip
    /// makes the underside face down.
    /// </summary>
    private void Tread(Func<float, float> height, Paint paint, bool isUnderside) => b.Grid(columns / 2, 1, (u, v) =>
        last.At(u / 2, height(u / 2), 0.002f) * new Vector3(1 - 2 * v, 1, 1), paint, flip: isUnderside);

    /// <summary>A cord once round the last.</summary>
    private void Hoop(Func<float, float> height, float radius, Paint paint, float offset = 0) =>
        b.Sweep(t => last.At(t, height(t), offset), _ => radius, paint, facing: Vector3.UnitY, sides: 4, along: 20);
}
