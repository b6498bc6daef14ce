/*
 * Checks how QuadBatch sorts quads into runs of one state, and when it must leave them in painting
 * order. Each test adds unit squares along the x axis, then reads the runs and the vertices back.
 * The colour of a square is its tag, so the order of the tags shows where the batch put each one.
 */
namespace Hemline.Tests.Engine;

public sealed class QuadBatchTests
{
    /// <summary>
    /// Both pages hold the same pixel data, so only the objects tell the two states apart.
    /// </summary>
    private static readonly QuadState PageA = new(new PixelTexture(1, 1, new byte[4]));
    private static readonly QuadState PageB = new(new PixelTexture(1, 1, new byte[4]));

    private readonly QuadBatch batch = new();

    [Fact]
    public void Quads_that_share_no_pixel_join_their_state_s_run_and_keep_their_order_in_it()
    {
        Add(PageA, x: 0, tag: 1);
        Add(PageB, x: 2, tag: 2);
        Add(PageA, x: 4, tag: 3);
        Add(PageB, x: 6, tag: 4);

        Assert.Equal([(PageA, 2), (PageB, 2)], batch.Runs.ToArray());
        Assert.Equal([1u, 3, 2, 4], Tags());
    }

    [Theory]
    [InlineData(1.5f)] // over the quad in between
    [InlineData(3)] // touching it
    public void A_quad_never_passes_one_that_it_overlaps(float x)
    {
        Add(PageA, x: 0, tag: 1);
        Add(PageB, x: 2, tag: 2);
        Add(PageA, x: x, tag: 3);

        Assert.Equal([(PageA, 1), (PageB, 1), (PageA, 1)], batch.Runs.ToArray());
        Assert.Equal([1u, 2, 3], Tags());
    }

    [Fact]
    public void Nothing_moves_before_what_is_painted_between_the_quads()
    {
        Add(PageA, x: 0, tag: 1);
        Add(PageB, x: 2, tag: 2);
        // Settling closes what was painted so far: quad 3 may no longer join quad 1 and opens a
        // new run. The last settled run can still grow at its end, which is why quad 4 lands ahead
        // of quad 3.
        Assert.Equal(2, batch.Settle());
        Add(PageA, x: 4, tag: 3);
        Add(PageB, x: 6, tag: 4);
        Add(PageA, x: 8, tag: 5);

        Assert.Equal([(PageA, 1), (PageB, 2), (PageA, 2)], batch.Runs.ToArray());
        Assert.Equal([1u, 2, 4, 3, 5], Tags());
    }

    [Fact]
    public void Quads_are_told_apart_where_they_land_on_the_picture()
    {
        // Side by side in the world, and in one place on a picture that looks along the row.
        batch.ToPicture = Matrix4x4.CreateScale(0, 1, 1);
        Add(PageA, x: 0, tag: 1);
        Add(PageB, x: 2, tag: 2);
        Add(PageA, x: 4, tag: 3);

        Assert.Equal([1u, 2, 3], Tags());
    }

    /// <summary>A unit square at x, facing along z, whose colour tells it apart.</summary>
    private void Add(QuadState state, float x, uint tag) => batch.Add(
        state, Corner(x, 0, tag), Corner(x, 1, tag), Corner(x + 1, 1, tag), Corner(x + 1, 0, tag));

    private static QuadVertex Corner(float x, float y, uint tag) => new(new Vector3(x, y, 0), Vector2.Zero, tag);

    /// <summary>
    /// A quad is four vertices in a row, all with the same tag, so the first one speaks for it.
    /// </summary>
    private uint[] Tags() => [.. batch.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
}
