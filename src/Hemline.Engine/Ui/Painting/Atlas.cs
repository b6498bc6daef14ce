using SkiaSharp;

namespace Hemline.Engine.Ui.Painting;

/// <summary>Pictures and glyphs at the sizes they were drawn at, packed into a few textures so that they share draw calls.</summary>
internal sealed class Atlas
{
    // Making a page holds up the frame that needs it, so they are kept small.
    private const int PageSize = 1024;
    private const int LargestShared = 400;
    private const int Gap = 2;
    private const long PixelBudget = 32L * PageSize * PageSize;

    private readonly List<Shelf> shelves = [];
    private PixelTexture? page;
    private int pageTop;
    private long pixelsHeld;

    public Dictionary<(SvgPicture Picture, int Width, int Height), TextureRegion> Pictures { get; } = [];
    public Dictionary<(SvgPicture Picture, int Width, int Height), Task<PixelTexture>> Backgrounds { get; } = [];
    public Dictionary<(char Letter, int Size, int Stroke), Glyph> Glyphs { get; } = [];

    public bool IsOverfull => pixelsHeld > PixelBudget;

    public void Clear()
    {
        Pictures.Clear();
        Backgrounds.Clear();
        Glyphs.Clear();
        shelves.Clear();
        (page, pixelsHeld) = (null, 0);
    }

    public TextureRegion Rasterise<T>(int width, int height, T subject, Action<SKCanvas, T> draw)
    {
        using var bitmap = Drawn(width, height, subject, draw);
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

    /// <summary>Has a worker draw a picture that would take longer than a frame.</summary>
    public Task<PixelTexture> RasteriseLater<T>(int width, int height, T subject, Action<SKCanvas, T> draw)
    {
        var texture = new TaskCompletionSource<PixelTexture>();
        pixelsHeld += width * height;
        World.Current.Platform.Worker(() => Log.Guard(() =>
        {
            using var bitmap = Drawn(width, height, subject, draw);
            texture.SetResult(new PixelTexture(width, height, bitmap.Bytes));
        }));
        return texture.Task;
    }

    private static SKBitmap Drawn<T>(int width, int height, T subject, Action<SKCanvas, T> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas, subject);
        return bitmap;
    }

    /// <summary>Finds room first on the page being filled: what is drawn together is mostly shown together, and a picture put
    /// into a gap on an older page would split its neighbours' run of quads in two. The older pages' gaps are used once the
    /// page is full.</summary>
    private Shelf ShelfFor(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var hasRoom = page is not null && pageTop + shelfHeight + Gap <= PageSize;
        if (Fitting(width, height, page) is { } current) return current;
        if (!hasRoom && Fitting(width, height, onPage: null) is { } older) return older;

        if (!hasRoom)
        {
            (page, pageTop) = (new PixelTexture(PageSize, PageSize, new byte[PageSize * PageSize * 4]), Gap);
            pixelsHeld += PageSize * PageSize;
        }

        shelves.Add(new Shelf(page!, pageTop, shelfHeight));
        pageTop += shelfHeight + Gap;
        return shelves[^1];
    }

    /// <summary>A shelf with room for the picture that is not much taller than it, on the given page or on any.</summary>
    private Shelf? Fitting(int width, int height, PixelTexture? onPage)
    {
        foreach (var shelf in shelves)
        {
            if (onPage is not null && shelf.Page != onPage) continue;
            if (height <= shelf.Height && height >= shelf.Height * 0.7f - 8 && shelf.Used + width + Gap <= PageSize) return shelf;
        }

        return null;
    }

    private sealed record Shelf(PixelTexture Page, int Top, int Height)
    {
        public int Used { get; set; } = Gap;
    }
}
