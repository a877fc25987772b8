using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NibbleNook.Desktop;

/// <summary>Hands the window's events to the application and gives it frames at its rate, sleeping in between.</summary>
internal sealed unsafe class MainLoop(Application application, GameWindow window) : IDisposable
{
    private const string FailingTerm = "Window/CannotSave";

    /// <summary>A longer gap is a stall, and the game should not leap over it in one step.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.25);

    /// <summary>A frame that takes longer is a visible hitch, and the log says so where it is kept.</summary>
    private static readonly TimeSpan HitchingFrame = TimeSpan.FromMilliseconds(20);

    private readonly PosixSignalRegistration[] signals = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, AskToQuit));

    private Speakers? speakers;
    private bool isQuitting;

    /// <summary>The frames of the loop since it began or the game last resumed, and when that was.</summary>
    private (int Frames, TimeSpan Since) run;

    private TimeSpan Now => application.Host.Uptime;

    public void Run()
    {
        application.Start(Setup.Current.StartScene);

        // The first frame is the slowest, so the window appears only once it has something to show.
        Frame(0);
        window.Show(Setup.Current.Icon);
        speakers = new Speakers(Mixer.Current);

        var (lastFrame, nextFrame) = (Now, Now);
        run = (0, Now);
        // The game may quit of its own accord, having saved; an abort quits too.
        while (!application.HasQuit && HandleEvents())
        {
            var now = Now;
            Frame((float)Math.Min((now - lastFrame).TotalSeconds, LongestFrame.TotalSeconds));
            lastFrame = now;
            run.Frames++;

            // Deadlines follow each other exactly, so oversleeping does not add up; a late frame is not made up for.
            nextFrame += TimeSpan.FromSeconds(1.0 / application.Wishes.FramesPerSecond);
            if (nextFrame - Now is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            else
                nextFrame = Now;
        }

        if (!application.IsPaused)
            ReportRun();
    }

    public void Dispose()
    {
        speakers?.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static Vector2? DirectionOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LEFT => -Vector2.UnitX,
        SDL_Keycode.SDLK_RIGHT => Vector2.UnitX,
        SDL_Keycode.SDLK_DOWN => -Vector2.UnitY,
        SDL_Keycode.SDLK_UP => Vector2.UnitY,
        _ => null,
    };

    private static char? EditingKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Keyboard.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Keyboard.Enter,
        SDL_Keycode.SDLK_ESCAPE => Keyboard.Escape,
        _ => null,
    };

    /// <summary>Logs how many frames the loop has run since it began or the game last resumed, whatever they drew.</summary>
    private void ReportRun() =>
        EngineLog.Info(FormattableString.Invariant($"Ran {run.Frames} frames in {(Now - run.Since).TotalSeconds:0.00} s."));

    private void Frame(float seconds)
    {
        var started = Now;
        application.Frame(seconds, window.BeginFrame());
        window.Present(Screen.Changed);
        var took = Now - started;
        if (took > HitchingFrame)
            EngineLog.Info(FormattableString.Invariant($"A frame took {took.TotalMilliseconds:0} ms."));
        window.IsFullScreen = application.Wishes.IsFullScreen;
        Screen.Dpi = window.Dpi;
        window.Title = StoredSettings.IsFailing ? Translations.Find(FailingTerm) ?? FailingTerm : Setup.Current.Title;
        if (application.Wishes.KeepsScreenAwake == SDL_ScreenSaverEnabled())
            _ = application.Wishes.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Handles what has happened; while the game is paused, sleeps until more does.</summary>
    /// <returns>Whether the game goes on.</returns>
    private bool HandleEvents()
    {
        SDL_Event next;
        while (!isQuitting && (application.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            Handle(next);
        return !isQuitting;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isQuitting = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !application.Wishes.RunsInBackground:
                if (!application.IsPaused)
                    ReportRun();
                speakers?.SetPaused(true);
                application.Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                if (application.IsPaused)
                    run = (0, Now);
                speakers?.SetPaused(false);
                application.Resume();
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The new pixels may lie where the old ones did, so the engine cannot tell that they are blank.
                Screen.ForgetFrameBuffer();
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PointerInput.ReportMove(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PointerInput.ReportMove(window.ToPixels(e.button.x, e.button.y));
                PointerInput.ReportPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PointerInput.ReportMove(window.ToPixels(e.button.x, e.button.y));
                PointerInput.ReportRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                PointerInput.ReportWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportTyping(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditingKeyOf(e.key.key) is { } editing:
                Keyboard.ReportTyping(editing.ToString());
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when DirectionOf(e.key.key) is { } direction:
                Selection.ReportMove(direction);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && e.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z:
                Keyboard.ReportPress((char)('A' + (e.key.key - SDL_Keycode.SDLK_A)));
                break;

            // While the button is held the window keeps the pointer even outside, and will hear of the release.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                PointerInput.ReportLost();
                break;
        }
    }
}
