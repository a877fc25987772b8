using System.Runtime.CompilerServices;

namespace NibbleNook.Engine.Scene;

/// <summary>
/// A pause on the engine's clock. A routine yields it; an asynchronous method awaits it. Either way the code
/// goes on on the main thread and, except after <see cref="EndOfFrame"/>, no sooner than the next frame.
/// </summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly float seconds;
    private readonly object? subject;

    private Wait(Kind kind, float seconds = 0, object? subject = null) =>
        (this.kind, this.seconds, this.subject) = (kind, seconds, subject);

    private enum Kind
    {
        GameTime,
        RealTime,
        EndOfFrame,
        Other,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? NestedSteps => subject as IEnumerator<Wait>;

    /// <summary>The reading of the clock that this wait is measured on.</summary>
    internal double Clock => kind == Kind.RealTime ? Time.RealElapsed : Time.Elapsed;

    public static Wait Seconds(float gameSeconds) => new(Kind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Other, subject: condition);

    /// <summary>Until the task has ended. If it failed, the routine fails with it.</summary>
    public static Wait For(Task task) => Until(() =>
    {
        if (task.IsCompleted)
            task.GetAwaiter().GetResult();
        return task.IsCompleted;
    });

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps in place, starting at once and going on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Other, subject: steps);

    public TaskAwaiter GetAwaiter()
    {
        var over = new TaskCompletionSource();
        Scheduler.After(this, over.SetResult, over.SetException);
        return over.Task.GetAwaiter();
    }

    internal bool IsOver(double startedAt) =>
        subject is Func<bool> condition ? condition() : Clock - startedAt >= seconds - Time.Tolerance;
}
