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

    private readonly List<Page> pages = [];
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
        pages.Clear();
        pixelsHeld = 0;
    }

    public TextureRegion Rasterise<T>(int width, int height, T subject, Action<SKCanvas, T> draw)
    {
        using var bitmap = Drawn(width, height, subject, draw);
        if (Math.Max(width, height) > LargestShared)
        {
            pixelsHeld += width * height;
            return new TextureRegion(new PixelTexture(width, height, bitmap.Bytes));
        }

        var (page, x, y) = RoomFor(width, height);
        for (var row = 0; row < height; row++)
            bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, width * 4).CopyTo(page.Pixels.AsSpan(((y + row) * PageSize + x) * 4));
        page.MarkChanged(y, height);
        var corner = new Vector2(x, y);
        return new TextureRegion(page, corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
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
    private (PixelTexture Page, int X, int Y) RoomFor(int width, int height)
    {
        // The newest page, then the rest from the oldest.
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[(pages.Count - 1 + i) % pages.Count];
            if (page.Place(width, height) is var (x, y)) return (page.Pixels, x, y);
        }

        var fresh = new Page(new PixelTexture(PageSize, PageSize, new byte[PageSize * PageSize * 4]));
        pages.Add(fresh);
        pixelsHeld += PageSize * PageSize;
        var (freshX, freshY) = fresh.Place(width, height) ?? throw new ArgumentException("A picture is larger than a page.");
        return (fresh.Pixels, freshX, freshY);
    }

    /// <summary>A page and the skyline of what is packed on it: how far down each run of columns is taken. A picture goes
    /// where its bottom edge comes highest, so that mixed sizes leave few gaps.</summary>
    private sealed class Page(PixelTexture pixels)
    {
        private readonly List<(int X, int Top)> skyline = [(Gap, Gap)];

        public PixelTexture Pixels => pixels;

        /// <summary>Takes room for a picture and its gap, and gives its top left corner; null if the page has none left.</summary>
        public (int X, int Y)? Place(int width, int height)
        {
            var (wide, high) = (width + Gap, height + Gap);
            (int Start, int X, int Y)? best = null;
            for (var start = 0; start < skyline.Count; start++)
            {
                var x = skyline[start].X;
                if (x + wide > PageSize) break;
                var y = skyline[start].Top;
                for (var next = start + 1; next < skyline.Count && skyline[next].X < x + wide; next++) y = Math.Max(y, skyline[next].Top);
                if (y + high <= PageSize && (best is null || y < best.Value.Y)) best = (start, x, y);
            }

            if (best is not var (at, left, top)) return null;
            Raise(at, left, wide, top + high);
            return (left, top);
        }

        /// <summary>Lifts the skyline to a new top over the columns from a segment's start.</summary>
        private void Raise(int at, int left, int wide, int top)
        {
            var right = left + wide;
            var end = at;
            while (end < skyline.Count && skyline[end].X < right) end++;
            var resumes = skyline[end - 1].Top;
            skyline.RemoveRange(at, end - at);
            skyline.Insert(at, (left, top));
            if (right < PageSize && (at + 1 == skyline.Count || skyline[at + 1].X > right)) skyline.Insert(at + 1, (right, resumes));
            for (var i = skyline.Count - 1; i > 0; i--)
                if (skyline[i].Top == skyline[i - 1].Top) skyline.RemoveAt(i);
        }
    }
}
