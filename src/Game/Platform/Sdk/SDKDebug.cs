/*
 * Gives the SDK code one log with a title on each line. The short overloads fill in "SDK" and call
 * the titled ones, which build a TaggedLog with the current ShowLog, so a change to it affects the
 * next message, errors included.
 */
using NibbleNook.Platform;

namespace Quon.SDK;

/// <summary>The log of the adverts and of the native bridge.</summary>
public static class SDKDebug
{
    private const string DefaultTitle = "SDK";

    /// <summary>
    /// Starts false when there is no SDKSetting; otherwise its DebugLog decides.
    /// </summary>
    private static readonly AppLocal<bool> showLog = new(() => SDKSetting.Ins is { DebugLog: true });

    public static bool ShowLog
    {
        get => showLog.Value;
        set => showLog.Value = value;
    }

    public static void Log(string msg) => Log(DefaultTitle, msg);

    public static void Log(string title, string msg) => new TaggedLog(title, ShowLog).Log(msg);

    public static void Warning(string msg) => Warning(DefaultTitle, msg);

    public static void Warning(string title, string msg) => new TaggedLog(title, ShowLog).Warning(msg);

    public static void Error(string msg) => Error(DefaultTitle, msg);

    public static void Error(string title, string msg) => new TaggedLog(title, ShowLog).Error(msg);
}
