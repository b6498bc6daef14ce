namespace Hemline.Engine.Graphics;

/// <summary>A part of a texture, by its top left and bottom right texture coordinates.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 Min, Vector2 Max)
{
    public TextureRegion(Texture texture) : this(texture, Vector2.Zero, Vector2.One) { }
}

/// <summary>Something that an image shows. It becomes pixels only when it is drawn, at the size it is drawn.</summary>
public abstract class Picture
{
    /// <summary>The natural size, which gives the proportions.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The pixels for showing it about this large, or none while they are being made.</summary>
    public abstract TextureRegion? Resolve(Vector2 pixelSize);
}
