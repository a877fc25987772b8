using System.Reflection;

namespace NibbleNook.Engine;

/// <summary>One run of a game. Its host creates it on the main thread and drives it frame by frame.</summary>
public sealed class Application : IDisposable
{
    /// <summary>How far the wall clock may outrun a frame before we conclude that the machine slept.</summary>
    private static readonly TimeSpan SleepThreshold = TimeSpan.FromSeconds(5);

    // Flows into the threads and tasks that an application starts, so their late calls never reach another one.
    private static readonly AsyncLocal<Application?> Running = new();

    private static Application? adopter;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private DateTimeOffset lastFrameAt;
    private volatile bool hasQuit;
    private bool isDisposed;

    /// <param name="host">The outside world.</param>
    /// <param name="code">The assemblies that hold the game's components and start-up hooks.</param>
    /// <exception cref="RefusalException">The stored settings exist but cannot be opened.</exception>
    public Application(IHost host, params Assembly[] code)
    {
        if (Running.Value is { isDisposed: false })
            throw new InvalidOperationException("An application is already running here. Dispose of it first.");

        Host = host;
        Code = [typeof(Application).Assembly, .. code];
        lastFrameAt = host.Now;
        Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainContext);
        try
        {
            StoredSettings.Open();
        }
        catch (RefusalException)
        {
            Dispose();
            throw;
        }
    }

    public static Application Current =>
        Running.Value ?? adopter ?? throw new InvalidOperationException("No application is running.");

    public static IServices Services => Current.Host.Services;

    public IHost Host { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the game has had its last word, by its own wish or its host's. Its host should then end the run.</summary>
    public bool HasQuit => hasQuit;

    /// <summary>Whether the game has given up. Its host should then end the run as a failure.</summary>
    public bool IsAborted => AbortedBy is not null;

    /// <summary>The fault that the game gave up on, if it did.</summary>
    public Exception? AbortedBy { get; private set; }

    /// <summary>What the game asks of a host that has a window.</summary>
    public WindowWishes Wishes { get; set; } = new();

    internal IReadOnlyList<Assembly> Code { get; }

    internal AppLocalStore Locals { get; } = new();

    internal MainThreadContext MainContext { get; } = new();

    /// <summary>
    /// Makes this the application of threads that none started, such as a native library's. It suits a host that
    /// runs one application in its process.
    /// </summary>
    public void AdoptStrayThreads() => adopter = this;

    /// <summary>Runs the start-up hooks and opens the first scene, if one is named.</summary>
    /// <exception cref="ContentException">The scene is missing or broken.</exception>
    public void Start(string? scene)
    {
        RunAtStartupAttribute.RunAll(Code);
        if (scene is not null)
            Scenes.Load(scene);
        lastFrameAt = Host.Now;
    }

    /// <summary>Advances the game by <paramref name="seconds"/> of real time, and draws it if given a target.</summary>
    public void Frame(float seconds, FrameBuffer? target = null)
    {
        if (IsPaused || hasQuit)
            return;

        NoticeSleep(seconds);
        Time.Advance(seconds);
        MainContext.RunPosted();
        while (Time.EnterFixedStep())
            FrameLoop.Run(Callback.FixedStep);
        PointerInput.Process();
        Keyboard.Process();
        Selection.Process();
        FrameLoop.Run(Callback.Frame);
        Scheduler.Resume(atEndOfFrame: false);
        Tweens.Advance();
        FrameLoop.Run(Callback.LateFrame);
        FrameLoop.DestroyDoomed();
        Layout.ArrangeAll();
        Gui.Gui.Frame();
        if (target is { } buffer)
            Screen.Draw(buffer);
        Scheduler.Resume(atEndOfFrame: true);
        FrameLoop.DestroyDoomed();
    }

    /// <summary>Sends the game to the background. Frames do nothing until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsPaused || hasQuit)
            return;

        IsPaused = true;
        PointerInput.Cancel();
        Scenes.Notify(Callback.Pause);
        StoredSettings.Flush();
    }

    public void Resume()
    {
        if (!IsPaused || hasQuit)
            return;

        IsPaused = false;
        lastFrameAt = Host.Now;
        Scenes.Notify(Callback.Resume);
    }

    /// <summary>
    /// Gives the game its last word, cancels the waits of work on the outside, and puts the stored settings on disk.
    /// </summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        Scenes.Notify(Callback.Quit);
        Worker.Cancel();
        StoredSettings.Flush();
    }

    /// <summary>Records a fault that the game cannot go on from, and quits.</summary>
    public void Abort(Exception fault)
    {
        EngineLog.Error(fault);
        AbortedBy ??= fault;
        Quit();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        hasQuit = true;
        Worker.Cancel();
        Worker.WaitForAll();
        Scenes.DestroyAll();
        Locals.Dispose();
        isDisposed = true;
        Running.Value = null;
        Interlocked.CompareExchange(ref adopter, null, this);
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void NoticeSleep(float frameSeconds)
    {
        var now = Host.Now;
        var unaccounted = now - lastFrameAt - TimeSpan.FromSeconds(frameSeconds);
        lastFrameAt = now;
        if (unaccounted > SleepThreshold)
        {
            Pause();
            Resume();
        }
    }
}
