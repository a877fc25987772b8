using System.Runtime.InteropServices;
using NibbleNook.Engine.Gui;
using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// Draws whole pictures: the frames of the window, and captures. A frame is drawn only where it differs from the one
/// that the window holds, which is what it hands on to be shown.
/// </summary>
internal sealed class Stage : IDisposable
{
    private static readonly AppLocal<Stage> Local = new(() => new Stage());

    private readonly DisplayList list = new();
    private readonly Painter painter = new();
    private readonly Drawing still = new();
    private readonly Damage damage = new();
    private readonly List<PixelArea> changed = [];

    /// <summary>Which renderers' parts of the drawing before are still drawn.</summary>
    private readonly List<bool> kept = [];
    private List<DrawCommand> guiShown = [], guiBefore = [];
    private Drawing shown = new(), before = new();
    private FrameBuffer buffer;
    private SKSurface? surface;
    private bool holdsFrame;

    /// <summary>Tells each renderer's part of the shown drawing from the last one's.</summary>
    private int drawings;

    public static Stage Current => Local.Value;

    /// <summary>The parts of the frame buffer that the last frame drew.</summary>
    public IReadOnlyList<PixelArea> Changed => changed;

    /// <summary>The share of the screen's pixels that the last frame drew.</summary>
    public float ShareDrawn { get; private set; }

    public void DrawFrame(FrameBuffer target)
    {
        if (surface is null || target != buffer)
        {
            surface?.Dispose();
            buffer = target;
            surface = SKSurface.Create(Raster.Format(target.Width, target.Height), target.Pixels, target.BytesPerRow);
            holdsFrame = false;
        }

        (shown, before, guiShown, guiBefore) = (before, shown, guiBefore, guiShown);
        var camera = Camera.MainView;
        painter.Begin(shown, camera, Screen.Viewport, still: false);
        Record(camera.Layers);
        guiShown.Clear();
        Gui.Gui.CopyCommands(guiShown);

        damage.Clear();
        var comparable = holdsFrame && shown.Viewport == before.Viewport && shown.Background == before.Background;
        FindChanges(comparable);
        if (!comparable)
            damage.Add(SKRectI.Create(target.Width, target.Height));
        Widen();

        if (!holdsFrame)
            DrawSurround(surface.Canvas);
        holdsFrame = true;

        changed.Clear();
        foreach (var area in damage.Areas)
        {
            var within = SKRectI.Intersect(area, SKRectI.Create(target.Width, target.Height));
            if (!within.IsEmpty)
                changed.Add(new PixelArea(within.Left, within.Top, within.Width, within.Height));
        }

        var view = shown.Viewport;
        ShareDrawn = damage.AreaWithin(view) / (float)Math.Max(1, view.Width * view.Height);
        if (!damage.Areas.IsEmpty)
        {
            var region = damage.Region;
            painter.Play(surface.Canvas, shown, region);
            Gui.Gui.Draw(surface.Canvas, Screen.Viewport, region);
        }

        painter.EndPlaying();
    }

    public void ForgetBuffer() => buffer = default;

    public void DrawWindow(SKCanvas canvas)
    {
        DrawSurround(canvas);
        DrawStill(canvas, Camera.MainView, Screen.Viewport);
        Gui.Gui.Draw(canvas, Screen.Viewport);
    }

    public void DrawStill(SKCanvas canvas, CameraView view, Rect viewport)
    {
        Layout.ArrangeAll();
        painter.Begin(still, view, viewport, still: true);
        Record(view.Layers);
        painter.Play(canvas, still);
        painter.EndPlaying();
    }

    /// <summary>
    /// Compares the last frame, as the window holds it, with a drawing in full of the same calls.
    /// </summary>
    /// <returns>Where they first differ, and what is drawn there; null if they are the same.</returns>
    public string? CheckLastFrame()
    {
        if (surface is null || !holdsFrame)
            return null;

        var (width, height) = (buffer.Width, buffer.Height);
        using var whole = SKSurface.Create(Raster.Format(width, height));
        whole.Canvas.DrawSurface(surface, 0, 0);
        painter.Play(whole.Canvas, shown);
        painter.EndPlaying();
        Gui.Gui.Draw(whole.Canvas, Screen.Viewport);

        using var drawnPixels = surface.PeekPixels();
        using var fullPixels = whole.PeekPixels();
        var view = shown.Viewport;
        for (var y = Math.Max(0, view.Top); y < Math.Min(height, view.Bottom); y++)
        {
            var drawn = RowOf(drawnPixels, y, view.Left, view.Right);
            var full = RowOf(fullPixels, y, view.Left, view.Right);
            if (drawn.SequenceEqual(full))
                continue;

            var x = view.Left + drawn.CommonPrefixLength(full);
            return FormattableString.Invariant(
                $"The frame drawn in part differs from a full drawing at ({x}, {y}) of the window: {What(shown, x, y)} is drawn there now, {What(before, x, y)} was before.");
        }

        return null;
    }

    public void Dispose()
    {
        surface?.Dispose();
        painter.Dispose();
        damage.Dispose();
    }

    private static ReadOnlySpan<uint> RowOf(SKPixmap pixels, int y, int left, int right) =>
        MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.RowBytes))[left..right];

    /// <summary>The renderer drawn last at a pixel, which is the one most likely to show there.</summary>
    private static string What(Drawing drawing, int x, int y)
    {
        for (var i = drawing.Items.Length - 1; i >= 0; i--)
        {
            if (drawing.Items[i].Bounds.Contains(x, y))
                return drawing.Items[i].Renderer.ToString();
        }

        return "nothing";
    }

    private static void DrawSurround(SKCanvas canvas)
    {
        var viewport = Screen.Viewport.ToSkia();
        if (viewport == canvas.DeviceClipBounds)
            return;

        var scale = viewport.Height / Screen.DesignHeight;
        var tile = Setup.Current.Surround;
        var size = Vector2.Max(Vector2.Round(tile.Size * scale), Vector2.One);
        using var image = tile.Rasterise((int)size.X, (int)size.Y).ToImage();
        using var pattern = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        using var paint = new SKPaint { Shader = pattern };
        canvas.DrawPaint(paint);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20 * scale);
        using var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(110), MaskFilter = blur };
        canvas.DrawRect(viewport, shadow);
    }

    private void Record(LayerMask layers)
    {
        foreach (ref readonly var item in list.Build(layers))
        {
            painter.Enter(item.Renderer, item.Opacity, item.Clip);
            if (item.Opacity > 0)
                EngineLog.Guard(static draw => draw.Renderer.Draw(draw.painter), (item.Renderer, painter));
        }

        painter.End();
    }

    /// <summary>Widens the damage until nothing that must be drawn whole is cut by it.</summary>
    private void Widen()
    {
        var grew = true;
        while (grew)
            grew = shown.Widen(damage) | WidenForGui();
    }

    /// <summary>Widens the damage over the whole of each rounded shape of the on-screen tools that it cuts.</summary>
    /// <returns>Whether it grew.</returns>
    private bool WidenForGui()
    {
        var (region, grew) = (damage.Region, false);
        foreach (var command in guiShown)
        {
            var pixels = GuiPainter.PixelsOf(command, Screen.Viewport.Min);
            if (command.Text is null && region.Intersects(pixels) && !region.Contains(pixels))
            {
                damage.Add(pixels);
                grew = true;
            }
        }

        return grew;
    }

    /// <summary>
    /// Marks where the new drawing differs from the one before: wherever a renderer's part appeared, went, changed or
    /// moved in the order, both where it was and where it is. Elsewhere the same parts lie in the same order.
    /// </summary>
    /// <param name="compare">Whether the drawing before is on the window; else only the renderers are told apart.</param>
    private void FindChanges(bool compare)
    {
        var now = shown.Items;
        var then = before.Items;
        kept.Clear();
        for (var i = 0; i < then.Length; i++)
            kept.Add(false);
        var latestKept = -1;
        drawings++;
        for (var i = 0; i < now.Length; i++)
        {
            ref readonly var item = ref now[i];
            var renderer = item.Renderer;
            var at = renderer.DrawnIn == drawings - 1 && renderer.DrawnAt < then.Length && then[renderer.DrawnAt].Renderer == renderer
                ? renderer.DrawnAt
                : -1;
            (renderer.DrawnIn, renderer.DrawnAt) = (drawings, i);
            if (!compare)
                continue;

            if (at < 0)
            {
                damage.Add(item.Bounds);
                continue;
            }

            kept[at] = true;
            if (at < latestKept)
            {
                damage.Add(then[at].Bounds, item.Bounds);
            }
            else
            {
                latestKept = at;
                shown.AddChanges(item, before, then[at], damage);
            }
        }

        if (!compare)
            return;

        for (var i = 0; i < then.Length; i++)
        {
            if (!kept[i])
                damage.Add(then[i].Bounds);
        }

        if (!CollectionsMarshal.AsSpan(guiShown).SequenceEqual(CollectionsMarshal.AsSpan(guiBefore)))
        {
            foreach (var commands in (ReadOnlySpan<List<DrawCommand>>)[guiShown, guiBefore])
            {
                foreach (var command in commands)
                    damage.Add(GuiPainter.PixelsOf(command, Screen.Viewport.Min));
            }
        }
    }
}
