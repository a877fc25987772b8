using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>What the painter remembers of a renderer's last drawing, to tell whether it is in motion.</summary>
internal struct DrawMemory
{
    public Matrix3x2 Shape;
    public SKColor Tint;
    public Raster? Raster;
}

/// <summary>
/// What renderers draw with. Copying pixels is some twenty times cheaper than resampling or tinting them, so
/// whatever holds its shape is rasterised exactly as it shows and copied to whole pixels. Only what is turning or
/// scaling right now is resampled.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const long SmallestBudget = 32 << 20;
    private const int ScreensInBudget = 12;
    private const int WedgeSteps = 360;

    /// <summary>A raster may be this many times the screen's area; anything larger is enlarged from a smaller one.</summary>
    private const int LargestRaster = 2;

    private readonly RasterCache cache = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round, IsAntialias = true };
    private readonly SKPath?[] wedges = new SKPath?[WedgeSteps + 1];
    private SKCanvas canvas = null!;
    private Matrix3x2 worldToCanvas;
    private Rect viewport;
    private Rect clip;
    private float pixelsPerDesignUnit;
    private float opacity;
    private bool isStill;
    private int outermostSave;

    /// <param name="target">Where to draw.</param>
    /// <param name="view">What to draw.</param>
    /// <param name="area">The part of the target that the view fills.</param>
    /// <param name="still">Whether this is a single picture, in which nothing counts as being in motion.</param>
    public void Begin(SKCanvas target, CameraView view, Rect area, bool still)
    {
        (canvas, viewport, isStill) = (target, area, still);
        worldToCanvas = view.ToCanvas(area);
        pixelsPerDesignUnit = worldToCanvas.M11 / Screen.DesignUnitsPerWorldUnit;
        cache.Budget = BudgetFor(Screen.Width, Screen.Height);
        shapePaint.IsAntialias = Quality.SmoothsLines;
        outermostSave = canvas.SaveCount;
        ClipTo(area);
        canvas.Clear((view.Background with { A = 1 }).ToSkia());
    }

    /// <summary>Sets the opacity and the clip, a part of the world, for the next renderer.</summary>
    public void Enter(float groupOpacity, Rect? worldClip)
    {
        opacity = groupOpacity;
        var wanted = worldClip switch
        {
            null => viewport,
            { Width: > 0, Height: > 0 } area => area.Transformed(worldToCanvas).Intersect(viewport),
            _ => default,
        };

        // An extra save means that the last renderer narrowed the clip for itself.
        if (wanted != clip || canvas.SaveCount != outermostSave + 1)
            ClipTo(wanted);
    }

    public void End() => canvas.RestoreToCount(outermostSave);

    /// <summary>Confines the rest of this renderer's drawing to a rectangle.</summary>
    public void Confine(Rect local, in Matrix3x2 toWorld)
    {
        canvas.Save();
        canvas.SetMatrix((toWorld * worldToCanvas).ToSkia());
        canvas.ClipRect(local.ToSkia());
        canvas.ResetMatrix();
    }

    /// <summary>Confines the rest of this renderer's drawing to the part of a rectangle that a clock's hand has swept.</summary>
    public void ConfineToWedge(Rect local, in Matrix3x2 toWorld, float turns, bool clockwise)
    {
        var step = (int)MathF.Round(turns * WedgeSteps);
        var radius = local.Size.Length();
        var place = new Matrix3x2(clockwise ? radius : -radius, 0, 0, radius, local.Centre.X, local.Centre.Y);
        canvas.Save();
        canvas.SetMatrix((place * toWorld * worldToCanvas).ToSkia());
        canvas.ClipPath(wedges[step] ??= MakeWedge((float)step / WedgeSteps), antialias: true);
        canvas.ResetMatrix();
    }

    public void Fill(Rect local, in Matrix3x2 toWorld, Color color)
    {
        imagePaint.Color = Faded(color);
        canvas.SetMatrix((toWorld * worldToCanvas).ToSkia());
        canvas.DrawRect(local.ToSkia(), imagePaint);
        canvas.ResetMatrix();
    }

    public void Draw(Artwork artwork, Rect local, in Matrix3x2 toWorld, Color color, bool grey, ref DrawMemory memory)
    {
        var toCanvas = new Matrix3x2(1, 0, 0, -1, local.X, local.Max.Y) * toWorld * worldToCanvas;
        var box = new Rect(default, local.Size).Transformed(toCanvas);
        var faded = Faded(color);
        if (faded.Alpha == 0 || local.Width <= 0 || local.Height <= 0 || !box.Overlaps(clip))
            return;

        var shape = ShapeOf(toCanvas);
        var tint = faded.WithAlpha(byte.MaxValue);
        var key = new RasterKey(artwork, local.Size, shape, isStill || tint == memory.Tint ? tint : Coarse(tint), grey);
        var holdsShape = isStill || shape == memory.Shape || shape == ShapeOf(Matrix3x2.CreateScale(pixelsPerDesignUnit));
        (memory.Shape, memory.Tint) = (shape, tint);
        imagePaint.Color = SKColors.White.WithAlpha(faded.Alpha);

        if (holdsShape && FitsInRaster(box.Size))
        {
            var raster = memory.Raster = cache.Get(OnWholePixels(key), memory.Raster);
            var corner = Vector2.Round(box.Centre - raster.Extent / 2 + new Vector2(0.01f));
            canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, imagePaint);
        }
        else
        {
            var raster = memory.Raster = cache.Get(OnWholePixels(key with { Shape = NearestStep(key) }), memory.Raster);
            canvas.SetMatrix((Matrix3x2.CreateScale(local.Size / raster.Extent) * toCanvas).ToSkia());
            canvas.DrawImage(raster.Image, 0, 0, Quality.Resampling, imagePaint);
            canvas.ResetMatrix();
        }
    }

    /// <summary>The bytes of rasters kept for a screen of this size.</summary>
    public static long BudgetFor(int width, int height) => Math.Max(SmallestBudget, ScreensInBudget * 4L * width * height);

    /// <summary>Drops the raster of an artwork that will not be drawn again.</summary>
    public void Forget(ref DrawMemory memory)
    {
        if (memory.Raster is { } raster)
            cache.Drop(raster);
        memory.Raster = null;
    }

    /// <summary>Draws a round-ended line through points of the world. The widths are in design units.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, Rect bounds, float firstWidth, float lastWidth, Color color)
    {
        // The segments overlap at the joints, so a translucent line is drawn solid and faded as a whole.
        var faded = Faded(color);
        imagePaint.Color = faded;
        if (faded.Alpha < byte.MaxValue)
            canvas.SaveLayer(bounds.Transformed(worldToCanvas).Grow(1).ToSkia(), imagePaint);

        shapePaint.Color = faded.WithAlpha(byte.MaxValue);
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Vector2.Transform(points[i - 1], worldToCanvas), Vector2.Transform(points[i], worldToCanvas));
            shapePaint.StrokeWidth = float.Lerp(firstWidth, lastWidth, (i - 0.5f) / (points.Length - 1)) * pixelsPerDesignUnit;
            if (shapePaint.StrokeWidth > 0)
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, shapePaint);
        }

        if (faded.Alpha < byte.MaxValue)
            canvas.Restore();
    }

    public void Dispose()
    {
        cache.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        foreach (var wedge in wedges)
            wedge?.Dispose();
    }

    /// <summary>The matrix without its translation, rounded so that arithmetic noise makes no new raster.</summary>
    private static Matrix3x2 ShapeOf(in Matrix3x2 m)
    {
        var shape = Vector4.Round(new Vector4(m.M11, m.M12, m.M21, m.M22) * 8192) / 8192 + Vector4.Zero;
        return new Matrix3x2(shape.X, shape.Y, shape.Z, shape.W, 0, 0);
    }

    /// <summary>Adjusts an upright artwork's box by less than a pixel so that its edges are sharp.</summary>
    private static RasterKey OnWholePixels(in RasterKey key)
    {
        if (key.Shape is not { M12: 0, M21: 0, M11: not 0, M22: not 0 })
            return key;
        var scale = Vector2.Abs(new Vector2(key.Shape.M11, key.Shape.M22));
        return key with { Size = Vector2.Max(Vector2.Round(key.Size * scale), Vector2.One) / scale };
    }

    /// <summary>While a tint is changing it moves in steps, so that the rasters on its way are few and used again.</summary>
    private static SKColor Coarse(SKColor tint) => new((uint)tint | 0x0F0F0F);

    /// <summary>A sector of the unit circle that starts at the top and runs clockwise, with y up.</summary>
    private static SKPath MakeWedge(float turns)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        for (var corner = 0; corner <= 8; corner++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * turns * corner / 8);
            builder.LineTo(sin, cos);
        }

        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// The scale to rasterise something in motion at: the design's own, halved or doubled as needed. A window that
    /// pops in is thereby resampled from the very rasters that it rests on afterwards.
    /// </summary>
    private Matrix3x2 NearestStep(in RasterKey key)
    {
        var m = key.Shape;
        var wanted = Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)) / pixelsPerDesignUnit;
        var scale = pixelsPerDesignUnit * float.Exp2(Math.Max(-2, MathF.Ceiling(MathF.Log2(wanted) - 0.35f)));
        while (!FitsInRaster(key.Size * scale) && float.IsNormal(scale))
            scale /= 2;
        return ShapeOf(Matrix3x2.CreateScale(scale));
    }

    private bool FitsInRaster(Vector2 pixels) => pixels.X * pixels.Y <= LargestRaster * viewport.Width * viewport.Height;

    private SKColor Faded(Color color) => (color with { A = Math.Min(color.A, 1) * opacity }).ToSkia();

    private void ClipTo(Rect area)
    {
        clip = area;
        canvas.RestoreToCount(outermostSave);
        canvas.Save();
        canvas.ClipRect(area is { Width: > 0, Height: > 0 } ? area.ToSkia() : SKRect.Empty);
    }
}
