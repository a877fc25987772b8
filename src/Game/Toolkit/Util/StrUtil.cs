/*
 * Tests, splits, joins and converts texts, leaving number parsing to StringExtension and so to the
 * current culture.
 */
namespace Quon.Util;

public static class StrUtil
{
    /// <summary>
    /// Lies outside the run that WideOffset covers, so both conversions treat it apart.
    /// </summary>
    private const char WideSpace = '\u3000';
    /// <summary>
    /// The distance from '!' (U+0021) to U+FF01, the same up to '~': 'A', 0x41, becomes 0xFF21.
    /// </summary>
    private const int WideOffset = 0xFEE0;

    /// <summary>Whether there is more to the text than white space.</summary>
    public static bool IsValid(string? str) => !string.IsNullOrWhiteSpace(str);

    public static bool Equals(string? str1, string? str2) => str1 == str2;

    /// <summary>
    /// An empty piece, as in "1,,2", throws a FormatException.
    /// </summary>
    public static int[] SplitToInt(string str, char split) => Array.ConvertAll(str.Split(split), StringExtension.ToInt);

    public static float[] SplitToFloat(string str, char split) => Array.ConvertAll(str.Split(split), StringExtension.ToFloat);

    /// <summary>
    /// A null item is joined as empty text.
    /// </summary>
    public static string ArrayToString(object?[] array, string split) => string.Join(split, array);

    /// <summary>Turns ASCII into its full-width forms.</summary>
    public static string ToSBC(string input) =>
        string.Concat(input.Select(c => c == ' ' ? WideSpace : c <= '~' ? (char)(c + WideOffset) : c));

    /// <summary>Turns full-width forms into ASCII.</summary>
    public static string ToDBC(string input) =>
        string.Concat(input.Select(c => c == WideSpace ? ' ' : c is >= '\uFF01' and <= '\uFF5E' ? (char)(c - WideOffset) : c));
}
