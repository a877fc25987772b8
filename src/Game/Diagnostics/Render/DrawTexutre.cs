using Quon.Maths;

namespace Quon.Render;

/// <summary>
/// Draws shapes into a texture's pixels. Outside a batch each drawing goes straight to the texture and is applied;
/// between <see cref="BenginDraw"/> and <see cref="EndDraw"/> it goes into a copy of the pixels, which is written
/// back once, at the end. Colours are stored as 32-bit colours, alike in a batch and outside one. One batch is open
/// at a time in an application, and its copy is kept for the next batch on the same texture until
/// <see cref="Release"/>.
/// </summary>
public static class DrawTexutre
{
    private static readonly AppLocal<Batch> Local = new(() => new Batch());

    /// <summary>Whether applying a drawing makes the texture's mipmaps again.</summary>
    public static bool UpdateMinmap
    {
        get => Local.Value.UpdateMinmap;
        set => Local.Value.UpdateMinmap = value;
    }

    /// <summary>Whether a batch is open.</summary>
    public static bool BatchDraw => Local.Value.IsOpen;

    /// <summary>The texture whose pixels are copied.</summary>
    public static Texture2D? Texture => Local.Value.Texture;

    public static int Width => Local.Value.Width;

    public static int Height => Local.Value.Height;

    /// <summary>The layer in which rectangles are filled before they are copied into <see cref="TargetColors"/>.</summary>
    public static Color32[]? DrawColors => Local.Value.DrawColors;

    /// <summary>The copy of the pixels that a batch draws into, row by row from the lowest.</summary>
    public static Color32[]? TargetColors => Local.Value.TargetColors;

    private static Batch State => Local.Value;

    /// <summary>Opens a batch on a texture; an open batch stays as it is, and the call is logged as an error.</summary>
    public static void BenginDraw(Texture2D texture)
    {
        var state = State;
        if (state.IsOpen)
        {
            EngineLog.Error("Batch draw not end");
            return;
        }

        if (texture != state.Texture)
        {
            (state.Texture, state.Width, state.Height) = (texture, texture.Width, texture.Height);
            state.DrawColors = new Color32[texture.Width * texture.Height];
        }

        // The copy is taken afresh, since the texture may have been drawn on since the last batch.
        state.TargetColors = texture.GetPixels32();
        state.IsOpen = true;
    }

    /// <summary>Writes the batch's pixels into its texture, applies them and closes the batch.</summary>
    public static void EndDraw(Texture2D texture)
    {
        var state = State;
        if (!state.IsOpen || texture != state.Texture)
        {
            EngineLog.Error(state.IsOpen ? "Batch draw is on another texture" : "Batch draw not begun");
            return;
        }

        texture.SetPixels32(state.TargetColors!);
        texture.Apply(state.UpdateMinmap);
        state.IsOpen = false;
    }

    /// <summary>Forgets the copied texture and its pixels, closing a batch that is open.</summary>
    public static void Release()
    {
        var state = State;
        (state.Texture, state.Width, state.Height, state.DrawColors, state.TargetColors) = (null, 0, 0, null, null);
        state.IsOpen = false;
    }

    public static void Clear(Texture2D texture) => Clear(texture, Color.White);

    public static void Clear(Texture2D texture, Color color)
    {
        var (state, pixel) = (State, (Color32)color);
        if (state.IsOpen)
        {
            Array.Fill(state.DrawColors!, pixel);
            state.DrawColors!.CopyTo(state.TargetColors!, 0);
        }
        else
        {
            for (var y = 0; y < texture.Height; y++)
            {
                for (var x = 0; x < texture.Width; x++)
                    SetPixel(texture, x, y, pixel);
            }
        }

        Apply(texture);
    }

    /// <summary>Fills the part of a rectangle that lies on the texture.</summary>
    public static void FillRectangle(Texture2D texture, int x, int y, int width, int height, Color color)
    {
        var (state, pixel) = (State, (Color32)color);
        ClampIndexInRange(texture, ref x, ref y, ref width, ref height);
        if (state.IsOpen)
        {
            for (var j = 0; j < height; j++)
                Array.Fill(state.DrawColors!, pixel, x + (y + j) * state.Width, width);
            SetPixels(texture, x, y, width, height, []);
        }
        else
        {
            SetPixels(texture, x, y, width, height, [.. Enumerable.Repeat((Color)pixel, width * height)]);
        }

        Apply(texture);
    }

    /// <summary>Draws a frame <paramref name="border"/> pixels thick inside the edges of a rectangle.</summary>
    public static void DrawRectangle(Texture2D texture, int x, int y, int width, int height, Color color, int border)
    {
        if (border <= 0)
            return;

        var pixel = (Color32)color;
        ClampIndexInRange(texture, ref x, ref y, ref width, ref height);
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                var inside = border <= i && i < width - border && border <= j && j < height - border;
                if (!inside)
                    SetPixel(texture, x + i, y + j, pixel);
            }
        }

        Apply(texture);
    }

    /// <summary>Draws a ring: the pixels less than <paramref name="radius"/> from the centre and no nearer than radius − border.</summary>
    public static void DrawCircle(Texture2D texture, int x, int y, int radius, Color color, int border)
    {
        if (radius <= 0 || border <= 0)
            return;

        // A border as thick as the radius or more leaves no hole.
        var hole = Math.Max(radius - border, 0);
        var pixel = (Color32)color;
        for (var j = -radius; j <= radius; j++)
        {
            for (var i = -radius; i <= radius; i++)
            {
                var distance = i * i + j * j;
                if (hole * hole <= distance && distance < radius * radius && !CheckIndexOutOfRange(texture, x + i, y + j))
                    SetPixel(texture, x + i, y + j, pixel);
            }
        }

        Apply(texture);
    }

    /// <summary>Fills the pixels less than <paramref name="radius"/> from the centre: a radius of 1 is the centre alone.</summary>
    public static void FillCircle(Texture2D texture, int x, int y, int radius, Color color)
    {
        PaintDisc(texture, x, y, radius, (Color32)color);
        Apply(texture);
    }

    /// <summary>A pixel, or for a larger size a disc of that radius.</summary>
    public static void DrawPoint(Texture2D texture, int x, int y, Color color, int size)
    {
        if (size <= 0 || CheckIndexOutOfRange(texture, x, y))
            return;

        PaintDot(texture, x, y, (Color32)color, size);
        Apply(texture);
    }

    /// <summary>
    /// A line from the first point toward the second, which is left undrawn so that lines joined end to start draw
    /// each joint once. It steps along the longer axis, so that steep lines have no gaps.
    /// </summary>
    public static void DrawLine(Texture2D texture, int x1, int y1, int x2, int y2, Color color, int size)
    {
        PaintLine(texture, x1, y1, x2, y2, (Color32)color, size);
        Apply(texture);
    }

    /// <summary>The outline through the points, closed back to the first; nothing for fewer than three.</summary>
    public static void DrawPolygon(Texture2D texture, Color color, params Vector2[] points)
    {
        if (points.Length < 3)
            return;

        var pixel = (Color32)color;
        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            PaintLine(texture, (int)from.X, (int)from.Y, (int)to.X, (int)to.Y, pixel, 1);
        }

        Apply(texture);
    }

    /// <summary>Draws the outline of <see cref="DrawPolygon"/>; the inside is not filled.</summary>
    public static void FillPolygon(Texture2D texture, Color color, params Vector2[] points) =>
        DrawPolygon(texture, color, points);

    /// <summary>Does nothing: flood fill is not offered.</summary>
    public static void Fill(Texture2D texture, int x, int y, Color color)
    {
    }

    /// <summary>The Catmull–Rom curve through the points, in steps of <paramref name="accuracy"/> (0.01 to 1) of each segment.</summary>
    public static void DrawCurve(Texture2D texture, Color color, float accuracy, int size, params Vector2[] vectors)
    {
        var (step, pixel) = (Math.Clamp(accuracy, 0.01f, 1), (Color32)color);
        Vector3[] keys = [.. vectors.Select(static point => new Vector3(point, 0))];
        for (var segment = 0; segment < keys.Length - 1; segment++)
        {
            for (var t = 0f; t <= 1;)
            {
                var a = CaculateCurrentValue(keys, segment, t);
                t += step;
                var b = CaculateCurrentValue(keys, segment, Math.Min(t, 1));
                PaintLine(texture, (int)a.X, (int)a.Y, (int)b.X, (int)b.Y, pixel, size);
            }
        }

        Apply(texture);
    }

    public static int DistanceSquare(int x1, int y1, int x2, int y2) => (x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1);

    /// <summary>Whether the pixel lies off the batch's copy, or outside a batch off the texture.</summary>
    public static bool CheckIndexOutOfRange(Texture2D texture, int x, int y)
    {
        var (width, height) = Size(texture);
        return x < 0 || x >= width || y < 0 || y >= height;
    }

    private static void PaintLine(Texture2D texture, int x1, int y1, int x2, int y2, Color32 pixel, int size)
    {
        ClampIndexInRange(texture, ref x1, ref y1);
        ClampIndexInRange(texture, ref x2, ref y2);
        var (dx, dy) = (x2 - x1, y2 - y1);
        var steps = Math.Max(Math.Abs(dx), Math.Abs(dy));
        for (var s = 0; s < steps; s++)
        {
            // The longer axis moves a pixel at each step, and the other one the fraction of its way, cut off.
            var x = x1 + (int)Math.Floor((double)dx * s / steps);
            var y = y1 + (int)Math.Floor((double)dy * s / steps);
            PaintDot(texture, x, y, pixel, size);
        }
    }

    private static void PaintDot(Texture2D texture, int x, int y, Color32 pixel, int size)
    {
        if (size == 1)
            SetPixel(texture, x, y, pixel);
        else
            PaintDisc(texture, x, y, size, pixel);
    }

    private static void PaintDisc(Texture2D texture, int x, int y, int radius, Color32 pixel)
    {
        for (var j = 1 - radius; j < radius; j++)
        {
            for (var i = 1 - radius; i < radius; i++)
            {
                if (i * i + j * j < radius * radius && !CheckIndexOutOfRange(texture, x + i, y + j))
                    SetPixel(texture, x + i, y + j, pixel);
            }
        }
    }

    private static void SetPixel(Texture2D texture, int x, int y, Color32 pixel)
    {
        var state = State;
        if (state.IsOpen)
            state.TargetColors![x + y * state.Width] = pixel;
        else
            texture.SetPixel(x, y, pixel);
    }

    /// <summary>
    /// Writes a block: outside a batch the colours, row by row from the lowest, to the texture; in a batch the same
    /// block of the drawing layer into the batch's pixels.
    /// </summary>
    private static void SetPixels(Texture2D texture, int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        var state = State;
        if (!state.IsOpen)
        {
            texture.SetPixels(x, y, width, height, colors);
        }
        else if (x == 0 && width == state.Width)
        {
            Array.Copy(state.DrawColors!, y * width, state.TargetColors!, y * width, width * height);
        }
        else
        {
            for (var j = y; j < y + height; j++)
                Array.Copy(state.DrawColors!, x + j * state.Width, state.TargetColors!, x + j * state.Width, width);
        }
    }

    /// <summary>The point of the curve's segment from key <paramref name="index"/>; past the last segment, the last key.</summary>
    private static Vector3 CaculateCurrentValue(Vector3[] vectors, int index, float factor) =>
        CatmullRom.OnKeys(vectors, index, factor);

    private static void Apply(Texture2D texture)
    {
        if (!State.IsOpen)
            texture.Apply(State.UpdateMinmap);
    }

    /// <summary>Moves a rectangle's corner onto the texture and cuts its size to what lies there.</summary>
    private static void ClampIndexInRange(Texture2D texture, ref int x, ref int y, ref int width, ref int height)
    {
        var (textureWidth, textureHeight) = Size(texture);
        x = Math.Clamp(x, 0, textureWidth);
        y = Math.Clamp(y, 0, textureHeight);
        width = Math.Clamp(width, 0, textureWidth - x);
        height = Math.Clamp(height, 0, textureHeight - y);
    }

    private static void ClampIndexInRange(Texture2D texture, ref int x, ref int y)
    {
        var (width, height) = Size(texture);
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
    }

    private static (int Width, int Height) Size(Texture2D texture) =>
        State.IsOpen ? (State.Width, State.Height) : (texture.Width, texture.Height);

    private sealed class Batch
    {
        public bool UpdateMinmap { get; set; }

        public bool IsOpen { get; set; }

        public Texture2D? Texture { get; set; }

        public int Width { get; set; }

        public int Height { get; set; }

        public Color32[]? DrawColors { get; set; }

        public Color32[]? TargetColors { get; set; }
    }
}
