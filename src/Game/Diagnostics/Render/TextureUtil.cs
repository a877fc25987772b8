namespace Quon.Render;

/// <summary>Clears textures, lays one over another and trims transparent margins; each result is applied.</summary>
public static class TextureUtil
{
    private const float Visible = 1e-6f;

    /// <summary>Sets every pixel to the colour.</summary>
    /// <returns>The texture.</returns>
    public static Texture2D ClearWithColor(Texture2D texture, Color color)
    {
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, color);
        }

        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Lays the corner of <paramref name="draw"/> that is <paramref name="width"/> by <paramref name="height"/> over
    /// <paramref name="orgin"/> at (<paramref name="x"/>, <paramref name="y"/>), by its alpha.
    /// </summary>
    /// <returns><paramref name="orgin"/>.</returns>
    public static Texture2D DrawTextureTrans(int x, int y, int width, int height, Texture2D orgin, Texture2D draw)
    {
        Lay(x, y, width, height, orgin, draw);
        orgin.Apply();
        return orgin;
    }

    /// <summary>A new texture of the smallest block that holds every pixel that is not transparent.</summary>
    /// <returns>The block, or the whole texture if nothing shows; null without a texture.</returns>
    public static Texture2D? ClipBlank(Texture2D? orgin)
    {
        if (orgin is null)
            return null;

        var (left, right, bottom, top) = (orgin.Width, 0, orgin.Height, 0);
        for (var y = 0; y < orgin.Height; y++)
        {
            for (var x = 0; x < orgin.Width; x++)
            {
                if (orgin.GetPixel(x, y).A > Visible)
                    (left, right, bottom, top) = (Math.Min(left, x), Math.Max(right, x + 1), Math.Min(bottom, y), Math.Max(top, y + 1));
            }
        }

        if (right == 0)
            (left, right, bottom, top) = (0, orgin.Width, 0, orgin.Height);

        var (width, height) = (right - left, top - bottom);
        var clipped = new Texture2D(width, height, TextureFormat.Argb32, mipmaps: false);
        clipped.SetPixels(0, 0, width, height, orgin.GetPixels(left, bottom, width, height));
        clipped.Apply();
        return clipped;
    }

    /// <summary>Lays one texture over another without applying it: each channel, alpha too, is blended by the upper alpha.</summary>
    internal static void Lay(int x, int y, int width, int height, Texture2D orgin, Texture2D draw)
    {
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                var (upper, under) = (draw.GetPixel(i, j), orgin.GetPixel(x + i, y + j));
                orgin.SetPixel(x + i, y + j, Color.Lerp(under, upper, upper.A));
            }
        }
    }
}
