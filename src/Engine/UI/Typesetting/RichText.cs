/*
 * Turns tagged text into a flat list of letters, each carrying its full look, so that layout and
 * painting need not know about tags. Parse walks the tags in order and keeps the open ones in a
 * list; the text between two tags takes the look of those open at that point.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace NibbleNook.Engine.UI.Typesetting;

/// <summary>A character with the look that the tags around it give it.</summary>
internal readonly record struct Letter(int CodePoint, float Size, Color? Color, bool IsBold, bool IsItalic)
{
    /// <summary>How far bold thickens an outline, as a share of the size.</summary>
    public const float BoldWeight = 0.05f;

    public Glyph Glyph => Fonts.GlyphOf(CodePoint);

    /// <summary>
    /// Size 50 in bold, with a glyph advance of 60, gives 50 * (0.6 + 0.05) = 32.5.
    /// </summary>
    public float Advance => Size * (Glyph.Advance / Fonts.OutlineSize + (IsBold ? BoldWeight : 0));
}

/// <summary>Reads the tags b, i, color and size. Anything else in angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    [GeneratedRegex("<(?<end>/)?(?<name>b|i|color|size)(?:=(?<value>[^<>]+))?>")]
    private static partial Regex Tag { get; }

    public static List<Letter> Parse(string text, float size, bool readTags)
    {
        List<Letter> letters = new(text.Length);
        List<(string Name, Func<Letter, Letter> Restyle)> open = [];
        var taken = 0;
        for (var tag = readTags ? Tag.Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            var name = tag.Groups["name"].Value;
            // A closing tag ends the latest open tag of its name, even across others: in
            // <b><i></b> the italics go on.
            var closed = tag.Groups["end"].Success ? open.FindLastIndex(entry => entry.Name == name) : -1;
            var opened = tag.Groups["end"].Success ? null : Restyling(name, tag.Groups["value"].Value);
            // Taken stays put, so the rejected tag is added later as ordinary text.
            if (closed < 0 && opened is null)
                continue;

            // This must come before the list changes, since the text before the tag has the old
            // look.
            AddUpTo(tag.Index);
            taken += tag.Length;
            if (opened is null)
                open.RemoveAt(closed);
            else
                open.Add((name, opened));
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            // Restyling runs in opening order, so the innermost colour or size wins.
            var look = open.Aggregate(new Letter { Size = size }, (letter, tag) => tag.Restyle(letter));
            foreach (var rune in text.AsSpan(taken..end).EnumerateRunes())
            {
                // Dropping the carriage return leaves one break for a Windows line ending.
                if (rune.Value != '\r')
                    letters.Add(look with { CodePoint = rune.Value == '\t' ? ' ' : rune.Value });
            }

            taken = end;
        }
    }

    private static Func<Letter, Letter>? Restyling(string name, string value) => name switch
    {
        "b" => letter => letter with { IsBold = true },
        "i" => letter => letter with { IsItalic = true },
        "color" when Color.TryParse(value, out var color) => letter => letter with { Color = color },
        "size" when ushort.TryParse(value, CultureInfo.InvariantCulture, out var size) => letter => letter with { Size = size },
        _ => null,
    };
}
