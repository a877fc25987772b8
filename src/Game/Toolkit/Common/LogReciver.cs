namespace Quon.Common;

/// <summary>
/// Hands the engine's log entries, by level, to actions that callers replace. It listens from the first use of
/// the class in an application on.
/// </summary>
public static class LogReciver
{
    private static readonly AppLocal<Receivers> Local = new(Listen);

    /// <summary>An ordinary line, with its stack trace (empty for a line without an exception).</summary>
    public static Action<string, string> OnLog
    {
        get => Local.Value.OnLog;
        set => Local.Value.OnLog = value ?? Nothing;
    }

    public static Action<string, string> OnLogError
    {
        get => Local.Value.OnLogError;
        set => Local.Value.OnLogError = value ?? Nothing;
    }

    public static Action<string, string> OnLogWarning
    {
        get => Local.Value.OnLogWarning;
        set => Local.Value.OnLogWarning = value ?? Nothing;
    }

    /// <summary>An entry that carries an exception, at whatever level it was written.</summary>
    public static Action<string, string> OnLogException
    {
        get => Local.Value.OnLogException;
        set => Local.Value.OnLogException = value ?? Nothing;
    }

    public static void OnLogCallbackHandler(string message, string stackTrace, LogLevel level) =>
        Local.Value.Forward(message, stackTrace, level, exception: false);

    private static Receivers Listen()
    {
        var receivers = new Receivers();
        EngineLog.Written += receivers.Hear;
        return receivers;
    }

    private static void Nothing(string message, string stackTrace)
    {
    }

    /// <summary>Disposed of when the application forgets them, as a restart does, so that the log reaches them no more.</summary>
    private sealed class Receivers : IDisposable
    {
        public Action<string, string> OnLog = Nothing;
        public Action<string, string> OnLogError = Nothing;
        public Action<string, string> OnLogWarning = Nothing;
        public Action<string, string> OnLogException = Nothing;

        public void Hear(LogEntry entry) =>
            Forward(entry.Message, entry.Exception?.StackTrace ?? "", entry.Level, entry.Exception is not null);

        public void Dispose() => EngineLog.Written -= Hear;

        public void Forward(string message, string stackTrace, LogLevel level, bool exception)
        {
            // Any other level, such as a failed assertion, is not forwarded.
            var receiver = exception ? OnLogException : level switch
            {
                LogLevel.Info => OnLog,
                LogLevel.Warning => OnLogWarning,
                LogLevel.Error => OnLogError,
                _ => null,
            };
            receiver?.Invoke(message, stackTrace);
        }
    }
}
