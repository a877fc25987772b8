namespace NibbleNook.Engine.Scene;

/// <summary>Resumes all routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly AppLocal<List<Routine>> Routines = new(() => []);

    public static void Start(Routine routine)
    {
        Routines.Value.Add(routine);
        routine.Start();
    }

    /// <summary>Runs an action that belongs to no object once a wait is over.</summary>
    public static void After(Wait wait, Action action, Action<Exception>? failed = null)
    {
        Start(new Routine(Steps()) { Failed = failed ?? EngineLog.Error });

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        var routines = Routines.Value;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(atEndOfFrame);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
