using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// Keeps rasters up to a number of bytes, dropping those that have gone unused longest. A drawing is played after
/// all of it has been asked for, so what it uses stays, if need be over the budget, until it has been played.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private readonly LinkedList<Raster> byLastUse = new();
    private readonly List<SKImage> retired = [];
    private long bytes;
    private int drawing;

    public long Budget { get; set; }

    /// <param name="key">What is wanted.</param>
    /// <param name="likely">What the caller got last time, which usually saves the lookup.</param>
    public Raster Get(in RasterKey key, Raster? likely = null)
    {
        var raster = likely is { Place.List: not null } && likely.Key == key ? likely : rasters.GetValueOrDefault(key);
        if (raster is null)
            return Add(new Raster(key, Raster.MarkedIfOpaque(Paint(key))));

        byLastUse.Remove(raster.Place);
        byLastUse.AddLast(raster.Place);
        raster.LastDrawing = drawing;
        return raster;
    }

    /// <summary>Starts asking for the rasters of a new drawing.</summary>
    public void BeginDrawing() => drawing++;

    /// <summary>Lets go of the rasters dropped since the drawing began, now that it has been played.</summary>
    public void EndDrawing()
    {
        foreach (var image in retired)
            image.Dispose();
        retired.Clear();
    }

    public void Drop(Raster raster)
    {
        if (!rasters.Remove(raster.Key, out var held))
            return;
        byLastUse.Remove(held.Place);
        bytes -= held.Bytes;
        retired.Add(held.Image);
    }

    public void Dispose()
    {
        while (byLastUse.First is { } first)
            Drop(first.Value);
        EndDrawing();
    }

    private static SKColorFilter Recolouring(SKColor tint, bool grey)
    {
        var color = Color.From(tint);
        var luminance = new Vector3(0.3f, 0.59f, 0.11f);
        var (r, g, b) = grey ? (luminance, luminance, luminance) : (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        (r, g, b) = (r * color.R, g * color.G, b * color.B);
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    private Raster Add(Raster raster)
    {
        while (bytes + raster.Bytes > Budget && byLastUse.First is { Value.LastDrawing: var used } oldest && used != drawing)
            Drop(oldest.Value);
        rasters.Add(raster.Key, raster);
        byLastUse.AddLast(raster.Place);
        bytes += raster.Bytes;
        raster.LastDrawing = drawing;
        return raster;
    }

    private SKImage Paint(RasterKey key)
    {
        var extent = key.Extent;
        var plain = key with { Tint = SKColors.White, Grey = false };
        return Raster.Paint((int)extent.X, (int)extent.Y, canvas =>
        {
            if (key == plain)
            {
                canvas.SetMatrix(
                    (Matrix3x2.CreateTranslation(-key.Size / 2) * key.Shape * Matrix3x2.CreateTranslation(extent / 2)).ToSkia());
                key.Artwork.Paint(canvas, key.Size);
            }
            else
            {
                using var filter = Recolouring(key.Tint, key.Grey);
                using var paint = new SKPaint { ColorFilter = filter };
                canvas.DrawImage(Get(plain).Image, 0, 0, SKSamplingOptions.Default, paint);
            }
        });
    }
}
