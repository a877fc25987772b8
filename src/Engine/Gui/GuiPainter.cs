using NibbleNook.Engine.UI.Typesetting;
using SkiaSharp;

namespace NibbleNook.Engine.Gui;

internal enum Stroke : byte
{
    Fill,
    Frame,
    Text,
    Tick,
}

/// <summary>One thing to draw, in screen pixels from the top left; a text with the scale of its letters.</summary>
internal readonly record struct DrawCommand(
    Stroke Stroke, SKRect Rect, SKRect Clip, SKColor Color, TypesetText? Text = null, Vector2 Scale = default);

/// <summary>A text set once for each change, and rasterised once for each scale that it is drawn at.</summary>
internal sealed class TypesetText(Paragraph paragraph) : IDisposable
{
    private readonly float overhang = new Lettering(Ink(paragraph)).Overhang;
    private SKImage? image;
    private Vector2 imageScale;

    public Paragraph Paragraph => paragraph;

    public Vector2 Size => paragraph.Size;

    public long LastUse { get; set; }

    /// <summary>Where the raster's corner stands, from the text's top left, in pixels at the given scale.</summary>
    public Vector2 Offset(Vector2 scale) => -new Vector2(overhang) * scale;

    public SKImage Raster(Vector2 scale) => image is not null && imageScale == scale ? image : Rasterise(scale);

    private SKImage Rasterise(Vector2 scale)
    {
        image?.Dispose();
        imageScale = scale;
        var extent = Vector2.Max(Vector2.One, Vector2.Round((paragraph.Size + new Vector2(2 * overhang)) * scale, MidpointRounding.ToPositiveInfinity));
        return image = Rendering.Raster.Paint((int)extent.X, (int)extent.Y, canvas =>
        {
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(overhang, overhang);
            new Lettering(Ink(paragraph)).Paint(canvas, paragraph.Size);
        });
    }

    public void Dispose() => image?.Dispose();

    private static Ink Ink(Paragraph paragraph) => new(paragraph, Color.White, 0, Color.Black, 0, int.MaxValue);
}

/// <summary>Keeps what the on-screen tools draw in a frame, and draws it over the scene.</summary>
internal sealed class GuiPainter : IDisposable
{
    /// <summary>A text that has not been shown for this many frames is let go.</summary>
    private const int FramesKept = 120;

    private const int MostTints = 64;

    private readonly Dictionary<(string, float, float), TypesetText> texts = [];
    private readonly List<(string, float, float)> stale = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect rounded = new();
    private long frame;

    /// <summary>A text at a font size, broken into lines at a width, which may be infinite.</summary>
    public TypesetText Typeset(string text, float fontSize, float width)
    {
        var key = (text, fontSize, width);
        if (!texts.TryGetValue(key, out var typeset))
        {
            var settings = new ParagraphSettings(
                text, ReadTags: true, new Vector2(width, float.PositiveInfinity), fontSize, fontSize, 1.2f,
                Wrap: float.IsFinite(width), Align: 0);
            texts.Add(key, typeset = new TypesetText(new Paragraph(settings)));
        }

        typeset.LastUse = frame;
        return typeset;
    }

    /// <summary>Lets go of the texts that went unused for a while.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (key, typeset) in texts)
        {
            if (frame - typeset.LastUse > FramesKept)
                stale.Add(key);
        }

        foreach (var key in stale)
        {
            texts.Remove(key, out var typeset);
            typeset!.Dispose();
        }

        stale.Clear();
    }

    /// <summary>The whole pixels that a command may change, on a canvas where the screen's top left lies at a corner.</summary>
    public static SKRectI PixelsOf(in DrawCommand command, Vector2 corner)
    {
        var bounds = BoundsOf(command);
        bounds.Offset(corner.X, corner.Y);
        return SKRectI.Ceiling(bounds, outwards: true);
    }

    /// <summary>The pixels that a command may change, from the screen's top left.</summary>
    private static SKRect BoundsOf(in DrawCommand command)
    {
        var reach = command.Text is { } text
            ? SKRect.Create(
                command.Rect.Left, command.Rect.Top, text.Size.X * command.Scale.X, text.Size.Y * command.Scale.Y)
            : command.Rect;
        var margin = command.Text?.Offset(command.Scale) is { } offset ? Math.Max(-offset.X, -offset.Y) : 0;
        reach.Inflate(margin + 2, margin + 2);
        return SKRect.Intersect(reach, command.Clip);
    }

    /// <param name="canvas">What to draw on, with the screen's top left at the origin.</param>
    /// <param name="commands">What to draw.</param>
    /// <param name="within">The only pixels of the canvas to draw, if not all. A command that lies wholly within them
    /// is drawn as it would be in full, and only one whose pixels do not depend on where it is cut is cut off.</param>
    public void Draw(SKCanvas canvas, List<DrawCommand> commands, SKRegion? within = null)
    {
        foreach (var command in commands)
        {
            if (command.Clip.IsEmpty || !command.Clip.IntersectsWith(command.Rect))
                continue;

            var bounds = PixelsOf(command, new Vector2(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY));
            if (within is not null && !within.Intersects(bounds))
                continue;

            canvas.Save();
            if (within is not null && !within.Contains(bounds))
                canvas.ClipRegion(within);
            canvas.ClipRect(command.Clip);
            switch (command.Stroke)
            {
                case Stroke.Fill or Stroke.Frame:
                    paint.Color = command.Color;
                    paint.Style = command.Stroke == Stroke.Fill ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
                    paint.StrokeWidth = 1;
                    var rect = command.Stroke == Stroke.Frame ? Inset(command.Rect, 0.5f) : command.Rect;
                    rounded.SetRect(rect, Skin.Corner, Skin.Corner);
                    canvas.DrawRoundRect(rounded, paint);
                    break;
                case Stroke.Tick:
                    DrawTick(canvas, command.Rect, command.Color);
                    break;
                case Stroke.Text when command.Text is { } text:
                    var image = text.Raster(command.Scale);
                    var corner = Vector2.Round(new Vector2(command.Rect.Left, command.Rect.Top) + text.Offset(command.Scale));
                    imagePaint.ColorFilter = TintOf(command.Color);
                    imagePaint.Color = SKColors.White;
                    canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, imagePaint);
                    break;
            }

            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var typeset in texts.Values)
            typeset.Dispose();
        foreach (var tint in tints.Values)
            tint.Dispose();
        paint.Dispose();
        imagePaint.Dispose();
        rounded.Dispose();
    }

    private static SKRect Inset(SKRect rect, float by) => new(rect.Left + by, rect.Top + by, rect.Right - by, rect.Bottom - by);

    private void DrawTick(SKCanvas canvas, SKRect box, SKColor color)
    {
        paint.Color = color;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1.5f, box.Height / 7);
        paint.StrokeCap = SKStrokeCap.Round;
        var (w, h) = (box.Width, box.Height);
        canvas.DrawLine(box.Left + 0.22f * w, box.Top + 0.52f * h, box.Left + 0.42f * w, box.Top + 0.72f * h, paint);
        canvas.DrawLine(box.Left + 0.42f * w, box.Top + 0.72f * h, box.Left + 0.78f * w, box.Top + 0.3f * h, paint);
    }

    /// <summary>Multiplies the text's own colours, white where it has no tag, by the colour asked for.</summary>
    private SKColorFilter? TintOf(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.TryGetValue(color, out var tint))
            return tint;

        if (tints.Count >= MostTints)
        {
            imagePaint.ColorFilter = null;
            foreach (var old in tints.Values)
                old.Dispose();
            tints.Clear();
        }

        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
