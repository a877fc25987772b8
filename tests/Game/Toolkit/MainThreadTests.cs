/*
 * Checks that actions handed to MainThread run on the main thread, in the phase asked for, with
 * errors and delays handled per pass. Each test queues actions, steps a TestApp frame by frame and
 * compares what the actions wrote to Journal. Because Journal keeps the order of notes, one string
 * proves both which actions ran and when.
 */
using Quon.Async;

namespace NibbleNook.Tests.Game.Toolkit;

public class MainThreadTests
{
    [Fact]
    public void Work_from_another_thread_runs_on_the_main_one_in_the_callback_it_asked_for()
    {
        using var app = new TestApp { FrameSeconds = Time.FixedStep };
        var main = Environment.CurrentManagedThreadId;
        var producer = new Thread(() =>
        {
            MainThread.ExecuteLateUpdate(Noting("late"));
            MainThread.ExecuteUpdate(Noting("first"));
            // A null action is accepted from the producer and must not stop "second", queued
            // behind it, from running.
            MainThread.ExecuteUpdate(null);
            MainThread.ExecuteUpdate(Noting("second"));
            MainThread.ExecuteFixedUpdate(Noting("fixed"));
        });
        producer.Start();
        producer.Join();

        app.Step(2);

        Assert.Equal("fixed first second late", Journal.Take());

        Action Noting(string name) => () => Journal.Note(Environment.CurrentManagedThreadId == main ? name : "elsewhere");
    }

    [Fact]
    public void An_action_that_queues_itself_runs_once_a_frame()
    {
        using var app = new TestApp();
        MainThread.ExecuteUpdate(Again);

        app.Step(3);

        Assert.Equal("1 2 3", Journal.Take());

        static void Again()
        {
            Journal.Note(Time.FrameCount);
            // Queuing from inside a running action has to land in the next frame's pass; run in
            // the same pass, it would never end.
            MainThread.ExecuteUpdate(Again);
        }
    }

    [Fact]
    public void A_failing_action_drops_the_rest_of_its_pass_and_nothing_runs_twice()
    {
        using var app = new TestApp();
        MainThread.ExecuteUpdate(() => Journal.Note("before"));
        MainThread.ExecuteUpdate(() => throw new InvalidOperationException());
        MainThread.ExecuteUpdate(() => Journal.Note("behind"));
        app.Step();

        MainThread.ExecuteUpdate(() => Journal.Note("afterwards"));
        app.Step();

        Assert.Equal("before afterwards", Journal.Take());
        Assert.Single(app.TakeErrors());
    }

    [Fact]
    public void A_delay_starts_with_the_next_pass_counts_its_own_clock_and_outlives_a_scene()
    {
        using var app = new TestApp { FrameSeconds = 1 };
        var dispatcher = MainThread.Ins;
        // Both delays start counting in frame 1. The real clock reaches 5 in frame 6, while game
        // time stands still through frame 10 and reaches 5 in frame 15.
        MainThread.ExecuteDelay(() => Journal.Note($"game@{Time.FrameCount}"), 5, timeScale: true);
        MainThread.ExecuteDelay(() => Journal.Note($"real@{Time.FrameCount}"), 5, timeScale: false);
        Time.Scale = 0;

        app.Step(10);
        Scenes.Load("Start");
        new SceneObject().AddComponent<MainThread>();
        Time.Scale = 1;
        app.Step(10);

        Assert.Equal("real@6 game@15", Journal.Take());
        Assert.Same(dispatcher, MainThread.Ins);
    }
}
