namespace Hemline.Engine.Ui;

/// <summary>How a picture takes to a rectangle of other proportions.</summary>
public enum ImageFit { Contain, Stretch, Cover }

/// <summary>The way that an image fills up: from the left, or clockwise from the top.</summary>
public enum ImageFill { Horizontal, Radial }

/// <summary>Shows a picture; one with a border is sliced. Without a picture it shows nothing.</summary>
public class Image : Widget
{
    public Image(Picture? picture, string? name = null) : base(name) => (Picture, OwnSize) = (picture, picture?.Size ?? default);

    public Picture? Picture { get; set; }
    public Color Color { get; set; } = Color.White;
    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Set this on a backdrop without any transparency: it draws faster, and spares drawing the scene behind it.</summary>
    public bool IsOpaque { get; set; }

    protected override bool IsSolid => IsOpaque && Color.A >= 1;

    protected override void Paint(Painter painter)
    {
        if (Picture is null || FillAmount <= 0 || Size.X <= 0 || Size.Y <= 0) return;
        if (Picture is SvgPicture { Border.X: > 0 } sliced) PaintSliced(painter, sliced);
        else PaintWhole(painter, Picture);
    }

    private void PaintWhole(Painter painter, Picture picture)
    {
        var ratio = Size / picture.Size;
        var rect = Fit == ImageFit.Stretch
            ? Rect
            : Rect.Around(Rect.Center, picture.Size * (Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y)));
        if (painter.Resolve(picture, rect.Size) is not { } region) return;

        var shown = new Vector2(FillAmount, 1);
        var part = region with { Max = Vector2.Lerp(region.Min, region.Max, shown) };
        if (Fill == ImageFill.Radial) painter.Pie(rect, region, Color, FillAmount);
        else painter.Quad(rect with { Max = rect.At(shown) }, part, Color, Color, IsSolid);
    }

    private void PaintSliced(Painter painter, SvgPicture picture)
    {
        var ratio = Size / (picture.Size - new Vector2(2 * picture.Bleed));
        var scale = picture.Border.Y == 0 ? ratio.Y : MathF.Min(1, MathF.Min(ratio.X, ratio.Y));
        if (painter.Resolve(picture, picture.Size * scale) is not { } region) return;

        var rect = (Rect with { Max = Rect.At(new Vector2(FillAmount, 1)) }).Grown(picture.Bleed * scale);
        painter.Sliced(rect, region, Color, picture.Border * scale, picture.Border / picture.Size);
    }
}
