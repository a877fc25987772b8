/*
 * Exercises the debug console, the frame-rate label, the stopwatches and two small load and time
 * components in a test app. Open puts a console into a scene and unfolds it; a test then writes to
 * EngineLog, steps the app so that the messages are listed and drawn, and checks the console's
 * state or looks for drawn text with Gui.FindText. Where errors are logged on purpose, the test
 * collects them with TakeErrors. The layout and colour rules are checked directly, without a
 * scene.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using NibbleNook.Tests.Game.Diagnostics;
using Quon.DebugTool;
using Gui = NibbleNook.Engine.Gui.Gui;

namespace NibbleNook.Tests.Game.Diagnostics.Console;

public class DebuggerTests
{
    /// <summary>
    /// The same yellow as the ffeb04 in the stopwatch's log line further down.
    /// </summary>
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    /// <summary>
    /// Each row is a list of writes played in order and the colour left at the end. An exception
    /// ranks as an error, a failed assertion leaves the colour as it was, and a clear takes it back
    /// to white.
    /// </summary>
    public static TheoryData<string, Color> Colours => new()
    {
        { "info", Color.White },
        { "warning", Yellow },
        { "warning error", new Color(1, 0, 0) },
        { "exception warning", new Color(1, 0, 0) },
        { "assert", Color.White },
        { "warning assert", Yellow },
        { "warning error clear", Color.White },
        { "error clear info", Color.White },
    };

    [Theory]
    [MemberData(nameof(Colours), DisableDiscoveryEnumeration = true)]
    public void The_frame_rate_button_shows_the_worst_level_since_the_last_clear(string writes, Color expected)
    {
        using var app = Open(out var console);
        foreach (var write in writes.Split(' '))
        {
            switch (write)
            {
                case "info": EngineLog.Info("Hello."); break;
                case "warning": EngineLog.Warning("Careful."); break;
                case "error": EngineLog.Error("Broken."); break;
                case "exception": EngineLog.Error(new InvalidOperationException("Thrown.")); break;
                case "assert": EngineLog.Assert(false, "Impossible."); break;
                case "clear": app.ClickText("Clear"); break;
            }
        }

        app.TakeErrors();
        Assert.Equal(expected, console.FpsColor);
    }

    [Fact]
    public void A_level_filter_hides_its_rows_while_their_count_goes_on()
    {
        using var app = Open(out var console);
        EngineLog.Error("Broken.");
        EngineLog.Error(new InvalidOperationException("Thrown."));
        EngineLog.Info("Hello.");
        app.TakeErrors();
        app.Step();

        // The caption carries the count, so the step before is needed for "Error [2]" to be drawn
        // and found.
        app.ClickText("Error [2]");
        EngineLog.Error("Broken again.");
        app.TakeErrors();
        app.Step();

        // The exception is counted among the errors: two before the filter was set and one after
        // it make 3.
        Assert.Equal((1, 0, 3, 0), console.Counts);
        // Rows are numbered over all messages, hidden ones included, so the info line that follows
        // two errors keeps its index 2.
        Assert.Equal([2], console.ShownRows);
        Assert.NotNull(Gui.FindText("Error [3]"));
        Assert.Null(Gui.FindText("Broken."));
        Assert.NotNull(Gui.FindText("Hello."));
    }

    [Fact]
    public void A_selected_row_shows_its_stack_until_the_list_is_cleared()
    {
        using var app = Open(out var console);
        EngineLog.Warning("Careful.");
        app.Step();

        var row = Gui.FindText("[Warning] ")!.Value;
        // The click lands 15 units left of the row's text and so tests that the row is selected
        // there too. The spot is used again after the clear, when the next message takes the same
        // place.
        app.Click(new Vector2(row.X - 15, row.Centre.Y));
        app.Step();
        Assert.Equal(0, console.CurrentLogIndex);
        // The detail is the message, an empty line with Windows line ends, then the stack; the
        // name of this test in it shows that the stack was taken where the message was logged.
        Assert.StartsWith("Careful.\r\n\r\nat ", console.Detail, StringComparison.Ordinal);
        Assert.Contains(nameof(A_selected_row_shows_its_stack_until_the_list_is_cleared), console.Detail, StringComparison.Ordinal);

        app.ClickText("Clear");
        // With -1 no row is selected.
        Assert.Equal(-1, console.CurrentLogIndex);
        Assert.Equal("", console.Detail);
        Assert.Empty(console.LogInformations);
        Assert.Null(Gui.FindText("Careful."));

        EngineLog.Warning("Careful again.");
        app.Step();
        app.Click(new Vector2(row.X - 15, row.Centre.Y));
        app.Step();
        // Indices start again at 0 after a clear, so the new message is found where the old one
        // stood.
        Assert.Equal(0, console.CurrentLogIndex);
        Assert.StartsWith("Careful again.\r\n\r\n", console.Detail, StringComparison.Ordinal);
    }

    [Fact]
    public void The_list_scrolls_through_every_message_though_it_lays_out_only_those_in_sight()
    {
        using var app = Open(out var console);
        for (var i = 0; i < 100; i++)
            EngineLog.Info(FormattableString.Invariant($"Message {i}."));
        app.Step();
        Assert.NotNull(Gui.FindText("Message 0."));
        Assert.Null(Gui.FindText("Message 99."));

        // The pointer has to be over the list before the wheel is reported, since the list under
        // it is the one to scroll.
        HeadlessHost.MovePointer(Gui.FindText("Message 0.")!.Value.Centre);
        // Far more than the list can scroll, so this also checks that it stops at its end.
        PointerInput.ReportWheel(new Vector2(0, -1000));
        app.Step(2);
        Assert.Null(Gui.FindText("Message 0."));
        Assert.NotNull(Gui.FindText("Message 99."));
        // Message 93 in sight together with 99 shows that the view is still filled with rows and
        // hasn't run past the last one.
        Assert.NotNull(Gui.FindText("Message 93."));
    }

    [Fact]
    public void Messages_of_other_threads_reach_the_list_on_the_main_thread()
    {
        using var app = Open(out var console);

        // The worker returns its thread's id, so the check below proves that the warning really
        // came from another thread.
        var thread = app.Finish(Worker.Run(() =>
        {
            EngineLog.Warning("From afar.");
            return Environment.CurrentManagedThreadId;
        }));
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        // The message enters the list during a frame of the main thread, so without this step it
        // need not be there yet.
        app.Step();

        var log = Assert.Single(console.LogInformations);
        Assert.Equal(("Warning", "From afar."), (log.type, log.message));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", log.time);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_debugging_it_catches_and_draws_nothing(bool switchedOffLater)
    {
        // The flag covers both ways to be off: false from the start, or true for one frame and
        // then switched off. In the first case the assignment below changes nothing.
        using var app = TestApp.InScene($"""<Object Name="Console"><Debugger AllowDebugging="{switchedOffLater}" /></Object>""");
        var console = app.Get<Debugger>("Console");
        app.Step();
        console.AllowDebugging = false;
        EngineLog.Warning("Careful.");
        // Logged from a worker as well, because messages of other threads reach the list by a
        // later step.
        app.Finish(Worker.Run(() =>
        {
            EngineLog.Warning("From afar.");
            return true;
        }));
        app.Step();

        Assert.Empty(console.LogInformations);
        Assert.Null(Gui.FindText("DEBUGGER"));
    }

    [Fact]
    public void The_folded_console_leaves_the_way_back_of_a_window_in_reach()
    {
        using var game = RestartTests.Developer(Stage.Mid);
        game.Dismiss();
        game.Tap("Entries/Store");
        Assert.Equal(WindowType.Store, game.Window);
        // Proves that the folded console is drawn over the window at this moment; otherwise the
        // tap on "Back" would show nothing about it.
        Assert.NotNull(Gui.FindText("FPS:" + Scenes.FindComponent<Debugger>()!.Fps.ToString(CultureInfo.InvariantCulture)));

        game.Tap("Back");
        Assert.Equal(WindowType.Main, game.Window);
    }

    [Fact]
    public void The_pages_change_the_quality_the_full_screen_and_end_the_run()
    {
        using var app = Open(out _);
        app.ClickText("Quality");
        Assert.NotNull(Gui.FindText("图形质量：Medium"));
        app.ClickText("降低一级图形质量");
        // The level starts at 1, so the second click finds it at 0 already and must leave it
        // there. The three clicks upwards go 1, 2 and again 2.
        app.ClickText("降低一级图形质量");
        Assert.Equal(0, Quality.Level);
        Assert.NotNull(Gui.FindText("图形质量：Low [最低]"));
        for (var i = 0; i < 3; i++)
            app.ClickText("提升一级图形质量");
        Assert.Equal(2, Quality.Level);
        Assert.NotNull(Gui.FindText("图形质量：High [最高]"));

        app.ClickText("Screen");
        app.ClickText("全屏");
        // The click records a wish in the application, which is what the test reads in place of a
        // real window.
        Assert.True(Application.Current.Wishes.IsFullScreen);
        app.ClickText("全屏");
        Assert.False(Application.Current.Wishes.IsFullScreen);

        app.ClickText("Environment");
        Assert.NotNull(Gui.FindText("项目版本：" + Setup.Current.Version));
        Assert.False(Application.Current.HasQuit);
        app.ClickText("退出程序");
        Assert.True(Application.Current.HasQuit);
    }

    /// <summary>
    /// The console's space is 1024 by 600 on a wide screen and 600 by 1024 on a high one. So 1920 /
    /// 1024 = 1.875 and 1080 / 600 = 1.8, and the two change places when the screen is turned. A
    /// square screen is treated as a high one.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.875f, 1.8f)]
    [InlineData(1080, 1920, 1.8f, 1.875f)]
    [InlineData(600, 600, 1, 600 / 1024f)]
    public void The_console_is_laid_out_in_a_space_turned_to_the_screen(float width, float height, float x, float y)
    {
        var scale = Debugger.FitScreen(new Vector2(width, height));
        Assert.Equal((x, y), (scale.M11, scale.M22));
    }

    /// <summary>
    /// On a screen twice as high as 1080, so that the margin of 10, the width of 100 and the height of a line of 32
    /// (20 at the bottom) all count double.
    /// </summary>
    [Theory]
    [InlineData(FPSLocType.LeftTop, 20, 20, 200, 64)]
    [InlineData(FPSLocType.LeftBotton, 20, 2160 - 84, 200, 40)]
    [InlineData(FPSLocType.RightTop, 3840 - 340, 20, 200, 64)]
    [InlineData(FPSLocType.RightBotton, 3840 - 340, 2160 - 84, 200, 40)]
    [InlineData((FPSLocType)7, 0, 0, 0, 0)]
    public void The_frame_rate_stands_in_its_corner_at_the_scale_of_the_screen(
        FPSLocType corner, float x, float y, float width, float height)
    {
        // The scale is 2160 / 1080 = 2. The bottom labels start (32 + 10) * 2 = 84 above the lower
        // edge, the right ones 170 * 2 = 340 from the right edge, and a value outside the enum
        // gets an empty rectangle.
        var label = new ShowFPS { Location = corner };
        Assert.Equal(new Rect(x, y, width, height), label.RectFor(new Vector2(3840, 2160)));
    }

    /// <summary>
    /// Between 25 and 60 the colour is mixed in proportion: (42.5 - 25) / (60 - 25) = 0.5. Rates
    /// outside that range are held at pure red or pure green.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(42.5f, 0.5f, 0.5f)]
    [InlineData(60, 0, 1)]
    [InlineData(90, 0, 1)]
    public void The_frame_rate_turns_from_red_at_the_low_rate_to_green_at_the_target(float fps, float red, float green)
    {
        var label = new ShowFPS { Fps = fps };
        Assert.Equal(new Color(red, green, 0), label.TargetColor);
    }

    [Fact]
    public void The_frame_rate_label_shows_the_rate_and_moves_its_colour_towards_the_target()
    {
        using var app = TestApp.InScene("""<Object Name="Rate"><ShowFPS /></Object>""");
        var label = app.Get<ShowFPS>("Rate");
        app.Step(30);

        Assert.Equal(60, label.Fps, 0.5f);
        // The colour only approaches its target from frame to frame, so the test asks for nearly
        // green and not for an exact value.
        Assert.True(label.TextColor.G > 0.9f && label.TextColor.R < 0.1f, $"{label.TextColor}");
        var text = "FPS: " + label.Fps.ToString("f2", CultureInfo.InvariantCulture);
        var drawn = Gui.FindText(text)!.Value;
        var corner = label.RectFor(Gui.ScreenSize).Min;
        // RectFor measures down from the top and the drawn text up from the bottom, so y is turned
        // over before the two are compared.
        Near.Equal(new Vector2(corner.X, Screen.Height - corner.Y), new Vector2(drawn.X, drawn.Max.Y), 1);
    }

    [Fact]
    public void Stopwatches_measure_by_key_and_by_running_the_work()
    {
        using var app = new TestApp();
        var lines = TestApp.ListenToLog();
        var runs = 0;

        StopwatchUtil.Start(7);
        Thread.Sleep(20);
        // The upper bound is wide because a busy machine may sleep much longer than asked.
        // Stopping also removes the key, which leaves the dictionary empty.
        Assert.InRange(StopwatchUtil.Stop(7), 20, 10_000);
        Assert.Empty(StopwatchUtil.Dic);

        // Without work the result is 0 and no line is logged even with log set; the single line
        // expected below depends on that.
        Assert.Equal(0, StopwatchUtil.TestOnce(null, log: true));
        Assert.InRange(StopwatchUtil.TestCount(() => runs++, 3), 0, 10_000);
        Assert.Equal(3, runs);
        StopwatchUtil.TestAverage(() => Thread.Sleep(5), 2, log: true);

        var line = Assert.Single(lines);
        var parts = Regex.Match(line, @"^<color=#ffeb04ff>\[Stopwatch Test\]</color> 2030-03-04 09:00:00Z\t(?<time>[\d.]+)$");
        Assert.True(parts.Success, line);
        // Both runs sleep 5 ms, so their average can't be expected below 5.
        Assert.InRange(float.Parse(parts.Groups["time"].Value, CultureInfo.InvariantCulture), 5, 10_000);
    }

    [Fact]
    public void A_time_shift_overrides_the_time_scale_and_the_load_sums_with_wrapping()
    {
        using var app = TestApp.InScene("""
            <Object Name="Shift"><TimeShift Speed="3" /></Object>
            <Object Name="Load"><LowPerformace Count="100000" /></Object>
            """);
        // Set to 1 first, so that the 3 after the step can only come from the component. SetSpeed
        // further down takes effect at once, without a step.
        Time.Scale = 1;
        app.Step();
        Assert.Equal(3, Time.Scale);

        app.Get<TimeShift>("Shift").SetSpeed(0.5f);
        Assert.Equal(0.5f, Time.Scale);
        // The sum 0 + 1 + ... + 99,999 is 4,999,950,000, which is too large for an int and wraps
        // to 704,982,704.
        Assert.Equal(unchecked((int)(100_000L * 99_999 / 2)), app.Get<LowPerformace>("Load").Sum);
    }

    /// <summary>
    /// Hands the app to the caller, who must dispose it. The button is found by "FPS:0", its
    /// caption before a rate has been measured, so no frames should be run ahead of this click.
    /// </summary>
    private static TestApp Open(out Debugger console)
    {
        var app = TestApp.InScene("""<Object Name="Console"><Debugger /></Object>""");
        console = app.Get<Debugger>("Console");
        app.ClickText("FPS:0");
        Assert.True(console.Expansion);
        return app;
    }
}
