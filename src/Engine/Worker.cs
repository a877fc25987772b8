namespace NibbleNook.Engine;

/// <summary>Runs slow work off the main thread.</summary>
public static class Worker
{
    private static readonly AppLocal<List<Task>> Started = new(() => []);

    /// <summary>Cancelled when the application quits or is disposed.</summary>
    private static readonly AppLocal<CancellationTokenSource> Ending = new(() => new());

    /// <summary>Starts <paramref name="work"/>. Its task completes on the main thread, at the start of a frame.</summary>
    public static Task<T> Run<T>(Func<T> work) => Run(_ => work());

    /// <summary>
    /// Starts work that may wait long on the outside, such as on the network. Its token is cancelled when the
    /// application quits or is disposed, and the work should then end at once: the disposal waits for it.
    /// </summary>
    /// <inheritdoc cref="Run{T}(Func{T})"/>
    public static Task<T> Run<T>(Func<CancellationToken, T> work)
    {
        var (main, ending) = (Application.Current.MainContext, Ending.Value.Token);
        var result = new TaskCompletionSource<T>();
        Started.Value.RemoveAll(task => task.IsCompleted);
#pragma warning disable RS0030 // This is the one way off the main thread, and it keeps what it starts for WaitForAll.
        Started.Value.Add(Task.Run(() => work(ending)).ContinueWith(
            done => main.Post(_ => result.SetFromTask(done), null), TaskScheduler.Default));
#pragma warning restore RS0030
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

    /// <summary>Cancels the token of all work, begun or to come.</summary>
    internal static void Cancel() => Ending.Value.Cancel();
}
