/*
 * Gives the engine its clocks, random seed, language, folders and services on a desktop, and
 * decides where log entries go. Errors pass a repeat filter on their way to the log file and the
 * console, while other entries are printed only for a developer. RecordUncaught wraps an exception
 * as an error entry and sends it down the same path.
 */
using System.Diagnostics;
using System.Globalization;
using NibbleNook.Services;

namespace NibbleNook.Desktop;

/// <summary>The real clock, the real folders and errors.log.</summary>
internal sealed class DesktopHost(Options options) : IHost
{
    /// <summary>The file in the data folder that keeps the errors, with their details.</summary>
    public const string ErrorLog = "errors.log";

    private const int ErrorLogBytes = 256 << 10;

    /// <summary>A fault that recurs every frame is written once in this time.</summary>
    private static readonly TimeSpan RepeatTime = TimeSpan.FromMinutes(1);

    private readonly long startedAt = Stopwatch.GetTimestamp();
    private readonly BoundedLog errors = new(Path.Combine(options.DataFolder, ErrorLog), ErrorLogBytes);
    private readonly HashSet<(string, System.Reflection.MethodBase?)> recentErrors = [];
    private TimeSpan forgetErrorsAt;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public TimeSpan Uptime => Stopwatch.GetElapsedTime(startedAt);

    public int Seed { get; } = Random.Shared.Next();

    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsDeveloper => options.IsDeveloper;

    public string DataFolder => options.DataFolder;

    public IReadOnlyList<string> ContentFolders { get; } = [GamePackage.ContentFolder];

    public bool IdlesBetweenFrames => true;

    /// <summary>
    /// Made at first use. If two threads race here, both may build one, but they get the same
    /// instance.
    /// </summary>
    public IServices Services => LazyInitializer.EnsureInitialized(ref field, () => new DesktopServices(this));

    public void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            if (IsDeveloper)
                Console.WriteLine(entry);
        }
        else if (IsNews(entry))
        {
            errors.TryAppend(string.Create(CultureInfo.InvariantCulture, $"{Now:yyyy-MM-dd HH:mm:ss} {entry}"));
            Console.Error.WriteLine(IsDeveloper ? entry : entry.Message);
        }
    }

    public void RecordUncaught(Exception fault) => Record(new LogEntry(LogLevel.Error, fault.Message, fault));

    /// <summary>
    /// An error is news if its message and throwing method are not in the set. The whole set is
    /// emptied at once, by the first error after the minute is up: one first seen 50 seconds into
    /// that minute is written again if it recurs at 60.
    /// </summary>
    private bool IsNews(LogEntry error)
    {
        // Task and unhandled exceptions can arrive on other threads than the game's, and a HashSet
        // does not stand concurrent changes.
        lock (recentErrors)
        {
            if (Uptime >= forgetErrorsAt)
            {
                recentErrors.Clear();
                forgetErrorsAt = Uptime + RepeatTime;
            }

            return recentErrors.Add((error.Message, error.Exception?.TargetSite));
        }
    }
}
