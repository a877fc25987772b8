using Quon.Async;

namespace Quon.Util;

/// <summary>Runs an action later, as a routine of the behaviour: if its object is deactivated first, it never runs.</summary>
public static class BehaviourExtension
{
    public delegate bool When();

    /// <summary>Runs it as soon as the condition holds, which may be at once.</summary>
    public static Routine ExecuteWhen(this Behaviour behaviour, Action action, When? condition)
    {
        return behaviour.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (condition?.Invoke() == false)
                yield return Wait.NextFrame;
            action();
        }
    }

    /// <summary>Runs it after some seconds of game time or, without <paramref name="timeScale"/>, of real time.</summary>
    public static Routine ExecuteDelay(this Behaviour behaviour, Action action, float seconds, bool timeScale) =>
        behaviour.StartRoutine(MainThread.DelayRoutine(action, seconds, timeScale));

    public static Routine ExecuteNextFrame(this Behaviour behaviour, Action action) =>
        behaviour.StartRoutine(After(Wait.NextFrame, action));

    public static Routine ExecuteEndOfFrame(this Behaviour behaviour, Action action) =>
        behaviour.StartRoutine(After(Wait.EndOfFrame, action));

    /// <summary>Runs the routine that a function makes.</summary>
    public static Routine Co(this Behaviour behaviour, Func<IEnumerator<Wait>> routine)
    {
        return behaviour.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(routine());
        }
    }

    /// <summary>Starts the routine of that name in place of those that were started by it.</summary>
    public static Routine RestartRoutine(this Behaviour behaviour, string methodName)
    {
        behaviour.StopRoutines(methodName);
        return behaviour.StartRoutine(methodName);
    }

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
