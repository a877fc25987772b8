using System.Globalization;

namespace NibbleNook.Engine.Assets;

/// <summary>How content writes numbers and lists: commas within a value, white space between values.</summary>
internal static class Numbers
{
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    public static float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number.");

    public static float[] ParseList(string text) => Array.ConvertAll(text.Split(','), Parse);

    /// <summary>Reads "x,y", or one number for both.</summary>
    public static Vector2 ParseVector2(string text) => ParseList(text) switch
    {
        [var both] => new(both),
        [var x, var y] => new(x, y),
        _ => throw new FormatException($"'{text}' is not one or two numbers."),
    };

    /// <summary>Reads "x,y,z", or a two-dimensional vector that gets the given <paramref name="z"/>.</summary>
    public static Vector3 ParseVector3(string text, float z = 0) =>
        ParseList(text) is { Length: 3 } all ? new(all) : new(ParseVector2(text), z);
}
