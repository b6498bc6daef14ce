namespace Hemline.Engine.Ui.Painting;

/// <summary>What a widget inherits from those above it while it is drawn.</summary>
public readonly record struct Pen(Matrix4x4 Matrix, Color Tint, Rect? Clip = null);

/// <summary>Draws rectangles given in a widget's own space into a batch.</summary>
public sealed class Painter
{
    private const float MaxWorldDensity = 2;

    private QuadBatch batch = new();
    private bool onTop;

    internal Painter(Atlas atlas) => Atlas = atlas;

    /// <summary>Pixels to the unit. It leaves out the nodes' scales, so that an animation does not rasterise anew every frame.</summary>
    public float Density { get; private set; }

    internal Pen Pen { get; set; }
    internal Atlas Atlas { get; }
    internal bool IsOverlay { get; private set; }

    public TextureRegion? Resolve(Picture picture, Vector2 size) => picture.Resolve(size * Density);

    /// <summary>A rectangle of a texture, or of plain colour, shaded from top to bottom.</summary>
    public void Quad(Rect rect, TextureRegion? region, Color top, Color bottom, bool isOpaque = false)
    {
        var state = StateFor(region?.Texture, isOpaque && Pen.Tint.A >= 1);
        var (upper, lower, uv) = ((top * Pen.Tint).Packed, (bottom * Pen.Tint).Packed, region.GetValueOrDefault());
        batch.Add(
            state,
            Corner(rect, uv, Anchor.BottomLeft, lower), Corner(rect, uv, Anchor.TopLeft, upper),
            Corner(rect, uv, Anchor.TopRight, upper), Corner(rect, uv, Anchor.BottomRight, lower));
    }

    public void Quad(Rect rect, TextureRegion? region, Color color) => Quad(rect, region, color, color);

    /// <summary>A share of a rectangle, swept clockwise from the top.</summary>
    public void Pie(Rect rect, TextureRegion region, Color color, float share)
    {
        const float Octant = 1 / 8f;
        if (share >= 1)
        {
            Quad(rect, region, color);
            return;
        }

        var packed = (color * Pen.Tint).Packed;
        var middle = Corner(rect, region, Anchor.Center, packed);
        for (var from = 0f; from < share; from += Octant)
        {
            var end = Corner(rect, region, Rim(MathF.Min(share, from + Octant)), packed);
            batch.Add(StateFor(region.Texture), middle, Corner(rect, region, Rim(from), packed), end, end);
        }
    }

    /// <summary>Stretches the middle of a texture and keeps its borders, given in units and as shares of the texture.</summary>
    public void Sliced(Rect rect, TextureRegion region, Color color, Vector2 border, Vector2 borderShare)
    {
        border = Vector2.Min(border, rect.Size / 2);
        var uvBorder = (region.Max - region.Min) * borderShare;
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + border, rect.Max - border, rect.Max];
        ReadOnlySpan<Vector2> uv = [region.Min, region.Min + uvBorder, region.Max - uvBorder, region.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new(at[column].X, at[row].Y), new(at[column + 1].X, at[row + 1].Y));
                var part = new TextureRegion(region.Texture, new(uv[column].X, uv[2 - row].Y), new(uv[column + 1].X, uv[3 - row].Y));
                if (cell.Size is { X: > 0, Y: > 0 }) Quad(cell, part, color);
            }
        }
    }

    internal Painter BeginOverlay(QuadBatch target, in Matrix4x4 toPixels, float density)
    {
        (batch, Pen, Density, IsOverlay, onTop) = (target, new Pen(toPixels, Color.White), density, true, false);
        return this;
    }

    internal Painter BeginWorld(QuadBatch target, Camera camera, Node node, float unitsPerMetre, bool facesCamera, bool isOnTop)
    {
        var pose = facesCamera
            ? Matrix4x4.CreateScale(Vector3.Abs(node.Scale)) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation)
            : node.WorldMatrix;
        pose.Translation = node.Position;

        // The density doubles and halves with the distance, which does for an atlas what mipmaps do for a texture.
        var halfView = camera.OrthographicSize
            ?? Vector3.Distance(camera.Node.Position, node.Position) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var density = camera.PixelSize.Y / 2 / MathF.Max(halfView, 0.001f) * MathF.Abs(node.Scale.X) / unitsPerMetre;
        Density = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) - 0.2f)), 1 / 16f, MaxWorldDensity);
        (batch, Pen, IsOverlay, onTop) = (target, new Pen(Matrix4x4.CreateScale(1 / unitsPerMetre) * pose, Color.White), false, isOnTop);
        return this;
    }

    /// <summary>Whether any of a rectangle, with room for its shadow, is inside the clip.</summary>
    internal bool Shows(Rect rect) => Pen.Clip is not { } clip || clip.Overlaps(rect.Grown(32).Transformed(Pen.Matrix));

    internal void ClipTo(Rect rect)
    {
        var pixels = rect.Transformed(Pen.Matrix);
        if (IsOverlay) Pen = Pen with { Clip = Pen.Clip is { } outer ? pixels.Within(outer) : pixels };
    }

    private static Vector2 Rim(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return Anchor.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2;
    }

    private QuadState StateFor(Texture? texture, bool isOpaque = false) => new(
        texture, isOpaque ? Blend.Opaque : Blend.Alpha, Pen.Clip is { } clip ? new Vector4(clip.Min, clip.Max.X, clip.Max.Y) : null, onTop);

    private QuadVertex Corner(Rect rect, in TextureRegion region, Vector2 anchor, uint color) => new(
        Vector3.Transform(new Vector3(rect.At(anchor), 0), Pen.Matrix),
        Vector2.Lerp(region.Min, region.Max, new Vector2(anchor.X, 1 - anchor.Y)),
        color);
}
