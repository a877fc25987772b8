using System.Runtime.InteropServices;
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// Pixels that can be read and written, with (0, 0) at the lower left. What is written shows once it is applied.
/// </summary>
public sealed class Texture2D
{
    // Top row first, as pictures are stored and drawn.
    private readonly SKColor[] pixels;
    private Artwork? applied;

    /// <summary>Creates a transparent texture.</summary>
    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new SKColor[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it shows with hard pixels when it is scaled, once applied.</summary>
    public bool IsPointFiltered { get; set; }

    /// <summary>Blue, green, red and alpha bytes, not premultiplied, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes<SKColor>(pixels);

    internal Artwork Artwork => applied ??= new PixelArtwork(ToImage(), IsPointFiltered);

    private SKImageInfo Format => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG file's bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture2D Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file)) ?? throw new InvalidDataException("This is not a picture.");
        var texture = new Texture2D(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Format, out var bytes) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
        bytes.CopyTo(MemoryMarshal.AsBytes(texture.pixels.AsSpan()));
        return texture;
    }

    public Color GetPixel(int x, int y) => Color.From(pixels[IndexOf(x, y)]);

    public void SetPixel(int x, int y, Color color) => pixels[IndexOf(x, y)] = color.ToSkia();

    /// <summary>Reads a block row by row, the lowest first.</summary>
    public Color[] GetPixels(int x, int y, int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => GetPixel(x + i % width, y + i / width))];

    /// <summary>Writes a block row by row, the lowest first.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < width * height; i++)
            SetPixel(x + i % width, y + i / width, colors[i]);
    }

    public void Apply() => applied = new PixelArtwork(ToImage(), IsPointFiltered);

    /// <summary>Encodes the pixels, without an alpha channel if all are opaque.</summary>
    public byte[] EncodePng()
    {
        var opaque = Array.TrueForAll(pixels, pixel => pixel.Alpha == byte.MaxValue);
        using var image = SKImage.FromPixelCopy(opaque ? Format.WithAlphaType(SKAlphaType.Opaque) : Format, Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static Texture2D Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var image = Raster.Paint(width, height, paint);
        var texture = new Texture2D(image.Width, image.Height);
        using var pinned = new PinnedGCHandle<SKColor[]>(texture.pixels);
        image.ReadPixels(texture.Format, Marshal.UnsafeAddrOfPinnedArrayElement(texture.pixels, 0));
        return texture;
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(Format, Bytes);

    private int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? x + (Height - 1 - y) * Width
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside a texture of {Width} by {Height}.");

    private sealed class PixelArtwork(SKImage image, bool isPointFiltered) : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.DrawImage(
            image,
            SKRect.Create(size.X, size.Y),
            isPointFiltered ? new SKSamplingOptions(SKFilterMode.Nearest) : new(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
