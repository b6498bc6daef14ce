namespace Hemline.Engine.Ui.Painting;

/// <summary>Shows a whole texture, such as the one a camera draws into.</summary>
public sealed class TexturePicture(Texture texture) : Picture
{
    public override Vector2 Size => new(texture.Width, texture.Height);

    public override TextureRegion? Resolve(Vector2 pixelSize) => new TextureRegion(texture);
}
