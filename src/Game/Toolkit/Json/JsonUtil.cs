using System.Text;

namespace Quon.Data.Json;

/// <summary>Shortcuts to <see cref="JsonMapper"/>, and two helpers for JSON text that respect its string literals.</summary>
public static class JsonUtil
{
    public static string ToJson<T>(T obj) => JsonMapper.ToJson(obj!, false);

    public static T ToObject<T>(string jsonString) => JsonMapper.ToObject<T>(jsonString);

    /// <summary>
    /// Puts each member of an object on a line of its own, one tab deeper for each object around it, and each
    /// closing brace on a line of its own; a string after a comma starts a line too. Nothing else is broken.
    /// </summary>
    public static string Format(string jsonString)
    {
        var formatted = new StringBuilder(jsonString.Length * 2);
        var indent = "";
        var quotes = 0;
        for (var at = 0; at < jsonString.Length; at++)
        {
            var character = jsonString[at];
            if (IsQuote(jsonString, at) && ++quotes % 2 == 1 && at > 0)
            {
                var before = jsonString[at - 1];
                if (before == '{')
                    indent += '\t';
                if (before is '{' or ',')
                    formatted.Append('\n').Append(indent);
            }
            else if (character == '}' && quotes % 2 == 0 && indent.Length > 0)
            {
                indent = indent[..^1];
                formatted.Append('\n').Append(indent);
            }

            formatted.Append(character);
        }

        return formatted.ToString();
    }

    /// <summary>Removes every line break, blank and tab that is not inside a string literal.</summary>
    public static string MergeOneLine(string jsonString)
    {
        var merged = new StringBuilder(jsonString.Length);
        var quotes = 0;
        for (var at = 0; at < jsonString.Length; at++)
        {
            var character = jsonString[at];
            if (IsQuote(jsonString, at))
                quotes++;
            if (quotes % 2 == 1 || character is not ('\n' or '\r' or ' ' or '\t'))
                merged.Append(character);
        }

        return merged.ToString();
    }

    /// <summary>A double quote that an odd run of backslashes does not escape, and so opens or closes a literal.</summary>
    private static bool IsQuote(string text, int at)
    {
        if (text[at] != '"')
            return false;
        var backslashes = 0;
        while (at - backslashes > 0 && text[at - backslashes - 1] == '\\')
            backslashes++;
        return backslashes % 2 == 0;
    }
}
