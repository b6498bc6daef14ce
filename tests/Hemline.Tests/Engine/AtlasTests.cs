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
        for (var i = 0; i < 9; i++) PageOf(300 + i, 300);
        var tall = PageOf(120, 120);
        Assert.NotSame(first, tall);

        Assert.Same(tall, PageOf(21, 20));
        Assert.Same(tall, PageOf(22, 20));
    }

    private static Texture PageOf(int width, int height) => Dot.Resolve(new Vector2(width, height))!.Value.Texture;
}
