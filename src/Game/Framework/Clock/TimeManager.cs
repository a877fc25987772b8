using System.Globalization;

namespace NibbleNook.Framework.Clock;

/// <summary>The clock of every timer that goes on while the game is closed, and stopwatches for slow work.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    /// <summary>An address that answers with the date and time as text. The game ships without one.</summary>
    public string? timeURL;

    /// <summary>When each running stopwatch was started.</summary>
    private readonly Stack<TimeSpan> stack = new();

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Time.Now.DateTime;

    public bool HaveSyncTime { get; private set; }

    public DateTime LastSyncTime { get; private set; }

    /// <summary>The seconds since the application's start at which <see cref="LastSyncTime"/> arrived.</summary>
    public float LastSyncGameTime { get; private set; }

    /// <summary>The request of <see cref="GetInternetTime"/>, while it is under way.</summary>
    public Task<Download>? RunningQuery { get; private set; }

    /// <summary>The server's time, carried forward since it was asked.</summary>
    public DateTime NetTime => LastSyncTime.AddSeconds(SecondsSinceStart - LastSyncGameTime);

    private static float SecondsSinceStart => (float)Time.Uptime.TotalSeconds;

    /// <summary>The whole milliseconds since a reading of <see cref="Time.Uptime"/>.</summary>
    public static long MillisecondsSince(TimeSpan uptime) => (long)(Time.Uptime - uptime).TotalMilliseconds;

    /// <summary>Starts a stopwatch. They nest: the one that was started last is stopped first.</summary>
    public void StartWatch() => stack.Push(Time.Uptime);

    /// <summary>Stops a stopwatch, and logs it if it ran for more than <paramref name="min"/> whole milliseconds.</summary>
    public void StopWatch(string name, int min)
    {
        var elapsed = MillisecondsSince(stack.Pop());
        if (elapsed > min)
            EngineLog.Info($"{name}---->{elapsed}");
    }

    public IEnumerator<Wait> GetInternetTime()
    {
        var (downloader, url) = (Application.Services.Downloader, timeURL);
        var query = RunningQuery = Worker.Run(() => downloader.Get(url));
        yield return Wait.For(query);
        RunningQuery = null;
        if (query.Result.Error.NotNullOrEmpty())
        {
            EngineLog.Info(query.Result.Error);
            yield break;
        }

        LastSyncTime = DateTime.Parse(query.Result.Body.Text, CultureInfo.InvariantCulture);
        LastSyncGameTime = SecondsSinceStart;
        HaveSyncTime = true;
    }
}
