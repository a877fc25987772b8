using Quon.Util;

namespace Quon.UI.Markup;

/// <summary>Wraps texts in colour, size and style tags for labels and log lines that understand them.</summary>
public static class Markup
{
    // The adapters can be changed by their users, so each application keeps its own set.
    private static readonly AppLocal<Presets> Made = new(() => new Presets());

    public static MarkupAdapter Red => Made.Value.Red;

    public static MarkupAdapter Green => Made.Value.Green;

    public static MarkupAdapter Blue => Made.Value.Blue;

    public static MarkupAdapter White => Made.Value.White;

    public static MarkupAdapter Black => Made.Value.Black;

    public static MarkupAdapter Yellow => Made.Value.Yellow;

    public static MarkupAdapter Cyan => Made.Value.Cyan;

    public static MarkupAdapter Magenta => Made.Value.Magenta;

    public static MarkupAdapter Gray => Made.Value.Gray;

    public static MarkupAdapter Clear => Made.Value.Clear;

    public static MarkupAdapter Blod => Made.Value.Blod;

    public static MarkupAdapter Italic => Made.Value.Italic;

    /// <summary>Applies the adapters in turn, the first innermost.</summary>
    public static string Create(string str, params MarkupAdapter[] markups) =>
        markups.Aggregate(str, (text, markup) => markup.ToString(text));

    public static MarkupAdapter Color(Color color) => new($"<color={ColorToMarkup(color)}>", "</color>");

    /// <summary>Such as "#ff0000ff": each channel times 255, cut off, in lower-case hexadecimal.</summary>
    public static string ColorToMarkup(Color color) => color.GetHtmlRgba();

    /// <summary>A size tag; a size of 0 or less counts as 1.</summary>
    public static MarkupAdapter Size(int size) => new($"<size={(size <= 0 ? 1 : size)}>", "</size>");

    private sealed class Presets
    {
        public readonly MarkupAdapter Red = Color(new Color(1, 0, 0, 1));
        public readonly MarkupAdapter Green = Color(new Color(0, 1, 0, 1));
        public readonly MarkupAdapter Blue = Color(new Color(0, 0, 1, 1));
        public readonly MarkupAdapter White = Color(new Color(1, 1, 1, 1));
        public readonly MarkupAdapter Black = Color(new Color(0, 0, 0, 1));
        public readonly MarkupAdapter Yellow = Color(new Color(1, 0.9215686f, 0.01568628f, 1));
        public readonly MarkupAdapter Cyan = Color(new Color(0, 1, 1, 1));
        public readonly MarkupAdapter Magenta = Color(new Color(1, 0, 1, 1));
        public readonly MarkupAdapter Gray = Color(new Color(0.5f, 0.5f, 0.5f, 1));
        public readonly MarkupAdapter Clear = Color(new Color(0, 0, 0, 0));
        public readonly MarkupAdapter Blod = new("<b>", "</b>");
        public readonly MarkupAdapter Italic = new("<i>", "</i>");
    }
}
