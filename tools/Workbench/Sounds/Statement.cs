using System.Globalization;

namespace NibbleNook.Workbench.Sounds;

/// <summary>
/// One line of a score or of the instruments: a keyword, words, and options written as name=value. Each is taken once,
/// and any left over is an error.
/// </summary>
internal sealed class Statement
{
    private readonly List<string> left;

    private Statement(Source source, string[] words) => (Source, Keyword, left) = (source, words[0], [.. words[1..]]);

    public Source Source { get; }

    public string Keyword { get; }

    /// <summary>The lines that say something. A # that begins a word begins a comment; any other is a sharp.</summary>
    public static IEnumerable<Statement> Parse(string file, string text) =>
        from line in text.Split('\n').Index()
        let words = line.Item.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .TakeWhile(word => !word.StartsWith('#')).ToArray()
        where words.Length > 0
        select new Statement(new Source(file, line.Index + 1), words);

    public ContentException Fault(string problem) => new(Source, problem);

    /// <param name="what">What the word stands for, to say if it is missing.</param>
    public string TakeWord(string what)
    {
        var word = left.Find(word => !word.Contains('=')) ?? throw Fault($"'{Keyword}' needs {what}.");
        left.Remove(word);
        return word;
    }

    /// <summary>Takes all that is left, which is at least one word.</summary>
    public List<string> TakeRest(string what)
    {
        List<string> words = [TakeWord(what), .. left];
        left.Clear();
        return words;
    }

    public double TakeNumber(double min, double max) => ParseNumber(TakeWord("a number"), min, max);

    public string? TakeOption(string name)
    {
        var option = left.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal));
        return option is not null && left.Remove(option) ? option[(name.Length + 1)..] : null;
    }

    public double? TakeOption(string name, double min, double max) =>
        TakeOption(name) is { } text ? ParseNumber(text, min, max) : null;

    public double ParseNumber(string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw Fault(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}."));

    public int ParseCount(string text, int max) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count >= 1 && count <= max
            ? count
            : throw Fault($"'{text}' is not a whole number from 1 to {max}.");

    public void RefuseRest()
    {
        if (left is [var first, ..])
            throw Fault($"'{first}' is not understood.");
    }
}
