namespace NibbleNook.Engine.Input;

/// <summary>The letter keys. The host reports each press; during the next frame it counts as having gone down.</summary>
public static class Keyboard
{
    private static readonly AppLocal<Queue<char>> Reports = new(() => new());
    private static readonly AppLocal<HashSet<char>> ThisFrame = new(() => []);

    /// <summary>A letter, in either case, was pressed.</summary>
    public static void ReportPress(char letter) => Reports.Value.Enqueue(char.ToUpperInvariant(letter));

    public static bool WentDown(char letter) => ThisFrame.Value.Contains(char.ToUpperInvariant(letter));

    internal static void Process()
    {
        var down = ThisFrame.Value;
        down.Clear();
        while (Reports.Value.TryDequeue(out var letter))
            down.Add(letter);
    }
}
