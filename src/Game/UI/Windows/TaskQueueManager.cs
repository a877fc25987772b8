namespace NibbleNook.UI.Windows;

/// <summary>
/// Plays the animations of each named queue one after another. A task starts only while the player is on the main
/// screen, and then goes on to its end whatever happens.
/// </summary>
public sealed class TaskQueueManager : Singleton<TaskQueueManager>
{
    /// <summary>The event that says that a queue has run dry. It carries the queue's id.</summary>
    public const string TaskQueueComple = "TaskQueueComple";

    /// <summary>The queue of what flies across the main screen.</summary>
    public const string Animtor = "Animtor";

    private readonly OrderedDictionary<string, TaskData> actions = [];
    private readonly List<string> removeList = [];

    public void Enqueue(string id, Func<Task> action)
    {
        actions.TryAdd(id, new TaskData(id));
        actions[id].funcs.Enqueue(action);
    }

    /// <summary>Queues an action that holds its queue up for <paramref name="length"/> real seconds.</summary>
    public void Enqueue(string id, Action action, float length) => Enqueue(id, async () =>
    {
        action();
        if (length > 0)
            await Wait.RealSeconds(length);
    });

    /// <summary>Starts the next task of each queue that is not busy.</summary>
    public void Execute()
    {
        // By index, since a task may add a queue.
        for (var i = 0; i < actions.Count; i++)
        {
            if (actions.GetAt(i).Value is { isDoing: false, funcs.Count: > 0 } queue)
                DoAction(queue);
        }

        foreach (var id in removeList)
        {
            if (actions.GetValueOrDefault(id) is { isDoing: false, funcs.Count: 0 })
                actions.Remove(id);
        }

        removeList.Clear();
    }

    private async void DoAction(TaskData queue)
    {
        queue.isDoing = true;
        try
        {
            await queue.funcs.Dequeue()();
        }
        catch (Exception fault)
        {
            EngineLog.Error(fault);
        }

        queue.isDoing = false;
        if (queue.funcs.Count > 0)
            return;

        removeList.Add(queue.id);
        Base.Dispatch(TaskQueueComple, queue.id);
    }

    private sealed class TaskData(string id)
    {
        public readonly string id = id;
        public readonly Queue<Func<Task>> funcs = [];
        public bool isDoing;
    }
}
