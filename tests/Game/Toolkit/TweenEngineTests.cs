/*
 * Runs the tween engine in fixed frame lengths and compares values frame by frame. Fade builds an
 * alpha tween that notes its start and finish, and Trace steps the app and adds the alpha after
 * each frame, giving one string with events and values in order. Other tests drive scale and
 * position tweens to check event bindings, curves and the clocks a tween can follow. Frame lengths
 * are set so that the expected values can be worked out by hand.
 */
using Quon.UI.Tween;

namespace NibbleNook.Tests.Game.Toolkit;

public class TweenEngineTests
{
    /// <summary>
    /// Public because the public theory method below takes it as a parameter.
    /// </summary>
    public enum Start
    {
        Play,
        PlayBackword,
    }

    /// <summary>
    /// A one-second alpha tween in quarter-second frames: the alpha after each frame, and the events as they fire,
    /// with the alpha that a finish sees.
    /// </summary>
    [Theory]
    [InlineData(PlayType.Once, Start.Play, 0, 5, "start 0.25 0.5 0.75 finish:0.75 1 1")]
    [InlineData(PlayType.Once, Start.PlayBackword, 0, 5, "0.75 0.5 0.25 finish:0.25 0 0")]
    [InlineData(PlayType.Loop, Start.Play, 0, 6, "start 0.25 0.5 0.75 finish:0.75 start 1 0.25 0.5")]
    [InlineData(PlayType.Loop, Start.PlayBackword, 0, 6, "0.75 0.5 0.25 0 0 0")]
    [InlineData(PlayType.PingPong, Start.Play, 0, 9, "start 0.25 0.5 0.75 1 0.75 0.5 0.25 finish:0.25 start 0 0.25")]
    [InlineData(PlayType.PingPongOnce, Start.Play, 0, 9, "start 0.25 0.5 0.75 1 0.75 0.5 0.25 finish:0.25 0 0")]
    [InlineData(PlayType.Once, Start.Play, 0.5f, 7, "start 0 0 0.25 0.5 0.75 finish:0.75 1 1")]
    [InlineData(PlayType.Loop, Start.Play, 0.5f, 7, "start 0 0 0.25 0.5 0.75 finish:0.75 start 1 0.25")]
    public void A_tween_runs_its_pass_by_its_play_type(PlayType play, Start start, float delay, int frames, string expected)
    {
        // In the first row, frame 4 completes the second. Finish fires while the alpha is still
        // 0.75, and only then is 1 applied, so the trace reads "finish:0.75 1".
        using var app = new TestApp { FrameSeconds = 0.25f };
        // The delay of 0.5 takes two frames, during which the alpha stays 0. Start is noted before
        // that wait, not after it, and a loop does not wait again on its second pass.
        var tween = Fade(play, delay);

        (start == Start.Play ? (Action)tween.Play : tween.PlayBackword)();

        // Played backwards, no start is noted, and a loop comes to rest at 0 without a finish
        // instead of going round.
        Assert.Equal(expected, Trace(app, tween, frames));
    }

    [Fact]
    public void Only_a_tween_played_once_waits_out_its_delay_again_and_a_ping_pong_once_makes_one_trip_each_play()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var once = Fade(PlayType.Once, delay: 0.25f);
        once.Play();
        Trace(app, once, 6);

        once.Play();
        // The delay applies again on a second play: one frame at 0, then the first step to 0.25.
        Assert.Equal("start 0 0.25", Trace(app, once, 2));

        var trip = Fade(PlayType.PingPongOnce);
        trip.Play();
        // Nine frames are four up, four down and one at rest, so the second play starts from a
        // finished trip.
        Trace(app, trip, 9);
        trip.Play();
        Assert.Equal("start 0.25 0.5 0.75 1 0.75 0.5 0.25 finish:0.25 0 0", Trace(app, trip, 9));
        Assert.Equal((2, false, false), (trip.PlayCount, trip.IsPlaying, trip.Enabled));
    }

    [Fact]
    public void Jumps_take_one_step_from_where_they_land()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var tween = Fade(PlayType.Once);
        app.Step();
        tween.Stop();
        Journal.Take();

        tween.SetEnd();
        // Finish still sees the alpha of 0 because it fires before the end value is applied, as it
        // does in a normal run.
        Assert.Equal(("finish:0", 1f, false), (Journal.Take(), Alpha(tween), tween.Enabled));

        tween.Play();
        tween.SetSchedule(0.5f);
        // Jumping to the middle at once takes a quarter-second step as well: 0.5 + 0.25 = 0.75,
        // without waiting for a frame.
        Assert.Equal(0.75f, Alpha(tween));
        tween.PlayBackwordImmediately();
        // Turning back goes on from 0.75 rather than from the end. The trace opens with "start"
        // because the journal was last emptied before Play.
        Assert.Equal("start 0.5 0.25", Trace(app, tween, 2));
        tween.Pause();
        Assert.Equal("0.25 0.25", Trace(app, tween, 2));
    }

    [Fact]
    public void A_pass_of_no_length_holds_its_start_and_never_finishes()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var tween = Fade(PlayType.Once);
        tween.Duration = 0;
        tween.Play();

        Assert.Equal("start 0 0 0", Trace(app, tween, 3));
        // With no duration the factor stays at 0.001 instead of dividing by zero, and the tween
        // goes on playing with no end.
        Assert.Equal((0.001f, true), (tween.Factor(), tween.IsPlaying));
    }

    [Fact]
    public void Switching_on_a_tween_that_plays_when_enabled_starts_it_once()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var tween = Fade(PlayType.Once);
        tween.AutoPlay = AutoPlayType.Enable;
        tween.Stop();
        Journal.Take();

        // Play has to switch the stopped tween on, which by itself starts a tween set to Enable;
        // the trace must still show a single start.
        tween.Play();
        Assert.Equal("start 0.25", Trace(app, tween, 1));
        tween.Enabled = false;
        // Switching it back on notes a new start but continues from 0.25, so the next frame
        // reaches 0.5.
        tween.Enabled = true;
        Assert.Equal("start 0.5", Trace(app, tween, 1));
    }

    [Theory]
    [InlineData("Create", "None", "None", true)]
    [InlineData("Enable", "None", "None", true)]
    [InlineData("Begin", "None", "None", true)]
    [InlineData("None", "None", "None", false)]
    [InlineData("Create", "Show", "None", false)]
    [InlineData("Begin", "None", "Click", false)]
    [InlineData("Enable", "ShowHide", "DoubleClick", false)]
    public void A_tween_starts_by_itself_only_when_nothing_controls_or_triggers_it(
        string autoPlay, string control, string trigger, bool plays)
    {
        using var app = TestApp.InScene($"""
            <Picture Name="Faded" Size="10,10">
              <TweenAlpha AutoPlay="{autoPlay}" Control="{control}" Trigger="{trigger}" To="1" Duration="2" />
            </Picture>
            """);
        var tween = app.Get<TweenAlpha>("Faded");

        Assert.Equal(plays, tween.IsPlaying);
        // A control or trigger resets AutoPlay to None as well, so later switching the tween on
        // cannot start it either.
        if (control != "None" || trigger != "None")
            Assert.Equal(AutoPlayType.None, tween.AutoPlay);
    }

    [Fact]
    public void Templates_bind_the_events_under_their_names_and_the_older_ones()
    {
        using var app = TestApp.InScene("""
            <Object Name="First">
              <TweenScale From="1,1,1" To="2,2,2" Duration="0.5" AutoPlay="Begin" onFinish="#Second:TweenScale.Play" />
            </Object>
            <Object Name="Second">
              <TweenScale From="1,1,1" To="3,3,3" Duration="0.5" onStart="#Third:TweenPosition.Play" />
            </Object>
            <Object Name="Third">
              <TweenPosition To="5,0,0" Duration="0.5" OnFinish="#First:TweenScale.Pause" />
            </Object>
            """);
        // First finishes at half a second and plays Second, whose start in turn plays Third. Both
        // are therefore under way at this point, and one more second is ample for their
        // half-second runs.
        app.Run(0.5f);
        Assert.Equal((true, true), (app.Get<TweenScale>("Second").IsPlaying, app.Get<TweenPosition>("Third").IsPlaying));

        app.Run(1);
        Near.Equal(new Vector3(3), app["Second"].Transform.LocalScale);
        Near.Equal(new Vector3(5, 0, 0), app["Third"].Transform.LocalPosition);
    }

    /// <summary>
    /// A one-second move from x 0 to 10 in tenths of a second, through a curve: an overshoot goes on past the ends of
    /// a curve that spans the pass, while a curve that starts late or ends early holds its end keys.
    /// </summary>
    [Theory]
    [InlineData("0:0 1:1", EaseType.EaseOutBack, 5, 10.876975f)]
    [InlineData("0:0 1:1", EaseType.EaseInBack, 2, -0.4645056f)]
    [InlineData("0.2:0 0.8:1", EaseType.Linear, 1, 0)]
    [InlineData("0.2:0 0.8:1", EaseType.Linear, 5, 5)]
    [InlineData("0.2:0 0.8:1", EaseType.Linear, 9, 10)]
    [InlineData("0.2:0 0.8:1", EaseType.EaseOutBack, 5, 10)]
    [InlineData("0.2:0 0.8:1", EaseType.EaseInBack, 2, 0)]
    [InlineData("0:0 0.5:1 1:0", EaseType.EaseOutBack, 5, -1.7539501f)]
    public void A_curve_shapes_the_eased_factor_and_carries_an_overshoot_only_past_the_pass(
        string keys, EaseType ease, int frames, float expected)
    {
        using var app = new TestApp { FrameSeconds = 0.1f };
        var tween = new SceneObject("Moved").AddComponent<TweenPosition>();
        (tween.To, tween.EaseType, tween.Curve) = (new Vector3(10, 0, 0), ease, AnimationCurve.Parse(keys));
        tween.Play();

        app.Step(frames);

        // Ease-out-back gives 1.0877 at the middle. A curve from 0 to 1 is carried on along its
        // last slope, so x is 10.877; where the last slope is -2, the extra 0.0877 becomes -0.1754
        // and x is -1.754. A curve ending at 0.8 holds its last value, 10.
        Assert.Equal(expected, tween.Target.Transform.LocalPosition.X, 1e-3f);
    }

    /// <summary>A second of real time at half speed, in tenths of a second.</summary>
    [Theory]
    [InlineData(UpdateType.Frame, true, 0.5f)]
    [InlineData(UpdateType.Frame, false, 1)]
    [InlineData(UpdateType.LateFrame, true, 0.5f)]
    [InlineData(UpdateType.LateFrame, false, 1)]
    [InlineData(UpdateType.FixedStep, true, 0.5f)]
    [InlineData(UpdateType.FixedStep, false, 1)]
    public void A_tween_counts_the_time_of_the_step_that_drives_it(UpdateType update, bool scaled, float expected)
    {
        using var app = new TestApp { FrameSeconds = 0.1f };
        var tween = Fade(PlayType.Once);
        (tween.UpdateType, tween.TimeScale, tween.Duration, Time.Scale) = (update, scaled, 10, 0.5f);
        tween.Play();

        app.Step(10);

        // Ten frames of 0.1 are one real second, or 0.5 of game time at half speed. The duration
        // of 10 keeps the tween from ending first, and the tolerance leaves room for fixed steps
        // that do not line up with frames.
        Assert.Equal(expected, tween.RunTime, 0.021f);
    }

    [Fact]
    public void Game_time_is_smoothed_so_one_slow_frame_moves_a_tween_by_less()
    {
        using var app = new TestApp { FrameSeconds = 0.1f };
        var (smoothed, real) = (Fade(PlayType.Once), Fade(PlayType.Once));
        (smoothed.Duration, real.Duration, real.TimeScale) = (10, 10, false);
        smoothed.Play();
        real.Play();

        app.Step(5);
        app.FrameSeconds = 0.6f;
        app.Step();

        // Five frames of 0.1 make 0.5. The slow frame of 0.6 counts as just 0.2 on the smoothed
        // clock, but in full on the real one: 0.5 + 0.6 = 1.1.
        Assert.Equal(0.7f, smoothed.RunTime, 1e-4f);
        Assert.Equal(1.1f, real.RunTime, 1e-4f);
    }

    /// <summary>An image tween from alpha 0 to 1 that notes its events.</summary>
    private static TweenAlpha Fade(PlayType play, float delay = 0)
    {
        var faded = SceneObject.CreateUI("Faded");
        // Starts transparent, so frames spent waiting show up as 0 in a trace.
        faded.AddComponent<Image>().Color = new Color(1, 1, 1, 0);
        var tween = faded.AddComponent<TweenAlpha>();
        (tween.From, tween.To, tween.PlayType, tween.StartDelay) = (0, 1, play, delay);
        tween.OnStart.Add(() => Journal.Note("start"));
        tween.OnFinish.Add(() => Journal.Note($"finish:{Alpha(tween)}"));
        return tween;
    }

    private static float Alpha(TweenAlpha tween) => tween.Component!.Color.A;

    /// <summary>
    /// Events fire within Step, so they stand before that frame's alpha. Notes made before the call
    /// are still in the journal and lead the result, such as the start noted by Play.
    /// </summary>
    private static string Trace(TestApp app, TweenAlpha tween, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step();
            Journal.Note(Alpha(tween));
        }

        return Journal.Take();
    }
}
