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

    /// <summary>Creates a transparent texture, with alpha and mipmaps.</summary>
    public Texture2D(int width, int height)
        : this(width, height, TextureFormat.Argb32, mipmaps: true)
    {
    }

    /// <summary>Creates a texture that is transparent, or black without an alpha channel.</summary>
    /// <param name="mipmaps">Whether it is smoothed when it shows smaller than it is.</param>
    public Texture2D(int width, int height, TextureFormat format, bool mipmaps)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format, HasMipmaps) = (width, height, format, mipmaps);
        pixels = new SKColor[width * height];
        if (format == TextureFormat.Rgb24)
            Array.Fill(pixels, SKColors.Black);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    public bool HasMipmaps { get; }

    /// <summary>Whether it shows with hard pixels when it is scaled, once applied.</summary>
    public bool IsPointFiltered { get; set; }

    /// <summary>Blue, green, red and alpha bytes, not premultiplied, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes<SKColor>(pixels);

    internal Artwork Artwork => applied ??= new PixelArtwork(ToImage(), IsPointFiltered, HasMipmaps);

    private SKImageInfo Info => new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG file's bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public static Texture2D Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file)) ?? throw new InvalidDataException("This is not a picture.");
        var texture = new Texture2D(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(texture.Info, out var bytes) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
        bytes.CopyTo(MemoryMarshal.AsBytes(texture.pixels.AsSpan()));
        return texture;
    }

    public Color GetPixel(int x, int y) => Color.From(pixels[IndexOf(x, y)]);

    public void SetPixel(int x, int y, Color color) => pixels[IndexOf(x, y)] = Stored(color.ToSkia());

    /// <summary>Reads a block row by row, the lowest first.</summary>
    public Color[] GetPixels(int x, int y, int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => GetPixel(x + i % width, y + i / width))];

    /// <summary>Writes a block row by row, the lowest first.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        for (var i = 0; i < width * height; i++)
            SetPixel(x + i % width, y + i / width, colors[i]);
    }

    /// <summary>Every pixel, row by row, the lowest first.</summary>
    public Color32[] GetPixels32()
    {
        var colors = new Color32[pixels.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var pixel = pixels[IndexOf(i % Width, i / Width)];
            colors[i] = new Color32(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }

        return colors;
    }

    /// <summary>Writes every pixel, row by row, the lowest first.</summary>
    public void SetPixels32(ReadOnlySpan<Color32> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, pixels.Length);
        for (var i = 0; i < colors.Length; i++)
            pixels[IndexOf(i % Width, i / Width)] = Stored(new SKColor(colors[i].R, colors[i].G, colors[i].B, colors[i].A));
    }

    /// <summary>Shows what has been written.</summary>
    /// <param name="updateMipmaps">Whether the smoothed smaller sizes are made again; without, it shows unsmoothed when smaller.</param>
    public void Apply(bool updateMipmaps = true) =>
        applied = new PixelArtwork(ToImage(), IsPointFiltered, HasMipmaps && updateMipmaps);

    /// <summary>Encodes the pixels, without an alpha channel if all are opaque.</summary>
    public byte[] EncodePng()
    {
        var opaque = Array.TrueForAll(pixels, pixel => pixel.Alpha == byte.MaxValue);
        using var image = SKImage.FromPixelCopy(opaque ? Info.WithAlphaType(SKAlphaType.Opaque) : Info, Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal static Texture2D Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var image = Raster.Paint(width, height, paint);
        var texture = new Texture2D(image.Width, image.Height);
        using var pinned = new PinnedGCHandle<SKColor[]>(texture.pixels);
        image.ReadPixels(texture.Info, Marshal.UnsafeAddrOfPinnedArrayElement(texture.pixels, 0));
        return texture;
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    /// <summary>Paints over the pixels, which show once applied.</summary>
    internal void PaintOver(Action<SKCanvas> paint)
    {
        using var under = ToImage();
        using var image = Raster.Paint(Width, Height, canvas =>
        {
            canvas.DrawImage(under, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            paint(canvas);
        });
        using var pinned = new PinnedGCHandle<SKColor[]>(pixels);
        image.ReadPixels(Info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0));
    }

    private SKColor Stored(SKColor color) => Format == TextureFormat.Rgb24 ? color.WithAlpha(byte.MaxValue) : color;

    private int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? x + (Height - 1 - y) * Width
        : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside a texture of {Width} by {Height}.");

    private sealed class PixelArtwork(SKImage image, bool isPointFiltered, bool hasMipmaps) : Artwork
    {
        public override void Paint(SKCanvas canvas, Vector2 size) => canvas.DrawImage(
            image,
            SKRect.Create(size.X, size.Y),
            isPointFiltered ? new SKSamplingOptions(SKFilterMode.Nearest)
            : new(SKFilterMode.Linear, hasMipmaps ? SKMipmapMode.Linear : SKMipmapMode.None));
    }
}
