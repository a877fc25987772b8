/*
 * Keeps one list of running behaviours per recurring callback, plus queues of behaviours yet to
 * begin and items to destroy. Behaviour.UpdateActivity calls Add and Remove as a component starts
 * and stops, and Run raises one callback down its list. Destroy without a delay only queues an
 * item, which DestroyDoomed later demolishes.
 */
namespace NibbleNook.Engine.Scene;

/// <summary>Calls the running behaviours each frame, in the order in which they were activated.</summary>
internal static class FrameLoop
{
    private static readonly AppLocal<State> Local = new(() => new State());

    public static void Add(Behaviour behaviour)
    {
        var state = Local.Value;
        if (!behaviour.HasBegun)
            state.Beginning.Enqueue(behaviour);
        foreach (var callback in behaviour.Recurring)
            state.Listeners[(int)callback].Add(behaviour);
    }

    public static void Remove(Behaviour behaviour)
    {
        // A pass may be under way, so the place is only emptied; the pass closes the gaps.
        foreach (var callback in behaviour.Recurring)
        {
            var listeners = Local.Value.Listeners[(int)callback];
            // Needs an earlier Add: for an absent behaviour the index is -1 and this throws.
            listeners[listeners.LastIndexOf(behaviour)] = null;
        }
    }

    public static void Run(Callback callback)
    {
        var state = Local.Value;
        // One stopped while queued is skipped here, and Add queues it again.
        while (state.Beginning.TryDequeue(out var behaviour))
            behaviour.BeginIfDue();

        var listeners = state.Listeners[(int)callback];
        // The count is fixed first, so behaviours activated during the pass wait for the next one.
        for (int i = 0, count = listeners.Count; i < count; i++)
            listeners[i]?.Raise(callback);
        listeners.RemoveAll(static listener => listener is null);
    }

    public static void Doom(SceneItem item) => Local.Value.Doomed.Enqueue(item);

    public static void DestroyDoomed()
    {
        // Items doomed during this loop go in the same call.
        while (Local.Value.Doomed.TryDequeue(out var item))
            EngineLog.Guard(static item => item.DestroyNow(), item);
    }

    private sealed class State
    {
        /// <summary>
        /// Indexed by Callback, FixedStep (0) to DrawGui (3).
        /// </summary>
        public List<Behaviour?>[] Listeners { get; } = [[], [], [], []];

        public Queue<Behaviour> Beginning { get; } = new();

        public Queue<SceneItem> Doomed { get; } = new();
    }
}
