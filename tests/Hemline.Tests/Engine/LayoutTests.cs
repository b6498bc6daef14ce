/*
 * Lays widgets out on a canvas inside a TestWorld, and fits text directly with TextLayout, then
 * compares the results with sizes worked out by hand. Positions are read only after a world step,
 * since that is when layout runs. The last test also draws the canvas into a QuadBatch to count
 * its runs and allocations.
 */
namespace Hemline.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Canvas canvas = new("Test");

    public LayoutTests() => world.Root.AddChild(canvas.Node);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(960, 720, 0.5f)]
    [InlineData(2560, 1080, 1)]
    [InlineData(3840, 2160, 2)]
    public void Anchored_widgets_follow_the_window_even_while_hidden(int width, int height, float scale)
    {
        // The centre lies 20 + 50 = 70 in from the right and 10 + 30 = 40 down from the top, in
        // canvas units. The expected scales match the smaller of width / 1920 and height / 1080:
        // for 960 by 720 that is 0.5, not 0.67.
        var corner = canvas.Group("Screen").Hidden().Add(new Widget()).Sized(100, 60).Pin(Anchor.TopRight, -20, -10);
        world.World.ScreenSize = new Vector2(width, height);
        world.Step();
        Assert.Equal(new Vector2(width, height) - new Vector2(70, 40) * scale, corner.ScreenCenter);
        Assert.Equal(new Vector2(-20, -10), corner.AnchoredPosition);
    }

    [Fact]
    public void A_grid_closes_up_around_hidden_children()
    {
        var grid = canvas.Grid(columns: 2, spacing: 10);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Add(new Widget()).Sized(100, 50)).ToList();
        cells[1].Visible = cells[4].Visible = false;
        world.Step();
        // Three cells remain visible in two columns and two rows: 100 + 10 + 100 wide and 50 + 10
        // + 50 high. Cell 2 moves up into the second slot and cell 3 starts the second row.
        Assert.Equal(new Vector2(210, 110), grid.Size);
        Assert.Equal([new(55, 30), new(-55, -30)], new[] { cells[2].CanvasRect.Center, cells[3].CanvasRect.Center });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_to_its_box_and_loses_no_word(bool wraps)
    {
        const string Text = "The more you play, the better items you can get";
        var layout = new TextLayout();
        layout.Fit(Text, wantedSize: 60, new Vector2(400, 120), wraps);
        Assert.Equal(wraps, layout.Lines.Count > 1);
        // Widths are per unit of font size, hence the product; the lower bound catches text shrunk
        // far more than the box requires.
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.FontSize, 250, 400);
        Assert.InRange(layout.Height, 0, 120);
        // Lines leave out the space they break at, so joining them with spaces must give the text
        // back.
        Assert.Equal(Text, string.Join(' ', layout.Lines.Select(line => Text[line.Start..line.End])));
    }

    [Fact]
    public void An_endless_word_is_split_before_it_gets_too_small_to_read()
    {
        var layout = new TextLayout();
        layout.Fit(new string('m', 90), wantedSize: 36, new Vector2(600, 200), wraps: true);
        Assert.InRange(layout.FontSize, 22, 36);
        // No character may be lost or counted twice where the word is split.
        Assert.Equal(90, layout.Lines.Sum(line => line.End - line.Start));
    }

    [Fact]
    public void Pictures_and_text_share_one_draw_call_and_an_unchanged_frame_allocates_nothing()
    {
        canvas.Image(Icons.Coin, 80, 80);
        canvas.Title("Hemline", 40);
        canvas.PillButton("Play", Tone.Mint, null, Icons.Star);
        var batch = new QuadBatch();
        // Two frames go first so that layout and buffers have settled before allocations are
        // measured.
        DrawFrame();
        DrawFrame();

        Allocations.AssertNone(DrawFrame);
        Assert.Equal(1, batch.Runs.Length);

        void DrawFrame()
        {
            world.World.Step(TestWorld.FrameTime);
            batch.Clear();
            canvas.Draw(batch);
        }
    }
}
