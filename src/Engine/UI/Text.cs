using NibbleNook.Engine.UI.Typesetting;

namespace NibbleNook.Engine.UI;

/// <summary>A label. It shows either a plain <see cref="Value"/> or a <see cref="Term"/> in the current language.</summary>
public sealed class Text : Graphic
{
    private readonly Dictionary<string, string> parameters = [];
    private (string? Term, string Language, string Text) translated;
    private Paragraph? fitted;
    private Paragraph? natural;
    private Lettering? lettering;
    private DrawMemory memory;

    public Text() => TakesPointer = false;

    /// <summary>The text that is shown, tags included. Setting it replaces the term.</summary>
    public string Value
    {
        get => Term is null ? field : Translate(Term);
        set => (field, Term) = (value, null);
    } = "";

    /// <summary>The term that is shown. An unknown one shows as itself.</summary>
    [Term]
    public string? Term { get; set; }

    public float FontSize { get; set; } = 36;

    /// <summary>How small the text may become to fit its rectangle. At the font size or above, it never shrinks.</summary>
    public float MinFontSize { get; set; } = 26;

    public bool Wrap { get; set; }

    public Alignment Align { get; set; } = Alignment.Centre;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.2f;

    public bool ReadTags { get; set; } = true;

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a copy of the outline is dropped below the letters.</summary>
    public float Shadow { get; set; }

    /// <summary>How many letters show, while the rest keep their places; null for all.</summary>
    public int? VisibleLetters { get; set; }

    /// <summary>The number of letters, not counting tags.</summary>
    public int LetterCount => Fitted.LetterCount;

    public int LineCount => Fitted.LineCount;

    public float FittedFontSize => Fitted.FontSize;

    /// <summary>Whether the text is too large for its rectangle even at its smallest size.</summary>
    public bool Overflows => !Fitted.Fits;

    /// <summary>The room that the text takes at its full size; a wrapping text keeps to its rectangle's width.</summary>
    public Vector2 PreferredSize =>
        Typeset(ref natural, new Vector2(Wrap ? UIRect.Size.X : float.PositiveInfinity, float.PositiveInfinity), FontSize).Size;

    /// <summary>The upright box in the world that the letters take as they are drawn, outline and shadow included.</summary>
    public Rect LetterBounds => Align.Place(Fitted.Size, UIRect.Rect).Grow(Outline + Shadow).Transformed(Transform.Flat);

    private Paragraph Fitted => Typeset(ref fitted, UIRect.Size, MinFontSize);

    /// <summary>Gives a value to "{name}" in the term's text, in this and every later language.</summary>
    public void SetParameter(string name, string value)
    {
        if (parameters.GetValueOrDefault(name) == value)
            return;
        parameters[name] = value;
        translated = default;
    }

    internal override void Draw(Painter painter)
    {
        var paragraph = Fitted;
        var ink = new Ink(paragraph, Color with { A = 1 }, Outline, OutlineColor, Shadow, VisibleLetters ?? int.MaxValue);
        if (lettering?.Ink != ink)
        {
            painter.Forget(ref memory);
            lettering = new Lettering(ink);
        }

        var box = Align.Place(paragraph.Size, UIRect.Rect).Grow(lettering.Overhang);
        painter.Draw(lettering, box, Transform.Flat, StateTint with { A = StateTint.A * Color.A }, ShowsGrey, ref memory);
    }

    private Paragraph Typeset(ref Paragraph? kept, Vector2 box, float smallest)
    {
        var settings = new ParagraphSettings(
            Value, ReadTags, box, Math.Max(1, FontSize), Math.Max(1, smallest), LineHeight, Wrap, Align.Point().X);
        return kept?.Settings == settings ? kept : kept = new Paragraph(settings);
    }

    private string Translate(string term)
    {
        var language = Translations.Language;
        if (translated.Term != term || translated.Language != language)
            translated = (term, language, Translations.Fill(Translations.Find(term) ?? term, parameters));
        return translated.Text;
    }
}
