using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static Hemline.Art.Shapes.Curves;

namespace Hemline.Art.Garments.Clothes;

/// <summary>The body of a top, from its neckline to its hem.</summary>
internal sealed class Bodice(TopRecipe top)
{
    /// <summary>How far from the middle the shoulder straps run.</summary>
    public const float StrapX = 0.07f;

    /// <summary>Where the body of a longer top ends and its tails begin.</summary>
    private const float Seam = 0.96f;


    /// <summary>The body runs on under the tails, since their columns differ and would leave chinks.</summary>
    private const float SeamAllowance = 0.007f;

    private const float WaistHem = 0.945f;
    private const float QuiltSpacing = 0.062f;
    private const int TailFolds = 8;

    /// <summary>Each neckline's height by the turn from the front (0) round to the back (one half).</summary>
    private static readonly Dictionary<Neckline, (float, float)[]> necklines = new()
    {
        [Neckline.Crew] = [(0, 1.234f), (0.25f, 1.25f)],
        [Neckline.Scoop] = [(0, 1.172f), (0.06f, 1.183f), (0.13f, 1.226f), (0.25f, 1.241f), (0.5f, 1.215f)],
        [Neckline.Vee] = [(0, 1.155f), (0.085f, 1.222f), (0.25f, 1.246f)],
        [Neckline.Square] = [(0.083f, 1.172f), (0.1f, 1.222f), (0.25f, 1.24f), (0.5f, 1.215f)],
        [Neckline.Straps] = [(0, 1.158f), (0.085f, 1.178f), (0.25f, 1.15f)],
        [Neckline.Strapless] = [(0, 1.155f), (0.075f, 1.182f), (0.25f, 1.145f)],
        [Neckline.Halter] = [(0.04f, 1.25f), (0.125f, 1.19f), (0.21f, 1.14f), (0.3f, 1.14f), (0.375f, 1.19f), (0.46f, 1.25f)],
    };

    public float Hem => top.Length switch
    {
        TopLength.Tucked => 0.98f,
        TopLength.Waist or TopLength.Padded => WaistHem,
        TopLength.Hip => 0.9f,
        TopLength.Peplum => 0.87f,
        TopLength.Tunic => 0.81f,
        _ => Drape.LongestTop + 0.025f,
    };

    /// <summary>The lowest point of the front's middle.</summary>
    public float FrontEnd => top.Length == TopLength.Tucked ? Drape.Waistband : top.Length == TopLength.Tails ? Seam : Hem;

    public static float NecklineAt(Neckline cut, float turns) => cut == Neckline.OneShoulder
        ? 1.195f + 0.048f * Sin(turns)
        : Keyed(necklines[cut], MathF.Abs(turns - MathF.Round(turns)));

    /// <summary>The turn and height of a strap's line, from the neckline (0) to the top of the shoulder (1).</summary>
    public static (float Turns, float Y) StrapAt(float x, float rise)
    {
        var y = float.Lerp(1.14f, Torso.ShoulderTopAt(x), Sin(rise / 4));
        return (rise < 1 ? Torso.TurnsAt(x, y) : 0.25f, y);
    }

    public static int Columns(MeshBuilder b) => 4 * b.Steps(6, 2);

    public float NecklineAt(float turns) => NecklineAt(top.Neck, turns);

    public Vector3 At(float turns, float y, float lift = 0) => Drape.At(turns, y, Ease(y) + lift, Flare(turns, y));

    /// <summary>The point of the front that is seen at (x, y).</summary>
    public Vector3 Front(float x, float y, float lift) => At(Torso.TurnsAt(x, MathF.Max(y, Torso.Hips)), y, lift);

    public void Sew(Workbench bench)
    {
        var b = bench[top.Fabric];
        var (columns, bottom) = (Columns(b), Hem < WaistHem ? Seam - SeamAllowance : Hem);
        var rows = b.Steps(top.Length == TopLength.Padded ? 18 : 11, 5);
        float Height(float u, float v) => Torso.RowHeight(bottom, NecklineAt(u), v);
        var paint = top.Fabric.RoundBody().Creased((u, v) => Gathers(u, Height(u, v)));
        b.Grid(columns, rows, (u, v) => At(u, Height(u, v)), paint);

        if (top.Collar == Collar.None) new Hemming(bench.Plain, At, NecklineAt, -1, columns).Band(0, 0.007f, top.Trim.Plain);
        if (top.Neck == Neckline.Straps) SewStraps(bench.Plain, top.Trim.Plain);
        if (top.Neck == Neckline.Halter && top.Collar == Collar.None)
            bench.Plain.Torus(new(0, 1.258f, -0.005f), 0.044f, 0.008f, top.Trim.Plain, 14, 5);
        if (bottom > Hem) SewTails(bench);
        else if (top.Length != TopLength.Tucked) new Hemming(bench.Plain, At, _ => Hem, 1, columns).Finish(top.Hem, top.Trim.Plain);
    }

    public void SewStraps(MeshBuilder b, Paint paint, float lift = 0.001f) => b.Mirror(() => b.Grid(1, 2 * b.Steps(5, 2), (u, v) =>
    {
        var (turns, y) = StrapAt(StrapX + (u - 0.5f) * 0.026f, 1 - MathF.Abs(2 * v - 1));
        return At(v < 0.5f ? turns : 0.5f - turns, y, lift);
    }, paint));

    private void SewTails(Workbench bench)
    {
        var b = bench[top.Fabric];
        var gap = top.Length == TopLength.Tails ? 0.045f : 0;
        var columns = TailFolds * b.Steps(4, 1);
        float HemAt(float turns) =>
            top.Length == TopLength.Tails ? float.Lerp(Seam - 0.02f, Hem, SmoothStep(0, 0.8f, Sin(turns / 2))) : Hem;

        var cloth = top.Fabric.Pattern is null ? top.Fabric.Plain with { Color = top.Fabric.Colors[^1] } : top.Fabric.RoundBody();
        var paint = cloth.Creased((u, v) => 0.4f * (1 - v) * (1 - Fold(float.Lerp(gap, 1 - gap, u))));
        b.Grid(columns, b.Steps(Hem < 0.85f ? 6 : 3, 2), (u, v) =>
        {
            var turns = float.Lerp(gap, 1 - gap, u);
            return At(turns, float.Lerp(HemAt(turns), Seam, v));
        }, paint);
        new Hemming(bench.Plain, At, HemAt, 1, columns) { Gap = gap }.Finish(top.Hem, top.Trim.Plain);
    }

    private static float Fold(float turns) => (1 - Cos(turns * TailFolds)) / 2;

    /// <summary>The shadow of a padded top's stitching, or of the folds where a top is drawn in at the waist.</summary>
    private float Gathers(float turns, float y) => top.Length == TopLength.Padded
        ? 0.7f * (1 - Padding(y))
        : 0.4f * SmoothStep(1.08f, 0.99f, y) * SmoothStep(Seam, 0.99f, y) * (1 + Cos(turns * 8 + 0.5f)) / 2;

    private static float Padding(float y) => Scallop(y - WaistHem, 1 / QuiltSpacing);

    private float Ease(float y) => top.Length switch
    {
        TopLength.Tucked => Drape.TuckedOffset + 0.003f * Bump(1.07f, 0.05f, y),
        TopLength.Waist => Keyed([(Drape.FlareStart, Drape.UntuckedOffset), (1.01f, 0.028f), (1.12f, 0.012f)], y),
        TopLength.Padded =>
            Keyed([(Drape.FlareStart, Drape.UntuckedOffset), (1.01f, 0.034f), (1.15f, 0.011f)], y)
            + 0.009f * Padding(y) * SmoothStep(1.25f, 1.1f, y),
        _ => Keyed([(1.02f, Drape.UntuckedOffset), (1.12f, 0.011f)], y),
    };

    private float Flare(float turns, float y) =>
        Drape.Room(y) * (Drape.TailFlare + (top.Length == TopLength.Peplum ? 0.8f : 0.2f) * Fold(turns));
}
