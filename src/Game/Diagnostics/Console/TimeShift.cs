namespace Quon.DebugTool;

/// <summary>Holds the game's time scale at <see cref="Speed"/>, whatever else sets it.</summary>
public sealed class TimeShift : Behaviour
{
    public float Speed { get; set; } = 1;

    public void SetSpeed(float speed) => Time.Scale = Speed = speed;

    protected override void OnFrame()
    {
        base.OnFrame();
        Time.Scale = Speed;
    }
}
