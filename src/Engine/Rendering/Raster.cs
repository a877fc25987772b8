using System.Runtime.InteropServices;
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>How an artwork is to look in pixels, wherever it stands.</summary>
/// <param name="Artwork">What is painted.</param>
/// <param name="Size">The box that it is painted into.</param>
/// <param name="Shape">The scale and turn from that box to pixels, without a translation.</param>
/// <param name="Tint">The opaque colour that it is multiplied by.</param>
/// <param name="Grey">Whether it is drained of colour first.</param>
internal readonly record struct RasterKey(Artwork Artwork, Vector2 Size, Matrix3x2 Shape, SKColor Tint, bool Grey)
{
    /// <summary>The pixels that it takes; the tolerance keeps an exact fit from gaining a row.</summary>
    public Vector2 Extent => Vector2.Max(
        Vector2.Round(new Rect(default, Size).Transformed(Shape).Size - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity),
        Vector2.One);
}

/// <summary>An artwork's pixels, ready to be copied to the screen.</summary>
internal sealed class Raster
{
    public Raster(RasterKey key, SKImage image)
    {
        (Key, Image, Extent) = (key, image, key.Extent);
        Place = new LinkedListNode<Raster>(this);
    }

    public RasterKey Key { get; }

    public SKImage Image { get; }

    public Vector2 Extent { get; }

    public long Bytes => 4L * (long)Extent.X * (long)Extent.Y;

    /// <summary>Its place in the cache's order of use; in no list once it has been dropped.</summary>
    public LinkedListNode<Raster> Place { get; }

    /// <summary>The cache's count of the drawing that last asked for it.</summary>
    public int LastDrawing { get; set; }

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// The image itself, or a copy that says that it is opaque where every pixel is, which the drawing library then
    /// copies instead of blending.
    /// </summary>
    public static SKImage MarkedIfOpaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || !IsOpaque(pixels))
            return image;

        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        var marked = SKImage.FromPixelCopy(opaque);
        image.Dispose();
        return marked;
    }

    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format(width, height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static bool IsOpaque(SKPixmap pixels)
    {
        var bytes = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            var colours = MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * pixels.RowBytes, 4 * pixels.Width));
            foreach (var colour in colours)
            {
                if (colour < 0xFF000000)
                    return false;
            }
        }

        return true;
    }
}
