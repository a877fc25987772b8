namespace Quon.Async;

/// <summary>
/// Steps that run one after another across frames on the main thread: each starts its action once and is done
/// when its condition holds, checked once a frame; the next step starts in the frame in which the last ended.
/// </summary>
/// <typeparam name="T">The kind of step.</typeparam>
public class AsyncTask<T>
    where T : SingleTask
{
    public AsyncTask(Action? onFinish = null) => OnFinish += onFinish;

    /// <summary>The steps not yet done, in order.</summary>
    public List<T> Tasks { get; } = [];

    public Action OnFinish { get; set; } = static () => { };

    public bool IsExcute { get; private set; }

    /// <summary>Whether the chain has run to its end; only <see cref="Clear"/> resets it.</summary>
    public bool IsFinish { get; private set; }

    public T Append(T task)
    {
        Tasks.Add(task);
        return task;
    }

    /// <summary>Runs the steps, as far as their conditions allow within this call, on a routine that outlives scenes.</summary>
    public void Execute()
    {
        if (IsExcute)
            return;

        IsExcute = true;
        AsyncTaskManager.Ins.StartRoutine(Run());
    }

    /// <summary>Forgets the steps. A step under way still ends the routine once its condition holds.</summary>
    public void Clear()
    {
        Tasks.Clear();
        IsExcute = false;
        IsFinish = false;
    }

    private IEnumerator<Wait> Run()
    {
        for (var task = Tasks.FirstOrDefault(); task is not null; task = Tasks.FirstOrDefault())
        {
            task.Execute();
            while (!task.Check())
                yield return Wait.NextFrame;
            Tasks.Remove(task);
        }

        OnFinish();
        IsFinish = true;
        IsExcute = false;
    }
}

/// <summary>A chain of plain steps.</summary>
public class AsyncTask(Action? onFinish = null) : AsyncTask<SingleTask>(onFinish)
{
    public SingleTask Append(Action? action, Func<bool>? doneCondition) => Append(new SingleTask(action, doneCondition));
}
