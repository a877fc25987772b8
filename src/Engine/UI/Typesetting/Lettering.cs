/*
 * Draws a laid-out paragraph on a Skia canvas as vector glyph paths. Paint works from back to
 * front: the shadow, the outline, then the letters themselves. Each pass has PaintLetters walk the
 * placed letters again, with its own offset, thickening and colour.
 */
using SkiaSharp;

namespace NibbleNook.Engine.UI.Typesetting;

/// <summary>A paragraph with its colours, its outline and how many of its letters show.</summary>
internal readonly record struct Ink(Paragraph Paragraph, Color Color, float Outline, Color OutlineColor, float Shadow, int Shown);

/// <summary>Paints a paragraph in the middle of its box.</summary>
internal sealed class Lettering(Ink ink) : Artwork
{
    private const float ItalicSlant = -0.2f;

    public Ink Ink => ink;

    /// <summary>How far outlines, slants and accents may reach beyond the paragraph's own size.</summary>
    public float Overhang { get; } = ink.Outline + ink.Shadow + ink.Paragraph.LargestLetter / 5;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var corner = (size - ink.Paragraph.Size) / 2;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (ink.Shadow > 0)
            PaintLetters(canvas, paint, corner + new Vector2(0, ink.Shadow), ink.Outline, ink.OutlineColor);
        if (ink.Outline > 0)
            PaintLetters(canvas, paint, corner, ink.Outline, ink.OutlineColor);
        PaintLetters(canvas, paint, corner, 0, null);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, Vector2 corner, float spread, Color? color)
    {
        foreach (var (letter, at) in ink.Paragraph.Place(ink.Shown))
        {
            // A size tag may give 0, and a scale of 0 would break the division of the stroke width
            // below.
            if (letter.Glyph.Outline is not { } outline || letter.Size <= 0)
                continue;

            var scale = letter.Size / Fonts.OutlineSize;
            var slant = letter.IsItalic ? ItalicSlant : 0;
            // A stroke straddles its path, so only half its width lies outside: a spread of 3
            // needs a width of 6.
            var thickening = 2 * spread + (letter.IsBold ? Letter.BoldWeight * letter.Size : 0);
            paint.Color = (color ?? letter.Color ?? ink.Color).ToSkia();
            paint.Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            // The matrix below scales the stroke too, so this cancels it: at size 50, 6 / 0.5 = 12
            // is drawn 6 wide.
            paint.StrokeWidth = thickening / scale;
            canvas.Save();
            canvas.Concat(new Matrix3x2(scale, 0, slant * scale, scale, corner.X + at.X, corner.Y + at.Y).ToSkia());
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }
}
