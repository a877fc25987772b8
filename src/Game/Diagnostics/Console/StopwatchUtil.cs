using System.Diagnostics;
using System.Globalization;
using Quon.Util;

namespace Quon.DebugTool;

/// <summary>Times work in milliseconds, by key or by running it.</summary>
public static class StopwatchUtil
{
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    private static readonly AppLocal<Dictionary<int, Stopwatch>> _dic = new(() => []);
    private static readonly AppLocal<Stopwatch> _stopwatch = new(() => new Stopwatch());

    public static Dictionary<int, Stopwatch> Dic => _dic.Value;

    /// <summary>The one stopwatch of the test functions.</summary>
    public static Stopwatch Stopwatch => _stopwatch.Value;

    /// <summary>Starts the stopwatch of a key afresh.</summary>
    public static void Start(int key)
    {
        if (!Dic.TryGetValue(key, out var stopwatch))
            Dic.Add(key, stopwatch = new Stopwatch());
        stopwatch.Restart();
    }

    /// <summary>Stops and forgets the stopwatch of a key that <see cref="Start"/> started.</summary>
    /// <param name="key">The key.</param>
    /// <param name="log">Whether to write the time to the log too.</param>
    /// <returns>Its time in milliseconds.</returns>
    public static float Stop(int key, bool log = false)
    {
        var stopwatch = Dic[key];
        stopwatch.Stop();
        Dic.Remove(key);
        var time = (float)stopwatch.Elapsed.TotalMilliseconds;
        if (log)
            Log(time);
        return time;
    }

    /// <returns>The milliseconds that the action took; 0 without one.</returns>
    public static float TestOnce(Action? action, bool log = false)
    {
        if (action is null)
            return 0;

        Stopwatch.Restart();
        action();
        Stopwatch.Stop();
        var time = (float)Stopwatch.Elapsed.TotalMilliseconds;
        if (log)
            Log(time);
        return time;
    }

    /// <returns>The milliseconds that <paramref name="count"/> runs took in all.</returns>
    public static float TestCount(Action? action, int count, bool log = false)
    {
        var sum = 0f;
        for (var i = 0; i < count; i++)
            sum += TestOnce(action);
        if (log)
            Log(sum);
        return sum;
    }

    /// <returns>The milliseconds of one run, on average over <paramref name="count"/>, which must be positive.</returns>
    public static float TestAverage(Action? action, int count, bool log = false)
    {
        var average = TestCount(action, count) / count;
        if (log)
            Log(average);
        return average;
    }

    /// <summary>Writes a time to the log, marked in yellow and stamped with the local time.</summary>
    public static void Log(float time)
    {
        var stamp = Time.Now.DateTime.ToString("u", CultureInfo.InvariantCulture);
        EngineLog.Info(string.Create(
            CultureInfo.InvariantCulture, $"<color={Yellow.GetHtmlRgba()}>[Stopwatch Test]</color> {stamp}\t{time}"));
    }
}
