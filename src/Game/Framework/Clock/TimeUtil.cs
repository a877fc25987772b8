using System.Globalization;

namespace NibbleNook.Framework.Clock;

/// <summary>Countdown texts, and the calendar in UTC.</summary>
public static class TimeUtil
{
    public const long SecondsForOneMinute = 60;
    public const long SecondsForOneHour = 60 * SecondsForOneMinute;
    public const long SecondsForOneDay = 24 * SecondsForOneHour;
    public const long SecondsForOneYear = 365 * SecondsForOneDay;

    private static readonly AppLocal<bool> UsesUtc = new(() => true);
    private static readonly AppLocal<DateTime> LocalEpoch =
        new(() => DateTimeOffset.UnixEpoch.ToOffset(Time.Now.Offset).DateTime);

    public static bool UseUtcTime
    {
        get => UsesUtc.Value;
        set => UsesUtc.Value = value;
    }

    /// <summary>The Unix epoch in local time. Time stamps count from it, so they are Unix times only for local times.</summary>
    public static DateTime StartTime => LocalEpoch.Value;

    public static DateTime Now => UseUtcTime ? Time.Now.UtcDateTime : TimeManager.Now;

    public static int Year => Now.Year;

    public static int Month => Now.Month;

    public static int Day => Now.Day;

    public static int Hour => Now.Hour;

    public static int Minute => Now.Minute;

    public static int Second => Now.Second;

    public static int Millisecond => Now.Millisecond;

    public static long NowTimeStamp => DateTime2TimeStamp(Now);

    /// <summary>Seconds as "04:05" or, from an hour on, "03:04:05". Whole days are not shown.</summary>
    public static string ToTimeString(float value)
    {
        var withinDay = (double)value % SecondsForOneDay;
        var span = TimeSpan.FromMilliseconds((long)Math.Round(withinDay * 1000, MidpointRounding.AwayFromZero));
        return span.Hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00}:{span.Seconds:00}");
    }

    public static DateTime TimeStamp2DateTime(long timeStamp) => StartTime + TimeSpan.FromSeconds(timeStamp);

    public static long DateTime2TimeStamp(DateTime time) => (time - StartTime).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The whole seconds until the clock next shows that hour, which is clamped to 0 to 23.</summary>
    public static long GetSecondsToNextHour(int hour)
    {
        var now = Now;
        var target = now.Date.AddHours(Math.Clamp(hour, 0, 23));
        return (long)((target > now ? target : target.AddDays(1)) - now).TotalSeconds;
    }

    public static long GetSecondsToNextDay() => GetSecondsToNextHour(0);
}
