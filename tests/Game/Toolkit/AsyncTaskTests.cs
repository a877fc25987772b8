/*
 * Checks AsyncTask, a chain of steps that runs across frames. Append adds a start action with an
 * optional condition for moving on, Execute starts the chain, and the callback from the
 * constructor runs when no step is left. The tests write to the Journal, often with the frame
 * number, and move time with app.Step.
 */
using Quon.Async;

namespace NibbleNook.Tests.Game.Toolkit;

public class AsyncTaskTests
{
    [Fact]
    public void An_empty_chain_finishes_within_its_start()
    {
        using var app = new TestApp();
        var chain = new AsyncTask(() => Journal.Note("finished"));

        chain.Execute();

        Assert.Equal(("finished", true, false), (Journal.Take(), chain.IsFinish, chain.IsExcute));
    }

    [Fact]
    public void Each_step_starts_once_and_the_next_starts_in_the_frame_its_condition_first_holds()
    {
        using var app = new TestApp();
        var chain = new AsyncTask(() => Journal.Note($"finished@{Time.FrameCount}"));
        long started = -1;
        // The start action sets started to 0 before the condition is asked, so the condition first
        // holds in frame 3. A null condition holds at once.
        chain.Append(() => { started = Time.FrameCount; Journal.Note($"first@{started}"); }, () => Time.FrameCount >= started + 3);
        var second = chain.Append(() => Journal.Note($"second@{Time.FrameCount}"), null);
        // This step appends to the chain while it runs, and the new step must still run before the
        // finish callback.
        chain.Append(new SingleTask(() => chain.Append(() => Journal.Note($"appended@{Time.FrameCount}"), null), null));

        chain.Execute();
        // A second Execute on a running chain must not start the first step again.
        chain.Execute();
        Assert.Equal("first@0", Journal.Take());
        app.Step(2);
        Assert.Equal((true, false, 3), (chain.IsExcute, chain.IsFinish, chain.Tasks.Count));
        app.Step(3);

        Assert.Equal("second@3 appended@3 finished@3", Journal.Take());
        Assert.Equal((false, true), (chain.IsExcute, chain.IsFinish));
        Assert.Empty(chain.Tasks);
        // A step that has already run does nothing when it is executed again.
        second.Execute();
        Assert.Equal("", Journal.Take());
    }

    [Fact]
    public void A_finished_chain_runs_what_was_appended_since_and_a_cleared_one_ends_with_its_current_step()
    {
        using var app = new TestApp();
        var chain = new AsyncTask(() => Journal.Note("finished"));
        chain.Execute();
        var open = false;
        chain.Append(() => Journal.Note("late"), () => open);
        chain.Append(() => Journal.Note("dropped"), null);
        chain.Execute();
        // IsFinish keeps its value from the first, empty run while the new step is under way, so
        // IsExcute is the one that tells whether the chain is running.
        Assert.Equal(("finished late", true, true), (Journal.Take(), chain.IsFinish, chain.IsExcute));

        // Clear drops the waiting step but not the current one, which still waits for its
        // condition, even across a scene load, and then triggers the finish callback.
        chain.Clear();
        Scenes.Load("Start");
        open = true;
        app.Step();

        Assert.Equal(("finished", true, false), (Journal.Take(), chain.IsFinish, chain.IsExcute));
    }
}
