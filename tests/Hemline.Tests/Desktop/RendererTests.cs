/*
 * Renders small scenes off the window through a studio and checks single pixels of the resulting
 * bitmaps. The constructor gives each test a world with a white camera, the test adds meshes,
 * stamps or further cameras, and a shared check renders a frame and samples the centres of three
 * quarters. The scenes are laid out for that check: the view spans two units each way, so a unit
 * square centred half a unit off both axes fills exactly one quarter. Pure colours then tell
 * position, orientation and visibility apart.
 */
using Hemline.Tools.Pictures;
using SkiaSharp;

namespace Hemline.Tests.Desktop;

/// <summary>
/// Joining the collection keeps these tests from running beside others that use the display, and
/// has the fixture set DISPLAY before the studio is made.
/// </summary>
[Collection(nameof(RealScreen))]
public sealed class RendererTests : IDisposable
{
    private const int Side = Stamp.Side;

    private readonly Studio studio = new();
    /// <summary>
    /// The world's screen is as large as a stamp, so a stamp covers the whole picture and world
    /// units map evenly onto both axes.
    /// </summary>
    private readonly TestWorld test = new() { World = { ScreenSize = new Vector2(Side) } };

    public RendererTests() => test.Root.AddChild(Facing(new Camera { Background = Color.White }));

    public void Dispose()
    {
        studio.Dispose();
        test.Dispose();
    }

    [Fact]
    public void A_capture_holds_the_view_of_its_camera_and_leaves_it_aimed_at_the_window()
    {
        using var folder = new TemporaryFolder();
        var camera = test.Root.FindBelow<Camera>().Single();
        new CaptureCamScreen(studio, camera, folder.Path).ExportItemGrid();

        using var picture = SKBitmap.Decode(folder.PathOf("Assets/2dAssets/Effect.png"));
        // Pixel (9, 9) lies near a corner of an otherwise empty scene, so it must show the
        // camera's white background.
        Assert.Equal((256, 256, SKColors.White), (picture.Width, picture.Height, picture.GetPixel(9, 9)));
        // A null target means the window; the capture must not leave its own texture behind in the
        // camera.
        Assert.Null(camera.Target);
    }

    [Fact]
    public void Bones_move_a_skinned_mesh_and_mirroring_keeps_its_front()
    {
        var figure = test.Root.AddChild("Figure");
        var bone = figure.AddChild("Bone", new Vector3(0.5f, 0.5f, 0));
        figure.Add(new Skeleton([bone], [Matrix4x4.Identity]));
        // The mesh itself is centred on the origin, and its full weight of 255 rests on bone 0.
        // Only the bone's offset of (0.5, 0.5) can bring it into the top right quarter.
        figure.Add(new SkinnedMeshRenderer(Square(0xFF0000, new SkinWeights(0, 0, 0, 0, 255, 0, 0, 0)), new Material()));
        AssertQuarters(topLeft: SKColors.White, topRight: SKColors.Red, bottomLeft: SKColors.White);

        // Scaling by -1 moves the bone from x 0.5 to -0.5 and also reverses the winding of the
        // triangles. If the renderer did not allow for that, the square would be culled as a back
        // face and the top left would stay white.
        figure.LocalScale = new Vector3(-1, 1, 1);
        AssertQuarters(topLeft: SKColors.Red, topRight: SKColors.White, bottomLeft: SKColors.White);
    }

    [Fact]
    public void A_snapshot_is_built_once_and_shows_upright_on_a_clear_background()
    {
        var builds = 0;
        // The snapshot has a camera of its own, and its blue square sits up and to the left, so an
        // upside-down picture would turn the top left white.
        test.Spawn(new Stamp(Color.White)
        {
            Picture = new Snapshot(() =>
            {
                builds++;
                var model = new Node("Model");
                model.AddChild(Facing(new Camera()));
                model.AddChild("Square", new Vector3(-0.5f, 0.5f, 0)).Add(new MeshRenderer(Square(0x0000FF), new Material()));
                return model;
            }),
        });

        // The second frame must reuse the picture of the first; the counter would reach 2 if the
        // model were built for each frame.
        for (var frame = 0; frame < 2; frame++)
            AssertQuarters(topLeft: SKColors.Blue, topRight: SKColors.White, bottomLeft: SKColors.White);
        Assert.Equal(1, builds);
    }

    // Long enough for a picture that only the snapshot used to be let go.
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void A_picture_fetched_for_a_snapshot_shows_when_the_window_draws_it_later(int framesBetween)
    {
        // In each group of four bytes the first and third are 0 and the others 255, which makes
        // four opaque pixels of pure green.
        var green = new PixelTexture(2, 2, [.. Enumerable.Range(0, 16).Select(i => (byte)(i % 4 == 0 || i % 4 == 2 ? 0 : 255))]);
        var icon = test.Spawn(new Stamp(Color.White)
        {
            Picture = new Snapshot(() =>
            {
                var model = new Node("Model");
                model.AddChild(Facing(new Camera()));
                var square = new MeshRenderer(Textured(Square(0xFFFFFF)), new Material { Texture = green });
                model.AddChild("Square", new Vector3(-0.5f, 0.5f, 0)).Add(square);
                return model;
            }),
        });
        AssertQuarters(topLeft: SKColors.Lime, topRight: SKColors.White, bottomLeft: SKColors.White);
        for (var frame = 0; frame < framesBetween; frame++) studio.Render(test.World).Dispose();

        // The snapshot's stamp has to be gone at once, or its green square could pass for the
        // picture drawn directly.
        icon.Node.DestroyNow();
        test.Spawn(new Stamp(Color.White) { Picture = new TexturePicture(green) });
        // Drawn by itself the texture fills the whole stamp, so all three quarters turn green, not
        // just the one that the square held.
        AssertQuarters(topLeft: SKColors.Lime, topRight: SKColors.Lime, bottomLeft: SKColors.Lime);
    }

    [Fact]
    public void A_camera_draws_into_a_texture_that_the_same_frame_shows()
    {
        var texture = new RenderTexture(Side, Side);
        test.Root.AddChild(Facing(new Camera { Target = texture, Order = 5, Background = Color.Hex(0x0000FF) }));
        test.Spawn(new MeshRenderer(Square(0xFFFFFF), new Material())).Node.LocalPosition = new Vector3(0.5f, 0.5f, 0);
        // The clip is given as left, bottom, right, top with y counting upwards, so only the upper
        // half shows the texture. There its blue background is on the left and the white square on
        // the right, while the lower half keeps the window camera's white.
        test.Spawn(new Stamp(Color.White) { Picture = new TexturePicture(texture), Clip = new Vector4(0, Side / 2, Side, Side) });
        AssertQuarters(topLeft: SKColors.Blue, topRight: SKColors.White, bottomLeft: SKColors.White);
    }

    [Fact]
    public void A_picture_seen_from_far_shows_the_average_of_its_pixels()
    {
        const int tiles = 64;
        var checks = new byte[tiles * tiles * 4];
        // Row plus column decides the colour: an even sum sets the red byte, an odd one the blue,
        // and alpha is always 255. Pixel 65 is row 1, column 1, and 1 + 65 is even, so it is red.
        for (var i = 0; i < tiles * tiles; i++) checks[i * 4 + ((i / tiles + i) % 2 == 0 ? 0 : 2)] = checks[i * 4 + 3] = 255;
        var checkerboard = new PixelTexture(tiles, tiles, checks) { HasMipmaps = true, Repeats = true };
        var square = Square(0xFFFFFF);
        // Adding 0.5 moves the corners from -0.5..0.5 to 0..1, and the factor makes that 0..64.
        // The texture thus repeats 64 times along each side, 4096 checks in a row, far finer than
        // the pixels they fall on.
        var tiled = new Mesh(
            [.. square.Vertices.ToArray().Select(vertex => vertex with
            {
                Uv = (new Vector2(vertex.Position.X, vertex.Position.Y) + new Vector2(0.5f)) * tiles,
                Finish = vertex.Finish with { Textured = 255 },
            })],
            square.Indices.ToArray());
        test.Spawn(new MeshRenderer(tiled, new Material { Texture = checkerboard })).Node.LocalPosition = new Vector3(-0.5f, 0.5f, 0);

        using var picture = studio.Render(test.World);
        var seen = picture.GetPixel(Side / 4, Side / 4);
        // Half the checks are 255 and half 0 in both red and blue, an average of 127.5, so 128
        // with a little room for rounding. Without mipmaps a pixel would pick up single checks and
        // come out mostly red or blue.
        Assert.True(
            Math.Abs(seen.Red - 128) <= 2 && seen.Green <= 2 && Math.Abs(seen.Blue - 128) <= 2,
            $"Red and blue checks from far should blend to purple, not {seen}.");
    }

    private static Node Facing(Camera camera)
    {
        // The size is half the view's height, so the camera sees from -1 to 1. It stands at z -5
        // and looks towards positive z, which is why the square's normal points to negative z.
        camera.OrthographicSize = 1;
        return new Node("Camera") { LocalPosition = new Vector3(0, 0, -5) }.Add(camera).Node;
    }

    /// <summary>An unlit unit square that faces the camera.</summary>
    private static Mesh Square(uint rgb, SkinWeights skin = default)
    {
        // The order of the corners, together with the indices, fixes which side is the front;
        // reversing it would hide the square from the camera.
        Vector2[] corners = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];
        var vertex = new Vertex { Normal = -Vector3.UnitZ, Color = Color.Hex(rgb).Packed, Finish = new Finish(Glow: 255), Skin = skin };
        return new Mesh([.. corners.Select(corner => vertex with { Position = new Vector3(corner, 0) })], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>
    /// Every corner samples the middle of the texture, so this suits only textures of a single
    /// colour.
    /// </summary>
    private static Mesh Textured(Mesh mesh) => new(
        [.. mesh.Vertices.ToArray().Select(vertex => vertex with { Uv = new Vector2(0.5f), Finish = vertex.Finish with { Textured = 255 } })],
        mesh.Indices.ToArray());

    private void AssertQuarters(SKColor topLeft, SKColor topRight, SKColor bottomLeft)
    {
        // These are the centres of the quarters, far from edges that antialiasing could blend.
        // Bitmap rows count from the top, so a small y is the upper half.
        const int near = Side / 4, far = Side * 3 / 4;
        using var picture = studio.Render(test.World);
        var seen = (picture.GetPixel(near, near), picture.GetPixel(far, near), picture.GetPixel(near, far));
        Assert.Equal((topLeft, topRight, bottomLeft), seen);
    }
}
