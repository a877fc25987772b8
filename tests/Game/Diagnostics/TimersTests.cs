/*
 * Checks timers, daily alarms, delayed calls and scaled time against an app that is stepped by
 * hand. A test creates a TestApp with a fixed frame length, starts events through Timer.Ins or
 * Delay.Invoke, and only then steps frames, so each run falls in a frame that can be worked out
 * beforehand. Actions write the frame number into the Journal, and the test takes the notes and
 * compares them as one string. The last tests leave events aside and read TimeShare, whose
 * channels multiply the frame time by their own scale and a global one.
 */
using System.Globalization;
using Quon.Timers;
using Timer = Quon.Timers.Timer;

namespace NibbleNook.Tests.Game.Diagnostics;

/// <summary>
/// After a delay the first run comes one frame later and the interval counts from there: a delay of
/// 1 second ends in frame 4, so an interval of 0.5 gives 5, 7 and 9. Without a delay the first run
/// waits for a whole interval, hence 2 and 4.
/// </summary>
public class TimersTests
{
    /// <summary>With frames of a quarter of a second: the frames in which the action ran, and the events left.</summary>
    public static TheoryData<string, Func<Timer, Action, int>, float, int, string, int> Cases => new()
    {
        { "delay", (timer, run) => timer.Delay(run, 2, true), 1, 9, "8", 0 },
        { "delay, still there in the frame it ran", (timer, run) => timer.Delay(run, 2, true), 1, 8, "8", 1 },
        { "delay, interval and count", (timer, run) => timer.Delay(run, 1, 0.5f, 3, true), 1, 12, "5 7 9", 0 },
        { "delay and interval for ever", (timer, run) => timer.Delay(run, 0.5f, 0.75f, true), 1, 12, "3 6 9 12", 1 },
        { "no delay is an interval", (timer, run) => timer.Delay(run, -1, 0.5f, 2, true), 1, 6, "2 4", 0 },
        { "interval every frame", (timer, run) => timer.Interval(run, 0, false), 1, 5, "1 2 3 4 5", 1 },
        { "negative interval and count", (timer, run) => timer.Interval(run, -1, -2, true), 1, 4, "1 2 3 4", 1 },
        { "interval with a count", (timer, run) => timer.Interval(run, 0.5f, 2, true), 1, 5, "2 4", 0 },
        { "game time stands still", (timer, run) => timer.Interval(run, 0.5f, true), 0, 4, "", 1 },
        { "real time goes on", (timer, run) => timer.Interval(run, 0.5f, false), 0, 4, "2 4", 1 },
        { "game time at half speed", (timer, run) => timer.Delay(run, 1, true), 0.5f, 9, "8", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases), DisableDiscoveryEnumeration = true)]
    public void A_timer_runs_in_the_frames_its_delay_interval_and_count_give(
        string name, Func<Timer, Action, int> start, float scale, int frames, string runs, int left)
    {
        _ = name; // It only names the case in the list of tests.
        using var app = new TestApp { FrameSeconds = 0.25f };
        var timer = Timer.Ins!;
        start(timer, () => Journal.Note(Time.FrameCount));
        // Set after the event was started, so the cases show that the scale in force during the
        // frames counts, not the one at creation.
        Time.Scale = scale;

        app.Step(frames);

        // The count is compared too because a finished event stays in the list for the frame of
        // its last run and leaves in the next one.
        Assert.Equal((runs, left), (Journal.Take(), timer.Count()));
    }

    /// <summary>
    /// The hour is held within 0 to 23: at 22:15, 99 means 23:00, which is 2700 seconds away, and
    /// -4 means midnight. An hour that strikes right now counts as a full day, 86400, not 0.
    /// Fractions are cut off, so 3599.5 seconds give 3599.
    /// </summary>
    [Theory]
    [InlineData("10:30:00", 10, 84600)]
    [InlineData("09:59:30", 10, 30)]
    [InlineData("10:00:00", 10, 86400)]
    [InlineData("10:00:00.5", 11, 3599)]
    [InlineData("23:15:00", 99, 85500)]
    [InlineData("22:15:00", 99, 2700)]
    [InlineData("00:00:00", -4, 86400)]
    public void A_daily_timer_waits_until_the_hour_next_comes_round(string localTime, int hour, long seconds)
    {
        var now = DateTime.Parse("2030-03-04T" + localTime, CultureInfo.InvariantCulture);
        // The offset makes the parsed time the app's local time, whatever zone the test machine is
        // in.
        using var app = new TestApp(new HeadlessOptions { StartTime = new DateTimeOffset(now, TimeSpan.FromHours(8)) });

        Assert.Equal(seconds, Timer.Ins!.GetSecondsToNextHour(hour));
    }

    [Fact]
    public void A_daily_timer_counts_real_time_from_the_next_hour_every_day()
    {
        var start = new DateTimeOffset(2030, 3, 4, 9, 59, 30, TimeSpan.FromHours(-5));
        using var app = new TestApp(new HeadlessOptions { StartTime = start }) { FrameSeconds = 1 };
        var key = Timer.Ins!.UpdateTimer(() => Journal.Note(Time.FrameCount), 10, 2);
        var daily = Timer.Ins.GetTimerEvent(key);
        // Game time stands still from here on, so the run can come only from real time.
        Time.Scale = 0;

        app.Step(31);

        // Ten o'clock is 30 seconds away, and the first run follows one frame after that delay, in
        // frame 31. From then on the interval is a whole day.
        Assert.Equal(("31", 86400, false), (Journal.Take(), daily.Interval, daily.TimeScale));
    }

    [Fact]
    public void Keys_grow_and_an_event_can_be_stopped_restarted_or_made_by_another_in_the_same_frame()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var timer = Timer.Ins!;
        // Runs in frame 1 and makes an event with an interval of 1 second. That event already
        // counts the frame it was made in, so its four frames are 1 to 4 and it notes made@4.
        var first = timer.Interval(() => timer.Delay(() => Journal.Note($"made@{Time.FrameCount}"), -1, 1, 1, true), 0.25f, 1, true);
        var endless = timer.Interval(() => Journal.Note($"endless@{Time.FrameCount}"), 0.5f, true);
        var silent = timer.Interval(null, 0.25f, 2, true);

        app.Step(2);
        timer.Stop(endless);
        // The silent event used up its two runs in frames 1 and 2 but is still listed, so it can
        // be started again and lasts through frames 3 and 4.
        timer.GetTimerEvent(silent).Start();
        app.Step(2);

        Assert.Equal((first + 1, endless + 1), (endless, silent));
        Assert.Equal("endless@2 made@4", Journal.Take());
        // Left are the silent event and the one made in frame 1; both finished in frame 4 and
        // would go in the next frame.
        Assert.Equal(2, timer.Count());
        Assert.Throws<KeyNotFoundException>(() => timer.Stop(endless));
        timer.StopAll();
        timer.Stop(null);
        Assert.Equal(0, timer.Count());
    }

    [Fact]
    public void An_action_that_stops_a_finished_event_does_not_break_the_frame()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var timer = Timer.Ins!;
        var once = timer.Delay(null, 0.25f, true);
        app.Step();
        // The event called once finished in frame 1 and is due to be cleared in frame 2, the very
        // frame in which this action stops it.
        timer.Interval(() => timer.Stop(once), 0, 1, true);

        app.Step(2);

        Assert.Equal(0, timer.Count());
    }

    [Fact]
    public void A_delayed_call_runs_on_its_host_or_on_its_own_object()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var host = new SceneObject().AddComponent<TimeShareBehaviour>();
        Delay.Invoke(() => Journal.Note($"game@{Time.FrameCount}"), 1, timeScale: true);
        var stopped = Delay.Invoke(() => Journal.Note("stopped"), 0.5f, timeScale: false, host);
        Delay.Invoke(() => Journal.Note($"real@{Time.FrameCount}"), 0.5f, timeScale: false, host);
        stopped.Stop();
        // Halves game time only: 1 second of it takes 8 frames, while half a second of real time
        // still takes 2.
        Time.Scale = 0.5f;

        app.Step(8);

        Assert.Equal("real@2 game@8", Journal.Take());
    }

    /// <summary>
    /// The numbers are factors of the frame time: the delta with both scales, the delta with the
    /// channel's scale alone, and the global scale. A channel at 3 under a global 2 gives 6.
    /// </summary>
    public static TheoryData<string, Action, float, float, float> Channels => new()
    {
        { "nothing set", () => { }, 1, 1, 1 },
        { "global", () => TimeShare.GlobalTimeScale = 2, 2, 1, 2 },
        { "channel and global", () => { TimeShare.SetTimeScale("Fight", 3); TimeShare.GlobalTimeScale = 2; }, 6, 3, 2 },
        { "channel alone", () => TimeShare.SetTimeScale("Fight", 0.5f), 0.5f, 0.5f, 1 },
    };

    [Theory]
    [MemberData(nameof(Channels), DisableDiscoveryEnumeration = true)]
    public void A_channel_scales_the_frame_time_by_its_own_and_the_global_scale(
        string name, Action set, float delta, float withoutGlobal, float global)
    {
        _ = name; // It only names the case in the list of tests.
        using var app = new TestApp { FrameSeconds = 0.25f };
        app.Step();
        set();

        Assert.Equal((delta * 0.25f, withoutGlobal * 0.25f), (TimeShare.GetDeltaTime("Fight"), TimeShare.GetDeltaTimeWithoutGlobal("Fight")));
        Assert.Equal((global, 1f, 1f), (TimeShare.GlobalTimeScale, TimeShare.GetTimeScale((string?)null), TimeShare.GetTimeScale("Elsewhere")));
        // An object without a key reads the global channel, and the global scale is then applied
        // as for other channels, so a scale of 2 gives 2 * 2 * 0.25 = 1.
        Assert.Equal(global * global * 0.25f, TimeShare.GetDeltaTime(new object()));
    }

    [Fact]
    public void A_component_reads_its_channel_or_in_single_mode_the_global_one()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        app.Step();
        var view = new SceneObject().AddComponent<TimeShareBehaviour>();
        view.Key = "Fight";
        view.TimeScale = 3;
        TimeShare.GlobalTimeScale = 2;

        Assert.Equal((1.5f, 0.75f), (view.DeltaTime, view.DeltaTimeWithoutGlobal));
        view.SingleMode = true;
        // In single mode the setter writes the global scale, and the channel "Fight" keeps its 3.
        view.TimeScale = 4;
        Assert.Equal((4f, 4f * 4 * 0.25f, 3f), (TimeShare.GlobalTimeScale, view.DeltaTime, TimeShare.GetTimeScale("Fight")));
        // A key entered for the object itself goes before single mode: the scale read is 3 again,
        // and the delta is 3 * 4 * 0.25.
        TimeShare.ObjKeyDic[view] = "Fight";
        Assert.Equal((3f, 3f * 4 * 0.25f), (view.TimeScale, view.DeltaTime));
    }
}
