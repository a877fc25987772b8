namespace NibbleNook.UI.Widgets;

/// <summary>Reveals a text as a counter would: from the left, each place rolls through the digits, one to a frame.</summary>
public static class TextExtend
{
    private const string Digits = "0123456789";
    private const char Unknown = '?';

    public static Routine PlayRollAnim(this Text text, string str) => text.StartRoutine(text.GetRollAnimEnumerator(str));

    public static IEnumerator<Wait> GetRollAnimEnumerator(this Text text, string str) =>
        text.GetRollAnimEnumerable(str).GetEnumerator();

    public static IEnumerable<Wait> GetRollAnimEnumerable(this Text text, string str)
    {
        text.Value = new string(Unknown, str.Length);
        for (var place = 0; place < str.Length; place++)
        {
            foreach (var shown in Digits + str[place])
            {
                text.Value = (str[..place] + shown).PadRight(str.Length, Unknown);
                yield return Wait.NextFrame;
            }
        }
    }
}
