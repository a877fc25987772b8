namespace Quon.Timers;

/// <summary>
/// An object's view of a time-scale channel: the channel <see cref="Key"/>, or in single mode the channel of the
/// component itself (the global one unless it has been given another).
/// </summary>
public sealed class TimeShareBehaviour : Behaviour
{
    public string Key { get; set; } = TimeShare.DefaultKey;

    public bool SingleMode { get; set; }

    public float DeltaTime => SingleMode ? TimeShare.GetDeltaTime(this) : TimeShare.GetDeltaTime(Key);

    public float DeltaTimeWithoutGlobal =>
        SingleMode ? TimeShare.GetDeltaTimeWithoutGlobal(this) : TimeShare.GetDeltaTimeWithoutGlobal(Key);

    public float TimeScale
    {
        get => SingleMode ? TimeShare.GetTimeScale(this) : TimeShare.GetTimeScale(Key);
        set
        {
            if (SingleMode)
                TimeShare.SetTimeScale(this, value);
            else
                TimeShare.SetTimeScale(Key, value);
        }
    }
}
