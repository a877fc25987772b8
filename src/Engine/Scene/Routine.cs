namespace NibbleNook.Engine.Scene;

/// <summary>A running sequence of steps with a <see cref="Wait"/> between each two. A fault in a step ends it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private double waitStartedAt;
    private long waitStartedInFrame;

    internal Routine(IEnumerator<Wait> steps, object? key = null)
    {
        nesting.Push(steps);
        Key = key;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>What its owner knows it by: a method's name, a delayed call's action, or nothing.</summary>
    internal object? Key { get; }

    /// <summary>Who is told of a fault.</summary>
    internal Action<Exception> Failed { get; init; } = EngineLog.Error;

    /// <summary>Ends the routine where it waits. Stopping one that has ended does nothing.</summary>
    public void Stop() => IsRunning = false;

    internal void Start() => Guarded(static routine => routine.Step());

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (wait.IsForEndOfFrame == atEndOfFrame && (atEndOfFrame || Time.FrameCount > waitStartedInFrame))
            Guarded(static routine => routine.StepIfOver());
    }

    private void Guarded(Action<Routine> action)
    {
        try
        {
            if (IsRunning)
                action(this);
        }
        catch (Exception fault)
        {
            Stop();
            Failed(fault);
        }
    }

    private void StepIfOver()
    {
        if (wait.IsOver(waitStartedAt))
            Step();
    }

    private void Step()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.NestedSteps is { } nested)
            {
                nesting.Push(nested);
            }
            else
            {
                wait = steps.Current;
                waitStartedAt = wait.Clock;
                waitStartedInFrame = Time.FrameCount;
                return;
            }
        }

        Stop();
    }
}
