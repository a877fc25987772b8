namespace NibbleNook.Engine;

/// <summary>The log. Any thread may write to it.</summary>
public static class EngineLog
{
    private static readonly AppLocal<bool> IsOn = new(() => true);
    private static readonly AppLocal<Action<LogEntry>?> Listeners = new();

    /// <summary>Raised for each entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Switched off, the log keeps only errors.</summary>
    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    /// <summary>Records a message or an exception as an error.</summary>
    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <summary>Records a failed check of an assumption; a check that holds writes nothing.</summary>
    public static void Assert(bool condition, object? message)
    {
        if (!condition)
            Write(LogLevel.Assert, message);
    }

    /// <summary>Runs a callback and records its failure, so that the caller can go on.</summary>
    public static void Guard(Action callback) => Guard(static callback => callback(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }

    /// <summary>Runs each of an event's listeners, whatever the others do.</summary>
    internal static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    private static void Write(LogLevel level, object? message)
    {
        if (level != LogLevel.Error && !Enabled)
            return;

        var exception = message as Exception;
        var entry = new LogEntry(level, exception?.Message ?? message?.ToString() ?? "null", exception);
        var host = Application.Current.Host;
        host.Record(entry);
        try
        {
            Listeners.Value?.Invoke(entry);
        }
        catch (Exception fault)
        {
            host.Record(new LogEntry(LogLevel.Error, fault.Message, fault));
        }
    }
}
