/*
 * Checks the easing curves and the tweens built on them: single moves, loops, punches, turns,
 * paths, sequences and the TweenPlayer component. A test starts a tween, moves the simulated clock
 * on with Run or Step, and compares the value reached with one worked out by hand. Callbacks write
 * to the shared Journal, so one string shows both their order and their number. Frame lengths are
 * often chosen to land on a boundary or to jump over several at once.
 */
namespace NibbleNook.Tests.Engine.Tweening;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear, 1.5f, 1)]
    [InlineData(Ease.InQuad, 1.5f, 2.25f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.InExpo, 0, 0.0009765625f)]
    [InlineData(Ease.InOutExpo, 1, 0.99951172f)]
    [InlineData(Ease.InOutCirc, 0.3f, 0.1f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968184f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3535534f)]
    [InlineData(Ease.InOutElastic, 0.425f, -0.17677669f)]
    [InlineData(Ease.Spring, 0.5f, 1.051016f)]
    public void A_curve_has_its_shape(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-5f);

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_jump()
    {
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            Near.Equal(new Vector2(0, 1), new Vector2(ease.At(0), ease.At(1)));
            // The bound leaves room for circular curves, which are vertical at one point:
            // InOutCirc climbs about 0.022 in the single step after t = 0.5.
            Assert.All(Enumerable.Range(0, 2000), i => Assert.Equal(ease.At(i / 2000f), ease.At((i + 1) / 2000f), 0.035f));
        });
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_keeps_it_for_a_restart()
    {
        using var app = new TestApp();
        var mover = new SceneObject().Transform;
        var tween = mover.TweenLocalMoveX(10, 1).After(1).Then(() => Journal.Note("done"));

        app.Run(0.5f);
        mover.LocalPosition = new Vector3(2, 5, 0);
        app.Run(1);
        // The start is read at 1 second, after the object was moved to x = 2. Half a second later
        // the default ease is at 0.75, so x = 2 + 8 * 0.75 = 8. The tween leaves y alone.
        Near.Equal(new Vector3(8, 5, 0), mover.Position);
        app.Run(2);
        Assert.Equal((10, "done"), (mover.Position.X, Journal.Take()));

        tween.Restart();
        app.Run(0.5f);
        // Restart puts the object back to the remembered 2, not the present 10, and the delay runs
        // again; without it x would be 8 by now.
        Assert.Equal(2, mover.Position.X);
        tween.Complete();
        // A tween that is already complete does not report a second time.
        tween.Complete();
        Assert.Equal((10, "done"), (mover.Position.X, Journal.Take()));
    }

    [Theory]
    [InlineData(2, LoopStyle.Yoyo, 1.25f, 7.5f)]
    [InlineData(2, LoopStyle.Yoyo, 5, 0)]
    [InlineData(3, LoopStyle.Yoyo, 5, 10)]
    [InlineData(2, LoopStyle.Repeat, 1.25f, 2.5f)]
    [InlineData(Tween.Forever, LoopStyle.Repeat, 100.5f, 5)]
    public void Loops_repeat_or_swing(int count, LoopStyle style, float seconds, float expected)
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var mover = new SceneObject().Transform;
        mover.TweenLocalMoveX(10, 1).Eased(Ease.Linear).Looped(count, style);

        app.Run(seconds);

        Assert.Equal(expected, mover.Position.X, 1e-3f);
    }

    [Fact]
    public void Tweens_end_with_their_target_or_when_it_is_killed_and_a_fault_ends_only_one()
    {
        using var app = new TestApp();
        var (killed, completed, destroyed) =
            (new SceneObject("killed"), new SceneObject("completed"), new SceneObject("destroyed"));
        // The setter throws in its first frame. One logged error at the end shows that this tween
        // was dropped, and "spared" shows that the others played on.
        Tweens.To(null, () => 0, _ => throw new InvalidOperationException(), 1, 1);
        foreach (var target in new[] { killed, completed, destroyed, new SceneObject("spared") })
            target.Transform.TweenScale(2, 1).Then(() => Journal.Note(target.Name));
        app.Run(0.5f);

        // The tweens belong to the Transform, yet either the scene object or the Transform names
        // them. A plain kill leaves the value where it is, 1 + 0.75 at half time, and skips Then;
        // complete: true goes to the end and calls it.
        Tweens.Kill(killed);
        Tweens.Kill(completed.Transform, complete: true);
        destroyed.DestroyNow();
        app.Run(1);

        Assert.Equal("completed spared", Journal.Take());
        Assert.Equal(1.75f, killed.Transform.LocalScale.X, 1e-3f);
        Assert.Single(app.TakeErrors());
    }

    [Fact]
    public void A_punch_swings_out_fully_and_comes_to_rest_where_it_began()
    {
        using var app = new TestApp();
        var target = new SceneObject().Transform;
        target.TweenPunchScale(Vector3.One, 1, vibrato: 2, elasticity: 0.5f);

        app.Run(0.25f);
        Assert.Equal(2, target.LocalScale.X, 1e-3f);
        app.Run(0.5f);
        // The swing back passes the resting scale of 1 by only 0.25, after a first swing by the
        // full 1.
        Assert.Equal(0.75f, target.LocalScale.X, 1e-3f);
        app.Run(0.5f);
        Assert.Equal(Vector3.One, target.LocalScale);
    }

    [Fact]
    public void A_rotation_makes_all_its_turns()
    {
        using var app = new TestApp();
        var wheel = new SceneObject().Transform;
        wheel.TweenRotate(new Vector3(0, 0, 60 - 720), 1).Eased(Ease.Linear);

        app.Run(0.25f);
        // The turn is -660 degrees, so a quarter of it is -165, read back as 195. Taking the
        // shortest way to 60 would give 15 here.
        Assert.Equal(195, wheel.EulerAngles.Z, 0.01f);
        app.Run(1);
        Assert.Equal(60, wheel.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_path_by_speed_reports_every_waypoint_however_long_the_frame()
    {
        using var app = new TestApp { FrameSeconds = 1 };
        var walker = new SceneObject().Transform;
        walker.TweenPath([Vector3.Zero, new(3, 0, 0), new(3, 4, 0), new(4, 4, 0)], 2)
            .BySpeed().AtWaypoint(index => Journal.Note(index)).Eased(Ease.Linear).Then(() => Journal.Note("out"));

        app.Step(2);
        // The path is 8 units long, and two frames of 1 second at speed 2 cover 4: 3 along x, then
        // 1 up. Index 0 is the start of the path, so the points of the array count from 1.
        Near.Equal(new Vector3(3, 1, 0), walker.Position);
        Assert.Equal("0 1 2", Journal.Take());

        app.FrameSeconds = 4;
        app.Step();
        Assert.Equal("3 4 out", Journal.Take());
    }

    [Fact]
    public void A_path_that_is_killed_at_a_waypoint_reports_no_more()
    {
        using var app = new TestApp { FrameSeconds = 4 };
        var walker = new SceneObject().Transform;
        walker.TweenPath([Vector3.UnitX, Vector3.UnitY], 1).MovedBy(_ => Journal.Note("move")).AtWaypoint(index =>
        {
            Journal.Note(index);
            if (index == 1)
                Tweens.Kill(walker);
        }).Then(() => Journal.Note("out"));

        app.Step(2);

        // With MovedBy the callback gets the positions and the walker itself stays at zero. The
        // 4-second frame would reach both points at once, but the kill at index 1 holds back index
        // 2 and Then.
        Assert.Equal(("move 0 1", Vector3.Zero), (Journal.Take(), walker.Position));
    }

    [Fact]
    public void A_sequence_plays_in_order_and_can_be_completed_and_restarted()
    {
        using var app = new TestApp { FrameSeconds = 0.1f };
        var (left, right) = (new SceneObject().Transform, new SceneObject().Transform);
        var merge = Tweens.Sequence()
            .AppendCall(() => Journal.Note("begin"))
            .Append(left.TweenLocalMoveX(-80, 0.2f).Looped(2, LoopStyle.Yoyo))
            .Join(right.TweenLocalMoveX(80, 0.2f))
            .AppendCall(() => Journal.Note($"merged:{left.Position.X}"))
            .Append(right.TweenLocalMoveX(0, 0.4f))
            .Then(() => Journal.Note("end"));

        for (var round = 0; round < 2; round++, merge.Restart())
        {
            app.Run(0.2f);
            Assert.Equal(("begin", -80, 80), (Journal.Take(), left.Position.X, right.Position.X));
            if (round == 0)
                app.Run(0.6f);
            else
                merge.Complete();
            Assert.Equal(("merged:0 end", 0), (Journal.Take(), right.Position.X));
        }
    }

    [Fact]
    public void A_looping_sequence_makes_each_call_once_a_pass_and_stops_when_a_call_kills_it()
    {
        using var app = new TestApp { FrameSeconds = 0.3f };
        var passes = 0;
        // Declared apart from the chain because the first call has to refer to the sequence in
        // order to kill it.
        var sequence = Tweens.Sequence();
        sequence.AppendCall(() =>
        {
            Journal.Note(++passes);
            if (passes == 3)
                sequence.Kill();
        }).AppendCall(() => Journal.Note("in")).AppendPause(1).AppendCall(() => Journal.Note("out")).Looped(Tween.Forever);

        app.Run(9);

        // The frame that ends at 1.2 seconds crosses the end of a pass, so it makes "out", "2" and
        // "in" together. The kill in the third pass stops even the "in" due at the same moment.
        Assert.Equal("1 in out 2 in out 3", Journal.Take());
    }

    [Fact]
    public void A_tween_set_on_a_template_plays_forwards_and_backwards_from_where_it_is()
    {
        using var app = TestApp.InScene("""
            <Object Name="Door" At="1,0">
              <Target /><TweenPlayer Value="4,0" Duration="1" Ease="Linear" OnComplete="Target.Ping" />
            </Object>
            """);
        var door = app.Get<TweenPlayer>("Door");
        (Action Play, float Seconds, float X)[] moves =
        [
            (door.PlayBackwards, 1, 1), (door.PlayForwards, 0.5f, 3), (door.PlayBackwards, 0.25f, 2),
            (door.PlayForwards, 2, 5), (door.PlayForwards, 1, 5), (door.PlayBackwards, 2, 1), (door.Restart, 0.5f, 3),
        ];

        foreach (var (play, seconds, x) in moves)
        {
            play();
            app.Run(seconds);
            Assert.Equal(x, door.Transform.Position.X, 1e-3f);
        }

        // One ping, from the first arrival at 5. Playing forwards when already there and arriving
        // back at 1 give none.
        Assert.Equal("Door.ping", Journal.Take());
    }
}
