/*
 * Builds the frame, lenses and details of a pair of glasses into the mesh builder, using one
 * Eyepiece cut at construction. Lenses, rims, slats and studs go through OnEachEye, which places
 * and mirrors them and sets Bend as the warp. Everything else is placed directly on the head, so
 * it has to start from Hinge or call Bend itself. AddFrame also adds the recipe's fitted details
 * and its charm; AddLenses adds only the glass and its glint.
 */
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Glasses;

/// <summary>Models glasses about the head's centre. The front is drawn flat, about the bridge, and then bent round the face.</summary>
internal sealed class GlassesModel(MeshBuilder b, GlassesRecipe glasses)
{
    private const float UsualRim = 0.009f;
    private const float EyeOffset = HeadShape.EyeOffset + 0.003f;

    private readonly Eyepiece eyepiece = Eyepiece.Of(glasses.Cut, UsualRim * glasses.Weight, b.IsNear ? 24 : 12);
    private readonly Paint frame = glasses.Frame.Plain;
    private readonly Paint trim = (glasses.Trim ?? glasses.Frame).Plain;

    private bool IsMonocle => glasses.Details.Contains(GlassesDetail.Monocle);

    /// <summary>
    /// The outermost lens point plus a small margin, already bent. A shield is centred on the nose,
    /// so it has no eye offset: a visor's hinge is at X of about 0.169, and Z is 0.2 - 1.7 * 0.169²
    /// = 0.151.
    /// </summary>
    private Vector3 Hinge => Bend(new((eyepiece.IsShield ? 0 : EyeOffset) + eyepiece.Lens.Max(point => point.X) + 0.004f, 0.012f, 0));

    public void AddFrame()
    {
        // The size grows with the weight, 0.0108 at weight 1, but stays at 0.007 for weights below
        // about 0.65.
        OnEachEye(() =>
            b.Frame(eyepiece.Lens, eyepiece.Edge, MathF.Max(0.007f, UsualRim * glasses.Weight * 1.2f), glasses.Frame.FromFront()));
        // The bridge joins two lenses, which neither a shield nor a monocle has. On the next line
        // a strap takes the place of the temples.
        if (!eyepiece.IsShield && !IsMonocle) Bar(0.027f, 0.008f, 0.008f, frame);
        if (!IsMonocle && !glasses.Details.Contains(GlassesDetail.Strap)) b.Mirror(Temple);
        foreach (var detail in glasses.Fitted) Add(detail);
        if (glasses.Charm is not { } charm) return;

        using var small = b.Detail(0.7f);
        b.Mirror(() =>
        {
            using (b.Facing(Hinge + new Vector3(-0.004f, 0.028f, 0.016f), new(0.4f, 0, 1)))
                b.Ornament(charm, default, charm is Ornament.Gem or Ornament.Pearl ? 0.015f : 0.03f, trim);
        });
    }

    public void AddLenses() => OnEachEye(() =>
    {
        var lens = eyepiece.Lens;
        // The fade follows height, not the grid: Y 0.05 gives 0 and Y -0.05 gives 1, so the
        // colours run from top to bottom in any shape of lens.
        var tint = Paint.By((u, v) => Blend(glasses.Lens.Colors, 0.5f - Point(u, v).Y * 10)).Glowing(0.6f);
        // V runs from the rim (0) to the middle (1). A shield needs the inner rings to follow the
        // bend across the face; a single ring would run straight from rim to middle.
        b.Grid(lens.Length, eyepiece.IsShield ? 3 : 1, Point, tint);

        var glint = Outlines.Of((-0.004f, 0.03f), (0.028f, -0.008f), (0.03f, 0.005f), (0.01f, 0.029f));
        b.Flat(glint.Moved(eyepiece.IsShield ? 0.09f : 0.004f, 0), Palette.White.WithAlpha(0.4f).Glowing(), 0.002f);

        // The remainder takes u = 1 back to the first point, which closes the lens.
        Vector3 Point(float u, float v) => new(lens[(int)MathF.Round(u * lens.Length) % lens.Length] * (1 - v), 0);
    });

    /// <summary>
    /// Curves the flat front backwards by the square of the distance from the nose: Z is 0.2 at X 0
    /// and 0.183 at X 0.1. The flat Z is kept as depth in front of that curve.
    /// </summary>
    private static Vector3 Bend(Vector3 flat) => flat + new Vector3(0, HeadShape.EyeLine, 0.2f - 1.7f * flat.X * flat.X);

    private void OnEachEye(Action model)
    {
        foreach (var side in eyepiece.IsShield || IsMonocle ? [Side.Right] : Sides.Both)
        {
            // The scale flips X for the left side, so models are written for the right one only.
            // The offset matters to Bend, which needs X measured from the bridge and not from the
            // eye's middle.
            using var eye = b.At(new(eyepiece.IsShield ? 0 : EyeOffset * (int)side, 0, 0), default, side.Of(Vector3.One));
            b.Warp = Bend;
            model();
        }
    }

    /// <summary>
    /// No warp is set here, so each of the three points is bent by hand. The bridge passes an arch
    /// to rise in the middle; the top bar passes 0.
    /// </summary>
    private void Bar(float halfWidth, float y, float arch, Paint paint) => b.Tube(
        [Bend(new(-halfWidth, y, 0)), Bend(new(0, y + arch, 0)), Bend(new(halfWidth, y, 0))],
        0.002f + 0.003f * glasses.Weight, paint, 5, 4);

    /// <summary>
    /// Factors above 1 push the points out from the head's centre, which keeps the arm off the
    /// surface. Temple and Strap both continue from here.
    /// </summary>
    private Vector3[] ToTheEar() => [Hinge, HeadShape.At(0.17f, -0.008f) * 1.06f, HeadShape.At(0.25f, -0.006f) * 1.035f];

    private void Temple() => b.Tube([.. ToTheEar(), HeadShape.At(0.29f, -0.04f) * 1.02f], 0.002f + 0.003f * glasses.Weight, frame, 4, 8);

    private void Add(GlassesDetail detail)
    {
        switch (detail)
        {
            case GlassesDetail.TopBar: Bar(0.06f, 0.042f, 0, frame); break;
            case GlassesDetail.Slats: OnEachEye(Slats); break;
            case GlassesDetail.Strap: b.Mirror(Strap); break;
            case GlassesDetail.Snorkel: Snorkel(); break;
            case GlassesDetail.Chain: b.Mirror(Chain); break;
            // Held by one chain on the side of its only lens, hence no mirroring.
            case GlassesDetail.Monocle: Chain(); break;
            case GlassesDetail.Antennae: b.Mirror(Antenna); break;
            case GlassesDetail.Antlers: b.Mirror(Antler); break;
            case GlassesDetail.Plumes: Plumes(); break;
            case GlassesDetail.Studs: OnEachEye(Studs); break;
        }
    }

    private void Slats()
    {
        foreach (var y in (ReadOnlySpan<float>)[-0.026f, 0, 0.026f]) b.Box(new(0, y, 0), new(0.108f, 0.008f, 0.006f), frame);
    }

    /// <summary>
    /// The last point is at the middle of the back of the head, where the mirrored half meets it.
    /// </summary>
    private void Strap() => b.Tube(
        [.. ToTheEar(), HeadShape.At(0.37f, -0.006f) * 1.02f, HeadShape.At(0.5f, -0.006f) * 1.02f],
        [0.017f], trim, 0.25f, Vector3.UnitX, 4, 12);

    private void Snorkel()
    {
        Vector3[] pipe = [new(0.06f, -0.135f, 0.185f), new(0.14f, -0.16f, 0.17f), new(0.205f, -0.07f, 0.15f), new(0.225f, 0.13f, 0.14f)];
        b.Tube(pipe, 0.013f, trim, 6);
        b.Cylinder(pipe[^1], 0.017f, 0.035f, frame, 8);
    }

    private void Chain()
    {
        var hinge = Hinge;
        b.Sweep(Hanging, _ => 0.002f, trim, sides: 4, along: 10);
        using var small = b.Detail(0.7f);
        // The pearls are left out on a remote model, but the cord above still shows the chain.
        if (!b.IsRemote) b.Pearls(Hanging, 9, 0.007f, trim);

        // The sine is in turns, so the sag is nothing at both ends and full, 0.13 down, at t =
        // 0.5.
        Vector3 Hanging(float t) => Vector3.Lerp(hinge, new(0.17f, -0.05f, 0.04f), t) + new Vector3(0.012f, -0.13f, 0.02f) * Sin(t / 2);
    }

    private void Antenna()
    {
        var tip = Hinge + new Vector3(0.06f, 0.17f, 0.03f);
        b.Tube([Hinge, Hinge + new Vector3(0.02f, 0.1f, 0.03f), tip], 0.004f, frame, 4, 5);
        b.Sphere(tip, 0.019f, trim, 8);
    }

    private void Antler()
    {
        using var root = b.At(Bend(new(0.1f, 0.045f, 0.012f)));
        b.Tube([default, new(0.025f, 0.05f, 0.01f), new(0.035f, 0.125f, 0.01f)], [0.01f, 0.009f, 0.005f], trim, sides: 5, along: 5);
        b.Tube([new(0.018f, 0.035f, 0.008f), new(0.06f, 0.055f, 0.005f), new(0.08f, 0.09f, 0)], [0.008f, 0.005f], trim, sides: 5, along: 4);
        b.Tube([new(0.027f, 0.06f, 0.01f), new(-0.008f, 0.095f, 0.015f)], [0.008f, 0.005f], trim, sides: 5);
    }

    private void Plumes()
    {
        var paint = Paint.Gradient(trim.Color, trim.Color.Lighter(0.7f));
        foreach (var (roll, length) in (ReadOnlySpan<(float, float)>)[(-8, 0.17f), (-32, 0.2f), (-58, 0.15f)])
        {
            // The roll also shifts each plume in depth, from 0.0104 down to 0.0004 in front of the
            // hinge, so that the overlapping petals don't lie in one plane.
            using (b.At(Hinge + new Vector3(0, 0.025f, 0.012f + 0.0002f * roll), new(0, 12, roll)))
                b.Puff(Outlines.Petal(length, 0.06f, b.Steps(16, 6)), 0.01f, paint, rings: 1);
        }
    }

    private void Studs()
    {
        using var small = b.Detail(0.7f);
        // Each third point gets a stud, midway between lens and edge: 24 points give 8.
        for (var i = 0; i < eyepiece.Lens.Length && !b.IsRemote; i += 3)
            b.Sphere(new((eyepiece.Lens[i] + eyepiece.Edge[i]) / 2, 0.007f), 0.006f, trim, 6);
    }
}
