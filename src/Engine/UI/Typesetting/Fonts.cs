using System.Text;
using SkiaSharp;

namespace NibbleNook.Engine.UI.Typesetting;

/// <summary>A character's outline and advance at a font size of <see cref="Fonts.OutlineSize"/>.</summary>
internal sealed record Glyph(SKPath? Outline, float Advance, bool IsMissing);

/// <summary>The system's fonts: the first preferred bold family it has, and any other for what that one lacks.</summary>
public static class Fonts
{
    internal const float OutlineSize = 100;

    private static readonly IReadOnlyList<string> PreferredFamilies =
        ["Nunito", "Arial Rounded MT Bold", "Segoe UI", "DejaVu Sans", "Noto Sans", "Liberation Sans", "Arial"];

    // The installed fonts are the same for every application, so one table serves the whole process.
    private static readonly Memo<int, Glyph> Glyphs = new(Load);

    private static readonly Lazy<SKTypeface> Preferred = new(() =>
        PreferredFamilies.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault() is var family &&
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface
            ? typeface
            : SKTypeface.Default);

    /// <summary>Whether some installed font has every character of the text, but for line breaks and the like.</summary>
    public static bool CanShow(string text) =>
        text.EnumerateRunes().All(rune => Rune.IsControl(rune) || !GlyphOf(rune.Value).IsMissing);

    internal static Glyph GlyphOf(int codePoint) => Glyphs[codePoint];

    private static Glyph Load(int codePoint)
    {
        using var font = new SKFont(Preferred.Value, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(codePoint) &&
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], codePoint) is { } fallback)
        {
            font.Typeface = fallback;
        }

        var id = font.GetGlyph(codePoint);
        return new Glyph(font.GetGlyphPath(id), font.GetGlyphWidths([id])[0], IsMissing: id == 0);
    }
}
