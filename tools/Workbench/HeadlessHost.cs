using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using NibbleNook.Engine.Gui;
using NibbleNook.Services;

namespace NibbleNook.Workbench;

/// <summary>
/// Runs an application with no window, on a clock that only frames move, with a pointer that code steers. It
/// starts without a scene. The same seed and the same input give the same run.
/// </summary>
public class HeadlessHost : IHost, IDisposable
{
    private const int MostStartUpFrames = 600;

    /// <summary>The frame in which <see cref="RunInLongFrames"/> lets time pass.</summary>
    private const float LongFrameSeconds = 0.25f;

    private readonly HeadlessOptions options;
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private byte[]? pixels;
    private long framesStepped;
    private int drawingChecks;

    public HeadlessHost(HeadlessOptions options)
    {
        this.options = options;
        Now = options.StartTime;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("nibble-nook-").FullName;
        ContentFolders =
            [.. options.ExtraContent, GamePackage.ContentFolder, Path.Combine(AppContext.BaseDirectory, "own-content")];
        Services = new DesktopServices(this) { Links = { Launches = false } };
        Application = new Application(this, [GamePackage.Code, .. options.ExtraCode]);
        Screen.Resize(options.Size.Width, options.Size.Height);
        Application.Start(scene: null);
    }

    public Application Application { get; }

    /// <summary>The wall clock. Setting it forwards is what a sleeping machine does.</summary>
    public DateTimeOffset Now { get; set; }

    /// <summary>Setting it forwards within a frame stands for slow work.</summary>
    public TimeSpan Uptime { get; set; }

    public int Seed => options.Seed;

    public string SystemLanguage => options.Language;

    public bool IsDeveloper => options.IsDeveloper;

    public string DataFolder { get; }

    public IReadOnlyList<string> ContentFolders { get; }

    public DesktopServices Services { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Whether frames are drawn, as a window's would be. Captures work either way.</summary>
    public bool Draws { get; set; }

    /// <summary>
    /// Every so many frames, two frames in a row are drawn even when <see cref="Draws"/> is off, and each is compared
    /// with a drawing in full of the same frame. A difference is logged as an error.
    /// </summary>
    public int ChecksDrawingEvery { get; set; }

    /// <summary>An interval for <see cref="ChecksDrawingEvery"/> of five seconds of play in short frames.</summary>
    public const int DrawingCheckFrames = 300;

    /// <summary>The last frame that was drawn: blue, green, red and alpha bytes, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    IServices IHost.Services => Services;

    /// <summary>The screen point in the middle of an object.</summary>
    public static Vector2 PointOn(SceneObject target) => Screen.FromWorld(
        target.Transform is UIRect rect ? new Vector3(rect.WorldBounds.Centre, 0) : target.Transform.Position);

    /// <summary>Moves the pointer to a screen point; the next frame sees it.</summary>
    public static void MovePointer(Vector2 screenPoint) => PointerInput.ReportMove(Screen.ToWindow(screenPoint));

    public void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry);
    }

    /// <summary>The errors that were logged since this was last called.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [];
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return taken;
    }

    /// <summary>Goes through the game's own start-up, to the frame in which it has ended or failed.</summary>
    /// <returns>Whether the game is running.</returns>
    public bool StartGame()
    {
        Scenes.Load(Setup.Current.StartScene);
        for (var frame = 0; frame < MostStartUpFrames && !Application.IsAborted; frame++)
        {
            Step();
            if (GameManager.Instance is { isInitialized: true })
                return true;
        }

        return false;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Worker.WaitForAll();
            Now += TimeSpan.FromSeconds(FrameSeconds);
            Uptime += TimeSpan.FromSeconds(FrameSeconds);
            var checks = ChecksDrawingEvery > 0 && ++framesStepped % ChecksDrawingEvery < 2 && !Application.IsPaused && !Application.HasQuit;
            Application.Frame(FrameSeconds, Draws || checks ? LendPixels() : null);
            if (checks)
                CheckDrawing();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Lets time pass in long frames, for a stretch in which nothing is done, and then goes back to the frame before.</summary>
    public void RunInLongFrames(float seconds)
    {
        var frame = FrameSeconds;
        FrameSeconds = LongFrameSeconds;
        Run(seconds);
        FrameSeconds = frame;
    }

    public void Click(SceneObject target) => Click(PointOn(target));

    /// <summary>Presses and releases within one frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        MovePointer(screenPoint);
        PointerInput.ReportPress();
        PointerInput.ReportRelease();
        Step();
    }

    /// <summary>Clicks the middle of a text that the on-screen tools show.</summary>
    public void ClickText(string text) =>
        Click(Gui.FindText(text)?.Centre ?? throw new FailedStepException($"The on-screen tools do not show '{text}'."));

    /// <summary>Presses and moves evenly over some frames, and then lets go unless told to hold on.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, bool release = true)
    {
        MovePointer(from);
        PointerInput.ReportPress();
        for (var frame = 1; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        if (release)
            Release();
    }

    /// <summary>Types text, which may hold the editing keys of <see cref="Keyboard"/>, and plays the frame that reads it.</summary>
    public void Type(string text)
    {
        Keyboard.ReportTyping(text);
        Step();
    }

    public void Release()
    {
        PointerInput.ReportRelease();
        Step();
    }

    public virtual void Dispose()
    {
        Application.Dispose();
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <returns>How many frames were compared with a drawing in full since the last call.</returns>
    public int TakeDrawingChecks() => (drawingChecks, _ = drawingChecks = 0).Item1;

    private void CheckDrawing()
    {
        drawingChecks++;
        if (Screen.CheckLastFrame() is { } difference)
            EngineLog.Error(difference);
    }

    /// <summary>Pixels of the window's size, which are new whenever it has changed.</summary>
    private FrameBuffer LendPixels()
    {
        var (width, height) = ((int)Screen.WindowPixels.X, (int)Screen.WindowPixels.Y);
        if (pixels?.Length != 4 * width * height)
            pixels = GC.AllocateArray<byte>(4 * width * height, pinned: true);
        return new FrameBuffer(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, 4 * width);
    }
}
