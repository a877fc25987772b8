/*
 * Formats strings and tests them for emptiness, null included.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace NibbleNook.Framework.Helpers;

public static class StringExtend
{
    /// <summary>
    /// Numbers and dates take the current culture's form, so the text varies between machines.
    /// </summary>
    public static string Format(this string str, params object?[] values) =>
        string.Format(CultureInfo.CurrentCulture, str, values);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool NotNullOrEmpty([NotNullWhen(true)] this string? str) => !string.IsNullOrEmpty(str);
}
