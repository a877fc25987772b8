namespace Quon.UI.Markup;

/// <summary>The markup of <see cref="Markup"/> as operations on texts and on any object's text form.</summary>
public static class MarkupExtension
{
    public static string ToMarkup(this object obj, params MarkupAdapter[] markups) =>
        Markup.Create(obj.ToString() ?? "", markups);

    public static string ToMarkup(this object obj, Color color) => Markup.Create(obj.ToString() ?? "", Markup.Color(color));

    public static string ToMarkup(this string str, params MarkupAdapter[] markups) => Markup.Create(str, markups);

    public static string ToMarkup(this string str, Color color) => Markup.Create(str, Markup.Color(color));
}
