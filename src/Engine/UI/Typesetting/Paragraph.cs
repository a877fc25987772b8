namespace NibbleNook.Engine.UI.Typesetting;

/// <summary>All that decides where a text's letters stand.</summary>
/// <param name="Text">The text, with its tags.</param>
/// <param name="ReadTags">Whether tags are obeyed or shown.</param>
/// <param name="Box">The room that there is; a side may be infinite.</param>
/// <param name="FontSize">The size of letters that no tag changes.</param>
/// <param name="MinFontSize">How far that size may shrink to make the text fit.</param>
/// <param name="LineHeight">The distance between lines, as a multiple of the size.</param>
/// <param name="Wrap">Whether lines break at the box's width.</param>
/// <param name="Align">The share of a line's spare width that stands before it.</param>
internal readonly record struct ParagraphSettings(
    string Text, bool ReadTags, Vector2 Box, float FontSize, float MinFontSize, float LineHeight, bool Wrap, float Align);

/// <summary>A text broken into lines and shrunk to fit, with its letters placed from the top left, y down.</summary>
internal sealed class Paragraph
{
    /// <summary>
    /// How far the baseline lies below a line's middle, as a share of the size. A fixed share, and not the font's
    /// own measure, keeps every layout the same in every font.
    /// </summary>
    private const float BaselineDrop = 0.36f;

    private const float Tolerance = 0.01f;
    private const string NeverStartsLine = "，。、！？：；）》」』】”’…%,.!?:;)";
    private const string NeverEndsLine = "（《「『【“‘(";

    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];

    public Paragraph(ParagraphSettings settings)
    {
        Settings = settings;
        letters = RichText.Parse(settings.Text, settings.FontSize, settings.ReadTags);
        FontSize = settings.FontSize;
        while (!BreakIntoLines() && FontSize > settings.MinFontSize)
            FontSize = Math.Max(settings.MinFontSize, FontSize - 1);
    }

    public ParagraphSettings Settings { get; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    public int LetterCount => letters.Count;

    public int LineCount => lines.Count;

    public bool Fits => Vector2.LessThanOrEqualAll(Size, Settings.Box + new Vector2(Tolerance));

    public float LargestLetter => lines.Max(line => line.LargestLetter) * Shrink;

    private float Shrink => FontSize / Settings.FontSize;

    /// <summary>The first <paramref name="count"/> letters, each at its final size with the start of its baseline.</summary>
    public IEnumerable<(Letter Letter, Vector2 At)> Place(int count)
    {
        var top = 0f;
        foreach (var line in lines)
        {
            var largest = line.LargestLetter * Shrink;
            var at = new Vector2(
                (Size.X - line.Width * Shrink) * Settings.Align, top + largest * (Settings.LineHeight / 2 + BaselineDrop));
            for (var i = line.Start; i < Math.Min(line.End, count); i++)
            {
                var letter = letters[i] with { Size = letters[i].Size * Shrink };
                yield return (letter, at);
                at.X += letter.Advance;
            }

            top += largest * Settings.LineHeight;
        }
    }

    private static bool IsIdeographic(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsOneOf(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);

    private static bool MayBreakBetween(int before, int after) =>
        before == ' ' ||
        ((IsIdeographic(before) || IsIdeographic(after)) && !IsOneOf(NeverEndsLine, before) && !IsOneOf(NeverStartsLine, after));

    /// <returns>Whether the text fits at the current size with no word cut in two.</returns>
    private bool BreakIntoLines()
    {
        lines.Clear();
        var room = Settings.Wrap ? Settings.Box.X / Shrink + Tolerance : float.PositiveInfinity;
        var (start, lastChance, width, cutAWord) = (0, 0, 0f, false);
        for (var i = 0; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1].CodePoint, codePoint))
                lastChance = i;
            width += letters[i].Advance;
            if (width > room && i > start && codePoint != ' ')
            {
                cutAWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : i;
                AddLine(start, end);
                (start, width, i) = (end, 0, end - 1);
            }
        }

        AddLine(start, letters.Count);
        Size = Shrink * new Vector2(lines.Max(line => line.Width), lines.Sum(line => line.LargestLetter) * Settings.LineHeight);
        return Fits && !cutAWord;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].CodePoint == ' ')
            end--;

        var (width, largest) = (0f, end > start ? 0 : Settings.FontSize);
        for (var i = start; i < end; i++)
            (width, largest) = (width + letters[i].Advance, Math.Max(largest, letters[i].Size));
        lines.Add(new Line(start, end, width, largest));
    }

    /// <summary>A run of letters, measured before shrinking.</summary>
    private readonly record struct Line(int Start, int End, float Width, float LargestLetter);
}
