namespace Quon.Common;

/// <summary>
/// Hands the runtime's unhandled exceptions to an action that callers replace. It listens from the first use of
/// the class in an application on, and the action runs on the thread whose exception went unhandled.
/// </summary>
public static class ExceptionReciver
{
    private static readonly AppLocal<Receiver> Local = new(Listen);

    /// <summary>Gets the sender and the exception, or null when what was thrown is no exception.</summary>
    public static Action<object?, Exception?> OnUnhandledException
    {
        get => Local.Value.OnUnhandledException;
        set => Local.Value.OnUnhandledException = value ?? Nothing;
    }

    /// <summary>What the runtime's notification calls.</summary>
    public static void OnUnhandledExceptionHandler(object? sender, UnhandledExceptionEventArgs args) =>
        Local.Value.Forward(sender, args);

    private static Receiver Listen()
    {
        // The runtime calls on a thread of its own, where no application is current, so the handler keeps hold of
        // this application's receiver itself.
        var receiver = new Receiver();
        AppDomain.CurrentDomain.UnhandledException += receiver.Forward;
        return receiver;
    }

    private static void Nothing(object? sender, Exception? exception)
    {
    }

    /// <summary>Disposed of when the application forgets it, as a restart does, so that the runtime calls it no more.</summary>
    private sealed class Receiver : IDisposable
    {
        public volatile Action<object?, Exception?> OnUnhandledException = Nothing;

        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Forward;

        public void Forward(object? sender, UnhandledExceptionEventArgs args) =>
            OnUnhandledException(sender, args.ExceptionObject as Exception);
    }
}
