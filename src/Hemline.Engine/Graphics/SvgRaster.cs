using SkiaSharp;
using Svg.Skia;

namespace Hemline.Engine.Graphics;

/// <summary>Turns SVG text into pixels, on any thread.</summary>
public static class SvgRaster
{
    /// <summary>Stretches the drawing over a texture with mipmaps, for use on a mesh.</summary>
    public static PixelTexture Render(string svgText, int width, int height, bool repeats = false)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new FormatException("The text is not an SVG drawing.");
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return PixelTexture.Compressed(width, height, bitmap.GetPixelSpan(), repeats);
    }
}
