namespace NibbleNook.Engine.Rendering;

/// <summary>
/// The part of the window that the game fills: the largest centred area of the design's shape. Screen points
/// are pixels from its lower left corner.
/// </summary>
public static class Screen
{
    public const int DesignWidth = 1080;
    public const int DesignHeight = 1920;

    /// <summary>The UI, pictures and effects are measured in design units, and the scene in world units.</summary>
    public const float DesignUnitsPerWorldUnit = 100;

    private static readonly AppLocal<Vector2> WindowSize = new(() => new Vector2(DesignWidth, DesignHeight) / 2);
    private static readonly AppLocal<float> DotsPerInch = new(() => 96);

    public static int Width => (int)Viewport.Width;

    public static int Height => (int)Viewport.Height;

    public static Rect Bounds => new(Vector2.Zero, Viewport.Size);

    /// <summary>The window's size in pixels, which the screen lies in.</summary>
    public static Vector2 WindowPixels => WindowSize.Value;

    /// <summary>The display's pixels per inch, as its host reports them.</summary>
    public static float Dpi
    {
        get => DotsPerInch.Value;
        set => DotsPerInch.Value = value;
    }

    /// <summary>The screen's place in the window, in pixels from the window's top left corner.</summary>
    internal static Rect Viewport
    {
        get
        {
            var window = WindowSize.Value;
            var scale = Math.Min(window.X / DesignWidth, window.Y / DesignHeight);
            var size = Vector2.Max(Vector2.Round(new Vector2(DesignWidth, DesignHeight) * scale), Vector2.One);
            return new Rect(Vector2.Truncate((window - size) / 2), size);
        }
    }

    /// <summary>Tells the engine the window's size in pixels. Drawing a frame does so too.</summary>
    public static void Resize(int windowWidth, int windowHeight) =>
        WindowSize.Value = new Vector2(windowWidth, windowHeight);

    /// <summary>Turns pixels from the window's top left corner into a screen point.</summary>
    public static Vector2 FromWindow(Vector2 windowPoint) => new(windowPoint.X - Viewport.X, Viewport.Max.Y - windowPoint.Y);

    public static Vector2 ToWindow(Vector2 screenPoint) => new(screenPoint.X + Viewport.X, Viewport.Max.Y - screenPoint.Y);

    /// <summary>Where the main camera shows a point of the world.</summary>
    public static Vector2 FromWorld(Vector3 worldPoint) => Camera.MainView.ToScreen(worldPoint);

    /// <summary>The point of the world, at depth 0, that the main camera shows at a screen point.</summary>
    public static Vector3 ToWorld(Vector2 screenPoint) => Camera.MainView.ToWorld(screenPoint);

    /// <summary>A picture of the whole window as it would be drawn now, surround included.</summary>
    public static Texture2D CaptureWindow() =>
        Texture2D.Paint((int)WindowSize.Value.X, (int)WindowSize.Value.Y, Stage.Current.DrawWindow);

    /// <summary>
    /// The parts of the frame buffer that the last frame drew. Elsewhere it holds what it did before, and a frame in
    /// which nothing changed draws nothing.
    /// </summary>
    public static IReadOnlyList<PixelArea> Changed => Stage.Current.Changed;

    /// <summary>The share of the screen's pixels that the last frame drew.</summary>
    public static float ShareDrawn => Stage.Current.ShareDrawn;

    /// <summary>
    /// Compares the last frame with a drawing of it in full.
    /// </summary>
    /// <returns>Where they first differ and what is drawn there, or null if they are the same.</returns>
    public static string? CheckLastFrame() => Stage.Current.CheckLastFrame();

    /// <summary>Tells the engine that the frame buffer no longer holds the last frame.</summary>
    public static void ForgetFrameBuffer() => Stage.Current.ForgetBuffer();

    internal static void Draw(FrameBuffer buffer)
    {
        Resize(buffer.Width, buffer.Height);
        Stage.Current.DrawFrame(buffer);
    }
}
