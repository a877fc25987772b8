namespace Quon.DebugTool;

/// <summary>Slows every frame down with useless sums, to see the game on a slower machine.</summary>
public sealed class LowPerformace : Behaviour
{
    private int _sum;

    public int Count { get; set; } = 5_000_000;

    /// <summary>The last frame's sum, so that the work is not optimised away.</summary>
    public int Sum => _sum;

    protected override void OnFrame()
    {
        base.OnFrame();
        _sum = 0;
        for (var i = 0; i < Count; i++)
            _sum = unchecked(_sum + i);
    }
}
