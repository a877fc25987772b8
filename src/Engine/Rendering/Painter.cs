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
/// scaling right now is resampled. The renderers' calls are kept as a <see cref="Drawing"/>, which is then played
/// onto the canvas in full or in part.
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
    private Drawing drawing = null!;
    private Matrix3x2 worldToCanvas;
    private Rect viewport;
    private Rect clip;
    private float pixelsPerDesignUnit;
    private float opacity;
    private bool isStill;

    /// <param name="into">What keeps the calls.</param>
    /// <param name="view">What to draw.</param>
    /// <param name="area">The part of the canvas that the view fills.</param>
    /// <param name="still">Whether this is a single picture, in which nothing counts as being in motion.</param>
    public void Begin(Drawing into, CameraView view, Rect area, bool still)
    {
        (drawing, viewport, isStill) = (into, area, still);
        worldToCanvas = view.ToCanvas(area);
        pixelsPerDesignUnit = worldToCanvas.M11 / Screen.DesignUnitsPerWorldUnit;
        cache.Budget = BudgetFor(Screen.Width, Screen.Height);
        cache.BeginDrawing();
        drawing.Begin((view.Background with { A = 1 }).ToSkia(), Drawing.RoundOut(area));
    }

    /// <summary>Starts a renderer's part with the opacity and the clip, a part of the world, that its ancestors impose.</summary>
    public void Enter(Renderer renderer, float groupOpacity, Rect? worldClip)
    {
        opacity = groupOpacity;
        clip = worldClip switch
        {
            null => viewport,
            { Width: > 0, Height: > 0 } area => area.Transformed(worldToCanvas).Intersect(viewport),
            _ => default,
        };
        drawing.Enter(renderer, clip);
    }

    public void End() => drawing.End();

    /// <summary>Confines the rest of this renderer's drawing to a rectangle.</summary>
    public void Confine(Rect local, in Matrix3x2 toWorld) =>
        drawing.Add(new Paint(PaintKind.Confine, toWorld * worldToCanvas, local, default, null, 0, 0, 0, SKRectI.Empty));

    /// <summary>Confines the rest of this renderer's drawing to the part of a rectangle that a clock's hand has swept.</summary>
    public void ConfineToWedge(Rect local, in Matrix3x2 toWorld, float turns, bool clockwise)
    {
        var radius = local.Size.Length();
        var place = new Matrix3x2(clockwise ? radius : -radius, 0, 0, radius, local.Centre.X, local.Centre.Y);
        var step = (int)MathF.Round(turns * WedgeSteps);
        drawing.Add(new Paint(PaintKind.Wedge, place * toWorld * worldToCanvas, default, default, null, step, 0, 0, SKRectI.Empty));
    }

    /// <summary>
    /// Fills a rectangle. An upright one covers whole pixels, each edge going to the pixel edge nearest to it, so that
    /// rectangles that meet leave no pixel between them however the arithmetic has put their common edge.
    /// </summary>
    public void Fill(Rect local, in Matrix3x2 toWorld, Color color)
    {
        var toCanvas = toWorld * worldToCanvas;
        if (toCanvas is { M12: 0, M21: 0 })
        {
            var box = local.Transformed(toCanvas);
            var area = Rect.Between(NearestPixelCorner(box.Min), NearestPixelCorner(box.Max));
            if (area is { Width: > 0, Height: > 0 })
            {
                drawing.Add(new Paint(
                    PaintKind.Fill, Matrix3x2.Identity, area, Faded(color), null, 0, 0, 0, Drawing.RoundOut(area)));
            }

            return;
        }

        var bounds = Drawing.RoundOut(local.Transformed(toCanvas).Grow(1));
        drawing.Add(new Paint(PaintKind.Fill, toCanvas, local, Faded(color), null, 0, 0, 0, bounds));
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
        var alpha = SKColors.White.WithAlpha(faded.Alpha);

        if (holdsShape && FitsInRaster(box.Size))
        {
            var raster = memory.Raster = cache.Get(OnWholePixels(key), memory.Raster);
            var corner = NearestPixelCorner(box.Centre - raster.Extent / 2);
            var bounds = SKRectI.Create((int)corner.X, (int)corner.Y, (int)raster.Extent.X, (int)raster.Extent.Y);
            drawing.Add(new Paint(
                PaintKind.Copy, Matrix3x2.CreateTranslation(corner), default, alpha, raster.Image, 0, 0, 0, bounds));
        }
        else
        {
            var raster = memory.Raster = cache.Get(OnWholePixels(key with { Shape = NearestStep(key) }), memory.Raster);
            var matrix = Matrix3x2.CreateScale(local.Size / raster.Extent) * toCanvas;
            var bounds = Drawing.RoundOut(new Rect(default, raster.Extent).Transformed(matrix).Grow(1));
            drawing.Add(new Paint(PaintKind.Resample, matrix, default, alpha, raster.Image, Quality.Level, 0, 0, bounds));
        }
    }

    /// <summary>Draws a round-ended line through points of the world. The widths are in design units.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, Rect bounds, float firstWidth, float lastWidth, Color color)
    {
        var (faded, first, reach) = (Faded(color), drawing.SegmentCount, (Rect?)null);
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (Vector2.Transform(points[i - 1], worldToCanvas), Vector2.Transform(points[i], worldToCanvas));
            var width = float.Lerp(firstWidth, lastWidth, (i - 0.5f) / (points.Length - 1)) * pixelsPerDesignUnit;
            if (!(width > 0))
                continue;
            drawing.AddSegment(new Segment(from, to, width));
            var covered = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grow((width / 2) + 1);
            reach = reach?.Union(covered) ?? covered;
        }

        if (reach is not { } all)
            return;

        // The segments overlap at the joints, so a translucent line is drawn solid and faded as a whole.
        var layer = faded.Alpha < byte.MaxValue ? bounds.Transformed(worldToCanvas).Grow(1) : default;
        var smooth = Quality.SmoothsLines ? 1 : 0;
        var count = drawing.SegmentCount - first;
        drawing.Add(new Paint(PaintKind.Stroke, default, layer, faded, null, smooth, first, count, Drawing.RoundOut(all)));
    }

    /// <summary>
    /// Plays a drawing onto a canvas, only within an area if one is given. A call that lies wholly within the area is
    /// played as in a full drawing, cut off by nothing more, so that it comes out the same; any other is cut off at
    /// the area, which <see cref="Drawing.Widen"/> allows only for calls that come out the same however they are cut.
    /// </summary>
    public void Play(SKCanvas canvas, Drawing played, SKRegion? within = null)
    {
        var outermost = canvas.Save();
        canvas.ClipRect(played.Viewport);
        canvas.Save();
        if (within is not null)
            canvas.ClipRegion(within);
        canvas.Clear(played.Background);
        canvas.Restore();
        Rect? clipped = null;
        foreach (ref readonly var item in played.Items)
        {
            if (within is not null && !within.Intersects(item.Bounds))
                continue;

            // Most renderers share a clip, which stays set unless the last one narrowed it for itself.
            if (item.Clip != clipped || canvas.SaveCount != outermost + 2)
            {
                canvas.RestoreToCount(outermost + 1);
                canvas.Save();
                canvas.ClipRect(item.Clip.ToSkia());
                clipped = item.Clip;
            }

            var whole = within is null || within.Contains(item.Bounds);
            foreach (ref readonly var paint in played.PaintsOf(item))
            {
                // What confines the rest has no pixels of its own.
                var shown = SKRectI.Intersect(paint.Bounds, item.Bounds);
                if (whole || paint.Bounds.IsEmpty || within!.Contains(shown))
                {
                    Play(canvas, played, paint);
                }
                else if (within.Intersects(shown))
                {
                    canvas.Save();
                    canvas.ClipRegion(within);
                    Play(canvas, played, paint);
                    canvas.Restore();
                }
            }
        }

        canvas.RestoreToCount(outermost);
    }

    /// <summary>Ends a drawing once it has been played.</summary>
    public void EndPlaying() => cache.EndDrawing();

    /// <summary>The bytes of rasters kept for a screen of this size.</summary>
    public static long BudgetFor(int width, int height) => Math.Max(SmallestBudget, ScreensInBudget * 4L * width * height);

    /// <summary>Drops the raster of an artwork that will not be drawn again.</summary>
    public void Forget(ref DrawMemory memory)
    {
        if (memory.Raster is { } raster)
            cache.Drop(raster);
        memory.Raster = null;
    }

    public void Dispose()
    {
        cache.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        foreach (var wedge in wedges)
            wedge?.Dispose();
    }

    private void Play(SKCanvas canvas, Drawing played, in Paint paint)
    {
        switch (paint.Kind)
        {
            case PaintKind.Confine:
                canvas.Save();
                canvas.SetMatrix(paint.Matrix.ToSkia());
                canvas.ClipRect(paint.Area.ToSkia());
                canvas.ResetMatrix();
                break;
            case PaintKind.Wedge:
                canvas.Save();
                canvas.SetMatrix(paint.Matrix.ToSkia());
                canvas.ClipPath(wedges[paint.Step] ??= MakeWedge((float)paint.Step / WedgeSteps), antialias: true);
                canvas.ResetMatrix();
                break;
            case PaintKind.Fill:
                imagePaint.Color = paint.Color;
                canvas.SetMatrix(paint.Matrix.ToSkia());
                canvas.DrawRect(paint.Area.ToSkia(), imagePaint);
                canvas.ResetMatrix();
                break;
            case PaintKind.Copy:
                imagePaint.Color = paint.Color;
                canvas.DrawImage(paint.Image, paint.Matrix.M31, paint.Matrix.M32, SKSamplingOptions.Default, imagePaint);
                break;
            case PaintKind.Resample:
                imagePaint.Color = paint.Color;
                canvas.SetMatrix(paint.Matrix.ToSkia());
                canvas.DrawImage(paint.Image, 0, 0, Quality.ResamplingAt(paint.Step), imagePaint);
                canvas.ResetMatrix();
                break;
            case PaintKind.Stroke:
                PlayStroke(canvas, played, paint);
                break;
        }
    }

    private void PlayStroke(SKCanvas canvas, Drawing played, in Paint paint)
    {
        var translucent = paint.Color.Alpha < byte.MaxValue;
        if (translucent)
        {
            imagePaint.Color = paint.Color;
            canvas.SaveLayer(paint.Area.ToSkia(), imagePaint);
        }

        shapePaint.Color = paint.Color.WithAlpha(byte.MaxValue);
        shapePaint.IsAntialias = paint.Step != 0;
        foreach (ref readonly var segment in played.SegmentsOf(paint))
        {
            shapePaint.StrokeWidth = segment.Width;
            canvas.DrawLine(segment.From.X, segment.From.Y, segment.To.X, segment.To.Y, shapePaint);
        }

        if (translucent)
            canvas.Restore();
    }

    /// <summary>The matrix without its translation, rounded so that arithmetic noise makes no new raster.</summary>
    private static Matrix3x2 ShapeOf(in Matrix3x2 m)
    {
        var shape = Vector4.Round(new Vector4(m.M11, m.M12, m.M21, m.M22) * 8192) / 8192 + Vector4.Zero;
        return new Matrix3x2(shape.X, shape.Y, shape.Z, shape.W, 0, 0);
    }

    /// <summary>
    /// The corner of the whole pixels nearest to a point of the canvas. A point that belongs on a half pixel comes out
    /// of the arithmetic a hair to either side of it, so halves are nudged one way, and whatever meets there agrees.
    /// </summary>
    private static Vector2 NearestPixelCorner(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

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
}
