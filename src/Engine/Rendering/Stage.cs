using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>Draws whole pictures: the frames of the window, and captures.</summary>
internal sealed class Stage : IDisposable
{
    private static readonly AppLocal<Stage> Local = new(() => new Stage());

    private readonly DisplayList list = new();
    private readonly Painter painter = new();
    private FrameBuffer buffer;
    private SKSurface? surface;

    public static Stage Current => Local.Value;

    public void DrawFrame(FrameBuffer target)
    {
        if (surface is null || target != buffer)
        {
            surface?.Dispose();
            buffer = target;
            surface = SKSurface.Create(Raster.Format(target.Width, target.Height), target.Pixels, target.BytesPerRow);
            DrawSurround(surface.Canvas);
        }

        Draw(surface.Canvas, Camera.MainView, Screen.Viewport, isStill: false);
        Gui.Gui.Draw(surface.Canvas, Screen.Viewport);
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
        Draw(canvas, view, viewport, isStill: true);
    }

    public void Dispose()
    {
        surface?.Dispose();
        painter.Dispose();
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

    private void Draw(SKCanvas canvas, CameraView view, Rect viewport, bool isStill)
    {
        painter.Begin(canvas, view, viewport, isStill);
        foreach (ref readonly var item in list.Build(view.Layers))
        {
            painter.Enter(item.Opacity, item.Clip);
            if (item.Opacity > 0)
                EngineLog.Guard(static draw => draw.Renderer.Draw(draw.painter), (item.Renderer, painter));
        }

        painter.End();
    }
}
