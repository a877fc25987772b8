using System.Text;

namespace NibbleNook.Engine.Input;

/// <summary>
/// The letter keys, and typed text. The host reports each press and all text typed; during the next frame they
/// count as having gone down and as typed.
/// </summary>
public static class Keyboard
{
    /// <summary>In typed text, the key that takes back the last letter.</summary>
    public const char Backspace = '\b';

    /// <summary>In typed text, the key that ends an entry.</summary>
    public const char Enter = '\r';

    /// <summary>In typed text, the key that abandons an entry.</summary>
    public const char Escape = '\u001b';

    private static readonly AppLocal<Queue<char>> Reports = new(() => new());
    private static readonly AppLocal<HashSet<char>> ThisFrame = new(() => []);
    private static readonly AppLocal<State> Text = new(() => new());

    /// <summary>What was typed for this frame, in order, with <see cref="Backspace"/>, <see cref="Enter"/> and <see cref="Escape"/> among the letters.</summary>
    public static string Typed => Text.Value.ThisFrame;

    /// <summary>A letter, in either case, was pressed.</summary>
    public static void ReportPress(char letter) => Reports.Value.Enqueue(char.ToUpperInvariant(letter));

    /// <summary>Text was typed, or one of the editing keys pressed. Any thread may report it.</summary>
    public static void ReportTyping(string text)
    {
        var state = Text.Value;
        lock (state.Pending)
            state.Pending.Append(text);
    }

    public static bool WentDown(char letter) => ThisFrame.Value.Contains(char.ToUpperInvariant(letter));

    internal static void Process()
    {
        var down = ThisFrame.Value;
        down.Clear();
        while (Reports.Value.TryDequeue(out var letter))
            down.Add(letter);

        var state = Text.Value;
        lock (state.Pending)
        {
            state.ThisFrame = state.Pending.ToString();
            state.Pending.Clear();
        }
    }

    private sealed class State
    {
        public readonly StringBuilder Pending = new();
        public string ThisFrame = "";
    }
}
