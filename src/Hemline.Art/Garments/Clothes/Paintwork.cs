/*
 * Builds an SVG drawing as text and renders it to a square texture. The two entry points, for tops
 * and for bottoms, each start a fresh instance, because the text and the pattern count build up as
 * shapes are added. Heights on the figure are first turned into shares of the painting, and shares
 * become pixels only when a polygon is written. Later shapes cover earlier ones, so the order of
 * the calls decides what shows.
 */
using System.Text;
using System.Text.RegularExpressions;
using Hemline.Art.Figure;
using Hemline.Art.Shapes;
using static System.FormattableString;

namespace Hemline.Art.Garments.Clothes;

/// <summary>Draws skin-tight garments as paintings for the cloth layer, in shares of the painting's width and height.</summary>
internal sealed class Paintwork
{
    private const int Side = 384;
    private const float AboveWrist = ArmShape.Wrist - 0.035f;
    private const float BelowWaist = BodyModel.ClothTorsoBottom - 0.005f;

    // What the painting's whole width and height measure on the figure, which keeps a pattern at its true size.
    private static readonly Vector2 torsoSize = new(0.58f, (BodyModel.ClothTorsoTop - BodyModel.ClothTorsoBottom) / BodyModel.TorsoShare);
    /// <summary>
    /// An arm fills only a share of the painting's height, so its length is divided by that share
    /// to give the measure of the whole.
    /// </summary>
    private static readonly Vector2 armSize = new(BodyModel.LimbPaintingWidth, (ArmShape.Wrist - ArmShape.Top) / BodyModel.ArmShare);
    private static readonly Vector2 legSize = new(BodyModel.LimbPaintingWidth, BodyModel.ClothLegTop - BodyModel.ClothLegBottom);

    private readonly StringBuilder svg = new();
    private int patterns;

    public static Material Top(TopRecipe top)
    {
        var work = new Paintwork();
        var trim = top.Trim.Ground.ToHex();
        // Straps start below the neckline and go in first, so that the body covers their lower
        // ends.
        if (top.Neck == Neckline.Straps) work.Straps(trim);
        work.Shape([.. AlongNeckline(0), OnTorso(0.5f, BelowWaist), OnTorso(-0.5f, BelowWaist)], work.Fill(top.Fabric, torsoSize));
        // The lower line is reversed so that the outline runs round the band instead of crossing
        // itself.
        work.Shape([.. AlongNeckline(0), .. AlongNeckline(0.007f).Reverse()], trim);
        if (top.Details.Contains(TopDetail.Stripe)) work.Box(0, 1, BodyModel.TorsoPainting(1.125f), BodyModel.TorsoPainting(1.085f), trim);
        if (top.Details.Contains(TopDetail.Zip))
            work.Box(
                0.492f, 0.508f, BodyModel.TorsoPainting(Bodice.NecklineAt(top.Neck, 0)), BodyModel.TorsoShare, top.Accent.Ground.ToHex());

        if (SleeveCut.Of(top.Sleeve) is { } sleeve)
        {
            // Longer sleeves are cut off short of the wrist, and the trim ends at the same place.
            var end = MathF.Min(sleeve.End, AboveWrist);
            var cuff = BodyModel.ArmPainting(end);
            work.Box(0, 1, BodyModel.ArmPainting(sleeve.Start) - 0.01f, cuff, work.Fill(top.Sleeves, armSize));
            work.Box(0, 1, BodyModel.ArmPainting(end - 0.016f), cuff, trim);
        }

        return work.Finished();

        IEnumerable<Vector2> AlongNeckline(float below) =>
            Enumerable.Range(0, 65).Select(step => step / 64f - 0.5f)
                .Select(turns => OnTorso(turns, Bodice.NecklineAt(top.Neck, turns) - below));
    }

    public static Material Bottom(BottomRecipe bottom)
    {
        var work = new Paintwork();
        var (hem, trim) = (BodyModel.LegPainting(bottom.Hem), bottom.Trim.Ground.ToHex());
        work.Box(0, 1, 0, hem, work.Fill(bottom.Fabric, legSize));
        if (bottom.Details.Contains(BottomDetail.SideStripe)) work.Box(0.72f, 0.82f, 0, hem, trim);
        // The hem's trim and then the waistband come after the side stripe, to cover its two ends.
        work.Box(0, 1, BodyModel.LegPainting(bottom.Hem + 0.018f), hem, trim);
        work.Box(0, 1, 0, BodyModel.LegPainting(0.978f), bottom.Accent.Ground.ToHex());
        return work.Finished();
    }

    /// <summary>
    /// The front lies in the middle and the back at both side edges: turns of -0.5, 0 and 0.5 give
    /// 1, 0.5 and 0.
    /// </summary>
    private static Vector2 OnTorso(float turns, float y) => new(0.5f - turns, BodyModel.TorsoPainting(y));

    private void Straps(string color)
    {
        const float HalfWidth = 0.008f;
        var outline = Line(Bodice.StrapX - HalfWidth).Concat(Line(Bodice.StrapX + HalfWidth).Reverse()).ToList();
        foreach (var side in Sides.Both) Shape(outline.Select(point => OnTorso(point.Turns * (int)side, point.Y)), color);

        static IEnumerable<(float Turns, float Y)> Line(float x)
        {
            // The line climbs the front to a quarter turn at the shoulder's top. The back repeats
            // it in reverse at half a turn less each turn, so 0.25 meets 0.25 there.
            var front = Enumerable.Range(0, 9).Select(step => Bodice.StrapAt(x, step / 8f)).ToList();
            return [.. front, .. Enumerable.Reverse(front).Select(point => (0.5f - point.Turns, point.Y))];
        }
    }

    /// <summary>
    /// Returns a colour or a reference to a pattern, whose definition it adds to the drawing on the
    /// way. With a repeat of 0.1, a torso 0.58 wide takes 5.8 repeats, rounded to 6, so each tile
    /// is 64 pixels wide.
    /// </summary>
    private string Fill(Fabric fabric, Vector2 size)
    {
        if (fabric.Pattern is null) return fabric.Ground.ToHex();

        // A whole number of repeats across lets the pattern meet itself at the back.
        var tile = new Vector2(1 / MathF.Round(size.X / fabric.Repeat), fabric.Repeat / size.Y) * Side;
        var drawing = SvgTextures.Colored(fabric.File, fabric.Inks);
        // Invariant formatting keeps a decimal point in every culture, as a comma would break the
        // numbers.
        svg.Append(Invariant($"<pattern id='p{++patterns}' patternUnits='userSpaceOnUse' width='100' height='100' "));
        svg.Append(Invariant($"patternTransform='scale({tile.X / 100} {tile.Y / 100})'>"));

        // The drawing goes in without its outer element, and with ids of its own, since a sleeve may bring a second one.
        var shapes = drawing[(drawing.IndexOf('>') + 1)..drawing.LastIndexOf('<')];
        // Definitions and references get the same prefix, so id="a" and url(#a) become id="p1a"
        // and url(#p1a) and still match.
        svg.Append(Regex.Replace(shapes, """(id="|href="#|url\(#)""", $"$1p{patterns}")).Append("</pattern>");
        return $"url(#p{patterns})";
    }

    private void Box(float left, float right, float top, float bottom, string fill) =>
        Shape([new(left, top), new(right, top), new(right, bottom), new(left, bottom)], fill);

    private void Shape(IEnumerable<Vector2> corners, string fill)
    {
        var points = corners.Select(corner => Invariant($"{corner.X * Side},{corner.Y * Side}"));
        svg.Append($"<polygon fill='{fill}' points='{string.Join(' ', points)}'/>");
    }

    /// <summary>
    /// The view box equals the pixel size, so polygon coordinates are pixels.
    /// </summary>
    private Material Finished() => new()
    {
        Texture = SvgRaster.Render($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {Side} {Side}'>{svg}</svg>", Side, Side),
        Blend = Blend.Cutout,
    };
}
