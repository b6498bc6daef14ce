using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Hemline.Engine.Ui.Painting;

/// <summary>A drawing that is rasterised for each size it is shown at. Its viewBox, which starts at 0 0, gives its natural size.</summary>
public sealed partial class SvgPicture : Picture
{
    private const int LargestSide = 4096;

    /// <summary>A larger picture is rasterised on a worker, and a reduced copy shows meanwhile.</summary>
    private const int BackgroundPixels = 700 * 700;

    private const float StandInReduction = 4;

    private static readonly ConcurrentDictionary<string, SvgPicture> files = new();

    private readonly Lazy<SKPicture> drawing;

    public SvgPicture(string svgText)
    {
        var box = ViewBox().Match(svgText);
        if (!box.Success) throw new FormatException("An SVG picture needs a viewBox that starts at 0 0.");
        Size = new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));
        drawing = new Lazy<SKPicture>(() => Parse(svgText));
    }

    public override Vector2 Size { get; }

    /// <summary>The margins that keep their shape while the middle stretches. With no Y, the ends scale with the height.</summary>
    public Vector2 Border { get; init; }

    /// <summary>How far a sliced picture overhangs its widget on every side, to make room for a shadow.</summary>
    public float Bleed { get; init; }

    /// <summary>The picture in a file below the content folder, read once.</summary>
    public static SvgPicture Load(string file) => files.GetOrAdd(file, static file => new SvgPicture(ContentFolder.Shipped.ReadText(file)));

    /// <summary>Parses the drawing ahead of its first showing, on any thread.</summary>
    public void Prepare() => _ = drawing.Value;

    public override TextureRegion? Resolve(Vector2 pixelSize)
    {
        var atlas = World.Current.Ui.Atlas;
        var key = (Picture: this, Width: Pixels(pixelSize.X), Height: Pixels(pixelSize.Y));
        if (key.Width * key.Height > BackgroundPixels)
        {
            if (!atlas.Backgrounds.TryGetValue(key, out var sharp))
                atlas.Backgrounds[key] = sharp = atlas.RasteriseLater(key.Width, key.Height, key, Draw);
            if (sharp.IsCompleted) return new TextureRegion(sharp.Result);
            key = (this, Pixels(key.Width / StandInReduction), Pixels(key.Height / StandInReduction));
        }

        if (atlas.Pictures.TryGetValue(key, out var region)) return region;
        return atlas.Pictures[key] = atlas.Rasterise(key.Width, key.Height, key, Draw);
    }

    // Only the recorded strokes are kept: the parsed document is many times their size.
    private static SKPicture Parse(string svgText) =>
        SKSvg.CreateFromSvg(svgText).Picture ?? throw new FormatException("The text is not an SVG drawing.");

    private static void Draw(SKCanvas canvas, (SvgPicture Picture, int Width, int Height) key)
    {
        var picture = key.Picture.drawing.Value;
        canvas.Scale(key.Width / picture.CullRect.Width, key.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 2, LargestSide);

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
