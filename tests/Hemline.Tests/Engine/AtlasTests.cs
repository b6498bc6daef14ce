/*
 * Asks one vector picture for many sizes and looks at which atlas page each lands on and where. A
 * resolved picture names its texture, which is the page, and its region there. One test fixes the
 * choice of page with a few chosen sizes; the other places random sizes until a second page
 * begins, then measures how full the first one is and searches for overlaps.
 */
using System.Drawing;

namespace Hemline.Tests.Engine;

public sealed class AtlasTests : IDisposable
{
    private static readonly SvgPicture Dot = new("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><circle cx='5' cy='5' r='5'/></svg>");

    private readonly World world = new(new Platform { Clock = TimeProvider.System, Seed = 1, Log = new MemoryLog(), Worker = _ => { } });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_small_picture_joins_the_page_being_filled_rather_than_a_gap_on_an_older_one()
    {
        var first = PageOf(20, 20);
        // The widths differ so that each request needs a place of its own instead of finding one
        // already drawn. Together they crowd the first page until the next picture has to open
        // another.
        for (var i = 0; i < 9; i++) PageOf(300 + i, 300);
        var tall = PageOf(120, 120);
        Assert.NotSame(first, tall);

        // These small pictures might still fit on the first page, but must join the newer one.
        Assert.Same(tall, PageOf(21, 20));
        Assert.Same(tall, PageOf(22, 20));
    }

    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_a_page_before_the_next_and_never_overlap()
    {
        // The fixed seed gives the same sizes in each run, so a failure can be repeated.
        var random = new Random(7);
        var placed = new List<(Texture Page, Rectangle Box)>();
        while (placed.Select(picture => picture.Page).Distinct().Count() < 2)
        {
            // Glyphs, badges and cards, as the screens ask for them.
            var side = random.Next(3) switch { 0 => random.Next(12, 40), 1 => random.Next(40, 120), _ => random.Next(120, 300) };
            var (width, height) = (side, (int)(side * (0.5 + random.NextDouble())));
            var region = Dot.Resolve(new Vector2(width, height))!.Value;
            // The region is given in fractions of the page, so the page's width turns it into
            // pixels. One factor serves both axes because pages are square, 1024 on a side.
            var corner = region.Min * region.Texture.Width;
            placed.Add((region.Texture, new Rectangle((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y), width, height)));
        }

        var first = placed.TakeWhile(picture => picture.Page == placed[0].Page).ToList();
        var filled = first.Sum(picture => (double)picture.Box.Width * picture.Box.Height) / (1024 * 1024);
        Assert.True(filled > 0.6, $"The first page was only {filled:P0} full when the second was begun.");
        foreach (var (index, (page, box)) in placed.Index())
        {
            Assert.True(box is { Left: >= 0, Top: >= 0, Right: <= 1024, Bottom: <= 1024 }, $"{box} lies off its page.");
            // The extra pixel demands a gap to the right and below: a box from 10 to 30 becomes 10
            // to 31, and a neighbour starting at 30 would count as an overlap.
            var padded = box with { Width = box.Width + 1, Height = box.Height + 1 };
            Assert.DoesNotContain(placed.Take(index), other => other.Page == page && other.Box.IntersectsWith(padded));
        }
    }

    private static Texture PageOf(int width, int height) => Dot.Resolve(new Vector2(width, height))!.Value.Texture;
}
