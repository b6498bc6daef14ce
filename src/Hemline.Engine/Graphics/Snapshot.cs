namespace Hemline.Engine.Graphics;

/// <summary>A square picture of a model on a clear background. It costs nothing until it is first drawn.</summary>
/// <param name="assemble">Builds the detached model, on a worker thread. A camera in it is used instead of the framing.</param>
public sealed class Snapshot(Func<Node> assemble, Framing? framing = null) : Picture
{
    /// <summary>The side that a layout gives a snapshot when it sets none.</summary>
    private const int NaturalSide = 192;

    // An icon of the natural side on a 1280 × 720 window is drawn some 128 pixels across, and a snapshot texture is held
    // as long as its picture is shown: one half as large again would hold over twice the memory for no more detail.
    private static readonly int[] Sides = [128, NaturalSide, 288, 448, 896];

    private readonly SnapshotTexture?[] textures = new SnapshotTexture?[Sides.Length];

    public override Vector2 Size => new(NaturalSide);

    public override TextureRegion? Resolve(Vector2 pixelSize)
    {
        var step = 0;
        while (step < Sides.Length - 1 && Sides[step] < pixelSize.Y) step++;
        return new TextureRegion(TextureAt(step));
    }

    private SnapshotTexture TextureAt(int step) =>
        textures[step] ??= new SnapshotTexture(Sides[step], Stage) { StandIn = step > 0 ? TextureAt(step - 1) : null };

    private (Node Model, Camera Camera) Stage()
    {
        var model = assemble();
        return (model, model.FindBelow<Camera>().FirstOrDefault() ?? (framing ?? new Framing()).CameraFor(model));
    }
}

/// <summary>A texture that the renderer draws once, when it first meets it. Until then, quads that use it are left out.</summary>
public sealed class SnapshotTexture(int side, Func<(Node Model, Camera Camera)> stage) : Texture(side, side)
{
    /// <summary>A smaller picture of the same model, to show meanwhile if it is at hand.</summary>
    public SnapshotTexture? StandIn { get; init; }

    /// <summary>Builds the model and aims its camera at this texture. Slow, and safe on any thread.</summary>
    public (Node Model, Camera Camera) Stage()
    {
        var (model, camera) = stage();
        camera.Target = new RenderTexture(Width, Height);
        return (model, camera);
    }
}
