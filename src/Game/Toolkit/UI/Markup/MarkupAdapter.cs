namespace Quon.UI.Markup;

/// <summary>A pair of rich-text tags that wrap a text, kept as one pattern with a place-holder between them.</summary>
public sealed class MarkupAdapter(string leftMark, string rightMark)
{
    /// <summary>The left tag, the place-holder and the right tag.</summary>
    public string Formart { get; set; } = leftMark + ValuePlaceHolder + rightMark;

    /// <summary>Where the wrapped text goes.</summary>
    public static string ValuePlaceHolder => "%";

    /// <summary>The pattern with the text in its place. A "%" inside the text itself stays as it is.</summary>
    public string ToString(string str) => Formart.Replace(ValuePlaceHolder, str, StringComparison.Ordinal);

    public override string ToString() => Formart;
}
