namespace Quon.Timers;

/// <summary>
/// One keyed timer of <see cref="Timer"/>: an optional wait, then a run every <see cref="Interval"/> seconds,
/// until it has run <see cref="Count"/> times (0 for ever) or is stopped.
/// </summary>
public sealed class TimerEvent
{
    // The next key to hand out; keys are never reused within an application.
    private static readonly AppLocal<int> _timerKey = new();

    private float _time;
    private int _count;

    public TimerEvent(Action? action, float delay, float interval, int count, bool timeScale)
    {
        Enable = true;
        Key = _timerKey.Value++;
        Action = action;
        Delay = delay <= 0 ? 0 : delay;
        Interval = interval < 0 ? 0 : interval;
        Count = count < 0 ? 0 : count;
        TimeScale = timeScale;
    }

    public int Key { get; set; }

    public Action? Action { get; set; }

    /// <summary>True while the event runs; false once it has finished or been stopped.</summary>
    public bool Enable { get; set; }

    /// <summary>The wait before the repeating phase, 0 for none, and -1 once it is over.</summary>
    public float Delay { get; set; }

    public float Interval { get; set; }

    /// <summary>The runs after which the event finishes; 0 for no end.</summary>
    public int Count { get; set; }

    /// <summary>Whether game time is counted; otherwise real time.</summary>
    public bool TimeScale { get; set; }

    /// <summary>One frame's step.</summary>
    public void Update()
    {
        _time += TimeScale ? Time.Delta : Time.RealDelta;
        if (Delay > 0)
        {
            if (_time < Delay)
                return;

            Delay = -1;
            if (Count == 1)
            {
                DoAction();
                Enable = false;
                return;
            }

            // The first run of the repeating phase comes with the next step.
            _time = Interval;
        }
        else if (_time >= Interval)
        {
            _time = 0;
            DoAction();
        }

        if (Count > 0 && _count == Count)
            Enable = false;
    }

    /// <summary>Counts and runs again from the start of the current phase; a wait that is over stays over.</summary>
    public void Start()
    {
        _time = 0;
        _count = 0;
        Enable = true;
    }

    public void DoAction()
    {
        _count++;
        Action?.Invoke();
    }

    public void Stop() => Enable = false;
}
