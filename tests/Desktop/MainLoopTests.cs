/*
 * Runs the whole desktop game on a thread of its own against a private X server, lets a component
 * inside the game quit it, and checks that the run ended cleanly and left a save. The display has
 * to be up before the thread makes its window, and has to outlast both the run and SDL. DISPLAY is
 * changed for the whole process and put back when the display is disposed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using NibbleNook.Desktop;

namespace NibbleNook.Tests.Desktop;

/// <summary>The desktop's own loop, in a real window on a display of the test's own.</summary>
public class MainLoopTests
{
    [Fact]
    public void A_quit_from_the_game_ends_the_run_after_the_game_has_saved()
    {
        using var data = new TempFolder();
        var options = Options.Parse(["--data-dir", data.Path, "--size", "270x480"]);
        bool? isAborted = null;
        Exception? fault = null;
        // A separate thread lets the test put a limit on the wait. Its exceptions are kept for the
        // assertion, since one that escaped a thread would end the whole test process.
        var run = new Thread(() =>
        {
            try
            {
                var window = new GameWindow(options.Size);
                using var application = new Application(new DesktopHost(options), GamePackage.Code);
                // It must survive scene loads, or it could be gone before the game manager is
                // initialised.
                new SceneObject(nameof(QuitOnceStarted)) { SurvivesSceneLoads = true }.AddComponent<QuitOnceStarted>();
                using (var loop = new MainLoop(application, window))
                    loop.Run();
                isAborted = application.IsAborted;
            }
            catch (Exception caught)
            {
                fault = caught;
            }
        })
        { IsBackground = true };

        using (new VirtualDisplay())
        {
            run.Start();
            // The verdict is only noted here. A run that overstays is first told to quit and
            // waited for, so that the window and SDL are gone before the assertion can throw and
            // the server is killed.
            var hasEnded = run.Join(TimeSpan.FromMinutes(1));
            if (!hasEnded)
                PushQuit();
            run.Join();
            SDL_Quit();
            Assert.True(hasEnded, "The run goes on after the game has quit.");
        }

        // A run that threw leaves isAborted null; comparing both at once puts the exception itself
        // into the failure message.
        Assert.Equal((null, false), (fault, isAborted));
        Assert.Contains($"\"{GameManager.SaveKey}\"", File.ReadAllText(data["settings.json"]), StringComparison.Ordinal);
    }

    /// <summary>As a closed window does, so that a loop that would not end lets go of the display.</summary>
    private static void PushQuit()
    {
        // The event's type is its first four bytes, and the buffer has the full size of an SDL
        // event because SDL copies all of it.
        const uint QuitEvent = 0x100;
        var quit = new byte[128];
        BitConverter.TryWriteBytes(quit, QuitEvent);
        SDL_PushEvent(quit);
    }

    /// <summary>
    /// SDL's bool is one byte, while the default marshalling of a bool would read four.
    /// </summary>
    [DllImport("SDL3")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static extern bool SDL_PushEvent(byte[] e);

    [DllImport("SDL3")]
    private static extern void SDL_Quit();

    /// <summary>
    /// .NET's Environment.SetEnvironmentVariable does not change what native code reads on Unix,
    /// hence the direct calls.
    /// </summary>
    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int unsetenv(string name);

    /// <summary>Once the game has started and has something worth keeping, it quits as a phone's game can.</summary>
    private sealed class QuitOnceStarted : Behaviour
    {
        protected override void OnFrame()
        {
            if (GameManager.Instance is not { isInitialized: true })
                return;

            Base.GetModule<GuideModel>().FinshGuide(GuideStep.StartGuide);
            Application.Current.Quit();
        }
    }

    /// <summary>An X server of its own, which the native side of the process finds through DISPLAY.</summary>
    private sealed class VirtualDisplay : IDisposable
    {
        private readonly Process server;
        /// <summary>
        /// Field initialisers run before the constructor's body, so this is the value from before
        /// the change; null means that it was not set.
        /// </summary>
        private readonly string? before = Environment.GetEnvironmentVariable("DISPLAY");

        public VirtualDisplay()
        {
            // With -displayfd 1 the server picks a free display number itself and writes it to its
            // standard output once it is ready, so reading that line is also the wait for it.
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 640x960x24 -nolisten tcp")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // The error output is read and dropped, since a full pipe would block the server.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.");
            setenv("DISPLAY", ":" + number.Trim(), 1);
        }

        public void Dispose()
        {
            if (before is null)
                unsetenv("DISPLAY");
            else
                setenv("DISPLAY", before, 1);
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
