namespace Quon.DebugTool;

/// <summary>One message that the console caught.</summary>
/// <param name="time">The local time it came, "HH:mm:ss".</param>
/// <param name="type">"Info", "Warning", "Error" or "Fatal".</param>
/// <param name="message">What it said.</param>
/// <param name="stackTrace">Where it was written from.</param>
public readonly record struct LogData(string time, string type, string message, string stackTrace);
