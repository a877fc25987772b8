namespace NibbleNook.Engine.Scene;

// Routines end when the object is deactivated. Delayed and repeating calls go on until it is destroyed.
public abstract partial class Behaviour
{
    private List<Routine>? scheduled;

    /// <summary>Runs the steps up to their first wait, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(steps, name: null);

    /// <summary>Starts the routine that the parameterless method of this name returns.</summary>
    public Routine StartRoutine(string methodName)
    {
        var method = Methods.FindFor(GetType(), methodName, null);
        if (method?.ReturnType != typeof(IEnumerator<Wait>))
            throw new ArgumentException($"{GetType().Name} has no routine '{methodName}'.", nameof(methodName));
        return StartRoutine((IEnumerator<Wait>)Methods.Invoke(method, this, null)!, methodName);
    }

    /// <summary>Stops the routines that were started by this name.</summary>
    public void StopRoutines(string methodName) => StopWhere(static (key, name) => name!.Equals(key), methodName);

    public void StopAllRoutines() => StopWhere(static (key, _) => key is not Action, null);

    /// <summary>Calls <paramref name="action"/> once, after a delay in game time.</summary>
    public void CallAfter(float delay, Action action) => Schedule(new Routine(Calls(action, delay, null), action));

    /// <summary>Calls <paramref name="action"/> after a delay and then at intervals, at most once a frame.</summary>
    public void CallRepeatedly(float delay, float interval, Action action) =>
        Schedule(new Routine(Calls(action, delay, interval), action));

    public bool HasCall(Action action) =>
        scheduled?.Exists(routine => routine.IsRunning && action.Equals(routine.Key)) ?? false;

    /// <summary>Cancels the delayed and repeating calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) =>
        StopWhere(static (key, action) => key is Action && (action is null || action.Equals(key)), action);

    private static IEnumerator<Wait> Calls(Action action, float delay, float? interval)
    {
        var due = Time.Elapsed + delay;
        do
        {
            yield return Wait.Seconds((float)(due - Time.Elapsed));
            EngineLog.Guard(action);
            due = Math.Max(due + interval.GetValueOrDefault(), Time.Elapsed);
        }
        while (interval is not null);
    }

    private Routine StartRoutine(IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(steps, name);
        if (SceneObject.ActiveInScene)
        {
            Schedule(routine);
        }
        else
        {
            EngineLog.Warning($"{this} is not active, so its routine does not run.");
            routine.Stop();
        }

        return routine;
    }

    private void Schedule(Routine routine)
    {
        if (isRetired)
        {
            routine.Stop();
            return;
        }

        scheduled ??= [];
        scheduled.RemoveAll(static earlier => !earlier.IsRunning);
        scheduled.Add(routine);
        Scheduler.Start(routine);
    }

    private void StopWhere(Func<object?, object?, bool> matchesKey, object? wanted)
    {
        if (scheduled is null)
            return;

        foreach (var routine in scheduled)
        {
            if (matchesKey(routine.Key, wanted))
                routine.Stop();
        }
    }
}
