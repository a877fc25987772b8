namespace Quon.Async;

/// <summary>Carries work from any thread to one of the main thread's frame callbacks.</summary>
public sealed class MainThread : Behaviour
{
    private static readonly AppLocal<State> Local = new(() => new State());

    /// <summary>The dispatcher, found or created if need be. Main thread only.</summary>
    public static MainThread Ins
    {
        get
        {
            var state = Local.Value;
            if (!state.Instance.IsAlive())
            {
                state.Instance = Scenes.FindComponent<MainThread>() ??
                    new SceneObject(nameof(MainThread)) { Hidden = true, SurvivesSceneLoads = true }
                        .AddComponent<MainThread>();
            }

            return state.Instance;
        }
    }

    [RunAtStartup]
    public static void Init() => _ = Ins;

    public static void ExecuteUpdate(Action? action) =>
        Enqueue(action, Local.Value.UpdateQueue, ref Local.Value.NoUpdate);

    public static void ExecuteLateUpdate(Action? action) =>
        Enqueue(action, Local.Value.LateUpdateQueue, ref Local.Value.NoLateUpdate);

    public static void ExecuteFixedUpdate(Action? action) =>
        Enqueue(action, Local.Value.FixedUpdateQueue, ref Local.Value.NoFixedUpdate);

    /// <summary>Starts a routine in the next frame, on an object that outlives scene loads.</summary>
    public static void ExecuteRoutine(IEnumerator<Wait> routine) => ExecuteUpdate(() => Ins.StartRoutine(routine));

    /// <summary>Runs an action after a delay that starts in the next frame.</summary>
    /// <param name="action">What to run.</param>
    /// <param name="delayTime">The delay in seconds.</param>
    /// <param name="timeScale">True to count game time, false to count real time.</param>
    public static void ExecuteDelay(Action action, float delayTime, bool timeScale) =>
        ExecuteRoutine(DelayRoutine(action, delayTime, timeScale));

    public static IEnumerator<Wait> DelayRoutine(Action action, float delayTime, bool timeScale)
    {
        yield return timeScale ? Wait.Seconds(delayTime) : Wait.RealSeconds(delayTime);
        action();
    }

    protected override void OnFrame() =>
        RunPass(Local.Value.UpdateQueue, Local.Value.UpdateRunQueue, ref Local.Value.NoUpdate);

    protected override void OnLateFrame() =>
        RunPass(Local.Value.LateUpdateQueue, Local.Value.LateUpdateRunQueue, ref Local.Value.NoLateUpdate);

    protected override void OnFixedStep() =>
        RunPass(Local.Value.FixedUpdateQueue, Local.Value.FixedUpdateRunQueue, ref Local.Value.NoFixedUpdate);

    private static void Enqueue(Action? action, List<Action?> queue, ref bool isEmpty)
    {
        lock (queue)
        {
            queue.Add(action);
            isEmpty = false;
        }
    }

    private static void RunPass(List<Action?> queue, List<Action?> running, ref bool isEmpty)
    {
        lock (queue)
        {
            if (isEmpty)
                return;

            // Moved aside first, so that what these actions queue waits for the next pass.
            running.AddRange(queue);
            queue.Clear();
            isEmpty = true;
            try
            {
                foreach (var action in running)
                    action?.Invoke();
            }
            finally
            {
                running.Clear();
            }
        }
    }

    /// <summary>Each pending queue is also the lock of its run queue and its flag.</summary>
    private sealed class State
    {
        public readonly List<Action?> UpdateQueue = [], UpdateRunQueue = [];
        public readonly List<Action?> LateUpdateQueue = [], LateUpdateRunQueue = [];
        public readonly List<Action?> FixedUpdateQueue = [], FixedUpdateRunQueue = [];
        public bool NoUpdate = true, NoLateUpdate = true, NoFixedUpdate = true;
        public MainThread? Instance;
    }
}
