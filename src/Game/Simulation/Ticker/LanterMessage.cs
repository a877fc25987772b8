namespace NibbleNook.Simulation.Ticker;

/// <summary>A message of the news ticker. Two are equal only if they share the very same list of texts.</summary>
/// <param name="lanterEvent">What it is about.</param>
/// <param name="isCycle">Whether it is queued again after it has been shown.</param>
/// <param name="isPriority">Whether it goes ahead of ordinary messages.</param>
/// <param name="color">The colour of its text.</param>
/// <param name="info">The parameters of its text.</param>
public readonly record struct LanterMessage(
    LanterEvent lanterEvent, bool isCycle, bool isPriority, Color color, List<string>? info)
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
}
