/*
 * Checks how routines, delayed calls and awaited tasks advance on a simulated clock. A test
 * attaches a Target to a new object, starts work on it, then moves time on with Run (seconds) or
 * Step (frames). The work writes to the shared Journal, and Take returns what was noted since the
 * last Take.
 */
namespace NibbleNook.Tests.Engine.Scene;

public class RoutineTests
{
    [Fact]
    public void Each_wait_ends_in_the_frame_that_it_should()
    {
        using var app = new TestApp { FrameSeconds = 0.1f };
        var owner = new SceneObject().AddComponent<Target>();
        Time.Scale = 2;

        var routine = owner.StartRoutine(Steps());
        app.Run(5);

        // A frame adds 0.2 game seconds (0.1 at scale 2), so Seconds(1) takes 5 frames, 1 to 6,
        // while RealSeconds(1) ignores the scale and takes 10, 6 to 16. The inner routine starts
        // in the very frame that yields it.
        Assert.Equal("start@0 next@1 drawn@1 game@6 real@16 inner@16 outer@17 until@30", Journal.Take());
        Assert.False(routine.IsRunning);

        static IEnumerator<Wait> Steps()
        {
            Note("start");
            yield return Wait.NextFrame;
            Note("next");
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return Wait.Seconds(1);
            Note("game");
            yield return Wait.RealSeconds(1);
            Note("real");
            yield return Wait.For(Inner());
            Note("outer");
            yield return Wait.Until(() => Time.FrameCount == 30);
            Note("until");
        }

        static IEnumerator<Wait> Inner()
        {
            Note("inner");
            yield return Wait.NextFrame;
        }

        static void Note(string step) => Journal.Note($"{step}@{Time.FrameCount}");
    }

    [Fact]
    public void Deactivation_ends_routines_but_calls_go_on_until_destruction()
    {
        using var app = new TestApp();
        var owner = new SceneObject().AddComponent<Target>();
        owner.StartRoutine("Tick");
        owner.CallRepeatedly(0.5f, 1, () => Journal.Note("call"));

        owner.Enabled = false;
        app.Run(1.2f);
        Assert.Equal("tick call tick", Journal.Take());

        // The calls due at 1.5 and 2.5 seconds both come, the first while the object is inactive.
        // No tick returns with reactivation, because the routine has ended and is not merely
        // paused.
        owner.SceneObject.SetActive(false);
        app.Run(1);
        owner.SceneObject.SetActive(true);
        app.Run(1);
        Assert.Equal("call call", Journal.Take());

        owner.SceneObject.DestroyNow();
        app.Run(3);
        Assert.Equal("", Journal.Take());
    }

    [Fact]
    public void Routines_and_calls_are_stopped_one_kind_at_a_time()
    {
        using var app = new TestApp();
        var owner = new SceneObject().AddComponent<Target>();
        owner.StartRoutine("Tick");
        owner.CallAfter(1, Kept);
        owner.CallAfter(1, Cancelled);

        owner.StopRoutines("Tick");
        owner.CancelCalls(Cancelled);
        Assert.Equal((true, false), (owner.HasCall(Kept), owner.HasCall(Cancelled)));
        app.Run(3);

        Assert.Equal("tick kept", Journal.Take());

        static void Kept() => Journal.Note("kept");
        static void Cancelled() => Journal.Note("cancelled");
    }

    [Fact]
    public void A_repeating_call_neither_drifts_nor_ends_with_a_fault()
    {
        using var app = new TestApp { FrameSeconds = 0.3f };
        new SceneObject().AddComponent<Target>().CallRepeatedly(1, 1, () => throw new InvalidOperationException());

        app.Run(30.3f);

        // Calls fall due at 1, 2, ... 30 seconds, though frames end at 1.2, 2.1, 3.0. Counting
        // from the frame of the last call would space them 1.2 apart and give only 25.
        Assert.Equal(30, app.TakeErrors().Count);
    }

    [Fact]
    public void Whoever_waits_for_a_failed_task_fails_with_it()
    {
        using var app = new TestApp();
        new SceneObject().AddComponent<Target>().StartRoutine(Steps());
        var awaiting = Await();

        app.Step(3);

        Assert.IsType<IOException>(awaiting.Exception?.InnerException);
        Assert.Equal("", Journal.Take());
        // Two waiters fail but one error is logged: the awaiting method carries its exception in
        // its own task.
        Assert.IsType<IOException>(Assert.Single(app.TakeErrors()).Exception);

        static async Task Await() => await Wait.For(Task.FromException(new IOException()));

        static IEnumerator<Wait> Steps()
        {
            yield return Wait.For(Task.FromException(new IOException()));
            Journal.Note("went on");
        }
    }
}
