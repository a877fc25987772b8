namespace NibbleNook.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A check of the code's own assumptions that failed.</summary>
    Assert,
}

/// <summary>One line of the log, with the exception behind it if there was one.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
