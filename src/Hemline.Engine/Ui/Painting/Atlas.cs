using SkiaSharp;

namespace Hemline.Engine.Ui.Painting;

/// <summary>Pictures and glyphs at the sizes they were drawn at, packed into a few textures so that they share draw calls.</summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int LargestShared = 640;
    private const int Gap = 2;
    private const long PixelBudget = 8L * PageSize * PageSize;

    private readonly List<Shelf> shelves = [];
    private PixelTexture? page;
    private int pageTop;
    private long pixelsHeld;

    public Dictionary<(SvgPicture Picture, int Width, int Height), TextureRegion> Pictures { get; } = [];
    public Dictionary<(char Letter, int Size, int Stroke), Glyph> Glyphs { get; } = [];

    public bool IsOverfull => pixelsHeld > PixelBudget;

    public void Clear()
    {
        Pictures.Clear();
        Glyphs.Clear();
        shelves.Clear();
        (page, pixelsHeld) = (null, 0);
    }

    public TextureRegion Rasterise<T>(int width, int height, T subject, Action<SKCanvas, T> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas, subject);
        if (Math.Max(width, height) > LargestShared)
        {
            pixelsHeld += width * height;
            return new TextureRegion(new PixelTexture(width, height, bitmap.Bytes));
        }

        var shelf = ShelfFor(width, height);
        var (source, corner) = (bitmap.RowBytes, new Vector2(shelf.Used, shelf.Top));
        for (var row = 0; row < height; row++)
            bitmap.GetPixelSpan().Slice(row * source, width * 4)
                .CopyTo(shelf.Page.Pixels.AsSpan(((shelf.Top + row) * PageSize + shelf.Used) * 4));
        shelf.Page.MarkChanged(shelf.Top, height);
        shelf.Used += width + Gap;
        return new TextureRegion(shelf.Page, corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
            if (height <= shelf.Height && height >= shelf.Height * 0.7f - 8 && shelf.Used + width + Gap <= PageSize) return shelf;

        var shelfHeight = (height + 7) / 8 * 8;
        if (page is null || pageTop + shelfHeight + Gap > PageSize)
        {
            (page, pageTop) = (new PixelTexture(PageSize, PageSize, new byte[PageSize * PageSize * 4]), Gap);
            pixelsHeld += PageSize * PageSize;
        }

        shelves.Add(new Shelf(page, pageTop, shelfHeight));
        pageTop += shelfHeight + Gap;
        return shelves[^1];
    }

    private sealed record Shelf(PixelTexture Page, int Top, int Height)
    {
        public int Used { get; set; } = Gap;
    }
}
