namespace NibbleNook.Simulation.State;

/// <summary>The day cycle and the world, which stands still between days and while time is frozen.</summary>
public sealed class GameModel : Module
{
    private const int FirstDaySeconds = 120;

    /// <summary>Null in a new game until it is initialised.</summary>
    [Serialize("world")] public World? world;

    [Serialize("Day")] public readonly Property<int> Day = new(1);

    public float TimeScale = 1;

    private int freezeCount;

    public GameModel()
    {
    }

    private GameModel(SaveRecord record)
        : base(record)
    {
    }

    public enum DayState
    {
        Start = 0,
        Runing = 1,

        /// <summary>The day is over, and the next one waits for <see cref="NextDay"/>.</summary>
        Ending = 2,
    }

    public enum Event
    {
        OnDayStart = 0,

        /// <summary>Its handlers still see the number of the day that has ended.</summary>
        OnDayEnd = 1,
    }

    /// <summary>The seconds into the day. Every launch begins its day afresh.</summary>
    public float Time { get; private set; }

    public DayState dayState { get; private set; } = DayState.Runing;

    public int secondPreDay => Day == 1 ? FirstDaySeconds : Tables.Basic.SecondPreDay;

    public float DayTimeRemaining => secondPreDay - Time;

    /// <summary>The part of the day that is still to run.</summary>
    public float DayPrecent => DayTimeRemaining / secondPreDay;

    public override void Init()
    {
        base.Init();
        (world ??= new World()).Init();
    }

    public override void Update(float deltaTime)
    {
        if (freezeCount > 0)
            return;

        base.Update(deltaTime);
        if (dayState == DayState.Start)
        {
            dayState = DayState.Runing;
            Dispatch(Event.OnDayStart);
        }
        else if (dayState == DayState.Runing)
        {
            RunDay(TimeScale * deltaTime);
        }
    }

    /// <summary>Lets the next day start in the next frame.</summary>
    /// <returns>False unless a day has ended.</returns>
    public bool NextDay()
    {
        if (dayState != DayState.Ending)
            return false;

        dayState = DayState.Start;
        return true;
    }

    /// <summary>Stops time until there have been as many thaws as freezes.</summary>
    public void FreezeTime() => freezeCount++;

    public void ThawTime() => freezeCount = Math.Max(0, freezeCount - 1);

    private void RunDay(float seconds)
    {
        world?.Update(seconds);
        Time += seconds;
        if (Time < secondPreDay)
            return;

        dayState = DayState.Ending;
        Dispatch(Event.OnDayEnd);
        Time = 0;
        Day.Value++;
    }
}
