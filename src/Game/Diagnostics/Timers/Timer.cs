namespace Quon.Timers;

/// <summary>Runs keyed timer events once a frame, in the order in which they were made.</summary>
public sealed class Timer : BehaviourSingleton<Timer>
{
    private const float SecondsPerDay = 86400;

    private static readonly AppLocal<Events> Local = new(() => new Events());

    private static Dictionary<int, TimerEvent> TimerEventDic => Local.Value.ByKey;

    private static List<TimerEvent> TimerEventList => Local.Value.InOrder;

    private static List<int> RemoveKeys => Local.Value.RemoveKeys;

    /// <summary>Runs the action once, when the delay is over.</summary>
    /// <returns>The event's key.</returns>
    public int Delay(Action? action, float delay, bool timeScale) => Add(action, delay, 0, 1, timeScale);

    /// <summary>Waits, then runs the action every interval, <paramref name="count"/> times or for ever with 0.</summary>
    public int Delay(Action? action, float delay, float interval, int count, bool timeScale) =>
        Add(action, delay, interval, count, timeScale);

    public int Delay(Action? action, float delay, float interval, bool timeScale) =>
        Add(action, delay, interval, 0, timeScale);

    /// <summary>Runs the action each time the interval has passed since the last run, counted once a frame.</summary>
    public int Interval(Action? action, float interval, int count, bool timeScale) =>
        Add(action, 0, interval, count, timeScale);

    public int Interval(Action? action, float interval, bool timeScale) => Add(action, 0, interval, 0, timeScale);

    /// <summary>Runs the action daily at a clock hour, counted in real time from the next such hour on.</summary>
    public int UpdateTimer(Action? action, int hour, int count) =>
        Add(action, GetSecondsToNextHour(hour), SecondsPerDay, count, timeScale: false);

    /// <summary>The whole seconds from the local time now to the next time the clock shows the hour, 0 to 23.</summary>
    public long GetSecondsToNextHour(int hour)
    {
        hour = Math.Clamp(hour, 0, 23);
        var now = Time.Now.DateTime;
        var day = now.Hour >= hour ? now.Date.AddDays(1) : now.Date;
        return (long)(day.AddHours(hour) - now).TotalSeconds;
    }

    /// <exception cref="KeyNotFoundException">No such event is registered.</exception>
    public TimerEvent GetTimerEvent(int key) => TimerEventDic[key];

    public int Count() => TimerEventList.Count;

    /// <exception cref="KeyNotFoundException">No such event is registered.</exception>
    public void Stop(int key)
    {
        TimerEventList.Remove(TimerEventDic[key]);
        TimerEventDic.Remove(key);
    }

    public void Stop(IEnumerable<int>? keys)
    {
        foreach (var key in keys ?? [])
            Stop(key);
    }

    public void StopAll()
    {
        TimerEventList.Clear();
        TimerEventDic.Clear();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RemoveKeys.Clear();

        // The length is read anew at each step, so that events made by an action run in this same walk.
        for (var index = 0; index < TimerEventList.Count; index++)
        {
            var timer = TimerEventList[index];
            if (timer.Enable)
                timer.Update();
            else
                RemoveKeys.Add(timer.Key);
        }

        // An action may have stopped a finished event already.
        foreach (var key in RemoveKeys)
        {
            if (TimerEventDic.ContainsKey(key))
                Stop(key);
        }
    }

    private static int Add(Action? action, float delay, float interval, int count, bool timeScale)
    {
        var timer = new TimerEvent(action, delay, interval, count, timeScale);
        TimerEventDic.Add(timer.Key, timer);
        TimerEventList.Add(timer);
        return timer.Key;
    }

    private sealed class Events
    {
        public readonly Dictionary<int, TimerEvent> ByKey = [];
        public readonly List<TimerEvent> InOrder = [];
        public readonly List<int> RemoveKeys = [];
    }
}
