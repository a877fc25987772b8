namespace NibbleNook.Engine;

/// <summary>Runs slow work off the main thread.</summary>
public static class Worker
{
    private static readonly AppLocal<List<Task>> Started = new(() => []);

    /// <summary>Starts <paramref name="work"/>. Its task completes on the main thread, at the start of a frame.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var main = Application.Current.MainContext;
        var result = new TaskCompletionSource<T>();
        Started.Value.RemoveAll(task => task.IsCompleted);
        Started.Value.Add(Task.Run(work).ContinueWith(
            done => main.Post(_ => result.SetFromTask(done), null), TaskScheduler.Default));
        return result.Task;
    }

    /// <summary>Blocks until all work is done. A host that calls this before each frame gets repeatable runs.</summary>
    public static void WaitForAll()
    {
        var started = Started.Value;
        foreach (var task in started)
            task.Wait();
        started.Clear();
    }
}
