/*
 * Checks tweens that travel through a list of keys, then a group that drives other tweens. Queue
 * builds a position queue on a fresh object, the test starts it, and Trace steps the app and
 * writes down where the target is after each frame. Frame lengths such as 0.25 seconds are chosen
 * so that a one-second pass lands on factors that can be worked out by hand. Expected positions
 * are therefore tied to both the frame length and the tween's duration.
 */
using Quon.UI.Tween;

namespace NibbleNook.Tests.Game.Toolkit;

public class TweenQueueTests
{
    /// <summary>
    /// The way from B to C is twice as long as from A to B, yet each takes half the pass, because
    /// keys are shared out by count and not by distance.
    /// </summary>
    private static readonly Vector3 A = new(0, 0, 0);
    private static readonly Vector3 B = new(4, 0, 0);
    private static readonly Vector3 C = new(4, 8, 0);

    /// <summary>Quarter-second frames of a one-second pass, the first frame spent waiting at factor 0.</summary>
    [Theory]
    [InlineData(false, "0,0 2,0 4,0 4,4 4,8 4,8")]
    [InlineData(true, "0,0 4,4 4,0 2,0 0,0 0,0")]
    public void A_queue_passes_each_key_at_its_share_of_the_pass(bool backward, string expected)
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var queue = Queue([A, B, C]);
        queue.StartDelay = 0.25f;

        if (backward)
            queue.PlayBackword();
        else
            queue.Play();

        // Forward, the second frame is at factor 0.25, halfway from A to B, which gives 2,0.
        // Backward, the waiting frame still shows A, and the next is at factor 0.75, halfway
        // between B and C, which gives 4,4. The sixth frame shows that the end is held.
        Assert.Equal(expected, Trace(app, queue, 6));
        Assert.False(queue.IsPlaying);
    }

    [Fact]
    public void Backward_travel_shows_the_keys_at_the_factors_of_forward_travel()
    {
        using var app = new TestApp();
        var queue = Queue([A, B, C]);
        queue.PlayBackword();

        Assert.Equal((C, B, A), (queue.Evaluate(1), queue.Evaluate(0.5f), queue.Evaluate(0)));
        // Factor 0.625 is a quarter of the way through the second half, so y is 8 * 0.25 = 2.
        Near.Equal(new Vector3(4, 2, 0), queue.Evaluate(0.625f));
    }

    /// <summary>
    /// EaseOutBack peaks near 1.1 and EaseInBack dips to about -0.1. Beyond the first key the queue
    /// extends its first stretch: -0.1 is -0.2 of a half-pass stretch, so x reaches about 4 * -0.2
    /// = -0.8. Past the last key it stops at y = 8, where the same extension would give about 9.6.
    /// </summary>
    [Fact]
    public void Overshooting_eases_hold_the_last_key_and_run_back_beyond_the_first()
    {
        using var app = new TestApp { FrameSeconds = 0.05f };
        var (outBack, inBack) = (Queue([A, B, C]), Queue([A, B, C]));
        (outBack.EaseType, inBack.EaseType) = (EaseType.EaseOutBack, EaseType.EaseInBack);
        outBack.Play();
        inBack.Play();

        var (highest, lowest) = (0f, 0f);
        for (var frame = 0; frame < 20; frame++)
        {
            app.Step();
            highest = Math.Max(highest, outBack.Target.Transform.LocalPosition.Y);
            lowest = Math.Min(lowest, inBack.Target.Transform.LocalPosition.X);
        }

        Assert.Equal(8, highest);
        Assert.InRange(lowest, -0.81f, -0.7f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_queue_of_fewer_than_two_keys_tweens_from_its_start_to_its_end_unclamped(int keys)
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var queue = Queue([.. Enumerable.Repeat(C, keys)]);
        (queue.From, queue.To, queue.EaseType) = (A, B, EaseType.EaseOutBack);
        app.Step();
        queue.Play();

        app.Run(0.5f);

        // EaseOutBack at half time is about 1.0877, and 4 * 1.0877 = 4.3508. The y of 0 shows that
        // a lone key C is ignored.
        Near.Equal(new Vector3(4.3507900f, 0, 0), queue.Target.Transform.LocalPosition);
    }

    [Fact]
    public void A_colour_queue_takes_its_image_through_the_colours()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var go = SceneObject.CreateUI("Lamp");
        var image = go.AddComponent<Image>();
        var queue = go.AddComponent<TweenQueueColor>();
        queue.Params = [new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1)];
        queue.Play();

        app.Step(3);

        // Three frames reach factor 0.75, halfway from the second key, green, to the third, blue.
        Assert.Equal(new Color(0, 0.5f, 0.5f), image.Color);
    }

    [Fact]
    public void A_curve_through_keys_on_a_line_stays_on_the_line_and_ends_on_the_last_key()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var curve = new SceneObject("Mover").AddComponent<TweenCurve>();
        curve.Params = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)];
        curve.Play();

        Assert.Equal("0.5,0 1,0 1.5,0 2,0 2,0", Trace(app, curve, 5));
    }

    [Fact]
    public void A_curves_keys_lie_within_the_parent_and_keys_taken_from_the_object_are_in_the_world()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var parent = new SceneObject("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var mover = new SceneObject("Mover", parent.Transform);
        var curve = mover.AddComponent<TweenCurve>();
        curve.Params = [new(0, 0, 0), new(0, 2, 0)];
        // Adds the mover's world position, 10,0,0, as the third key. Play reads that key within
        // the parent, which itself stands at x = 10, so the trace ends at 20,0.
        curve.InsertPos();
        curve.Play();

        // The figures are those of a Catmull-Rom curve whose missing end neighbours are mirrored.
        // At factor 0.25 the local x is -10 / 16 = -0.625, which is 9.375 in the world.
        Assert.Equal("9.375,1.25 10,2 14.375,1.25 20,0 20,0", Trace(app, curve, 5));
        Assert.Equal(new Vector3(10, 0, 0), curve.Params[2]);
        Assert.Equal(new Vector3(10, 0, 0), mover.Transform.LocalPosition);
    }

    [Fact]
    public void One_key_holds_the_curve_there_and_none_leaves_it_where_it_is()
    {
        using var app = new TestApp { FrameSeconds = 0.25f };
        var (held, unkeyed) = (new SceneObject("Held").AddComponent<TweenCurve>(), new SceneObject("Unkeyed").AddComponent<TweenCurve>());
        held.Params = [new(3, 3, 0)];
        (held.WorldSpace, unkeyed.Target.Transform.Position) = (true, new Vector3(5, 0, 0));
        held.Play();
        unkeyed.Play();

        app.Run(0.5f);

        Assert.Equal((new Vector3(3, 3, 0), new Vector3(5, 0, 0)), (held.Target.Transform.Position, unkeyed.Target.Transform.Position));
    }

    [Fact]
    public void A_group_moves_its_members_by_its_own_clock_alone()
    {
        using var app = TestApp.InScene("""
            <Picture Name="Group" Size="10,10">
              <TweenGroup To="1" Duration="2" AutoPlay="Begin" />
              <TweenAlpha From="0" To="1" Duration="0.3" EaseType="EaseInQuad" AutoPlay="Create" OnFinish="#Late:TweenAlpha.Play" />
              <Object Name="Grown">
                <TweenScale From="1,1,1" To="2,2,2" Duration="5" EaseType="EaseOutBack" PlayType="PingPong" StartDelay="1" />
              </Object>
            </Picture>
            <Picture Name="Late" Size="10,10">
              <TweenAlpha To="1" Duration="10" />
            </Picture>
            """);
        var group = app.Get<TweenGroup>("Group");

        app.Run(1);
        // Halfway through the group's two seconds the alpha is 0.5. Its own EaseInQuad would give
        // 0.25 there, and its own 0.3 seconds would be long over. The scale likewise ignores its
        // delay, ease and ping-pong.
        Assert.Equal(0.5f, app["Group"].GetComponent<Image>()!.Color.A, 0.01f);
        Assert.Equal(1.5f, app["Grown"].Transform.LocalScale.X, 0.01f);
        app.Run(1.5f);

        Assert.Equal((1f, 2f), (app["Group"].GetComponent<Image>()!.Color.A, app["Grown"].Transform.LocalScale.X));
        // The two are the alpha beside the group and the scale on its child; the group does not
        // count itself.
        Assert.Equal(2, group.Tweens!.Count);
        Assert.False(group.IsPlaying);
        // The member's own clock has not run out, so it still counts as playing and its OnFinish
        // has not started the tween on Late.
        Assert.True(app.Get<TweenAlpha>("Group").IsPlaying);
        Assert.False(app.Get<TweenAlpha>("Late").IsPlaying);
    }

    private static TweenQueuePositon Queue(List<Vector3> keys)
    {
        var queue = new SceneObject("Queued").AddComponent<TweenQueuePositon>();
        queue.Params = keys;
        return queue;
    }

    /// <summary>The target's x and y after each frame.</summary>
    private static string Trace(TestApp app, TweenBase tween, int frames)
    {
        // Steps before noting, so the start position is not part of the trace. Positions are in
        // the world, rounded to three decimals.
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step();
            var at = tween.Target.Transform.Position;
            Journal.Note($"{MathF.Round(at.X, 3)},{MathF.Round(at.Y, 3)}");
        }

        return Journal.Take();
    }
}
