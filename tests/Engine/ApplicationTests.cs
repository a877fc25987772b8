/*
 * Checks what belongs to a single running application and what to the whole process: static state,
 * stray threads, pauses, awaits and the log. The tests open a TestApp, provoke something, step
 * frames and compare the notes that the engine's callbacks or the test itself left in Journal.
 * Journal.Take returns the notes joined by spaces and empties the list, so a take before the act
 * throws away the notes of the set-up. One test stands apart and searches the assemblies of engine
 * and game by reflection for static fields that could carry state from one application to the
 * next.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Quon.Async;

namespace NibbleNook.Tests.Engine;

public class ApplicationTests
{
    /// <summary>
    /// Starts at 7 in each application that reads it, so the second run would see 8 if the
    /// increment of the first outlived it.
    /// </summary>
    private static readonly AppLocal<int> Counter = new(() => 7);

    [Fact]
    public void Two_applications_in_a_row_share_no_state()
    {
        var first = PlayAndLeaveAMess();

        Assert.Equal(first, PlayAndLeaveAMess());
        // Both applications are disposed of here, and without one a read throws instead of falling
        // back to 7.
        Assert.Throws<InvalidOperationException>(() => Counter.Value);

        static object PlayAndLeaveAMess()
        {
            using var app = new TestApp();
            Scenes.Load("Start");
            app.Run(1);
            // Read before the mess is made, so both runs describe a fresh application. The tuple
            // is compared element by element, and the picture goes in as text, so a single
            // differing byte makes the runs unequal.
            var seen = (
                Counter.Value, Time.Elapsed, Chance.Value, Translations.Language, StoredSettings.Has("Mess"),
                Scenes.Roots.Count(), EngineLog.Enabled, PointerInput.IsDown, Journal.Take(),
                Content.Load<SceneObject>("Kit/Card").Name, Convert.ToBase64String(Screen.CaptureWindow().Bytes));

            Counter.Value++;
            Time.Scale = 0;
            Translations.Language = "zh";
            StoredSettings.Set("Mess", 1);
            EngineLog.Enabled = false;
            Screen.Resize(300, 300);
            Content.Load<SceneObject>("Kit/Card").Name = "Changed";
            // The tween and the queued call are still pending when the application is disposed of.
            // Were either to survive, it would write into the Journal of the second run, whose
            // notes are part of the tuple.
            new SceneObject("Survivor") { SurvivesSceneLoads = true }
                .Transform.TweenScale(2, 1).Then(() => Journal.Note("tween"));
            MainThread.ExecuteUpdate(() => Journal.Note("queued"));
            PointerInput.ReportPress();
            return seen;
        }
    }

    /// <summary>
    /// A static field of the engine or the game may change only if it is an <see cref="AppLocal{T}"/>, or one of the
    /// few that belong to the process by design. Any other is a constant, or read-only and of a type that cannot plainly
    /// change, which an array, a <see cref="StringBuilder"/>, a <see cref="Random"/> and the collections of
    /// System.Collections and its namespaces can, but for the read-only, frozen and immutable ones. The backing field
    /// of a static property counts; the compiler's own classes, such as its caches of lambdas, do not.
    /// </summary>
    [Fact]
    public void Every_static_field_of_the_engine_and_the_game_that_can_change_is_an_AppLocal()
    {
        string[] processWide =
        [
            // Numbers the slots of every AppLocal, which are the same in every application.
            "NibbleNook.Engine.AppLocalStore.slotCount",

            // The one application that threads which none started reach.
            "NibbleNook.Engine.Application.adopter",

            // Turns at the interpreter of pictures, of which the process has one for every application.
            "NibbleNook.Engine.Rendering.SvgArtwork.lastWanted",
            "NibbleNook.Engine.Rendering.SvgArtwork.waitingPainters",
        ];

        // The compiler's mark is looked for on the type only, which drops the lambda caches but
        // keeps the marked backing fields of ordinary classes. Except compares exact text, so a
        // listed field that is renamed or moved counts as an offender again.
        var offenders = new[] { typeof(Application).Assembly, GamePackage.Code }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !IsAppLocal(field.FieldType)
                && (!field.IsInitOnly || IsPlainlyMutable(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .Except(processWide)
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(offenders.Count == 0, $"Static fields that can change: {string.Join(", ", offenders)}");

        // GetGenericTypeDefinition throws on a type that is not generic, so that question comes
        // first.
        static bool IsAppLocal(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(AppLocal<>);

        // Judges the declared type of the field, not the object in it. List<int> and IList<int>
        // count as mutable; IReadOnlyList<int> and ReadOnlyCollection<int> are let off by the
        // start of their names, and a Comparer<int> because it is no IEnumerable.
        static bool IsPlainlyMutable(Type type)
        {
            var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
            return type.IsArray || type == typeof(StringBuilder) || type == typeof(Random)
                || (definition.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
                    && definition.Namespace is not ("System.Collections.Frozen" or "System.Collections.Immutable")
                    && typeof(IEnumerable).IsAssignableFrom(type)
                    && !definition.Name.StartsWith(definition.IsInterface ? "IReadOnly" : "ReadOnly", StringComparison.Ordinal)
                    && definition != typeof(IEnumerable<>) && definition != typeof(IEnumerable));
        }
    }

    [Fact]
    public void A_thread_that_no_application_started_reaches_the_one_that_adopts_it()
    {
        using var app = new TestApp();
        app.Application.AdoptStrayThreads();
        var stray = new Thread(() => MainThread.ExecuteUpdate(() => Journal.Note("arrived")));

        // UnsafeStart does not carry this thread's execution context over, so the new thread
        // cannot know the application through it. Join makes sure that the call is queued before
        // the step that has to run it.
        stray.UnsafeStart();
        stray.Join();
        app.Step();

        Assert.Equal("arrived", Journal.Take());
    }

    [Fact]
    public void Values_that_another_thread_makes_while_the_application_goes_leave_its_disposal_whole()
    {
        // The first 2000 are made on this thread before the disposal, the others by a second
        // thread during it. Twenty rounds give the race many chances to fall differently.
        AppLocal<Held>[] locals = [.. Enumerable.Range(0, 4000).Select(_ => new AppLocal<Held>(() => new()))];
        for (var round = 0; round < 20; round++)
        {
            var app = new TestApp();
            app.Application.AdoptStrayThreads();
            // ToList forces the values into being now; a lazy query would only read them after the
            // disposal.
            var made = locals[..2000].Select(local => local.Value).ToList();
            var late = new Thread(() =>
            {
                foreach (var local in locals[2000..])
                {
                    try
                    {
                        _ = local.Value;
                    }
                    catch (InvalidOperationException)
                    {
                        // Once the application is gone a read throws, which is a proper end for
                        // this thread and not a failure.
                        return;
                    }
                }
            });

            late.UnsafeStart();
            app.Dispose();
            late.Join();
            Assert.All(made, value => Assert.True(value.IsDisposed));
        }
    }

    [Fact]
    public void A_forward_leap_of_the_wall_clock_is_a_pause_and_a_resume_before_the_next_frame()
    {
        using var app = TestApp.InScene("""<Object Name="A"><Probe NotesFrames="true" /></Object>""");
        Time.Scale = 0;
        Journal.Take();

        // The clock moves on with no frame in between, as it does when a device sleeps. The notes
        // show the pause and the resume ahead of the frame that discovers the gap.
        app.Now += TimeSpan.FromHours(8);
        app.Step();
        Assert.Equal("A.pause A.resume A.frame A.late", Journal.Take());

        // Neither a long frame, nor another time zone, nor a clock that is put back is an absence.
        app.FrameSeconds = 30;
        // ToOffset alters the offset but not the instant, while the next change makes the clock
        // run backwards. Two steps must give two plain pairs of notes.
        app.Now = app.Now.ToOffset(TimeSpan.FromHours(2));
        app.Step();
        app.Now -= TimeSpan.FromHours(1);
        app.Step();
        Assert.Equal("A.frame A.late A.frame A.late", Journal.Take());
    }

    [Fact]
    public void A_paused_application_stands_still_and_each_notice_comes_once()
    {
        using var app = TestApp.InScene("""<Object Name="A"><Probe /></Object>""");
        var before = Time.Elapsed;
        Journal.Take();

        // Pause and Quit are both called twice, yet the expected notes hold one of each.
        app.Application.Pause();
        app.Application.Pause();
        app.Run(60);
        Assert.Equal(before, Time.Elapsed);

        app.Application.Resume();
        app.Step();
        app.Application.Quit();
        app.Application.Quit();
        Assert.Equal("A.pause A.resume A.quit", Journal.Take());
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_and_their_faults_are_logged()
    {
        using var app = new TestApp();
        var main = Environment.CurrentManagedThreadId;
        // With scaled time at a standstill, only a wait that counts real seconds can end.
        Time.Scale = 0;

        Work();
        // The wait lasts 1 second: after 0.9 it must still be pending, and the further 0.2 carries
        // it past its end.
        app.Run(0.9f);
        Assert.Equal("worker:True main:True", Journal.Take());
        app.Run(0.2f);

        Assert.Equal("waited:True", Journal.Take());
        Assert.Equal("No save.", Assert.Single(app.TakeErrors()).Message);

        // An async void has no task to hold its exception, which goes to the synchronization
        // context instead; the test then finds it among the application's errors.
        async void Work()
        {
            var worker = await Worker.Run(() => Environment.CurrentManagedThreadId);
            Journal.Note($"worker:{worker != main} main:{Environment.CurrentManagedThreadId == main}");
            await Wait.RealSeconds(1);
            Journal.Note($"waited:{Environment.CurrentManagedThreadId == main}");
            await Worker.Run<int>(() => throw new IOException("No save."));
        }
    }

    [Fact]
    public void A_log_that_is_off_still_keeps_errors()
    {
        using var app = new TestApp();
        EngineLog.Written += entry => Journal.Note(entry.Message);

        EngineLog.Info("on");
        EngineLog.Enabled = false;
        EngineLog.Warning("off");
        EngineLog.Error("fault");

        Assert.Equal("on fault", Journal.Take());
        Assert.Single(app.TakeErrors());
    }

    /// <summary>
    /// The test never disposes of a value itself, so IsDisposed can only come from the
    /// application's own disposal.
    /// </summary>
    private sealed class Held : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
