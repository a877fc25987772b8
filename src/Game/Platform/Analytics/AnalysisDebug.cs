/*
 * Writes the analytics layer's messages to a log tagged Analysis, with IsDebug, true at first, as
 * its switch.
 */
using NibbleNook.Platform;

namespace Quon.Analysis;

/// <summary>The log of the analytics layer.</summary>
public static class AnalysisDebug
{
    private static readonly AppLocal<bool> isDebug = new(() => true);

    public static bool IsDebug
    {
        get => isDebug.Value;
        set => isDebug.Value = value;
    }

    /// <summary>
    /// Built anew for each message, so a change to IsDebug counts from the next one.
    /// </summary>
    private static TaggedLog Lines => new("Analysis", IsDebug);

    public static void Log(string message) => Lines.Log(message);

    public static void Warning(string message) => Lines.Warning(message);

    public static void Error(string message) => Lines.Error(message);
}
