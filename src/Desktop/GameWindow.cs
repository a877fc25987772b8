using System.Text;
using SDL;
using static SDL.SDL3;

namespace NibbleNook.Desktop;

/// <summary>
/// The native window, whose own pixels the engine draws into. It closes with the process: on X11, destroying it
/// races with the window manager and now and then ends in a fatal protocol error.
/// </summary>
internal sealed unsafe class GameWindow
{
    private const int IconSize = 128;
    private const int SmallestHeight = 160;

    /// <summary>The most characters in a line of a box that tells of a fault.</summary>
    private const int FaultLineLength = 64;

    /// <summary>The share of the desktop's height that a new window takes, leaving room for its title bar.</summary>
    private const float ShareOfDesktop = 0.9f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* window;

    /// <summary>Drawn into instead when the window's own pixels are in a format that the engine cannot write.</summary>
    private SDL_Surface* standIn;

    private SDL_Rect[] areas = [];

    private bool isShown;

    /// <summary>Whether the system has lost what the window showed, so that all of it must be shown again.</summary>
    private bool isExposed = true;

    /// <exception cref="RefusalException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With this extension on, a quick click arrives twice under a window manager that replays presses.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Looking for a Wayland session that is not there makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new RefusalException("Nibble Nook needs a display, and found none.");

        // These can show plain memory, which is faster than a detour through the graphics card or its emulation.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = size ?? SizeForDesktop();
        window = SDL_CreateWindow("", width, height, Flags);
        if (window is null)
            throw new RefusalException($"The window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
    }

    public string Title
    {
        get;
        set
        {
            if (field != value)
                SDL_SetWindowTitle(window, field = value);
        }
    } = "";

    /// <summary>The display's pixels per inch: its scale over the 96 of an ordinary one.</summary>
    public float Dpi => SDL_GetWindowDisplayScale(window) is > 0 and var scale ? 96 * scale : 96;

    public bool IsFullScreen
    {
        get;
        set
        {
            if (field != value)
                _ = SDL_SetWindowFullscreen(window, field = value);
        }
    }

    public void Show(Sprite icon)
    {
        fixed (byte* pixels = icon.Rasterise(IconSize, IconSize).Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(
                IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, 4 * IconSize);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }

        isShown = SDL_ShowWindow(window);

        // Typed text arrives as text events only while this is on; a desktop has no on-screen keyboard to pop up.
        SDL_StartTextInput(window);
    }

    /// <summary>
    /// Tells the player of a fault that ends the game, in a box over the window if it has shown, and waits until they
    /// have read it. The window stays until then, and its game has already had its last word.
    /// </summary>
    public void ShowFault(string title, string message)
    {
        var box = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR;
        if (!SDL_ShowSimpleMessageBox(box, title, Wrapped(message, FaultLineLength), isShown ? window : null))
            Console.Error.WriteLine($"The fault cannot be shown in a box: {SDL_GetError()}");
    }

    /// <summary>Events give positions in points, and a dense screen has several pixels to the point.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    /// <returns>Null while the window has no pixels to draw into.</returns>
    public FrameBuffer? BeginFrame()
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is not null &&
            surface->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            surface = StandInFor(surface);
        }

        return surface is null ? null : new FrameBuffer(surface->pixels, surface->w, surface->h, surface->pitch);
    }

    /// <summary>Shows the parts of the pixels that changed, or all of them if the system lost what the window showed.</summary>
    public void Present(IReadOnlyList<PixelArea> changed)
    {
        if (isExposed)
        {
            if (standIn is not null)
                SDL_BlitSurface(standIn, null, SDL_GetWindowSurface(window), null);
            isExposed = !SDL_UpdateWindowSurface(window);
            return;
        }

        if (changed.Count == 0)
            return;

        if (areas.Length < changed.Count)
            areas = new SDL_Rect[changed.Count];
        fixed (SDL_Rect* first = areas)
        {
            for (var i = 0; i < changed.Count; i++)
            {
                var area = changed[i];
                first[i] = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
                if (standIn is not null)
                    SDL_BlitSurface(standIn, &first[i], SDL_GetWindowSurface(window), &first[i]);
            }

            isExposed = !SDL_UpdateWindowSurfaceRects(window, first, changed.Count);
        }
    }

    /// <summary>Shows all of the pixels at the next frame: the system lost what the window showed.</summary>
    public void Expose() => isExposed = true;

    /// <summary>Breaks long lines at spaces: a box of some systems is as wide as its longest line.</summary>
    private static string Wrapped(string text, int length)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var start = wrapped.Length;
            foreach (var word in line.Split(' '))
            {
                if (wrapped.Length > start && wrapped.Length - start + word.Length > length)
                    (wrapped[^1], start) = ('\n', wrapped.Length);
                wrapped.Append(word).Append(' ');
            }

            wrapped.Length = Math.Max(0, wrapped.Length - 1);
            wrapped.Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    private static int WidthFor(int height) => height * Screen.DesignWidth / Screen.DesignHeight;

    private static (int Width, int Height) SizeForDesktop()
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(ShareOfDesktop * Math.Min(desktop.h, desktop.w * Screen.DesignHeight / Screen.DesignWidth))
            : Screen.DesignHeight / 2;

        // In steps of sixteen, the width comes out whole and no sliver of the surround shows.
        height = Math.Max(SmallestHeight, height / 16 * 16);
        return (WidthFor(height), height);
    }

    private SDL_Surface* StandInFor(SDL_Surface* surface)
    {
        if (standIn is null || standIn->w != surface->w || standIn->h != surface->h)
        {
            SDL_DestroySurface(standIn);
            standIn = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return standIn;
    }
}
