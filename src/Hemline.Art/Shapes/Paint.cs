namespace Hemline.Art.Shapes;

/// <summary>The colour and finish that a shape is given. A colour or a 0xRRGGBB number converts to a matt paint.</summary>
public readonly record struct Paint(Color Color)
{
    public float Gloss { get; init; }
    public float Glow { get; init; }
    public float Outline { get; init; } = 1;

    /// <summary>How often the material's texture repeats around and along the shape; with none, it does not apply.</summary>
    public Vector2? Tiling { get; init; }

    /// <summary>The colour by the shape's own (u, v), in place of the single one.</summary>
    public Func<float, float, Color>? Shade { get; init; }

    /// <summary>The texture coordinate by position in the mesh, in place of the shape's own.</summary>
    public Func<Vector3, Vector2>? Projection { get; init; }

    internal Finish Finish => new(Byte(Gloss), Byte(Glow), Byte(Tiling is null ? 0 : 1), Byte(Outline));

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Runs evenly through the colours along v: upwards, or from a tube's start to its end.</summary>
    public static Paint Gradient(params Color[] colors) => By((_, v) => Curves.Blend(colors, v));

    public static Paint By(Func<float, float, Color> shade) => new(shade(0.5f, 0.5f)) { Shade = shade };

    public Paint Glossy(float gloss = 0.7f) => this with { Gloss = gloss };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    public Paint Outlined(float share) => this with { Outline = share };

    public Paint Tiled(float around = 1, float along = 1) => this with { Tiling = new Vector2(around, along) };

    public Paint Projected(Func<Vector3, Vector2> projection) => this with { Tiling = Vector2.One, Projection = projection };

    public Paint Darker(float amount) => Map(color => color.Darker(amount));

    public Paint Lighter(float amount) => Map(color => color.Lighter(amount));

    public Color At(float u, float v) => Shade?.Invoke(u, v) ?? Color;

    private Paint Map(Func<Color, Color> change) =>
        this with { Color = change(Color), Shade = Shade is { } shade ? (u, v) => change(shade(u, v)) : null };

    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
