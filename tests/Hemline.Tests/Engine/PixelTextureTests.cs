/*
 * Compresses generated pixels and checks that both ways of unpacking return them byte for byte.
 */
namespace Hemline.Tests.Engine;

public sealed class PixelTextureTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(300, 700)] // bands of 218 rows, the last one short
    [InlineData(4096, 3)] // rows longer than a band
    public void A_compressed_texture_unpacks_to_its_pixels(int width, int height)
    {
        var random = new Random(width + height);
        var pixels = new byte[width * height * 4];
        // One 64-byte stretch in three is noise and the rest is regular, so the data mixes parts
        // that compress badly and well.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i / 64 % 3 == 0 ? random.Next(256) : i / 4 % 251);

        var texture = PixelTexture.Compressed(width, height, pixels, repeats: false);

        Assert.True(texture.IsCompressed);
        Assert.Equal(pixels, texture.Pixels);
        // The buffer is deliberately too long; only its front has to match.
        Assert.Equal(pixels, texture.Unpack(new byte[pixels.Length + 100])[..pixels.Length]);
    }
}
