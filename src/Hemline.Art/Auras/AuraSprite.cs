using Hemline.Art.Shapes;

namespace Hemline.Art.Auras;

/// <summary>A particle's drawing. It has mipmaps, since one aura is seen both in close-up and from across the hall.</summary>
public sealed class AuraSprite(string name) : Picture
{
    private const int Side = 256;

    private Texture? texture;

    public override Vector2 Size => new(Side);

    public override TextureRegion? Resolve(Vector2 pixelSize) =>
        new TextureRegion(texture ??= SvgTextures.Get($"auras/{name}.svg", Side, repeats: false));
}
