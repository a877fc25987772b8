using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quon.Util;

/// <summary>Helpers for texts. Numbers are read and written in the player's culture.</summary>
public static class StringExtension
{
    private static CultureInfo Culture => CultureInfo.CurrentCulture;

    public static bool IsNullOrEmpty(string? str) => string.IsNullOrEmpty(str);

    public static bool IsNotNullOrEmpty(this string? str) => !string.IsNullOrEmpty(str);

    public static bool IsInt(this string? str) => int.TryParse(str, Culture, out _);

    public static int ToInt(this string str) => int.Parse(str, Culture);

    public static bool IsFloat(this string? str) => float.TryParse(str, Culture, out _);

    public static float ToFloat(this string str) => float.Parse(str, Culture);

    public static bool IsDouble(this string? str) => double.TryParse(str, Culture, out _);

    public static double ToDouble(this string str) => double.Parse(str, Culture);

    public static bool In(this string? str, params string?[] strs) => strs.Contains(str);

    /// <summary>The number of lines, which only carriage returns divide.</summary>
    public static int GetLines(this string? str) => string.IsNullOrEmpty(str) ? 0 : str.AsSpan().Count('\r') + 1;

    /// <summary>The text from a line on, counting from 0, where <paramref name="endStr"/> divides the lines.</summary>
    public static string SubStringWithLine(this string? str, int startLine, string endStr) =>
        CutLines(str, startLine, null, endStr);

    /// <summary>Some lines of the text, with the dividers between them.</summary>
    public static string SubStringWithLine(this string? str, int startLine, int lines, string endStr) =>
        CutLines(str, startLine, lines, endStr);

    public static string Format(string format, params object?[] args) => Format(format, Culture, args);

    public static string Format(string format, IFormatProvider? provider, params object?[] args) =>
        string.Format(provider, format, args);

    public static bool IsMatch(this string? str, string pattern) => str is not null && Regex.IsMatch(str, pattern);

    public static bool IsMatch(this string? str, Regex regex) => str is not null && regex.IsMatch(str);

    /// <summary>The first match, or the empty text.</summary>
    public static string Match(this string? str, string pattern) => str is null ? "" : Regex.Match(str, pattern).Value;

    /// <inheritdoc cref="Match(string, string)"/>
    public static string Match(this string? str, Regex regex) => str is null ? "" : regex.Match(str).Value;

    /// <summary>Whether it has digits and nothing else.</summary>
    public static bool IsNumber(this string? str) => str.IsNotNullOrEmpty() && str.Match(RegexUtil.RegexNumber) == str;

    /// <summary>Whether it is exactly one Chinese character.</summary>
    public static bool IsChinese(this string? str) => str.IsMatch(RegexUtil.RegexChinese);

    /// <summary>The UTF-16 units in reverse order.</summary>
    public static string Reverse(this string str) => string.Concat(str.AsEnumerable().Reverse());

    /// <summary>What is left of the text after it has passed through both encodings.</summary>
    public static string Encode(this string str, Encoding oldEncode, Encoding newEncode) =>
        newEncode.GetString(Encoding.Convert(oldEncode, newEncode, oldEncode.GetBytes(str)));

    /// <summary>The text's UTF-8 bytes, gzipped, in Base64.</summary>
    public static string Compress(this string str) => Convert.ToBase64String(CompressUtil.Compress(Encoding.UTF8.GetBytes(str)));

    public static string Decompress(this string str) =>
        Encoding.UTF8.GetString(CompressUtil.Decompress(Convert.FromBase64String(str)));

    private static string CutLines(string? str, int startLine, int? wanted, string endStr)
    {
        var all = string.IsNullOrEmpty(str) ? throw new NullReferenceException("There is no text.") : str.Split(endStr);
        var lines = wanted ?? all.Length - startLine;
        if (startLine < 0 || startLine > all.Length || lines > all.Length - startLine)
            throw new IndexOutOfRangeException($"startLine = {startLine},\tlines = {lines},\t Line Count : {all.Length}.");

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(lines);
        return string.Join(endStr, all, startLine, lines);
    }
}
