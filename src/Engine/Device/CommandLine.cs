using System.Globalization;

namespace NibbleNook.Engine.Device;

/// <summary>A reason why a program cannot do what it was asked to, in one line for the person who asked.</summary>
public sealed class RefusalException(string message) : Exception(message);

/// <summary>A host's arguments. Each is taken once, options before plain words, and any left over is an error.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private const int SmallestSide = 160;
    private const int LargestSide = 8192;

    private readonly List<string> left = [.. arguments];

    public bool TakeFlag(string name) => IndexOf(name) >= 0 && left.Remove(name);

    public string? TakeOption(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
            return null;
        if (left.ElementAtOrDefault(index + 1) is not { Length: > 0 } value || IsOption(value))
            throw new RefusalException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Takes an option whose value is a window's size, such as 540x960.</summary>
    public (int Width, int Height)? TakeSize(string name) => TakeOption(name) switch
    {
        null => null,
        var text when Array.ConvertAll(text.Split('x'), ParseSide) is [{ } width, { } height] => (width, height),
        var text => throw new RefusalException(
            $"{name} takes a size such as 540x960, each side from {SmallestSide} to {LargestSide}, not '{text}'."),
    };

    /// <param name="what">What the word stands for, to say if it is missing.</param>
    public string TakeWord(string what)
    {
        var word = left.Find(argument => argument != "" && !IsOption(argument))
            ?? throw new RefusalException($"{what} is missing. Try --help.");
        left.Remove(word);
        return word;
    }

    public void RefuseRest()
    {
        if (left is [var first, ..])
            throw new RefusalException($"'{first}' is not understood. Try --help.");
    }

    /// <exception cref="RefusalException">The name is given more than once.</exception>
    private int IndexOf(string name)
    {
        var index = left.IndexOf(name);
        if (index >= 0 && left.LastIndexOf(name) != index)
            throw new RefusalException($"{name} is given twice.");
        return index;
    }

    private static bool IsOption(string argument) => argument.StartsWith("--", StringComparison.Ordinal);

    private static int? ParseSide(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
