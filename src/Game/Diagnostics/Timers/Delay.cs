using Quon.Async;

namespace Quon.Timers;

/// <summary>Runs an action once after a delay, as a routine of a host component or of this object.</summary>
public sealed class Delay : BehaviourSingleton<Delay>
{
    /// <param name="action">What to run.</param>
    /// <param name="delaySeconds">The wait.</param>
    /// <param name="timeScale">True to count game time, false to count real time.</param>
    /// <param name="host">Whose routine it is; this object's when it is missing or destroyed.</param>
    /// <returns>The routine, which the caller may stop.</returns>
    public static Routine Invoke(Action action, float delaySeconds, bool timeScale, Behaviour? host = null) =>
        (host.IsAlive() ? host : Ins ?? throw new InvalidOperationException("The delays have been shut down."))
            .StartRoutine(MainThread.DelayRoutine(action, delaySeconds, timeScale));
}
