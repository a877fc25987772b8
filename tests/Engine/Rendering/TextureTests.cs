/*
 * Checks how textures store pixels and how colours turn into bytes, on small textures without a
 * scene. Pixels are written and read back directly, with no call to Apply between.
 */
namespace NibbleNook.Tests.Engine.Rendering;

public class TextureTests
{
    [Fact]
    public void Pixels_are_read_and_written_row_by_row_from_the_lowest()
    {
        // In a texture 2 wide, pixel (x, y) is entry y * 2 + x, so (0, 1) holds the 3 and (1, 2)
        // the 6. The last entry's low alpha shows that PNG keeps a colour that is almost
        // transparent.
        var texture = new Texture2D(2, 3);
        Color32[] rows = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0), new(5, 0, 0), new(6, 0, 0, 7)];

        texture.SetPixels32(rows);

        Assert.Equal(rows, texture.GetPixels32());
        Assert.Equal(new Color32(3, 0, 0), (Color32)texture.GetPixel(0, 1));
        Assert.Equal(new Color32(6, 0, 0, 7), (Color32)texture.GetPixels(1, 2, 1, 1)[0]);
        Assert.Equal(new Color32(6, 0, 0, 7), (Color32)Texture2D.Decode(texture.EncodePng()).GetPixel(1, 2));
    }

    /// <summary>
    /// Values are limited to 0 and 1, multiplied by 255 and cut off, not rounded: 0.5 gives 127.5
    /// and so 127, 0.999 gives 254.7 and so 254.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0, 1, 255, 127, 0, 255)]
    [InlineData(2, -1, 0.999f, 0.004f, 255, 0, 254, 1)]
    public void A_colour_becomes_bytes_clamped_and_cut_off(float r, float g, float b, float a, int r8, int g8, int b8, int a8) =>
        Assert.Equal(new Color32((byte)r8, (byte)g8, (byte)b8, (byte)a8), (Color32)new Color(r, g, b, a));

    [Fact]
    public void A_texture_without_alpha_stays_opaque()
    {
        var texture = new Texture2D(2, 1, TextureFormat.Rgb24, mipmaps: false);

        // The format has no room for the alpha of 0.2, so it reads back as full, as does the pixel
        // never written.
        texture.SetPixel(1, 0, new Color(1, 0, 0, 0.2f));

        Assert.Equal([new Color32(0, 0, 0), new Color32(255, 0, 0)], texture.GetPixels32());
        Assert.False(texture.HasMipmaps);
    }
}
