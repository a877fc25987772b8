using System.Globalization;
using System.Reflection;

namespace NibbleNook.Engine.Assets;

/// <summary>
/// Turns an attribute's text into a value: a number, a truth value, a text, a member of an enumeration, a
/// vector, a resource by its path, or any type that has a public static <c>Parse(string)</c>.
/// </summary>
internal static class ValueParser
{
    private static readonly Memo<Type, Func<string, object>?> Parsers = new(MakeParser);

    public static bool CanParse(Type type) => Parsers[type] is not null;

    public static T Parse<T>(string text) => (T)Parse(typeof(T), text);

    public static object Parse(Type type, string text) => Parsers[type] is { } parse
        ? parse(text)
        : throw new FormatException($"A {type.Name} cannot be written as text.");

    private static Func<string, object>? MakeParser(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return text => ParseEnum(type, text);
        if (type == typeof(float))
            return text => Numbers.Parse(text);
        if (type.IsPrimitive || type == typeof(string))
            return text => Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        if (type == typeof(Vector2))
            return text => Numbers.ParseVector2(text);
        if (type == typeof(Vector3))
            return text => Numbers.ParseVector3(text);
        if (Content.IsResource(type))
            return path => Content.Follow(type, path);

        return type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse
            ? text => parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [text], null)!
            : null;
    }

    private static object ParseEnum(Type type, string text) => Enum.GetNames(type).Contains(text)
        ? Enum.Parse(type, text)
        : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}.");
}
